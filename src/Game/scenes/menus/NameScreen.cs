/*
 * Builds the name entry page and returns the KZ_NameKeys that holds its field, keys and buttons.
 * Key places each key on a grid of 13 columns and 5 rows: KeyRows fills the first four, and the
 * wider keys for backspace, shift, space and done take the cells left over. The character keys
 * come first, because the field is linked down to the first of them.
 */
using static Slackwater.Game.KZ_ControllerInputIcon.Buttontype;

namespace Slackwater.Game;

/// <summary>The name entry: a name tag over a keyboard in alphabetical order, which a pad finds its way round quickest.</summary>
public static class NameScreen
{
    private const int Columns = 13;
    private const float KeySize = 80;
    private const float Pitch = KeySize + 10;
    private const float FieldY = 300;

    /// <summary>
    /// Each char becomes one key, so an accented letter must be a single precomposed char or it
    /// would split in two. A row holds 13 at most, and the digits must stay at ten because
    /// Backspace takes columns 10 to 12.
    /// </summary>
    private static readonly string[] KeyRows = ["ABCDEFGHIJKLM", "NOPQRSTUVWXYZ", "ÁÉÍÓÚÜÑÇÀÈËÖÄ", "1234567890"];

    public static KZ_NameKeys Build(Node scene)
    {
        var page = MenuParts.Page(scene.Canvas("NameEntry", CanvasOrder.Page), "wall", dimming: 0.15f);
        page.Child("Things").At(Anchor.BottomRight).Art("menu/wall-things");
        MenuParts.Heading(page, "inputNameUI/title");
        var field = Field(page.Child("Field").At(0, FieldY));
        // It has the field's place and size and is added after it, so once shown it lies over the
        // field.
        var flash = page.Child("EmptyName").At(0, FieldY).Sized(720, 124).Hidden().Flat(Theme.Red, Theme.PanelRadius);

        var board = page.Child("Keys").At(0, -50).Sized(Columns * Pitch + 70, 5 * Pitch + 70).Board().Node;
        board.Get<Panel>()!.Colour = Theme.Ink;
        List<Button> characters =
        [
            .. KeyRows.SelectMany((letters, row) =>
                letters.Select((letter, column) => Key(board, $"{letter}", null, row, column))),
        ];
        var keys = board.Add(new OnScreenKeys
        {
            characterKeys = characters,
            backspaceKey = Key(board, "Backspace", "inputNameUI/backspace", row: 3, column: 10, span: 3),
            shiftKey = Key(board, "Shift", "inputNameUI/shift", row: 4, column: 0, span: 3),
            spaceKey = Key(board, "Space", "inputNameUI/space", row: 4, column: 3, span: 7),
        });
        var done = Key(board, "Done", "inputNameUI/done", row: 4, column: 10, span: 3);
        done.Node.Child("Glyph").At(Anchor.Left, 16).Glyph(buttonPause);
        // characters[0] is the A key, so moving down from the field lands on the first letter.
        field.Link(down: characters[0]);

        return page.Add(new KZ_NameKeys
        {
            singeltonDestroyOnLoad = true,
            playerNameInput = field,
            noTextAimationImage = flash,
            keys = keys,
            submitNameButton = done,
            backMainMenuButton = MenuParts.Back(page),
            blackCoverPanel = MenuParts.PageCover(page),
        });
    }

    private static TextField Field(Node node)
    {
        var tag = node.Sized(720, 124).Card();
        var display = node.Child("Text").Fill(16).Text("", Theme.TitleSize, Theme.Indigo, Font.Bold);
        var caret = display.Node.Child("Caret").Sized(4, 64).Flat(Theme.Accent, radius: 2).Node;
        // The limit comes from KZ_NameKeys, so the field and that class cannot drift apart.
        var field = node.Add(new TextField { Display = display, Caret = caret, MaxLength = KZ_NameKeys.MAX_CHARACTER_LENGTH });
        field.StateChanged += state => (tag.EdgeColour, tag.EdgeWidth) = (Theme.Accent, state.IsLit() ? 5 : 0);
        return field;
    }

    private static Button Key(Node board, string name, string? term, int row, int column, int span = 1)
    {
        // Centres the span on the board. Column 0 with span 1 gives x = -540 and column 12 gives
        // 540; Done, at column 10 with span 3, gives 450 and is 260 wide, so it ends at 580 like
        // the keys above it. Row 2 is the middle, and the 2f keeps the half step that an even span
        // needs.
        var node = board.Child(name).At((column + (span - Columns) / 2f) * Pitch, (2 - row) * Pitch);
        var key = node.TextButton(term, KeySize + (span - 1) * Pitch, KeySize).WithSounds();
        if (term is null) node.GetBelow<Label>()!.FontSize = Theme.LineSize;
        return key;
    }
}
