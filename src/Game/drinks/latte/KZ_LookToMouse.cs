namespace Slackwater.Game;

/// <summary>Turns the cup about this node so that its handle, which rests at the bottom, points at the pointer.</summary>
public sealed class KZ_LookToMouse : Component
{
    public required LatteArtManager latteArtManager;
    public bool isClicking;

    public void OnButtonDown() => Hold(true);

    public void OnButtonUp() => Hold(false);

    protected override void Update()
    {
        if (!isClicking) return;
        var away = Node.WorldPosition - Input.Pointer.Position;
        latteArtManager.RotateFluidObject(float.RadiansToDegrees(MathF.Atan2(away.Y, away.X)) - 90);
    }

    // The fluid is deaf to the pointer meanwhile, so that a hand straying over the cup spills no milk.
    private void Hold(bool held) => (isClicking, latteArtManager.latteArtRawImage.CatchesPointer) = (held, !held);
}
