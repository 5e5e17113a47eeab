namespace Zorvane.Runtime.Perception;

/// <summary>Asks whether a perceiver would sense a stimulus, without emitting it.</summary>
public abstract class TConditionStimulus : TConditionPerception
{
    [Authored]
    protected PositionProperty m_Position = new(new GetPlayerPosition());

    [Authored]
    protected NumberProperty m_Radius = new(10);

    [Authored]
    protected NumberProperty m_Intensity = new(1);
}
