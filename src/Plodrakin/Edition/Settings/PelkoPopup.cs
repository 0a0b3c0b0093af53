/*
 * Dresses one popup according to popupType, which is read once, in FirstFrame, so the type and
 * contentText must be set before then. Big gets a close button and a text built at run time;
 * Revive gets the gift's title, content, button and icon. Pressing through noviceRevive closes the
 * popup, starts a timed period of revives and revives the player at once.
 */
namespace Plodrakin.Edition;

/// <summary>A slab with a text, or with the newcomer's gift. Nothing puts one on screen yet.</summary>
public sealed class PelkoPopup : Component
{
    static readonly TimeSpan NovicePeriod = TimeSpan.FromHours(2);

    public PelkoPopupType popupType = PelkoPopupType.Big;
    public string contentText = "";

    /// <summary>Draws the panel.</summary>
    public MeshButton slab = null!;

    public RectLayout closeObj = null!;
    public FontRenderer productTitle = null!;
    public FontRenderer productContent = null!;
    public MeshButton buttonComplete = null!;
    public SceneObject reviveIcon = null!;

    /// <summary>
    /// Stays null unless FirstFrame has run for a Big popup, which is why OnEnable tolerates null.
    /// </summary>
    FontRenderer? showContent;

    public void ClosePelkoPopup()
    {
        Owner.IsActive = false;
        (Transform.Parent ?? Transform).Owner.Destroy();
    }

    public void noviceRevive()
    {
        ClosePelkoPopup();
        // The end of the period is stored, not its length: accepted at 14:00, it reads 16:00.
        PelkoUIManager.Instance.PelkoReviveTime.Value = Clock.Now + NovicePeriod;
        BiPed.Instance?.StartRevive();
        PelkoUIManager.Instance.isShowNovice = false;
    }

    public FontRenderer CreatTextObj(string name, Transform parent, string text, float fontSize) =>
        new SceneObject(name, parent).Add(new FontRenderer { text = text, fontSize = fontSize });

    /// <summary>
    /// Picks up a contentText that was changed while the popup was disabled.
    /// </summary>
    protected override void OnEnable() => showContent?.SetActualText(contentText);

    protected override void FirstFrame()
    {
        bool isBig = popupType == PelkoPopupType.Big;
        bool isRevive = popupType == PelkoPopupType.Revive;
        // Small and Normal match neither test, so they get a size of one by one and all the
        // optional pieces below stay hidden.
        Require<RectLayout>().Size = isBig || isRevive ? new Vector2(7.8f, 10.4f) : Vector2.One;
        closeObj.AnchoredPosition = isBig ? new Vector2(6.12f, 5.11f) : Vector2.One;
        closeObj.Owner.IsActive = isBig;
        productTitle.Owner.IsActive = productContent.Owner.IsActive = isRevive;
        buttonComplete.Owner.IsActive = reviveIcon.IsActive = isRevive;
        if (isBig)
            showContent = CreatTextObj("showContent", Transform, contentText, 0.8f);
        if (isRevive)
            DressAsGift();
    }

    void DressAsGift()
    {
        productContent.fontSize = 1.2f;
        productTitle.fontSize = 0.9f;
        // Keeps the title's own Z, so that the move does not change its depth.
        productTitle.Transform.LocalPosition = new Vector3(0f, 3f, productTitle.Transform.LocalPosition.Z);
        slab.mainColor = new Color(1f, 0.8f, 0.34f);
        buttonComplete.mainColor = new Color(1f, 0.41f, 0.37f);
    }
}
