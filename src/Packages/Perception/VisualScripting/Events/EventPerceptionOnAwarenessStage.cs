/*
 * Fires when a target enters one of the wanted stages from a wanted direction. The event brings
 * only the new stage, so the last stage of each target is remembered here to tell a rise from a
 * fall.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("OnAwarenessStage")]
[Title("On Change Awareness Stage")]
[Category("Perception/On Change Awareness Stage")]
[Description("Executed when the Awareness value of a target changes")]
[Keywords("Perceive", "Alert", "Aware", "Suspicious", "Curious", "Detect")]
[Icon(typeof(IconAwareness), ThemeColor.Blue, typeof(DotOverlay))]
public sealed class EventPerceptionOnAwarenessStage : TEventPerception
{
    [Authored]
    private SceneObjectFilter m_Target = new();

    [Authored]
    private AwareMask m_Stage = AwareMask.Suspicious;

    [Authored]
    private When m_When = When.OnIncrease | When.OnDecrease;

    /// <summary>By the target's instance id. A target without an entry comes from the lowest stage.</summary>
    private readonly Dictionary<int, AwareStage> m_PreviousStage = [];

    [Flags]
    private enum When
    {
        OnIncrease = 1,
        OnDecrease = 16,
    }

    protected override void Subscribe(Perception perception)
    {
        // Entries from an earlier subscription may be out of date, so the record is rebuilt from
        // the current trackers before any handler is attached.
        m_PreviousStage.Clear();
        foreach (Tracker tracker in perception.Trackers)
            m_PreviousStage[tracker.Target.InstanceId] = tracker.Stage;
        perception.EventChangeAwarenessStage += OnChangeStage;
        perception.EventUntrack += OnUntrack;
        perception.EventReset += m_PreviousStage.Clear;
    }

    protected override void Unsubscribe(Perception perception)
    {
        perception.EventChangeAwarenessStage -= OnChangeStage;
        perception.EventUntrack -= OnUntrack;
        perception.EventReset -= m_PreviousStage.Clear;
    }

    /// <summary>
    /// Forgetting the target makes its next stage change count from None again.
    /// </summary>
    private void OnUntrack(SceneObject target) => m_PreviousStage.Remove(target.InstanceId);

    private void OnChangeStage(SceneObject target, AwareStage stage)
    {
        AwareStage previous = m_PreviousStage.GetValueOrDefault(target.InstanceId, AwareStage.None);
        // Stored before filtering, so that a change which does not fire still serves as the
        // starting point of the next.
        m_PreviousStage[target.InstanceId] = stage;
        // An unchanged stage passes whatever m_When holds. Otherwise, going from Suspicious to a
        // higher stage needs the OnIncrease bit, and returning needs OnDecrease.
        bool isWanted = stage == previous || (m_When & (stage > previous ? When.OnIncrease : When.OnDecrease)) != 0;
        if (isWanted && m_Stage.Contains(stage) && Accepts(m_Target, target))
            FireAt(target);
    }
}
