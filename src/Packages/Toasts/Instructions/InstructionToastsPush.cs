/*
 * Sends a toast to the panels that share an authored id, by way of ToastsManager. Text, icon and
 * colour are resolved from the pair at the moment of the push, while the id is fixed. Without a
 * manager instance nothing is resolved or shown.
 */
namespace Zorvane.Runtime.Toasts;

[ContentName("ShowToast")]
[Title("Show Toast")]
[Category("Toasts/Show Toast")]
[Description("Shows a Toast message")]
[Keywords("Notification", "Alert", "Message", "Notify", "Open", "Push")]
[Icon(typeof(IconMessage), ThemeColor.Yellow)]
public sealed class InstructionToastsPush : ImmediateInstruction
{
    [Authored]
    private StringId m_PanelId = StringId.Empty;

    [Authored, ShortForm]
    private TextProperty m_Text = new("");

    [Authored]
    private Property<Sprite> m_Icon = new();

    [Authored]
    private ColorProperty m_Color = new(new GetNone<Color>());

    public override string Title => $"Show Toast: {m_Text}";

    protected override void Apply(SelfTargetPair pair) =>
        ToastsManager.Instance?.Push(m_PanelId, m_Text.Get(pair), m_Icon.Get(pair), m_Color.Get(pair));
}
