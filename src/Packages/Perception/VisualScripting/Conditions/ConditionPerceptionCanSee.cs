/*
 * Puts the target straight to CanSee on the perceiver's SensorSee, without looking up a tracker or
 * an awareness value for it here.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("CanSee")]
[Title("Can See")]
[Category("Perception/See/Can See")]
[Description("Returns true if object can be seen by the Perception component")]
[ParameterHelp("Perception", "The Perception component")]
[ParameterHelp("Target", "The Game Object checked")]
[Keywords("See", "Sight", "Vision", "Detect")]
[Icon(typeof(IconEye), ThemeColor.Blue)]
public sealed class ConditionPerceptionCanSee : TConditionPerception
{
    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    protected override string Summary => $"{m_Perception} can see {m_Target}";

    /// <summary>
    /// Without a SensorSee the &amp;&amp; ends the test as false before the target property is
    /// read.
    /// </summary>
    protected override bool Test(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorSee>() is { } sight && sight.CanSee(m_Target.Get(pair));
}
