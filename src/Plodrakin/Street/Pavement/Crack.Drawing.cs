/*
 * Draws the parts of a paver that change from frame to frame, with Update choosing them by world
 * settings and paver state. Boxes and crumbling pieces go through the DrawMesh overloads, which
 * place them relative to the paver inside its chunk, while numbers, warning glyphs and snow build
 * their own poses. Everything that passes through InPaverFrame needs chunkTransform to be set, and
 * ClearPaver empties it when the record is recycled.
 */
namespace Plodrakin.Street;

// What is drawn each frame because it cannot be baked into the chunk.
public sealed partial class Crack
{
    const string ColorProperty = "_Color";
    const float snowMeshLength = 1.3f;

    // The two characters of the word for danger.
    const int FirstWarningGlyph = '危';
    const int SecondWarningGlyph = '险';

    static readonly PropertyBlock failColorPropertyBlock = NewColorBlock(Color.Red);
    static readonly PropertyBlock tntFontColorPropertyBlock = NewColorBlock(Color.Yellow);
    static readonly PropertyBlock filledInColorPropertyBlock = NewColorBlock(new Color(0.9f, 0.9f, 0.9f));
    static PropertyBlock? pelkoCrackColour;
    static PropertyBlock? pelkoFilledInColorProperty;
    static PropertyBlock[]? presentColorPropertyBlock;

    /// <summary>Blinks during the first moments after the walker's fall.</summary>
    public bool failFlashTimerCheck
    {
        // The flash is on for the first half of each quarter second, three times in all: at 0.3 s
        // the remainder is 0.05, so it is on. Without a walker the time counts as 0, which reads
        // as on, so the callers here also test for a fall.
        get
        {
            float sinceDeath = activeBiped?.unscaledTimeSinceDeath ?? 0;
            return sinceDeath < 0.75f && sinceDeath % 0.25f < 0.125f;
        }
    }

    public Color desiredColor => Color.White;

    static GlobalReferences Art => GlobalReferences.Instance;

    bool IsFlashingFailure =>
        steppedBetweenMeAndPrevious && footThatSteppedOnMe is { biPed.hasFallenOver: true } && failFlashTimerCheck;

    /// <summary>The work of one frame.</summary>
    public void Update()
    {
        World world = World.Instance;
        DrawOutline(framesPresent: world.scoreType == World.ScoreType.COLLECTED);
        // The fuse runs before the gap is drawn, so in the very frame of the blast
        // hasSpawnedExplosionParticle already stops the warning.
        UpdateFuse();
        if (!world.noPaverDrawing || world.everIncreasingCheckpointSize || world.alwaysDrawCracks)
        {
            if (isTimedPaver)
                DrawTimedPaver();
            DrawGap(world);
        }
        if (world.everIncreasingCheckpointSize)
            DrawTargetFill();
        if (IsEventWorld)
            DrawEventSlabs();
        obstacle?.FrameStep();
        if (isSnowPaver && !isSafePaver)
            DrawSnow();
        if (isPresentPaver)
            DrawPresent();
        if (hasCoin)
            DrawCoin();
        if (isSpeedupCrack)
            UpdateCoffee(world);
    }

    /// <summary>Draws a plain coloured box, placed from the middle of the paver's near top edge.</summary>
    public void DrawMesh(Vector3 pos, Vector3 scale, PropertyBlock? color)
    {
        if (IsDrawable(scale))
        {
            Matrix pose = InPaverFrame(pos, scale);
            SceneRender.DrawMesh(
                Art.PavementMesh[0], pose, Art.levelMaterial, Layers.World, null, 0, color, false, true);
        }
    }

    public void DrawMesh(Mesh mesh, Material mat, Vector3 pos, Vector3 scale)
    {
        if (IsDrawable(scale))
            SceneRender.DrawMesh(mesh, InPaverFrame(pos, scale), mat, Layers.World);
    }

    /// <summary>Draws a number lying on the paver.</summary>
    public void DrawNumber(int number, float scalar, PropertyBlock? color)
    {
        float size = 0.03125f * scalar;
        float spacing = 7 * size;
        // For 120 the logarithm floors to 2, so the digits land at +1, 0 and -1 spacings and the
        // number is centred. Drawing goes from the last digit to the first; zero or a negative
        // number draws nothing because the loop never starts.
        float x = spacing * MathF.Floor(MathF.Log10(number)) / 2;
        for (; number > 0; number /= 10, x -= spacing)
        {
            var position = new Vector3(xPos + x, 0.05078125f, paverMiddle);
            Matrix pose = Matrix.TRS(position, Quaternion.Euler(90, 0, 0), new Vector3(size, size, 0.03125f));
            if (NumericCounter.GetDigitMesh(number) is { } digit)
                SceneRender.DrawMesh(
                    digit, pose, Art.flybackCharacterMaterial, Layers.Ground, null, 0, color, true, true);
        }
    }

    /// <summary>
    /// Zero sizes pass but negative ones do not. DrawOutline relies on this for its far bar, whose
    /// length is negative until the frame has grown that far.
    /// </summary>
    static bool IsDrawable(Vector3 scale) => scale is { X: >= 0, Y: >= 0, Z: >= 0 };

    static PropertyBlock NewColorBlock(Color color)
    {
        var block = new PropertyBlock();
        block.SetColor(ColorProperty, color);
        return block;
    }

    /// <summary>
    /// The colours are converted once and kept, so a later change to Art.PresentShadowColors does
    /// not reach the blocks.
    /// </summary>
    static PropertyBlock? PresentColor(int index) => Utils.GetElementOrDefault(
        presentColorPropertyBlock ??= Array.ConvertAll(Art.PresentShadowColors, NewColorBlock), index);

    Matrix InPaverFrame(Vector3 pos, Vector3 scale) =>
        chunkTransform!.LocalToWorld
        * Matrix.TRS(pos + new Vector3(xPos, Height, localStartPoint), Quaternion.Identity, scale);

    void DrawGap(World world)
    {
        // Later choices override earlier ones: the finish flash beats the fuse colours, which beat
        // the plain colour. If the colour is still null at the end, the gap stays undrawn.
        PropertyBlock? color = PlainGapColor(world);
        if (crackType == CrackType.EXPLOSIVE && !hasSpawnedExplosionParticle)
        {
            // Until the fuse is lit the remainder stays near 0.001, giving a steady red gap with
            // yellow glyphs. Once it burns, the two colours trade places every 0.125 s.
            bool isSwapped = (timeSinceFuseLit + 0.251f) % 0.25f > 0.125f;
            color = isSwapped ? tntFontColorPropertyBlock : failColorPropertyBlock;
            DrawWarning(isSwapped ? failColorPropertyBlock : tntFontColorPropertyBlock);
        }
        if (IsFlashingFinish(world))
            color = failFlashTimerCheck ? filledInColorPropertyBlock : tntFontColorPropertyBlock;
        if (color == null)
            return;

        float gap = gapLength;
        // The box reaches back from the near edge and takes the mean of the two pavers' widths; at
        // the start of a lane the paver's own width stands in for the missing neighbour.
        float across = ((prevCrack ?? this).width + width) / 2;
        DrawMesh(new Vector3(0, 0, -gap), new Vector3(across, IsEventWorld ? 1 + Height : Height, gap), color);
    }

    PropertyBlock? PlainGapColor(World world)
    {
        if (crackType == CrackType.FILLED)
            return filledInColorPropertyBlock;
        if (crackType != CrackType.EXPLOSIVE && IsFlashingFailure)
            return failColorPropertyBlock;
        if (!world.alwaysDrawCracks)
            return null;
        return IsEventWorld ? pelkoCrackColour ??= NewColorBlock(Art.PelkoActivityCrack) : filledInColorPropertyBlock;
    }

    bool IsFlashingFinish(World world) =>
        world.scoreType == World.ScoreType.TIMED
        && nextCrack is null or { isFirstCrackOfCheckpoint: true }
        && activeBiped is { hasFallenOver: true, WillAutoRevive: false };

    void DrawWarning(PropertyBlock color)
    {
        Mesh? first = PCFFont.Instance.ReferenceMesh(FirstWarningGlyph);
        Mesh? second = PCFFont.Instance.ReferenceMesh(SecondWarningGlyph);
        if (first == null || second == null)
            return;
        DrawGlyph(first, -9, color);
        DrawGlyph(second, 9, color);
    }

    void DrawGlyph(Mesh glyph, float sideways, PropertyBlock color)
    {
        // The offset applies before the scale, so it is in glyph units: 9 sideways becomes 9 *
        // 0.033 = 0.297 in the street. Subtracting the bounds' centre cancels the glyph's own
        // placement within its mesh.
        Vector3 offset = new Vector3(sideways, 0, -glyph.Bounds.Size.Z / 2) - glyph.Bounds.Center;
        Matrix pose = Matrix.TRS(centerOfCrackHole, Quaternion.Euler(90, 0, 0), new Vector3(0.033f))
            * Matrix.Translate(offset);
        SceneRender.DrawMesh(
            glyph, pose, PCFFont.Instance.sharedMaterial_Flyback, Layers.Ground, null, 0, color, true, true);
    }

    void DrawTimedPaver()
    {
        UpdateCollapseShake();
        for (int list = 0; list < timedPaver.indexCount; list++)
        {
            TimedPaverHelper.PaverPiece[] pieces = timedPaver.GetPieces(list);
            collapseShake.X = -collapseShake.X;
            for (int i = 0; i < pieces.Length; i++)
            {
                // The first list crumbles piece by piece during the countdown; the second holds to its end.
                float headStart = list == 0 ? (1 - 0.8f * i / pieces.Length) * Art.timedPaverTimeToCollapse : 0;
                // Flipping X for each list and Z for each piece makes neighbouring pieces shake in
                // opposite directions.
                collapseShake.Z = -collapseShake.Z;
                DrawPiece(pieces[i], headStart);
            }
        }
    }

    /// <summary>
    /// During the countdown a new horizontal offset is rolled each frame, its strength read from
    /// the curve as the countdown goes from 0 to 1. After the collapse neither branch runs, so
    /// nothing new is rolled.
    /// </summary>
    void UpdateCollapseShake()
    {
        if (collapsePaverAtTime <= 0)
        {
            collapseShake = Vector3.Zero;
        }
        else if (!IsCollapsed)
        {
            float countedDown = 1 - (collapsePaverAtTime - Time.Now) / Art.timedPaverTimeToCollapse;
            float strength = Art.timedPaverShakeCurve.Evaluate(countedDown) * Art.timedPaverShakeAmount;
            collapseShake = (Dice.InsideUnitSphere * strength).WithY(0);
        }
    }

    void DrawPiece(in TimedPaverHelper.PaverPiece piece, float headStart)
    {
        // In a first list of ten pieces with countdown T, piece 0 has a head start of T and drops
        // at once, while piece 5 has 0.6 T and drops after 0.4 T. The test for a positive time
        // keeps pavers that nobody has stepped on from falling.
        float falling = collapsePaverAtTime > 0 ? MathF.Max(0, Time.Now - collapsePaverAtTime + headStart) : 0;
        var stretch = new Vector3(1, 1, scale.Z);
        Vector3 position = piece.position * stretch + collapseShake - Vector3.Up * falling * Art.timedPaverFallSpeed;
        DrawMesh(piece.mesh, piece.material, position, piece.scale * stretch);
    }

    // Where every stone counts, the next one to step on fills with colour.
    void DrawTargetFill()
    {
        // Pavers behind the spawn point stay empty, and after a death the fill remains just on a
        // filled paver or one flashing for failure.
        float spawn = Game.Instance.characterSpawnOffsetInChunk;
        float amount;
        if (crackType == CrackType.FILLED)
            amount = 1;
        else if (maxPos < spawn - 0.3f || (Game.Instance.HasPlayerDied && !IsFlashingFailure))
            amount = 0;
        else
            amount = Game.GetDistanceForTime(Calc.InverseLerp(0, 0.2f, TimeAsTarget(spawn)));
        if (amount > 0)
            DrawMesh(
                Vector3.Zero, new Vector3(width, Height, amount * length), PresentColor(Utils.Mod(crackIndex, 3) + 1));
    }

    float TimeAsTarget(float spawn)
    {
        // The paver at the spawn point is timed from the reset instead of from an earlier landing.
        // Its clock starts after 0.1 s and runs at 0.6 speed, so it reaches the full 0.2 at about
        // 0.43 s.
        if (Utils.IsAbout(maxPos, spawn - 0.2f, 0.1f))
            return (Game.Instance.unscaledTimeSinceReset - 0.1f) * 0.6f;
        // A previous paver whose fuse has been lit gives 0, so the fill does not advance beyond
        // it.
        return prevCrack is { stepCount: > 0, explosionStartedAtTime: < 0 } previous
            ? Time.Now - previous.firstSteppedOnAtTime
            : 0;
    }

    void DrawSnow()
    {
        Quaternion turn = snowType == HalfPaverType.LEFT ? Quaternion.Euler(0, 180, 0) : Quaternion.Identity;
        // A paver 2.6 long stretches the 1.3 mesh to twice its length. A recycled record has a
        // snowMeshIndex of -1, so the index must be set before snow is drawn.
        var size = new Vector3(IsEventWorld ? 1.4f : 1, 1, length / snowMeshLength);
        Matrix pose = Matrix.TRS(new Vector3(0, Height + outlineHeight, paverMiddle), turn, size);
        SceneRender.DrawMesh(Art.SnowMesh[snowMeshIndex], pose, Art.flybackCharacterMaterial, Layers.Default);
    }
}
