namespace Zorvane.Engine;

/// <summary>
/// Where characters can walk. Each agent type, named by its index in <see cref="ProjectSettings.AgentTypes"/>, has a
/// mesh over the static colliders, built at the first question after they changed. All points are feet, not centres.
/// </summary>
public static class Navigation
{
    public const int AREA_COUNT = 32;
    public const int ALL_AREAS = -1;

    private static readonly List<OffMeshLink> s_Links = [];
    private static readonly Dictionary<int, PathFinder> s_Finders = [];
    private static int s_SceneryVersion;
    private static int s_LinksVersion;

    /// <summary>Changes whenever the scenery or the links do, so that a path found earlier may be out of date.</summary>
    public static int Version
    {
        get
        {
            Physics.Tree.Solids.CatchUp();
            return Physics.Tree.SceneryVersion + s_LinksVersion;
        }
    }

    /// <summary>The walkable point nearest to any point, if there is one within so many metres.</summary>
    public static bool FindNearestPoint(Vector3 point, float reach, out Vector3 nearest, int agentType = 0)
    {
        MeshPoint found = FinderOf(agentType)?.Mesh.FindNearest(point, reach) ?? MeshPoint.None;
        nearest = found.Exists ? found.Position : point;
        return found.Exists;
    }

    /// <summary>
    /// Fills the path with the shortest way between the walkable points nearest to the two given ones. A goal that
    /// cannot be reached gives the way to the nearest point that can. A path that is used again allocates nothing.
    /// </summary>
    /// <param name="areas">Bit n allows the off-mesh links of area n.</param>
    public static PathStatus FindPath(
        Vector3 from,
        Vector3 to,
        NavigationPath path,
        int agentType = 0,
        int areas = ALL_AREAS
    )
    {
        path.Clear();
        if (FinderOf(agentType) is { } finder)
        {
            finder.Attach(s_Links, s_LinksVersion, agentType);
            finder.Find(from, to, areas, path);
        }

        return path.Status;
    }

    /// <summary>
    /// Adds an active link whose record is given in the frame of a position and rotation. It is refused, with an
    /// invalid handle, for an unknown agent type or area or a measure that is not a number.
    /// </summary>
    public static OffMeshLinkHandle AddLink(in OffMeshLinkRecord record, Vector3 position, Quaternion rotation)
    {
        OffMeshLinkRecord placed = record with
        {
            Start = position + rotation.Rotate(record.Start),
            End = position + rotation.Rotate(record.End),
        };
        bool isFinite = (placed.Start + placed.End).IsFinite() && float.IsFinite(record.Width + record.CostModifier);
        if (!isFinite || !IsKnown(record.AgentType) || record.Area is < 0 or >= AREA_COUNT)
            return default;

        var link = new OffMeshLink(placed, rotation.Rotate(Vectors.Right));
        s_Links.Add(link);
        NoticeLinkChange();
        return new OffMeshLinkHandle(link);
    }

    internal static void RemoveLink(OffMeshLink link)
    {
        link.IsRemoved = true;
        if (s_Links.Remove(link))
            NoticeLinkChange();
    }

    internal static void NoticeLinkChange() => s_LinksVersion++;

    private static bool IsKnown(int agentType) => (uint)agentType < ProjectSettings.Current.AgentTypes.Length;

    private static PathFinder? FinderOf(int agentType)
    {
        if (!IsKnown(agentType))
            return null;

        Physics.Tree.Solids.CatchUp();
        if (s_SceneryVersion != Physics.Tree.SceneryVersion)
            s_Finders.Clear();
        s_SceneryVersion = Physics.Tree.SceneryVersion;

        if (!s_Finders.TryGetValue(agentType, out PathFinder? finder))
        {
            NavigationMesh mesh = MeshBuilder.Build(TakeScenery(), ProjectSettings.Current.AgentTypes[agentType]);
            s_Finders[agentType] = finder = new PathFinder(mesh);
        }

        return finder;
    }

    private static List<RoundedBox> TakeScenery()
    {
        List<RoundedBox> shapes = [];
        var everywhere = new Vector3(ColliderTree.WORLD_EXTENT);
        foreach (ColliderProxy proxy in Physics.Tree.FindInBounds(-everywhere, everywhere))
        {
            proxy.Collider.IsInNavigationMesh = proxy.Collider.IsScenery;
            if (proxy.Collider.IsInNavigationMesh)
                shapes.Add(proxy.Shape);
        }

        return shapes;
    }

    private static void DrawDebug()
    {
        if (!EngineLoop.DrawsDebug)
            return;

        FinderOf(agentType: 0)?.Mesh.DrawDebug();
        foreach (OffMeshLink link in s_Links)
            link.DrawDebug();
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Links.Clear();
        s_Finders.Clear();
        s_SceneryVersion = s_LinksVersion = 0;
        EngineLoop.Subscribe(FrameStep.BeforeDrawing, DrawDebug);
    }
}
