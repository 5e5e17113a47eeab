namespace Zorvane.Runtime.Melee;

/// <summary>The window in which the attacker, and perhaps its target, are drawn to where the blow needs them.</summary>
public sealed class ClipMeleeMotionWarping(float start, float duration = 0f) : TimelineClip(start, duration)
{
    [Authored]
    private ConditionList m_Conditions = new();

    [Authored]
    private Easing m_Easing = Easing.QuadInOut;

    [Authored]
    private LocationProperty m_Self = GetLocationMeleeSelfToTarget.Create();

    [Authored]
    private LocationProperty m_Target = new();

    public ClipMeleeMotionWarping()
        : this(0f, 0.3f) { }

    public Easing Easing => m_Easing;

    public bool CheckConditions(SelfTargetPair pair) => m_Conditions.Check(pair);

    public Location GetLocationSelf(SelfTargetPair pair) => m_Self.Get(pair);

    public Location GetLocationTarget(SelfTargetPair pair) => m_Target.Get(pair);
}
