/*
 * Holds a colour as four floats and converts it to and from a vector, a packed integer and hex
 * text. Products and blends go through Vector4, so alpha is treated like the other channels.
 * Nothing clamps a channel until ToString, which writes 8 bits for each and includes the alpha
 * even when it is 1.
 */
using System.Globalization;

namespace Zorvane.Engine;

/// <summary>An sRGB colour with straight alpha; each channel is 0..1. Written as "#rrggbb", "#rrggbbaa" or a list of channels.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Holds its ends for a <paramref name="t"/> outside 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalars.Clamp01(t)));

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves all four channels at 0, alpha too: default bypasses the
        // constructor's alpha of 1.
        color = default;
        if (
            text.Length is not (7 or 9)
            || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint bits)
        )
            return false;
        // "#ff000080" reads as 0xff000080: the shift leaves 0xff0000 for the colour, and the low
        // byte gives an alpha of 128 / 255. Six digits keep FromRgb's alpha of 1.
        color = text.Length == 7 ? FromRgb((int)bits) : FromRgb((int)(bits >> 8)) with { A = (bits & 255) / 255f };
        return true;
    }

    public Vector4 ToVector() => new(R, G, B, A);

    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// Clamped before the cast, so 1.2 gives 255 instead of leaving the range of a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Scalars.Clamp01(channel) * 255f);
}
