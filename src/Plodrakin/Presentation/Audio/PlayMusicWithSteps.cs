/*
 * Chooses a main track and moves the volume of each track towards that choice. UpdateMusic clears
 * shouldContinue, picks by game state and then fades; the pick has to come first because it
 * compares this frame's beat with the previous one, which Fade overwrites. A null main track lets
 * everything fade to silence, as during an ad. StartUp must run before it, since it fills the
 * track list and creates the sources.
 */
namespace Plodrakin.Presentation;

/// <summary>
/// The music player. Three loops share one grid; the main one fades in, the others out, and every change lands on the
/// beat. In a run the intro and the solo take turns.
/// </summary>
public sealed partial class PlayMusicWithSteps : Component
{
    // A lick takes the place of a bar's last beats.
    const int LickBeats = 4;

    // From this beat on, the menu track finishes its bar under the intro.
    const float MenuFinishesFromBeat = 8f;

    public float keepRockingForTimeAfterDeath = 5f;
    public Track menu = new();
    public Track intro = new();
    public Track solo = new();

    Track[] tracks = [];

    public Track? currentlyMainTrack { get; private set; }
    public float beatInSolo => loudestTrack?.beatInBar ?? 0f;

    /// <summary>
    /// Gives 0.1 in silence, 0.6 with the intro alone and 1.1 with the solo or the menu track
    /// alone.
    /// </summary>
    public float totalMusicGrooviness =>
        intro.currentVolumeAmount * 0.5f + solo.currentVolumeAmount + menu.currentVolumeAmount + 0.1f;

    public Track? loudestTrack
    {
        get
        {
            Track? loudest = null;
            foreach (Track track in tracks)
            {
                if (loudest is null || track.currentVolumeAmount > loudest.currentVolumeAmount)
                    loudest = track;
            }
            return loudest;
        }
    }

    bool playMenuTrack
    {
        get
        {
            Game game = Game.Instance;
            bool isAlive = !game.HasPlayerDied;
            // A living player in the first game gets the run tracks even before gameplay begins.
            bool isFirstRun = game.numGamesSinceStartup == 0 && isAlive;
            bool isRocking = game.IsInGameplay
                && (isAlive || game.timeSincePlayerLastDied < keepRockingForTimeAfterDeath);
            return !isFirstRun && !isRocking;
        }
    }

    public void UpdateMusic()
    {
        foreach (Track track in tracks)
            track.shouldContinue = false;

        if (MainButtons.Instance.shouldMuteSoundForAd)
            currentlyMainTrack = null;
        else if (playMenuTrack)
            ChooseMenuTrack();
        else
            ChooseRunTrack();

        foreach (Track track in tracks)
            Fade(track);
    }

    protected override void StartUp()
    {
        tracks = [menu, intro, solo];
        foreach (Track track in tracks)
            track.Init(this);
        currentlyMainTrack = intro;
        // Just short of the bar line, so the first downbeat follows almost at once.
        intro.beat = intro.beatsPerBar - 0.01f;
    }

    void ChooseMenuTrack()
    {
        if (currentlyMainTrack is null || currentlyMainTrack.canChangeThisFrame)
            currentlyMainTrack = menu;
    }

    void ChooseRunTrack()
    {
        if (currentlyMainTrack == intro)
            HandOverAtBarLine(intro, solo, afterBars: 0.5f);
        else if (currentlyMainTrack == solo)
            HandOverAtBarLine(solo, intro, afterBars: 1.5f);
        else if (currentlyMainTrack == menu && menu.canChangeThisFrame)
            StartIntro(rewind: !menu.isPlaying);
        else if (currentlyMainTrack is null && Game.Instance.HasPlayerStartedStepping)
            StartIntro(rewind: true);

        if (currentlyMainTrack == intro)
            menu.shouldContinue = menu.isPlaying && menu.beat >= MenuFinishesFromBeat
                && menu.beat < menu.beatsPerBar - 0.5f;
    }

    void HandOverAtBarLine(Track from, Track to, float afterBars)
    {
        // In a 16-beat bar, 0.5 asks for more than 8 beats and 1.5 for more than 24. A track that
        // came in just before a bar line thus plays one full bar or two. The change starts half a
        // fade early, which centres the crossfade on the bar line.
        bool hasHadItsTurn = from.beatsPlayedSinceStartedPlaying > afterBars * from.beatsPerBar;
        if (hasHadItsTurn && from.beatInBar >= from.beatsPerBar - 0.5f * to.fadeToInBeats)
            currentlyMainTrack = to;
    }

    void StartIntro(bool rewind)
    {
        // Leaves exactly the length of a lick before the next bar line: beat 0 in a 4-beat bar,
        // beat 12 in a 16-beat one.
        if (rewind)
            intro.beat = intro.beatsPerBar - LickBeats;
        intro.playIntro = true;
        currentlyMainTrack = intro;
    }

    void Fade(Track track)
    {
        float target = track == currentlyMainTrack || track.shouldContinue ? 1f : 0f;
        // The incoming track sets the pace for the others too, so fading in and out take equally
        // long.
        float step = (currentlyMainTrack ?? track).fadeSpeed * Game.unscaledDeltaTime;
        track.currentVolumeAmount = Calc.MoveTowards(track.currentVolumeAmount, target, step);
        track.UpdateBeatCounter(1f);
    }
}
