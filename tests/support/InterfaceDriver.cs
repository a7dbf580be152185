namespace Kiln.Tests;

/// <summary>Works a test world as a hand would. Objects are named by the end of their path.</summary>
public static class InterfaceDriver
{
    /// <summary>Long enough for a view to come or go.</summary>
    const double Transition = 0.35;

    extension(TestWorld world)
    {
        /// <summary>
        /// Lets transitions end, then clicks the middle of a control. Fails if something else lies over it.
        /// </summary>
        public void ClickOn(string path, Key button = Key.MouseLeft)
        {
            world.Run(Transition);
            world.Click(PointOn(world.Shown(path)), button);
        }

        public void ClickOn(Component control, Key button = Key.MouseLeft)
        {
            world.Run(Transition);
            world.Click(PointOn(control.SceneObject), button);
        }

        public void Hold(double seconds, params Key[] keys)
        {
            Array.ForEach(keys, world.Feed.Press);
            world.Run(seconds);
            Array.ForEach(keys, world.Feed.Release);
        }

        /// <summary>Where the main camera shows an object of the scene.</summary>
        public Vector2 PointOf(string path) =>
            SceneCamera.Main!.WorldToScreen(world.Find(path).Transform.Position).AsVector2();

        /// <summary>Whether the main camera shows a point of the world on the screen, with no panel over it.</summary>
        public bool InClearView(Vector3 spot)
        {
            Vector3 point = SceneCamera.Main!.WorldToScreen(spot);
            var onScreen = new Rect(Vector2.Zero, Screen.Size);
            return point.Z > 0 && onScreen.Contains(point.AsVector2()) && !Scenes.All
                .SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllInChildren<Panel>())
                .Any(panel => panel.Get<Box>()?.Covers(point.AsVector2()) == true);
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            world.Feed.MoveTo(from);
            world.Feed.Press(Key.MouseLeft);
            for (int step = 0; step <= 4; step++)
            {
                world.Feed.MoveTo(Vector2.Lerp(from, to, step / 4f));
                world.Step();
            }
            world.Feed.Release(Key.MouseLeft);
            world.Step();
        }

        public void Drag(SceneObject from, SceneObject to) => world.Drag(PointOn(from), PointOn(to));

        /// <summary>The text of the first label on or beneath an active object.</summary>
        public string TextOf(string path) => world.Shown(path).GetInChildren<Label>()!.text;
    }

    static Vector2 PointOn(SceneObject item)
    {
        Vector2 point = item.Require<Box>().ScreenCentre;
        Transform? found = Interface.At(point)?.Transform;
        Assert.True(found?.IsWithin(item.Transform),
            $"{item.Transform.Path} is covered by {found?.Path ?? "the screen's edge"}");
        return point;
    }
}
