/*
 * Makes a perceiver start tracking an object, the player by default. The base class finds the
 * perceiver and calls Apply only when there is one.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("Track")]
[Title("Track Awareness")]
[Category("Perception/Track Awareness")]
[Description("Starts tracking a game object in order to become aware of it")]
[Keywords("Perceive", "Alert")]
[Icon(typeof(IconTrack), ThemeColor.Blue)]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionTrack : TInstructionPerception
{
    [Authored]
    private SceneObjectProperty m_Track = GetPlayer.Create();

    public override string Title => $"{m_Perception} track {m_Track}";

    /// <summary>
    /// The object is looked up afresh at each run.
    /// </summary>
    protected override void Apply(Perception perception, SelfTargetPair pair) => perception.Track(m_Track.Get(pair));
}
