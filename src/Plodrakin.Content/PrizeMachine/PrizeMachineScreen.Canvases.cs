/*
 * Builds the canvas shown before a launch and the one shown with a prize, and hands their texts,
 * buttons and owners to the machine's fields, through which it drives them. AddStartCanvas must
 * run first: it sets purchaseButtons afresh, and AddResultCanvas adds to that list. The result
 * canvas starts hidden and is switched on by the OpenCapsule clip.
 */
using View = Plodrakin.Presentation.PositionInFrontOfCamera.CameraType;

namespace Plodrakin.Content;

// The edition finds BottomButtons, CapsuleRewardInfo and the safe areas by their paths, and adds its offers to them.
static partial class PrizeMachineScreen
{
    /// <summary>The player's coins, ending at the counter's origin.</summary>
    public static NumericCounter CoinCounter(this Component parent)
    {
        NumericCounter counter = parent.Counter("Coins", Ui.TitleText, NumericCounter.CounterType.Coins, Icons.Coin);
        counter.alignment = 1;
        return counter;
    }

    static void AddStartCanvas(CharacterLauncherMachine machine)
    {
        RectLayout canvas = machine.ViewCanvas("LauncherBackCanvas", View.LauncherSelect);
        machine.initialUICanvas = canvas.Owner;
        RectLayout area = canvas.SafeArea();
        area.CoinCounter().At(Anchor.TopRight, -0.8f, -1.65f);
        area.IconButton("Info", Icons.Info, machine.openLauncherTip, size: 2.6f)
            .At(Anchor.TopLeft, Ui.Margin, -Ui.Margin);
        area.BackButton(machine.BackPressed);

        // The group's origin is a button's height above the margin, and the button's centre is
        // half a height below that, so the button rests on the margin.
        RectLayout buttons = area.Group("BottomButtons").At(Anchor.Bottom, 0, Ui.Margin + Ui.ButtonHeight);
        machine.purchaseButtons =
            [LaunchButton(buttons, machine, width: 8.6f).At(-1.2f, -Ui.ButtonHeight / 2).OnKey(Key.Enter)];
    }

    /// <summary>
    /// Both canvases use this, so the price and the action stay the same; the caller sets the place
    /// and the key.
    /// </summary>
    static MeshButton LaunchButton(Component parent, CharacterLauncherMachine machine, float width) =>
        parent.IconButton(
            "Launch", PriceTag.For(CharacterLauncherMachine.LaunchCost), machine.PurchaseLaunch, Ui.Reward)
            .Sized(width, Ui.ButtonHeight);

    /// <returns>Where the coins for a repeat fly to.</returns>
    static Transform AddResultCanvas(CharacterLauncherMachine machine)
    {
        RectLayout canvas = machine.ViewCanvas("LauncherDoneCanvas", View.CharacterPieceUnlocked, distance: 2.5f);
        canvas.Owner.IsActive = false;
        // Adds to the list, so what was put there earlier is kept.
        machine.resultDressing = [.. machine.resultDressing, canvas.Owner];
        RectLayout area = canvas.SafeArea("SafeAreaSizer");
        NumericCounter coins = area.CoinCounter().At(Anchor.TopRight, -0.8f, -1.65f);

        area.Group("CapsuleRewardInfo").At(0, -1.1f);

        // The card keeps clear of hats and wings, as far as the screen is high enough.
        RectLayout card = area.Panel("Card", 11, 4.5f, Palette.Plum)
            .At(0, 8.2f).WhenWiderThan(0.9f, Anchor.Top, 0, -2.5f);
        // The card is 11 wide, so a limit of 10 leaves a long name half a unit on either side.
        machine.unlockedCharacterText = card.Literal("Name", size: 2.1f).Within(10).Bouncing().At(0, 0.75f);
        machine.unlockedCharacterRarityText = card.Literal("Rarity", size: 1.4f).Bouncing().At(0, -1.15f);
        // This takes the same place on the card as the rarity, so only one of the two can be shown
        // at a time.
        machine.coinsAwardedText =
            card.Text("CoinsAwarded", "Prize_Repeat", 1.4f, Palette.Yellow).Bouncing().At(0, -1.15f);
        machine.unlockedCharacterAmountText = area.Literal("Amount", size: 1.5f).Bouncing().At(0, -5.2f);
        machine.newPieceText = area.Text("New", "Prize_NewPiece", 3, Palette.Coral).Bouncing().At(6, 2.4f);
        machine.newPieceText.Transform.LocalEulerAngles = Vector3.Forward * -14;

        area.BackButton(machine.BackPressed);
        // Enter wears the prize here, so the button for another launch beside it has no key and a
        // hasty press spends nothing.
        area.TextButton("Continue", "Prize_Wear", Icons.Costume, 7.6f, machine.ContinuePressed, Ui.Go)
            .At(Anchor.Bottom, 5.7f, Ui.Margin).OnKey(Key.Enter);
        MeshButton again = LaunchButton(area, machine, width: 7.6f).At(Anchor.Bottom, -2.3f, Ui.Margin);
        // Keeps the start canvas's button in the list, so the machine handles both alike.
        machine.purchaseButtons = [.. machine.purchaseButtons, again];
        // The coins aim at the icon, since the counter's own origin is at the far end of the
        // number.
        return coins.Transform.Require("Icon");
    }
}
