/*
 * Draws a contact sheet for every figure, with one captioned cell for each of its animations. Cast
 * finds the figures by listing the SVG files in the assets folder, so a new file is picked up
 * without a change here. BuildContactSheet lays out the grid, scales the figure to its cell and
 * freezes each animation part-way through.
 */
namespace Slackwater.Workbench;

public static partial class Shots
{
    private const int SheetColumns = 12;
    private const float CaptionHeight = 22;

    /// <summary>How far into its animation each figure is caught: past every lead-in, and mid-sip for a drink.</summary>
    private const float TellingMoment = 0.45f;

    /// <summary>What a figure stays within, in art pixels about its origin.</summary>
    private static readonly Box FigureBounds = new(-330, -110, 660, 870);

    /// <summary>A contact sheet of every animation of each figure.</summary>
    private static void Cast(Photographer shots)
    {
        using var game = TestGame.Started(shots.Setup);
        var sheets = Directory.GetFiles(Path.Combine(Folders.Assets, "art", "figures"), "*.svg");
        // Sorted, because the file system promises no order for the listing.
        foreach (var key in sheets.Select(Path.GetFileNameWithoutExtension).Order())
            shots.Take(game.Show(scene => BuildContactSheet(scene, Rig.Named($"figures/{key}"))), $"figure-{key}");
    }

    private static void BuildContactSheet(Node scene, Rig rig)
    {
        var sheet = scene.Canvas("ContactSheet", CanvasOrder.Scene);
        sheet.Flat(Theme.Harbour);
        // Rounds up, so a part-filled row still counts: 12 animations give 1 row and 13 give 2.
        var rows = (rig.Animations.Count + SheetColumns - 1) / SheetColumns;
        var size = Screen.Size / new Vector2(SheetColumns, rows);
        // The smaller ratio keeps the figure inside its cell both ways. In a cell of 160 by 540,
        // width allows 160 / 660 = 0.24 and height 518 / 870 = 0.60, so 0.24 is used.
        var scale = Math.Min(size.X / FigureBounds.Width, (size.Y - CaptionHeight) / FigureBounds.Height);
        foreach (var (index, animation) in rig.Animations.Index())
        {
            var (row, column) = Math.DivRem(index, SheetColumns);
            var cell = sheet.Child(animation.Name).At(Anchor.TopLeft, column * size.X, -row * size.Y).Sized(size.X, size.Y);
            // Drops the name up to its first underscore, so front_idle reads idle; a name without
            // one is kept whole.
            cell.Child("Caption").Across(Anchor.Bottom, CaptionHeight).Text(animation.Name.Split('_', 2)[^1], 16, Theme.Cream);
            // The bounds reach 110 below the origin, so the figure is raised by that much, scaled,
            // to stand clear of the caption.
            var figure = cell.Child("Figure").At(Anchor.Bottom, 0, CaptionHeight - FigureBounds.Min.Y * scale).Scaled(scale);
            // With no time scale the game's frames do not move the pose; only the Advance below
            // does, to 0.9 seconds of a 2-second animation.
            var view = figure.Add(new SkeletonView { Rig = rig, TimeScale = 0 });
            view.Play(animation.Name, loop: false);
            view.Advance(animation.Duration * TellingMoment);
        }
    }
}
