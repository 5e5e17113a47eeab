using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>
/// A picture described as shapes separated by ";", such as <c>circle 32 32 28; cut box 20 20 44 44 4</c>. The canvas
/// is 64 units wide with its origin at the top left and y down. docs/platform/pictures.md has the whole notation.
/// </summary>
public sealed class ShapeDrawing
{
    public const float CANVAS_SIZE = 64f;

    private readonly Shape[] m_Shapes;

    private ShapeDrawing(Shape[] shapes) => m_Shapes = shapes;

    /// <exception cref="FormatException">Names the shape that cannot be read and says why.</exception>
    public static ShapeDrawing Parse(string description) =>
        new([
            .. description
                .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(ShapeReader.Read),
        ]);

    /// <summary>Gives anti-aliased RGBA bytes with straight alpha, from the bottom row up.</summary>
    public byte[] Rasterise(int width, int height) => Rasterise(width, height, Color.White);

    /// <inheritdoc cref="Rasterise(int, int)"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] Rasterise(int width, int height, Color tint)
    {
        var pixels = new byte[width * height * Texture.BYTES_PER_PIXEL];
        float pixelSize = CANVAS_SIZE / width;
        int next = 0;
        for (int row = height - 1; row >= 0 && m_Shapes.Length > 0; row--)
        {
            for (int column = 0; column < width; column++)
            {
                Vector4 color = Sample(new Vector2(column + 0.5f, row + 0.5f) * pixelSize, pixelSize) * tint.ToVector();
                for (int channel = 0; channel < Texture.BYTES_PER_PIXEL; channel++)
                    pixels[next++] = (byte)(Math.Clamp(color[channel], 0f, 1f) * 255f + 0.5f);
            }
        }
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Sample(Vector2 point, float pixelSize)
    {
        // Transparent pixels keep the first shape's colour: filtering would otherwise drag black into the edges.
        Vector4 color = m_Shapes[0].ColorAt(point) with
        {
            W = 0f,
        };
        foreach (Shape shape in m_Shapes)
        {
            Vector4 paint = shape.ColorAt(point);
            float cover = shape.Coverage(point, pixelSize) * paint.W;
            if (shape.Blend != ShapeBlend.Paint)
            {
                color.W *= shape.Blend == ShapeBlend.Keep ? cover : 1f - cover;
            }
            else if (cover > 0f)
            {
                float alpha = cover + color.W * (1f - cover);
                color = Vector4.Lerp(color, paint, cover / alpha) with { W = alpha };
            }
        }
        return color;
    }
}
