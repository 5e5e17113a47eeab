/*
 * Connects the touch area's tap, slow tap, multi-tap and hold events to simulated buttons.
 * OnCreate subscribes to the events, while OnEnable and OnDisable attach and detach the inputs
 * that the handlers pulse. Tap, slow tap and hold have one input each; a multi-tap is offered to
 * every entry of an array, and each entry decides by its own tap count whether to pulse.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>Pulses a button for each interaction that the area recognises.</summary>
[ContentName("InteractionPad")]
[Category("Interaction Pad")]
[Description(
    "A control type that can simulates the behavior of a physical key or button, responding to a interactions such as Tap, Slow Tap, Multi-Tap, and Hold."
)]
[ParameterHelp("Tap", "Section for configuring the Tap interaction")]
[ParameterHelp("Slow Tap", "Section for configuring the Slow Tap interaction")]
[ParameterHelp("Multi Tap", "Section for configuring the Multi Tap interaction")]
[ParameterHelp("Hold", "Section for configuring the Hold interaction")]
[ParameterHelp("Input Simulate", "The button control path of the input control to be simulate")]
[Image(typeof(IconInteraction))]
public sealed class ControlTypeInteractionPad : TControlType
{
    [Authored]
    private InputSimulateButton? m_TapInputSimulate;

    [Authored]
    private InputSimulateButton? m_SlowTapInputSimulate;

    /// <summary>
    /// Entries may be null, as the single starting one is, so each loop checks them.
    /// </summary>
    [Authored]
    private MultiTapInputSimulate?[] m_MultiTapInputSimulates = [null];

    [Authored]
    private InputSimulateButton? m_HoldInputSimulate;

    public InputSimulateButton? TapInputSimulate => m_TapInputSimulate;
    public InputSimulateButton? SlowInputSimulate => m_SlowTapInputSimulate;
    public InputSimulateButton? HoldInputSimulate => m_HoldInputSimulate;

    /// <summary>
    /// Null for an index outside the array, negative ones included, for an empty entry, and for an
    /// entry without an input.
    /// </summary>
    public InputSimulateButton? GetMultiTapInputSimulate(int index) =>
        m_MultiTapInputSimulates.ElementAtOrDefault(index)?.InputSimulate;

    public override void OnEnable()
    {
        m_TapInputSimulate?.OnEnabled(Control);
        m_SlowTapInputSimulate?.OnEnabled(Control);
        foreach (MultiTapInputSimulate? entry in m_MultiTapInputSimulates)
            entry?.OnEnabled(Control);
        m_HoldInputSimulate?.OnEnabled(Control);
    }

    public override void OnDisable()
    {
        m_TapInputSimulate?.OnDisabled();
        m_SlowTapInputSimulate?.OnDisabled();
        foreach (MultiTapInputSimulate? entry in m_MultiTapInputSimulates)
            entry?.OnDisabled();
        m_HoldInputSimulate?.OnDisabled();
    }

    protected override void OnCreate()
    {
        TouchInteraction interaction = TouchableArea.interaction;
        // The handlers read their fields when the event comes, so an input that is not set is
        // simply skipped.
        interaction.EventTap += () => m_TapInputSimulate?.SendPulseToControl();
        interaction.EventSlowTap += () => m_SlowTapInputSimulate?.SendPulseToControl();
        interaction.EventMultiTap += OnMultiTap;
        interaction.EventHold += () => m_HoldInputSimulate?.SendPulseToControl();
    }

    private void OnMultiTap(int tapCount)
    {
        // Several entries can answer the same event: at 4 taps, a continuous entry with a count of
        // 2 and an entry with a count of 4 both pulse.
        foreach (MultiTapInputSimulate? entry in m_MultiTapInputSimulates)
            entry?.TrySendValueToControl(tapCount);
    }

    /// <summary>
    /// Pairs a tap count with the button to pulse; the pad passes it every reported count, and the
    /// filtering is done here.
    /// </summary>
    [ParameterHelp("Tap Count", "The number of taps required to simulate input")]
    [ParameterHelp("Continuous", "Whether to not wait until the full tap sequence is performed to be executed again")]
    public sealed class MultiTapInputSimulate
    {
        [Authored]
        private int m_TapCount = 2;

        /// <summary>Fires again at every multiple of the count.</summary>
        [Authored]
        private bool m_Continuous;

        [Authored, ShortForm]
        private InputSimulateButton? m_InputSimulate;

        public InputSimulateButton? InputSimulate => m_InputSimulate;

        public void OnEnabled(EngineObject? logContext) => m_InputSimulate?.OnEnabled(logContext);

        public void OnDisabled() => m_InputSimulate?.OnDisabled();

        public void TrySendValueToControl(int tapCount)
        {
            // With a count of 2, a continuous entry pulses at 2, 4 and 6 taps, and any other only
            // at 2. The lower bound is tested first, because a count of 0 would make the remainder
            // throw.
            if (m_TapCount >= 1 && (m_Continuous ? tapCount % m_TapCount == 0 : tapCount == m_TapCount))
                m_InputSimulate?.SendPulseToControl();
        }
    }
}
