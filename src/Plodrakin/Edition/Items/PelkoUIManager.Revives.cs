/*
 * Offers saved revive items and periods of unlimited revives in the revive pop-up, and describes
 * them on the world card. getShowPelkoReviveType decides which applies, builds the button if it is
 * absent and switches the pop-up between this button and its own. The world card's label is made
 * by showPelkoReviveTimeToSelectMenu and then kept current by repeated calls of its update method.
 * Both places take their wording from DescribeRevives.
 */
namespace Plodrakin.Edition;

public sealed partial class PelkoUIManager
{
    // The stand-in end time that each start writes lies a second ahead, and is no period worth announcing.
    static readonly TimeSpan ShortestAnnouncedPeriod = TimeSpan.FromSeconds(1);

    public bool isShowNovice;

    SceneObject? basePelkoReviveObj;
    FontRenderer? pelkoReviveText;
    FontRenderer? pelkoReviveTimeTextToSelcetMenu;
    (long Seconds, int Items) shownOnWorldCard;

    public enum PelkoReviveType
    {
        None,

        /// <summary>The player holds revive items.</summary>
        Count,

        /// <summary>A period of unlimited revives is running.</summary>
        Time,
    }

    public InventoryItem PelkoReviveCount
    {
        get => Inventory.Instance.pelkoReviveCount;
        // Writes only the value, so the inventory keeps its own item object.
        set => Inventory.Instance.pelkoReviveCount.Value = value.Value;
    }

    /// <summary>When the period of unlimited revives ends.</summary>
    public SavedDate PelkoReviveTime
    {
        get => Inventory.Instance.pelkoReviveTime;
        set => Inventory.Instance.pelkoReviveTime.Value = value.Value;
    }

    bool IsPeriodAnnounced => PelkoReviveTime.TimeUntil > ShortestAnnouncedPeriod;

    /// <summary>
    /// The largest unit decides the form, and the days must be tested first, since Hours leaves out
    /// whole days: 25 hours has Hours 1 but shows as one day. 3 h 7 min gives 03 and 07, and 45 s
    /// gives 00 and 45.
    /// </summary>
    public static string FormattedTimeString(TimeSpan span) => span switch
    {
        { Days: >= 1 } => Strings.LeftDays.Formated(span.Days),
        { Hours: >= 1 } => $"{span.Hours:00}小时 {span.Minutes:00}分",
        _ => $"{span.Minutes:00}分 {span.Seconds:00}秒",
    };

    /// <summary>Whether the revive pop-up offers an item, in place of coins and the rewarded offer.</summary>
    public bool PelkoShowReviveRule()
    {
        PelkoReviveType type = getShowPelkoReviveType();
        // While a period runs, asking this also sets the player's count of revives back to 0.
        if (type == PelkoReviveType.Time)
            BiPed.Instance?.numberOfRevives = 0;
        return type != PelkoReviveType.None;
    }

    public PelkoReviveType getShowPelkoReviveType()
    {
        // Has to come first: updatePelkoReviveButton finds the pop-up's buttons through the object
        // made here, and does nothing without it.
        showPelkoReviveButton();
        // A running period wins over items, so none need be used while it lasts.
        PelkoReviveType type = !PelkoReviveTime.HasBeenPassed ? PelkoReviveType.Time
            : PelkoReviveCount > 0 ? PelkoReviveType.Count
            : PelkoReviveType.None;
        updatePelkoReviveButton(type != PelkoReviveType.None);
        return type;
    }

    public void showPelkoReviveButton()
    {
        if (!basePelkoReviveObj.Exists())
            AddReviveButton();
        pelkoReviveText.OrNull()?.SetActualText(DescribeRevives());
    }

    /// <summary>Shows either the revive-item button, or the pop-up's own buttons.</summary>
    public void updatePelkoReviveButton(bool isShown)
    {
        if (basePelkoReviveObj.OrNull()?.Transform.Parent is not { } buttons)
            return;
        // When isShown is true, the revive button is switched on and its siblings off; when it is
        // false, the reverse.
        foreach (Transform button in buttons.Children)
            button.Owner.IsActive = (button.Owner == basePelkoReviveObj) == isShown;
    }

    public void showPelkoReviveTimeToSelectMenu()
    {
        if (ScenePaths.Find(ScenePaths.WorldCard) is not { } card)
            return;
        RectLayout label = card.AddRect("pelkoReviveText");
        label.Transform.LocalPosition = new Vector3(0f, 6.2f, -0.6f);
        // Keeps the card's layout from moving the label away from the position set above.
        label.Add(new LayoutElement { IgnoreLayout = true });
        pelkoReviveTimeTextToSelcetMenu = label.Add(new FontRenderer());
        // The seconds part is never negative in the update, so this pair cannot match and the
        // first update writes the label.
        shownOnWorldCard = (-1, -1);
        updatePelkoReviveTimeTextToSelcetMenu();
    }

    /// <summary>
    /// Compares whole seconds and the item count with what was last shown, so that frequent calls
    /// rewrite the text only on a change. If the label is gone, nothing is recorded.
    /// </summary>
    public void updatePelkoReviveTimeTextToSelcetMenu()
    {
        (long, int) now = (IsPeriodAnnounced ? (long)PelkoReviveTime.TimeUntil.TotalSeconds : 0, PelkoReviveCount);
        if (now == shownOnWorldCard || pelkoReviveTimeTextToSelcetMenu.OrNull() is not { } label)
            return;
        shownOnWorldCard = now;
        label.SetActualText(DescribeRevives());
        label.Owner.IsActive = label.text != "";
    }

    /// <summary>
    /// An announced period hides the item count. With neither, the text is empty, and the world
    /// card's label is switched off.
    /// </summary>
    string DescribeRevives()
    {
        if (IsPeriodAnnounced)
            return Strings.PelkoTextReviveTime.Formated(FormattedTimeString(PelkoReviveTime.TimeUntil));
        return PelkoReviveCount > 0 ? Strings.PelkoTextReviveCountContent.Formated(PelkoReviveCount.Value) : "";
    }

    /// <summary>
    /// Without the coin button or the explanation text nothing is built, and the next
    /// showPelkoReviveButton tries again. The holder is placed beside the coin button because
    /// updatePelkoReviveButton switches siblings.
    /// </summary>
    void AddReviveButton()
    {
        if (ScenePaths.Find(ScenePaths.PayCoinsButton) is not { Parent: { } buttons } payCoins
            || ScenePaths.Find(ScenePaths.VideoExplanation) is not { } explanation)
        {
            return;
        }
        RectLayout holder = buttons.AddRect("PelkoRevive");
        holder.Size = payCoins.Require<RectLayout>().Size;
        holder.Add(new LayoutElement { PreferredHeight = 3f });
        basePelkoReviveObj = holder.Owner;
        PelkoUtils.Create("Pelko/UI/pelkoReviveButton", holder.Transform).Require<RectLayout>().Stretch();

        pelkoReviveText = explanation.Require<FontRenderer>().Copy(explanation.Parent);
        pelkoReviveText.Name = "pelkoReviveText";
        pelkoReviveText.Owner.GetOrAdd<RectLayout>().Place(Anchor.Center, 0f, -1.65f, 17f, 3f);
        pelkoReviveText.Owner.IsActive = true;
    }
}
