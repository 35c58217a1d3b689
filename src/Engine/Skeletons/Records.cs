namespace Slackwater.Engine;

/// <summary>A piece of a rig's sheet, and where it lies about its bone.</summary>
public sealed record Attachment(string Name, Picture Picture, SkiaSharp.SKRect Place);

/// <summary>A bone as drawn at rest. Other bones are given by index, -1 for none.</summary>
internal sealed record BoneSetup(string Name, int Parent, BonePose Rest, int Reach, float Length);

internal sealed record SlotSetup(string Name, int Bone, Attachment? Attachment, bool BehindCounter, int ColourOf);

internal enum KeyEase { Smooth, Linear, In, Out, Step }

internal readonly record struct CurveKey(float Time, float Value, KeyEase Ease);

internal sealed record BoneTimeline(int Bone, Curve? X, Curve? Y, Curve? Rotate, Curve? ScaleX, Curve? ScaleY);

/// <summary>A key that does not replace leaves the slot as the earlier pieces had it.</summary>
internal readonly record struct SlotKey(float Time, bool Replaces, Attachment? Attachment);

internal sealed record SlotTimeline(int Slot, SlotKey[] Keys);

internal readonly record struct EventKey(float Time, string Name);
