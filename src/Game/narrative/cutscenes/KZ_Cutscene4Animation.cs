/*
 * Runs three endless routines while the component is active: one for each lamp, and one that dims
 * randomly drawn light sources. All three use Dip, which drops a light's alpha at once and fades
 * it back to where it was.
 */
namespace Slackwater.Game;

/// <summary>Makes the café's lamps and windows flicker while their picture is shown.</summary>
public sealed class KZ_Cutscene4Animation : Component
{
    private const float DimmestLamp = 0.1f;
    private const int MostLightsAtOnce = 2;

    public required Image lamp1, lamp2;
    public required Image[] lightSourceImages;
    public float minFadeAnimation = 0.5f;
    public float maxFadeAnimation = 0.7f;
    public float minDurationAnimation = 0.9f;
    public float maxDurationAnimation = 3;
    public int lightSourceImagesLength;

    private Routine? AnimationCorutine;
    private Routine[] gutters = [];

    public void StartAnimation()
    {
        // Ends an earlier run first, so that two sets of routines never work on the same lamps.
        StopAnimation();
        lightSourceImagesLength = lightSourceImages.Length;
        AnimationCorutine = Run(FlickerLights());
        gutters = [Run(Gutter(lamp1)), Run(Gutter(lamp2))];
    }

    public void StopAnimation()
    {
        AnimationCorutine?.Stop();
        foreach (var gutter in gutters) gutter.Stop();
        // The routines are stopped by now, so completing a lamp's dip gives back its own alpha
        // without leading to another dip.
        Tween.KillAll(lamp1, complete: true);
        Tween.KillAll(lamp2, complete: true);
    }

    protected override void OnActivate() => StartAnimation();

    protected override void OnDeactivate() => StopAnimation();

    // A dip that is still under way ends first, or its alpha would be taken for the light's own.
    private static Tween Dip(Image light, float alpha, float seconds)
    {
        Tween.KillAll(light, complete: true);
        var own = light.Alpha;
        light.Alpha = alpha;
        return light.FadeTo(own, seconds);
    }

    private float AnyDuration() => Dice.Range(minDurationAnimation, maxDurationAnimation);

    private IEnumerable<Wait> Gutter(Image lamp)
    {
        while (true) yield return Dip(lamp, DimmestLamp, AnyDuration());
    }

    private IEnumerable<Wait> FlickerLights()
    {
        while (true)
        {
            var longest = 0f;
            // The upper bound is exclusive, as in the index draw below, so a round starts one or
            // two dips.
            for (var left = Dice.Range(1, MostLightsAtOnce + 1); left > 0; left--)
            {
                var seconds = AnyDuration();
                // Both draws may hit the same light; Dip then completes the first before it starts
                // the second.
                Dip(lightSourceImages[Dice.Range(0, lightSourceImagesLength)], Dice.Range(minFadeAnimation, maxFadeAnimation), seconds);
                longest = Math.Max(longest, seconds);
            }
            // Waits for the longest dip of the round: with 1.2 and 2.5 seconds, the next round
            // comes after 2.5.
            yield return Wait.RealSeconds(longest);
        }
    }
}
