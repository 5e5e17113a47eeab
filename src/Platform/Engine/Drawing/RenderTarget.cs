namespace Zorvane.Engine;

/// <summary>A picture with a 24-bit depth buffer that a camera draws into, off the screen.</summary>
public sealed class RenderTarget : IAfterLoad
{
    private byte[]? m_ReadBuffer;

    public RenderTarget() { }

    public RenderTarget(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    [Authored]
    public int Width { get; private set; } = 256;

    [Authored]
    public int Height { get; private set; } = 256;

    /// <summary>Copies the last picture drawn into a texture of the same size. Without a host that draws, it is clear.</summary>
    public void CopyTo(Texture texture)
    {
        m_ReadBuffer ??= new byte[Width * Height * Texture.BYTES_PER_PIXEL];
        Host.Current.Find<IGraphicsDevice>()?.ReadPixels(this, m_ReadBuffer);
        texture.SetPixels(m_ReadBuffer);
    }

    public void OnAfterLoad()
    {
        if (Width is < 1 or > Texture.LARGEST_SIDE || Height is < 1 or > Texture.LARGEST_SIDE)
            throw new ContentException($"A render target's sides must be 1 to {Texture.LARGEST_SIDE} pixels long.");
    }
}
