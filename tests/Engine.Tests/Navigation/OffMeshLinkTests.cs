/*
 * Checks how links carry paths over the gap between two banks that no ground joins. The
 * constructor lays the banks for each test, the test adds links, and Crossing searches from south
 * to north and gives back the link that the path takes, or the default handle. Each search writes
 * its result into the one shared path, so whatever is asserted about its corners belongs to the
 * latest search.
 */
using static Zorvane.Tests.EngineTests.Scenery;

namespace Zorvane.Tests.EngineTests;

/// <summary>Two banks, with a gap from z = -1 to z = 1 between them.</summary>
public sealed class OffMeshLinkTests : IDisposable
{
    private static readonly Vector3 s_South = new(0f, 0f, -6f);
    private static readonly Vector3 s_North = new(0f, 0f, 6f);
    private static readonly OffMeshLinkRecord s_Leap = new(new(0f, 0f, -2f), new(0f, 0f, 2f));

    private readonly TestWorld m_World = new(world =>
        world.With("settings/project", """{ "$type": "ProjectSettings", "agentTypes": [{}, {}] }""")
    );
    private readonly NavigationPath m_Path = new();

    public OffMeshLinkTests()
    {
        Box(new(0f, -0.5f, -6f), new(30f, 1f, 10f));
        Box(new(0f, -0.5f, 6f), new(30f, 1f, 10f));
    }

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_path_crosses_a_link_in_its_direction_while_it_is_active_and_names_its_owner()
    {
        var owner = new SceneObject("Owner");
        // The link lies along x, and the quarter turn and then the 3 m shift bring it across the
        // gap: (2, 0, 0) turns to (0, 0, -2) and lands on (3, 0, -2).
        OffMeshLinkRecord sideways = new(new(2f, 0f, 0f), new(-2f, 0f, 0f));
        OffMeshLinkHandle link = Navigation.AddLink(sideways, Vectors.Right * 3f, Rotations.Euler(0f, 90f, 0f));
        link.SetOwner(owner);

        Assert.Equal(link, Crossing());
        Assert.Equal(4, m_Path.Corners.Length);
        Assert.Same(owner, m_Path.Corners[1].Link.Owner);
        Near.Equal(new(3f, 0f, -2f), m_Path.Corners[1].Position, 0.01f);
        Near.Equal(new(3f, 0f, 2f), m_Path.Corners[2].Position, 0.01f);
        // Against the link's direction the path stops on the north bank, 0.3 m short of its edge
        // at z = 1.
        Assert.Equal(PathStatus.Partial, Navigation.FindPath(s_North, s_South, m_Path));
        Near.Equal(new(0f, 0f, 1.3f), m_Path.Corners[^1].Position, 0.15f);

        link.SetActive(false);
        Assert.Equal(default, Crossing());
        link.SetActive(true);
        Assert.Equal(link, Crossing());
        link.Remove();
        // A handle whose link is removed must not bring it back to life.
        link.SetActive(true);
        Assert.Equal((default, false), (Crossing(), link.IsValid));
    }

    [Theory]
    [InlineData(0f, 0, 0, true)]
    [InlineData(1.9f, 0, 0, true)]
    [InlineData(2.1f, 0, 0, false)]
    [InlineData(0f, 3, 0, false)]
    [InlineData(0f, 0, 1, false)]
    public void The_direct_link_beats_a_detour_of_two_metres_unless_cost_area_or_agent_type_forbid(
        float cost,
        int area,
        int agentType,
        bool isDirect
    )
    {
        // By way of x = 3 the path is 5 + 4 + 5 = 14 m long, against 12 m straight on. A modifier
        // of 1.9 makes the direct way 13.9 and it still wins; 2.1 makes it 14.1 and it loses.
        OffMeshLinkHandle detour = Add(s_Leap, x: 3f);
        OffMeshLinkHandle direct = Add(s_Leap with { CostModifier = cost, Area = area, AgentType = agentType });

        // The mask leaves out area 3 alone, which is what shuts the direct link in the row with
        // that area.
        Assert.Equal(isDirect ? direct : detour, Crossing(areas: ~(1 << 3)));
    }

    [Fact]
    public void A_wide_two_way_link_is_entered_where_it_is_nearest_from_either_side()
    {
        Add(s_Leap with { Width = 4f, IsBidirectional = true }, x: 5f);

        Assert.Equal(PathStatus.Complete, Navigation.FindPath(s_North, s_South, m_Path));
        // Four metres of width about x = 5 reach from x = 3 to x = 7, so the edge at x = 3 is
        // nearest. Coming from the north, the path enters at the record's end.
        Near.Equal(new(3f, 0f, 2f), m_Path.Corners[1].Position, 0.01f);
        Assert.True(Crossing().IsValid);
    }

    [Fact]
    public void Nonsense_is_refused_and_a_link_that_ends_in_the_air_leads_nowhere()
    {
        // Two agent types are set up, so index 2 is one too many, and area 32 has no bit in a
        // 32-bit mask.
        Assert.All(
            [s_Leap with { AgentType = 2 }, s_Leap with { Area = 32 }, s_Leap with { End = new(float.NaN) }],
            record => Assert.False(Add(record).IsValid)
        );
        // The end hangs 5 m above the bank: the record is accepted, but no path can use it.
        Assert.True(Add(s_Leap with { End = new(0f, 5f, 2f) }).IsValid);
        Assert.Equal(default, Crossing());
    }

    [Fact]
    public void Debug_drawing_shows_the_colliders_the_mesh_and_the_links()
    {
        Add(s_Leap);
        EngineLoop.DrawsDebug = true;
        m_World.Step();

        // In turn: a lower corner of the north bank's box, the mesh's edge drawn in from the
        // bank's side at x = 15, and the link itself.
        Assert.Contains(DebugDraw.Lines, line => line.From == new Vector3(-15f, -1f, 1f));
        Assert.Contains(DebugDraw.Lines, line => line.From.Y == 0f && line.From.X is > 14.5f and < 14.9f);
        Assert.Contains(DebugDraw.Lines, line => (line.From, line.To) == (s_Leap.Start, s_Leap.End));
    }

    private static OffMeshLinkHandle Add(OffMeshLinkRecord record, float x = 0f) =>
        Navigation.AddLink(record, Vectors.Right * x, Quaternion.Identity);

    private OffMeshLinkHandle Crossing(int areas = Navigation.ALL_AREAS)
    {
        Navigation.FindPath(s_South, s_North, m_Path, areas: areas);
        // Without a link the default corner yields the default handle; a path over two links would
        // throw here.
        return m_Path.Corners.ToArray().SingleOrDefault(corner => corner.StartsLink).Link;
    }
}
