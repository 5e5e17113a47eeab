namespace Zorvane.Runtime.Traversal;

/// <summary>What a character may do while it is on a traversable: let go, jump off, run actions and enter states.</summary>
[AssetMenu("Zorvane/Traversal/Motion Actions", "Motion Actions", Order = 50)]
public sealed class MotionActions : DataAsset
{
    private const float DASH_GRAVITY = 1f;
    private const float DASH_FADE = 0.25f;

    [Authored]
    private BoolProperty m_CanCancel = new(true);

    [Authored]
    private BoolProperty m_CanJump = new(true);

    [Authored]
    private Optional<float> m_CustomJumpForce = new(false, 5f);

    [Authored]
    private bool m_DashOnJump = true;

    /// <summary>In the traversable's space, where up points away from a strip.</summary>
    [Authored]
    private Vector3 m_DashLocalDirection = Vectors.Up;

    [Authored]
    private float m_DashSpeed = 10f;

    [Authored]
    private float m_DashDuration = 0.5f;

    [Authored]
    private MotionActionsList m_ActionsList = new();

    [Authored]
    private MotionStateList m_StateList = new();

    public bool CanCancel(SelfTargetPair pair) => m_CanCancel.Get(pair);

    public bool CanJump(SelfTargetPair pair) => m_CanJump.Get(pair);

    /// <summary>Lets go, and jumps a frame later, when the character has its legs back.</summary>
    public async Task AttemptJump(Traverse traverse, Character character)
    {
        TraversalStance.Of(character).ForceCancel();
        await TaskQueue.NextFrame();
        if (EngineLoop.IsExiting || !character.Exists())
            return;

        if (m_DashOnJump && traverse.Exists())
        {
            Vector3 direction = traverse.Transform.DirectionToWorld(m_DashLocalDirection).Normalized();
            character.Dash.Start(direction, m_DashSpeed, DASH_GRAVITY, m_DashDuration, DASH_FADE);
        }
        character.Jump.Force(m_CustomJumpForce.Or(character.Motion.JumpForce));
    }

    public void AttemptAction(StringId actionId, Traverse traverse, Character character) =>
        m_ActionsList.Get(actionId)?.Run(traverse, character);

    public void AttemptStateEnter(StringId stateId, Traverse traverse, Character character) =>
        m_StateList.Get(stateId)?.OnEnter(traverse, character);

    public void AttemptStateExit(StringId stateId, Traverse traverse, Character character) =>
        m_StateList.Get(stateId)?.OnExit(traverse, character);
}
