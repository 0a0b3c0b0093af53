/*
 * Checks the character screen, where legs, body and head are chosen in three separate lanes. Tests
 * start with one number per character, where 0 gives an owned character and a higher number a
 * locked one, then move the lanes by tap, drag or key. They compare LanePositions, where the lanes
 * stand, with SavedOutfit, what has been accepted; both are ordered legs, body, head. Lanes scroll
 * over time, so most moves are followed by some seconds of stepping before anything is compared.
 */
using static Plodrakin.Characters.CharacterSlice.Type;
using static Plodrakin.Tests.Collecting;

namespace Plodrakin.Tests;

public sealed class CharacterSelectTests
{
    // The corpse is revived while the lanes show other pieces; the walker must come out of it whole and walk.
    [Theory]
    [InlineData(Head, 0)]
    [InlineData(Head, 1)]
    [InlineData(Body, 1)]
    [InlineData(Legs, 1)]
    public void AReviveInCharacterSelectLeavesAWalkerThatWalksInTheChoice(CharacterSlice.Type lane, int side)
    {
        using GameDriver game = Start([0, 0, 0, 0], developer: true);
        game.StartRun();
        game.FallOver();
        game.StepUntil(() => GameDriver.CanClick("Continue"));
        game.Open(MenuState.CharacterSelect);
        // Side 1 moves the lane to the next character, while side 0 taps the piece in the middle
        // and so covers a screen whose choice has not changed.
        game.TapLane(lane, side);

        DebugConsoleTests.Use(game, "ResurectPlayer");
        game.StepSeconds(3);
        game.Press(Key.Enter);
        game.StepSeconds(2);
        // Compared once when the choice is accepted and again after the run starts, because either
        // step could leave the walker with other pieces than those saved.
        Assert.Equal(SavedOutfit, (Outfit(Legs), Outfit(Body), Outfit(Head)));
        game.StartRun();

        Assert.Equal(SavedOutfit, (Outfit(Legs), Outfit(Body), Outfit(Head)));
        Assert.True(new WalkingBot(game).Walk(5));
    }

    /// <summary>
    /// Gives null for a slice that is absent or not built, so an incomplete walker can never equal
    /// the saved outfit.
    /// </summary>
    static int? Outfit(CharacterSlice.Type type) => BiPed.Instance?.GetMatchingSlice(type) is { IsBuilt: true } slice
        ? slice.characterIndex
        : null;

    [Fact]
    public void TapsAndDragsMoveOneLaneOrAllOfThem()
    {
        using GameDriver game = Start([0, 0, 0, 0]);
        game.Open(MenuState.CharacterSelect);

        game.TapLane(Head, 1);
        Assert.Equal((0, 0, 1), LanePositions);

        // Tapping the middle piece of a lane brings the other lanes to the same character: (0, 0,
        // 1) becomes (1, 1, 1).
        game.TapLane(Head, 0);
        Assert.Equal((1, 1, 1), LanePositions);

        // The drag runs from one place right of the middle to one place left, a distance of two,
        // so the body goes from 1 to 3.
        game.Drag(LanePoint(Body, 1), LanePoint(Body, -1), frames: 4);
        game.StepSeconds(2);
        Assert.Equal((1, 3, 1), LanePositions);

        // From here a tap on one lane moves all three together.
        game.Click("Sets");
        game.TapLane(Legs, -1);
        Assert.Equal((1, 1, 1), LanePositions);

        game.TapLane(Legs, -1);
        // One tap is enough to get from 1 to 0. The extra one shows that the list stops at its
        // first character and does not wrap round.
        game.TapLane(Legs, -1);
        Assert.Equal((0, 0, 0), LanePositions);
        Assert.True(Table.canConfirmSelection);
    }

    [Fact]
    public void KeysScrollAllLanesOrOneAndEnterAccepts()
    {
        using GameDriver game = Start([0, 0, 0, 0]);
        game.Open(MenuState.CharacterSelect);

        // The first Right moves all lanes to 1. Up then puts the focus on the legs, so the second
        // Right moves only them and the result is (2, 1, 1).
        foreach (Key key in (Key[])[Key.Right, Key.Up, Key.Right])
        {
            game.Press(key);
            game.StepSeconds(1.5f);
        }

        game.Press(Key.Enter);

        Assert.Equal((2, 1, 1), SavedOutfit);
        Assert.True(Game.Instance.IsInWorldSelect);
    }

    [Fact]
    public void ALockedPieceIsRefusedAndBackingOutReturnsToTheSavedChoice()
    {
        using GameDriver game = Start([0, 0, 1], prepare: () => Inventory.Instance.SelectedHead.Value = 1);
        game.Open(MenuState.CharacterSelect);

        // Moves the head from the saved character 1 to character 2, which is locked.
        game.TapLane(Head, 1);
        game.Click("BottomOffset/Play");
        Assert.True(Game.Instance.IsInCharacterSelect);

        // Looking at a locked piece while the list is sorted again must not cost the piece that is worn.
        Table.SortCharacterOrder();
        game.Click("ButtonsCanvas/CanvasSafeArea/BottomOffset/Back");
        game.StepUntil(() => !Game.Instance.IsInCharacterSelect);

        // Both are checked: the lanes must scroll back to the worn pieces, and the saved choice
        // must not have been altered by looking at another.
        Assert.Equal((0, 0, 1), LanePositions);
        Assert.Equal((0, 0, 1), SavedOutfit);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(99)]
    public void BackingOutDoesNotWaitForASavedChoiceThatIsLockedOrMissing(int savedHead)
    {
        using GameDriver game = Start([0, 1]);
        game.Open(MenuState.CharacterSelect);
        // Changed after the screen has opened, so the lanes cannot already stand on it. Character
        // 1 is locked and 99 does not exist, so a screen that waited for the lanes to arrive there
        // would run into the timeout.
        Inventory.Instance.SelectedHead.Value = savedHead;

        game.Press(Key.Escape);

        game.StepUntil(() => !Game.Instance.IsInCharacterSelect, timeoutSeconds: 3);
    }

    [Fact]
    public void AListOfOneCharacterDrawsItsWallAndCanBePulled()
    {
        using GameDriver game = Start([0]);
        game.Open(MenuState.CharacterSelect);
        game.Drag(LanePoint(Legs, 0.5f), LanePoint(Legs, -0.5f));
        game.StepSeconds(2);

        game.Press(Key.O);

        Transform[] drawn = [.. SceneRender.MeshRoot.Transform.Children];
        Assert.Equal(9, drawn.Count(draw => draw.Require<MeshFilter>().Mesh == Table.cubeMesh));
        // With one character there is no distance between the first and last entry, so a position
        // divided by that distance would not be finite.
        Assert.All(drawn, draw => Assert.True(draw.Position.AllFinite));
        Assert.True(Table.canConfirmSelection);
    }

    [Fact]
    public void TheListGoesByPiecesOwnedThenRarityAndShowsASecretCharacterOnceWon()
    {
        using GameDriver game =
            Start([0, 2, 1, 1], prepare: () => GlobalReferences.Instance.characters[3].dontShowIfFullyLocked = true);
        // Character 3 is hidden while none of its pieces are owned. Character 0 is owned and comes
        // first, then 2 before 1 because its number is lower (1 against 2).
        Assert.Equal([0, 2, 1], Table.characterOrder);

        GlobalReferences.Instance.characters[1].legs.Unlock();
        GlobalReferences.Instance.characters[1].body.Unlock();
        GlobalReferences.Instance.characters[3].head.Unlock();
        game.Step();

        // Character 3 stands before 1 although it has one piece and 1 has two: among partly owned
        // characters the lower number decides. Character 2, with no pieces, comes last.
        Assert.Equal([0, 3, 1, 2], Table.characterOrder);
    }

    [Fact]
    public void TheScreenOpensOnceOnACharacterThatIsAskedFor()
    {
        using GameDriver game =
            Start([0, 0, 1], prepare: () => GlobalReferences.Instance.characters[2].alwaysUnlockedMarker = "gift");

        // Must be set before the screen opens, and matches the marker given to character 2.
        Table.startOnCharacter = "gift";
        game.Open(MenuState.CharacterSelect);
        Assert.Equal((2, 2, 2), LanePositions);

        game.Press(Key.Escape);
        // Waits until the screen has slid away completely, so that the next opening is a fresh
        // one. The request is used up by then, and the lanes start at the saved choice.
        game.StepUntil(() => Game.Instance.characterSelectMenuAmount == 0);
        game.Open(MenuState.CharacterSelect);
        Assert.Equal((0, 0, 0), LanePositions);
    }

    [Fact]
    public void ALaneOnALockedPieceFindsItsWayBackAndTheLanesCompare()
    {
        using GameDriver game = Start([0, 0, 1, 1]);
        game.Open(MenuState.CharacterSelect);
        CharacterTurnTable.SliceScrollState heads = Table.scrollStates[(int)Head];
        // With all lanes level, only the first counts as the furthest.
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(Table.IsSliceTypeFurthest));

        heads.ScrollToSelectionIndex(3);
        // Checked before any frame has passed: the head has a new target but has not moved, so the
        // lanes are still level without being at their destination.
        Assert.Equal((true, false), (Table.allAreAtSameSelection, Table.allSlicesAreAtFinalDestination));
        game.StepSeconds(1.5f);
        Assert.Equal((false, true), (Table.willAllBeUnlocked, Table.IsSliceTypeFurthest((int)Head)));

        // Characters 0 and 1 are owned, so the head returns from 3 to 1.
        heads.ScrollToLastUnlocked();
        game.StepSeconds(1.5f);
        Assert.Equal(((0, 0, 1), true), (LanePositions, Table.willAllBeUnlocked));

        Table.Destroy();
        Assert.Null(BiPed.Instance);
        // Destroying the table also removed the walker. The table must recover while the game goes
        // on, until a choice can be confirmed again.
        game.StepUntil(() => Table.canConfirmSelection);
    }

    [Fact]
    public void WithARemoteControlOnlyTheFocusedLaneShowsArrowsAndTheNamePlateLifts()
    {
        using GameDriver game = Start([0, 0]);
        game.Open(MenuState.CharacterSelect);
        Assert.Equal(0, Table.characterNameAndInfo!.Transform.LocalPosition.Z);

        Table.Owner.Add<Remote>();
        // Slice type 1 is the lane in the middle, so of the three right arrows only the second may
        // be fully shown.
        Table.Owner.GetAllInChildren<CharacterTurntableSelectableSlot>().Single(slot => slot.sliceType == 1).Select();
        game.StepSeconds(1);

        Assert.Equal([0, 1, 0], Table.scrollStates.Select(lane => lane.rightArrowState.inAmount));
        Assert.True(Table.characterNameAndInfo.Transform.LocalPosition.Z < -1);
    }
}
