namespace Plodrakin.Menus;

public sealed partial class CharacterLauncherMachine
{
    /// <summary>One rarity: its wedge of the wheel, its odds, and its stretch of the row of tiles.</summary>
    public sealed class LaunchType
    {
        public Mesh wedgeMesh = null!;
        public Mesh wedgeMeshInverted = null!;

        /// <summary>Paid for a piece that is already owned.</summary>
        [Limits(0, 1000000)]
        public int coinsToAward = 20;

        /// <summary>Seconds of flight.</summary>
        [Limits(0.1, 60)]
        public float airFlyLength = 3;

        /// <summary>The base weight of each piece.</summary>
        [Limits(0, 100)]
        public int chanceOfLandingOnTile = 100;
        public Color color;
        public TranslationReference? rarityTranslation;

        public int rarity { get; internal set; }

        public int firstTile { get; internal set; }

        /// <summary>Each character has three tiles, and an empty one ends the stretch.</summary>
        public int onePastLastTile => firstTile + CharacterTurnTable.NumSliceTypes * characters.Count + 1;

        public List<CharacterProperties> characters =>
            GlobalReferences.Instance.GetCharacterRarityCollection(rarity).list;
    }
}
