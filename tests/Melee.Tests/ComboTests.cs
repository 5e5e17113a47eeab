/*
 * Checks how taps, charges and cancels move a hero through a weapon's combo tree. The constructor
 * arms the hero with TREE; tests then feed keys to the stance, advance the world frame by frame
 * and read the running skill through Playing. A key is buffered, not acted on at once, so time
 * must pass before its effect can be seen. The times rest on the fixture's clip, which is locked
 * from 0.2 to 0.7 seconds.
 */
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.MeleeTests;

public sealed class ComboTests : MeleeFixture
{
    /// <summary>
    /// Order and nesting matter here. The child on C is shadowed by the AnyTime root on C, the
    /// first two D roots are unusable (disabled, or their condition fails), and the last D root is
    /// usable but has no skill. An item without a key answers to A, and one without a mode to a
    /// tap.
    /// </summary>
    private const string TREE = """
        [
          { "item": "t/one", "children": [
            { "item": { "skill": "t/late", "hasDelay": 0.7 } },
            { "item": "t/two" },
            { "item": { "key": "B", "skill": "t/branch" } },
            { "item": { "key": "C", "skill": "t/shadowed" } } ] },
          { "item": { "key": "C", "when": "AnyTime", "skill": "t/any" } },
          { "item": { "key": "D", "isDisabled": true, "skill": "t/shadowed" } },
          { "item": { "key": "D", "conditions": "$IsDead", "skill": "t/shadowed" } },
          { "item": { "key": "D" } },
          { "item": { "mode": "Charge", "timeout": 0.5, "skill": "t/charged" }, "children": [
            { "item": { "key": "B", "mode": "Charge", "timeout": 0, "skill": "t/branch" } } ] },
          { "item": { "key": "E", "mode": "Charge", "timeout": 0.5, "autoRelease": true, "skill": "t/charged" } }
        ]
        """;

    public ComboTests()
    {
        // A transitionOut of 0 lets these skills run their full second instead of ending at 0.75,
        // so t/one is still playing when a tap at 0.8 arrives.
        foreach (string name in "one two late branch any shadowed".Split(' '))
            AddSkill(name, """ "transitionOut": 0 """);
        AddSkill("charged", """ "charge": { "state": { "clip": "t/clip" } } """);
        Arm(Hero);
        Arm(Hero, $$""" "combos": { "combosFrom": "Embedded", "combosEmbed": {{TREE}} } """);
    }

    [Theory]
    [InlineData(MeleeKey.A, 0.5, "two")]
    [InlineData(MeleeKey.A, 0.8, "late")]
    [InlineData(MeleeKey.B, 0.5, "branch")]
    [InlineData(MeleeKey.C, 0.5, "any")]
    [InlineData(MeleeKey.H, 0.5, null)]
    [InlineData(MeleeKey.B, 0.1, "one")]
    public void A_second_tap_waits_out_the_locked_span_unless_it_expires(MeleeKey key, double after, string? expected)
    {
        // A tapped at 0.5 gives t/two, as t/late asks for a delay of 0.7; at 0.8 t/late qualifies
        // and comes first. H has no item, yet its tap still ends t/one. B tapped at 0.1 has
        // expired when the lock ends, so t/one simply goes on.
        Stance.InputExecute(MeleeKey.A);
        World.Run(after);
        Stance.InputExecute(key);
        // This stops at 0.69, just inside the lock. For a tap at 0.8 the difference is negative
        // and is held at zero, and t/one still plays because no update has taken the tap yet.
        World.Run(Math.Max(0.69 - after, 0));
        Assert.Equal("one", Playing);

        World.Step(4);
        Assert.Equal(expected, Playing);
    }

    [Fact]
    public void A_tap_that_no_usable_item_answers_is_announced_and_spent()
    {
        SpawnTrigger("\"$Log:used\"", "\"$OnInputExecute:D\"");
        Stance.InputExecute(MeleeKey.A);
        // D follows A with no step between them and takes its place in the buffer; were A still
        // waiting, t/one would be playing below.
        Stance.InputExecute(MeleeKey.D);
        World.Step(3);

        Assert.Null(Playing);
        Assert.Equal("used", Said());
    }

    [Theory]
    [InlineData(0.05, "one")]
    [InlineData(0.4, "one")]
    [InlineData(0.6, "charged")]
    public void A_release_completes_a_charge_only_after_its_timeout_and_never_leaves_the_pose(
        double held,
        string expected
    )
    {
        // The guard is up beforehand to show that starting a charge lowers it. The charge pose
        // occupies place 6 of the states, which must be free again after the release.
        Hero.Combat.Guard.Raise();
        Stance.InputCharge(MeleeKey.A);
        World.Run(held);
        Assert.Equal(MeleePhase.Charge, Stance.CurrentPhase);
        Assert.False(Hero.Combat.Guard.IsRaised || Hero.Animation.States.IsFree(6));

        // Letting go before the 0.5 second timeout counts as a plain tap and plays t/one; holding
        // for 0.6 plays t/charged.
        Stance.InputExecute(MeleeKey.A);
        World.Run(0.2);
        Assert.Equal(expected, Playing);
        Assert.True(Hero.Animation.States.IsFree(6));
    }

    [Fact]
    public void A_charge_can_release_itself()
    {
        Stance.InputCharge(MeleeKey.E);
        // The timeout of 0.5 seconds spans 32 frames of 1/64, and the skill is seen in the next
        // one.
        Assert.Equal(33, World.Until("the charge goes off", () => Playing == "charged"));
    }

    [Theory]
    [InlineData(MeleeKey.B, "branch")]
    [InlineData(MeleeKey.C, null)]
    public void A_second_charge_key_chains_on_or_ends_the_charge(MeleeKey key, string? charging)
    {
        Stance.InputCharge(MeleeKey.A);
        World.Step();
        // B matches the charge child under t/charged, whereas no charge item answers C. t/branch
        // defines no charge pose, so place 6 of the states is free in both cases.
        Stance.InputCharge(key);
        World.Run(0.6);

        Assert.Equal(charging, Stance.Attacks.ChargeSkill?.Name);
        Assert.Equal(charging is not null, Hero.Busy.IsAnyBusy);
        Assert.True(Hero.Animation.States.IsFree(6));
    }

    [Theory]
    [InlineData(0.1, false, null)]
    [InlineData(0.5, true, null)]
    [InlineData(0.5, false, "two")]
    public void A_successful_cancel_drops_the_buffered_key_and_a_refused_one_keeps_it(
        double at,
        bool isForced,
        string? expected
    )
    {
        // A cancel at 0.1 precedes the lock and succeeds, taking the second A with it. At 0.5 a
        // plain cancel is refused, so that tap survives and becomes t/two, while a forced one
        // ignores the lock.
        Stance.InputExecute(MeleeKey.A);
        World.Run(at);
        Stance.InputExecute(MeleeKey.A);
        if (isForced)
            Stance.ForceCancel();
        else
            Do("\"$TryCancel\"");

        // Only the first row expects true: the condition reports a successful $TryCancel, not a
        // forced cancel.
        Assert.Equal(!isForced && expected is null, Holds("\"$WasCanceled\""));
        World.Run(0.3);
        Assert.Equal(expected, Playing);
    }

    [Fact]
    public void The_buffer_window_decides_how_long_a_key_lives()
    {
        Do("""[{ "$type": "SetBufferWindow", "bufferWindow": -1 }, "$InputExecute:A"]""");
        World.Run(1);
        Assert.Null(Playing);

        // No key is pressed again. The A from a second ago still sits in the buffer and is
        // measured against the window of the moment, so widening it to 2 seconds brings the key
        // back to life.
        Do("""{ "$type": "SetBufferWindow", "bufferWindow": 2 }""");
        World.Step();
        Assert.Equal("one", Playing);
    }

    [Fact]
    public void Saving_takes_the_delay_off_roots_only()
    {
        var combos = Content.Parse<Combos>(
            """{ "combos": [{ "item": { "key": "B", "hasDelay": 0.3 }, "children": [{ "item": { "hasDelay": 0.4 } }] }] }"""
        );
        var root = System.Text.Json.Nodes.JsonNode.Parse(ContentWriter.ToJson(combos))!["combos"]![0]!;

        Assert.False((bool)root["item"]!["hasDelay"]!["isOn"]!);
        Assert.True((bool)root["children"]![0]!["item"]!["hasDelay"]!["isOn"]!);
        // The child's parent data describe the root: its key B, with the default tap mode and
        // order.
        int child = combos.Get.Children(combos.Get.RootIds[0])[0];
        Assert.Equal([new(MeleeKey.B, MeleeMode.Tap, MeleeExecute.InOrder)], combos.Get.GetParentData(child));
    }

    /// <summary>
    /// A cancel asked for in the frame in which the locked span runs out, before the machine's update, is refused while
    /// a tap waits that the update will chain. At a low frame rate the span runs out well before such a frame, and the
    /// cancel used to win there and drop the tap.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(64)]
    public void A_cancel_asked_for_as_the_locked_span_runs_out_does_not_beat_the_tap_that_waits_for_it(
        int framesPerSecond
    )
    {
        // The cancel lock starts at 0.2 and lasts 0.52 seconds. At 20 frames a second that ends
        // between the frames at 0.70 and 0.75.
        const float LOCKED_UNTIL = 0.72f;
        foreach (string name in "locked follow".Split(' '))
            AddSkill(
                name,
                """ "transitionOut": 0, "meleeSequence": { "cancel": { "start": 0.2, "duration": 0.52 } } """
            );
        Arm(
            Hero,
            """
            "combos": { "combosFrom": "Embedded", "combosEmbed": [
              { "item": { "key": "G", "skill": "t/locked" }, "children": [{ "item": { "key": "G", "skill": "t/follow" } }] } ] }
            """
        );
        World.FrameTime = 1.0 / framesPerSecond;
        Stance.InputExecute(MeleeKey.G);
        World.Step();
        float start = Hero.Time;
        World.Run(0.5);
        Stance.InputExecute(MeleeKey.G);
        // Stops one frame short, so that the next step is the one that crosses the end of the
        // lock.
        while (Hero.Time + World.FrameTime - start < LOCKED_UNTIL)
            World.Step();

        // Spawned only now, so that no earlier update can ask for the cancel. It asks in each
        // $OnUpdate, including the frame that matters.
        SpawnTrigger("""{ "$type": "TryCancel", "character": "$Player" }""", "\"$OnUpdate\"");
        World.Step();
        Assert.Equal("follow", Playing);
    }
}
