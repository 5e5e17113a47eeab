namespace Zorvane.Engine;

/// <summary>A number that follows cubic segments through keys, and holds its end values beyond them.</summary>
[Unwrapped]
public sealed class AnimationCurve : IAfterLoad
{
    [Authored]
    private CurveKey[] m_Keys = [];

    public AnimationCurve() { }

    public AnimationCurve(params CurveKey[] keys) => Keys = keys;

    /// <summary>The keys in order of time. Assign a new list to edit them.</summary>
    public IReadOnlyList<CurveKey> Keys
    {
        get => m_Keys;
        set => m_Keys = [.. value.OrderBy(key => key.Time)];
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (m_Keys.Length == 0)
            return 0f;
        if (time <= m_Keys[0].Time)
            return m_Keys[0].Value;

        for (int next = 1; next < m_Keys.Length; next++)
        {
            (CurveKey from, CurveKey to) = (m_Keys[next - 1], m_Keys[next]);
            if (time < to.Time)
            {
                float span = to.Time - from.Time;
                var controls = new Vector4(from.Value, from.OutTangent * span, to.Value, to.InTangent * span);
                return Vector4.Dot(controls, Hermite.Basis((time - from.Time) / span));
            }
        }

        return m_Keys[^1].Value;
    }

    public void OnAfterLoad() => Keys = m_Keys;
}
