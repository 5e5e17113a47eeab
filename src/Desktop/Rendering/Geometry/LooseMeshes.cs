namespace Zorvane.Desktop;

/// <summary>The meshes in world space that are made anew for every picture: lines, and those submitted for the frame.</summary>
internal sealed class LooseMeshes
{
    private readonly List<Mesh> m_LineMeshes = [];

    public List<MeshDraw> Draws { get; } = [];

    public void Gather(View view, SceneContents scene)
    {
        Draws.Clear();
        foreach (Drawn drawn in scene.Others)
        {
            if (drawn is not LineRenderer line || !view.Shows(line.SceneObject.Layer))
                continue;
            if (m_LineMeshes.Count == Draws.Count)
                m_LineMeshes.Add(new Mesh());
            Draws.Add(line.Build(m_LineMeshes[Draws.Count]));
        }
        if (view.Shows(0))
            Draws.AddRange(FrameMeshes.Submitted);
    }
}
