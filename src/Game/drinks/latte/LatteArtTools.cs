/*
 * Forms the base of the tools that LatteArtManager feeds once a frame through UpdateFunction. A
 * point on the cup goes to Action and is then remembered, so within Action lastMousePosition is
 * still the previous point; NoPointer stops the actor instead.
 */
namespace Slackwater.Game;

/// <summary>A latte-art tool: it moves and sizes the fluid actor on its node, and leaves the rest to the fluid.</summary>
public class LatteArtTools : Component
{
    public FluidActor actor = null!;
    public Colour liquidColor = Colour.White;
    public float initBrushSize;
    public KZ_ControllerInputManager? controllerInputManager;

    protected Vector2 lastMousePosition;

    private bool isFirstStart = true;

    protected FluidInfluence influence => actor.Influence;

    /// <summary>
    /// Needs the actor, which is found in OnAttach. A colour put in liquidColor before then is
    /// applied there.
    /// </summary>
    public void SetLiquidColor(Colour color) => influence.DyeColour = liquidColor = color;

    public virtual void UpdateFunction(Vector2 position, float elapsedTime)
    {
        if (position == LatteArtManager.NoPointer)
        {
            DisableFluidActor();
            return;
        }
        Action(position, elapsedTime);
        // Not updated while off the cup, so the first step after a return is measured from where
        // the pointer left.
        lastMousePosition = position;
    }

    /// <summary>
    /// Overrides call this before Touch; called after it, the first frame's actor would be switched
    /// off again.
    /// </summary>
    public virtual void Action(Vector2 position, float elapsedTime)
    {
        if (isFirstStart) actor.Enabled = false;
        isFirstStart = false;
    }

    public virtual bool GetInputButton() => Input.Pointer.IsDown || Controls.Pad.RTButton.IsHeld;

    public virtual bool GetInputButtonUp() => Input.Pointer.WasReleased || Controls.Pad.RTButton.WasReleased;

    public virtual void DisableFluidActor() => actor.Enabled = false;

    protected override void OnAttach()
    {
        actor = Node.GetAbove<FluidActor>() ?? throw new InvalidOperationException($"The tool '{Node.Path}' has no fluid actor.");
        controllerInputManager = KZ_ControllerInputManager.Instance;
        actor.Enabled = false;
        SetLiquidColor(liquidColor);
    }

    protected void Touch(Vector2 position) => (Node.WorldPosition, actor.Enabled) = (position, true);
}
