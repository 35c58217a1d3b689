/*
 * Builds one canvas below the given node, straight from drawing primitives and without the game's
 * own logic. The turning is looped and the rain starts full, so the load is there from the start
 * and does not run out.
 */
namespace Slackwater.Workbench;

/// <summary>The least that a busy screen could cost: three full-screen layers, 48 turning sprites, 200 rain streaks and a line of text.</summary>
public static class FloorScene
{
    public static void Build(Node scene)
    {
        var canvas = scene.Canvas("Floor", 0);
        foreach (var view in (string[])["quay", "lift", "window"])
            canvas.Child(view).Fill().Art($"menu/{view}", ImageFit.Stretch).Alpha = view == "quay" ? 1 : 0.5f;
        for (var i = 0; i < 48; i++)
        {
            // Lays out eight columns and six rows centred on the origin: sprite 0 is at (-770,
            // -425) and sprite 47 at (770, 425).
            var sprite = canvas.Child("Sprite").At(i % 8 * 220 - 770, i / 8 * 170 - 425).Art("ingredients/coffee").Node;
            sprite.TurnTo(360, 4).Eased(Ease.Linear).Looped();
        }
        canvas.Child("Rain").Add(new Particles
        {
            Rate = 200,
            Source = new(-960, 540, 1920, 0),
            Velocity = new Vector2(-100, -1080),
            Size = 40,
            StreakWidth = 2,
            StartsFull = true,
        });
        canvas.Child("Line").At(0, -450).Text("Bridge is up till the tide turns.", Theme.LineSize, Theme.Cream);
    }
}
