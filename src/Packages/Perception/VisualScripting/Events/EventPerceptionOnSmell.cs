/*
 * Polls the perceiver's SensorSmell on each update instead of subscribing, and fires while a trace
 * that is strong enough passes the tag filter.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("OnSmell")]
[Title("On Smell")]
[Category("Perception/Smell/On Smell")]
[Description("Executed when the Perception smells a Scent")]
[Keywords("Odor", "Smell", "Aroma", "Nose")]
[Icon(typeof(IconNose), ThemeColor.Green)]
public sealed class EventPerceptionOnSmell : EventUnit
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Perception = GetGameObjectPerception.Create();

    [Authored]
    private TextFilter m_Scent = new();

    private readonly SelfTargetPair m_Args = new();

    protected override void OnUpdate()
    {
        if (m_Perception.Need<Perception>(Pair, this)?.GetSensor<SensorSmell>() is not { } nose)
            return;
        (m_Args.Self, m_Args.Target) = (Self, nose.Perception.SceneObject);
        // Read once, so the traces are all held to the same threshold; a score equal to it passes.
        float minimum = nose.MinIntensity;
        foreach (SensorSmell.Trace trace in nose.Traces)
        {
            if (trace.Score >= minimum && m_Scent.Matches(trace.Tag, m_Args))
            {
                Fire(m_Args);
                // Ends the search, so several matching traces still fire once per update.
                return;
            }
        }
    }
}
