namespace Plodrakin.Testing;

public sealed partial class GameDriver
{
    /// <summary>Holds a key for so many frames, lets go, and runs the frame of the release.</summary>
    public void Press(Key key, int frames = 1)
    {
        Input.FeedKey(key, isDown: true);
        Step(frames);
        Input.FeedKey(key, isDown: false);
        Step();
    }

    /// <summary>
    /// The usable control in view whose scene path ends in <paramref name="path"/>, or that lies below such an object.
    /// </summary>
    public static Selectable? FindControl(string path) => Selectable.All
        .Where(control =>
            control is { Interactable: true, IsInReach: true } && $"/{control.Transform.Path}/".Contains($"/{path}/"))
        .MinBy(control => control.Transform.Path.Length);

    public static bool CanClick(string path) => FindControl(path) is not null;

    /// <summary>Waits for the control to appear and come to rest, then clicks its middle with the mouse.</summary>
    public void Click(string path, float timeoutSeconds = 10f)
    {
        try
        {
            Click(() => FindControl(path), timeoutSeconds);
        }
        catch (TimeoutException)
        {
            IEnumerable<string> others =
                Selectable.All.Where(other => other.IsInReach).Select(other => other.Transform.Path);
            throw new TimeoutException($"{path} cannot be clicked. In reach are:\n{string.Join('\n', others)}");
        }
    }

    /// <inheritdoc cref="Click(string, float)"/>
    public void Click(Selectable control, float timeoutSeconds = 10f) =>
        Click(() => control is { Interactable: true, IsInReach: true } ? control : null, timeoutSeconds);

    /// <summary>Clicks at a share of the screen's width and height, from the lower left.</summary>
    public void ClickAt(float x, float y) => ClickPixel(new Vector2(x, y) * Screen.Size);

    /// <summary>Drags between two shares of the screen's width and height, from the lower left.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 15)
    {
        Input.FeedMousePosition(from * Screen.Size);
        Step();
        Input.FeedKey(Key.MouseLeft, isDown: true);
        for (int frame = 0; frame <= frames; frame++)
        {
            Input.FeedMousePosition(Calc.Lerp(from, to, (float)frame / frames) * Screen.Size);
            Step();
        }
        Input.FeedKey(Key.MouseLeft, isDown: false);
        Step();
    }

    void Click(Func<Selectable?> find, float timeoutSeconds)
    {
        Vector2? center = null;
        bool IsAtRest()
        {
            Vector2? before = center;
            center = find()?.ScreenCenter;
            return (center - before)?.Length() < 1f;
        }

        StepUntil(IsAtRest, timeoutSeconds, "the control is in reach and at rest");
        ClickPixel(center!.Value);
    }

    void ClickPixel(Vector2 pixel)
    {
        Input.FeedMousePosition(pixel);
        Step();
        Press(Key.MouseLeft, frames: 3);
        // Some presses are queued for the next frame.
        Step();
    }
}
