/*
 * Brings the used part of a picture to the window's size in one of two ways: a plain framebuffer
 * blit, or a shader that samples the colour texture when edges are to be smoothed. Both write to
 * the draw framebuffer bound at the time, so the caller must bind the target first.
 */
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Stretches the 3D picture over the window.</summary>
internal sealed class PresentPass(GL gl)
{
    private readonly uint m_NoVertices = gl.GenVertexArray();
    private readonly ShaderProgram m_Upscaler = ShaderProgram.Load(gl, "Upscale.vert", "Upscale.frag");

    /// <summary>The picture's bottom-left <paramref name="width"/> by <paramref name="height"/> pixels are shown.</summary>
    public void Draw(Picture picture, int width, int height, bool smoothsEdges)
    {
        if (!smoothsEdges)
        {
            // At equal sizes each pixel is copied exactly; otherwise neighbours are blended.
            GLEnum filter = (width, height) == (Screen.Width, Screen.Height) ? GLEnum.Nearest : GLEnum.Linear;
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, picture.Framebuffer);
            gl.BlitFramebuffer(
                0,
                0,
                width,
                height,
                0,
                0,
                Screen.Width,
                Screen.Height,
                ClearBufferMask.ColorBufferBit,
                filter
            );
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, 0);
            return;
        }

        Vector2 texel = Vector2.One / new Vector2(picture.Width, picture.Height);
        m_Upscaler.Use();
        // Texture coordinates cover the whole picture, so the used part needs its own limit: 600
        // of 800 pixels ends at 0.75.
        m_Upscaler.Set("frame", new Vector4(texel, width * texel.X, height * texel.Y));
        gl.BindTexture(TextureTarget.Texture2D, picture.Colors);
        gl.BindVertexArray(m_NoVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
