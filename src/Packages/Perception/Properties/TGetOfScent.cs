namespace Zorvane.Runtime.Perception;

/// <summary>A value read off the trail that a perceiver smells best.</summary>
public abstract class TGetOfScent<T> : TGetOfPerception<T>
{
    [Authored]
    protected TextProperty m_ScentTag = StimulusTags.Scent();

    public override string EditorText => $"{m_Perception}[{m_ScentTag}]";

    /// <summary>None when nothing of the tag is smelled, or the chosen scent has expired since.</summary>
    protected Scent? GetCurrent(Perception perception, SelfTargetPair pair)
    {
        string tag = m_ScentTag.Get(pair);
        return perception.GetSensor<SensorSmell>() is { } nose
            ? SmellManager.Existing?.GetScent(tag, nose.GetScentId(tag))
            : null;
    }

    /// <summary>None at the end of the trail, and the chosen scent itself when its successor has expired.</summary>
    protected Scent? GetNext(Perception perception, SelfTargetPair pair) =>
        GetCurrent(perception, pair) is { NextScentId: not Scent.SCENT_ID_NONE } current
            ? SmellManager.Existing?.GetNextScent(current) ?? current
            : null;
}
