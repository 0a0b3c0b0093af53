/*
 * Sounds the heel and toe of a landing foot and draws a fading coloured strip under its sole.
 * Landing runs PlaceMarker, KeepMarkerUnderSole then follows the sole while the foot is planted,
 * and ClaimScore recolours the strip once the step scores; DrawFootStepEffect reads that stored
 * depth and colour. Lift-off clears both sound flags, and PlayStepSounds sets each again as its
 * end touches.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plodrakin.Characters;

// The sound of a step, and the coloured strip that it leaves under the foot.
public sealed partial class Foot
{
    const float FlatDegrees = 5;
    /// <summary>
    /// Just above the pavement, so that strip and paving do not share a plane and flicker.
    /// </summary>
    const float MarkerHeight = Game.PavementHeight + 1 / 2048f;
    const float MarkerWidth = 0.25f;
    const float MarkerFadeSeconds = 0.15f;

    // The marker overhangs the edge of a gap by this much, so that no sliver of paver shows.
    const float MarkerOverhang = 1 / 1024f;

    readonly PropertyBlock footStepEffectColourProperties = new();
    /// <summary>
    /// Both flags start true because the foot starts out planted; otherwise it would sound without
    /// having landed.
    /// </summary>
    bool hasPlayedHeelSound = true;
    bool hasPlayedToeSound = true;

    // The depth of the marker's rear edge; below zero there is no marker.
    float footStepEffectPosition = -1;
    Color footStepEffectColor;

    BodySliceProperties? Torso => biPed.desiredBodySlice?.properties;

    public void DrawFootStepEffect()
    {
        if (biPed.isChaser || biPed.isChallengeOpponent || footStepEffectPosition < 0 || ground is not { } lane)
            return;
        float opacity = MarkerOpacity();
        if (opacity <= 0 || World.Instance.noStepEffects)
            return;
        Crack? ahead = lane.ClosestCrackAfterPosition(footStepEffectPosition);
        Crack? gap = ahead?.crackType == Crack.CrackType.FILLED ? null : ahead;
        Color color = ahead is null ? footStepEffectColor : MarkerColor(ahead, gap);
        float end = footStepEffectPosition + footLength;
        // For a strip from 0 to 1 and a gap from 0.4 to 0.6, one piece ends just past 0.4 and the
        // other starts just before 0.6. Without a gap the second piece is empty, and DrawEffect
        // skips it.
        DrawEffect(footStepEffectPosition, MathF.Min(end, gap?.minPos + MarkerOverhang ?? end), color, opacity);
        DrawEffect(gap?.maxPos - MarkerOverhang ?? end, end, color, opacity);
    }

    public void DrawEffect(float start, float end, Color color, float alpha)
    {
        if (start >= end || alpha <= 0)
            return;
        footStepEffectColourProperties.Color = color.WithAlpha(0);
        footStepEffectColourProperties.OutlineColor = color.WithAlpha(alpha);
        GlobalReferences global = GlobalReferences.Instance;
        // Depth 0 of the mesh lands on start and depth 1 on end. Sideways the strip keeps to
        // defaultX, wherever the foot is.
        var strip = Matrix.TRS(
            new Vector3(defaultX, MarkerHeight, start), Quaternion.Identity, new Vector3(MarkerWidth, 1, end - start));
        SceneRender.DrawMesh(
            global.FootStepEffectMesh, strip, global.footEffectMaterial, Layers.Player, null, 0,
            footStepEffectColourProperties, false, true);
    }

    void PlaceMarker()
    {
        footStepEffectPosition = solePos.Z - footLength / 2;
        footStepEffectColor = Game.Instance.GetColorForCombo(0);
    }

    void KeepMarkerUnderSole()
    {
        // Still negative before the first landing, so a foot that began planted gets no marker
        // here.
        if (footStepEffectPosition >= 0)
            footStepEffectPosition = solePos.Z - footLength / 2;
    }

    float MarkerOpacity()
    {
        // Half opaque 0.075 seconds after landing. In the air the time is -1, which leaves nothing
        // to draw.
        float opacity = Calc.InverseLerp(0, MarkerFadeSeconds, attachedToGroundForTime);
        if (biPed.deathType == BiPed.DeathType.Crack && biPed.footThatCausedDeath == this)
        {
            // Replaces the landing fade: full until 0.8 seconds after the death, half at 0.9, gone
            // at 1.
            opacity = Calc.InverseLerp(1, 0.8f, biPed.unscaledTimeSinceDeath);
        }
        else if (biPed.currentFoot is { firstNeededToTouchGroundAtTime: >= 0 } dropping && dropping != this)
        {
            // This strip fades out as the other foot comes down: a third is left 0.1 seconds after
            // that foot was let go.
            opacity *= Calc.InverseLerp(MarkerFadeSeconds, 0, Time.Now - dropping.firstNeededToTouchGroundAtTime);
        }
        return opacity * (1 - Game.Instance.playerFadeAmount);
    }

    Color MarkerColor(Crack ahead, Crack? gap)
    {
        bool isInDanger = IsStillHeld
            || gap?.IsOverlapping(footStepEffectPosition + footLength / 2, footLength) == true;
        if (isInDanger && !World.Instance.noRedStepEffect)
            return Color.Red;
        if (ahead.prevCrack is not { loseComboAtTime: > 0 } paver)
            return footStepEffectColor;
        // Halfway to the colour of combo 0 at 0.1 seconds after loseComboAtTime.
        float fade = Calc.InverseLerp(paver.loseComboAtTime, paver.loseComboAtTime + 0.2f, Time.Now);
        return Calc.Lerp(footStepEffectColor, Game.Instance.GetColorForCombo(0), fade);
    }

    /// <summary>Heel and toe each sound once, as they touch. Only the step of the landing knows its paver.</summary>
    void PlayStepSounds(Crack? landedOn)
    {
        if (!biPed.isBystander)
            PreloadStepSounds(landedOn);
        bool isFlat = DegreesFromFlat < FlatDegrees;
        // A foot landing toe first sounds its heel on a later step, when landedOn is null and the
        // ordinary banks serve.
        if (!hasPlayedHeelSound && (isFlat || pose.heelIsLower))
            PlayHeel(landedOn);
        if (!hasPlayedToeSound && (isFlat || !pose.heelIsLower))
            PlayToe(landedOn);
    }

    void PreloadStepSounds(Crack? paver)
    {
        if (HasOwnSounds(paver))
        {
            World.Instance.paverSounds.Preload(paver);
            return;
        }
        LegsSliceProperties legs = biPed.properties;
        ReadOnlySpan<RandomSoundCollection?> banks =
        [
            Torso?.overrideHeelStepSounds, Torso?.overrideToeStepSounds, legs.heelStepSounds, legs.toeStepSounds,
            legs.specificRightHeelStepSounds, legs.specificRightToeStepSounds,
        ];
        foreach (RandomSoundCollection? bank in banks)
            RandomSoundCollectionHelper.PreloadNextClip(bank);
    }

    void PlayHeel(Crack? paver)
    {
        hasPlayedHeelSound = true;
        LegsSliceProperties legs = biPed.properties;
        if (HasOwnSounds(paver))
            World.Instance.paverSounds.PlayHeel(paver);
        else
            Play(Torso?.overrideHeelStepSounds, legs.specificRightHeelStepSounds, legs.heelStepSounds);
    }

    void PlayToe(Crack? paver)
    {
        hasPlayedToeSound = true;
        LegsSliceProperties legs = biPed.properties;
        if (HasOwnSounds(paver))
            World.Instance.paverSounds.PlayToe(paver);
        else
            Play(Torso?.overrideToeStepSounds, legs.specificRightToeStepSounds, legs.toeStepSounds);
    }

    /// <summary>
    /// The null test must come first: callers pass the paver on without a check of their own.
    /// </summary>
    bool HasOwnSounds([NotNullWhen(true)] Crack? paver) =>
        paver is not null && biPed.properties.allowWorldOverrideSounds && World.Instance.paverSounds.HasCustom(paver);

    void Play(RandomSoundCollection? ofTorso, RandomSoundCollection? ofRightFoot, RandomSoundCollection? usual)
    {
        // The torso's override wins on either foot. Without one, a foot at positive defaultX takes
        // the right-foot bank if there is one, and otherwise the usual bank serves.
        RandomSoundCollection? sounds = ofTorso ?? (defaultX > 0 ? ofRightFoot : null) ?? usual;
        RandomSoundCollectionHelper.PlayNextSound(sounds, AudioMixerType.Foley, 1);
    }
}
