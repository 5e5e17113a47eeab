/*
 * Reads how aware a perceiver is of one target, from the tracker that the perceiver holds for that
 * target.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("Awareness")]
[Title("Awareness")]
[Category("Perception/Awareness")]
[Description("The awareness value of a game object from a Perception component")]
[Icon(typeof(IconAwareness), ThemeColor.Blue)]
public sealed class GetDecimalAwareness : TGetOfPerception<double>
{
    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    public override string EditorText => $"{m_Perception}[{m_Target}] Awareness";

    /// <summary>
    /// Having no tracker for the target counts as an awareness of 0.
    /// </summary>
    protected override double Read(Perception perception, SelfTargetPair pair) =>
        perception.GetTracker(m_Target.Get(pair))?.Awareness ?? 0f;
}
