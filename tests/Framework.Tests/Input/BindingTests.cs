/*
 * Checks how bindings and input triggers turn device input into notices, runs and axis values, and
 * how paths are judged at load. Bindings are loaded as content on a small holder component, then
 * fed through the simulated devices in m_Input. Input is set first, the world is stepped to take
 * it in, and the binding is updated or read after that.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class BindingTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Input = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>A frame to a character: v presses, ^ releases, * does both, x unplugs. Notices: Start, Perform, Cancel.</summary>
    [Theory]
    [InlineData("Press", "v.^*", "SP|||SP")]
    [InlineData("Release", "v.^*", "||SP|SP")]
    [InlineData("Release", "v.x", "||SP")]
    [InlineData("WhileHeld", "v.^*", "SP|P||S")]
    [InlineData("LongPress", "v^*", "S|C|SC")]
    [InlineData("LongPress", "v...^", "S||P||")]
    public void Button_sources_raise_their_notices(string kind, string script, string expected)
    {
        m_World.FrameTime = 0.25;
        // For Press the text becomes "$Press:<Gamepad>/buttonSouth".
        ButtonBinding binding = Load($$"""{ "button": "${{kind}}:<Gamepad>/buttonSouth" }""").Button;
        string notices = "";
        binding.EventStart += () => notices += "S";
        binding.EventPerform += () => notices += "P";
        binding.EventCancel += () => notices += "C";
        binding.StartUp();

        foreach (char step in script)
        {
            // The star meets both this and the next condition, so press and release fall into one
            // frame.
            if (step is 'v' or '*')
                m_Input.Press(GamepadButtonCode.South);
            if (step is '^' or '*')
                m_Input.Release(GamepadButtonCode.South);
            if (step is 'x')
                InputDevices.Disconnect(m_Input.Gamepad.Device);
            m_World.Step();
            binding.Update();
            // A bar closes each frame, so the place of a notice tells its frame. The expected text
            // leaves out the last bar.
            notices += "|";
        }

        Assert.Equal(expected + "|", notices);
    }

    [Fact]
    public void An_input_trigger_runs_for_any_of_its_paths_unless_it_is_disabled_or_its_condition_fails()
    {
        Trigger trigger = m_World.Spawn<Trigger>(
            """
            { "components": [{
              "$type": "Trigger",
              "event": { "$type": "EventOnInput", "input": ["<Keyboard>/space", "<Mouse>/leftButton"] },
              "instructions": [
                { "$type": "InstructionRequire", "if": { "$type": "ConditionInputIsHeld", "paths": "<Keyboard>/leftshift", "not": true } },
                { "$type": "InstructionLog", "text": "ran" }
              ]
            }] }
            """
        );

        // Gives the running total of log lines, not the new ones, so an input that does nothing
        // repeats the previous number.
        int RunsAfter(Action input)
        {
            input();
            m_World.Step(3);
            return m_World.Log.Lines.Count;
        }

        Assert.Equal(1, RunsAfter(() => m_Input.Tap(KeyboardKey.Space)));
        Assert.Equal(2, RunsAfter(() => m_Input.Click(1, 1)));
        trigger.Enabled = false;
        // Space stays held from here on, so the next line shows that enabling a trigger under a
        // held key does not run it.
        Assert.Equal(2, RunsAfter(() => m_Input.Press(KeyboardKey.Space)));
        Assert.Equal(2, RunsAfter(() => trigger.Enabled = true));
        m_Input.Press(KeyboardKey.LeftShift);
        // The click does reach the trigger, but the held shift fails the requirement before the
        // log instruction.
        Assert.Equal(2, RunsAfter(() => m_Input.Click(1, 1)));
        Assert.Equal(0, m_World.AllocatedOver(10));
    }

    [Fact]
    public void A_two_axis_binding_follows_its_strongest_source_and_diagonal_keys_are_no_faster()
    {
        // The path with an unknown device is accepted beside the others and simply adds nothing.
        TwoAxisBinding binding = Load(
            """{ "twoAxis": ["$PrimaryMotion", "<Gamepad>/dpad", "<NotInThisBuild>/stick"] }"""
        ).TwoAxis;

        m_Input.TiltLeftStick(0.3f, 0f);
        m_World.Step();
        Assert.Equal(new Vector2(0.3f, 0f), binding.Read());

        // The stick is still tilted by 0.3 and loses to the keys. W and the left arrow give (-1,
        // 1), cut to length 1 instead of 1.41.
        m_Input.Press(KeyboardKey.W);
        m_Input.Press(KeyboardKey.LeftArrow);
        m_World.Step();
        Assert.Equal(0f, Vector2.Distance(Vector2.Normalize(new Vector2(-1f, 1f)), binding.Read()), 5);
    }

    /// <summary>
    /// The mistake must surface while the content is loaded, before anything is read from the
    /// binding.
    /// </summary>
    [Theory]
    [InlineData("""{ "button": "space" }""", "names no device")]
    [InlineData("""{ "button": "<Keyboard>/spcae" }""", "Did you mean 'space'?")]
    [InlineData("""{ "twoAxis": "<Gamepad>/leftStick/x" }""", "no two-axis control")]
    public void A_path_that_could_never_answer_is_rejected_at_load(string json, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Load(json)).Message);

    /// <summary>
    /// The opening brace of the fields is cut off and their closing brace ends the component, so
    /// the text must begin with its brace.
    /// </summary>
    private BindingHolder Load(string fields) =>
        m_World.Spawn<BindingHolder>($$"""{ "components": [{ "$type": "BindingHolder", {{fields[1..]}}] }""");

    private sealed class BindingHolder : Component
    {
        [Authored]
        public ButtonBinding Button { get; set; } = new();

        [Authored]
        public TwoAxisBinding TwoAxis { get; set; } = new();
    }
}
