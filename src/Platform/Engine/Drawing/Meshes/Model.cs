namespace Zorvane.Engine;

/// <summary>A rigid thing to look at, put together from simple parts. Only a host that draws ever builds its meshes.</summary>
[Repeatable]
public sealed class Model : Drawn
{
    [Authored]
    private MeshPart[] m_Parts = [];

    /// <summary>For the parts that name no material of their own.</summary>
    [Authored]
    private Material? m_Material;

    /// <summary>Multiplies the colour of every part.</summary>
    [Authored]
    private Color m_Color = Color.White;

    [Authored]
    public bool CastsShadow { get; set; } = true;

    /// <summary>Changes whenever the look does, which tells the host to build the meshes again.</summary>
    public int Revision { get; private set; }

    public MeshPart[] Parts
    {
        get => m_Parts;
        set => Change(ref m_Parts, value);
    }

    public Material? Material
    {
        get => m_Material;
        set => Change(ref m_Material, value);
    }

    public Color Color
    {
        get => m_Color;
        set => Change(ref m_Color, value);
    }

    /// <summary>Builds every copy of every part, placed in the object's own space.</summary>
    public List<MeshDraw> BuildMeshes()
    {
        List<MeshDraw> draws = [];
        Palette? palette = SceneObject.GetInParents<Palette>();
        foreach (MeshPart? part in m_Parts)
            part?.Collect(draws, Matrix4x4.Identity, m_Material, m_Color, palette);
        return draws;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Revision++;
    }
}
