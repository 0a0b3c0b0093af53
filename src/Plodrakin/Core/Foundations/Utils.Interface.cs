/*
 * Shortcuts for playing sounds and for asking about the screen and the interface. The sound
 * helpers all end in Play, which hands the clip to the main camera.
 */
namespace Plodrakin.Core;

public static partial class Utils
{
    public static void Play(AudioClip? clip, AudioMixerType mixerGroup, float vol = 1) =>
        MainCamera.PlaySound(clip, mixerGroup, vol);

    public static void PlayUI(AudioClip? clip, float vol = 1) => Play(clip, AudioMixerType.UI, vol);

    /// <summary>
    /// A null or empty array gives a null clip, which is passed on to Play.
    /// </summary>
    public static void PlayRandomSound(AudioClip[]? clips) => PlayUI(clips.RandomElement());

    /// <summary>The safe area in fractions of the screen.</summary>
    public static Rect GetRelativeSafeArea() =>
        new(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Size / Screen.Size);

    /// <summary>
    /// The depth test is needed because a point behind the camera can still project to X and Y
    /// within the view.
    /// </summary>
    public static bool IsWorldPointInView(Camera camera, Vector3 point) =>
        camera.WorldToViewportPoint(point) is { X: > 0 and <= 1, Y: > 0 and <= 1, Z: > 0 };

    public static bool IsCurrentlySelected(Component component) => EventSystem.Current?.Selected == component.Owner;

    /// <summary>
    /// A state that is only partly faded in counts as visible; null does not.
    /// </summary>
    public static bool IsVisible(MainButtons.ButtonState? state) => state is { visibility: > 0 };
}
