/*
 * Runs three independent gestures on one touch area, so the same fingers can drive several at
 * once. OnUpdate steps each gesture against the references it stored last, and the touch callbacks
 * only call Restart, which renews those references when the fingers change. Each gesture has its
 * own optional simulated input, attached in OnEnable and detached in OnDisable.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>
/// Pan, pinch and twist. Each needs an exact number of fingers, starts when one frame's change reaches its threshold,
/// and then reports every change until the number of fingers changes.
/// </summary>
[ContentName("GesturePad")]
[Category("Gesture Pad")]
[Description(
    "A control type that provides gesture interaction such as pan, pinch, or twist, typically involves dragging of one or more fingers across a touchable area."
)]
[ParameterHelp("Pan", "Section for configuring the panning gesture")]
[ParameterHelp("Pan/Input Simulate", "The Vector2 control path of the input control to be simulate")]
[ParameterHelp("Pan/Fingers", "The number of fingers required to activate a pan")]
[ParameterHelp("Pan/Threshold", "The minimum movement required to activate a pan")]
[ParameterHelp("Pan/Sensitivity", "The multiplier that adjusts the output delta of pan")]
[ParameterHelp("Pinch", "Section for configuring the pinch gesture")]
[ParameterHelp("Pinch/Input Simulate", "The Axis control path of the input control to be simulate")]
[ParameterHelp("Pinch/Fingers", "The number of fingers required to activate a pinch")]
[ParameterHelp("Pinch/Threshold", "The minimum movement required to activate a pinch")]
[ParameterHelp("Pinch/Sensitivity", "The multiplier that adjusts the output delta of pinch")]
[ParameterHelp("Twist", "Section for configuring the twist gesture")]
[ParameterHelp("Twist/Input Simulate", "The Axis control path of the input control to be simulate")]
[ParameterHelp("Twist/Fingers", "The number of fingers required to activate a twist")]
[ParameterHelp("Twist/Threshold", "The minimum movement required to activate a twist")]
[ParameterHelp("Twist/Sensitivity", "The multiplier that adjusts the output delta of twist")]
[Image(typeof(IconGesture))]
public sealed partial class ControlTypeGesturePad : TControlType
{
    public override void OnEnable()
    {
        m_PanInputSimulate?.OnEnabled(Control);
        m_PinchInputSimulate?.OnEnabled(Control);
        m_TwistInputSimulate?.OnEnabled(Control);
    }

    public override void OnDisable()
    {
        m_PanInputSimulate?.OnDisabled();
        m_PinchInputSimulate?.OnDisabled();
        m_TwistInputSimulate?.OnDisabled();
    }

    // A listener called by one gesture may end the fingers; the gestures after it then work from
    // the restarted state.
    public override void OnUpdate()
    {
        UpdatePan();
        UpdatePinch();
        UpdateTwist();
    }

    public override void InteractAfterBegin(Touch touch)
    {
        // A landing finger resets the device only for gestures under way, and a press that is not
        // in the area restarts nothing.
        if (HasPressInArea)
            Restart(resetsIdleGestures: false);
    }

    public override void InteractAfterEnd(Touch touch) => Restart(resetsIdleGestures: true);

    private void Restart(bool resetsIdleGestures)
    {
        // The restart methods leave these flags as the last update set them; the next update
        // clears a flag if the finger count no longer fits.
        RestartPan(IsPanning || resetsIdleGestures);
        RestartPinch(IsPinching || resetsIdleGestures);
        RestartTwist(IsTwisting || resetsIdleGestures);
    }

    // A required count of 0 or less turns the gesture off; without the first test, 0 would match a
    // pad that nobody touches.
    private bool HoldsExactly(int fingers) => fingers > 0 && FingerCount == fingers;

    /// <summary>The mean of a measure of the span between each two fingers; 0 with fewer than two.</summary>
    private float MeanOverPairs(Func<Vector2, float> measure)
    {
        float sum = 0f;
        int pairs = 0;
        // Starting j above i takes each pair once: three fingers give the pairs 0-1, 0-2 and 1-2.
        for (int i = 0; i < FingerCount; i++)
        {
            for (int j = i + 1; j < FingerCount; j++, pairs++)
                sum += measure(TouchableArea.GetFingerPosition(i) - TouchableArea.GetFingerPosition(j));
        }
        // Without a pair this divides 0 by 1, where 0 by 0 would give NaN.
        return sum / Math.Max(pairs, 1);
    }
}
