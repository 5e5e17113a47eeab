/*
 * Brings a character onto a strip before OnUpdate starts to move it by input. GetOn stores the
 * spot to reach in TraversalStance.RelativePosition, picks the enter clip and hands over to
 * OnTransition, which slides and turns the body frame by frame while it plays the exit clip of the
 * traversable left behind and then the enter clip. OnUpdate later moves on from that same
 * RelativePosition, so it has to be set even when the slide is skipped.
 */
namespace Zorvane.Runtime.Traversal;

public sealed partial class MotionInteractive
{
    /// <summary>Seconds by which the enter clip overlaps the end of the exit clip.</summary>
    public const float EXIT_TRANSITION = 0.1f;

    /// <summary>Seconds over which either clip fades in.</summary>
    public const float LINK_TRANSITION = 0.1f;

    [Authored]
    private Easing m_TransitionEase = Easing.QuadIn;

    [Authored]
    private TransitionAnimationsEnter m_EnterAnimations = new();

    [Authored]
    private TransitionAnimationsExit m_ExitAnimations = new();

    public override AnimationClip? GetExitAnimation(Vector3 direction, Quaternion rotation) =>
        m_ExitAnimations.Get(direction, rotation);

    private static void PlayTransitionClip(Character character, AnimationClip clip, float transitionOut) =>
        character
            .Animation.Gestures.Play(
                clip,
                null,
                AnimationBlend.Blend,
                new GestureSettings(clip.Length, TransitionIn: LINK_TRANSITION, TransitionOut: transitionOut)
            )
            .Forget(character);

    private async Task GetOn(
        Character character,
        TraverseInteractive strip,
        InteractiveTransitionData transition,
        ICancellationToken cancel
    )
    {
        TraversalStance stance = TraversalStance.Of(character);
        Vector3 anchor = CharacterPosition(character);
        Vector3 way = strip.CalculateStartPosition(character) - anchor;
        // Set ahead of the distance test, because OnUpdate steps from this value also when the
        // method returns early. It is kept in the strip's space, so the target follows a strip
        // that moves.
        stance.RelativePosition = strip.ClampInBounds(strip.Transform.PointToLocal(anchor));
        if (way.Length() <= Traverse.MIN_DISTANCE_TRANSITION)
            return;

        // On false, GetRotation gives the identity and not a usable facing, so the character's own
        // rotation takes its place for choosing the clip's side.
        if (!GetRotation(strip, character.Transform.Forward, 0f, out Quaternion facing))
            facing = character.Transform.Rotation;
        try
        {
            await OnTransition(m_EnterAnimations.Get(way, facing), character, strip, transition, cancel);
        }
        finally
        {
            // The loop can end in mid-slide, which would leave the flag set.
            stance.InInteractiveTransition = false;
        }
    }

    /// <summary>Carries the character to its place over the exit clip, or else the transition in, and lets the enter clip play out.</summary>
    private async Task OnTransition(
        AnimationClip? enterAnimation,
        Character character,
        TraverseInteractive traverseInteractive,
        InteractiveTransitionData transition,
        ICancellationToken cancel
    )
    {
        AnimationClip? exitAnimation = transition.ExitAnimation;
        float exitLength = transition.ExitAnimationLength;
        float start = character.Time;
        // An exit clip of 0.6 s and an enter clip of 1 s with a TransitionOut of 0.2 s make 0.6 +
        // 0.8 = 1.4 s, unless TransitionIn is longer.
        float total = MathF.Max(
            exitLength + MathF.Max((enterAnimation?.Length ?? 0f) - TransitionOut, 0f),
            TransitionIn
        );
        float move = exitAnimation is null ? TransitionIn : exitLength;
        // After an exit clip of 0.6 s the enter clip starts past 0.5 s; without one it starts on
        // the first frame later than the start.
        float enterStart = start + MathF.Max(exitLength - EXIT_TRANSITION, 0f);
        Vector3 startPoint = CharacterPosition(character);
        Quaternion startRotation = character.Transform.Rotation;
        TraversalStance stance = TraversalStance.Of(character);

        while (MayGoOn(character, cancel) && character.Time < start + total)
        {
            float now = character.Time;
            if (exitAnimation is not null && now > start)
            {
                // The exit clip must be tested before the enter clip: enterAnimation is set to
                // null once played, and would then look as if there were none to overlap this
                // fade.
                PlayTransitionClip(character, exitAnimation, enterAnimation is null ? TransitionOut : 0f);
                exitAnimation = null;
            }
            if (enterAnimation is not null && now > enterStart)
            {
                PlayTransitionClip(character, enterAnimation, TransitionOut);
                enterAnimation = null;
            }

            float t = move > 0f ? Scalars.Clamp01((now - start) / move) : 1f;
            float eased = m_TransitionEase.Evaluate(t);
            // Turns false on arrival, although the enter clip may still be playing.
            stance.InInteractiveTransition = t < 1f;
            PlaceAnchor(
                character,
                Vectors.Lerp(startPoint, traverseInteractive.Transform.PointToWorld(stance.RelativePosition), eased)
            );
            if (GetRotation(traverseInteractive, character.Transform.Forward, 0f, out Quaternion facing))
                character.Driver.SetRotation(Rotations.Slerp(startRotation, facing, eased));
            await TaskQueue.NextFrame();
        }
    }
}
