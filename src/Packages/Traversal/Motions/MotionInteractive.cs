/*
 * Drives a character on a strip from entry to exit. Enter claims the character, switches off the
 * driver's own movement and awaits OnUpdate, which first lets GetOn bring the body onto the strip
 * and then, once a frame, reads the input, checks both ends and lets Step place and turn the
 * character. The position lives in TraversalStance.RelativePosition, in the strip's space, and is
 * turned into a world point at each step. OnUpdate's result tells Enter whether to change to
 * another traversable or to let the character go with its momentum.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>Moves a character along a strip by its input, placing it anew in every frame.</summary>
[AssetMenu("Zorvane/Traversal/Motion Interactive", "Motion Interactive", Order = 50)]
public sealed partial class MotionInteractive : MotionBase
{
    /// <summary>The input along the strip above which a character that follows the path turns to it.</summary>
    public const float MIN_INPUT = 0.25f;

    /// <summary>On a strip without width, an input that points across by more than this moves nothing.</summary>
    private const float MAX_INPUT_ACROSS_LINE = 0.5f;

    [Authored]
    private StateAsset? m_AnimationState;

    [Authored]
    private DirectionProperty m_InputDirection = GetDirectionLocalInput.Create();

    [Authored]
    private InputMap m_InputX = InputMap.X;

    [Authored]
    private InputMap m_InputY = InputMap.None;

    [Authored]
    private InputMap m_InputZ = InputMap.Z;

    /// <summary>
    /// The two Always values ignore the vector, so such an axis moves the character without input.
    /// An undefined value throws.
    /// </summary>
    public static float GetInput(InputMap input, Vector3 vector) =>
        input switch
        {
            InputMap.None => 0f,
            InputMap.X => vector.X,
            InputMap.Y => vector.Y,
            InputMap.Z => vector.Z,
            InputMap.NegativeX => -vector.X,
            InputMap.NegativeY => -vector.Y,
            InputMap.NegativeZ => -vector.Z,
            InputMap.AlwaysForward => 1f,
            InputMap.AlwaysBackward => -1f,
            _ => throw new ArgumentOutOfRangeException(nameof(input), input, null),
        };

    /// <summary>The strip's facing rule.</summary>
    /// <returns>False when the character is to keep its rotation.</returns>
    public static bool GetRotation(
        TraverseInteractive traverse,
        Vector3 characterForward,
        float inputZ,
        out Quaternion rotation
    )
    {
        // Fixed is relative to the strip and turns with it. A null facing becomes false with the
        // identity in rotation, so callers must test the result before they use it.
        Quaternion? facing = traverse.RotationMode switch
        {
            CharacterRotationMode.None => null,
            CharacterRotationMode.Fixed => traverse.Transform.Rotation * Rotations.Euler(traverse.RotationValue),
            CharacterRotationMode.Path => FacePath(traverse, characterForward, inputZ),
            _ => throw new ArgumentOutOfRangeException(nameof(traverse), traverse.RotationMode, null),
        };
        rotation = facing ?? Quaternion.Identity;
        return facing.HasValue;
    }

    /// <summary>Ends when the character has left the strip. A continuation that it has reached is started, not awaited.</summary>
    public async Operation Enter(
        Traverse traverse,
        Character? character,
        SelfTargetPair pair,
        InteractiveTransitionData transition,
        ICancellationToken cancel
    )
    {
        if (!character.Exists() || !CanUse(pair))
            return;

        Traverse? next;
        // Stays null if Claim throws before a state is playing, and Release is then given no
        // layer.
        int? layer = null;
        RunOnStart(pair);
        try
        {
            Claim(character);
            character.Driver.IsMovementEnabled = false;
            layer = PlayState(character, m_AnimationState, pair);
            next = await OnUpdate(character, transition, cancel, pair);
        }
        finally
        {
            // The character may have been destroyed during the await, so it is tested again here
            // and once more below. RunOnFinish runs either way, to pair with RunOnStart.
            if (character.Exists())
            {
                Release(character, layer);
                character.Driver.IsMovementEnabled = true;
            }
            RunOnFinish(pair);
        }

        // Comes after the finally block, so that this motion has released the character before the
        // next traversable takes it. On cancellation a continuation is dropped, and a character
        // that still exists gets its momentum instead.
        if (next is not null && !cancel.IsCancelled)
            Traverse.ChangeTo(traverse, next, character, skipTransition: true).Forget(traverse);
        else if (character.Exists())
            ApplyMomentum(character);
    }

    private static Quaternion? FacePath(TraverseInteractive strip, Vector3 characterForward, float inputZ)
    {
        // A vertical strip has no horizontal forward; its path is zero and the character keeps its
        // rotation.
        Vector3 path = strip.Transform.Forward.Horizontal().Normalized();
        if (path == Vector3.Zero)
            return null;
        if (MathF.Abs(inputZ) > MIN_INPUT)
            return Rotations.Look(inputZ > 0f ? path : -path);

        // Reached when the input along the strip is 0.25 or less either way. For a path along +Z,
        // Right looks along -X, which puts the path's forward end on the character's right; Left
        // looks along +X. Along keeps whichever way the character already faces more, and takes
        // the forward one on a tie.
        return strip.RotationIdle switch
        {
            CharacterRotationIdle.DoNotChange => null,
            CharacterRotationIdle.Right => Rotations.Look(Vector3.Cross(path, Vectors.Up)),
            CharacterRotationIdle.Left => Rotations.Look(Vector3.Cross(Vectors.Up, path)),
            CharacterRotationIdle.Along => Rotations.Look(
                strip.Transform.DirectionToLocal(characterForward).Z >= 0f ? path : -path
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(strip), strip.RotationIdle, null),
        };
    }

    /// <returns>The traversable to continue with, if an end that has one was reached.</returns>
    private async Task<Traverse?> OnUpdate(
        Character character,
        InteractiveTransitionData transition,
        ICancellationToken cancel,
        SelfTargetPair pair
    )
    {
        if (pair.FindOnSelf<TraverseInteractive>() is not { } strip)
            return null;

        TraversalStance stance = TraversalStance.Of(character);
        await GetOn(character, strip, transition, cancel);
        while (MayGoOn(character, cancel))
        {
            Vector3 direction = stance.AllowMovement ? ReadDirection(pair) : Vector3.Zero;
            // Taken before the direction may be zeroed below, so the animation still gets the push
            // of a character that stays in place.
            Vector3 velocity = strip.Transform.DirectionToWorld(direction) * character.Motion.LinearSpeed;
            // On a line, the unit direction (0.6, 0, 0.8) stops all movement, while (0.4, 0, 0.92)
            // goes on to Step, where ClampInBounds deals with the part across.
            if (strip.Width <= float.Epsilon && MathF.Abs(direction.X) > MAX_INPUT_ACROSS_LINE)
                direction = Vector3.Zero;

            (bool exits, Traverse? next) =
                strip.PushingOutA(stance.RelativePosition, direction) ? (strip.ExitOnEdgeA, strip.ContinueA)
                : strip.PushingOutB(stance.RelativePosition, direction) ? (strip.ExitOnEdgeB, strip.ContinueB)
                : default;
            // An exit flag wins over a continuation at the same end. An end with neither falls
            // through to Step, which keeps the character within bounds.
            if (exits || next is not null)
                return exits ? null : next;

            Step(character, strip, stance, direction);
            character.Motion.MoveAlong(velocity, MoveSpace.World, MOVE_DIRECTION_KEY);
            await TaskQueue.NextFrame();
        }
        return null;
    }

    /// <summary>A unit direction in the strip's space, or zero.</summary>
    private Vector3 ReadDirection(SelfTargetPair pair)
    {
        // Normalizing drops the strength of the input: (0.2, 0, 0) moves as fast as (1, 0, 0).
        // With two axes at 1, each becomes about 0.71, so diagonals are no faster.
        Vector3 input = m_InputDirection.Get(pair);
        return new Vector3(
            GetInput(m_InputX, input),
            GetInput(m_InputY, input),
            GetInput(m_InputZ, input)
        ).Normalized();
    }

    private void Step(Character character, TraverseInteractive strip, TraversalStance stance, Vector3 direction)
    {
        float deltaTime = character.DeltaTime;
        // At 4 m/s and a frame of 0.02 s this adds 0.08 along the direction before clamping.
        stance.RelativePosition = strip.ClampInBounds(
            stance.RelativePosition + direction * (deltaTime * character.Motion.LinearSpeed)
        );
        PlaceAnchor(character, strip.Transform.PointToWorld(stance.RelativePosition));
        if (!GetRotation(strip, character.Transform.Forward, direction.Z, out Quaternion facing))
            return;

        // A negative angular speed counts as zero, so the character does not turn at all.
        float degrees = MathF.Max(character.Motion.AngularSpeed, 0f) * deltaTime;
        character.Driver.SetRotation(Rotations.TurnTowards(character.Transform.Rotation, facing, degrees));
    }
}
