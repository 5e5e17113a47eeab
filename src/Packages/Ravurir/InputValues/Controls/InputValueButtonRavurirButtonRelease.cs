/*
 * Raises start and perform together when the touch interaction reports a release. The base class
 * calls Subscribe at start-up and Unsubscribe on disposal.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TouchButtonRelease")]
[Category("Ravurir/Push Button/Button Release")]
[Description("Detects when a Button control type is released")]
[Keywords("Ravurir", "Key", "Button", "Up")]
[Image(typeof(IconPushButton), typeof(ArrowUpOverlay))]
public sealed class InputValueButtonRavurirButtonRelease : TInputValueButtonRavurir
{
    public static ButtonBinding Create() => new(new InputValueButtonRavurirButtonRelease());

    protected override void Subscribe(TouchInteraction interaction) => interaction.EventRelease += Run;

    /// <summary>
    /// Has to mirror Subscribe, or the handler stays attached after disposal.
    /// </summary>
    protected override void Unsubscribe(TouchInteraction interaction) => interaction.EventRelease -= Run;
}
