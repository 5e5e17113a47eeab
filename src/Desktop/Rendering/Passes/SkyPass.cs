/*
 * Turns the camera's axes and the atmosphere's settings into uniforms and draws a single triangle
 * without vertex data. An empty vertex array is still bound, because the core profile refuses to
 * draw without one.
 */
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>Fills whatever the solid things have left open with the gradient, stars, clouds and moon.</summary>
internal sealed class SkyPass(GL gl)
{
    private const float CLOUD_DRIFT_PER_SECOND = 0.0015f;

    private readonly uint m_NoVertices = gl.GenVertexArray();
    private readonly ShaderProgram m_Shader = ShaderProgram.Load(
        gl,
        "Sky.vert",
        "Sky.frag",
        $"CLOUD_LAYER {(int)SurfacePattern.Ground - 1}"
    );

    public void Draw(View view, Atmosphere sky)
    {
        Vector3 right = view.Right * view.HalfSize.X;
        Vector3 up = view.Up * view.HalfSize.Y;
        // The view's height at distance 1 divided by its pixels, which is close to an angle: a
        // half size of 0.5 over 1000 pixels gives 0.001.
        float pixelRadians = 2f * view.HalfSize.Y / view.Height;
        m_Shader.Use();
        // One corner's ray and the full spans across and up, so corner plus both spans reaches the
        // opposite corner.
        m_Shader.Set("rays", new(view.Forward - right - up, 0f), new(2f * right, 0f), new(2f * up, 0f));
        m_Shader.Set(
            "zenith",
            new Vector4(sky.Zenith.ToVector().AsVector3(), FrameClock.Time * CLOUD_DRIFT_PER_SECOND)
        );
        m_Shader.Set("night", new Vector4(sky.Stars, sky.Clouds, float.DegreesToRadians(sky.Moon / 2f), pixelRadians));
        gl.BindVertexArray(m_NoVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
