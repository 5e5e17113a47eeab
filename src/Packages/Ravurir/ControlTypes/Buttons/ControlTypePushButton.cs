/*
 * Turns touches into a button value: Momentary holds 1 until the last finger ends, PressPulse
 * drops it right after the press, and ReleasePulse raises and drops it at the release.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PushButton")]
[Category("Push Button")]
[Description(
    "A control type that simulates the behavior of a physical key or button providing simple, discrete input for triggering actions like jumping, shooting, or interacting with in-game objects."
)]
[Image(typeof(IconPushButton))]
public sealed class ControlTypePushButton : TButtonType
{
    public override void InteractBeforeBegin(Touch touch)
    {
        if (IsFirstPress && Execution != InputExecution.ReleasePulse)
            Value = 1f;
    }

    public override void InteractAfterBegin(Touch touch)
    {
        if (Execution == InputExecution.PressPulse)
            Value = 0f;
    }

    public override void InteractBeforeEnd(Touch touch)
    {
        // The ending finger is still counted, so a count of 1 means the last one.
        if (FingerCount > 1)
            return;
        // The setter sends each change, so the device gets 1 and then 0.
        if (Execution == InputExecution.ReleasePulse && HasReleaseInArea)
            Value = 1f;
        Value = 0f;
    }
}
