/*
 * Makes the objects in a ring around a character its target candidates and drops the candidates
 * that are not in the ring. Apply has Gather fill m_Gathered from the shared collider buffer, then
 * adds those objects, and then removes each candidate missing from m_Gathered. The list variable
 * is filled last, so it receives the candidates as they stand after both steps.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("GatherTargets")]
[Title("Gather Target Candidates In Range")]
[Category("Character/Gather Target Candidates In Range")]
[Description(
    "Captures all colliders matching the given tag in a radius around a Character and sets them as Target Candidates. Removes Target canditates that are no longer in the given radius."
)]
[ParameterHelp("Character", "The Character to gather targets around and change target candidates of")]
[ParameterHelp("Minimum", "The minimum distance around the character to check for targets")]
[ParameterHelp("Radius", "The distance around the character to check for targets")]
[ParameterHelp(
    "Tags",
    "Only gathers targets that have a matching tag with any of the tag values, leaving the tag values empty will match any tag."
)]
[ParameterHelp("Layer Mask", "A mask that determines which colliders are ignored and which aren't")]
[ParameterHelp("Store In", "The list where the colliders (if any) are stored")]
[Keywords("Circle", "Target", "Range", "Combat"), Keywords("Collect", "Gather"), Keywords("Physics", "Rigidbody")]
[Icon(typeof(IconTarget), ThemeColor.Green, typeof(PhysicsOverlay))]
public sealed class InstructionCharacterGatherCandidateTargetsInRange : ImmediateCharacterInstruction
{
    private const int LENGTH = 30;

    /// <summary>
    /// Shared by all instances to avoid an allocation per run. It holds 30 colliders, and those
    /// that the minimum distance or the tags later reject take up places too. Gather reads it right
    /// after filling it, so its content need not outlast the call.
    /// </summary>
    private static readonly Collider[] COLLIDERS = new Collider[LENGTH];

    /// <summary>Metres to the ring's inner edge. Above 0, it keeps the character from gathering itself.</summary>
    [Authored]
    private NumberProperty m_Minimum = new(1);

    [Authored]
    private NumberProperty m_Radius = new(5);

    [Authored]
    private List<string> m_Tags = [];

    [Authored]
    private LayerMask m_LayerMask = LayerMask.Default;

    [Authored]
    private ListVariableReference m_StoreIn = new();

    private readonly List<SceneObject> m_Gathered = [];
    private readonly List<SceneObject> m_FormerCandidates = [];

    public override string Title => $"Gather Canditate Targets within {m_Radius} units around {m_Character}";

    protected override void Apply(Character character, SelfTargetPair pair)
    {
        CombatTargets targets = character.Combat.Targets;
        Gather(character.Position, m_Minimum.GetSingle(pair), m_Radius.GetSingle(pair));
        foreach (SceneObject gathered in m_Gathered)
            targets.AddCandidate(gathered);

        // The loop walks a copy because RemoveCandidate changes the collection it would otherwise
        // be reading.
        m_FormerCandidates.Clear();
        m_FormerCandidates.AddRange(targets.Candidates);
        foreach (SceneObject candidate in m_FormerCandidates)
        {
            if (!m_Gathered.Contains(candidate))
                targets.RemoveCandidate(candidate);
        }
        m_StoreIn.Fill(targets.Candidates, pair);
    }

    private void Gather(Vector3 center, float minimum, float radius)
    {
        m_Gathered.Clear();
        int count = Physics.FindInSphere(center, radius, COLLIDERS, m_LayerMask, TriggerRule.Skip);
        // Only the first count entries belong to this query; those after them may be left from an
        // earlier one.
        foreach (Collider collider in COLLIDERS.AsSpan(0, count))
        {
            // The distance is taken to the collider's transform position, not to its nearest
            // surface. With a minimum of 1, a position 0.5 away is skipped and one exactly 1 away
            // is kept. An empty tag list lets every tag through.
            if (
                Vector3.Distance(center, collider.Transform.Position) >= minimum
                && (m_Tags.Count == 0 || m_Tags.Contains(collider.SceneObject.Tag))
            )
                m_Gathered.Add(collider.SceneObject);
        }
    }
}
