namespace Zorvane.Runtime.Perception;

/// <summary>Knows the din: the background level that a noise must reach to be heard.</summary>
public sealed class HearManager : SelfCreatingManager<HearManager>
{
    private readonly OrderedDictionary<int, Din> m_LocalDins = [];
    private readonly List<GizmoNoise> m_GizmoNoises = [];
    private float m_GlobalDin;

    public event Action? EventChangeGlobalDin;

    public float GlobalDin
    {
        get => m_GlobalDin;
        set
        {
            m_GlobalDin = value;
            EventChangeGlobalDin?.Invoke();
        }
    }

    public void InsertLocalDin(Din? din)
    {
        if (din.Exists())
            m_LocalDins.TryAdd(din.InstanceId, din);
    }

    public void RemoveLocalDin(Din? din)
    {
        if (din.Exists())
            m_LocalDins.Remove(din.InstanceId);
    }

    /// <summary>The loudest of the global din and the local ones; they do not add up.</summary>
    public float DinFor(Perception? perception)
    {
        float loudest = m_GlobalDin;
        foreach ((_, Din din) in m_LocalDins)
            loudest = float.MaxNumber(loudest, din.GetValue(perception));
        return loudest;
    }

    /// <summary>Shows a ring that spreads to the radius over that many seconds, while the debug overlay is on.</summary>
    public void AddGizmoNoise(Vector3 point, float radius, float duration)
    {
        if (EngineLoop.DrawsDebug)
            m_GizmoNoises.Add(new GizmoNoise(point, radius, FrameClock.Time, duration));
    }

    protected override void OnDrawDebug()
    {
        m_GizmoNoises.RemoveAll(static noise => !(noise.Progress < 1f));
        foreach (GizmoNoise noise in m_GizmoNoises)
            DebugDraw.Circle(
                noise.Position,
                Easing.CubicOut.Evaluate(0f, noise.Radius, noise.Progress),
                Color.Yellow with
                {
                    A = 1f - noise.Progress,
                }
            );
    }

    private readonly record struct GizmoNoise(Vector3 Position, float Radius, float StartTime, float Duration)
    {
        public float Progress => (FrameClock.Time - StartTime) / Duration;
    }
}
