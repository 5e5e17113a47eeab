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

    /// <summary>Builds every copy of every part, placed in the object's own space.</summary>
    public List<MeshDraw> BuildMeshes()
    {
        List<MeshDraw> draws = [];
        Palette? palette = SceneObject.GetInParents<Palette>();
        foreach (MeshPart? part in m_Parts)
            part?.Collect(draws, Matrix4x4.Identity, m_Material, m_Color, palette);
        return draws;
    }
}
