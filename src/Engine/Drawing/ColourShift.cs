/*
 * Recolours through a Skia colour filter whose program is compiled once, on first need, and shared
 * by all instances. Each instance keeps the filter for its last settings and rebuilds it only when
 * Filter is read after they changed.
 */
using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>Turns the hue and scales the saturation and value of the pictures that share it, in place of their tint.</summary>
public sealed class ColourShift
{
    /// <summary>
    /// Rotates the colour about the grey axis, so greys keep their hue: 120 degrees turns red (1,
    /// 0, 0) into green (0, 1, 0). Clamping to alpha keeps the result valid as a premultiplied
    /// colour.
    /// </summary>
    private const string Program = """
        uniform half hue, saturation, value;
        half4 main(half4 colour) {
            const half3 grey = half3(0.57735);
            half3 turned = colour.rgb * cos(hue) + cross(grey, colour.rgb) * sin(hue)
                + grey * dot(grey, colour.rgb) * (1 - cos(hue));
            half3 mixed = mix(half3(dot(turned, half3(0.299, 0.587, 0.114))), turned, saturation);
            return half4(clamp(mixed * value, 0, colour.a), colour.a);
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> Effect =
        new(() => SKRuntimeEffect.CreateColorFilter(Program, out var errors) ?? throw new InvalidOperationException(errors));

    /// <summary>
    /// Equals the default settings, so Filter stays null until one is changed.
    /// </summary>
    private (float, float, float) builtFor = (0, 1, 1);
    private SKColorFilter? filter;

    /// <summary>Degrees round the colour wheel.</summary>
    public float Hue { get; set; }

    public float Saturation { get; set; } = 1;
    public float Value { get; set; } = 1;

    internal SKColorFilter? Filter
    {
        get
        {
            if (builtFor == (Hue, Saturation, Value)) return filter;
            builtFor = (Hue, Saturation, Value);
            // A filter handed out earlier dies here, so fetch it anew for each use.
            filter?.Dispose();
            using var uniforms = new SKRuntimeEffectUniforms(Effect.Value)
            {
                ["hue"] = float.DegreesToRadians(Hue),
                ["saturation"] = Saturation,
                ["value"] = Value,
            };
            return filter = Effect.Value.ToColorFilter(uniforms);
        }
    }
}
