namespace Slackwater.Engine;

/// <summary>Frame time. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Time { get; private set; }
    public static double RealTime { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>The local date and time, as the host tells it.</summary>
    public static DateTime Now => Runtime.Host.Now;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealTime += RealDelta;
        Time += Delta;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, Time, RealTime, Frame) = (1, 0, 0, 0, 0, 0);
}
