using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plodrakin.Window;

/// <summary>
/// The window library keeps only each mouse button's last state, so it loses a click that is over between two polls, as
/// a tap on a touchpad can be. Under X11 the press can be seen in the event queue before the library empties it.
/// </summary>
static unsafe class X11Clicks
{
    const int ButtonPress = 4;
    const int LeftButton = 1;

    // Of an XEvent on a 64-bit machine.
    const int EventSize = 192;
    const int ButtonOffset = 84;

    // Asked at every poll: a window closed and opened again in one process comes with a new connection.
    static readonly delegate* unmanaged[Cdecl]<nint> CurrentDisplay =
        OperatingSystem.IsLinux() && Environment.Is64BitProcess ? FindCurrentDisplay() : null;

    public static bool IsLeftPressQueued()
    {
        bool isQueued = false;
        byte* unused = stackalloc byte[EventSize];
        nint display = CurrentDisplay is null ? 0 : CurrentDisplay();
        if (display != 0)
            _ = XCheckIfEvent(display, unused, &NoteLeftPress, &isQueued);
        return isQueued;
    }

    // Matches nothing, so every event stays in the queue.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int NoteLeftPress(nint display, byte* queued, bool* isQueued)
    {
        *isQueued |= *(int*)queued == ButtonPress && *(int*)(queued + ButtonOffset) == LeftButton;
        return 0;
    }

    static delegate* unmanaged[Cdecl]<nint> FindCurrentDisplay() =>
        NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            && NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out nint get)
            ? (delegate* unmanaged[Cdecl]<nint>)get
            : null;

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display, byte* found, delegate* unmanaged[Cdecl]<nint, byte*, bool*, int> matches, bool* argument);
}
