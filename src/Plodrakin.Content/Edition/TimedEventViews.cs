/*
 * Registers builders for the timed event's counters, entrance button, end view and light, each
 * under the path it is loaded by. A piece's builder receives its parent and returns the component
 * it added there. The end view is the largest: EndView creates the PelkoActivityEndView first,
 * then three helpers add controls, store them in its fields and bind buttons to its methods.
 * Several parts start inactive and stay unseen until they are switched on.
 */
using static Plodrakin.Content.EditionContent;

namespace Plodrakin.Content;

/// <summary>The counters and panels of the timed event, which is switched off.</summary>
static class TimedEventViews
{
    public static void Register()
    {
        Piece("Pelko/PausePresentCounter", parent => PresentCounter(parent, "PausePresentCounter"));
        Piece("Pelko/CharacterPresentCounter", parent =>
            PresentCounter(parent, "CharacterPresentCounter").At(Anchor.TopRight, -3, -5));
        // Game.Instance is looked up at the press, so the button can be built before a game
        // exists.
        Piece("Pelko/PelkoActivityEntranceButton", parent =>
            parent.IconButton("ActivityEntrance", Icons.Gift, () => Game.Instance.IsInWorldSelect = true, Palette.Pink)
                .At(Anchor.Left, Ui.Margin).Striped());
        Piece("Pelko/PelkoActivityCooldown", Cooldown);
        Piece("Pelko/PelkoActivityPlayCount", PlayCount);
        Piece("Pelko/PelkoMissionDisplay", StepsLeft);
        Piece("Pelko/PelkoActivityEndView", EndView);
        // Registered as an asset and not as a piece, because it is a scene object of its own that
        // takes no parent.
        Assets.Register("Pelko/SpotLight", SpotLight);
    }

    static NumericCounter PresentCounter(Component parent, string name)
    {
        NumericCounter counter = parent.Counter(name, type: NumericCounter.CounterType.CollectedTime, icon: Icons.Gift);
        // Starts hidden at both paths, so a caller that loads the counter has to activate it.
        counter.Owner.IsActive = false;
        return counter;
    }

    static Component Cooldown(Component parent)
    {
        RectLayout holder = parent.Group("ActivityCooldown").At(Anchor.Top, 0, 1);
        // Keeps a layout on the parent from moving the holder away from its anchor at the top.
        holder.Add(new LayoutElement { IgnoreLayout = true });
        holder.Text("Text", "EditionEventEndsIn", Ui.SmallText, Palette.Yellow);
        return holder;
    }

    static Component PlayCount(Component parent)
    {
        RectLayout holder = parent.Group("ActivityPlays", 11, Ui.ButtonHeight);
        holder.Literal("ActivityPlayCount");
        // The null key leaves the button without a text, so only the plus icon marks it.
        holder.Group("AdForPlayCount").TextButton("Button", null, Icons.Plus, 11);
        return holder;
    }

    static Component StepsLeft(Component parent)
    {
        RectLayout row = parent.Row("PelkoMissionDisplay", 0.4f).At(Anchor.Top, 0, -6);
        // The initialisers run in the order written and each adds a child to the row, so their
        // order is also the reading order: toast, words before, number, words after. Moving one
        // line moves it on screen.
        row.Add(new PelkoMissionDisplay
        {
            toastBody = row.Literal("Toast"),
            preCounter = row.Literal("Before"),
            counter = row.Counter("Steps"),
            postCounter = row.Literal("After"),
            counterTranslation = Strings.ActivityProcessStr_Step,
        });
        return row;
    }

    static Component EndView(Component parent)
    {
        RectLayout area = parent.AddRect("PelkoActivityEndView").Stretch();
        PelkoActivityEndView view = area.Add(new PelkoActivityEndView());
        // The assignment inside the argument stores the group in the view and hands the same group
        // to the helper.
        AddResult(view, view.specialButtons = area.Group("SpecialButtons"));
        AddWaysOn(view, view.bottomButtons = area.Row("BottomButtons").At(Anchor.Bottom, 0, 2));
        AddReviveOffer(view, area.Panel("Revive", 16, 15));
        // Both groups are hidden here and the revive panel hides itself in its helper, so the view
        // starts with none of the three showing.
        view.specialButtons.Owner.IsActive = view.bottomButtons.Owner.IsActive = false;
        return area;
    }

    static void AddResult(PelkoActivityEndView view, RectLayout result)
    {
        // The won and failed titles share one position, so only one of them should be active at a
        // time.
        view.endViewTitleWin = result.Text("Won", "EditionEventWon", Ui.TitleText, Palette.Yellow).At(0, 5).Bouncing();
        view.endViewTitleFail = result.Text("Failed", "EditionEventFailed", Ui.TitleText).At(0, 5);
        RectLayout presents = result.Group("Presents").At(0, 2);
        presents.Picture("Icon", Icons.Gift, 2.2f).At(-2.4f, 0);
        // The count goes into a format, so 3 reads as "+3". Left alignment makes longer numbers
        // grow away from the gift icon.
        view.hightHeelledCount = presents.Literal("Count", "+{0}", Ui.TitleText).LeftAligned().At(-0.8f, 0);
        view.watchAdForDoubleButton =
            result.TextButton("Double", "EditionDoubleGift", Icons.TimesTwo, 11, view.watchAdForDouble).At(0, -1.4f);
        view.freeGiftButton = result.IconButton("FreeGift", Icons.Gift, view.openFreeGift, Ui.Reward).At(7.5f, -1.4f);
        // This field takes the scene object, whereas the other button fields take the button
        // itself.
        view.replayButtonObj = result.IconButton("Replay", Icons.Video, view.ReplayShow).At(-7.5f, -1.4f).Owner;
        view.playCount = result.Text("PlayCount", "ActivityPlayCount").At(0, -4.4f);
    }

    static void AddWaysOn(PelkoActivityEndView view, RectLayout row)
    {
        row.IconButton("Worlds", Icons.World, view.ModeSelectButtonPressed);
        row.IconButton("Event", Icons.Gift, view.IsInWorldSelect, Palette.Pink);
        // The only button of the row that is kept in a field; the others can be reached only
        // through the row. Its width is set to 5.
        view.acceptButton = row.IconButton("Again", Icons.Play, view.AcceptButton, Ui.Go).Sized(5, Ui.ButtonHeight);
        row.IconButton("Costumes", Icons.Costume, view.IsInCharacterSelect);
        row.IconButton("Prize", Icons.Prize, view.WinAPrizeButtonPressed, Ui.Reward);
    }

    static void AddReviveOffer(PelkoActivityEndView view, RectLayout panel)
    {
        view.reviveTitle = panel.Literal("Title", "", Ui.TitleText, Palette.Yellow).At(0, 5.4f);
        // The counter below has the same centre, so the seconds stand inside the ring. The radial
        // fill allows the ring to be drawn in part.
        view.reviveMenuRadialCounter = panel.Group("Ring", 5, 5).At(0, 1.2f)
            .Add(new Image { Color = Palette.Yellow, Fill = FillMethod.Radial, RimWidth = 0.5f });
        view.reviveMenuCounter = panel.Counter("Seconds").At(0, 1.2f);
        // The panel is 16 wide, so a limit of 14 leaves a margin of 1 on each side.
        view.reviveContent = panel.Literal("Content").Within(14).At(0, -2.4f);
        // Set off centre to make room for Skip: 10 wide around 1.7, it spans -3.3 to 6.7, and Skip
        // is centred at -5.2.
        view.watchAdForReviveButton =
            panel.TextButton("Take", "PelkoTextReviveCount", Icons.Heart, 10, view.watchAdForRevive).At(1.7f, -5.2f);
        panel.IconButton("Skip", Icons.Close, view.SkipReviveMenuPressed, Ui.Leave).At(-5.2f, -5.2f);
        panel.Owner.IsActive = false;
    }

    /// <summary>
    /// The root starts inactive and carries the lamp at an offset, so placing the root at a target
    /// puts the light 3 above it and 1 to the side. Despite the name it is a point light, which
    /// shines in all directions within a range of 6.
    /// </summary>
    static SceneObject SpotLight()
    {
        var root = new SceneObject("SpotLight") { IsActive = false };
        root.Child("Lamp", new Vector3(1, 3, 0))
            .Add(new Light { Shape = LightShape.Point, Color = Palette.Butter, Range = 6 });
        return root;
    }
}
