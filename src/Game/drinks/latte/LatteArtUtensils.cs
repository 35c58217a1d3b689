using static Slackwater.Game.LatteArtUIManager;

namespace Slackwater.Game;

/// <summary>Holds the jug or the pin over the cup where the player aims, and sounds the pouring milk.</summary>
public sealed class LatteArtUtensils : Component
{
    /// <summary>The jug is held aside, so that it hides neither the stream nor where the milk is going.</summary>
    private const float JugAngle = -48;
    private const float ReversedJugAngle = -180 - JugAngle;
    private const float RaisedScale = 1.08f;

    /// <summary>The rate, a second, at which a utensil is raised, lowered and swung round.</summary>
    private const float Briskness = 16;

    public required LatteArtManager manager;
    public required Node jug;
    public required Node stream;
    public required Node pin;
    public required Speaker pouring;

    private float presence;
    private float lowered;

    protected override void OnActivate() => presence = lowered = 0;

    protected override void LateUpdate()
    {
        var isOverCup = manager.ToolInHand is not null
            && manager.CheckPositionInsideRect(manager.latteArtCupMasking, manager.Aim, out _);
        var isPouring = manager.pourMilkLatteArt[0].actor.IsActive;
        var ease = 1 - MathF.Exp(-Briskness * Clock.Delta);
        presence = float.Lerp(presence, isOverCup ? 1 : 0, ease);
        lowered = float.Lerp(lowered, isPouring || manager.smudgeLatteArt.actor.IsActive ? 1 : 0, ease);

        if (isOverCup) Node.WorldPosition = manager.Aim;
        Node.Scaled(float.Lerp(RaisedScale, 1, lowered)).Opacity = presence;
        jug.Rotation = float.Lerp(jug.Rotation, manager.reverseFlow ? ReversedJugAngle : JugAngle, ease);
        jug.Visible = manager.ToolInHand == TypeToolActive.POURMILK;
        pin.Visible = manager.ToolInHand == TypeToolActive.ETCH;
        stream.Visible = isPouring;

        pouring.Volume = jug.Visible ? lowered * KZ_Static.userSettingsData.SFXVolume : 0;
        if (isPouring && !pouring.IsPlaying) pouring.Play();
        else if (!isPouring && pouring.Volume < 0.01f) pouring.Stop();
    }
}
