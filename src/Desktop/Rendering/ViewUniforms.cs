namespace Zorvane.Desktop;

/// <summary>What all shaders know of the view. Mirrors the block in Common.glsl, field for field.</summary>
internal readonly struct ViewUniforms(View view, Atmosphere atmosphere, Light? sun, ShadowPass shadows)
{
    public readonly Matrix4x4 WorldToClip = view.WorldToClip;
    public readonly Matrix4x4 WorldToShadow = shadows.WorldToShadow;
    public readonly Vector4 Eye = new(view.Eye, atmosphere.FogDistance > 0f ? 1f / atmosphere.FogDistance : 0f);
    public readonly Vector4 TowardsSun = new(-sun?.Transform.Forward ?? Vector3.UnitY, shadows.TexelMetres);
    public readonly Vector4 SunColor = new(
        sun == null ? Vector3.Zero : Linear(sun.Color) * sun.Intensity,
        shadows.IsCast ? 1f : 0f
    );
    public readonly Vector4 SkyAmbient = new(Linear(atmosphere.Ambient), atmosphere.Exposure);
    public readonly Vector4 GroundAmbient = new(Linear(atmosphere.GroundAmbient), 0f);
    public readonly Vector4 Horizon = new(Shown(atmosphere.Horizon), 0f);

    /// <summary>A colour as the screen shows it.</summary>
    public static Vector3 Shown(Color color) => new(color.R, color.G, color.B);

    /// <summary>A colour as an amount of light.</summary>
    public static Vector3 Linear(Color color) => Shown(color) * Shown(color);
}
