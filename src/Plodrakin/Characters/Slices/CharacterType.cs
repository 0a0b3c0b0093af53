namespace Plodrakin.Characters;

/// <summary>A figure's role. It decides the figure's layer, where its input comes from and which rules apply.</summary>
public enum CharacterType
{
    MainPlayer,
    Bystander,
    Chaser,
    ChallengeOpponent,
}
