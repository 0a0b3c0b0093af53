/*
 * Builds the CharacterTurnTable with its measurements, colours and sounds, then the floor it
 * stands on and the interface around it. There are two canvases for the same camera type: one for
 * the counter at the top, and one, hidden at first, for the name plate, buttons and keyboard
 * stops. The helpers write what they make into the table's fields, and the later ones read
 * buttonsCanvasOffset from there, so that field must be set before they run. Presses go to methods
 * of the table, except that the badge button sets a flag on the game.
 */
namespace Plodrakin.Content;

/// <summary>Builds the turntable and its interface.</summary>
static class CharacterSelectScreen
{
    const PositionInFrontOfCamera.CameraType View = PositionInFrontOfCamera.CameraType.CharacterSelect;
    const float PlateHeight = 2.2f;
    /// <summary>
    /// The step from one icon button to the next, which leaves a gap of 0.1 when they are stacked.
    /// </summary>
    const float ButtonPitch = Ui.ButtonHeight + 0.1f;

    public static CharacterTurnTable Build(SceneObject root, Game game)
    {
        // The distances here depend on each other and on the camera's, so a change to one needs a
        // look at the whole view. The pullback curve gives way less and less: an input of 0.5
        // yields 0.22, but 2 yields only 0.4.
        CharacterTurnTable table = root.Child("CharacterTurnTable").Add(new CharacterTurnTable
        {
            m_distanceBetweenCharacters = -2.55f,
            cameraDistance = 5.25f,
            cameraHeight = 1.8f,
            cameraLookat = new Vector3(0, 1.42f, 0),
            bottomBackingLayerBoxHeight = 0.74f,
            distanceBetweenBackingLayerBoxes = 1.24f,
            distanceBetweenLines = 0.14f,
            distanceBewteenBackLayers = 0.38f,

            // So far back that on a wide screen the tallest hat stays below the counter and the name plate.
            moveSelectedTowardsCameraDistance = 3.2f,
            backingLayerBoxesZPos = -3.9f,
            lockedButtonXPos = 0,
            arrowHeights = [0.95f, 1.92f, 2.88f],
            relativeArrowX = 0.47f,
            sliceArrowScale = 0.75f,
            setArrowScale = 0.35f,
            pullbackBoundsCurve = Curve.Smooth((0, 0), (0.5f, 0.22f), (2, 0.4f)),
            unlockedBackingColor = Palette.White,
            lockedBackingColor = Color.Hex(0xC6CCF5),
            backingColorTints = [Color.Hex(0xB9F5D8), Color.Hex(0xFFF0B0), Color.Hex(0xFFD3DA)],
            cubeMesh = Model.Box(1, 1, 1, Palette.White.AsGlowing()).ToMesh("Backing"),
            playButtonColor = Ui.Go,
            tickSound = Sounds.Tick,
            clickInSound = Sounds.ClickIn,
            clickOutSound = Sounds.ClickOut,
            changeGenderSound = Sounds.ChangeGender,
        });

        AddStage(table);
        AddCounter(table);
        RectLayout canvas = table.ViewCanvas("ButtonsCanvas", View, distance: 2.5f);
        // Only this canvas is hidden; the counter's canvas is left as it was made.
        canvas.Owner.IsActive = false;
        table.buttonsCanvas = canvas.Owner;
        // AddNamePlate, AddButtons and AddKeyboardRows all place their parts in this rect.
        table.buttonsCanvasOffset = canvas.SafeArea().AddRect("BottomOffset").Stretch();
        AddNamePlate(table);
        AddButtons(table, game);
        AddKeyboardRows(table);
        return table;
    }

    // A rug of rings, each a little above the next so that they do not flicker.
    static void AddStage(CharacterTurnTable table)
    {
        // Colours and radii are paired by index, so both arrays need the same length. The radii
        // must rise, because each disc lies beneath the smaller ones and shows only where it
        // reaches past them.
        Color[] rings = [Palette.Cream, Palette.Coral, Palette.White, Palette.Sky, Palette.Blue, Color.Hex(0x5CAAF0)];
        float[] radii = [0.85f, 1.05f, 1.15f, 1.9f, 2, 4.8f];
        // Heights fall from 0.02 to 0.005 over the six discs. An eighth would come out at -0.001,
        // below the stage's own level.
        Model floor = Model.Many(rings.Length, i => Model.Disc(radii[i], rings[i], 48).At(0, 0.02f - 0.003f * i, 0));
        SceneObject stage = table.Owner.Child("Stage", Game.startCharacterOffset);
        stage.Add(new CharacterSelectStage { floor = stage.Part("Floor", Materials.Plain, floor) });
    }

    /// <summary>
    /// The counter sits on a canvas of its own, so hiding the buttons leaves it in view.
    /// </summary>
    static void AddCounter(CharacterTurnTable table)
    {
        RectLayout top = table.ViewCanvas("TopCanvas", View, distance: 2.5f).SafeArea().AddRect("TopOffset").Stretch();
        table.topCanvasOffset = top.Transform;
        RectLayout counter = top.Group("CharacterSlicesUnlockedCounter").At(Anchor.TopLeft, 0, -1.4f);
        counter.Add(new NamedUIElement());
        counter.Picture("Icon", Icons.Costume).At(1.6f, 0);
        table.unlockCounterText = counter.Literal("Count", size: Ui.TitleText).LeftAligned().At(2.8f, 0);
    }

    static void AddNamePlate(CharacterTurnTable table)
    {
        // On a wide screen the plate would hide the feet, so there it goes to the top.
        RectLayout row = table.buttonsCanvasOffset.Group("Info", Ui.Span, PlateHeight)
            .At(Anchor.Bottom, 0, 3.7f).WhenWiderThan(1, Anchor.Top, 0, -2.5f);
        // The plate is nested in two full-size rects that the table can move separately. The set
        // arrows hang on the row instead, so they stay put when either rect moves.
        table.characterInfoContainer = row.AddRect("InfoContainer").Stretch();
        table.characterNameAndInfo = table.characterInfoContainer.AddRect("NameAndInfo").Stretch();
        RectLayout plate = table.characterNameAndInfo.Panel("NamePlate", 11, PlateHeight).At(0, -1.5f);
        table.selectedCharacterFont = plate.Literal("Name", size: 1.5f).Within(10).Raised(-0.25f);
        // The plate is 11 wide and so ends at 5.5 from the middle; 7.6 puts the arrows clear of
        // it.
        table.leftSetArrowPos = row.Group("LeftSetArrow").At(-7.6f, 0).Transform;
        table.rightSetArrowPos = row.Group("RightSetArrow").At(7.6f, 0).Transform;
    }

    static void AddButtons(CharacterTurnTable table, Game game)
    {
        RectLayout bottom = table.buttonsCanvasOffset;
        bottom.BackButton(table.BackoutFromMenu);
        // The field is called buyButton, but the button carries the play icon and calls
        // PlayPressed.
        table.buyButton = bottom.IconButton("Play", Icons.Play, () => table.PlayPressed(), Ui.Go)
            .Sized(6.4f, Ui.ButtonHeight).At(Anchor.Bottom, 0, Ui.Margin);
        // This button and the badge button stand at equal distances to the left and right of Play.
        table.genderChangeButton = bottom.IconButton("Gender", Icons.Female, table.ChangeGender)
            .At(Anchor.Bottom, -1.7f - ButtonPitch, Ui.Margin);
        // Opening is left to the game: the press only sets its flag and does not touch the badge
        // menu.
        table.badgeSelectButton = bottom.IconButton("Badges", Icons.Badge, () => game.IsInBadgeSelect = true)
            .At(Anchor.Bottom, 1.7f + ButtonPitch, Ui.Margin);
        table.createStickerButton = bottom.IconButton("Sticker", Icons.Camera, table.CreateSticker)
            .At(Anchor.BottomRight, -Ui.Margin, Ui.Margin + ButtonPitch);

        // No action is passed for a press. The SelectionModeButton on the same object is given
        // both icons to choose from. The sticker button stands one pitch above, in the same
        // corner.
        MeshButton sets = bottom.IconButton("Sets", Icons.Person).At(Anchor.BottomRight, -Ui.Margin, Ui.Margin);
        sets.Owner.Add(new SelectionModeButton { setsIcon = Icons.Person, slicesIcon = Icons.Shuffle });
    }

    // Unseen stops for the keyboard's focus, one above the other: the head, body and legs lanes, and the name plate.
    static void AddKeyboardRows(CharacterTurnTable table)
    {
        RectLayout area = table.buttonsCanvasOffset;
        // The lanes stand 3 apart: 0 is at -1, 1 at 2 and 2 at 5. The number doubles as the slot's
        // slice type, so lane order and height must agree.
        for (int lane = 0; lane < CharacterTurnTable.NumSliceTypes; lane++)
        {
            area.Group($"Lane{lane}", 1, 1).At(0, 3 * lane - 1)
                .Add(new CharacterTurntableSelectableSlot { sliceType = lane, BlocksPointer = false });
        }

        RectLayout sets = area.Group("AllLanes", 1, 1).At(Anchor.Bottom, 0, 4.3f);
        // Like the lanes, this stop does not block the pointer, so the unseen area takes no clicks
        // from what it covers.
        sets.Add(new CharacterTurntableSelectableSets { BlocksPointer = false });
        sets.Add(new SelectWhenShown());
    }
}
