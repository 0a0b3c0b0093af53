/*
 * Builds a board of twelve gift buttons in the world, with its own camera positions, and leaves it
 * inactive. Build makes the HolidayMenu first because the back button and the days call into it,
 * then AddDay fills its two gift lists.
 */
using static Plodrakin.Menus.HolidayMenu;

namespace Plodrakin.Content;

/// <summary>The board of holiday gifts. Nothing in this edition opens it.</summary>
static class HolidayCalendar
{
    const int Days = 12;
    const int Columns = 4;
    const float DaySize = 3.8f;

    public static void Build(Game game)
    {
        // The camera stands 3.6 to the right of this point, or 3.4 in portrait, and looks back at
        // it. The board is turned by -90 degrees to suit.
        var place = new Vector3(2, 1.8f, -6);
        SceneObject scenery = game.Owner.Child("HolidayStuff", place, new Vector3(0, -90, 0));
        scenery.Layer = Layers.UI;
        scenery.IsActive = false;

        RectLayout board = scenery.Transform.WorldCanvas("Canvas", Ui.Span, Ui.Span, 0.16f);
        board.Panel("Board", 18, 18.4f, Palette.Wine);
        board.Text("Title", "HolidayTitle", Ui.TitleText, Palette.Yellow).At(0, 7.5f);

        var calendar = scenery.Add(new HolidayMenu
        {
            desiredCameraPosition = place + Vector3.Right * 3.6f,
            desiredPortraitCameraPosition = place + Vector3.Right * 3.4f,
            desiredCameraLookat = place,
            desiredPortraitCameraLookat = place,
            TimeTillEventEnd = board.Text("DaysLeft", "HolidayDaysLeft").At(1.6f, -6.4f),
            TimeTillGiftDisplay = board.Text("NextGift", "Next_Gift").At(1.6f, -7.9f),
        });
        calendar.TimeTillGiftDisplay.outlineColor = Palette.Pine;
        board.IconButton("Back", Icons.Back, calendar.IsInGameplay, Ui.Leave).At(-6.8f, -7.1f).OnKey(Key.Escape);
        for (int day = 0; day < Days; day++)
            AddDay(board, calendar, day);

        game.holidayStuff = scenery.Transform;
        game.holidayMenu = game.mainButtons.holidayMenu = calendar;
    }

    /// <summary>Every row ends in a go on the prize machine.</summary>
    static void AddDay(RectLayout board, HolidayMenu calendar, int day)
    {
        // Day 7 gives row 1, column 3: a prize at x = 1.5 * 4 = 6 and y = 4.2 - 3.8 = 0.4.
        var (row, column) = Math.DivRem(day, Columns);
        bool isPrize = column == Columns - 1;
        RectLayout slot = board.Group($"Day{day + 1}").At((column - 1.5f) * (DaySize + 0.2f), 4.2f - row * DaySize);

        // The tick shows once the button in front of it is gone.
        slot.Picture("Opened", Icons.Tick, 2).Raised(-0.55f);
        calendar.AllGifts.Add(isPrize ? GiftType.LAUNCHER : GiftType.COIN);
        var (icon, color) = isPrize ? (Icons.Prize, Palette.Purple) : (Icons.Gift, Ui.Go);
        // Both lists grow by one per day, so the index passed to GiveGift fits them. As day is a
        // parameter, each button captures its own value and not the loop's shared counter.
        calendar.AllGiftButtons.Add(slot.IconButton("Gift", icon, () => calendar.GiveGift(day), color, DaySize));
    }
}
