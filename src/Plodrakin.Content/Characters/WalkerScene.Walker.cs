/*
 * Gives the game the movement values read from walker.json, then adds the chaser, which draws on
 * the catalogue's characters of rarity 0.
 */
namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    /// <summary>
    /// Writes to game and worldStuff, so both must exist before the call.
    /// </summary>
    void BuildWalker()
    {
        var tuning = WalkerTuning.Read();
        game.movementProperties = tuning.movement;
        game.backFootPickupCurve = tuning.backFootPickupCurve;
        // The linear curves shorten the waits as their input goes from 1 to 8: at 4.5, halfway,
        // the starting wait is 0.9.
        worldStuff.Child("Chaser", new Vector3(0, Game.PavementHeight, -6)).Add(new MonsterBiped
        {
            monstersToCreate = [.. CharacterContent.Catalogue().Where(character => character.rarity == 0)],
            stepCurveStart = Curve.Constant(0.6f),
            stepCurve = Curve.Constant(0.5f),
            waitCurveStart = Curve.Linear((1, 1.4f), (8, 0.4f)),
            waitCurve = Curve.Linear((1, 0.6f), (8, 0.15f)),
            distToStartChasing = 30,
            distToFullSpeed = 120,
            tutorialXPos = -1.7f,
            startChaseSFX = worldStuff.Child("ChaseSound").Add(new AudioSource
            {
                Clip = Sounds.ChaseStart,
                Group = Sounds.Group(AudioMixerType.Foley),
                PlayOnEnable = false,
            }),
        });
    }
}
