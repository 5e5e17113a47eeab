namespace Zorvane.Runtime.Traversal;

/// <summary>How a character moves on a traversable. It is shared, so all state of a traversal lives in its routine.</summary>
public abstract class MotionBase : DataAsset
{
    /// <summary>The priority of a motion's directional move, above the player's input and the general instructions.</summary>
    public const int MOVE_DIRECTION_KEY = 9;
    public const int GRAVITY_KEY = 9;

    private const float MIN_ANIMATION_SPEED = 0.01f;

    [Authored]
    private ConditionList m_CanUse = new();

    [Authored]
    private Anchor m_Anchor = Anchor.Feet;

    /// <summary>The factor on gravity while the motion runs.</summary>
    [Authored]
    private float m_Gravity;

    [Authored]
    private float m_TransitionIn = 0.1f;

    [Authored]
    private float m_TransitionOut = 0.25f;

    /// <summary>Whether the character is pushed on forwards, at its last speed, when it leaves.</summary>
    [Authored]
    private bool m_ApplyMomentum;

    [Authored]
    private float m_MomentumDuration = 0.1f;

    [Authored]
    private float m_MomentumTransition = 0.25f;

    [Authored]
    private InstructionList m_OnStart = new();

    [Authored]
    private InstructionList m_OnFinish = new();

    [Authored]
    private IntegerProperty m_Layer = new(1);

    [Authored]
    private NumberProperty m_AnimationSpeed = new(1);

    /// <summary>The figure that a preview shows the motion on; it has no part in play.</summary>
    [Authored]
    public string EditorModelPath { get; set; } = "";

    public Anchor Anchor => m_Anchor;
    public float Gravity => m_Gravity;
    public float TransitionIn => m_TransitionIn;
    public float TransitionOut => m_TransitionOut;

    public bool CanUse(SelfTargetPair pair) => m_CanUse.Check(pair);

    /// <summary>The anchor point, lowered by the gap that the body keeps from the scenery.</summary>
    public Vector3 CharacterPosition(Character character) =>
        character.Feet + Vectors.Up * (AnchorHeight(character) - character.Driver.SkinWidth);

    /// <param name="speed">
    /// Metres a second at which the motion itself ended, where it knows them; else those of the last frame, which may
    /// have been a short one.
    /// </param>
    public void ApplyMomentum(Character character, float? speed = null)
    {
        if (m_ApplyMomentum)
            character.Driver.Push(
                character.Transform.Forward,
                speed ?? character.Driver.Velocity.Length(),
                m_MomentumDuration,
                m_MomentumTransition
            );
    }

    /// <summary>The clip for leaving towards a world direction while turned by a rotation.</summary>
    public abstract AnimationClip? GetExitAnimation(Vector3 direction, Quaternion rotation);

    protected static bool MayGoOn(Character character, ICancellationToken cancel) =>
        !EngineLoop.IsExiting && character.Exists() && !cancel.IsCancelled;

    /// <summary>Stills the character and takes over its walking and its gravity.</summary>
    protected void Claim(Character character)
    {
        character.Motion.MoveAlong(Vector3.Zero);
        character.Motion.MoveAlong(Vector3.Zero, MoveSpace.World, MOVE_DIRECTION_KEY);
        character.Driver.SetGravityFactor(GRAVITY_KEY, m_Gravity);
        character.Driver.VerticalSpeed = 0f;
    }

    /// <param name="layer">The layer of the motion's state, if it has one.</param>
    protected void Release(Character character, int? layer)
    {
        if (layer.HasValue)
            character.Animation.States.Stop(layer.Value, 0f, m_TransitionOut);
        character.Motion.StopMovingAlong(MOVE_DIRECTION_KEY);
        character.Driver.RemoveGravityFactor(GRAVITY_KEY);
    }

    protected void RunOnStart(SelfTargetPair pair) => m_OnStart.Start(pair);

    protected void RunOnFinish(SelfTargetPair pair) => m_OnFinish.Start(pair);

    protected float GetAnimationSpeed(SelfTargetPair pair) =>
        MathF.Max(m_AnimationSpeed.GetSingle(pair), MIN_ANIMATION_SPEED);

    /// <returns>The layer that it plays on.</returns>
    protected int PlayState(Character character, StateAsset? state, SelfTargetPair pair)
    {
        var settings = new StateSettings(m_TransitionIn, m_TransitionOut, Speed: GetAnimationSpeed(pair));
        int layer = m_Layer.Get(pair);
        character.Animation.States.Play(layer, state, AnimationBlend.Blend, settings);
        return layer;
    }

    protected void PlaceAnchor(Character character, Vector3 point) =>
        character.Driver.PlaceFeet(point + Vectors.Down * AnchorHeight(character));

    private float AnchorHeight(Character character) =>
        m_Anchor switch
        {
            Anchor.Crown => character.Motion.Height,
            Anchor.Center => character.Motion.Height / 2f,
            Anchor.Feet => 0f,
            _ => throw new ArgumentOutOfRangeException(nameof(Anchor), m_Anchor, null),
        };
}
