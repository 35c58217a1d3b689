/*
 * Turns a day number into weather: ApplyRainData looks the day up, then passes its values to the
 * small rain, the mist and the outlook. The big rain is left alone there and changes through its
 * own two setters.
 */
namespace Slackwater.Game;

/// <summary>Sets the rain and the mist to a day's weather.</summary>
public sealed class KZ_RainParticleManager : Component
{
    private const int MistPerRate = 5;

    public required Particles bigRainPS, bigRainMistPS;
    public RainEffect? bigRainScript;
    public required RainEffect smallRainScript;
    public List<KZ_WeatherDataScriptableObject> rainDataList = [];
    public Outlook? outlook;

    /// <summary>
    /// The velocity found on waking, kept as the base that later factors multiply.
    /// </summary>
    private Between<Vector2> restingVelocity;

    public void ApplyCurrentRainData() => ApplyRainData(KZ_Static.inGameDay);

    /// <summary>A negative day stands for the one that the player's story has reached.</summary>
    public void ApplyRainData(int day)
    {
        var profile = KZ_Static.profileData;
        // Without a quick save, or with one whose day is negative, the farthest day reached is
        // used.
        if (day < 0) day = profile.QuickSaveData is { CurrentDay: >= 0 } save ? save.CurrentDay : profile.MaxDayReached;
        // A day past the end of the list falls back to the first entry.
        if (day >= KZ_Static.dailyDataList.Count)
        {
            Log.Info("Rain Data Notfound");
            day = 0;
        }
        var weather = KZ_Static.dailyDataList[day].weatherData ?? new();
        SetSmallRainEmission(weather.smallRainEmission);
        SetMist(weather.activeMist, weather.mistEmission);
        outlook?.Show(weather);
    }

    /// <summary>
    /// The division is between integers, so an intensity of 12 gives a rate of 2, and 4 gives 0
    /// even with the mist on.
    /// </summary>
    public void SetMist(bool activeMist, int intensity) =>
        (bigRainMistPS.MostAtOnce, bigRainMistPS.Rate) = (intensity, activeMist ? intensity / MistPerRate : 0);

    public void SetBigRainEmission(int maxParticles, float emission) =>
        (bigRainPS.MostAtOnce, bigRainPS.Rate) = (maxParticles, emission);

    public void SetSmallRainEmission(float emission) => smallRainScript.Intensity = emission;

    /// <summary>
    /// Scales the resting velocity, not the current one, so repeated calls do not compound: 2 and
    /// then 3 gives three times the resting value, not six.
    /// </summary>
    public void SetBigRainVelocityOverTime(float velocity) =>
        bigRainPS.Velocity = new(restingVelocity.Low * velocity, restingVelocity.High * velocity);

    protected override void OnWake() => restingVelocity = bigRainPS.Velocity;
}
