using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.GameTests;

public sealed class KeepHeroTests : KeepCastFixture
{
    [Theory]
    [InlineData("$Local:$Player.muted")]
    [InlineData("$Global:paused")]
    public void Muted_he_answers_nothing_not_even_the_press_that_ends_it(string flag)
    {
        World.Spawn(
            $$"""
            { "components": [{ "$type": "Trigger", "event": "$EventOnInput:<Gamepad>/buttonEast", "instructions": "$Toggle:{{flag}}" }] }
            """
        );
        Do($"\"$Toggle:{flag}\"");
        Vector3 start = Player.Feet.Horizontal();

        Hands.TiltLeftStick(0, 1);
        Hands.Tap(GamepadButtonCode.West);
        World.Run(0.2);
        Assert.Equal(MeleePhase.None, PhaseOf(Player));
        Hands.TiltLeftStick(0, 0);
        Hands.Tap(GamepadButtonCode.East);
        World.Run(0.5);
        Assert.Equal(start, Player.Feet.Horizontal());

        Hands.Tap(GamepadButtonCode.West);
        World.Run(0.1);
        Assert.Equal(MeleePhase.Anticipation, PhaseOf(Player));
    }

    /// <summary>
    /// Two taps of J that fall in one frame, at 20 frames a second, start one cut: the buffer of the melee stance holds one
    /// pending key, so two taps before the first is taken are one press whatever the frames, as the last two rows show
    /// with the taps a frame apart. A frame of 50 ms is shorter than any finger needs between two presses of one key.
    /// </summary>
    [Theory]
    [InlineData("JJ", 1)]
    [InlineData("J J", 2)]
    [InlineData("J JJ", 2)]
    [InlineData("J J J", 2)]
    public void Taps_of_strike_in_one_frame_are_one_press_as_taps_that_wait_in_the_buffer_together_are(
        string taps,
        int cuts
    )
    {
        World.FrameTime = 1.0 / 20;
        World.Run(1);
        int used = 0;
        void Used(MeleeKey key) => used++;
        MeleeStance.Of(Player).Attacks.Input.EventUseExecute += Used;
        foreach (char tap in taps)
        {
            if (tap == 'J')
                Hands.Tap(KeyboardKey.J);
            else
                World.Step();
        }
        World.Run(3);
        MeleeStance.Of(Player).Attacks.Input.EventUseExecute -= Used;
        Assert.Equal(cuts, used);
    }

    /// <summary>
    /// A finisher or a heavy blow is his to its end, a quarter of a second after it strikes, so that a tap of strike too
    /// many opens the next combo. A dodge or a block pressed in it, in its wind-up, its stroke or after, is kept until
    /// then and not lost: one told to break a guard with heavy blows can still step out of the answer that he sees
    /// coming, or be guarding when his blow is over. A block tapped there is a brief guard, held there a guard until it
    /// is let go; one pressed as an ordinary cut is on its way comes as soon as the cut has struck.
    /// </summary>
    [Theory]
    [InlineData("cut-3", MeleePhase.Anticipation, 60, "dodge")]
    [InlineData("cut-3", MeleePhase.Recovery, 30, "dodge")]
    [InlineData("heavy", MeleePhase.Strike, 30, "dodge")]
    [InlineData("heavy", MeleePhase.Recovery, 60, "dodge")]
    [InlineData("cut-1", MeleePhase.Anticipation, 60, "tapped block")]
    [InlineData("cut-3", MeleePhase.Strike, 30, "tapped block")]
    [InlineData("cut-3", MeleePhase.Recovery, 60, "tapped block")]
    [InlineData("heavy", MeleePhase.Strike, 60, "tapped block")]
    [InlineData("heavy", MeleePhase.Recovery, 30, "tapped block")]
    [InlineData("cut-3", MeleePhase.Anticipation, 30, "held block")]
    [InlineData("heavy", MeleePhase.Recovery, 60, "held block")]
    public void A_dodge_or_block_pressed_in_his_finisher_or_heavy_blow_comes_as_soon_as_it_is_over(
        string blow,
        MeleePhase pressedIn,
        int framesPerSecond,
        string answer
    )
    {
        World.FrameTime = 1.0 / framesPerSecond;
        World.Run(1);
        ControlScheme keys = ControlScheme.For("keyboard", World, Hands);
        string Skill() => MeleeStance.Of(Player).Attacks.ComboSkill?.Name ?? "";
        int cuts = blow == "heavy" ? 0 : blow[^1] - '0';
        if (blow == "heavy")
            keys.Tap(HeroMove.Heavy);
        for (int cut = 0; cut < cuts; cut++)
        {
            keys.Tap(HeroMove.Strike);
            if (cuts > 1)
                World.Run(0.3);
        }
        World.Until($"the {blow} is in its {pressedIn}", () => Skill() == blow && PhaseOf(Player) == pressedIn);
        bool isDodge = answer == "dodge";
        if (answer == "held block")
            keys.Hold(HeroMove.Block, true);
        else
            keys.Tap(isDodge ? HeroMove.Dodge : HeroMove.Block);

        bool Answered() => isDodge ? Player.Dash.IsDashing : Player.Combat.Guard.IsRaised;
        double struckAt = double.NaN;
        for (double until = World.Time.Seconds + 1.5; !Answered(); World.Step())
        {
            Assert.True(World.Time.Seconds < until, $"A {answer} from the {pressedIn} of the {blow} never came.");
            if (double.IsNaN(struckAt) && Skill() == blow && PhaseOf(Player) == MeleePhase.Recovery)
                struckAt = World.Time.Seconds;
        }
        Assert.InRange(World.Time.Seconds - struckAt, 0, 0.3);
        if (isDodge)
            return;

        double raisedAt = World.Time.Seconds;
        World.Until("the guard goes down", () => !Player.Combat.Guard.IsRaised || World.Time.Seconds > raisedAt + 1.2);
        if (answer == "tapped block")
            Assert.InRange(World.Time.Seconds - raisedAt, 0.35, 0.5);
        else
        {
            Assert.True(
                Player.Combat.Guard.IsRaised,
                $"The guard held up went down {World.Time.Seconds - raisedAt:0.00} s after it rose."
            );
            keys.Hold(HeroMove.Block, false);
            World.Step();
            Assert.False(Player.Combat.Guard.IsRaised);
        }
    }

    [Theory]
    [InlineData(100f, false, true)]
    [InlineData(100f, true, false)]
    [InlineData(0f, false, false)]
    public void A_click_strikes_unless_it_is_on_a_button_or_plays_a_finger(float offset, bool isFinger, bool strikes)
    {
        World.Spawn(
            """{ "template": "ui/canvas", "children": [{ "name": "Menu button", "template": "ui/button" }] }"""
        );
        if (isFinger)
            TouchSimulation.Enable();
        World.Step();

        Vector2 button = World.ScreenPointOf("Menu button");
        Hands.Click(button.X, button.Y + offset);
        World.Run(0.1);

        Assert.Equal(strikes, PhaseOf(Player) == MeleePhase.Anticipation);
    }

    [Theory]
    [InlineData("attack", 0.05, "cut-1")]
    [InlineData("heavy", 0.05, "heavy")]
    [InlineData("heavy", 0.8, "release")]
    public void An_on_screen_button_strikes_and_charges(string control, double held, string skill)
    {
        TestFinger finger = TouchButtonFor(control);
        World.Run(held);
        finger.Lift();
        World.Run(0.1);

        Assert.Equal(skill, MeleeStance.Of(Player).Attacks.ComboSkill?.Name);
    }

    [Fact]
    public void An_on_screen_button_holds_the_shield_up_until_it_is_let_go()
    {
        TestFinger finger = TouchButtonFor("block");
        World.Run(1);
        Assert.True(Player.Combat.Guard.IsRaised);

        finger.Lift();
        World.Run(0.1);
        Assert.False(Player.Combat.Guard.IsRaised);
    }

    [Fact]
    public void Potions_heal_are_not_wasted_at_full_health_and_run_out()
    {
        List<double> healed = [];
        foreach (double health in (double[])[100, 80, 10, 10, 10])
        {
            SetLocal(Player, "health", health);
            Hands.Tap(KeyboardKey.R);
            World.Run(1.2);
            healed.Add(HealthOf(Player));
        }

        Assert.Equal([100, 100, 60, 60, 10], healed);
    }

    [Fact]
    public void Climbing_ends_sneaking_and_puts_the_sword_away_until_the_top()
    {
        PutPlayerAt(-2, 0, 26.5f);
        Hands.Tap(KeyboardKey.C);
        WalkTo(-2, 27.6f);
        Hands.Tap(KeyboardKey.F);
        World.Run(0.8);
        Hands.Tap(KeyboardKey.J);
        World.Run(0.1);
        Assert.Equal((MeleePhase.None, false), (PhaseOf(Player), Player.PartNamed("RightGrip").IsActive));

        Hands.TiltLeftStick(0, 1);
        World.Until("he has his sword again", () => Player.PartNamed("RightGrip").IsActive);
        Assert.Equal(5, Player.Motion.LinearSpeed);
    }

    [Theory]
    [InlineData(-8.6f, 7.5f, 90)] // His back to one side of the cart,
    [InlineData(-11.4f, 7.5f, -90)] // to the other,
    [InlineData(-9.15f, 9.55f, 0)] // and to its tail, beside the heap of hay on the ground.
    public void Falling_with_his_back_to_the_hay_cart_he_lies_beside_it_and_not_in_it(float x, float z, int facing)
    {
        Dismiss("Fighter 1", "Fighter 2", "Patrol", "Lookout");
        World.Spawn(
            $$"""{ "name": "Beside the cart", "position": [{{x}}, 0, {{z}}], "rotation": {{facing}}, "components": ["Marker"] }"""
        );
        Do("""{ "$type": "Teleport", "location": "@Beside the cart" }""");
        SetLocal(Player, "health", 0.0);
        World.Run(2.5);

        // A line from high above each part of his body down to it crosses the cart's surface if that part lies within.
        var drawn = new DrawnSolids(Player);
        foreach (Bone bone in (Bone[])[Bone.Hips, Bone.Chest, Bone.Head, Bone.LeftHand, Bone.RightHand])
        {
            Vector3 part = Player.GetBone(bone)!.Position;
            Assert.True(
                drawn.FindBetween(part + Vectors.Up * 4f, part) is not { Name: "Hay cart" },
                $"his {bone} lies in the hay cart, at {part}"
            );
        }
    }

    private TestFinger TouchButtonFor(string control)
    {
        World.Spawn(
            $$"""
            { "template": "ui/canvas", "children": [{ "name": "Thumb button", "template": "touch/button",
              "components": [{ "$type": "TouchControl", "controlType": "$PushButton:{{control}}" }] }] }
            """
        );
        World.Step(2);
        Vector2 button = World.ScreenPointOf("Thumb button");
        return Hands.Touch(button.X, button.Y);
    }
}
