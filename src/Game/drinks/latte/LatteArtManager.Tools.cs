namespace Slackwater.Game;

// Feeding the tools with the mouse, a finger or the pad.
public sealed partial class LatteArtManager
{
    /// <summary>What the tools are handed while the pointer is off the cup.</summary>
    public static readonly Vector2 NoPointer = Vector2.NegativeInfinity;

    /// <summary>How far the pad's cursor moves in a frame at full tilt, in screen points.</summary>
    public float sensitivityCursorMove = 8;

    private UpdateFunction? UpdateFunctionLatteArt;

    public delegate void UpdateFunction(Vector2 position, float elapsedTime);

    /// <summary>None while the screen is closed or sliding.</summary>
    public LatteArtUIManager.TypeToolActive? ToolInHand { get; private set; }

    /// <summary>The screen point that the tools act on.</summary>
    public Vector2 Aim => Controls.UsingPad ? latteArtUIManager.cursorLatteArt.WorldPosition : Input.Pointer.Position;

    /// <summary>The scene's per-frame callback while the player draws. Returns whether a tool is in hand.</summary>
    public bool UpateFunction(float elapsedTime)
    {
        if (UpdateFunctionLatteArt is null) return false;
        counterSpentTime += Clock.Delta;
        UpdateFunctionLatteArt(ConvertMousePositionToWorldPosition(Aim), elapsedTime);
        if (Controls.UsingPad) ControllerInput();
        return true;
    }

    public void SetDefaultToolsFunction() => latteArtUIManager.pourMilkButton.Click();

    public void ReverseFlow(bool reverseFlow)
    {
        this.reverseFlow = reverseFlow;
        foreach (var tool in pourMilkLatteArt) tool.Node.Rotation = reverseFlow ? 180 : 0;
        latteArtUIManager.UpdateReverseFlowUI(reverseFlow);
    }

    public void ControllerInput()
    {
        if (Controls.State != InputState.LATTE_ART) return;
        var (pad, panel) = (Controls.Pad, latteArtUIManager);
        var button = pad switch
        {
            { DUp.WasPressed: true } => panel.pourMilkButton,
            { DLeft.WasPressed: true } => panel.smudgeButton,
            { AButton.WasPressed: true } => panel.serveLatteArtButton,
            { BButton.WasPressed: true } => panel.backButton,
            { YButton.WasPressed: true } => panel.resetButton,
            { DDown.WasPressed: true } => panel.invertFlowButton,
            _ => null,
        };
        button?.Click();
        if (pad.RBButton.IsHeld) AddRotateFluidObject(1);
        if (pad.LBButton.IsHeld) AddRotateFluidObject(-1);
        panel.SetPositionCursor(sensitivityCursorMove * pad.LSStick.X, sensitivityCursorMove * pad.LSStick.Y);
    }

    /// <summary>The point of the fluid that is seen at a screen point, or <see cref="NoPointer"/>.</summary>
    public Vector2 ConvertMousePositionToWorldPosition(Vector2 screenPoint)
    {
        if (!CheckPositionInsideRect(latteArtCupMasking, screenPoint, out var local)) return NoPointer;
        var fromCentre = Vector2.Clamp(local / (latteArtRawImage.Rect.Size / 2), -Vector2.One, Vector2.One);
        return latteArtCam.Node.WorldPosition + fromCentre * latteArtCam.Size;
    }

    /// <summary>The pad's cursor cannot leave the cup; a pointer can, and the picture's corners are no part of it.</summary>
    public bool CheckPositionInsideRect(Node area, Vector2 screenPoint, out Vector2 local)
    {
        local = area.ToLocal(screenPoint);
        return Controls.UsingPad || (rawImageInteractionLatte.pointerEnterStatus && local.Length() <= area.Rect.Height / 2);
    }

    private void PickUp(LatteArtUIManager.TypeToolActive kind, LatteArtTools[] tools)
    {
        PutDownTools();
        ToolInHand = kind;
        latteArtUIManager.ChangeActionInfo(kind);
        foreach (var tool in tools) UpdateFunctionLatteArt += tool.UpdateFunction;
    }

    // A tool that is no longer fed never sees its button released, so it has to be stopped or it would pour for ever.
    private void PutDownTools()
    {
        UpdateFunctionLatteArt?.Invoke(NoPointer, 0);
        (UpdateFunctionLatteArt, ToolInHand) = (null, null);
    }
}
