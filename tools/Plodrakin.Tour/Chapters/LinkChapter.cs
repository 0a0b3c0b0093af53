namespace Plodrakin.Tour;

/// <summary>A gift from a link, which goes straight into the purse.</summary>
sealed class LinkChapter : Chapter
{
    protected override void Play()
    {
        StartInGame(GiftLinks.WithKey with { Prepare = GameDriver.PassTutorial }).StartRun();
        Driver.FallOver();
        ShootAfter(5, "before");
        GiftLinks.Open(Driver, GiftLinks.GiftLink(DevGiftManager.ID, coins: "500"));
        ShootAfter(3, "paid");
    }
}
