namespace Slackwater.Engine;

/// <summary>
/// Sums up in 64 bits what a subtree would draw: every picture, placement and colour that reaches the window.
/// Two frames with one fingerprint draw the same pixels.
/// </summary>
public struct Fingerprint()
{
    private const ulong Spread = 0x9E3779B97F4A7C15, Mix = 0xBF58476D1CE4E5B9;

    public ulong Value { get; private set; } = 0xCBF29CE484222325;

    public void Add(ulong bits) => Value = ulong.RotateLeft(Value ^ bits * Spread, 31) * Mix;

    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Matrix3x2 matrix)
    {
        Add(new Vector2(matrix.M11, matrix.M12));
        Add(new Vector2(matrix.M21, matrix.M22));
        Add(matrix.Translation);
    }

    public void Add(Colour colour)
    {
        Add(new Vector2(colour.R, colour.G));
        Add(new Vector2(colour.B, colour.A));
    }

    public void Add(Box box)
    {
        Add(box.Min);
        Add(box.Size);
    }
}
