/*
 * An empty component that adds no state or behaviour of its own.
 */
namespace Slackwater.Game;

public sealed class KZ_LightingManager : Component;
