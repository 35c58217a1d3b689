namespace Slackwater.Game;

/// <summary>What the weather does to the view: fog hides it, and a clear night brings out the moon.</summary>
public sealed class Outlook
{
    /// <summary>The mist at which the far bank is quite gone.</summary>
    private const float ThickestMist = 50;

    public required Node fogBank, clearSky;
    public required Sprite moon;
    public required KZ_BackgroundAnimationManager street;
    public required List<Picture[]> walkersInRain, walkersInTheDry;

    public void Show(KZ_WeatherDataScriptableObject weather)
    {
        var isDry = weather.smallRainEmission == 0;
        fogBank.Visible = weather.activeMist;
        fogBank.Opacity = Math.Clamp(weather.mistEmission / ThickestMist, 0, 1);
        clearSky.Visible = isDry && !weather.activeMist;
        moon.Picture = weather.moonSprite;
        street.walkingAC = isDry ? walkersInTheDry : walkersInRain;
    }
}
