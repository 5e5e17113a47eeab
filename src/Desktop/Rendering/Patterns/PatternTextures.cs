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

    private static uint[] PaintAll()
    {
        uint[] texels = new uint[SIZE * SIZE * s_Layers.Length];
        Parallel.For(
            0,
            s_Layers.Length,
            layer => Paint(s_Layers[layer], texels.AsSpan(layer * SIZE * SIZE, SIZE * SIZE))
        );
        return texels;
    }

    /// <summary>Each texel holds the brightness, the two slopes of the relief, and the warmth, all about a half.</summary>
    private static void Paint(SurfacePattern pattern, Span<uint> texels)
    {
        const float TEXEL_METRES = PatternPainter.METRES / SIZE;
        var samples = new PatternSample[SIZE * SIZE];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = PatternPainter.Sample(pattern, new Vector2(i % SIZE + 0.5f, i / SIZE + 0.5f) / SIZE);

        for (int i = 0; i < samples.Length; i++)
        {
            (int x, int y) = (i % SIZE, i / SIZE);
            float slopeX = (HeightAt(x + 1, y) - HeightAt(x - 1, y)) / (2f * TEXEL_METRES);
            float slopeY = (HeightAt(x, y + 1) - HeightAt(x, y - 1)) / (2f * TEXEL_METRES);
            texels[i] = Vertex.Pack(
                samples[i].Brightness / 2f,
                (slopeX + 1f) / 2f,
                (slopeY + 1f) / 2f,
                (samples[i].Warmth + 1f) / 2f
            );
        }

        float HeightAt(int x, int y) => samples[(y & SIZE - 1) * SIZE + (x & SIZE - 1)].Height;
    }
}
