using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>The cells that an agent can stand on, several to a column, each joined to those it can step to.</summary>
internal sealed class FloorGrid
{
    /// <summary>Cells are sized so that this many make the agent's radius.</summary>
    public const int EROSION_LAYERS = 2;

    // Each is a quarter turn to the right of the one before.
    public const int NORTH = 0;
    public const int EAST = 1;
    public const int SOUTH = 2;
    public const int WEST = 3;

    private const float SLACK = 1e-3f;

    private readonly AgentType m_Agent;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public FloorGrid(SolidColumns columns, AgentType agent)
    {
        m_Agent = agent;
        Floors = new Floor[columns.SolidCount + 1];
        int width = columns.X.CellCount;
        int[] firstIn = new int[width * columns.Z.CellCount + 1];
        for (int column = 0; column < firstIn.Length - 1; column++)
        {
            (int z, int x) = Math.DivRem(column, width);
            firstIn[column] = Count + 1;
            for (int index = columns.LowestIn(column); index != 0; index = columns[index].Above)
            {
                ref readonly SolidColumns.Solid solid = ref columns[index];
                float ceiling = solid.Above != 0 ? columns[solid.Above].Bottom : float.MaxValue;
                if (!solid.IsWalkable || ceiling - solid.Top < agent.Height - SLACK)
                    continue;

                Floors[++Count] = new Floor
                {
                    X = x,
                    Z = z,
                    Height = solid.Top,
                    Ceiling = ceiling,
                    Gradient = solid.Gradient,
                };
                if (x > 0)
                    Join(Count, WEST, firstIn[column - 1], firstIn[column]);
                if (z > 0)
                    Join(Count, SOUTH, firstIn[column - width], firstIn[column - width + 1]);
            }
        }

        // A square layer and then a diamond make an octagon, which keeps the radius clear at every angle.
        Erode(EAST, WEST);
        Erode(NORTH, SOUTH);
        Erode(NORTH, EAST, SOUTH, WEST);
    }

    /// <summary>From 1 to <see cref="Count"/>, south-west first. Floor 0 is none, and has no neighbours.</summary>
    public Floor[] Floors { get; }

    public int Count { get; }

    public static int Opposite(int direction) => (direction + 2) & 3;

    public static int LeftOf(int direction) => (direction + 3) & 3;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Next(int floor, int direction) => Floors[floor].Neighbours[direction];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Join(int index, int direction, int firstCandidate, int candidateLimit)
    {
        ref Floor floor = ref Floors[index];
        int axis = direction == WEST ? 0 : 1;
        for (int candidate = firstCandidate; candidate < candidateLimit; candidate++)
        {
            ref Floor other = ref Floors[candidate];
            float headroom = MathF.Min(floor.Ceiling, other.Ceiling) - MathF.Max(floor.Height, other.Height);
            float slope = MathF.Min(MathF.Abs(floor.Gradient[axis]), MathF.Abs(other.Gradient[axis]));
            float climb = MathF.Max(m_Agent.StepHeight, slope * m_Agent.Radius / EROSION_LAYERS);
            if (MathF.Abs(floor.Height - other.Height) <= climb + SLACK && headroom >= m_Agent.Height - SLACK)
            {
                floor.Neighbours[direction] = candidate;
                other.Neighbours[Opposite(direction)] = index;
            }
        }
    }

    /// <summary>Takes away, all at once, the floors that lack a neighbour in any of the directions.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Erode(params ReadOnlySpan<int> directions)
    {
        List<int> rim = [];
        for (int index = 1; index <= Count; index++)
        {
            foreach (int direction in directions)
            {
                if (Next(index, direction) == 0 && !Floors[index].IsEroded)
                {
                    Floors[index].IsEroded = true;
                    rim.Add(index);
                }
            }
        }

        foreach (int index in rim)
            for (int direction = NORTH; direction <= WEST; direction++)
                Floors[Next(index, direction)].Neighbours[Opposite(direction)] = 0;
    }

    [InlineArray(4)]
    internal struct ByDirection
    {
        private int m_First;
    }

    internal struct Floor
    {
        public int X;
        public int Z;
        public float Height;
        public float Ceiling;
        public Vector2 Gradient;
        public ByDirection Neighbours;
        public bool IsEroded;
    }
}
