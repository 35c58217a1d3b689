/*
 * Sets up a small studio for close-ups: a hidden figure and a switched-off camera on a layer that
 * CafeLayers leaves out. A slanted band on a canvas displays what that camera sees, over turning
 * rays and a glow. Build leaves the canvas at opacity 0 and its panel hidden, and returns the
 * component that holds these parts.
 */
namespace Slackwater.Game;

/// <summary>A slanted band of lamplight across the screen, with the customer's face in it.</summary>
public static class CutInScreen
{
    private const int Rays = 18;
    private const float RayTurnTime = 60;

    private static readonly Vector2[] Band = [new(0, 0), new(1, 0.14f), new(1, 1), new(0, 0.86f)];
    private static readonly Vector2[] Ray = [new(0.5f, 0), new(1, 1), new(0, 1)];

    public static KZ_CutInAnimationUI Build(Node scene)
    {
        var studio = scene.Child("CutInStudio");
        var standIn = Figure.Build(studio);
        standIn.Node.Hidden().Layer = CafeSet.CutInLayer;
        var camera = studio.Child("Camera")
            .Add(new Camera { Size = 0.85f, Viewport = null, Layers = 1 << CafeSet.CutInLayer, Enabled = false });

        var canvas = scene.Canvas("CutIn", CanvasOrder.CutIn);
        (canvas.Opacity, canvas.FadesAsOne) = (0, true);
        var panel = canvas.Child("Panel").Hidden().Cover(Theme.Veil).Node;
        panel.Child("Edge").Across(Anchor.Centre, 850).Add(new Polygon(Band) { Colour = Theme.Cream });
        var band = panel.Child("Band").Across(Anchor.Centre, 816);
        band.Add(new Mask { Corners = Band });
        band.Flat(Theme.Teal);
        var rays = band.Child("Rays");
        // A ray is 210 wide at a length of 1200, about 10 degrees, and the rays stand 360 / 18 =
        // 20 degrees apart, so light and gap are about equal.
        for (var i = 0; i < Rays; i++)
            rays.Child("Ray").Pivoted(Anchor.Bottom).Sized(210, 1200).Turned(360f * i / Rays)
                .Add(new Polygon(Ray) { Colour = Theme.Mist.WithAlpha(0.35f) });
        // A full turn ends where it began and linear easing keeps the speed even, so the loop has
        // no visible seam.
        rays.TurnTo(360, RayTurnTime).Eased(Ease.Linear).Looped();
        band.Child("Glow").Sized(660, 660).Flat(Theme.Glow, radius: 330);

        return canvas.Add(new KZ_CutInAnimationUI
        {
            canvasGroup = canvas,
            backgroundImagePanel = panel,
            characterImage = band.Child("Face").Fill().Add(new CameraView { Camera = camera }),
            cutIncamera = camera,
            standIn = standIn,
        });
    }
}
