using System.Runtime.CompilerServices;

namespace Plodrakin.Tests;

/// <summary>
/// Notes the first values of the platform's and the game's statics as the process loads the tests, before any test
/// has run their code. Otherwise a test that runs game code on a host that does not name the game, if it came first,
/// would leave what it changed as the first values that every later boot is given.
/// </summary>
static class FreshStatics
{
    [ModuleInitializer]
    internal static void Note() => Statics.Reset(typeof(Engine).Assembly, typeof(Game).Assembly);
}
