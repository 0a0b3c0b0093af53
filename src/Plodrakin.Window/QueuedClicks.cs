using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plodrakin.Window;

/// <summary>
/// The window library keeps only each mouse button's last state, so it loses a click that is over between two polls, as
/// a tap on a touchpad can be. The press can be seen in the system's queue of events before the library empties it.
/// </summary>
static unsafe class QueuedClicks
{
    public static bool IsLeftPressQueued() => OperatingSystem.IsWindows() ? IsQueuedOnWindows() : IsQueuedOnX11();

    // The library's window belongs to the thread that polls, which is the only thread whose queue is looked into.
    static bool IsQueuedOnWindows()
    {
        const uint LeftButtonDown = 0x0201;
        const uint LeaveInQueue = 0;
        byte* unused = stackalloc byte[Win32MessageSize];
        return PeekMessageW(unused, 0, LeftButtonDown, LeftButtonDown, LeaveInQueue) != 0;
    }

    static bool IsQueuedOnX11()
    {
        bool isQueued = false;
        byte* unused = stackalloc byte[X11EventSize];
        nint display = CurrentDisplay is null ? 0 : CurrentDisplay();
        if (display != 0)
            _ = XCheckIfEvent(display, unused, &NoteLeftPress, &isQueued);
        return isQueued;
    }

    // Of a message on a 64-bit machine, rounded up.
    const int Win32MessageSize = 64;

    [DllImport("user32.dll")]
    static extern int PeekMessageW(byte* message, nint window, uint first, uint last, uint removal);

    const int X11ButtonPress = 4;
    const int X11LeftButton = 1;

    // Of an XEvent on a 64-bit machine.
    const int X11EventSize = 192;
    const int X11ButtonOffset = 84;

    // Asked at every poll: a window closed and opened again in one process comes with a new connection.
    static readonly delegate* unmanaged[Cdecl]<nint> CurrentDisplay =
        OperatingSystem.IsLinux() && Environment.Is64BitProcess ? FindCurrentDisplay() : null;

    // Matches nothing, so every event stays in the queue.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int NoteLeftPress(nint display, byte* queued, bool* isQueued)
    {
        *isQueued |= *(int*)queued == X11ButtonPress && *(int*)(queued + X11ButtonOffset) == X11LeftButton;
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
