using System.Globalization;

namespace Plodrakin.Tests;

/// <summary>
/// A process that flings the walker from the prize machine once and prints where its belly came down, so that two
/// processes can be compared.
/// </summary>
static class RepeatedFall
{
    public const string Argument = "--repeated-fall";

    public static void Run()
    {
        using GameDriver game = GameDriver.InGame(GameSetup.In(WorldType.Lava));
        Inventory.Instance.Coins.Value = 100;
        game.Open(MenuState.LauncherSelect);
        game.StepSeconds(3);
        game.Launch();
        Vector3 belly = BiPed.Instance!.bellyCenter;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{belly.X:R} {belly.Y:R} {belly.Z:R}"));
    }
}
