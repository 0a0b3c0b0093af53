/*
 * Fills the sound and collectable fields of the global references. Build calls both methods on one
 * new object and afterwards passes it to Wiring.RequireComplete. Neither method reads a field that
 * another step has set, so their order among the steps does not matter to them.
 */
namespace Plodrakin.Content;

public static partial class GlobalReferencesContent
{
    static void FillSounds(GlobalReferences references)
    {
        references.masterMixer = Sounds.Mixer;
        references.buttonDownSound = Sounds.ButtonDown;
        references.buttonUpSound = Sounds.ButtonUp;
        references.uiCameraWooshLeft = Sounds.WooshLeft;
        references.uiCameraWooshRight = Sounds.WooshRight;
        references.reviveCountDownSound = Sounds.ReviveTick;
        references.rewindSound = Sounds.Rewind;
        references.tntBuzz = Sounds.FuseBuzz;
        references.presentCollectSounds = Sounds.PresentCollects;
        references.presentDepositSounds = Sounds.PresentDeposits;
        references.webStuckSounds = Sounds.WebSticks;
        references.webUnstuckSounds = Sounds.WebReleases;
        references.lavaSinkSounds = Sounds.LavaSinks;
    }

    static void FillCollectables(GlobalReferences references)
    {
        // The models become meshes here, so each call of Build makes new ones.
        references.CoinMesh = Collectables.Coin().ToMesh("Coin");
        references.CoinBagMesh = Collectables.CoinBag().ToMesh("CoinBag");
        references.CoffeeMesh = Collectables.Coffee().ToMesh("Coffee");
        references.PresentMesh = Collectables.Present().ToMesh("Present");
        // The bursts are scene objects, not meshes. They share count, speed and lifetime, and
        // differ just in name and colours.
        references.presentCollectParticle = Collectables.Burst("PresentBurst", Palette.White, Palette.Butter);
        references.CoffeeCollectParticle =
            Collectables.Burst("CoffeeBurst", Palette.Yellow, Palette.Cream, Palette.Teal);

        // After the first, these also fill the stones that lead to the next checkpoint where every stone counts.
        references.PresentShadowColors = [Palette.Butter, Palette.Mint, Palette.Pink, Palette.Sky];
    }
}
