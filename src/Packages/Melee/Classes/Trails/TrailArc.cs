namespace Zorvane.Runtime.Melee;

/// <summary>Records the edge once a frame and lays a spline through those knots, so that a swing is round at any frame rate.</summary>
public sealed class TrailArc(Trail trail)
{
    private readonly List<TrailSegment> m_Knots = new(Trail.DEFAULT_QUADS);

    /// <summary>Metres from each knot to the next.</summary>
    private readonly List<float> m_Lengths = new(Trail.DEFAULT_QUADS);
    private readonly List<Data> m_Data = new(Trail.DEFAULT_QUADS);
    private readonly List<TrailSegment> m_Output = new(Trail.DEFAULT_QUADS);

    private float m_PathLength;

    public Trail Trail => trail;

    public IReadOnlyList<TrailSegment> Output => m_Output;

    public void OnStart()
    {
        m_Knots.Clear();
        m_Lengths.Clear();
        m_Data.Clear();
        m_PathLength = 0f;

        m_Knots.EnsureCapacity(trail.Quads);
        m_Lengths.EnsureCapacity(trail.Quads);
        m_Data.EnsureCapacity(trail.Quads);
        m_Output.EnsureCapacity(trail.Quads);
    }

    public void OnUpdate()
    {
        RecordKnot(new TrailSegment(trail.EdgeA, trail.EdgeB));
        Sample();

        m_Output.Clear();
        if (m_Knots.Count < 2)
            return;

        foreach (Data sample in m_Data)
            m_Output.Add(Evaluate(sample));
        m_Output.Add(m_Knots[^1]);
    }

    /// <summary>Repeats the last step with the same turn and the same length.</summary>
    private static Vector3 Extrapolate(Vector3 first, Vector3 second, Vector3 third)
    {
        (Vector3 earlier, Vector3 later) = (second - first, third - second);
        return third + Rotations.AngleAxis(Vectors.Angle(earlier, later), Vector3.Cross(earlier, later)).Rotate(later);
    }

    private void RecordKnot(TrailSegment knot)
    {
        if (m_Knots.Count > 0)
        {
            m_Lengths.Add(m_Knots[^1].DistanceTo(knot));
            m_PathLength += m_Lengths[^1];
        }

        m_Knots.Add(knot);
    }

    /// <summary>The quads are spread over the whole path, so a path longer than the trail shows fewer of them.</summary>
    private void Sample()
    {
        m_Data.Clear();
        int quads = trail.Quads;
        float distance = m_PathLength - MathF.Min(trail.Length, m_PathLength) * trail.Visibility;

        int knot = 0;
        float knotDistance = 0f;

        // The count bounds the loop too, since a step can be too small to change the distance in single precision.
        for (; distance < m_PathLength && m_Data.Count <= quads; distance += m_PathLength / quads)
        {
            while (knotDistance < distance && knot < m_Lengths.Count)
                knotDistance += m_Lengths[knot++];

            float span = knot > 0 ? m_Lengths[knot - 1] : 0f;
            m_Data.Add(new Data(knot, span > 0f ? (distance - (knotDistance - span)) / span : 0f));
        }
    }

    /// <summary>A uniform Catmull-Rom spline, and a straight line over the first span, which has no knot before it.</summary>
    private TrailSegment Evaluate(Data sample)
    {
        (int i, float r) = sample;
        if (i == 0)
            return m_Knots[0];
        if (i == 1)
            return m_Knots[0] + r * (m_Knots[1] - m_Knots[0]);

        (TrailSegment p0, TrailSegment p1, TrailSegment p2) = (m_Knots[i - 2], m_Knots[i - 1], m_Knots[i]);
        TrailSegment p3 =
            i + 1 < m_Knots.Count
                ? m_Knots[i + 1]
                : new TrailSegment(Extrapolate(p0.A, p1.A, p2.A), Extrapolate(p0.B, p1.B, p2.B));

        TrailSegment square = 2f * p0 - 5f * p1 + 4f * p2 - p3;
        TrailSegment cube = 3f * p1 - p0 - 3f * p2 + p3;
        return p1 + 0.5f * r * (p2 - p0 + r * (square + r * cube));
    }

    /// <summary>A place on the path: that share of the way to a knot from the one before it.</summary>
    private readonly record struct Data(int Index, float Ratio);
}
