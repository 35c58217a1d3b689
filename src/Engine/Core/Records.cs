namespace Slackwater.Engine;

/// <summary>Something that can be destroyed while others still hold it.</summary>
public interface IMortal { bool IsAlive { get; } }

/// <summary>A component that sizes or places nodes; arranged every frame, deepest first, after the late update.</summary>
public interface ILayout { void Arrange(); }

public readonly record struct Resolution(int Width, int Height);
