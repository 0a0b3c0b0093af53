/*
 * Turns the arrangements of Tune into looping clips and puts them on the player's grid, with tempo
 * and phrase length both taken from Tune so that clip and grid agree.
 */
using System.Runtime.CompilerServices;

namespace Plodrakin.Content;

public static partial class Sounds
{
    public static AudioClip MusicMenu => Track(Tune.MenuPhrases, 0.6f, Tune.Menu);
    public static AudioClip MusicIntro => Track(Tune.IntroPhrases, 0.75f, Tune.Intro);
    public static AudioClip MusicSolo => Track(Tune.SoloPhrases, 0.85f, Tune.Solo);
    public static RandomSoundCollection MusicLicks => Bank(Tune.Licks, 0.7f, Tune.Lick);

    public static PlayMusicWithSteps MusicPlayer() =>
        new() { menu = OnGrid(MusicMenu), intro = OnGrid(MusicIntro, MusicLicks), solo = OnGrid(MusicSolo) };

    // The player's "bar" is a whole phrase, so a change of track keeps to the chords.
    static PlayMusicWithSteps.Track OnGrid(AudioClip loop, RandomSoundCollection? licks = null) =>
        new() { clip = loop, introLicks = licks, bpm = Tune.Tempo, beatsPerBar = Tune.BeatsPerPhrase };

    static AudioClip Track(int phrases, float peak, Func<Sound> play, [CallerMemberName] string name = "")
    {
        // Three phrases of 16 beats at 112 beats a minute last about 25.7 s. The length comes from
        // the beats, not from how long the last notes ring.
        float length = phrases * Tune.BeatsPerPhrase * 60f / Tune.Tempo;
        return Kept(name, () => new AudioClip(() => play().Looped(length).Normalised(peak)) { Length = length });
    }
}
