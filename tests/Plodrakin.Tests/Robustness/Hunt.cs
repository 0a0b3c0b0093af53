namespace Plodrakin.Tests;

/// <summary>The tests in this folder are short unless the environment asks for a long hunt.</summary>
static class Hunt
{
    public static int Setting(string variable, int otherwise) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } text ? int.Parse(text) : otherwise;
}
