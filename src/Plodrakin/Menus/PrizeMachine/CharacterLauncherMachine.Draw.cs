namespace Plodrakin.Menus;

// Which piece lies on which tile, and the choice of the tile to land on.
public sealed partial class CharacterLauncherMachine
{
    static readonly string[] RarityEventNames = ["Common", "Uncommon", "Rare"];

    /// <summary>One for each rarity from 1 up, in the order of the wheel.</summary>
    public LaunchType[] launchTypes = [];

    /// <summary>The index of the launch type to which the next draw is limited, or -1.</summary>
    public int overrideSelection = None;

    /// <summary>An extra factor on the pieces that are not owned, for the next launch.</summary>
    public int newModifier = 1;

    public int desiredLandingTile { get; private set; } = None;

    public void CalculateTilePositions()
    {
        int nextTile = 0;
        for (int i = 0; i < launchTypes.Length; i++)
        {
            launchTypes[i].rarity = i + 1;
            launchTypes[i].firstTile = nextTile;
            nextTile = launchTypes[i].onePastLastTile;
        }
    }

    /// <summary>Tiles past the end belong to the last type, and negative ones to none.</summary>
    public LaunchType? GetLaunchTypeForTile(int tile)
    {
        LaunchType? found = null;
        foreach (LaunchType type in launchTypes)
            found = type.firstTile <= tile ? type : found;

        return found;
    }

    public CharacterSliceProperties? GetPropsForTile(int tile)
    {
        if (GetLaunchTypeForTile(tile) is not { } type)
            return null;
        (int character, int slice) = Math.DivRem(tile - type.firstTile, CharacterTurnTable.NumSliceTypes);
        return character < type.characters.Count
            ? type.characters[character].GetPropertiesForSliceType((CharacterSlice.Type)slice)
            : null;
    }

    /// <summary>For developers: draws and unlocks a piece at once, even one that is held back from players.</summary>
    public void GiveCapsulePrize()
    {
        CalculateTilePositions();
        desiredLandingTile = Draw(AllPieces());
        willLandOnSelection = WedgeOfPrize(willLandOnSelection);
        RetargetTurningWheel();
        GetPropsForTile(desiredLandingTile)?.Unlock();
    }

    List<PrizeDraw.Candidate> AllPieces()
    {
        List<PrizeDraw.Candidate> pieces = [];
        foreach (LaunchType type in launchTypes)
        {
            for (int tile = type.firstTile; tile < type.onePastLastTile; tile++)
            {
                if (GetPropsForTile(tile) is { } piece)
                {
                    var slice = (CharacterSlice.Type)piece.TypeIndex;
                    pieces.Add(
                        new(tile, type.rarity - 1, type.chanceOfLandingOnTile, slice, piece.unlockedValue.Value));
                }
            }
        }

        return pieces;
    }

    List<PrizeDraw.Candidate> FindCandidates() => AllPieces().FindAll(piece =>
    {
        string name = GetPropsForTile(piece.Tile)!.characterProperties.Name;
        return !PelkoControl.Instance.isExclusionCharacterName(name)
            && !PelkoControl.Instance.isExclusionNoGaChaCharacterName(name);
    });

    int Draw(List<PrizeDraw.Candidate> candidates)
    {
        Inventory saved = Inventory.Instance;
        List<PrizeDraw.Candidate> won = AllPieces().FindAll(piece => piece.WonAt > 0);
        var draw = new PrizeDraw(
            saved.CharacterUnlockCount.Value,
            saved.LastGotRepeatAtUnlockCount.Value,
            won.Count > 0 ? won.MaxBy(piece => piece.WonAt) : null,
            newModifier,
            overrideSelection);
        overrideSelection = None;

        // The value changes only with an unlock, so quitting in the middle of a launch does not buy another draw.
        return draw.Pick(candidates, saved.RandomValueForNextCharacterUnlock.Value);
    }

    void ReportDraw()
    {
        if (GetPropsForTile(desiredLandingTile) is not { } piece)
            return;
        if (RarityEventNames.ElementAtOrDefault(GetLaunchTypeForTile(desiredLandingTile)!.rarity - 1) is { } rarity)
            Report("Get", rarity);

        string id = $"{piece.characterProperties.baseProductName}_{piece.TypeName}";
        PelkoCurrentAnalytics.customEvent("FreeUlock", "FreeUlock", id);
    }
}
