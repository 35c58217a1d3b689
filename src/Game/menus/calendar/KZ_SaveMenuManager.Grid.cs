/*
 * Lays the story days onto a fixed run of week cells and links them for a pad. InitCalendar works
 * out which cell holds which day; RefreshCalenderLoadSlotUI then brings locks, cursors and links
 * up to date, on that first pass and on later openings. Two kinds of index are in play: a cell's
 * place in the whole grid (idxOverallList) and a story day's number (indexButton,
 * currentIndexSelected).
 */
namespace Slackwater.Game;

// The grid: a week to a row, from the Sunday before the story's first day.
public sealed partial class KZ_SaveMenuManager
{
    public const int DaysInWeek = 7;

    public required KZ_CalendarLoadUI[] calendarLoadContentUIs;

    /// <summary>The story days' cells, by day index.</summary>
    public List<KZ_CalendarLoadUI> calendarLoadContent = [];

    public int currentIndexSelected;

    private bool initCalender;

    public static int firstIndexUI => (int)KZ_Static.firstInGameDate.DayOfWeek;

    public static int lastIndexUI => firstIndexUI + KZ_Static.MAX_DAY + KZ_Static.dayGapList.LastOrDefault();

    private static int? QuickSaveDay => KZ_Static.profileData.QuickSaveData?.CurrentDay;

    public void InitCalendar()
    {
        // Each gap is the whole shift of its day, not a step from the day before: with a start at
        // 3, day 4 with gap 1 lands in cell 8. Two days in one cell would throw here.
        var dayAt = Enumerable.Range(0, KZ_Static.MAX_DAY).ToDictionary(day => firstIndexUI + day + KZ_Static.dayGapList[day]);
        foreach (var (index, cell) in calendarLoadContentUIs.Index())
        {
            cell.SetDate(KZ_Static.CalculateInGameDate(index - firstIndexUI));
            cell.idxOverallList = index;
            var isStoryDay = dayAt.TryGetValue(index, out var day);
            // Dimmed story days are added too, so that places in this list follow the day indexes.
            if (isStoryDay) calendarLoadContent.Add(cell);
            if (!isStoryDay || !KZ_Static.dailyDataList[day].isDayLoadable)
            {
                cell.Dim();
                continue;
            }
            cell.indexButton = day;
            cell.hoverAction = () => OnHoverCalender(cell, day);
            cell.button.Bind(() => AskToLoad(day));
        }
        initCalender = true;
        RefreshCalenderLoadSlotUI();
    }

    /// <summary>A day that cannot be loaded was dimmed for good, and stays so however far the profile has come.</summary>
    public void RefreshCalenderLoadSlotUI()
    {
        foreach (var cell in calendarLoadContent.Where(cell => cell.Enabled))
        {
            cell.ShowNight(isUnlocked: KZ_Static.profileData.CheckUnlockedDay(cell.indexButton + 1));
            cell.currentDayCursor.Node.Visible = cell.hoverCursor.Node.Visible = false;
            if (cell.indexButton != QuickSaveDay) continue;
            cell.SetCurrentDayCursor();
            cell.StartBlinkingButtons();
        }
        SetCalendarNavigation();
    }

    public void SetCalendarNavigation()
    {
        foreach (var (day, cell) in calendarLoadContent.Index())
        {
            // Left and right go to the neighbouring day, even across rows, and are null if it is
            // dimmed; up and down skip over dimmed cells in the column.
            cell.button.Link(
                up: InColumn(cell.idxOverallList, -DaysInWeek),
                down: InColumn(cell.idxOverallList, DaysInWeek),
                left: Live(calendarLoadContent.ElementAtOrDefault(day - 1)),
                right: Live(calendarLoadContent.ElementAtOrDefault(day + 1)));
        }
    }

    public void OnHoverCalender(KZ_CalendarLoadUI cell, int index)
    {
        cell.StartBlinkingButtons();
        calendarUIManager.SetSelectedData(currentIndexSelected = index);
    }

    public void DeleteSaveMenuContent()
    {
        calendarContentParent.DestroyChildren();
        calendarLoadContent = [];
    }

    private static Button? Live(KZ_CalendarLoadUI? cell) => cell is { Enabled: true } ? cell.button : null;

    private Button? InColumn(int from, int step)
    {
        // Upwards from cell 17 this tries 10, then 3.
        for (var index = from + step; index > 0 && index < calendarLoadContentUIs.Length; index += step)
            if (Live(calendarLoadContentUIs[index]) is { } button) return button;
        return null;
    }
}
