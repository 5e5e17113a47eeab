/*
 * Plays a clip through the character's gestures, with settings resolved at the start. The
 * resulting operation is either watched by WaitFor, which holds up the list, or let go of at once
 * while the clip plays on.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("PlayGesture")]
[Category("Characters/Animation/Play Gesture")]
[Description("Plays a clip once on a character")]
[Icon(typeof(IconWave), ThemeColor.Green)]
public sealed class InstructionCharacterPlayGesture : CharacterInstruction
{
    [Authored]
    private AnimationClip? m_Clip;

    [Authored]
    private BodyMask? m_Mask;

    [Authored]
    private AnimationBlend m_Blend = AnimationBlend.Blend;

    [Authored]
    private NumberProperty m_Speed = new(1);

    [Authored]
    private float m_Delay;

    [Authored]
    private bool m_UsesRootMotion;

    [Authored]
    private float m_TransitionIn = 0.1f;

    [Authored]
    private float m_TransitionOut = 0.2f;

    [Authored]
    private bool m_Wait = true;

    public override string Title => $"Play {EditorTexts.Of(m_Clip)} on {m_Character}";

    protected override Operation Run(Character character, SelfTargetPair pair)
    {
        float speed = m_Speed.GetSingle(pair);
        // No clip, or a speed of 0 or less, skips the gesture: a clip that does not advance would
        // not reach its end, and a waiting list would be stuck.
        if (m_Clip is null || speed <= 0f)
            return Operation.Completed;

        // The clip's length goes in unscaled, next to the speed; at speed 2 a 3-second clip is
        // still passed as 3.
        var settings = new GestureSettings(
            m_Clip.Length,
            m_Delay,
            speed,
            m_UsesRootMotion,
            m_TransitionIn,
            m_TransitionOut
        );
        Operation gesture = character.Animation.Gestures.Play(m_Clip, m_Mask, m_Blend, settings);
        if (m_Wait)
            return WaitFor(gesture);

        // The operation must be let go of here too, since nobody awaits it.
        gesture.Forget(character);
        return Operation.Completed;
    }

    // A cancelled list stops waiting at once, and the gesture is let go of, which gives it back to its pool.
    private async Operation WaitFor(Operation gesture)
    {
        // Polls the gesture instead of awaiting it, so the wait can end before the gesture does.
        await WaitUntil(static gesture => gesture.IsCompleted, gesture);
        gesture.Forget();
    }
}
