/*
 * Builds and registers two templates for the task list: the screen on its own overlay canvas, and
 * a single row. Menu makes a card with an empty column and hands that column to PelkoMissionMenu
 * as missionsParent, while Row stores its parts in the fields of a PelkoMissionItem. The two
 * methods meet only through those components, so a part that is replaced here has to be assigned
 * to its field again.
 */
using static Plodrakin.Content.Flat;
using CountType = Plodrakin.Edition.PelkoMissions.MissionCountType;

namespace Plodrakin.Content;

/// <summary>The list of the day's ten tasks.</summary>
static class DailyTaskScreen
{
    /// <summary>
    /// Ten rows take 400 of the 610 units of reference height. Heading (44), buttons (52), padding
    /// (28) and two gaps of 8 take 140, which leaves 70 for the gaps between rows.
    /// </summary>
    const float RowHeight = 40;

    public static void Register()
    {
        Assets.Register("Pelko/UI/mission/PelkoMissionMenu", Menu);
        EditionContent.Piece("Pelko/UI/mission/missonItme", Row);
    }

    static SceneObject Menu()
    {
        RectLayout canvas = Overlay("PelkoMissionMenu", Order.Screen);
        canvas.Require<Canvas>().ReferenceSize = new Vector2(350, 610);
        // Created before the shade and the buttons, because they bind to its methods.
        PelkoMissionMenu menu = canvas.Add(new PelkoMissionMenu
        {
            desiredCameraPosition = new Vector3(12, 12, 0),
            desiredCameraLookat = new Vector3(0, 14, 0),
        });
        RectLayout card = canvas.Shade("Shade", 0.25f).BacksOutWith(menu.closeMissions)
            .Card("Card", Icons.Tasks, Say("EditionTasksTitle"), Palette.Purple);
        card.Require<StackLayout>().Spacing = 8;

        RectLayout rows = card.Column("Rows", 3);
        rows.Require<StackLayout>().StretchAcross = true;
        menu.missionsParent = rows.Transform;

        // The card is 328 - 2 * 14 = 300 wide inside; the slabs and two gaps of 10 need 64 + 64 +
        // 150 + 20 = 298.
        RectLayout buttons = card.ButtonRow();
        buttons.Slab("Back", Icons.Back, null, Ui.Leave, menu.closeMissions, 64).AsDefault();
        buttons.Slab("Costumes", Icons.Costume, null, Palette.Blue, menu.showCharacterSelect, 64);
        buttons.Slab("Play", Icons.Play, Say("EditionWalk"), Ui.Go, menu.startGame, 150);
        // The template starts hidden, so its owner has to be activated before anything shows.
        canvas.Owner.IsActive = false;
        return canvas.Owner;
    }

    static Component Row(Component parent)
    {
        RectLayout row = parent.Group("Task", 300, RowHeight);
        row.Add(new Image { Color = Palette.White, CornerRadius = 10 });
        PelkoMissionItem item = row.Add(new PelkoMissionItem { icons = TaskIcons() });
        // Covers the white image completely, and comes before the icon and the texts so that they
        // are drawn over it.
        item.background = row.Backing("Claimed", Palette.Mint, 10, 0).Require<Image>();
        item.icon = row.Symbol("Icon", Icons.Tasks, 28).At(Anchor.Left, 6);

        // Text may run from 40 to 40 + 162 = 202; the coin begins at 300 - 78 - 18 = 204, so a
        // wider text would run into it.
        item.description = row.Words("Description", "", SmallText, Palette.Ink).Sized(162, 16)
            .At(Anchor.TopLeft, 40, -4);
        item.description.Alignment = Anchor.Left;
        RectLayout track = row.Group("Track", 100, 9).At(Anchor.BottomLeft, 40, 6);
        track.Add(new Image { Color = Palette.Silver, CornerRadius = 5 });
        item.progressBar = track.Backing("Bar", Palette.Green, 5, 0).Require<Image>();
        item.processText = row.Words("Progress", "", 12, Palette.Slate).Sized(58, 12).At(Anchor.BottomLeft, 144, 4);
        item.processText.Alignment = Anchor.Left;

        row.Symbol("Coin", Icons.Coin, 18).At(Anchor.Right, -78);
        item.coinCount = row.Words("Prize", "", SmallText, Palette.Brown, isBold: true).Sized(24, 16)
            .At(Anchor.Right, -52);
        // Go, Claim and Done share one place, centred 26 units from the right edge (4 + 44 / 2 and
        // 14 + 24 / 2), so one should show at a time.
        item.gotoButton = row.Slab("Go", Icons.Right, null, Palette.Blue, null, 44, 34).At(Anchor.Right, -4);
        item.complete = row.Slab("Claim", Icons.Gift, null, Ui.Reward, null, 44, 34).At(Anchor.Right, -4);
        item.completed = row.Symbol("Done", Icons.Tick, 24).At(Anchor.Right, -14).Owner;
        return row;
    }

    /// <summary>
    /// A new dictionary for each row built; burned and slipped share an icon.
    /// </summary>
    static Dictionary<CountType, Mesh> TaskIcons() => new()
    {
        [CountType.dailyLaunch] = Icons.Calendar,
        [CountType.costumes] = Icons.Costume,
        [CountType.badges] = Icons.Badge,
        [CountType.coffees] = Icons.Shop,
        [CountType.coins] = Icons.Coin,
        [CountType.cracks] = Icons.Legs,
        [CountType.burned] = Icons.World,
        [CountType.slipped] = Icons.World,
        [CountType.raceTrackVictory] = Icons.Trophy,
        [CountType.checkpointChallenge] = Icons.Flag,
        [CountType.missionAccpet] = Icons.Tasks,
        [CountType.distanceTotal] = Icons.Shoe,
        [CountType.gachas] = Icons.Prize,
        [CountType.revive] = Icons.Heart,
        [CountType.video] = Icons.Gift,
        [CountType.distanceOnce] = Icons.Star,
    };
}
