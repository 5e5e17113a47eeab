/*
 * Makes a perceiver stop tracking an object, the player by default; the counterpart of the Track
 * instruction. The base class calls Apply only when a perceiver was found.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("Untrack")]
[Title("Untrack Awareness")]
[Category("Perception/Untrack Awareness")]
[Description("Stops tracking a game object and forgets about it")]
[Keywords("Perceive", "Alert")]
[Icon(typeof(IconTrack), ThemeColor.Red)]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionUntrack : TInstructionPerception
{
    [Authored]
    private SceneObjectProperty m_Untrack = GetPlayer.Create();

    public override string Title => $"{m_Perception} untrack {m_Untrack}";

    /// <summary>
    /// The object is looked up afresh at each run.
    /// </summary>
    protected override void Apply(Perception perception, SelfTargetPair pair) =>
        perception.Untrack(m_Untrack.Get(pair));
}
