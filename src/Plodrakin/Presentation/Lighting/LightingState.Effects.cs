/*
 * Holds the effect strengths and after-effect settings of a look, and the blending that
 * LightingState.Lerp calls for both while two looks are mixed. The strengths are separate fields
 * for authoring, but an indexer also gives them by number, so Lerp here and the lighting director
 * can run through them in a loop. The director hands effect[i] to entry i of its own particle
 * effect list each frame, so number and list position must agree.
 */
namespace Plodrakin.Presentation;

public partial struct LightingState
{
    /// <summary>The strengths of the weather and its sounds, in the order of the lighting director's effects.</summary>
    public struct ParticleEffect
    {
        /// <summary>
        /// Bounds the loop in Lerp. A new strength needs a field, a case in both the getter and the
        /// setter, and a higher count; without the last it would drop to 0 during a blend.
        /// </summary>
        public const int numEffects = 10;

        [Limits(0, 10)]
        public float rain;
        [Limits(0, 10)]
        public float snow;
        [Limits(0, 10)]
        public float dust;
        [Limits(0, 10)]
        public float lava;
        [Limits(0, 10)]
        public float birds;
        [Limits(0, 10)]
        public float clouds;
        [Limits(0, 10)]
        public float citySounds;
        [Limits(0, 10)]
        public float lavaSounds;
        [Limits(0, 10)]
        public float groundFog;
        [Limits(0, 10)]
        public float halloweenSounds;

        /// <summary>An index beyond the effects reads as 0 and ignores what is written.</summary>
        public float this[int index]
        {
            // With a director list of 12 entries, entries 10 and 11 get strength 0, so those
            // effects are never created.
            readonly get => index switch
            {
                0 => rain,
                1 => snow,
                2 => dust,
                3 => lava,
                4 => birds,
                5 => clouds,
                6 => citySounds,
                7 => lavaSounds,
                8 => groundFog,
                9 => halloweenSounds,
                _ => 0,
            };
            set
            {
                switch (index)
                {
                    case 0: rain = value; break;
                    case 1: snow = value; break;
                    case 2: dust = value; break;
                    case 3: lava = value; break;
                    case 4: birds = value; break;
                    case 5: clouds = value; break;
                    case 6: citySounds = value; break;
                    case 7: lavaSounds = value; break;
                    case 8: groundFog = value; break;
                    case 9: halloweenSounds = value; break;
                }
            }
        }

        /// <summary>
        /// Goes through the indexer, so rain 0 and rain 10 at t = 0.25 give 2.5.
        /// </summary>
        public static ParticleEffect Lerp(in ParticleEffect a, in ParticleEffect b, float t)
        {
            var blend = new ParticleEffect();
            for (int i = 0; i < numEffects; i++)
                blend[i] = Calc.Lerp(a[i], b[i], t);
            return blend;
        }
    }

    /// <summary>Settings for after-effects over the whole picture. They are blended, but nothing draws them.</summary>
    public struct ScreenEffects
    {
        public float chromaticAberration;
        public float vignette;
        public float vignetteRadius;
        public float blur;

        /// <summary>
        /// Names each field itself, so one left out would read 0 in mid-blend and jump back at
        /// either end.
        /// </summary>
        public static ScreenEffects Lerp(in ScreenEffects a, in ScreenEffects b, float t) => new()
        {
            chromaticAberration = Calc.Lerp(a.chromaticAberration, b.chromaticAberration, t),
            vignette = Calc.Lerp(a.vignette, b.vignette, t),
            vignetteRadius = Calc.Lerp(a.vignetteRadius, b.vignetteRadius, t),
            blur = Calc.Lerp(a.blur, b.blur, t),
        };
    }
}
