namespace Zorvane.Desktop;

/// <summary>What all shaders know of the view. Mirrors the block in Common.glsl, field for field.</summary>
internal readonly struct ViewUniforms(View view, Atmosphere air, Light? sun, ShadowPass shadows)
{
    public readonly Matrix4x4 WorldToClip = view.WorldToClip;
    public readonly Matrix4x4 WorldToShadow = shadows.WorldToShadow;
    public readonly Vector4 Eye = new(view.Eye, air.FogDistance > 0f ? 1f / air.FogDistance : 0f);
    public readonly Vector4 TowardsSun = new(-sun?.Transform.Forward ?? Vector3.UnitY, shadows.TexelMetres);
    public readonly Vector4 SunColor = new(
        Linear(sun?.Color ?? Color.Black) * (sun?.Intensity ?? 0f) * air.Exposure,
        1f / MathF.Max(shadows.Distance, 0.001f)
    );
    public readonly Vector4 SkyAmbient = new(Linear(air.Ambient) * air.Exposure, 0f);
    public readonly Vector4 GroundAmbient = new(Linear(air.GroundAmbient) * air.Exposure, 0f);
    public readonly Vector4 Horizon = air.Horizon.ToVector();

    /// <summary>A colour as an amount of light.</summary>
    public static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();
}
