/*
 * Covers the eroded floor grid with rectangles that each lie on one plane, and finds the stretches
 * of edge through which one leads to another. The constructor prepares the grid, then Build makes
 * two passes: GrowPatch claims floors outward from a seed, and FindPortals walks the rim of each
 * finished block. The second pass has to wait for the whole first one, because it reads from
 * m_PatchOf which patch lies beyond an edge. Claims, blocks and corners gather in fields, so an
 * instance serves a single build.
 */
using System.Runtime.CompilerServices;
using static Zorvane.Engine.FloorGrid;

namespace Zorvane.Engine;

/// <summary>Turns scenery into a mesh: shapes into columns, columns into floors, floors into patches and portals.</summary>
internal sealed class MeshBuilder
{
    /// <summary>Metres that a floor may lie off the plane of its patch.</summary>
    private const float FLATNESS = 0.02f;

    private readonly GridAxis m_X;
    private readonly GridAxis m_Z;
    private readonly FloorGrid m_Grid;
    private readonly float m_StoreyHeight;
    /// <summary>
    /// By floor index, with -1 for a floor in no patch. Slot 0 stands for a missing neighbour and
    /// stays -1, so a lookup through an absent link reads as no patch.
    /// </summary>
    private readonly int[] m_PatchOf;
    private readonly List<Patch> m_Patches = [];
    /// <summary>
    /// Parallel to m_Patches: entry i holds the seed floor of patch i and its size in cells.
    /// </summary>
    private readonly List<(int SouthWest, int Width, int Depth)> m_Blocks = [];
    /// <summary>
    /// Plan points come straight from the grid lines, so portals of different patches that end at
    /// one point find the same key. The storey parts corners that lie above each other: for an
    /// agent 2 m high a storey is 1 m, so heights 0.1 and 2.3 give 0 and 2.
    /// </summary>
    private readonly Dictionary<(Vector2 Plan, int Storey), int> m_Corners = [];

    private MeshBuilder(SolidColumns columns, AgentType agent)
    {
        (m_X, m_Z, m_StoreyHeight) = (columns.X, columns.Z, agent.Height * 0.5f);
        m_Grid = new FloorGrid(columns, agent);
        m_PatchOf = new int[m_Grid.Count + 1];
        Array.Fill(m_PatchOf, -1);
    }

    public static NavigationMesh Build(List<RoundedBox> scenery, AgentType agent) =>
        scenery.Count == 0
            ? new NavigationMesh([], [], 0)
            : new MeshBuilder(new SolidColumns(scenery, agent), agent).Build();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private NavigationMesh Build()
    {
        for (int floor = 1; floor <= m_Grid.Count; floor++)
            if (!m_Grid.Floors[floor].IsEroded && m_PatchOf[floor] < 0)
                GrowPatch(floor);

        // The spread runs the query to its end here, so m_Corners is full before its count is
        // read.
        Portal[][] portals = [.. m_Blocks.Select(block => FindPortals(block.SouthWest, block.Width, block.Depth))];
        return new NavigationMesh([.. m_Patches], portals, m_Corners.Count);
    }

    /// <summary>Grows north and east by turns, which gives squarer patches, and so fewer portals, than whole rows do.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GrowPatch(int first)
    {
        Floor seed = m_Grid.Floors[first];
        var min = new Vector2(m_X.Lines[seed.X], m_Z.Lines[seed.Z]);
        // Carries the height from the cell's centre to its south-west corner: with a gradient of
        // 0.2 along x and a corner 0.25 m west of the centre, it drops by 0.05.
        var patch = new Patch(min, min, seed.Height + Vector2.Dot(min - CenterOf(seed), seed.Gradient), seed.Gradient);
        // The index that the patch will get. TryAnnex marks floors with the same count, so the
        // patch may be added only once growth has ended.
        m_PatchOf[first] = m_Patches.Count;

        (int northWest, int southEast, int width, int depth) = (first, first, 1, 1);
        // A side that fails once is not tried again, since any later row there would be longer and
        // still contain the floor that failed.
        for (bool growsNorth = true, growsEast = true; growsNorth || growsEast; )
        {
            if (growsEast = growsEast && TryAnnex(patch, southEast, NORTH, depth, EAST))
                (southEast, width) = (m_Grid.Next(southEast, EAST), width + 1);
            if (growsNorth = growsNorth && TryAnnex(patch, northWest, EAST, width, NORTH))
                (northWest, depth) = (m_Grid.Next(northWest, NORTH), depth + 1);
        }

        m_Patches.Add(patch with { Max = new Vector2(m_X.Lines[seed.X + width], m_Z.Lines[seed.Z + depth]) });
        m_Blocks.Add((first, width, depth));
    }

    /// <summary>Claims the row beyond one edge, if all of it is free, joined up and on the patch's plane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryAnnex(in Patch patch, int edgeStart, int along, int length, int outward)
    {
        int rowStart = m_Grid.Next(edgeStart, outward);
        for (int i = 0, edge = edgeStart, row = rowStart; i < length; i++)
        {
            ref Floor floor = ref m_Grid.Floors[row];
            // The row must be reached both along itself and outward from the patch's edge; where
            // the two ways disagree, the floors do not form a closed grid.
            if (row == 0 || row != m_Grid.Next(edge, outward) || m_PatchOf[row] >= 0)
                return false;
            if (MathF.Abs(patch.PointAt(CenterOf(floor)).Y - floor.Height) > FLATNESS)
                return false;
            // A centre can lie on the plane while its floor tilts another way, so height alone is
            // not enough.
            if (Vector2.DistanceSquared(floor.Gradient, patch.Gradient) > 1e-8f)
                return false;
            (edge, row) = (m_Grid.Next(edge, along), m_Grid.Next(row, along));
        }

        // Claims come only after the whole row has passed, so a refusal leaves nothing marked.
        for (int i = 0, row = rowStart; i < length; i++, row = m_Grid.Next(row, along))
            m_PatchOf[row] = m_Patches.Count;
        return true;
    }

    /// <summary>Walks round the block's rim with the outside on the left hand, so each portal is met left end first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Portal[] FindPortals(int floor, int width, int depth)
    {
        List<Portal> portals = [];
        for (int along = NORTH; along <= WEST; along++)
        {
            // Going north the outside is west, then north, east and south. Each side ends on the
            // floor where the next begins.
            int outward = LeftOf(along);
            int runStart = floor;
            for (int remaining = (along is NORTH or SOUTH ? depth : width) - 1; remaining >= 0; remaining--)
            {
                int beyond = m_PatchOf[m_Grid.Next(floor, outward)];
                int next = remaining > 0 ? m_Grid.Next(floor, along) : floor;
                // A run ends at the side's last floor or where the patch beyond changes: 2, 2, -1,
                // 3 gives one portal to patch 2, none for the gap and one to patch 3.
                if (remaining == 0 || m_PatchOf[m_Grid.Next(next, outward)] != beyond)
                {
                    if (beyond >= 0)
                    {
                        (Vector2 left, int leftCorner) = FindEnd(runStart, outward, Opposite(along));
                        (Vector2 right, int rightCorner) = FindEnd(floor, outward, along);
                        portals.Add(new Portal(beyond, left, right, leftCorner, rightCorner));
                    }

                    runStart = next;
                }

                floor = next;
            }
        }

        return [.. portals];
    }

    /// <summary>A portal's end is a corner unless the mesh goes all round it or a straight wall runs past it.</summary>
    private (Vector2 Plan, int Corner) FindEnd(int index, int outward, int side)
    {
        Floor floor = m_Grid.Floors[index];
        Vector2 plan = new(
            m_X.Lines[floor.X + (outward == EAST || side == EAST ? 1 : 0)],
            m_Z.Lines[floor.Z + (outward == NORTH || side == NORTH ? 1 : 0)]
        );
        (int beside, int diagonal) = (m_Grid.Next(index, side), m_Grid.Next(m_Grid.Next(index, outward), side));
        // With no diagonal floor, a missing floor beside means a straight wall. With one, the
        // floor beside must join it to close the ring of four. Otherwise something juts in here
        // and the point is a corner.
        if (diagonal == 0 ? beside == 0 : m_Grid.Next(beside, outward) == diagonal)
            return (plan, -1);

        (Vector2, int) key = (plan, (int)MathF.Round(floor.Height / m_StoreyHeight));
        // The count before adding is the new corner's number, so numbers run from 0 without gaps;
        // a known key keeps its own.
        m_Corners.TryAdd(key, m_Corners.Count);
        return (plan, m_Corners[key]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 CenterOf(in Floor floor) => new(m_X.CenterOf(floor.X), m_Z.CenterOf(floor.Z));
}
