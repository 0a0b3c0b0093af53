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

    static readonly nint Display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? FindDisplay() : 0;

    public static bool IsLeftPressQueued()
    {
        bool isQueued = false;
        byte* unused = stackalloc byte[EventSize];
        if (Display != 0)
            _ = XCheckIfEvent(Display, unused, &NoteLeftPress, &isQueued);
        return isQueued;
    }

    // Matches nothing, so every event stays in the queue.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int NoteLeftPress(nint display, byte* queued, bool* isQueued)
    {
        *isQueued |= *(int*)queued == ButtonPress && *(int*)(queued + ButtonOffset) == LeftButton;
        return 0;
    }

    static nint FindDisplay() =>
        NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            && NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out nint get)
            ? ((delegate* unmanaged[Cdecl]<nint>)get)()
            : 0;

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display, byte* found, delegate* unmanaged[Cdecl]<nint, byte*, bool*, int> matches, bool* argument);
}
