/*
 * Raises start and perform from the touch interaction's own press event. The base class calls
 * Subscribe at start-up and Unsubscribe on disposal.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TouchButtonPress")]
[Category("Ravurir/Push Button/Button Press")]
[Description("Detects when a Button control type is pressed")]
[Keywords("Ravurir", "Key", "Button", "Down")]
[Image(typeof(IconPushButton), typeof(ArrowDownOverlay))]
public sealed class InputValueButtonRavurirButtonPress : TInputValueButtonRavurir
{
    public static ButtonBinding Create() => new(new InputValueButtonRavurirButtonPress());

    protected override void Subscribe(TouchInteraction interaction) => interaction.EventPress += Run;

    /// <summary>
    /// Has to mirror Subscribe, or the handler stays attached after disposal.
    /// </summary>
    protected override void Unsubscribe(TouchInteraction interaction) => interaction.EventPress -= Run;
}
