using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>
/// For each cell of a grid, the stretches of height that scenery fills, lowest first. A shape fills every cell that it
/// reaches into, however little, so no wall is too thin to be seen.
/// </summary>
internal sealed class SolidColumns
{
    /// <summary>Bounds the memory of a build; scenery too vast for it gets a coarser grid.</summary>
    private const int MAX_COLUMNS = 4_000_000;

    /// <summary>Metres that a shape must reach into a cell, so that a wall on a grid line stays on its own side.</summary>
    private const float MIN_REACH = 1e-3f;

    private readonly float m_HalfCell;
    private readonly float m_StepHeight;
    private readonly float m_WalkableNormalY;
    private readonly int[] m_Lowest;
    private Solid[] m_Solids;

    public SolidColumns(List<RoundedBox> shapes, AgentType agent)
    {
        float cellSize = agent.Radius / FloorGrid.EROSION_LAYERS;
        for (; ; cellSize *= 1.5f)
        {
            (X, Z) = (new GridAxis(shapes, 0, cellSize), new GridAxis(shapes, 2, cellSize));
            if ((long)X.CellCount * Z.CellCount <= MAX_COLUMNS)
                break;
        }

        m_HalfCell = cellSize * 0.5f - MIN_REACH;
        m_StepHeight = agent.StepHeight;
        m_WalkableNormalY = CapsuleMover.WalkableNormalY(agent.SlopeLimit);
        m_Lowest = new int[X.CellCount * Z.CellCount];
        m_Solids = new Solid[m_Lowest.Length * 5 / 4 + 1];
        foreach (RoundedBox shape in shapes)
            Fill(shape);
    }

    public GridAxis X { get; }
    public GridAxis Z { get; }
    public int SolidCount { get; private set; }

    /// <summary>Solids count from 1; 0 is none.</summary>
    public ref readonly Solid this[int solid] => ref m_Solids[solid];

    public int LowestIn(int column) => m_Lowest[column];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in RoundedBox shape)
    {
        // Its rows are the shape's axes.
        Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(shape.Rotation);
        (int firstX, int lastX) = (X.CellAt(shape.Min.X + MIN_REACH), X.CellAt(shape.Max.X - MIN_REACH));
        (int firstZ, int lastZ) = (Z.CellAt(shape.Min.Z + MIN_REACH), Z.CellAt(shape.Max.Z - MIN_REACH));
        for (int z = firstZ; z <= lastZ; z++)
        for (int x = firstX; x <= lastX; x++)
        {
            var center = new Vector3(X.CenterOf(x), shape.Center.Y, Z.CenterOf(z));
            if (shape.Radius > 0f ? CutRound(shape, center, out Solid solid) : CutBox(shape, axes, center, out solid))
                Insert(z * X.CellCount + x, solid);
        }
    }

    /// <summary>Cuts the cell's centre line with the box, each of whose faces is pushed out as far as the cell reaches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CutBox(in RoundedBox box, in Matrix4x4 axes, Vector3 center, out Solid solid)
    {
        solid = default;
        (float bottom, float top, float overstated) = (-box.Extent.Y, float.MaxValue, 0f);
        Vector3 topFace = Vectors.Up;
        for (int index = 0; index < 3; index++)
        {
            Vector3 face = axes[index].AsVector3();
            face = face.Y < 0f ? -face : face;
            float padding = (MathF.Abs(face.X) + MathF.Abs(face.Z)) * m_HalfCell;
            float half = box.HalfSize[index] + padding;
            float offset = Vector3.Dot(center - box.Center, face);
            if (face.Y < 1e-5f)
            {
                if (MathF.Abs(offset) > half)
                    return false;
                continue;
            }

            bottom = MathF.Max(bottom, (-half - offset) / face.Y);
            if ((half - offset) / face.Y < top)
                (top, topFace, overstated) = ((half - offset) / face.Y, face, padding / face.Y);
        }

        if (bottom > top)
            return false;

        solid =
            topFace.Y >= m_WalkableNormalY
                ? new Solid(center.Y + bottom, center.Y + top - overstated, topFace, isWalkable: true)
                : new Solid(center.Y + bottom, center.Y + MathF.Min(top, box.Extent.Y), Vectors.Up, isWalkable: false);

        // A box with no level edge is a rock rather than a ramp, and its flanks give no footing on the way to its top.
        if (
            !solid.IsWalkable
            && MathF.Min(MathF.Abs(axes.M12), MathF.Min(MathF.Abs(axes.M22), MathF.Abs(axes.M32))) > 0.01f
        )
            solid.Shoulder = box.Max.Y;
        return true;
    }

    private bool CutRound(in RoundedBox shape, Vector3 center, out Solid solid)
    {
        solid = default;
        float padding = m_HalfCell * MathF.Sqrt(2f);
        RoundedBox padded = new(shape.Center, shape.Rotation, shape.HalfSize, shape.Radius + padding);
        float reach = padded.Extent.Y + 1f;
        if (
            !padded.CastRay(center + Vectors.Up * reach, Vectors.Down, 2f * reach, out SurfaceHit top)
            || !padded.CastRay(center + Vectors.Down * reach, Vectors.Up, 2f * reach, out SurfaceHit bottom)
        )
            return false;

        float height = top.Point.Y - top.Normal.Y * padding;
        solid = new Solid(
            bottom.Point.Y - bottom.Normal.Y * padding,
            height,
            Vectors.Up,
            top.Normal.Y >= m_WalkableNormalY
        );
        solid.Shoulder = MathF.Max(height, shape.ShoulderHeight(m_WalkableNormalY));
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Insert(int column, Solid solid)
    {
        if (SolidCount + 1 == m_Solids.Length)
            Array.Resize(ref m_Solids, m_Solids.Length * 2);

        int slot = 0;
        ref int link = ref m_Lowest[column];
        while (link != 0 && m_Solids[link].Top < solid.Bottom)
            link = ref m_Solids[link].Above;

        for (; link != 0 && m_Solids[link].Bottom <= solid.Top; link = m_Solids[link].Above)
        {
            (Solid low, Solid high) =
                m_Solids[link].Top < solid.Top ? (m_Solids[link], solid) : (solid, m_Solids[link]);
            (solid, slot) = (high, link);
            solid.Bottom = MathF.Min(low.Bottom, high.Bottom);

            // A steep sliver that barely stands out of a floor, such as the end of a ramp, is stepped over.
            solid.IsWalkable |= low.IsWalkable && high.Shoulder - low.Top <= m_StepHeight;
        }

        solid.Above = link;
        link = slot != 0 ? slot : ++SolidCount;
        m_Solids[link] = solid;
    }

    internal struct Solid(float bottom, float top, Vector3 topNormal, bool isWalkable)
    {
        public float Bottom = MathF.Min(bottom, top);
        public float Top = top;

        /// <summary>How high a foot must be lifted to get onto a top that is too steep to walk.</summary>
        public float Shoulder = top;
        public Vector2 Gradient = new Vector2(topNormal.X, topNormal.Z) / -topNormal.Y;
        public bool IsWalkable = isWalkable;
        public int Above;
    }
}
