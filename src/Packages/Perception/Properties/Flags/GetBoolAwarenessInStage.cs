/*
 * Tests whether a perceiver's awareness of a chosen target falls in the selected stages, using the
 * perceiver that the base type passes to Read.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("AwarenessInStage")]
[Title("Awareness In Stage")]
[Category("Perception/Awareness In Stage")]
[Description("Returns true if the Perception awareness of a target is in the specified stage")]
[Keywords("Aware", "Alert", "Suspicious")]
[Icon(typeof(IconAwareness), ThemeColor.Green)]
public sealed class GetBoolAwarenessInStage : TGetOfPerception<bool>
{
    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    [Authored]
    private AwareMask m_Stage = AwareMask.Aware;

    public override string EditorText => $"{m_Perception}[{m_Target}] = {m_Stage}";

    public static BoolProperty Create() => new(new GetBoolAwarenessInStage());

    /// <summary>
    /// An untracked target has no tracker and so gives false whatever the mask holds, even if it
    /// includes the lowest stage.
    /// </summary>
    protected override bool Read(Perception perception, SelfTargetPair pair) =>
        perception.GetTracker(m_Target.Get(pair)) is { } tracker && m_Stage.Contains(tracker.Stage);
}
