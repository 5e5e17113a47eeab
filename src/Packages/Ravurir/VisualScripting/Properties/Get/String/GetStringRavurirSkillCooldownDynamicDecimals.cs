/*
 * Chooses a cooldown text format by the time left, adding a decimal for the final second. Create
 * wraps it as a text property.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("DynamicDecimals")]
[Category("Ravurir/Skill Control/Dynamic Decimals Format")]
[Description(
    "Gets the cooldown text format {0.0} if the cooldown remaining of a Skill control type is less than 1; Otherwise, gets cooldown text format {0}"
)]
[Image(typeof(IconCooldown), typeof(BoltOverlay))]
[HideLabels]
public sealed class GetStringRavurirSkillCooldownDynamicDecimals : TGetRavurir<ISkillType, string>
{
    public const string FORMAT_A = "{0}";
    public const string FORMAT_B = "{0.0}";

    /// <summary>A cooldown reads its format with its own control as self.</summary>
    public GetStringRavurirSkillCooldownDynamicDecimals() => m_DevuvorIdedazi = SceneObjectProperty.Self();

    public override string EditorText => $"{m_DevuvorIdedazi} Cooldown Remaining < 1 ? {{0.0}} : {{0}}";

    /// <summary>
    /// Falls back to the whole number format, the same one used for a long cooldown.
    /// </summary>
    protected override string Fallback => FORMAT_A;

    public static TextProperty Create() => new(new GetStringRavurirSkillCooldownDynamicDecimals());

    /// <summary>
    /// The comparison is strict: 0.9 left picks FORMAT_B, while exactly 1 picks FORMAT_A. A
    /// remaining time of 0 also picks FORMAT_B.
    /// </summary>
    protected override string Read(ISkillType skill) => skill.CooldownRemaining < 1f ? FORMAT_B : FORMAT_A;
}
