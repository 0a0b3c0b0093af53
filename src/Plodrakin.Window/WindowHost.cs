using Raylib_cs;

namespace Plodrakin.Window;

/// <summary>Runs the engine in a window, with the keyboard, the mouse, a controller and the sound card.</summary>
public sealed class WindowHost : IDisposable
{
    readonly NativeWindow window;
    readonly WindowInput input = new();
    readonly FramePacer pacer = new();
    readonly Speaker? speaker;

    /// <summary>Opens the window and boots. With no display or no OpenGL 3.3 it says so and ends the process.</summary>
    /// <param name="settings">The machine.</param>
    /// <param name="start">Registers assets and scenes, and asks for the first scene.</param>
    /// <param name="fitsScreen">Opens as tall as fits, instead of at the size in the settings.</param>
    /// <exception cref="WindowException">The machine cannot show the game.</exception>
    /// <exception cref="ContentException">The content cannot be used.</exception>
    public WindowHost(HostSettings settings, Action start, bool fitsScreen = false)
    {
        window = new NativeWindow(settings.Width, settings.Height);
        if (fitsScreen)
            window.FitToScreen();
        window.Show();
        speaker = Speaker.Open();
        Application.UrlOpener = address => Raylib.OpenURL(address.AbsoluteUri);
        Engine.Boot(settings with { Width = window.Size.Width, Height = window.Size.Height }, start);
    }

    /// <summary>The player closed the window, or the game asked to quit.</summary>
    public bool IsOver => input.WasCloseRequested || Application.IsQuitting;

    /// <summary>Waits until a frame is due, runs it and shows it.</summary>
    public void Step()
    {
        // The library keeps only each button's last state, so it is asked often, lest a quick click be missed.
        do
            input.Poll();
        while (pacer.WaitALittle());

        if (Screen.SizeRequest is var (width, height, isFullScreen))
            window.Resize(width, height, isFullScreen);
        Screen.SizeRequest = null;

        bool isShowing = window.IsShowing;
        Screen.Resize(window.Size.Width, window.Size.Height);
        Graphics.Backend = isShowing ? window.Backend : null;
        Engine.Frame(pacer.BeginFrame(Application.TargetFrameRate));
        input.Poll();
        if (isShowing)
            window.Present();
    }

    public void Dispose()
    {
        Engine.Shutdown();
        Graphics.Backend = null;
        speaker?.Dispose();
        window.Dispose();
    }
}
