/*
 * Tests push buttons, and skill buttons with their cooldown, by turning what happens into words
 * and comparing the whole sequence. Button edges are sampled by HearEdges once per step, while
 * skill and touch events add their words as they are raised. AssertHeard also empties the list, so
 * a later check covers only what came after the previous one. The last test pins the cooldown's
 * number format on its own.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class ButtonTests : TouchRig
{
    /// <summary>
    /// Gives the cooldown an image and a text to drive, and a zone for cancelling. The text is not
    /// empty, so a test can show that the cooldown clears it.
    /// </summary>
    private const string DISPLAY = """
        'children': [{ 'name': 'Fill', 'components': ['UiImage', '$RichText:left over'] },
                     { 'name': 'Zone', 'components': [{ '$type': 'TouchControl', 'interactable': false }] }],
        """;

    /// <summary>
    /// Each bar ends one sampled step, so "down up |" means that both edges came in the same step.
    /// The middle bars stay empty because neither the second press nor the first lift may count. A
    /// last lift at 10 is outside the button and gives no release pulse.
    /// </summary>
    [Theory]
    [InlineData("Momentary", 640, "down | | | up")]
    [InlineData("PressPulse", 640, "down up | | |")]
    [InlineData("ReleasePulse", 640, "| | | down up")]
    [InlineData("ReleasePulse", 10, "| | |")]
    public void A_push_button_answers_its_first_press_and_last_release(string mode, float liftX, string expected)
    {
        Add<ControlTypePushButton>("PushButton", $"'inputSimulate': 'jump', 'inputExecution': '{mode}'");
        TestFinger first = Press();
        HearEdges("|");
        TestFinger second = Press();
        HearEdges("|");
        Lift(first);
        HearEdges("|");
        Lift(second.MoveTo(liftX, 360));
        HearEdges();

        AssertHeard(expected);
    }

    [Theory]
    [InlineData("Momentary", "press1 tap activate:1 start release1")]
    [InlineData("PressPulse", "press1 activate:1 start tap release1")]
    [InlineData("ReleasePulse", "press1 tap activate:1 start release1")]
    public void A_skill_activates_at_full_value_and_then_cools_down(string mode, string expected)
    {
        ControlTypeSkillButton skill = AddSkill($"'inputExecution': '{mode}', 'cooldown': 1");
        Listen(Control);
        Tap();
        AssertHeard(expected);

        // This tap falls within the cooldown: the touch events still arrive, but there is no
        // activation. The run then outlasts the cooldown, which gives the reset.
        Tap();
        World.Run(1);
        AssertHeard("press1 tap multi2 release1 reset");
        Assert.Equal(0f, skill.Value);
    }

    [Fact]
    public void The_cooldown_drives_its_fill_and_text_and_keeps_its_fraction_when_the_duration_changes()
    {
        World.Spawn("""{ "name": "Tuning", "components": [{ "$type": "UiSlider", "maximum": 20, "value": 10 }] }""");
        ControlTypeSkillButton skill = AddSkill(
            "'cooldown': { 'fill': '@Fill', 'textRich': '@Fill', 'duration': { '$type': 'SliderValue', 'slider': '$Find:Tuning' } }"
        );
        (UiImage fill, RichText text) = (World.Find<UiImage>("Fill"), World.Find<RichText>("Fill"));
        Assert.Equal((true, 0f, ""), (fill.IsFilled, fill.FillAmount, text.Text));

        Tap();
        World.Run(5);
        Assert.Equal("5", text.Text);
        // Half of the 10 seconds has passed. With 20 seconds the fraction stays at 0.5, so the
        // text goes from 5 up to 10 seconds left.
        World.Find<UiSlider>("Tuning").Value = 20f;
        World.Step();
        Assert.Equal("10", text.Text);
        Assert.Equal(0.5f, fill.FillAmount, 0.01f);

        skill.ResetCooldown();
        Assert.Equal((0f, ""), (fill.FillAmount, text.Text));
        AssertHeard("activate:1 start reset");
    }

    [Theory]
    [InlineData("Game", true)]
    [InlineData("Real", false)]
    public void A_cooldown_started_before_the_first_frame_runs_on_its_own_clock(string clock, bool isStillCooling)
    {
        var skill = (ISkillType)
            World
                .Spawn<DevuvorIdedazi>(
                    $$"""
                    { "components": [{ "$type": "LocalNameVariables", "variables": { "wait": 0.5 } }, { "$type": "TouchControl",
                      "controlType": { "$type": "SkillButton", "cooldown": { "duration": "$Local:wait", "timeMode": "{{clock}}" } } }] }
                    """
                )
                .ControlType;
        // Called before any step, when the duration has to be found in a variable on the same
        // object.
        skill.StartCooldown(force: false);
        // Game time stands still from here on, so that cooldown can never end, while the real
        // clock passes the 0.5 seconds during the run.
        FrameClock.TimeScale = 0f;
        World.Step();
        Assert.True(skill.IsCooldown);
        World.Run(1);
        Assert.Equal(isStillCooling, skill.IsCooldown);
    }

    [Fact]
    public void A_press_made_during_the_cooldown_stays_void_whatever_else_is_touched()
    {
        AddSkill("'cooldown': 0.2").StartCooldown(force: false);
        TestFinger finger = Press();
        // The cooldown is over before the finger lifts. The press began during it, so the lift
        // must not activate, nor may the unrelated tap in between revive it.
        World.Run(0.3);
        Tap(10, 10);
        Lift(finger);

        AssertHeard("start reset");
    }

    [Fact]
    public void A_manual_cooldown_started_by_the_activation_ends_the_tap_once()
    {
        ControlTypeSkillButton skill = AddSkill("'cooldown': { 'isManual': true }");
        // Starts the cooldown from inside the activation, while the tap is still being handled.
        // The release must come once, after the start.
        skill.EventActivateSkill += () => skill.StartCooldown(force: true);
        Listen(Control);
        Tap();

        AssertHeard("press1 tap activate:1 start release1");
    }

    [Fact]
    public void Nothing_activates_when_the_press_is_cancelled_or_abandoned()
    {
        ControlTypeSkillButton skill = AddSkill("'cooldown': { 'isManual': true }, 'cancellation': '@Zone'");
        Lift(Press().MoveTo(700, 360));
        Press();
        // Without force a manual cooldown does not start, which is why no start is heard.
        skill.StartCooldown(force: false);
        Press();
        skill.IsUsable = false;
        Tap();
        AssertHeard("");
        Assert.Equal(0f, skill.Value);

        skill.IsUsable = true;
        Tap();
        AssertHeard("activate:1");
    }

    /// <summary>
    /// Zeros give the least digits, as in 05, and a single digit gives the number of decimals, so
    /// {2} prints 12.35. Halves go up: 4.5 becomes 5, where rounding to even would give 4.
    /// </summary>
    [Theory]
    [InlineData("{0}", 12.345f, "12")]
    [InlineData("{0.0} {1}", 12.345f, "12.3 12.3")]
    [InlineData("{0.00} {2}", 12.345f, "12.35 12.35")]
    [InlineData("{00}", 5f, "05")]
    [InlineData("CD {0}s", 4.5f, "CD 5s")]
    [InlineData("{0.0}", 3.95f, "4")]
    [InlineData("{0.0}", 5f, "5.0")]
    [InlineData("{}", -2.5f, "-2.5")]
    [InlineData(
        "{0} seconds are left until this skill is ready",
        1e9f,
        "1000000000 seconds are left until this skill is ready"
    )]
    public void The_formatter_pads_and_rounds_half_up(string pattern, float value, string expected) =>
        Assert.Equal(expected, new CooldownFormatter().Format(pattern, value).ToString());

    private ControlTypeSkillButton AddSkill(string fields)
    {
        var skill = Add<ControlTypeSkillButton>("SkillButton", fields, DISPLAY);
        // Reads the value while the event is being raised, so activate:1 proves that the skill was
        // at full value at that moment.
        skill.EventActivateSkill += () => Heard.Add($"activate:{skill.Value}");
        skill.EventStartCooldown += () => Heard.Add("start");
        skill.EventResetCooldown += () => Heard.Add("reset");
        return skill;
    }

    /// <summary>
    /// Steps first, because the edges describe the step just taken. The words in then follow the
    /// edges and mark where the step ended.
    /// </summary>
    private void HearEdges(params string[] then)
    {
        World.Step();
        if (Button("jump").WentDown)
            Heard.Add("down");
        if (Button("jump").WentUp)
            Heard.Add("up");
        Heard.AddRange(then);
    }
}
