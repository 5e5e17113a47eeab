namespace Zorvane.Runtime.Traversal;

/// <summary>Carries a character from a point A to a point B in one go: a vault, a mantle, a slide or a zipline ride.</summary>
[ComponentMenu("Zorvane/Traversal/Traverse Link")]
public sealed class TraverseLink : Traverse
{
    [Authored]
    private MotionLink? m_Motion;

    [Authored]
    private TraverseLinkType? m_Type = new TraverseLinkTypePointToPoint();

    /// <summary>Where the character goes on to, unless the link is cancelled.</summary>
    [Authored]
    private Traverse? m_ContinueTo;

    public override MotionBase? Motion => m_Motion;
    public MotionLink? MotionLink => m_Motion;
    public TraverseLinkType? Type => m_Type;

    public override Vector3 CalculateStartPosition(Character character) => Transform.Position;

    /// <summary>The whole traversal. It ends with this link, and does not wait for a continuation.</summary>
    public async Operation Run(Character? character)
    {
        if (!character.Exists() || m_Motion is not { } motion)
            return;

        bool hasFinished = await Carry(
            character,
            (Motion: motion, Character: character),
            static (crossing, pair, token) => crossing.Motion.Run(crossing.Character, pair, token)
        );
        if (hasFinished && character.Exists() && m_ContinueTo.Exists())
            Continue(character, m_ContinueTo).Forget(this);
    }

    /// <summary>This character's way across, which is all zero without a type.</summary>
    internal TraverseLinkData DataFor(Character character) => m_Type?.ToTraverseLinkData(character, this) ?? default;

    internal Quaternion RotationToWorld(Quaternion rotation) => (Transform.Rotation * rotation).Normalized();

    protected override void OnGizmos() => m_Type?.OnDrawGizmos(Transform);

    private async Operation Continue(Character character, Traverse next)
    {
        // A ring of links that take no time would otherwise recurse until the stack overflows.
        TraversalStance stance = TraversalStance.Of(character);
        if (stance.HasEnteredThisFrame(next))
        {
            await TaskQueue.NextFrame();
            if (stance.Traverse is not null)
                return;
        }
        await ChangeTo(this, next, character, skipTransition: false);
    }
}
