/*
 * Gives the game its cars' root and one gift delivery, shared by two button fields.
 */
namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    void BuildTraffic()
    {
        game.carsRoot = worldStuff.Child("Cars").Transform;
        game.mainButtons.deliveryTruck = game.mainButtons.deliveryTruck1 = GiftDelivery.Build(gameScene);
    }
}
