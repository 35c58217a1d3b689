namespace Slackwater.Game;

/// <summary>Unlocks a picture of the gallery.</summary>
public class KZ_UnlockGalleryCommand(string unlockKey) : InstantCommand
{
    protected override void Apply() => KZ_Static.UnlockGallery(unlockKey);
}
