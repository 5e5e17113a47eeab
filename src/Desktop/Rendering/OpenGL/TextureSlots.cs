using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>The texture units. Only the first is rebound between draws, and it is always left as the active one.</summary>
internal static class TextureSlots
{
    public const int PICTURE = 0;
    public const int SHADOW_MAP = 1;
    public const int PATTERNS = 2;

    /// <summary>Makes a texture and leaves it bound to the active unit.</summary>
    public static uint CreateTexture(this GL gl, TextureTarget target, GLEnum minifying, GLEnum wrapping)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(target, texture);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)minifying);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrapping);
        return texture;
    }

    public static void SelectSlot(this GL gl, int slot) => gl.ActiveTexture(TextureUnit.Texture0 + slot);
}
