using SkiaSharp;

namespace Slackwater.Game;

/// <summary>How a bitmap is sampled when it is drawn at another size.</summary>
public enum PixelFilter { Point, Bilinear, Trilinear }

/// <summary>A bitmap and how to sample it.</summary>
public sealed record PixelImage(SKImage Pixels, PixelFilter Filter);

/// <summary>A picture with its size in world units and its pivot, (0, 0) being the lower left corner.</summary>
public sealed record ScaledPicture(Picture Picture, Vector2 Size, Vector2 Pivot);
