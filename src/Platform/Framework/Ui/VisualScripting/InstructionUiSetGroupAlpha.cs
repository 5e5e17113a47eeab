/*
 * Fades a UiGroup from the opacity it has when the instruction starts to one resolved at that same
 * moment, then waits for the tween that does it. Without a group it completes at once and starts
 * no tween.
 */
namespace Zorvane.Runtime.VisualScripting;

[Title("Set Group Alpha")]
[Category("UI/Set Group Alpha")]
[Description("Changes the opacity of a group and everything below it, at once or over time")]
[ParameterHelp("Alpha", "From 0, which is clear, to 1")]
[Keywords("UI", "Interface", "Canvas", "Fade")]
[Icon(typeof(IconLayers), ThemeColor.LightText)]
public sealed class InstructionUiSetGroupAlpha : WaitingInstruction
{
    [Authored]
    private SceneObjectProperty m_Object = SceneObjectProperty.Self();

    [Authored]
    private NumberProperty m_Alpha = new(1);

    [Authored]
    private TransitionSetting m_Transition = new();

    public override string Title => $"Group Alpha of {m_Object} = {m_Alpha}";

    protected override Operation Wait(SelfTargetPair pair)
    {
        if (m_Object.Get<UiGroup>(pair) is not { } group)
            return Operation.Completed;

        (float from, float to) = (group.Alpha, m_Alpha.GetSingle(pair));
        // The key is the same in every run, so fades of one group share it.
        TweenKey key = new(typeof(UiGroup), "alpha");
        // The start, the goal and the group travel as a tuple because the static lambda captures
        // nothing. From 1 to 0, a progress of 0.25 gives an alpha of 0.75.
        Tween fade = Tween.Start(
            group.SceneObject,
            key,
            m_Transition,
            (group, from, to),
            static (fading, progress) => fading.group.Alpha = float.Lerp(fading.from, fading.to, progress)
        );
        return WaitFor(fade);
    }
}
