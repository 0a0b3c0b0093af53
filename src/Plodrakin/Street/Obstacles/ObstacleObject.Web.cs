namespace Plodrakin.Street;

// The foot itself decides how long it stays stuck. The web only clings to it, and makes the noises.
public sealed partial class ObstacleObject
{
    /// <summary>The bone that pulls one side of the web up to a caught foot.</summary>
    struct Grip(Transform bone)
    {
        public readonly Transform bone = bone;
        public readonly Vector3 restPosition = bone.LocalPosition;
        public Foot? foot;
        public float caughtAtTime;
        public Vector3 caughtAtPosition;
    }

    // Places among the visual's particle systems and sound sources alike; the struggle is a sound only.
    const int CatchEffect = 0;
    const int ReleaseEffect = 1;
    const int StruggleLoop = 2;

    const float totalShakeTime = 0.2f;
    const float shakeDisplacement = 0.06f;

    // A foot this far up pulls the web by its toe instead of its ankle.
    const float PullsByToeAtHeight = 0.05f;
    const float SlackKeptPerStep = 0.65f;

    /// <summary>The right foot's, then the left foot's.</summary>
    readonly Grip[] grips = new Grip[2];
    Transform baseBone = null!;
    float shakeTime;

    bool IsLiveWeb => setup && parentCrack?.crackType == Crack.CrackType.WEB;

    public static float GetRandomWebStepPitch() => 0.85f + 0.15f * Dice.Range(0, 3);

    public void SteppedOn(Foot foot)
    {
        if (!IsLiveWeb || foot.IsStuckToGround)
            return;
        ref Grip grip = ref GripFor(foot);
        grip.foot = foot;
        grip.caughtAtTime = Time.Now;
        grip.caughtAtPosition = grip.bone.Position;
        PlayWebEffect(CatchEffect, foot, GlobalReferences.Instance.webStuckSounds);
        shakeTime = totalShakeTime;
    }

    public void SteppedOff(Foot foot)
    {
        if (!IsLiveWeb)
            return;
        GripFor(foot).foot = null;
        Sound(StruggleLoop)?.Stop();
        PlayWebEffect(ReleaseEffect, foot, GlobalReferences.Instance.webUnstuckSounds);
    }

    static void Slacken(in Grip grip)
    {
        float kept = MathF.Pow(SlackKeptPerStep, Time.Delta * 60);
        grip.bone.LocalPosition = Calc.Lerp(grip.restPosition, grip.bone.LocalPosition, kept);
        grip.bone.LocalRotation = Calc.Slerp(Quaternion.Identity, grip.bone.LocalRotation, kept);
    }

    static void ClingTo(in Grip grip, Foot foot)
    {
        float wobble = GlobalReferences.Instance.webStickWobble.Evaluate(Time.Now - grip.caughtAtTime);
        float rise = MathF.Min(foot.tippyToePos.Y, foot.heelPos.Y) - grip.caughtAtPosition.Y;
        float byToe = Calc.InverseLerp(0, PullsByToeAtHeight, rise);
        Vector3 along = foot.tippyToePos - foot.heelPos;
        float pitch = Calc.DeltaAngle(MathF.Atan2(along.Y, along.Z) * Calc.RadiansToDegrees, 0);

        grip.bone.SetPose(
            Calc.LerpUnclamped(grip.caughtAtPosition, Calc.Lerp(foot.anklePos, foot.tippyToePos, byToe), wobble),
            Quaternion.AngleAxis(MathF.Min(45, pitch) * Calc.Clamp01(wobble) * (1 - byToe), Vector3.Left));
    }

    ref Grip GripFor(Foot foot) => ref grips[foot.solePos.X > 0 ? 0 : 1];

    // Laid again somewhere else, a web would still cling to a foot that it caught here.
    void LetGoOfFeet()
    {
        foreach (ref Grip grip in grips.AsSpan())
            grip.foot = null;
    }

    void SpinWeb(SceneObject holder)
    {
        Transform web = WebBuilder.CreateWeb(holder.Transform).Transform;
        baseBone = web.Require(WebBuilder.BaseBone);
        grips[0] = new Grip(web.Require(WebBuilder.RightBone));
        grips[1] = new Grip(web.Require(WebBuilder.LeftBone));
    }

    void PlayWebEffect(int slot, Foot foot, RandomSoundCollection? bank)
    {
        if (Particles(slot) is { } burst)
        {
            burst.Transform.Position = foot.transform.Position;
            burst.Play();
        }
        if (Sound(slot) is { } source)
        {
            source.Clip = RandomSoundCollectionHelper.NextSound(bank);
            source.Pitch = GetRandomWebStepPitch();
            source.Play();
        }
    }

    void UpdateWeb()
    {
        foreach (ref Grip grip in grips.AsSpan())
            UpdateGrip(ref grip);

        Vector3 shake = Vector3.Zero;
        if (shakeTime > 0)
        {
            shake = Dice.OnUnitSphere.WithY(0) * shakeDisplacement * shakeTime / totalShakeTime;
            shakeTime -= Game.unscaledDeltaTime;
        }
        baseBone.LocalPosition = shake;
    }

    void UpdateGrip(ref Grip grip)
    {
        if (grip.foot is not { } foot)
        {
            Slacken(grip);
        }
        // A restart takes the foot away without a step.
        else if (foot.biPed.hasFallenOver || foot.biPed != BiPed.Instance)
        {
            grip.foot = null;
            Sound(StruggleLoop)?.Stop();
        }
        else
        {
            KeepStruggling(foot.CalculateStartingFootHeight() > 0);
            ClingTo(grip, foot);
        }
    }

    void KeepStruggling(bool isPulling)
    {
        if (Sound(StruggleLoop) is not { } loop || loop.IsPlaying == isPulling)
            return;
        if (isPulling)
            loop.Play();
        else
            loop.Stop();
    }
}
