namespace Zorvane.Engine;

/// <summary>One mesh with the links attached to it. It settles where a path can end before the search looks for the way.</summary>
internal sealed class PathFinder(NavigationMesh mesh)
{
    /// <summary>Metres that a start or a goal may lie off the mesh and still count as on it.</summary>
    private const float REACH = 3f;

    private readonly PathSearch m_Search = new(mesh);
    private readonly bool[] m_IsReachable = new bool[mesh.IslandCount];
    private Dictionary<OffMeshLink, LinkLane[]> m_LanesByLink = [];
    private LinkLane[] m_Lanes = [];
    private int m_LinksVersion;

    public NavigationMesh Mesh => mesh;

    public void Attach(List<OffMeshLink> links, int linksVersion, int agentType)
    {
        if (m_LinksVersion != linksVersion)
            Attach(links, agentType);
        m_LinksVersion = linksVersion;
    }

    public void Find(Vector3 from, Vector3 to, int areas, NavigationPath path)
    {
        MeshPoint start = mesh.FindNearest(from, REACH);
        if (!start.Exists)
            return;

        MarkReachableIslands(start, areas);
        MeshPoint goal = mesh.FindNearest(to, REACH);
        bool isComplete = goal.Exists && IsReachable(goal);
        if (!isComplete)
            goal = mesh.FindNearest(to, float.PositiveInfinity, m_IsReachable);

        if (goal.Exists && m_Search.Run(start, goal, areas, path))
            path.Status = isComplete ? PathStatus.Complete : PathStatus.Partial;
    }

    /// <summary>Links that were here before keep their lanes, so one that moves every frame costs only its own.</summary>
    private void Attach(List<OffMeshLink> links, int agentType)
    {
        List<OffMeshLink> usable = links.FindAll(link => link.IsActive && link.Record.AgentType == agentType);
        m_LanesByLink = usable.ToDictionary(
            link => link,
            link => m_LanesByLink.GetValueOrDefault(link) ?? [.. LinkLane.Of(link, mesh)]
        );
        m_Lanes = [.. usable.SelectMany(link => m_LanesByLink[link])];
        m_Search.Use(m_Lanes);
    }

    private bool IsReachable(MeshPoint point) => m_IsReachable[mesh.Islands[point.Patch]];

    private void MarkReachableIslands(MeshPoint start, int areas)
    {
        Array.Clear(m_IsReachable);
        m_IsReachable[mesh.Islands[start.Patch]] = true;
        for (bool hasGrown = true; hasGrown; )
        {
            hasGrown = false;
            foreach (LinkLane lane in m_Lanes)
                if (lane.IsOpenTo(areas) && IsReachable(lane.Entry) && !IsReachable(lane.Exit))
                    hasGrown = m_IsReachable[mesh.Islands[lane.Exit.Patch]] = true;
        }
    }
}
