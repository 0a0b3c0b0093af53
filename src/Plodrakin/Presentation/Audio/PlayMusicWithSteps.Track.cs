/*
 * Plays one loop and measures its place in beats from the playback time of its source, not from a
 * separate clock. After Init, the player sets currentVolumeAmount and then calls UpdateBeatCounter
 * each frame. Setting the amount also starts or pauses the sources through isPlaying, and Start
 * lines the loop up with the player's loudest track. prevFrameBeat carries the position into the
 * next frame, where canChangeThisFrame looks for a beat that was crossed.
 */
namespace Plodrakin.Presentation;

public sealed partial class PlayMusicWithSteps
{
    /// <summary>
    /// One loop. It is paused when silent, never stopped, and lines itself up again when it comes back.
    /// </summary>
    public sealed class Track
    {
        const int MostRepeatsOfStartingBar = 2;

        // The loop comes in under the lick across this many beats either side of the lick's end.
        const float LickOverlap = 0.125f;

        public AudioClip clip = null!;
        public RandomSoundCollection? introLicks;
        public float fadeToInBeats = 1f;
        public float bpm = 96f;

        /// <summary>Lead-in before beat 0 of the clip.</summary>
        public float introOffsetInBeats;

        public int beatsPerBar = 4;
        public float volume = 1f;
        public float introVolume = 1f;

        /// <summary>Another track may take over only on multiples of this beat.</summary>
        public int allowChangeOnBeats = 1;

        public float beatOffsetForBarChange;

        internal bool shouldContinue;
        internal bool playIntro;
        internal int beatsPlayedSinceStartedPlaying;

        PlayMusicWithSteps parent = null!;
        AudioSource source = null!;
        AudioSource? introSource;
        float prevFrameBeat;
        int lastStartedInBar = -1;
        int timesRepeatedInSameBar = -1;

        public float beat
        {
            get => TimeToBeat(source.Time);
            set
            {
                // A position past the end wraps to the same beat of the first bar: in a 32-beat
                // clip with 4 beats to a bar and no lead-in, 33 becomes 1.
                if (BeatToTime(value) >= clip.Length)
                    value = MathF.Min(Calc.Repeat(value, beatsPerBar), MathF.Round(beatsInTrack));
                source.Time = Calc.Clamp(BeatToTime(value), 0f, clip.Length);
            }
        }

        public float bar
        {
            get => beat / beatsPerBar;
            set => beat = value * beatsPerBar;
        }

        /// <summary>The fade, from 0 to 1.</summary>
        public float currentVolumeAmount
        {
            get;
            set
            {
                field = value;
                // This comes before the volumes because it may start a lick, and a lick at its
                // beginning must mute the loop in the same frame.
                isPlaying = value > 0f;
                source.Volume = volume * value;
                if (introSource is not { IsPlaying: true })
                    return;
                introSource.Volume = introVolume * value;
                // At 96 beats a minute with no lead-in, the loop is mute until 2.42 seconds into
                // the lick and full from 2.58.
                source.Volume *=
                    Calc.InverseLerp(LickBeats - LickOverlap, LickBeats + LickOverlap, TimeToBeat(introSource.Time));
            }
        }

        public bool isPlaying
        {
            get => source.IsPlaying || introSource is { IsPlaying: true };
            set
            {
                if (value == isPlaying)
                    return;
                beatsPlayedSinceStartedPlaying = 0;
                if (value)
                    Start();
                else
                    Pause();
                // Start may have moved the loop, and the jump must not count as a beat crossed.
                prevFrameBeat = beat;
            }
        }

        public bool canChangeThisFrame
        {
            get
            {
                if (!source.IsPlaying)
                    return true;
                // With allowChangeOnBeats at 4 and no offset, going from 7.9 to 8.1 passes and 8.9
                // to 9.1 does not. Read this before UpdateBeatCounter stores the current beat, or
                // the crossing is lost.
                int now = Calc.FloorToInt(beat + beatOffsetForBarChange);
                int before = Calc.FloorToInt(prevFrameBeat + beatOffsetForBarChange);
                return now != before && Utils.Repeat(now, allowChangeOnBeats) == 0;
            }
        }

        internal float beatInBar => Calc.Repeat(beat, beatsPerBar);
        /// <summary>
        /// The share of the fade per second: at 96 beats a minute a one-beat fade lasts 0.625
        /// seconds, which gives 1.6.
        /// </summary>
        internal float fadeSpeed => 1f / (secondsPerBeat * fadeToInBeats);

        float secondsPerBeat => 60f / bpm;
        float beatsInTrack => TimeToBeat(clip.Length);
        float barsInTrack => beatsInTrack / beatsPerBar;

        public float TimeToBeat(float time) => time / secondsPerBeat - introOffsetInBeats;

        public float BeatToTime(float beats) => (introOffsetInBeats + beats) * secondsPerBeat;

        /// <summary>Moves to the same share of a bar as <paramref name="barPos"/>, near where it last played.</summary>
        public void MatchBarPercentage(float barPos)
        {
            float fraction = Calc.Repeat(barPos, 1f);
            int wholeBar = 0;
            if (!Utils.IsAbout(barsInTrack, 1f, 0.001f))
            {
                // An eight-bar loop paused at bar 2.8 picks bar 3. If the other track is at 5.9,
                // the fraction becomes 7.9 and the sum wraps to 2.9, just ahead of bar 3. Paused
                // at 2.1, it would come in at 1.9.
                wholeBar = Calc.FloorToInt(bar) + (Calc.Repeat(bar, 1f) > 0.75f ? 1 : 0);
                // Late in a bar, lead into the chosen bar from the one before it.
                if (fraction > 0.5f)
                    fraction += barsInTrack - 1f;
            }
            bar = Calc.Repeat(fraction + VariedStartingBar(wholeBar), barsInTrack);
            prevFrameBeat = beat;
        }

        internal void Init(PlayMusicWithSteps owner)
        {
            parent = owner;
            AudioGroup? group = GlobalReferences.Instance.masterMixer.FindGroup(nameof(AudioMixerType.Music));
            source = owner.Owner.Add(new AudioSource { Clip = clip, Group = group, Volume = 0f, Loops = true });
            // Leaves the loop started but on hold, so that Start only has to resume it.
            source.Play();
            source.Pause();
            if (introLicks is not null)
                introSource = owner.Owner.Add(new AudioSource { Group = group, Volume = 0f });
        }

        internal void UpdateBeatCounter(float pitch)
        {
            introLicks.PreloadNextClip();
            source.Pitch = Game.debugTimeScale * pitch;
            introSource?.Pitch = source.Pitch;
            if (!isPlaying)
                return;
            // The wrap from the last beat to the first counts too, but a frame that skips several
            // beats adds just one.
            if (Calc.FloorToInt(prevFrameBeat) != Calc.FloorToInt(beat))
                beatsPlayedSinceStartedPlaying++;
            prevFrameBeat = beat;
        }

        void Start()
        {
            // The amount is already raised here, so when the other tracks are silent the loudest
            // is this one, and it resumes from its own place.
            if (parent.loudestTrack is { } loudest)
                MatchBarPercentage(loudest.bar);
            source.UnPause();
            if (!playIntro || introSource is null)
                return;
            introSource.Clip = introLicks.NextSound();
            introSource.Play();
            playIntro = false;
        }

        void Pause()
        {
            source.Pause();
            introSource?.Stop();
            introSource?.Clip = null;
        }

        /// <summary>The wanted bar, unless the track has started there three times running.</summary>
        int VariedStartingBar(int wanted)
        {
            int barCount = Calc.RoundToInt(barsInTrack);
            int chosen = Utils.Mod(wanted, barCount);
            // The count is 0 at a first start, so 2 means three starts in that bar. A one-bar loop
            // wraps back to its only bar.
            if (chosen == lastStartedInBar && timesRepeatedInSameBar >= MostRepeatsOfStartingBar)
                chosen = Utils.Mod(chosen + 1, barCount);
            timesRepeatedInSameBar = chosen == lastStartedInBar ? timesRepeatedInSameBar + 1 : 0;
            return lastStartedInBar = chosen;
        }
    }
}
