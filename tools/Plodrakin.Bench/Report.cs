namespace Plodrakin.Bench;

/// <summary>How a result is printed.</summary>
static class Report
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {Math.Round(value, 2) + 0.0}");
}
