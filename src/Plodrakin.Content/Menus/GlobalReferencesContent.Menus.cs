/*
 * Copies the button meshes, icons and colours of the menus into the GlobalReferences object, where
 * other code can reach them without knowing Icons, Palette or Ui. The assignments don't depend on
 * one another, so their order is free.
 */
namespace Plodrakin.Content;

public static partial class GlobalReferencesContent
{
    static void FillMenus(GlobalReferences references)
    {
        // The slab and its border are both cut into left, middle and right pieces, which have to
        // fit together when one is reshaped.
        references.UIButtonLeft = ButtonSlabs.Left;
        references.UIButtonMiddle = ButtonSlabs.Middle;
        references.UIButtonRight = ButtonSlabs.Right;
        references.UIButtonBorderLeft = ButtonSlabs.BorderLeft;
        references.UIButtonBorderMiddle = ButtonSlabs.BorderMiddle;
        references.UIButtonBorderRight = ButtonSlabs.BorderRight;

        references.UIButtonRemoteMenu = Icons.Menu;
        references.UIButtonPlayIcon = Icons.Play;
        references.UIButtonShopIcon = Icons.Coin;
        references.UIButtonLockedIcon = Icons.Lock;
        references.UIButtonTickIcon = Icons.Tick;
        references.UIButtonPickMalesIcon = Icons.Male;
        references.UIButtonPickFemalesIcon = Icons.Female;
        references.legsIconMesh = Icons.Legs;
        references.bodyIconMesh = Icons.Body;
        references.headIconMesh = Icons.Head;
        // These names don't tell the picture. FreeCoins, Prize and Gift also mark the matching
        // end-game buttons, so a new picture shows in both places.
        references.PelkoUIButtonIconVIP = Icons.Star;
        references.PelkoUIButtonIconVIPForCoins = Icons.FreeCoins;
        references.PelkoUIButtonIconVIPForGacha = Icons.FreePrize;
        references.PelkoUIButtonIconVIPForDoubleCoins = Icons.TimesTwo;
        references.PelkoUIButtonIconCoinForCharacter = Icons.Prize;
        references.PelkoUIButtonIconAdForPresent = Icons.Gift;

        references.defaultButtonColour = Palette.Blue;
        references.defaultButtonBorderColour = Palette.White;
        references.disabledButtonColour = Palette.Slate;
        references.disabledButtonBorderColour = Palette.Silver;
        references.flashingButtonBorderColor = Palette.Yellow;
        references.defaultTextOutline = Palette.Ink;
        references.coinCounterTextInsideColor = Palette.Yellow;
        references.coinCounterTextOutsideColor = Palette.Cocoa;
        // Taken from Ui.Reward so that it follows the colour of the ad and free gift buttons.
        references.PelkoSubscriptionButtonMainColor = Ui.Reward;
        references.PelkoSubscriptionButtonBorderColor = Palette.White;
    }
}
