using System.Runtime.InteropServices;

namespace Plodrakin.Progression;

public static partial class PlodraChallenges
{
    /// <summary>A run in one world, from one distance, against recorded opponents.</summary>
    public struct ChallengeInfo
    {
        public bool hasPerformedInChallenge;
        public World? world;
        public int startingDistance;
        public Player localPlayer;
        public int bestOpponentIndex;
        public Opponent[]? opponents;

        public readonly bool IsValidChallenge => world != null;

        /// <summary>The opponent of that lane, or an empty entry.</summary>
        public readonly Opponent OpponentAt(int index) => index < opponents?.Length ? opponents[index] : default;

        public struct Player
        {
            public string? username;
            public string? avatarURL;
        }

        public struct Opponent
        {
            public Player player;
            public string? sessionId;
            public CharacterCustomisation characterCustomization;
            public World? world;
            public int startingDistance;
            public InputRecording? recordedInput;
            public bool hasSetScore;

            /// <summary>Points or, in a timed world, seconds.</summary>
            public double bestScoreValue;
        }
    }

    /// <summary>A character's look. The layout in memory is also its byte form in a ghost payload.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public struct CharacterCustomisation
    {
        public byte Legs;
        public byte Body;
        public byte Head;
        public byte Badge;
        public byte BeFemale;
    }
}
