namespace Plodrakin.Menus;

/// <summary>
/// Character select: three carousels of legs, bodies and heads, one above the other. The turntable owns and steps every
/// piece on show, also in play, where the walker is simply the three selected pieces joined together.
/// </summary>
public sealed partial class CharacterTurnTable : Component
{
    public const int NumSliceTypes = 3;

    // How high the lanes hang while their screen is out.
    const float HiddenHeight = 12.5f;

    /// <summary>Spacing along the lanes. Negative, because the camera faces the walker and so looks down -z.</summary>
    public float m_distanceBetweenCharacters;
    public Vector3 slicesAxis = Vector3.Right;
    public Vector3 slicesCameraAxis = Vector3.Right;
    public float cameraHeight = 1;
    public float cameraDistance = 4;
    public Vector3 cameraLookat;

    /// <summary>The acceleration that makes the selected character lean as screens slide past.</summary>
    public Vector3 gravity;

    /// <summary>The lanes, by slice type; empty until <see cref="Initialise"/>.</summary>
    public SliceScrollState[] scrollStates = [];

    int frame = 1;

    // How far character select is in, and how far any screen that shows the character is.
    float selectAmount;
    float showcaseAmount;

    public static CharacterTurnTable? Instance => Game.Instance.Exists() ? Game.Instance.characterTurnTable : null;

    public float distanceBetweenCharacters =>
        m_distanceBetweenCharacters * MathF.Max(1, Game.aspectRatio) * (Game.isTV ? 0.65f : 1);

    public Vector3 origin => Game.startCharacterOffset + Transform.Position;

    public Vector3 slicesCameraPosition =>
        GetOutwardAxis(slicesCameraAxis) * cameraDistance + Vector3.Up * cameraHeight;

    public Vector3 desiredCameraPosition => origin + slicesCameraPosition;

    public Vector3 desiredCameraLookat => origin + cameraLookat;

    float BackingPlaneZ => origin.Z + backingLayerBoxesZPos;

    float Raise => LiftFor(selectAmount);

    public static Vector3 GetOutwardAxis(Vector3 acrossAxis) => Vector3.Cross(acrossAxis.Normalized, Vector3.Up);

    static float LiftFor(float amountIn) => Game.GetDistanceForTimeHalf(1 - amountIn) * HiddenHeight;

    protected override void StartUp()
    {
        createStickerButton.Owner.IsActive = false;
        BiPed.DestroyActiveDeadInstance();
    }

    /// <summary>Makes the lanes, and with them the walker, from the saved choice.</summary>
    public void Initialise()
    {
        scrollStates = new SliceScrollState[NumSliceTypes];
        for (int type = 0; type < NumSliceTypes; type++)
            scrollStates[type] = new SliceScrollState((CharacterSlice.Type)type);

        selectionTypeTransitionAmount = IsSelectingSets ? 1 : 0;
        genderTransitionAmount = WantsFemale ? 1 : 0;
        SortCharacterOrder();
        UpdateTurntable();
    }

    /// <summary>Clears the corpse away and stands a fresh walker at the spawn point.</summary>
    public void Reload()
    {
        BiPed.DestroyActiveDeadInstance();
        // A walker that the old run had, a racer still down or one revived out on a menu, would carry that run into
        // the new one: where it stood, the distance that it was credited and the pavers that it stepped on, which
        // the street has since given back.
        if (GetSelectedSlice(CharacterSlice.Type.Legs) is BiPed { HasBeenInARun: true } used)
        {
            MakeCorpse(used);
            BiPed.DestroyActiveDeadInstance();
        }
        Transform.Position = Vector3.Forward * Game.Instance.characterSpawnOffsetInChunk;
        UpdateTurntable();
    }

    public void UpdateTurntable()
    {
        if (scrollStates.Length == 0)
            return;
        ReadAcceptKeys();
        frame++;
        UpdateBlends();
        FollowTheRun();
        SlideCanvases();

        LaneTouch touch = ReadTouch();
        bool wasJoined = IsSelectionJoined;
        CountCharacters();
        ContinueLeaving();
        MoveLanes(touch);

        LayOutLanes();
        DrawArrows();
        UpdateInfoPanel();
        DestroyUnwantedSlices();
        StepSlices();
        UpdateButtons();
        PlayJoinSounds(wasJoined);
        inputWasOn = touch.IsOn;
    }

    protected override void FixedStep()
    {
        ApplySway();
        for (int i = 0; i < aliveSlices.Count; i++)
            aliveSlices[i].UpdateBodyProperties();

        BiPed.UpdateActiveDeadInstanceBodyProperties();

        // A fall takes the walker's pieces out of the list in the middle of this loop.
        for (int i = 0; i < aliveSlices.Count; i++)
            aliveSlices[i].FixedStep();

        BiPed.ActiveDeadInstance?.FixedStep();
    }

    /// <summary>Moves the turntable with its pieces, and with the camera when that is looking at them.</summary>
    public void UpdatePosition(Vector3 newPosition)
    {
        Vector3 offset = newPosition - Transform.Position;
        if (offset == Vector3.Zero)
            return;
        Transform.Position = newPosition;
        foreach (CharacterSlice slice in aliveSlices)
            slice.Move(offset);

        Game game = Game.Instance;
        if (game.characterSelectMenuAmount > 0 || game.worldSelectMenuAmount > 0 || game.challengePrepareMenuAmount > 0)
            MainCamera.InstancePos += offset;
    }

    void FollowTheRun()
    {
        Game game = Game.Instance;
        float z = game.HasEndedGame ? game.mainMenuCameraLookat.Z + 2 : game.characterSpawnOffsetInChunk;
        UpdatePosition(Vector3.Forward * z);
    }

    void UpdateBlends()
    {
        float step = 2 * Time.Delta;
        selectionTypeTransitionAmount = Calc.MoveTowards(selectionTypeTransitionAmount, IsSelectingSets ? 1 : 0, step);
        genderTransitionAmount = Calc.MoveTowards(genderTransitionAmount, WantsFemale ? 1 : 0, step);
        MoveBottomButtonsBlend();

        selectAmount = MenuSlide.Blend(Game.Instance.characterSelectMenuAmount);
        showcaseAmount = MenuSlide.Blend(Game.Instance.anySelectionMenuWithCharacterInAmount);
        if (selectAmount == 0)
        {
            selectionType = SelectionType.Slice;
            selectionTypeTransitionAmount = 0;
        }

        hasDoneInitialClickIn &= selectAmount == 1;
    }

    void ApplySway()
    {
        if (gravity == Vector3.Zero || GetSelectedSlice(CharacterSlice.Type.Legs) is not BiPed walker)
            return;
        foreach (CharacterRigidbody part in walker.allBodies)
            part.body.AddForce(gravity, ForceKind.Acceleration);
    }
}
