using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Paints every surface pattern into one array texture, which stays bound for good.</summary>
internal sealed class PatternTextures(GL gl)
{
    private const int SIZE = 512;

    private static readonly SurfacePattern[] s_Layers = Enum.GetValues<SurfacePattern>()[1..];

    /// <summary>Painted on other threads while the engine boots and the first scene loads.</summary>
    private Task<uint[]>? m_Painting = Task.Run(PaintAll);

    public void EnsureUploaded()
    {
        if (m_Painting == null)
            return;
        uint[] texels = m_Painting.Result;
        m_Painting = null;

        gl.SelectSlot(TextureSlots.PATTERNS);
        gl.CreateTexture(TextureTarget.Texture2DArray, GLEnum.LinearMipmapNearest, GLEnum.Repeat);
        gl.TexImage3D<uint>(
            GLEnum.Texture2DArray,
            0,
            InternalFormat.Rgba8,
            SIZE,
            SIZE,
            (uint)s_Layers.Length,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            texels
        );
        gl.GenerateMipmap(TextureTarget.Texture2DArray);
        gl.SelectSlot(TextureSlots.PICTURE);
    }

    /// <summary>Rows of texels painted at a time: small enough to share the slowest pattern among all cores.</summary>
    private const int BAND_ROWS = 16;

    private const int BANDS = SIZE / BAND_ROWS;

    private static uint[] PaintAll()
    {
        uint[] texels = new uint[SIZE * SIZE * s_Layers.Length];
        var samples = new PatternSample[texels.Length];
        // The relief of a texel needs its neighbours' heights, so every band is sampled before any is packed.
        Parallel.For(0, s_Layers.Length * BANDS, band => Sample(band, samples));
        Parallel.For(0, s_Layers.Length * BANDS, band => Pack(band, samples, texels));
        return texels;
    }

    private static void Sample(int band, PatternSample[] samples)
    {
        (int layer, int firstRow) = (band / BANDS, band % BANDS * BAND_ROWS);
        Span<PatternSample> layerSamples = samples.AsSpan(layer * SIZE * SIZE, SIZE * SIZE);
        for (int i = firstRow * SIZE; i < (firstRow + BAND_ROWS) * SIZE; i++)
            layerSamples[i] = PatternPainter.Sample(
                s_Layers[layer],
                new Vector2(i % SIZE + 0.5f, i / SIZE + 0.5f) / SIZE
            );
    }

    /// <summary>Each texel holds the brightness, the two slopes of the relief, and the warmth, all about a half.</summary>
    private static void Pack(int band, PatternSample[] samples, uint[] texels)
    {
        const float TEXEL_METRES = PatternPainter.METRES / SIZE;
        (int layer, int firstRow) = (band / BANDS, band % BANDS * BAND_ROWS);
        ReadOnlySpan<PatternSample> layerSamples = samples.AsSpan(layer * SIZE * SIZE, SIZE * SIZE);
        Span<uint> layerTexels = texels.AsSpan(layer * SIZE * SIZE, SIZE * SIZE);
        for (int i = firstRow * SIZE; i < (firstRow + BAND_ROWS) * SIZE; i++)
        {
            (int x, int y) = (i % SIZE, i / SIZE);
            float slopeX = (HeightAt(layerSamples, x + 1, y) - HeightAt(layerSamples, x - 1, y)) / (2f * TEXEL_METRES);
            float slopeY = (HeightAt(layerSamples, x, y + 1) - HeightAt(layerSamples, x, y - 1)) / (2f * TEXEL_METRES);
            layerTexels[i] = Vertex.Pack(
                layerSamples[i].Brightness / 2f,
                (slopeX + 1f) / 2f,
                (slopeY + 1f) / 2f,
                (layerSamples[i].Warmth + 1f) / 2f
            );
        }
    }

    private static float HeightAt(ReadOnlySpan<PatternSample> samples, int x, int y) =>
        samples[(y & SIZE - 1) * SIZE + (x & SIZE - 1)].Height;
}
