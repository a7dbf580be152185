namespace Kiln.Core;

/// <summary>Gives the canvas on its object the mode that the general settings ask for.</summary>
public sealed class CanvasRenderMode : Component
{
    protected override void WhenCreated()
    {
        if (Get<Canvas>() is not { } canvas) return;
        SceneCamera? camera = HookCamera.Camera ?? SceneCamera.Main;
        (canvas.mode, canvas.camera) = DatabaseGeneral.Load().generalRenderMode switch
        {
            DatabaseGeneral.GENERAL_SCREEN_SPACE.ScreenSpaceCamera => (CanvasMode.Camera, camera),
            DatabaseGeneral.GENERAL_SCREEN_SPACE.WorldSpaceCamera => (CanvasMode.World, camera),
            _ => (CanvasMode.Overlay, null),
        };
    }
}
