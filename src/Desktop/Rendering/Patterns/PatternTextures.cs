/*
 * Turns the pattern functions into a mipmapped array texture with one layer per pattern.
 * Construction starts the painting on the thread pool, which touches no OpenGL; the first
 * EnsureUploaded then collects the bytes and uploads them, so it must run where the context is
 * current. The only state handed over is the painting task, and its absence marks the upload as
 * done.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Paints every surface pattern into one array texture, which stays bound for good.</summary>
internal sealed class PatternTextures(GL gl)
{
    private const int SIZE = 512;

    /// <summary>
    /// The enum's lowest value gets no layer, so a pattern's layer is its position among the sorted
    /// values less one.
    /// </summary>
    private static readonly SurfacePattern[] s_Layers = Enum.GetValues<SurfacePattern>()[1..];

    /// <summary>Painted, with every smaller level, on other threads while the engine boots and the first scene loads.</summary>
    private Task<byte[][]>? m_Painting = Task.Run(PaintAll);

    public void EnsureUploaded()
    {
        if (m_Painting == null)
            return;
        // Blocks until the painting is finished. If it failed, this throws before the field is
        // cleared, so the next call throws again instead of passing for uploaded.
        byte[][] levels = m_Painting.Result;
        m_Painting = null;

        gl.SelectSlot(TextureSlots.PATTERNS);
        gl.CreateTexture(TextureTarget.Texture2DArray, GLEnum.LinearMipmapNearest, GLEnum.Repeat);
        for (int level = 0; level < levels.Length; level++)
        {
            gl.TexImage3D<byte>(
                GLEnum.Texture2DArray,
                level,
                InternalFormat.Rgba8,
                (uint)(SIZE >> level),
                (uint)(SIZE >> level),
                (uint)s_Layers.Length,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                levels[level]
            );
        }
        // Moves off the patterns' slot, so that later texture binds do not replace the array
        // there.
        gl.SelectSlot(TextureSlots.PICTURE);
    }

    /// <returns>For each level from the largest, the texels of every layer in turn.</returns>
    private static byte[][] PaintAll()
    {
        int count = Mipmaps.CountBelow(SIZE, SIZE) + 1;
        byte[][] levels =
        [
            .. Enumerable.Range(0, count).Select(level => new byte[LayerBytes(level) * s_Layers.Length]),
        ];
        // Layers can be painted in parallel without locks, because each writes only its own slice
        // of every level's array.
        Parallel.For(
            0,
            s_Layers.Length,
            layer =>
            {
                uint[] texels = new uint[SIZE * SIZE];
                Paint(s_Layers[layer], texels);
                ReadOnlySpan<byte> pixels = MemoryMarshal.AsBytes(texels.AsSpan());
                for (int level = 0; level < count; level++)
                {
                    // The size passed is that of the level being halved: 512 when making level 1.
                    if (level > 0)
                        pixels = Mipmaps.Halve(pixels, SIZE >> (level - 1), SIZE >> (level - 1));
                    pixels.CopyTo(levels[level].AsSpan(layer * LayerBytes(level)));
                }
            }
        );
        return levels;

        static int LayerBytes(int level) => (SIZE >> level) * (SIZE >> level) * Engine.Texture.BYTES_PER_PIXEL;
    }

    /// <summary>Each texel holds the brightness, the two slopes of the relief, and the warmth, all about a half.</summary>
    private static void Paint(SurfacePattern pattern, Span<uint> texels)
    {
        const float TEXEL_METRES = PatternPainter.METRES / SIZE;
        var samples = new PatternSample[SIZE * SIZE];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = PatternPainter.Sample(pattern, new Vector2(i % SIZE + 0.5f, i / SIZE + 0.5f) / SIZE);

        // A second pass, because a slope needs the heights of neighbours on both sides, including
        // the next row.
        for (int i = 0; i < samples.Length; i++)
        {
            (int x, int y) = (i % SIZE, i / SIZE);
            // Metres of rise per metre across two texels, 0.015625 m: a rise of 0.005 m is a slope
            // of 0.32, packed as 0.66. Slopes from -1 to 1 fill the range from 0 to 1.
            float slopeX = (HeightAt(x + 1, y) - HeightAt(x - 1, y)) / (2f * TEXEL_METRES);
            float slopeY = (HeightAt(x, y + 1) - HeightAt(x, y - 1)) / (2f * TEXEL_METRES);
            texels[i] = Vertex.Pack(
                samples[i].Brightness / 2f,
                (slopeX + 1f) / 2f,
                (slopeY + 1f) / 2f,
                (samples[i].Warmth + 1f) / 2f
            );
        }

        // The mask wraps neighbours round the tile, -1 to 511 and 512 to 0, which works only while
        // SIZE is a power of two.
        float HeightAt(int x, int y) => samples[(y & SIZE - 1) * SIZE + (x & SIZE - 1)].Height;
    }
}
