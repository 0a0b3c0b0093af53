using static Plodrakin.Characters.CharacterSlice.Type;

namespace Plodrakin.Tests;

/// <summary>Shared steps of the tests of character select, badges and the prize machine.</summary>
static class Collecting
{
    public static CharacterTurnTable Table => Game.Instance.characterTurnTable;

    public static CharacterLauncherMachine Machine => Game.Instance.launcherMachine;

    public static BadgeSelectMenu Badges => Game.Instance.badgeSelectMenu;

    public static int Coins => Inventory.Instance.Coins.Value;

    public static (int Legs, int Body, int Head) LanePositions =>
        (Table.scrollStates[0].selectedIndex, Table.scrollStates[1].selectedIndex, Table.scrollStates[2].selectedIndex);

    public static (int Legs, int Body, int Head) SavedOutfit => (Saved(Legs), Saved(Body), Saved(Head));

    /// <summary>A game whose catalogue is cut to its first characters, with these rarities; 0 is free.</summary>
    public static GameDriver Start(int[] rarities, int coins = 0, Action? prepare = null, bool developer = false) =>
        GameDriver.InGame(new()
        {
            IsDeveloper = developer,
            Prepare = () =>
            {
                GlobalReferences references = GlobalReferences.Instance;
                references.characters = references.characters[..rarities.Length];
                foreach ((CharacterProperties character, int rarity) in references.characters.Zip(rarities))
                    character.rarity = rarity;
                Inventory.Instance.Coins.Value = coins;
                GameDriver.PassTutorial();
                prepare?.Invoke();
            },
        });

    public static void Open(this GameDriver game, MenuState screen)
    {
        Game.Instance.menuState = screen;
        game.StepSeconds(2);
    }

    /// <summary>Taps a lane of character select to the left (-1), in the middle (0) or to the right (1).</summary>
    public static void TapLane(this GameDriver game, CharacterSlice.Type lane, int side)
    {
        Vector2 point = LanePoint(lane, side * 0.8f);
        game.ClickAt(point.X, point.Y);
        game.StepSeconds(1.5f);
    }

    /// <summary>Where on the screen a lane is, so many items from its middle.</summary>
    public static Vector2 LanePoint(CharacterSlice.Type lane, float items)
    {
        var onWall = new Vector3(
            items * Table.distanceBetweenCharacters,
            Table.bottomBackingLayerBoxHeight + (int)lane * Table.distanceBetweenBackingLayerBoxes,
            Table.origin.Z + Table.backingLayerBoxesZPos);
        return MainCamera.Instance!.WorldToViewportPoint(onWall).XY;
    }

    /// <summary>Presses a button that launches, and plays the launch to its result.</summary>
    public static void Launch(this GameDriver game, string button = "Launch")
    {
        game.Click(button);
        Assert.True(Machine.hasStartedLaunch);
        game.StepUntil(() => !Machine.hasStartedLaunch);
    }

    public static int BadgeIndex(string name) =>
        Array.FindIndex(CharacterBadgeProperty.All, badge => badge.name == name);

    public static string? WornBadge() =>
        BiPed.Instance?.desiredBodySlice?.sliceObject?.GetInChildren<CharacterBadge>()?.currentLoadedBadgeInfo?.name;

    static int Saved(CharacterSlice.Type type) => Inventory.GetSelectionValueForSliceType(type).Value;
}
