/*
 * Gives the rest of the game static access to the main camera's pose, its listener and unplaced
 * sounds. StartUp registers the component in s_Instance and gathers what it needs from its object
 * and children; until then Instance falls back to Camera.Main, and the pose accessors to zero and
 * identity. PlaySound goes through audio sources that StartUp adds to the listener's object, one
 * for each AudioMixerType name. UpdateAndCaptureSharingFrame draws the overlay under a briefly
 * turned sun.
 */
namespace Plodrakin.Presentation;

/// <summary>
/// Where the game finds its camera and its ears, and plays sounds that come from no particular place.
/// </summary>
public sealed partial class MainCamera : Component
{
    public static MainCamera? s_Instance;

    /// <summary>Draws the overlay into a frame of the clip recorder.</summary>
    public Camera? sharingOverlayOrthoCamera;

    public Camera cam = null!;
    public FieldOfViewSetter fovSetter = null!;
    public Recorder? recorder;

    AudioListener? listener;
    AudioSource[] audioSources = [];

    public static Camera? Instance => s_Instance?.cam ?? Camera.Main;

    public static Transform? InstanceTransform => Instance?.Transform;

    public static Vector3 InstancePos
    {
        get => InstanceTransform?.Position ?? Vector3.Zero;
        set => InstanceTransform?.Position = value;
    }

    public static Quaternion InstanceRot
    {
        get => InstanceTransform?.Rotation ?? Quaternion.Identity;
        set => InstanceTransform?.Rotation = value;
    }

    public static Vector3 ListenerPos => s_Instance?.listener?.Transform.Position ?? InstancePos;

    public static void PlaySound(AudioClip? clip, AudioMixerType mixerGroup, float volumeControl = 1) =>
        s_Instance?.GetSourceForType(mixerGroup)?.PlayOneShot(clip, volumeControl);

    /// <summary>
    /// The enum's value is the index. Enum.GetNames lists names in order of value, so index and
    /// group agree as long as the members count up from 0 without gaps or duplicates.
    /// </summary>
    public AudioSource? GetSourceForType(AudioMixerType mixerGroup) =>
        audioSources.GetClampedElementOrDefault((int)mixerGroup);

    /// <summary>Offers the recorder a frame. It is given no picture, so as things stand it records nothing.</summary>
    public void UpdateAndCaptureSharingFrame()
    {
        if (recorder?.UpdateAndCaptureFrame(Time.UnscaledDelta, null) is not RenderTexture frame
            || sharingOverlayOrthoCamera is not { } overlay)
            return;

        Transform? sun = LightingSettings.mainLight?.Transform;
        // The main light is shared with the other cameras, so its rotation is kept here and put
        // back once the overlay has been drawn.
        Quaternion sunWas = sun?.Rotation ?? Quaternion.Identity;
        if (LightingSettings.Instance?.startupSettings is { } look)
            sun?.Rotation = Quaternion.LookRotation(look.settings.direction);
        overlay.Clear = CameraClear.DepthOnly;
        overlay.TargetTexture = frame;
        overlay.Render();
        overlay.TargetTexture = null;
        sun?.Rotation = sunWas;
    }

    protected override void StartUp()
    {
        s_Instance = this;
        cam = Require<Camera>();
        fovSetter = Require<FieldOfViewSetter>();
        recorder = GetInChildren<Recorder>();
        listener = GetInChildren<AudioListener>();
        if (listener is not null)
            audioSources = [.. Enum.GetNames<AudioMixerType>().Select(group => AddSource(listener.Owner, group))];
    }

    protected override void OnDestroy()
    {
        // If another instance has started since and taken the slot, destroying this one must leave
        // that registration alone.
        if (s_Instance == this)
            s_Instance = null;
    }

    /// <summary>
    /// The enum member's name is the mixer group's lookup key, so renaming a member changes which
    /// group is searched for.
    /// </summary>
    static AudioSource AddSource(SceneObject ears, string group) =>
        ears.Add(new AudioSource { Group = GlobalReferences.Instance.masterMixer.FindGroup(group) });
}
