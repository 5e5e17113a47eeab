using System.Runtime.InteropServices;

namespace Zorvane.Runtime.Traversal;

public sealed partial class Rope
{
    [Authored]
    private int m_Resolution = 32;

    [Authored]
    private int m_SolverIterations = 10;

    private readonly List<RopeSegment> m_Segments = [];
    private Vector3[] m_DrawPoints = [];

    /// <summary>The points of the chain, from the next throw on.</summary>
    public int Resolution
    {
        get => m_Resolution;
        set => m_Resolution = value;
    }

    public Vector3 CurrentPointA { get; set; }

    /// <summary>The tip.</summary>
    public Vector3 CurrentPointB { get; set; }

    public Vector3 CurrentGravity { get; set; }

    /// <summary>At 1 the links together are about as long as the way from A to B; at 0 they pull straight.</summary>
    public float CurrentTensionFactor { get; set; }

    protected override void OnFixedUpdate()
    {
        Span<RopeSegment> chain = CollectionsMarshal.AsSpan(m_Segments);
        if (chain.Length < 2 || !m_LineRenderer.Exists())
            return;

        chain[0].MoveTo(CurrentPointA);
        chain[^1].MoveTo(CurrentPointB);

        // By the step and not its square, which makes a unit direction about five times as strong as real gravity.
        Vector3 fall = CurrentGravity * FrameClock.FixedStep;
        foreach (ref RopeSegment point in chain[1..])
            point.MoveTo(point.CurrentPosition + (point.CurrentPosition - point.PreviousPosition) + fall);
        for (int pass = 0; pass < m_SolverIterations; pass++)
            Constrain(chain);
    }

    private void LayChain()
    {
        for (int i = 0; i < Resolution; i++)
            m_Segments.Add(new RopeSegment(Vectors.Lerp(CurrentPointA, CurrentPointB, (float)i / Resolution)));
    }

    private void Constrain(Span<RopeSegment> chain)
    {
        chain[0].CurrentPosition = CurrentPointA;
        chain[^1].CurrentPosition = CurrentPointB;
        float rest = Vector3.Distance(CurrentPointA, CurrentPointB) * CurrentTensionFactor / chain.Length;
        for (int i = 0; i < chain.Length - 1; i++)
        {
            Vector3 link = chain[i].CurrentPosition - chain[i + 1].CurrentPosition;
            Vector3 correction = link.Normalized() * (link.Length() - rest);
            if (i > 0)
            {
                correction /= 2f;
                chain[i].CurrentPosition -= correction;
            }
            chain[i + 1].CurrentPosition += correction;
        }
    }

    private void Draw(LineRenderer line)
    {
        int length = m_Segments.Count;
        if (length < 2)
            return;
        if (m_DrawPoints.Length != length)
            m_DrawPoints = new Vector3[length];

        float step = FrameClock.RealFixedStep;
        float between = step > 0f ? (FrameClock.RealTime - FrameClock.RealFixedTime) / step : 0f;
        for (int i = 0; i < length - 1; i++)
            m_DrawPoints[i] = Vectors.Lerp(m_Segments[i].PreviousPosition, m_Segments[i].CurrentPosition, between);
        m_DrawPoints[^1] = CurrentPointB;

        // In flight the tip runs ahead of the chain, and would draw a long straight last link.
        ReadOnlySpan<Vector3> shown = m_DrawPoints.AsSpan(
            0,
            m_Phase is Phase.Tensioning or Phase.Reeling ? length : length - 1
        );
        line.SetPoints(shown);
        if (m_HookInstance.Exists() && shown is [.., var behind, var tip])
            m_HookInstance.Transform.SetPose(tip, Rotations.Look(tip - behind) * Rotations.Euler(m_HookRotation));
    }
}
