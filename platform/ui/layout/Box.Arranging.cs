namespace Kiln.Platform;

public sealed partial class Box
{
    /// <summary>Where a layout has put the pivot, as seen from the parent's.</summary>
    internal Vector2 Slot { get; set; }

    internal bool Stretches(int axis) => anchorMin[axis] != anchorMax[axis];

    internal bool IsAuto(int axis) => axis == 0 ? autoWidth : autoHeight;

    /// <summary>The box of a child that takes part in its parent's interface.</summary>
    internal static Box? Of(Transform child) =>
        child.SceneObject.IsActiveSelf && child.SceneObject.Get<Canvas>() == null
            ? child.SceneObject.GetOrAdd<Box>()
            : null;

    /// <summary>Its length along an axis, given the room there and, for the height, its width.</summary>
    internal float Length(int axis, float room, float width) =>
        IsAuto(axis) ? Wanted(axis, width) : MathF.Max(room * (anchorMax - anchorMin)[axis] + size[axis], 0);

    /// <summary>Its length where there is no room to fill, because the parent is taking its size from it.</summary>
    internal float NaturalLength(int axis, float width) =>
        IsAuto(axis) || Stretches(axis) ? Wanted(axis, width) : size[axis];

    internal void Measure(Vector2 room)
    {
        float width = Length(0, room.X, 0);
        Size = new Vector2(width, Length(1, room.Y, width));
    }

    /// <summary>Arranges a tree from its root, which has its size.</summary>
    internal void Arrange(Matrix3x2 toScreen, float pixelScale) => Arrange(toScreen, pixelScale, new Appearance
    {
        Opacity = 1,
        CatchesPointer = true,
        IsPresent = true,
        Clip = new Rect(Vector2.Zero, Screen.Size),
    });

    /// <summary>Stands a box that belongs to no canvas on the screen, a unit to a pixel.</summary>
    internal void Pin(Rect area)
    {
        (Size, Clip) = (area.Size, new Rect(Vector2.Zero, Screen.Size));
        ToScreen = Matrix3x2.CreateTranslation(area.Centre);
    }

    float Wanted(int axis, float width)
    {
        float most = 0;
        foreach (Component component in SceneObject.Components)
            if (component is Element { Enabled: true } element) most = MathF.Max(most, element.Wanted(axis, width));
        return most;
    }

    void Arrange(Matrix3x2 toScreen, float pixelScale, Appearance appearance)
    {
        (appearance.Shift, appearance.Swell, appearance.ClipsToBox) = (Vector2.Zero, 1, false);
        foreach (Component component in SceneObject.Components)
            if (component is Element { Enabled: true } element) element.Affect(ref appearance);

        ToScreen = Matrix3x2.CreateScale(appearance.Swell, Rect.Centre)
            * Matrix3x2.CreateTranslation(appearance.Shift) * toScreen;
        (PixelScale, Opacity, Clip) = (pixelScale, appearance.Opacity, appearance.Clip);
        Enlist(appearance);
        if (appearance.ClipsToBox) appearance.Clip = Clip.Overlap(ScreenRect);
        ArrangeChildren(appearance);
    }

    void Enlist(Appearance appearance)
    {
        bool catches = false;
        foreach (Component component in SceneObject.Components)
        {
            if (!component.Enabled) continue;
            if (component is Graphic graphic && Opacity > 0) Interface.Drawn.Add(graphic);
            if (component is Control control && appearance.IsPresent) Interface.Controls.Add(control);
            catches |= component is IPointerListener or Panel { catchesPointer: true };
        }
        if (catches && appearance is { CatchesPointer: true, IsPresent: true }) Interface.Targets.Add(this);
    }

    void ArrangeChildren(Appearance appearance)
    {
        Layout? layout = Get<Layout>() is { Enabled: true } found ? found : null;
        layout?.PlaceChildren();
        foreach (Transform transform in Transform.Children)
        {
            if (Of(transform) is not { } child) continue;
            if (layout == null || child.floats)
            {
                child.Measure(Size);
                child.Slot = child.AnchorIn(Rect) + child.offset;
            }
            child.Arrange(child.Pose() * ToScreen, PixelScale, appearance);
        }
    }

    Matrix3x2 Pose()
    {
        Vector2 right = (Transform.LocalRotation * Vector3.Right).AsVector2() * Transform.LocalScale.X;
        Vector2 up = (Transform.LocalRotation * Vector3.Up).AsVector2() * Transform.LocalScale.Y;
        Vector2 place = Slot + Transform.LocalPosition.AsVector2();
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, place.X, place.Y);
    }
}
