/*
 * Opens gift links and a sticker link in a running game and checks what the inventory, saved
 * settings and log hold afterwards. The gift tests build their links with GiftLink for the current
 * DevGiftManager ID, and the game pays only if it was set up with the key.
 */
using static Plodrakin.Testing.GiftLinks;

namespace Plodrakin.Tests;

public class LaunchLinkTests
{
    static int Coins => Inventory.Instance.Coins.Value;

    [Fact]
    public void BadLinksChangeNothingAndTheGoodOneThenPaysOnceOnASecondAccount()
    {
        using var game = GameDriver.InGame(WithKey with
        {
            Prepare = () =>
            {
                // Setting two users in turn before launch makes the link pay on an account that is
                // not the first.
                PelkoDataManager.SetUserId("first");
                PelkoDataManager.SetUserId("second");
            },
        });
        string id = DevGiftManager.ID;
        string good = GiftLink(id);
        // Covers another ID, amounts that are not whole numbers, cut links, a missing scheme and
        // payloads that do not decode to a gift.
        string[] bad =
        [
            GiftLink("STRANGER"), GiftLink(id, "\"lots\""), GiftLink(id, "1.5"), GiftLink(id, "[1"),
            good[..^8], good[..30], good["plodrakin://".Length..],
            "plodrakin://", "plodrakin://%%%", "plodrakin://" + Convert.ToBase64String(new byte[48]),
        ];
        foreach (string link in bad)
            Open(game, link);
        Assert.Equal((0, 0), (Coins, Inventory.Instance.Games.Value));

        Open(game, good);
        // The same link opened again must add nothing, so the totals below stay at 50 coins and
        // one game.
        Open(game, good);
        Assert.False(SavedSettings.HasKey("url"));
        Assert.Equal((50, 1), (Coins, Inventory.Instance.Games.Value));
        Assert.DoesNotContain(game.LogLines, entry => entry.Line.Contains(GiftKey) || entry.Line.Contains(GiftVector));
    }

    [Fact]
    public void WithoutAKeyNoGiftIsGiven()
    {
        using var game = GameDriver.InGame();
        Open(game, GiftLink(DevGiftManager.ID));
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void TheStickerCommandGivenAtLaunchOpensTheEditor()
    {
        // The link is stored before launch, so the game has to pick it up by itself while
        // starting.
        using var game = GameDriver.InGame(
            new GameSetup { Prepare = () => SavedSettings.SetString("url", "plodrakin://makesticker") });
        Assert.True(Game.Instance.IsInStickerEditor);
    }
}
