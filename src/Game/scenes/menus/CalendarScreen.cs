/*
 * Builds the calendar page and returns the KZ_SaveMenuManager that holds its parts. Build lays a
 * month board on the left, with weekday names over a grid of cells, and two boards on the right:
 * ChosenNight for the selected night and LastPlayed for the quick save. Each helper dresses a node
 * and adds a component that keeps references to the labels and images, most of them empty until a
 * night's data is put in. Those components go into a KZ_CalendarUIManager, which the save menu
 * manager holds beside the list of cells.
 */
using static Slackwater.Game.KZ_ControllerInputIcon.Buttontype;

namespace Slackwater.Game;

/// <summary>The calendar of nights, with the chosen night and the quick save beside it.</summary>
public static class CalendarScreen
{
    private const int Columns = KZ_SaveMenuManager.DaysInWeek;
    /// <summary>
    /// Four weeks of Columns nights give the number of cells. With seven columns that is 28, and
    /// four rows of 148 with three gaps of 12 take 628, so the grid ends 844 down a board of 880.
    /// </summary>
    private const int Weeks = 4;
    private const float CellGap = 12;
    private const float GridWidth = 1190;
    private const float SideWidth = 560;
    private const float Inset = 36;
    /// <summary>
    /// Five faces of 92 with four gaps of 6 take 484, which just fits the 488 that SideWidth leaves
    /// between its insets. A sixth would not fit at this size.
    /// </summary>
    private const int MostOnStage = 5;
    private const string Stranger = "icons/nobody";

    private static readonly Vector2 CellSize = new(150, 148);

    public static KZ_SaveMenuManager Build(Node scene)
    {
        var root = scene.Child("SaveMenu");
        var canvas = root.Canvas("Calendar", CanvasOrder.Page).Hidden();
        var page = canvas.Child("Page").Fill();
        // MenuParts.Page hides what it dresses, but here it dresses a child of the canvas. The
        // child is made visible again so that showing the canvas alone brings up the page.
        MenuParts.Page(page, "wall", dimming: 0.15f).Visible = true;

        var board = page.Child("Month").At(Anchor.TopLeft, 70, -56).Sized(GridWidth, 880).Board().Node;
        board.Child("Heading").At(Anchor.TopLeft, Inset, -30).Sized(540, 90)
            .Term("calendarUI/title", Theme.TitleSize, Theme.Cream, Font.Bold, Anchor.Left);
        var weekdays = board.Child("Weekdays").Across(Anchor.Top, 40, -164).Row(CellGap).Node;
        // The names come in the enum's numeric order, Sunday first, and become terms such as
        // dateFormat/sunday. Each takes the width and gap of a grid column so that it stands over
        // its cells; the cells must therefore start their weeks on Sunday too.
        foreach (var weekday in Enum.GetNames<DayOfWeek>())
            weekdays.Child(weekday).Sized(CellSize.X, 40)
                .Term($"dateFormat/{weekday.ToLowerInvariant()}", Theme.SmallSize, Theme.Mist);
        var grid = board.Child("Grid").Across(Anchor.Top, 0, -216);
        grid.Add(new Grid { Columns = Columns, CellSize = CellSize, Spacing = new(CellGap) });

        // The card starts 56 down and is 440 high, and the board under it starts at 526, which
        // leaves 30 between them. That board ends at 936, level with the foot of the month board
        // (56 + 880).
        var chosen = page.Child("Chosen").At(Anchor.TopRight, -70, -56).Sized(SideWidth, 440).Card().Node;
        var calendar = page.Add(new KZ_CalendarUIManager
        {
            dateTitleText = board.Child("Date").At(Anchor.TopRight, -Inset, -34).Sized(560, 84)
                .Text("", Theme.BodySize, Theme.Glow, align: Anchor.Right),
            selectedDataUI = ChosenNight(chosen),
            characterPictureContainer = Line(chosen, "Faces", 300, 100).Row(6, Anchor.Left).Node,
            lastPlayedDataUI =
                LastPlayed(page.Child("LastPlayed").At(Anchor.TopRight, -70, -526).Sized(SideWidth, 410).Board().Node),
            backMainMenuButton = MenuParts.Back(page),
            spriteNoCharacterIconSave = Picture.Named(Stranger),
        });
        // The cells are made in index order, Cell0 first, so the list and the grid's children run
        // alike. The cover is added to the canvas after the page, which keeps it on top of
        // everything on the page.
        return root.Add(new KZ_SaveMenuManager
        {
            calendarUIManager = calendar,
            calendarCanvasPanel = canvas,
            calendarContentParent = grid,
            calendarLoadContentUIs = [.. Enumerable.Range(0, Weeks * Columns).Select(index => Cell(grid.Child($"Cell{index}")))],
            blackCoverPanel = MenuParts.PageCover(canvas),
        });
    }

    private static KZ_CalendarLoadUI Cell(Node node)
    {
        node.Add(new Button());
        // The ring reaches 7 beyond the cell and is made before the plate, so the plate hides all
        // but its rim.
        var ring = node.Child("Ring").Fill(-7).Hidden().Flat(Theme.Accent, Theme.ButtonRadius + 6);
        var plate = node.Child("Plate").Fill().Flat(Theme.Cream, Theme.ButtonRadius);
        // The sky and the padlock share one corner. A new cell shows the padlock and hides the sky
        // with its moon, so unlocking has to swap the two.
        var sky = node.Child("Sky").At(Anchor.TopRight, -12, -14).Sized(52, 52).Hidden().Flat(Theme.Indigo, radius: 26).Node;
        var padlock = node.Child("Lock").At(Anchor.TopRight, -12, -14).Sized(52, 52).Art("ui/lock");
        padlock.Colour = Theme.Foam;
        return node.Add(new KZ_CalendarLoadUI
        {
            plate = plate,
            hoverCursor = ring,
            dateText = node.Child("Date").At(Anchor.TopLeft, 16, -10).Sized(70, 58)
                .Text("", Theme.HeadingSize, Theme.Indigo, Font.Bold, Anchor.Left),
            nightText = node.Child("Night").Across(Anchor.Bottom, 34, 10, 16)
                .Text("", Theme.SmallSize, Theme.Indigo, align: Anchor.Left),
            moonImage = sky.Child("Moon").Fill(-10).Art(null),
            lockIcon = padlock.Node,
            currentDayCursor = node.Child("Here").At(Anchor.Left, 14, -10).Sized(38, 38).Hidden().Art("menu/cup"),
        });
    }

    private static KZ_CalendarSelectedDataUI ChosenNight(Node card)
    {
        card.Child("Rule").Across(Anchor.Top, 2, -226, Inset).Flat(Theme.Brass.WithAlpha(0.6f));
        Line(card, "Caption", 246, 36).Term("calendarUI/customers", Theme.SmallSize, Theme.Timber, align: Anchor.Left);
        // picturePrefab is a function that dresses a node handed to it, starting with the
        // stranger's picture. The row for those faces is not made here: Build adds it to the same
        // card, 300 down, under the caption.
        return card.Add(new KZ_CalendarSelectedDataUI
        {
            dayNumberText = Line(card, "Night", 30, 80).Text("", Theme.TitleSize, Theme.Indigo, Font.Bold, Anchor.Left),
            dayNameText = Line(card, "Weekday", 116, 42).Text("", Theme.BodySize, Theme.Timber, align: Anchor.Left),
            dateText = Line(card, "Date", 158, 42).Text("", Theme.BodySize, Theme.Timber, align: Anchor.Left),
            currentDayCursor = card.Child("Here").At(Anchor.TopRight, -Inset, -32).Sized(72, 72).Art("menu/cup"),
            picturePrefab = node => node.Sized(92, 92).Art(Stranger),
        });
    }

    private static KZ_CalendarLastPlayedDataUI LastPlayed(Node board)
    {
        var faces = Line(board, "Faces", 186, 92).Row(6, Anchor.Left).Node;
        // The date and the time share one line, aligned to opposite ends, so a long date can run
        // into the clock. The face images are all made now without a picture, in order from the
        // left.
        return board.Add(new KZ_CalendarLastPlayedDataUI
        {
            lastPlayedText =
                Line(board, "Caption", 28, 36).Term("calendarUI/lastPlayed", Theme.SmallSize, Theme.Mist, align: Anchor.Left),
            dayNumberText = Line(board, "Night", 62, 58).Text("", Theme.HeadingSize, Theme.Cream, Font.Bold, Anchor.Left),
            dayText = Line(board, "Date", 124, 42).Text("", Theme.BodySize, Theme.Parchment, align: Anchor.Left),
            clockText = Line(board, "Time", 124, 42).Text("", Theme.BodySize, Theme.Parchment, align: Anchor.Right),
            cursorImage = board.Child("Here").At(Anchor.TopRight, -Inset, -32).Sized(72, 72).Art("menu/cup"),
            quickLoadCharacterImage =
                [.. Enumerable.Range(0, MostOnStage).Select(_ => faces.Child("Face").Sized(92, 92).Art(null))],
            continueButton = MenuParts.Shortcut(
                board.Child("Continue").At(Anchor.Bottom, 0, Inset), "generalUI/continue", buttonX, SideWidth - 2 * Inset),
        });
    }

    /// <summary>
    /// Takes the distance from the panel's top as a positive number and negates it, since y runs
    /// upwards. The line spans the panel between its insets.
    /// </summary>
    private static Node Line(Node panel, string name, float top, float height) =>
        panel.Child(name).Across(Anchor.Top, height, -top, Inset);
}
