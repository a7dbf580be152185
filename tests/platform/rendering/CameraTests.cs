/*
 * Checks how SceneCamera maps points between world, screen and viewport, when a renderer reports
 * that it is seen, and how Screen limits the picture's size. The first two tests load the same
 * scene, a box at the origin viewed from ten units behind it, and then change the camera or the
 * box.
 */
namespace Kiln.Tests;

public class CameraTests
{
    const string Scene = """
        - { name: Eye, tag: MainCamera, position: [0, 0, -10], components: [SceneCamera: { fieldOfView: 90 }] }
        - { name: Box, components: [MeshRenderer: { mesh: { Primitive: Box } }] }
        """;

    [Theory]
    [InlineData(false, 676, 432)]
    [InlineData(true, 712, 504)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool orthographic, float x, float y)
    {
        using TestWorld world = new TestWorld().Load(Scene);
        SceneCamera camera = SceneCamera.Main!;
        camera.orthographic = orthographic;
        var point = new Vector3(1, 2, 0);
        // The expected values fit a picture of 1280 by 720. In perspective the half height at
        // depth 10 is 10 units, so y = 360 + 2 / 10 × 360 = 432; the orthographic half height is
        // 5, so y = 360 + 2 / 5 × 360 = 504.
        Near.Equal(new Vector3(x, y, 10), camera.WorldToScreen(point));
        Assert.True(camera.WorldToScreen(new Vector3(0, 0, -11)).Z < 0);

        // Turning about three axes at once shows up a swapped axis or sign that the straight view
        // would hide.
        camera.Transform.Euler = new Vector3(-10, 20, 30);
        Vector3 onScreen = camera.WorldToScreen(point);
        Near.Equal(point, camera.ScreenToWorld(onScreen));
        Ray ray = camera.ScreenRay(onScreen.AsVector2());
        // The distance runs from the ray's own origin, since orthographic rays do not start at one
        // common point.
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
        Vector4 clipped = Vector4.Transform(point, camera.Viewpoint.View * camera.Viewpoint.Projection);
        // Clip space runs from -1 to 1 and the viewport from 0 to 1, hence (c + 1) / 2; depth is
        // left out on both sides.
        Near.Equal(camera.WorldToViewport(point) with { Z = 0 },
            (clipped.AsVector3() / clipped.W + Vector3.One) with { Z = 0 } / 2);
    }

    [Fact]
    public void ARendererSaysWhenItComesIntoViewAndLeavesIt()
    {
        using TestWorld world = new TestWorld().Load(Scene);
        (SceneCamera camera, Renderer box) = (SceneCamera.Main!, world.Find<Renderer>("Box"));
        List<bool> heard = [];
        box.VisibilityChanged += heard.Add;
        Action[] changes =
        [
            () => { },
            () => camera.Transform.Euler = new Vector3(0, 90, 0),
            () => box.Transform.Position = new Vector3(10, 0, -10),
            () => camera.cullingMask = LayerMask.Of("UI"),
            () => camera.cullingMask = LayerMask.Everything,
            () => box.SceneObject.SetActive(false),
        ];
        // Two frames follow each change, so a report repeated in the second would lengthen the
        // list and fail.
        foreach (Action change in changes)
        {
            change();
            world.Step(2);
        }
        Assert.Equal([true, false, true, false, true, false], heard);
    }

    [Theory]
    [InlineData(1920, 1080, 960, 540)]
    [InlineData(800, 450, 800, 450)]
    [InlineData(2880, 720, 1440, 360)]
    [InlineData(0, 0, 1, 1)]
    public void AResolutionBoundsThePicturesPixelsAndKeepsTheWindowsShape(int width, int height, int wide, int high)
    {
        using var world = new TestWorld();
        Screen.SetResolution(960, 540);
        Screen.Resize(width, height);
        // The limit is on the pixel count: 2880 × 720 is four times 960 × 540, so each side is
        // halved, and the width may exceed 960. An empty window still gets one pixel.
        Assert.Equal((wide, high), Screen.PictureSize);
    }
}
