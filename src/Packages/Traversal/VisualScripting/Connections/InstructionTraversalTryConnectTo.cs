/*
 * Moves a character from its current interactive to a chosen traversable, provided the interactive
 * accepts it as a candidate. The choice may be a parent object, in which case the Traverse
 * components below it are tried in turn.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("TryConnectTo")]
[Title("Try Traverse to Connection")]
[Category("Traversal/Connections/Try Traverse to Connection")]
[Description("Attempts to switch from a Character's current Traverse to another one in its Connection list")]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[ParameterHelp("Connection", "The traversable, or an object above several of which the first within reach is taken")]
[ParameterHelp("Skip Transition", "Whether the exit clip of the current interactive is left out")]
[Icon(typeof(IconTraverseInteractive), ThemeColor.Green, typeof(DotOverlay))]
public sealed class InstructionTraversalTryConnectTo : TInstructionTraversalStance
{
    [Authored]
    private SceneObjectProperty m_Connection = new();

    [Authored]
    private bool m_SkipTransition;

    public override string Title => $"Try Connect on {m_Character} to {m_Connection}";

    protected override void Apply(TraversalStance stance, SelfTargetPair pair)
    {
        // Only a settled interactive can be left this way, and a missing target ends the call.
        if (stance.SettledTraverse is not TraverseInteractive strip || m_Connection.Get(pair) is not { } chosen)
            return;

        List<Traverse> candidates = [];
        chosen.GetAllInChildren(candidates);
        // Find takes the first match in list order, not the nearest, and gives null if none is
        // accepted, so the character stays. The change itself is not awaited.
        if (candidates.Find(candidate => strip.IsCandidateConnection(stance.Character, candidate)) is { } next)
            Traverse.ChangeTo(strip, next, stance.Character, m_SkipTransition).Forget(next);
    }
}
