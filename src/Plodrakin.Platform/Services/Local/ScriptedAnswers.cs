namespace Plodrakin.Platform;

/// <summary>What the local services answer. Each request takes the next entry of its list; the last repeats.</summary>
public sealed class ScriptedAnswers
{
    public AccountEvent[] Login = [];
    public AccountEvent[] Logout = [];
    public CheckOutcome[] RealNameCheck = [];
    public bool[] Online = [];
    public bool[] Offline = [];

    readonly Dictionary<Array, int> asked = [];

    public enum CheckOutcome
    {
        Guest,
        Certified,
        Failed,
    }

    internal T Next<T>(T[] answers, T usual)
    {
        if (answers.Length == 0)
            return usual;
        int turn = asked.GetValueOrDefault(answers);
        asked[answers] = turn + 1;
        return answers[Math.Min(turn, answers.Length - 1)];
    }
}
