/*
 * Makes 100 drops at start, scatters them with random pictures, and gives each a KZ_Raindrop,
 * which calls MoveWaterToRandomPosition again once the drop is below its ground.
 */
namespace Slackwater.Game;

/// <summary>A field of falling drops, in its own node's units.</summary>
public sealed class KZ_RainManager : Component
{
    private const int Drops = 100;

    /// <summary>
    /// Spans y 5 to 7, well above KZ_Raindrop.Ground at 1.4, so a drop moved here has some way to
    /// fall.
    /// </summary>
    private static readonly Box Sky = new(left: -10, bottom: 5, width: 23, height: 2);

    public required Func<Node, Sprite> raindropPrefab;
    public required List<Picture> raindropSprites;

    public void MoveWaterToRandomPosition(Sprite rainDropObject)
    {
        rainDropObject.Node.Position = Sky.At(new(Dice.Range(0f, 1f), Dice.Range(0f, 1f)));
        rainDropObject.Picture = Dice.Pick(raindropSprites);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < Drops; i++)
        {
            var drop = raindropPrefab(Node);
            MoveWaterToRandomPosition(drop);
            drop.Node.Add(new KZ_Raindrop { rainManager = this, sprite = drop });
        }
    }
}
