/*
 * Holds the game's music as text and plays it into Sound. Read turns a line into timed symbols;
 * Notes gives them pitches, Strum plays the bar's chord on them and Hits a drum. Menu, Intro and
 * Solo each build a backing one phrase long, and Arrange lays it under each melody line in turn.
 * Lick makes a short fill outside that grid. Chords, bass lines and melodies must keep the same
 * bar order, as only their position ties them together.
 */
using static Plodrakin.Content.Instruments;
using static Plodrakin.Platform.Sound;

namespace Plodrakin.Content;

/// <summary>
/// "Mind the Crack", in three arrangements. Every phrase is four bars over the same chords (C, A minor, D minor, G),
/// so the player can cross from any phrase of one to any phrase of another.
/// A line is swung eighths: a note or hit, "-" to hold it, "." to rest.
/// </summary>
static class Tune
{
    // A beat is then a whole number of samples.
    public const float Tempo = 112f;
    /// <summary>
    /// Four bars of four beats, or 32 slots in a line. Sounds also uses it for loop lengths and for
    /// the player's bar.
    /// </summary>
    public const int BeatsPerPhrase = 16;

    const float Beat = 60f / Tempo;
    const float Swing = 0.6f;

    static readonly string[] MenuMelody =
    [
        "E5 - - G5 A5 - G5 - | E5 - - - . . C5 D5 | F5 - - A5 F5 - E5 - | D5 - - - . . . .",
        "E5 - - G5 C6 - B5 - | A5 - - - . . E5 G5 | F5 - E5 - D5 - A4 - | B4 - D5 - G4 - . .",
        ". . C5 E5 G5 - E5 - | . . C5 E5 A5 - E5 - | . . D5 F5 A5 - C6 - | B5 - G5 - D5 - . .",
    ];

    static readonly string[] IntroMelody =
    [
        "C5 . . E5 . G5 . . | A5 . . E5 . C5 . . | D5 . . F5 . A5 . . | G5 F5 . D5 . B4 . .",
        ". G5 E5 . C5 . E5 . | . A5 E5 . C5 . A4 . | . A5 F5 . D5 . F5 . | G5 . G5 . G4 A4 B4 D5",
        "E5 . . . G4 . . . | C5 . . . E4 . . . | F5 . . . A4 . D5 . | B4 . D5 . G5 . . .",
    ];

    static readonly string[] SoloMelody =
    [
        "G5 - E5 G5 . A5 G5 . | E5 - C5 E5 . G5 E5 . | F5 F5 . E5 D5 . A4 C5 | D5 - - . G4 A4 C5 D5",
        "G5 - E5 G5 . A5 C6 . | B5 A5 - E5 . G5 A5 . | F5 - A5 F5 E5 D5 . C5 | B4 - D5 . G5 - - .",
        "C6 . C6 . A5 G5 . E5 | A5 . A5 . G5 E5 . C5 | D5 E5 F5 A5 . F5 E5 D5 | G5 - - - . . D#5 E5",
        "G5 E5 C5 G4 . C5 E5 . | A5 E5 C5 A4 . C5 E5 . | F5 . F5 G5 A5 - C6 A5 | G5 . F5 . D5 . B4 .",
        "E5 - - - D#5 E5 G5 . | C6 - - - B5 A5 E5 . | A5 - - F5 . D5 F5 . | G5 A5 G5 F5 D5 - . .",
        ". C5 D5 E5 G5 - E5 G5 | A5 - . A5 C6 - A5 G5 | F5 - . D5 A5 - F5 D5 | B4 D5 G5 - - - . .",
    ];

    static readonly string[] LickMelody =
    [
        "G4 A4 C5 D5 E5 G5 A5 . | C6 -",
        "C5 . C5 D5 . E5 G5 E5 | G5 -",
        "A5 G5 E5 . G5 E5 D5 E5 | C5 -",
    ];

    /// <summary>
    /// Indexed by bar in Strum, so the order is that of the phrase. Numbers are on Pitch's scale,
    /// where C4 is 60.
    /// </summary>
    static readonly float[][] Chords = [[60, 64, 67], [60, 64, 69], [62, 65, 69], [59, 62, 67]];

    public static int MenuPhrases => MenuMelody.Length;
    public static int IntroPhrases => IntroMelody.Length;
    public static int SoloPhrases => SoloMelody.Length;
    public static int Licks => LickMelody.Length;

    public static Sound Menu() => Arrange(
        MenuMelody.Select(line => Notes(line, Struck(Bell)).Gain(0.26f)),
        Notes("C2 - - - G2 - - . | A1 - - - E2 - - . | D2 - - - A2 - - . | G1 - - - D2 - B1 -", Bass).Gain(0.36f)
        + Strum("x - - x - - - .", Keys).Gain(0.1f)
        + Hits("x . . . . . . .", Kick()).Gain(0.3f)
        + Hits(". . x . . . x .", Block(900f)).Gain(0.07f)
        + Hits("x o x o x o x o", Hat(0.025f)).Gain(0.035f));

    public static Sound Intro() => Arrange(
        IntroMelody.Select(line => Notes(line, Struck(Marimba)).Gain(0.3f)),
        Notes("C2 . . C2 G2 . . . | A1 . . A1 E2 . . . | D2 . . D2 A2 . . . | G1 . . G1 D2 . B1 .", Bass).Gain(0.46f)
        + Strum(". . x . . . x .", Struck(Pluck)).Gain(0.13f)
        + Hits("x . . . x . . .", Kick()).Gain(0.45f)
        + Hits(". . x . . . x .", Snap(1900f, 0.02f)).Gain(0.17f)
        + Hits("x o x o x o x o", Hat()).Gain(0.06f));

    /// <summary>
    /// The test on i changes the lead every two phrases: whistle for 0 and 1, horn an octave lower
    /// for 2 and 3, whistle for 4 and 5.
    /// </summary>
    public static Sound Solo() => Arrange(
        SoloMelody.Select((line, i) =>
            i / 2 % 2 == 0
                ? Notes(line, Whistle).Gain(0.24f)
                : Notes(line, (note, held) => Horn(note - 12f, held)).Gain(0.3f)),
        Notes("C2 - E2 - G2 - B1 - | A1 - C2 - E2 - D#2 - | D2 - F2 - A2 - G#2 - | G2 - D2 - G1 - B1 -", Bass)
            .Gain(0.42f)
        + Strum(". . x o . . x .", Struck(Pluck)).Gain(0.14f)
        + Hits("x . . o x . . .", Kick()).Gain(0.48f)
        + Hits(". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . o x o", Snare()).Gain(0.24f)
        + Hits("x o x o x o x x", Hat()).Gain(0.07f)
        + Cymbal().Gain(0.06f));

    /// <summary>A bar's pick-up and its landing note. It keeps to notes that suit any of the chords.</summary>
    public static Sound Lick(int variant) => (
        Notes(LickMelody[variant], (note, held) => Marimba(note) + Whistle(note, held).Gain(0.5f)).Gain(0.3f)
        + Mix(Read("x . o o x o x x").Select(hit => (hit.Start, Snare().Gain(Accent(hit.Symbol) * 0.22f))))
        + Mix(Read("x . x . x . x .").Select(hit => (hit.Start, Kick().Gain(0.4f))))
        + Cymbal().Gain(0.12f).Delayed(4f * Beat)).Reverb(0.2f);

    /// <summary>
    /// Phrase i starts at i times 16 beats, so the second comes in at about 8.57 s. The added
    /// reverb is on the lead only.
    /// </summary>
    static Sound Arrange(IEnumerable<Sound> phrases, Sound backing) =>
        Mix(phrases.Select((lead, i) => (i * BeatsPerPhrase * Beat, lead.Reverb(0.35f, 0.9f) + backing)));

    static Sound Notes(string line, Func<float, float, Sound> play) =>
        Mix(Read(line).Select(note => (note.Start, play(Pitch(note.Symbol), note.Length * 0.92f))));

    /// <summary>
    /// Start / Beat / 4 is the bar. The added 0.01 keeps rounding from dropping a bar's first hit
    /// into the bar before, and is too small to push the last slot, at 3.9, out of the fourth bar.
    /// The chord's tones enter 9 ms apart, as in a strum.
    /// </summary>
    static Sound Strum(string bar, Func<float, float, Sound> play) => Mix(
        from hit in Read(Phrase(bar))
        from tone in Chords[(int)(hit.Start / Beat / 4f + 0.01f)].Index()
        select (hit.Start + tone.Index * 0.009f, play(tone.Item, hit.Length).Gain(Accent(hit.Symbol))));

    static Sound Hits(string line, Sound drum) =>
        Mix(Read(Phrase(line)).Select(hit => (hit.Start, drum.Gain(Accent(hit.Symbol)))));

    /// <summary>An instrument that sounds the same however long it is held, so that each pitch is made once.</summary>
    static Func<float, float, Sound> Struck(Func<float, Sound> play)
    {
        // Notes are kept for as long as the returned function lives, and a repeat gets the very
        // same Sound, so callers must not alter it.
        Dictionary<float, Sound> made = [];
        return (note, _) => made.TryGetValue(note, out Sound? sound) ? sound : made[note] = play(note);
    }

    /// <summary>
    /// A one-bar pattern is repeated to fill four bars; a line with a bar sign is taken as a whole
    /// phrase.
    /// </summary>
    static string Phrase(string line) => line.Contains('|') ? line : string.Join(" | ", Enumerable.Repeat(line, 4));

    static float Accent(string hit) => hit == "x" ? 1f : 0.5f;

    /// <summary>
    /// The letter's place in the string is its semitone, the spaces standing for the sharps. D#5 is
    /// 2 + 1 + 12 * 6 = 75. The octave must be a single digit at the end.
    /// </summary>
    static float Pitch(string note) =>
        "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0' + 1);

    static IEnumerable<(float Start, float Length, string Symbol)> Read(string line)
    {
        // Even eighths fall on the beat and odd ones 0.6 of the way to the next: eighth 3 is at
        // 1.6 beats, about 0.86 s.
        static float TimeOf(int eighth) => (eighth / 2 + eighth % 2 * Swing) * Beat;
        string[] slots = line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < slots.Length; i++)
        {
            // Bar signs are already gone, so a hold may cross a bar. In "E5 - - G5" the E5 lasts
            // from slot 0 to slot 3, or 1.6 beats. A dash after a rest adds nothing.
            int held = slots.Skip(i + 1).TakeWhile(slot => slot == "-").Count();
            if (slots[i] is not ("-" or "."))
                yield return (TimeOf(i), TimeOf(i + 1 + held) - TimeOf(i), slots[i]);
        }
    }
}
