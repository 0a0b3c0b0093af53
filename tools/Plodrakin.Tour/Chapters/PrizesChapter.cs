/*
 * Photographs the prize machine in one game, with coins for the launches put in at the start. Play
 * follows the first launch stage by stage; the later ones go through Launch, which forces the type
 * and shoots only the prop and the prize. The waits follow the machine's own state, and fixed
 * delays are counted from its changes.
 */
namespace Plodrakin.Tour;

/// <summary>The prize machine: every stage of a launch, each rarity's prop, and a repeat.</summary>
sealed class PrizesChapter : Chapter
{
    static CharacterLauncherMachine Machine => Game.Instance.launcherMachine;

    protected override void Play()
    {
        StartInGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        Inventory.Instance.Coins.Value = 640;
        Game.Instance.IsInLauncherSelect = true;
        ShootAfter(3, "machine");

        Driver.Click("Launch");
        ShootAfter(1.2f, "spinning");
        Driver.StepUntil(() => Machine.chosenLaunchType != null);
        ShootAfter(0.6f, "wheel-stopped");
        // About 1.8 seconds after the choice, as 0.6 have already passed; Launch gives the cannon
        // the same delay.
        ShootAfter(1.2f, "boot");
        Driver.StepUntil(() => Machine.IsFlying);
        ShootAfter(0.2f, "kicked");
        ShootAfter(0.9f, "flight");
        Driver.StepUntil(() => !Machine.IsFlying);
        ShootAfter(0.3f, "landed");
        ShootAfter(1.3f, "capsule");
        ShootAfter(1.3f, "common-prize");

        Launch(type: 1, "cannon", propSeconds: 1.8f, "uncommon-prize");
        Launch(type: 2, "rocket", propSeconds: 2.1f, "rare-prize");
        // Unlocks the legs, body and head of every character of type 0, so that whichever one the
        // last launch draws is a repeat.
        foreach (CharacterProperties character in Machine.launchTypes[0].characters)
            character.legs.unlockedValue.Value = character.body.unlockedValue.Value =
                character.head.unlockedValue.Value = 1;
        Inventory.Instance.CharacterUnlockCount.Value = 20;
        Launch(type: 0, null, 0, "repeat");

        Driver.Click("Continue");
        ShootAfter(2.5f, "prize-worn");
    }

    void Launch(int type, string? prop, float propSeconds, string result)
    {
        // The type must be set before the click, as the machine chooses during the launch. The
        // delay in propSeconds runs from that choice, and it is ignored when prop is null.
        Machine.overrideSelection = type;
        Driver.Click("Launch");
        Driver.StepUntil(() => Machine.chosenLaunchType != null);
        if (prop != null)
            ShootAfter(propSeconds, prop);
        // The prize is shown after the launch has ended, which also leaves the machine ready for
        // the next call.
        Driver.StepUntil(() => !Machine.hasStartedLaunch);
        ShootAfter(0.6f, result);
    }
}
