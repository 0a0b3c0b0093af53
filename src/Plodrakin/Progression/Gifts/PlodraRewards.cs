/*
 * Turns reward metadata into a prize launch or a coin delivery. ClaimReward picks one of the two,
 * and both paths first take the player out of the screen they are in, by changing the shared Game
 * state, before they start the machine or open the gift.
 */
namespace Plodrakin.Progression;

/// <summary>Hands over a reward won outside the game: a free launch of the prize machine, or coins by truck.</summary>
public static class PlodraRewards
{
    public static CharacterLauncherMachine? characterLauncher => Game.Instance.launcherMachine;

    /// <param name="metadata">"freeLaunch" (with "forceNewMultiplier") or "RewardCoins", as numbers or text.</param>
    public static void ClaimReward(IReadOnlyDictionary<string, object> metadata)
    {
        // A free launch comes before coins, but without a launcher machine the coins entry is
        // still tried.
        if (Entry("freeLaunch") is int prize && characterLauncher is { } machine)
            Launch(machine, prize, Entry("forceNewMultiplier"));
        else if (Entry("RewardCoins") is int coins)
            Deliver(coins);

        // A missing key gives null and skips that reward, while a key holding null converts to 0
        // and counts as present. Text such as "2" becomes 2; text that is no number throws.
        int? Entry(string name) => metadata.TryGetValue(name, out object? value) ? Convert.ToInt32(value) : null;
    }

    public static void DEBUG_ClaimReward() => ClaimReward(new Dictionary<string, object> { ["RewardCoins"] = 2 });

    static void Launch(CharacterLauncherMachine machine, int prize, int? newModifier)
    {
        LeaveCharacterScreen();
        machine.Owner.IsActive = true;
        machine.overrideSelection = prize;
        if (newModifier is int modifier)
            machine.newModifier = modifier;
        Game.Instance.IsInLauncherSelect = true;
        machine.LaunchWithoutSpin();
    }

    static void Deliver(int coins)
    {
        var game = Game.Instance;
        // The player is left as is only if a run was started and has already ended in death.
        if (!game.HasPlayerDied || !game.HasPlayerStartedStepping)
            BiPed.Instance?.FallOver(BiPed.DeathType.MenuSwap, null);

        if (game.IsInWorldSelect)
            game.SnapOutOfWorldSelect();
        else if (game.IsInLauncherSelect)
            game.IsInLauncherSelect = false;
        else
            LeaveCharacterScreen();

        game.mainButtons.deliveryTruck.overrideCoinAmount = coins;
        game.mainButtons.OpenFreeGift(true);
    }

    static void LeaveCharacterScreen()
    {
        if (Game.Instance.IsInStickerEditor)
            Game.Instance.IsInStickerEditor = false;
        else
            Game.Instance.IsInCharacterSelect = false;
    }
}
