namespace Zorvane.Desktop;

/// <summary>The one vertex format. It carries its material with it, so that unlike things can share a draw call.</summary>
internal struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public uint Color;

    /// <summary>Four bytes: the pattern, the gloss, an eighth of the emission, and 0 for additive or 1 for covering.</summary>
    public uint Finish;

    public static uint Pack(Color color) => Pack(color.R, color.G, color.B, color.A);

    /// <summary>Four fractions as four bytes.</summary>
    public static uint Pack(float x, float y, float z, float w)
    {
        Vector4 bytes = Vector4.Clamp(new Vector4(x, y, z, w), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
