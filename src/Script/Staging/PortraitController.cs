namespace Slackwater.Script;

/// <summary>The part of the stage that puts still pictures on it and times the commands that wait for them.</summary>
public abstract class PortraitController : Component
{
    public readonly List<Character> charactersOnStage = [];

    /// <summary>Where a character stands that was never given a position.</summary>
    public Node? defaultPosition;

    /// <summary>The node under which pictures and figures are placed.</summary>
    public Node portraitCanvas = null!;

    public float fadeInDuration = 0.5f;
    public float fadeOutDuration = 0.1f;

    /// <summary>World units to a pixel of a still picture.</summary>
    public float portraitScale = 1;

    /// <summary>The time left of the longest wait; every running wait counts it down.</summary>
    protected float waitTimer;

    public static void SetRectTransform(Node target, Node source) => target.PlaceLike(source);

    public void RunPortraitCommand(PortraitRequest request, Action onComplete)
    {
        waitTimer = 0;
        var state = request.Character.State;
        var fade = request.FadeDuration ?? (request.Display == DisplayType.Show ? fadeInDuration : fadeOutDuration);
        switch (request.Display)
        {
            case DisplayType.Show:
                Show(request.Character, request.Picture, request.Position, fade);
                break;
            case DisplayType.Replace when request.Replaced is { } replaced:
                Show(request.Character, request.Picture, replaced.State.position, fade);
                Hide(replaced, fade);
                break;
            case DisplayType.Hide:
                Hide(request.Character, fade);
                break;
            case DisplayType.MoveToFront:
                state.image?.Node.MoveToFront();
                break;
        }
        if (request.WaitUntilFinished) Run(WaitUntilFinished(fade, onComplete));
        else onComplete();
    }

    protected IEnumerable<Wait> WaitUntilFinished(float duration, Action? onComplete)
    {
        waitTimer = Math.Max(waitTimer, duration);
        while (waitTimer > 0)
        {
            // The figures play out what the story asked of them; a sweep of the heap would stall them.
            Leftovers.PutOff();
            waitTimer -= Clock.Delta;
            yield return Wait.NextFrame;
        }
        yield return Wait.EndOfFrame;
        onComplete?.Invoke();
    }

    protected override void OnAttach() => portraitCanvas ??= Node;

    private void Show(Character character, Picture? picture, Node? position, float fade)
    {
        var state = character.State;
        var image = state.image ??= portraitCanvas.Child(character.Node.Name).Add(new Image { Alpha = 0 });
        image.Picture = picture ?? image.Picture;
        state.position = position ?? state.position ?? defaultPosition;
        if (state.position is not null) SetRectTransform(image.Node, state.position);
        image.Node.Pivoted(Anchor.Bottom).Scaled(portraitScale).Size = image.Picture?.Size ?? default;
        Fade(image, 1, fade);
        if (!state.onScreen) charactersOnStage.Add(character);
        state.onScreen = true;
    }

    private void Hide(Character character, float fade)
    {
        if (character.State.image is { } image) Fade(image, 0, fade);
        charactersOnStage.Remove(character);
        character.State.onScreen = false;
    }

    private static void Fade(Image image, float alpha, float seconds)
    {
        Tween.KillAll(image);
        image.FadeTo(alpha, seconds);
    }
}
