/*
 * Renders one scene in a child process and compares chosen pixels with the hues they should have.
 * Look plays it at three qualities and resolutions, and passes a photograph of each to Inspect,
 * whose table holds one pixel for every rule of the picture. Its assertions run in the child, so
 * the parent sees a failure as an exit code and shows the child's lines. A last, enlarged capture
 * is left in the shared folder for the parent to measure.
 */
using Kiln.Desktop;

namespace Kiln.Tests;

public class PictureTests
{
    // One metre is 100 pixels, and the origin is at (640, 360).
    const string Scene = """
        objects:
          - name: Camera
            tag: MainCamera
            position: [0, 0, -10]
            components: [SceneCamera: { fieldOfView: 39.6, background: "#000000", cullingMask: { except: [Effects] } }]
          - { name: Sign, from: sign, position: [0, 1, 0], rotation: [0, 180, 0] }
          - { name: Back, from: sign, position: [0, -2, 0] }
          - name: Right
            position: [4, 2, 0]
            components:
              - MeshRenderer: { mesh: &panel { Primitive: Panel }, material: { color: "#00ff00", unlit: true } }
          - name: Masked
            layer: Effects
            position: [-4, 2, 0]
            components: [MeshRenderer: { mesh: *panel, material: { color: "#00ff00", unlit: true } }]
          - name: Second
            position: [100, 0, -10]
            components:
              - SceneCamera: { orthographic: true, orthographicSize: 1, target: monitor, background: "#0000ff" }
            children:
              - name: TopRight
                position: [0.5, 0.5, 5]
                components: [MeshRenderer: { mesh: *panel, material: { color: "#ff0000", unlit: true } }]
          - name: Monitor
            position: [-4, -2, 0]
            scale: 2
            components: [MeshRenderer: { mesh: *panel, material: { texture: monitor, unlit: true } }]
          - { name: Round, position: [380, -200, 990], components: [Tracer: { color: [2, 0, 0] }] }
        """;

    [WindowFact]
    public void ThePictureIsTheRightWayRoundAtAnyResolution()
    {
        using var display = new VirtualDisplay();
        display.Folder.Write("scene.yaml", Scene);
        using ChildProcess child = ChildProcess.Of(Look, [display.Folder.Root], display.Environment);
        Assert.True(child.WaitForExit() == 0, string.Join('\n', child.Lines));
        // Twice 1280, though the resolution that was set last is only 960 wide.
        Assert.Equal(2560, Texture2D.FromFile(display.Folder["capture.png"]).Width);
    }

    /// <summary>
    /// At 10 m a field of view of 39.6 degrees is 2 * 10 * tan(19.8°) = 7.2 m high, which gives 100
    /// pixels to the metre in a picture of 720 rows.
    /// </summary>
    static void Look(string[] folders)
    {
        using var host = new DesktopHost(new WorldSettings
        {
            Folders = [.. folders, .. ContentFolders.Over(Path.Combine(ContentFolders.Samples, "picture"))],
        });
        host.World.Start("scene");
        // Single fails unless the scene holds exactly one tracer.
        Tracer tracer = Renderer.All.ToArray().OfType<Tracer>().Single();
        tracer.Follow(tracer.Transform);
        foreach ((int quality, int width, int height) in new[] { (2, 1280, 720), (1, 640, 360), (0, 960, 540) })
        {
            Picture.Quality = quality;
            Screen.SetResolution(width, height);
            host.Frame(1 / 60.0);
            tracer.Transform.Position += Vector3.Right * 20;
            // At a kilometre a metre is one pixel. The first move takes the tracer from 380 to
            // 400, and the point 3 m behind it, at (397, -200), falls near pixel (1037, 160), on
            // the stretch just crossed.
            Inspect(host.Photograph(), SceneCamera.Main!.WorldToScreen(tracer.Transform.Position - Vector3.Right * 3));
        }
        // A frame still runs after the request, and the parent reads the file only when this
        // process has ended.
        Picture.Capture(Path.Combine(folders[0], "capture.png"), superSize: 2);
        host.Frame(1 / 60.0);
    }

    /// <summary>
    /// Pixels count from the bottom left, so the panel at (4, 2) is at (640 + 400, 360 + 200) =
    /// (1040, 560). The table holds for each resolution unchanged, so a photograph must keep its
    /// size whatever is set. On the monitor, the red panel fills the upper right quarter, around
    /// (290, 210), and the rest is blue.
    /// </summary>
    static void Inspect(Snapshot picture, Vector3 tracer)
    {
        (string What, float X, float Y, string Hue)[] expected =
        [
            ("+X is on the right, and +Y at the top", 1040, 560, "g"),
            ("a masked layer is left out", 240, 560, ""),
            ("the foot of the L points right", 675, 468, "r"),
            ("and not left", 605, 468, ""),
            ("a model's back is not drawn", 625, 210, ""),
            ("nor its mirror image", 655, 210, ""),
            ("a render texture is upright", 290, 210, "r"),
            ("and shows its background", 190, 110, "b"),
            ("a tracer shows at a kilometre", tracer.X, tracer.Y, "r"),
        ];
        foreach ((string what, float x, float y, string hue) in expected)
        {
            Color pixel = picture[(int)x, (int)y];
            // The letters of all channels above one half are joined, so black gives an empty
            // string, and a mixture such as yellow gives "rg", which matches no row.
            string found = (pixel.R > 0.5f ? "r" : "") + (pixel.G > 0.5f ? "g" : "") + (pixel.B > 0.5f ? "b" : "");
            Assert.True(found == hue, $"In quality {Picture.Quality}, {what}; but the pixel is {pixel}");
        }
    }
}
