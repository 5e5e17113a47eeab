/*
 * Plays a chosen melee reaction on a character through its stance, with a direction, a force and
 * an optional attacker.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("PlayReaction")]
[Category("Melee/Skills/Play Melee Reaction")]
[Description("Plays a Melee Reaction on a Character")]
[ParameterHelp("Character", "The Character that plays the Melee Reaction")]
[ParameterHelp("Attacker", "The Character set as the attacker")]
[ParameterHelp("Reaction", "The Melee Reaction asset played")]
[Keywords("Melee", "Combat")]
[Version(0, 0, 1)]
[Icon(typeof(IconReaction), ThemeColor.Yellow)]
public sealed class InstructionMeleeReact : ImmediateInstruction
{
    [Authored]
    private SceneObjectProperty m_Character = GetPlayer.Create();

    [Authored]
    private SceneObjectProperty m_Attacker = new();

    [Authored, ShortForm]
    private MeleeReaction? m_Reaction;

    /// <summary>
    /// The reaction is given a backward direction and, from the field below, zero force unless
    /// these are changed.
    /// </summary>
    [Authored]
    private DirectionProperty m_Direction = new(new GetNamedDirection(NamedDirection.Backward));

    [Authored]
    private NumberProperty m_Force = new(0);

    public override string Title => $"React {m_Character} with {ReactionName}";

    /// <summary>
    /// The title is also built before a reaction is picked, so null needs its own text.
    /// </summary>
    private string ReactionName => m_Reaction is null ? EditorTexts.NONE : ReadableName.Of(m_Reaction.Name);

    protected override void Apply(SelfTargetPair pair)
    {
        // Without a reaction or a character, nothing is evaluated or played.
        if (m_Reaction is null || m_Character.Get<Character>(pair) is not { } character)
            return;

        // Taken as a plain scene object, so the attacker need not be a character.
        SceneObject? attacker = m_Attacker.Get(pair);
        var request = new ReactionRequest(m_Direction.Get(pair), m_Force.GetSingle(pair));
        MeleeStance.Of(character).PlayReaction(attacker, request, m_Reaction, canFallback: true);
    }
}
