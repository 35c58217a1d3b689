namespace Slackwater.Game;

/// <summary>Records the platform that the build is for.</summary>
public sealed class KZ_PlatformManager : KZ_GenericSingelton<KZ_PlatformManager>
{
    public static void InitPLatform() => KZ_Static.currentPlatform = BuildSettings.Current.platform;

    protected override void OnWake()
    {
        base.OnWake();
        InitPLatform();
    }
}
