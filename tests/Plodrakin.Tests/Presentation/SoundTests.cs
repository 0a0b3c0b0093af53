/*
 * Checks sound banks, surface sounds, the choice of a music track's starting bar, the clips
 * themselves and the mix of a whole played run. Tests that need to hear something create a
 * Recording, which hooks the static audio output, stores the mixed samples and notes the name of
 * each clip that starts. They then step the game and ask the recording for counts, names or peaks.
 * The hooks are shared by the whole process, so a recording must be disposed before another one
 * listens.
 */
using System.Runtime.InteropServices;

namespace Plodrakin.Tests;

public class SoundTests
{
    [Fact]
    public void ABankPlaysItsForcedFirstSoundAndThenSeldomRepeats()
    {
        using var host = new HeadlessHost();
        List<AudioClip?> clips = [.. Enumerable.Range(0, 4).Select(_ => new AudioClip(() => Sound.Hiss(0.01f))), null];
        RandomSoundCollection bank = Assets.Shared("Bank", () =>
            new RandomSoundCollection { clips = clips, forceFirstAsIndex = 2 });

        AudioClip?[] played = [.. Enumerable.Range(0, 1000).Select(_ => bank.NextSound())];

        // The forced index counts from one: 2 selects clips[1].
        Assert.Same(clips[1], played[0]);
        // The bank holds five entries with the null, but four different results are expected.
        Assert.Equal(4, played.Distinct().Count());
        // Pairs each sound with its successor. An even draw from four clips would repeat in about
        // 250 of the 999 pairs, so a limit of 30 shows that repeats are held back.
        Assert.InRange(played.Zip(played.Skip(1)).Count(pair => pair.First == pair.Second), 0, 30);
    }

    [Fact]
    public void ABankDropsARequestThatComesTooSoonAfterItsLastPlay()
    {
        using GameDriver driver = GameDriver.InGame(settleSeconds: 0.1f);
        using var recording = new Recording();
        var bank = new RandomSoundCollection
        {
            clips = [new AudioClip(() => Sound.Hiss(0.01f)) { Name = "Tick" }],
            minTimeBetweenPlays = 0.5f,
        };
        int TicksHeardAfter(float seconds)
        {
            driver.StepSeconds(seconds);
            bank.PlayNextSound(AudioMixerType.UI);
            return recording.Count("Tick");
        }

        // The counts are running totals. The first request plays; the second comes 0.3 s later,
        // under the minimum of 0.5 s, and is dropped. The third comes 0.6 s after the last play
        // but 0.3 s after the dropped request, so it shows that a dropped request does not restart
        // the wait.
        Assert.Equal([1, 1, 2], new[] { TicksHeardAfter(0.1f), TicksHeardAfter(0.3f), TicksHeardAfter(0.3f) });
    }

    [Fact]
    public void AStoneSoundsOfItsSurfaceOnlyWhereTheWorldHasBanksForIt()
    {
        using GameDriver driver = GameDriver.InGame(settleSeconds: 0.1f);
        using var recording = new Recording();
        static RandomSoundCollection Bank(string name) =>
            new() { clips = [new AudioClip(() => Sound.Hiss(0.01f)) { Name = name }] };
        var surfaces = new PaverSoundCollection();
        // Dirt gets no toe bank, so PlayToe must stay silent there while the surface still counts
        // as custom.
        surfaces.sounds[(int)PaverSoundTag.Style.DIRT] = new() { heelStepSounds = Bank("DirtHeel") };
        surfaces.sounds[(int)PaverSoundTag.Style.METAL] =
            new() { heelStepSounds = Bank("MetalHeel"), toeStepSounds = Bank("MetalToe") };

        (PaverSoundTag.Style? Style, bool IsCustom, string Heard)[] cases =
        [
            (null, false, ""),
            (PaverSoundTag.Style.CLOTH, false, ""),
            (PaverSoundTag.Style.DIRT, true, "DirtHeel"),
            (PaverSoundTag.Style.METAL, true, "MetalHeel MetalToe"),
        ];
        foreach (var (style, isCustom, heard) in cases)
        {
            var stone = new Crack();
            if (style is { } surface)
                stone.sfxTag = new SceneObject("Stone").Add(new PaverSoundTag { style = surface });
            // One recording serves all cases, so what the previous stone played must go first.
            recording.Clear();
            surfaces.Preload(stone);
            surfaces.PlayHeel(stone);
            surfaces.PlayToe(stone);

            Assert.Equal((isCustom, heard), (surfaces.HasCustom(stone), recording.Started));
        }
    }

    [Fact]
    public void AStartingTrackKeepsToTheBarAndStartsInOneBarAtMostThreeTimesRunning()
    {
        using GameDriver driver = GameDriver.InGame(settleSeconds: 0.1f);

        // At 96 beats a minute a bar of four beats lasts 2.5 s.
        static PlayMusicWithSteps.Track Bars(int count) =>
            new() { clip = new AudioClip(() => Sound.Hiss(0.01f)) { Length = 2.5f * count }, bpm = 96 };
        var player = new SceneObject("Player").Add(
            new PlayMusicWithSteps { menu = Bars(1), intro = Bars(4), solo = Bars(4) });
        // Returns the chosen start in bars, where the fraction is the share of the bar already
        // gone. With a loudest bar of 0.6 at beat 0, the solo goes one bar back to -0.4, which
        // wraps round its four bars to 3.6. At beat 3.5, or 0.875 of a bar, 0.25 has passed, so
        // the start becomes 1.25.
        static float StartAt(PlayMusicWithSteps.Track track, float beat, float loudestBar)
        {
            track.beat = beat;
            track.MatchBarPercentage(loudestBar);
            return track.bar;
        }

        // Late in the loudest bar: the bar before, at the same share. Late in its own: the next bar.
        Assert.Equal(3.6f, StartAt(player.solo, 0, 0.6f), 0.001f);
        Assert.Equal(1.25f, StartAt(player.solo, 3.5f, 0.25f), 0.001f);
        // The menu has a single bar, so 1.6 wraps to 0.6.
        Assert.Equal(0.6f, StartAt(player.menu, 3.5f, 1.6f), 0.001f);

        float[] fromBarZero = [.. Enumerable.Range(0, 5).Select(_ => StartAt(player.solo, 0, 0.25f))];
        // After three starts at 0.25 the fourth moves on by one bar, and the fifth may use the
        // first bar again.
        Assert.Equal([0.25f, 0.25f, 0.25f, 1.25f, 0.25f], fromBarZero.Select(bar => MathF.Round(bar, 3)));
    }

    [Fact]
    public void EveryClipIsAudibleAndEndsOrLoopsWithoutAClick()
    {
        using var host = new HeadlessHost();
        Assert.All(Sounds.AllClips(), clip =>
        {
            short[] samples = clip.Samples.ToArray();
            // The cast to int matters: Math.Abs on a short throws for -32768.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 1000, 30000);

            // The join is no steeper than the clip is somewhere near it.
            short[] nearby = [.. samples.TakeLast(400), .. samples.Take(400)];
            // nearby holds the last 400 samples and then the first 400, so steps[399] is the jump
            // from the clip's end to its start. This index is right for clips of at least 400
            // samples.
            int[] steps = [.. nearby.Zip(nearby.Skip(1), (a, b) => Math.Abs(a - b))];
            int steepestBeside = steps.Where((_, i) => i != 399).Max();
            Assert.True(steps[399] <= steepestBeside, $"{clip.Name} clicks where it joins.");
        });
    }

    [Fact]
    public void APlayedRunSoundsItsStepsCoinsAndFallAndChangesMusicOnTheBeatWithoutClipping()
    {
        using GameDriver driver = GameDriver.InGame();
        using var recording = new Recording();
        PlayMusicWithSteps music = Game.Instance.music;
        List<PlayMusicWithSteps.Track> mainTracks = [music.currentlyMainTrack!];
        // Must run after every frame, because it catches a change of main track by comparing with
        // the last one seen and allows little delay. The bot calls it while walking, and the wait
        // after the fall calls it directly.
        void WatchMusic()
        {
            PlayMusicWithSteps.Track main = music.currentlyMainTrack!;
            if (main == mainTracks[^1])
                return;
            // The two run in step, and the fade either starts on a beat or is centred on a bar line.
            PlayMusicWithSteps.Track fading = mainTracks[^1];
            Assert.Equal(0, Utils.DeltaRepeat(main.beat, fading.beat, main.beatsPerBar), 0.01f);
            // A fade to the menu may start on any whole beat. Other fades are centred on the bar
            // line and so start half their length before it: with four beats to the bar and a fade
            // of two, at beat 3.
            float due = main == music.menu ? MathF.Floor(fading.beat) : main.beatsPerBar - main.fadeToInBeats / 2;
            // The wrapped difference is the delay in beats. A fade that starts slightly early
            // wraps to nearly a whole bar and fails too.
            Assert.InRange(Calc.Repeat(fading.beat - due, main.beatsPerBar), 0, 0.08f);
            mainTracks.Add(main);
        }

        var bot = new WalkingBot(driver) { AfterEachFrame = WatchMusic };
        Assert.True(bot.WalkTo(90));
        // The count may differ by one from the bot's own.
        Assert.InRange(recording.Count("Heel"), bot.Steps - 1, bot.Steps + 1);
        Assert.NotEqual(0, recording.Count("CoinsGet"));
        Assert.Equal(0, recording.Count("DeathStingers"));
        bot.FallOnACrack();
        driver.StepUntil(() =>
        {
            WatchMusic();
            return music.menu.currentVolumeAmount == 1;
        });

        Assert.Equal(1, recording.Count("DeathStingers"));
        Assert.Equal(1, recording.Count("Voice"));
        Assert.Equal([music.intro, music.solo, music.intro], mainTracks.Take(3));
        // The lower limit catches a second of silence, the upper one a mix that comes close to
        // full scale at 1.
        Assert.All(recording.PeakOfEachSecond(), peak => Assert.InRange(peak, 0.03f, 0.95f));
        recording.Save(Path.Combine(AppContext.BaseDirectory, "played-run.wav"));
    }

    [Fact]
    public void WithMusicOffOnlyTheStepsAreHeard()
    {
        using GameDriver driver =
            GameDriver.InGame(new GameSetup { Prepare = () => Inventory.Instance.MusicVolume.Value = 0 });
        using var recording = new Recording();
        driver.StepSeconds(1);
        new WalkingBot(driver).Walk(2);
        float[] peaks = recording.PeakOfEachSecond();
        // The first second was recorded while standing still, so with the music off it must be
        // nearly silent. The later peaks come from the two steps.
        Assert.InRange(peaks[0], 0, 0.07f);
        Assert.InRange(peaks.Max(), 0.2f, 0.95f);
    }

    /// <summary>Listens to the mixed output, and notes which clips start.</summary>
    sealed class Recording : IDisposable
    {
        readonly List<Vector2> samples = [];
        readonly List<string> started = [];

        public Recording()
        {
            AudioOutput.WaitsForClips = true;
            // AddRange copies the block's values, so the list does not depend on the block
            // afterwards.
            AudioOutput.Sink = block => samples.AddRange(block);
            AudioOutput.Started += Note;
        }

        /// <summary>The names of the clips that started, in order.</summary>
        public string Started => string.Join(' ', started);

        public void Clear() => started.Clear();

        public int Count(string namePrefix) =>
            started.Count(name => name.StartsWith(namePrefix, StringComparison.Ordinal));

        /// <summary>
        /// A sample is one stereo frame, so a chunk of Sound.Rate samples is a second, and the last
        /// chunk may be shorter. The louder channel counts.
        /// </summary>
        public float[] PeakOfEachSecond() =>
            [.. samples.Chunk(Sound.Rate).Select(second =>
                second.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y))))];

        /// <summary>Writes a stereo WAV file of 32-bit floats, for a person to listen to.</summary>
        public void Save(string path)
        {
            const int FrameBytes = 8;
            using var file = new BinaryWriter(File.Create(path));
            file.Write("RIFF"u8);
            // The RIFF size leaves out the file's first 8 bytes: 4 for WAVE, 24 for the format
            // chunk and 8 for the data chunk's header make 36.
            file.Write(36 + samples.Count * FrameBytes);
            file.Write("WAVEfmt "u8);
            // Each int is written low byte first, so two 16-bit fields can share one: 3 | 2 << 16
            // is format 3, floating point, followed by 2 channels, and the last is 8 bytes a frame
            // followed by 32 bits a sample.
            foreach (int field in (int[])[16, 3 | 2 << 16, Sound.Rate, Sound.Rate * FrameBytes, FrameBytes | 32 << 16])
                file.Write(field);
            file.Write("data"u8);
            file.Write(samples.Count * FrameBytes);
            file.Write(MemoryMarshal.AsBytes<Vector2>([.. samples]));
        }

        public void Dispose()
        {
            AudioOutput.Sink = null;
            AudioOutput.Started -= Note;
        }

        void Note(AudioClip clip) => started.Add(clip.Name);
    }
}
