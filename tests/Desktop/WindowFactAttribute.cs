namespace Slackwater.Desktop.Tests;

/// <summary>A test that opens a real window. It runs only where it is asked to, as .ci/run does under Xvfb.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private const string Switch = "SLACKWATER_WINDOW_TESTS";

    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(Switch) is null) Skip = $"Set {Switch}=1 on a display with OpenGL.";
    }
}
