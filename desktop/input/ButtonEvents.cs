using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>
/// Every press and release of a mouse button, in order. Raylib looks at the buttons once a frame, so a click that
/// goes down and up between two looks, as a tap on a touchpad or a click in a slow frame does, would be lost. The
/// window layer reports each change as it comes: we hear it there first, then pass it on to Raylib.
/// </summary>
static unsafe class ButtonEvents
{
    // The window, and the listener that it calls, outlive any one world that plays in it.
    [ProcessWide]
    static readonly Queue<(MouseButton Button, bool IsDown)> Heard = [];

    [ProcessWide]
    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> passOn;

    [ProcessWide]
    static nint window;

    /// <summary>Whether the events are heard; where they cannot be, the buttons are read once a frame.</summary>
    public static bool IsListening => window != 0;

    /// <summary>Starts to listen to the window that has just opened.</summary>
    public static void Listen()
    {
        nint opened = (nint)Raylib.GetWindowHandle();
        if (opened == window) return;
        Forget();
        var setListener = (delegate* unmanaged[Cdecl]<nint, nint, nint>)WindowLayer.Find("glfwSetMouseButtonCallback");
        if (setListener == null) return;
        delegate* unmanaged[Cdecl]<nint, int, int, int, void> listener = &Hear;
        passOn = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setListener(opened, (nint)listener);
        window = opened;
    }

    /// <summary>Lets go of a window that is about to close.</summary>
    public static void Forget()
    {
        Heard.Clear();
        window = 0;
    }

    public static bool TryTake(out (MouseButton Button, bool IsDown) change) => Heard.TryDequeue(out change);

    /// <param name="action">0 for a release, 1 for a press.</param>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(nint from, int button, int action, int modifiers)
    {
        Heard.Enqueue(((MouseButton)button, action != 0));
        if (passOn != null) passOn(from, button, action, modifiers);
    }
}
