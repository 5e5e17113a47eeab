/*
 * Tests the triggers that listen to perception: which notices pass their filters, which pair of
 * objects they hand on, and how stage changes are given a direction. On creates a trigger from an
 * event text, the tests then change awareness, evidence or stimuli, and Said returns and clears
 * what the trigger logged. Because of that clearing, one trigger can be checked step by step.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

public sealed class EventTests : PerceptionFixture
{
    private const string LOG_PAIR = """["$Log:$NameOf:$Self", "$Log:$NameOf:$Target"]""";

    /// <summary>
    /// The second column names Self and then Target. Awareness and relay events pass the guard as
    /// Self, while the sensor events pass it as Target. An empty pair marks a filter on target,
    /// tag, noise, scent or detection that the stimuli below do not match.
    /// </summary>
    [Theory]
    [InlineData("\"$OnAwarenessLevel:@Guard\"", "Guard Player")]
    [InlineData("\"$OnAwarenessStage:@Guard\"", "Guard Player")]
    [InlineData("\"$OnRelayedAwareness:@Guard\"", "Guard Friend")]
    [InlineData("\"$OnRelayedEvidence:@Guard\"", "Guard Friend")]
    [InlineData("\"$OnNoticeEvidence:@Guard\"", "Guard Door")]
    [InlineData("\"$OnTamperEvidence:@Door\"", "Door Door")]
    [InlineData("\"$OnHear:@Guard\"", "Script Guard")]
    [InlineData("\"$OnSee:@Guard\"", "Script Guard")]
    [InlineData("\"$OnSmell:@Guard\"", "Script Guard")]
    [InlineData("""{ "$type": "OnAwarenessLevel", "perception": "@Guard", "target": "@Door" }""", "")]
    [InlineData("""{ "$type": "OnSee", "perception": "@Guard", "target": "@Door" }""", "")]
    [InlineData("""{ "$type": "OnNoticeEvidence", "perception": "@Guard", "tag": "window" }""", "")]
    [InlineData("""{ "$type": "OnTamperEvidence", "evidence": "@Door", "detection": "OnRestore" }""", "")]
    [InlineData("""{ "$type": "OnHear", "perception": "@Guard", "noise": "bell" }""", "")]
    [InlineData("""{ "$type": "OnSmell", "perception": "@Guard", "scent": "cheese" }""", "")]
    public void Each_event_filters_passes_its_pair_and_is_silent_while_off(string eventUnit, string pair)
    {
        Perception guard = AddPerceiver(""" "$See", "$Hear", "$Smell" """);
        Perception friend = AddPerceiver(name: "Friend");
        Evidence door = Add("[1, 0, 1.5]", "\"Evidence:door\"", "Door").Get<Evidence>()!;
        // The slice strips the brackets from LOG_PAIR so that a wait can be appended to its list.
        // The wait outlasts the three steps, so the first run is still open when a sensor reports
        // again and the pair is logged once.
        Trigger trigger = On(eventUnit, $"[{LOG_PAIR[1..^1]}, \"$Wait:5\"]");

        // The round with the trigger off comes first, so anything it wrongly kept for later would
        // show in the second.
        foreach (bool isOn in (bool[])[false, true])
        {
            trigger.Enabled = isOn;
            friend.SetAwareness(Player, 0.3f);
            // The text differs between rounds, False and then True, so the relay has new evidence
            // to pass on in both.
            friend.SetEvidence($"{isOn}");
            friend.RelayAwareness(guard);
            friend.RelayEvidence(guard);
            Do("""["$TamperEvidence:@Door", "$EmitNoise", { "$type": "EmitScent", "source": "@Guard" }]""");
            World.Step(3);
            Assert.Equal(isOn ? pair : "", Said());

            // The trigger goes off before the door and the awareness are put back, so the
            // resetting is not logged and the next round finds changes to make.
            trigger.Enabled = false;
            door.IsTampered = false;
            World.Step(2);
            guard.SetAwareness(Player, 0f);
        }
    }

    /// <summary>
    /// The levels pass through None, Suspicious, Alert, Aware, Alert, Suspicious and None, numbered
    /// from 1. Alert is entered from below at step 3 and from Aware at step 5; telling these apart
    /// needs the previous stage even when the mask leaves it out.
    /// </summary>
    [Theory]
    [InlineData("", "2 6")]
    [InlineData("\"stage\": \"Alert\", \"when\": \"OnIncrease\"", "3")]
    [InlineData("\"stage\": \"Alert\", \"when\": \"OnDecrease\"", "5")]
    [InlineData("\"stage\": [\"None\", \"Suspicious\", \"Alert\", \"Aware\"], \"when\": \"OnIncrease\"", "2 3 4")]
    public void The_direction_of_a_stage_change_counts_stages_outside_the_mask(string fields, string steps)
    {
        Perception guard = AddPerceiver();
        On($$"""{ "$type": "OnAwarenessStage", "perception": "@Guard", {{fields}} }""", "\"$Log:fired\"");

        float[] levels = [0.01f, 0.3f, 0.7f, 1f, 0.7f, 0.3f, 0f];
        // The query is lazy: the writes and the log reads happen in order while string.Join goes
        // through it, so it must be enumerated just once.
        IEnumerable<int> fired = Enumerable
            .Range(1, levels.Length)
            .Where(step => guard.SetAwareness(Player, levels[step - 1]) && Said() == "fired");
        Assert.Equal(steps, string.Join(' ', fired));
    }

    [Fact]
    public void The_previous_stage_is_each_targets_own_and_starts_again_with_its_awareness()
    {
        Perception guard = AddPerceiver();
        SceneObject cat = Add("[0, 0, 9]", name: "Cat");
        guard.Track(cat);
        guard.SetAwareness(Player, 1f);
        On(
            """{ "$type": "OnAwarenessStage", "perception": "@Guard", "stage": ["Suspicious", "Alert"], "when": "OnIncrease" }""",
            "\"$Log:$NameOf:$Target\""
        );

        // The Player falls from Aware to Alert, which is no increase although the trigger was
        // created after the rise. The cat's first rise must be compared with its own None and not
        // with the Player's stage.
        guard.SetAwareness(Player, 0.7f);
        guard.SetAwareness(cat, 0.3f);
        Assert.Equal("Cat", Said());

        // Tracking anew and switching off and on both return the previous stage to None, so 0.3
        // counts as an increase after each. Compared with the earlier Aware it would be a decrease
        // and stay silent.
        guard.Untrack(Player);
        guard.Track(Player);
        guard.SetAwareness(Player, 0.3f);
        guard.SetAwareness(Player, 1f);
        guard.Enabled = false;
        guard.Enabled = true;
        guard.SetAwareness(Player, 0.3f);
        Assert.Equal("Player Player", Said());
    }
}
