using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plodrakin.Window;

/// <summary>The one window of the process, with the backend that draws into it.</summary>
sealed unsafe class NativeWindow : IDisposable
{
    const string Title = "Plodrakin";
    const int SmallestSide = 240;
    const float ShareOfScreenHeight = 0.88f;
    const float PortraitAspect = 9f / 16;

    const string NoDisplay = "No display was found. Start the game from a graphical desktop.";
    const string NoOpenGl = "No window could be opened. The game needs OpenGL 3.3 or later.";

    // The library's error numbers for a context that cannot be made.
    const string ApiUnavailable = "65542";
    const string VersionUnavailable = "65543";
    const string FormatUnavailable = "65545";

    static string? libraryError;

    /// <exception cref="WindowException">The driver cannot run the backend.</exception>
    public NativeWindow(int width, int height)
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        catch (DllNotFoundException)
        {
            throw new WindowException(
                "The window library cannot be loaded. Are the X11 and OpenGL libraries installed?");
        }

        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Gl.Load();
        Backend = new GpuBackend();
    }

    public GpuBackend Backend { get; }

    /// <summary>In pixels, which on a dense screen outnumber the units that the mouse moves in.</summary>
    public (int Width, int Height) Size => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsShowing => !Raylib.IsWindowMinimized() && Size is ( > 0, > 0);

    /// <summary>Makes the window a portrait one, as tall as fits, in the middle of its monitor.</summary>
    public void FitToScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float height = MathF.Max(room.Y * ShareOfScreenHeight, SmallestSide / PortraitAspect);
        var size = new Vector2(height * PortraitAspect, height);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    public void Resize(int width, int height, bool isFullScreen)
    {
        if (Raylib.IsWindowFullscreen())
            Raylib.ToggleFullscreen();
        Raylib.SetWindowSize(width, height);
        if (isFullScreen)
            Raylib.ToggleFullscreen();
    }

    public void Show()
    {
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    public void Present()
    {
        if (Backend.TryCopyToWindow())
            Raylib.SwapScreenBuffer();
    }

    public void Dispose() => Raylib.CloseWindow();

    // The library reports a window that it could not open only here, and would go on to crash, so this has to stop it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        string[] words = message.Split(' ');
        // The library's own reason comes in a line before the failure, which says only that it failed.
        if (words is ["GLFW:", "Error:", ..])
            libraryError = message;
        string? failure = words switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => NoDisplay,
            ["GLFW:", "Failed", "to", "initialize", "Window"] => NoOpenGl,
            ["GLFW:", "Error:", ApiUnavailable or VersionUnavailable or FormatUnavailable, ..] => NoOpenGl,
            _ => null,
        };
        if (failure is null)
            return;

        Console.Error.WriteLine(libraryError is null ? failure : $"{failure} ({libraryError})");
        Environment.Exit(1);
    }
}
