namespace Slackwater.Game;

/// <summary>A passer-by whose legs keep time with its speed.</summary>
public sealed class Walker : Component
{
    public required Sprite sprite;

    /// <summary>The ground that one round of the frames covers.</summary>
    public required float stride;

    public Picture[] frames = [];
    public float speed;

    private float rounds;

    protected override void Update()
    {
        rounds = (rounds + speed * Clock.Delta / stride) % 1;
        if (frames.Length > 0) sprite.Picture = frames[(int)(rounds * frames.Length)];
    }
}
