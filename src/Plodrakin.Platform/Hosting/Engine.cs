namespace Plodrakin.Platform;

/// <summary>The order of a start, a frame and a stop. Both hosts drive the game through these three calls.</summary>
public static class Engine
{
    /// <param name="settings">The machine.</param>
    /// <param name="start">Registers assets and scenes, and asks for the first scene.</param>
    /// <exception cref="ContentException">The content cannot be used.</exception>
    public static void Boot(HostSettings settings, Action start)
    {
        Application.Settings = settings;
        Screen.Resize(settings.Width, settings.Height);
        Dice.Seed(settings.Seed);
        SavedSettings.Open(settings.DataFolder);
        Clock.Start(settings.Clock);

        start();
        Scene.EndFrame();
    }

    /// <param name="realDelta">Seconds since the last frame.</param>
    public static void Frame(float realDelta)
    {
        Time.BeginFrame(realDelta);
        Clock.Advance(Time.UnscaledDelta);
        TakeInput();
        Physics.Space.BeginSteps();
        while (Time.NextFixedStep())
            FixedStep();
        Physics.Space.Interpolate(Time.FixedStepFraction);
        FrameStep();
        AfterFrame();
        Draw();
        EndFrame();
    }

    public static void Shutdown()
    {
        Scene.Broadcast(Callback.OnApplicationQuit);
        Scene.Unload(everything: true);
        Physics.Shutdown();
        Analytics.Flush();
        Clock.Remember();
        SavedSettings.Close();
    }

    static void TakeInput()
    {
        Input.BeginFrame();
        Services.DeliverAnswers();
        Canvas.FitAll();
        EventSystem.Current?.Process();
    }

    static void FixedStep()
    {
        Scene.RunFixedSteps();
        Physics.Space.Simulate(Time.FixedDelta);
        Routine.ResumeAll(Routine.Phase.FixedStep);
    }

    static void FrameStep()
    {
        Scene.RunFrameSteps();
        Routine.ResumeAll(Routine.Phase.Frame);
    }

    static void AfterFrame()
    {
        Scene.RunAnimations();
        Scene.RunAfterFrames();
    }

    static void Draw()
    {
        Canvas.DrawAll();
        Graphics.RenderFrame();
    }

    static void EndFrame()
    {
        Routine.ResumeAll(Routine.Phase.EndOfFrame);
        Analytics.WriteIfDue();
        AudioOutput.Advance(Time.UnscaledDelta);
        Scene.EndFrame();
    }
}
