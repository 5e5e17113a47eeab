using Zorvane.Runtime.Inventory;
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.GameTests;

public sealed class KeepDuelTests : KeepCastFixture
{
    public KeepDuelTests() => PutPlayerAt(-1.7f, 0, 51.7f);

    private const double POTION_HEALS = 50;

    private Character Captain => Who("Captain");

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void Plain_cuts_and_potions_are_enough_though_they_cost_blood(int framesPerSecond)
    {
        World.FrameTime = 1.0 / framesPerSecond;
        World.Until("the duel begins", () => Global("duel"));

        double wounds = HackAt([Captain]);

        Assert.False(Player.IsDead);
        Assert.InRange(wounds, 70, 200);
        Assert.False(Global("duel"));
    }

    /// <summary>
    /// A newcomer who mashes strike and block, a press of block just after each of strike, and drinks when he is told
    /// to. A press of block does not break off the cut on its way, so his cuts land and he can win.
    /// </summary>
    [Theory]
    [InlineData(30, 0.3)]
    [InlineData(60, 0.2)]
    public void Mashing_strike_and_block_lands_the_cuts_and_wins_the_duel(int framesPerSecond, double seconds)
    {
        World.FrameTime = 1.0 / framesPerSecond;
        World.Until("the duel begins", () => Global("duel"));
        ControlScheme keys = ControlScheme.For("keyboard", World, Hands);
        for (double until = World.Time.Seconds + 90; World.Time.Seconds < until && !Player.IsDead && !Captain.IsDead; )
        {
            keys.Steer(DistanceTo(Captain) > 2.4f ? Captain.Feet - Player.Feet : Vector3.Zero);
            if (HealthOf(Player) < 45)
                keys.Tap(HeroMove.Potion);
            else
            {
                keys.Tap(HeroMove.Strike);
                World.Run(0.05);
                keys.Tap(HeroMove.Block);
            }
            World.Run(seconds);
        }

        Assert.True(
            Captain.IsDead,
            $"The captain stands with {HealthOf(Captain)}, the player with {HealthOf(Player)}."
        );
        Assert.False(Player.IsDead);
    }

    /// <summary>
    /// Each player keeps his own beat by the clock, and holds a key as long as a hand does, so that a slow machine
    /// meets him with the same fight. The bands are as wide as a start a moment later makes them at one rate: how the
    /// captain's choices fall varies a fight by some seconds and a potion or two. The masher wins, but at a price: when
    /// a finisher breaks the captain's guard he staggers and then answers with a blow, rather than raising his shield
    /// again into the next finisher.
    /// </summary>
    [Theory]
    [InlineData("answers", 20)]
    [InlineData("answers", 30)]
    [InlineData("answers", 60)]
    [InlineData("answers", 144)]
    [InlineData("mashes", 20)]
    [InlineData("mashes", 30)]
    [InlineData("mashes", 60)]
    [InlineData("mashes", 144)]
    [InlineData("cuts", 20)]
    [InlineData("cuts", 30)]
    [InlineData("cuts", 60)]
    [InlineData("cuts", 144)]
    public void Every_kind_of_player_meets_the_same_duel_at_every_frame_rate(string player, int framesPerSecond)
    {
        World.FrameTime = 1.0 / framesPerSecond;
        (double seconds, double left) = Duel(
            player == "answers" ? () => Fighter.Defeat("Captain") : () => Press(blocks: player == "mashes")
        );

        ((double From, double To) Seconds, (double From, double To) Left) band = player switch
        {
            "answers" => ((15, 23), (220, 250)),
            "mashes" => ((28, 45), (20, 160)),
            _ => ((22, 36), (50, 200)),
        };
        Assert.InRange(seconds, band.Seconds.From, band.Seconds.To);
        Assert.InRange(left, band.Left.From, band.Left.To);
    }

    /// <summary>
    /// One who stands still in the ring, calm or with his shield held, is hurt by blows a second apart or more, at most
    /// 30 in any second and a half, and every blow that lands has glinted a good 0.35 s before it: the captain may punish
    /// standing, but never in a burst that cannot be read. Enraged, his sweep is followed by a thrust, 1.2 s after it.
    /// </summary>
    [Theory]
    [InlineData(false, false, 60)]
    [InlineData(false, false, 20)]
    [InlineData(true, false, 30)]
    [InlineData(true, false, 144)]
    [InlineData(true, true, 60)]
    public void One_who_stands_in_the_ring_is_hurt_a_blow_at_a_time_and_each_glints_first(
        bool isEnraged,
        bool holdsBlock,
        int framesPerSecond
    )
    {
        World.FrameTime = 1.0 / framesPerSecond;
        World.Until("the duel begins", () => Global("duel"));
        PutPlayerAt(-2, 0, 56);
        if (isEnraged)
            SetLocal(Captain, "health", 160.0);
        SetLocal(Player, "health", 1000.0);
        Controls.Hold(HeroMove.Block, holdsBlock);
        ParticleEmitter glint = Captain.PartNamed("Glint").Get<ParticleEmitter>()!;
        double health = HealthOf(Player),
            glintedAt = double.NaN;
        List<(double At, double Wound, string Blow)> blows = [];
        for (double until = World.Time.Seconds + 25; World.Time.Seconds < until; World.Step())
        {
            if (PhaseOf(Captain) != MeleePhase.Anticipation && PhaseOf(Captain) != MeleePhase.Strike)
                glintedAt = double.NaN;
            else if (double.IsNaN(glintedAt) && glint.SceneObject.IsActive && glint.Particles.Length > 0)
                glintedAt = World.Time.Seconds;
            if (HealthOf(Player) < health)
            {
                string blow = MeleeStance.Of(Captain).Attacks.ComboSkill?.Name ?? "nothing";
                blows.Add((World.Time.Seconds, health - HealthOf(Player), blow));
                Assert.True(
                    World.Time.Seconds - glintedAt >= 0.35,
                    $"The {blow} at {World.Time.Seconds:0.00} s glinted {World.Time.Seconds - glintedAt:0.00} s before."
                );
            }
            health = HealthOf(Player);
        }

        Assert.InRange(blows.Count, 3, int.MaxValue);
        foreach ((double at, _, string blow) in blows)
        {
            (double At, double Wound, string Blow)[] burst =
            [
                .. blows.Where(other => other.At >= at && other.At < at + 1.5),
            ];
            Assert.True(
                burst.Sum(other => other.Wound) <= 30 && burst.Skip(1).All(other => other.At - at >= 1),
                $"From {at:0.00} s he lost {burst.Sum(other => other.Wound)} in 1.5 s: "
                    + string.Join(", ", burst.Select(other => $"{other.Blow} at {other.At:0.00} s"))
            );
        }
    }

    [Fact]
    public void Answering_his_glints_wins_the_duel_sooner_and_with_more_health_left_than_cutting_alone()
    {
        (double cutterSeconds, double cutterLeft) = Duel(() => HackAt([Captain]));
        StartOver();
        PutPlayerAt(-1.7f, 0, 51.7f);
        (double answererSeconds, double answererLeft) = Duel(() => Fighter.Defeat("Captain"));

        Assert.InRange(answererSeconds, 0, 0.8 * cutterSeconds);
        Assert.InRange(answererLeft, cutterLeft + 100, double.MaxValue);
    }

    /// <summary>
    /// Drawn out of his ring, he goes back to it, and calls the player in only while the player stands outside it, beyond
    /// its stone rim, as on the landing; the call goes as the player steps in.
    /// </summary>
    [Theory]
    [InlineData(-1.7f, 51.7f, -4.5f, 51f, false)]
    [InlineData(-1.7f, 51.7f, -2f, 66f, false)]
    [InlineData(-2f, 55f, -2f, 66f, false)]
    [InlineData(-2f, 47f, -2f, 66f, true)]
    public void The_captain_calls_the_player_into_the_ring_only_while_he_stands_outside_it(
        float x,
        float z,
        float captainX,
        float captainZ,
        bool isCalled
    )
    {
        World.Until("the duel begins", () => Global("duel"));
        World.Until("the captain fights", () => Local<bool>(Captain, "fighting"), 5);
        Vector3 ring = World.Find("Duel ring").Transform.Position;
        PutPlayerAt(x, 0, z);
        // Between his blows, as after one, when nothing outbids his going back.
        SetLocal(Captain, "readyAt", double.MaxValue);
        Do($$"""{ "$type": "Teleport", "character": "@Captain", "location": [{{captainX}}, 0, {{captainZ}}] }""");

        List<float> calledFrom = [];
        for (double until = World.Time.Seconds + 10; World.Time.Seconds < until; World.Step())
            if (Local<string>(Captain, "says") == "Step into the ring.")
            {
                calledFrom.Add(Vector3.Distance(Player.Feet with { Y = 0 }, ring with { Y = 0 }));
                if (isCalled)
                    break;
            }

        Assert.Equal(isCalled, calledFrom.Count > 0);
        Assert.All(calledFrom, distance => Assert.InRange(distance, RING_RADIUS, float.MaxValue));
        if (!isCalled)
            return;
        PutPlayerAt(-2, 0, 55);
        World.Step(2);
        Assert.Equal("", Local<string>(Captain, "says"));
    }

    /// <summary>To the outer edge of the stone rim round the ring.</summary>
    private const float RING_RADIUS = 7f;

    /// <summary>
    /// A dodge leans his trunk out ahead of his body, half a metre at the head: one straight at the captain stops short by
    /// that much, at any frame rate and however the captain stands, so that the joints of their trunks stay 0.15 m apart or
    /// more. Before, his head came within a tenth of a metre of the captain's.
    /// </summary>
    [Theory]
    [InlineData(30, 0.0)]
    [InlineData(30, 0.27)]
    [InlineData(60, 0.0)]
    [InlineData(60, 0.13)]
    public void A_dodge_straight_at_the_captain_stops_short_of_him_by_its_lean(int framesPerSecond, double later)
    {
        World.FrameTime = 1.0 / framesPerSecond;
        World.Run(later);
        World.Until("the duel begins", () => Global("duel"));
        ControlScheme keys = ControlScheme.For("keyboard", World, Hands);
        (float Distance, double At) least = (float.MaxValue, 0);
        for (int dodge = 0; dodge < 12 && !Player.IsDead; dodge++)
        {
            for (double until = World.Time.Seconds + 0.8; World.Time.Seconds < until; World.Step())
            {
                keys.Steer(DistanceTo(Captain) > 2f ? Captain.Feet - Player.Feet : Vector3.Zero);
                keys.Hold(HeroMove.Block, DistanceTo(Captain) <= 2f);
            }
            keys.Hold(HeroMove.Block, false);
            keys.Steer(Captain.Feet - Player.Feet);
            keys.Hold(HeroMove.Dodge, true);
            for (double until = World.Time.Seconds + 0.5; World.Time.Seconds < until; World.Step())
            {
                keys.Steer(Captain.Feet - Player.Feet);
                keys.Hold(HeroMove.Dodge, World.Time.Seconds < until - 0.4);
                if (LeastGapOfTrunks(Player, Captain) is var gap && gap < least.Distance)
                    least = (gap, World.Time.Seconds);
            }
        }
        keys.Tilt(Vector2.Zero);

        Assert.True(
            least.Distance >= 0.15f,
            $"At {least.At:F2} s their trunks' bones came within {least.Distance:F3} m."
        );
    }

    /// <summary>
    /// Held up at the captain, the run meets him and slides past, and the view comes round after him once he is behind.
    /// The run follows that turn no faster than a runner turns, so forward on the keys or the stick never turns into
    /// back at once. Before, the run came round with the view some 120° within 0.4 s.
    /// </summary>
    [Theory]
    [InlineData("keyboard", 0f, 60)]
    [InlineData("keyboard", 0f, 20)]
    [InlineData("keyboard", 0.3f, 30)]
    [InlineData("gamepad", 0f, 30)]
    [InlineData("gamepad", 0.3f, 60)]
    [InlineData("gamepad", -0.3f, 20)]
    public void Held_up_past_the_captain_the_run_does_not_turn_back_with_the_view(string device, float aside, int fps)
    {
        const double WHILE = 0.5;
        ControlScheme controls = FaceTheCaptain(device, fps);
        World.Run(1);
        List<Vector3> ways = [];
        (float Degrees, double At) most = (0f, 0);
        float nearest = float.MaxValue;
        for (double until = World.Time.Seconds + 4; World.Time.Seconds < until; )
        {
            controls.Tilt(Vector2.Normalize(new Vector2(aside, 1)));
            World.Step();
            nearest = MathF.Min(nearest, DistanceTo(Captain));
            ways.Add(Player.Input.WorldDirection.Horizontal());
            int back = (int)Math.Round(WHILE / World.FrameTime);
            if (ways.Count > back && Vectors.Angle(ways[^(back + 1)], ways[^1]) is var turned && turned > most.Degrees)
                most = (turned, World.Time.Seconds);
        }
        controls.Tilt(Vector2.Zero);

        Assert.True(nearest < 2f, $"He came no nearer the captain than {nearest:0.00} m.");
        Assert.True(most.Degrees <= 60f, $"The run turned {most.Degrees:0}° in {WHILE} s, until {most.At:0.00} s.");
    }

    /// <summary>
    /// A dodge that carries him past the captain, who then stands behind him, does not whip the view round after the
    /// captain: it comes round no faster than an eye follows. Before, it turned 46 to 106° within 0.15 s.
    /// </summary>
    [Theory]
    [InlineData("keyboard", 1.2f, 60)]
    [InlineData("keyboard", 1.2f, 30)]
    [InlineData("keyboard", -1.2f, 20)]
    [InlineData("gamepad", 1.2f, 60)]
    [InlineData("gamepad", -1.2f, 30)]
    [InlineData("gamepad", 0.6f, 20)]
    public void A_dodge_past_the_captain_does_not_whip_the_view_round_after_him(string device, float aside, int fps)
    {
        const double WHILE = 0.15;
        ControlScheme keys = FaceTheCaptain(device, fps);
        (float Degrees, double At, int Pass) most = (0f, 0, 0);
        int passes = 0;
        for (int dodge = 0; dodge < 4 && !Player.IsDead; dodge++)
        {
            World.Until(
                "he comes within a dodge of the captain",
                () =>
                {
                    keys.Steer(Captain.Feet - Player.Feet);
                    return DistanceTo(Captain) < 1.9f;
                },
                seconds: 6
            );
            Vector3 towards = (Captain.Feet - Player.Feet).Horizontal().Normalized();
            Vector3 side = Vector3.Cross(Vectors.Up, towards) * aside;
            Vector3 before = Player.Feet;
            List<float> headings = [];
            for (double until = World.Time.Seconds + 1.2; World.Time.Seconds < until; World.Step())
            {
                keys.Steer(
                    World.Time.Seconds < until - 0.9 ? Captain.Feet + towards * 2f + side - Player.Feet : Vector3.Zero
                );
                keys.Hold(HeroMove.Dodge, World.Time.Seconds < until - 1.1);
                Vector3 right = Camera.Main!.Transform.Right.Horizontal();
                headings.Add(MathF.Atan2(right.X, right.Z) / Scalars.DEGREES_TO_RADIANS);
                int back = (int)Math.Round(WHILE / World.FrameTime);
                if (
                    headings.Count > back
                    && MathF.Abs(Scalars.AngleBetween(headings[^(back + 1)], headings[^1])) is var turned
                    && turned > most.Degrees
                )
                    most = (turned, World.Time.Seconds, dodge);
            }
            if (Vector3.Dot(Captain.Feet - Player.Feet, Captain.Feet - before) < 0f)
                passes++;
            World.Run(0.6);
        }
        keys.Tilt(Vector2.Zero);

        Assert.True(
            passes >= 2 && most.Degrees <= 45f,
            $"He dodged past the captain {passes} times in 4; the view turned {most.Degrees:0}° in {WHILE} s, at {most.At:0.00} s, dodge {most.Pass}."
        );
        Assert.True(
            most.Degrees <= 45f,
            $"The view turned {most.Degrees:0}° in {WHILE} s, at {most.At:0.00} s, dodge {most.Pass}."
        );
    }

    /// <summary>In the ring before the captain, at the given frame rate, once the duel has begun and he is locked on.</summary>
    private ControlScheme FaceTheCaptain(string device, int fps)
    {
        World.FrameTime = 1.0 / fps;
        ControlScheme controls = ControlScheme.For(device, World, Hands);
        PutPlayerAt(-2, 0, 55);
        World.Until("the duel begins", () => Global("duel") && Player.Combat.Targets.Primary != null);
        return controls;
    }

    /// <summary>The least distance between a bone of one trunk, from the hips to the head, and one of the other's.</summary>
    private static float LeastGapOfTrunks(Character one, Character other)
    {
        float least = float.MaxValue;
        for (Bone mine = Bone.Hips; mine <= Bone.Head; mine++)
        for (Bone theirs = Bone.Hips; theirs <= Bone.Head; theirs++)
            least = MathF.Min(least, Vector3.Distance(one.GetBone(mine)!.Position, other.GetBone(theirs)!.Position));
        return least;
    }

    [Fact]
    public void A_parry_spends_his_guard_and_opens_him_to_light_cuts_and_he_gathers_himself_before_his_next_blow()
    {
        World.Until("the duel begins", () => Global("duel"));
        PutPlayerAt(-2, 0, 57);
        SceneObject glint = Captain.PartNamed("Glint");
        World.Until(
            "he winds up for a blow that a shield stops",
            () =>
                PhaseOf(Captain) == MeleePhase.Anticipation
                && MeleeStance.Of(Captain).Attacks.ComboSkill!.Name != "whirlwind",
            seconds: 20
        );
        glint.SetActive(false);
        World.Until("his blade glints", () => glint.IsActive);
        World.Run(0.2);
        Controls.Hold(HeroMove.Block, true);
        World.Until("he is turned aside", () => PhaseOf(Captain) == MeleePhase.Reaction);
        Controls.Hold(HeroMove.Block, false);
        Assert.Equal(0, Captain.Combat.CurrentDefense);

        Assert.Equal((18.0, true), CutOnce());
        World.Until("he winds up again", () => PhaseOf(Captain) == MeleePhase.Anticipation);
        Assert.InRange(Captain.Time, Local<double>(Captain, "reelsUntil") + 0.7, double.MaxValue);
        Assert.Equal((10.0, false), CutOnce());
    }

    [Fact]
    public void Pressed_by_cuts_he_raises_his_shield_once_his_blow_is_over_and_breaking_it_leaves_him_reeling_until_he_strikes_back()
    {
        World.Until("the duel begins", () => Global("duel"));
        PutPlayerAt(-2, 0, 57);
        World.Until("he winds up", () => PhaseOf(Captain) == MeleePhase.Anticipation, seconds: 20);
        while (HealthOf(Captain) > 300)
        {
            Controls.Tap(HeroMove.Strike);
            World.Run(0.3);
        }

        World.Until("his shield is up", () => Captain.Combat.Guard.IsRaised, seconds: 4);
        while (Captain.Combat.Guard.IsRaised)
        {
            Controls.Tap(HeroMove.Heavy);
            World.Run(0.9);
        }

        Assert.Equal(MeleePhase.Reaction, PhaseOf(Captain));
        Assert.Equal((10.0, true), CutOnce());

        // Cut all through his stagger, he answers with a blow, not with his shield raised into the next finisher.
        for (double until = World.Time.Seconds + 5; PhaseOf(Captain) != MeleePhase.Anticipation; )
        {
            Assert.False(Captain.Combat.Guard.IsRaised, "He raised his shield again before he struck back.");
            Assert.True(World.Time.Seconds < until, "He never struck back.");
            Controls.Tap(HeroMove.Strike);
            World.Run(0.3);
        }
    }

    [Theory]
    [InlineData(true, 0.15)]
    [InlineData(true, 0.35)]
    [InlineData(false, 0.2)]
    public void The_captain_varies_his_attacks_and_each_hurts_unless_its_glint_is_answered(
        bool isAnswered,
        double reactionSeconds
    )
    {
        SetLocal(Captain, "health", 100.0);
        SceneObject glint = Captain.PartNamed("Glint");
        HashSet<string> attacks = [];
        for (int blow = 0; blow < 10; blow++)
        {
            if (Vector3.Distance(Player.Feet, World.Find("Duel ring").Transform.Position) > 5)
                PutPlayerAt(-2, 0, 55);
            World.Until("he winds up", () => PhaseOf(Captain) == MeleePhase.Anticipation);
            string attack = MeleeStance.Of(Captain).Attacks.ComboSkill!.Name;
            attacks.Add(attack);
            glint.SetActive(false);
            World.Until("his blade glints", () => glint.IsActive);

            World.Run(reactionSeconds);
            if (isAnswered)
                Hands.Press(attack == "whirlwind" ? GamepadButtonCode.East : GamepadButtonCode.LeftShoulder);
            World.Run(0.6);
            Hands.Release(GamepadButtonCode.East);
            Hands.Release(GamepadButtonCode.LeftShoulder);
            World.Until(
                "the blow is over",
                () => PhaseOf(Captain) is not (MeleePhase.Anticipation or MeleePhase.Strike)
            );

            Assert.Equal((attack, isAnswered), (attack, HealthOf(Player) == 100));
            Assert.Equal(isAnswered && attack != "whirlwind", PhaseOf(Captain) == MeleePhase.Reaction);
            SetLocal(Player, "health", 100.0);
        }

        Assert.Superset(new HashSet<string> { "leap", "sweep", "chop", "whirlwind" }, attacks);
    }

    /// <summary>
    /// Strikes every so often and, if he <paramref name="blocks"/>, presses block just after, both held as long as a
    /// hand holds a key; he drinks at a beat when it looks bad, while he has a potion. He closes in on the captain, and
    /// one who only cuts strikes only near him.
    /// </summary>
    private void Press(bool blocks)
    {
        const double BEAT = 0.4,
            HELD = 0.1,
            BLOCK_AFTER = 0.05;
        ControlScheme keys = ControlScheme.For("keyboard", World, Hands);
        double beat = World.Time.Seconds;
        bool drinks = false;
        for (double until = beat + 120; World.Time.Seconds < until && !Player.IsDead && !Captain.IsDead; World.Step())
        {
            double now = World.Time.Seconds - beat;
            if (now >= BEAT - 1e-9)
            {
                beat += BEAT;
                now -= BEAT;
                drinks = HealthOf(Player) < 45 && PotionsLeft > 0;
            }
            keys.Steer(DistanceTo(Captain) > 2.4f ? Captain.Feet - Player.Feet : Vector3.Zero);
            bool isFirstHeld = now < HELD - 1e-9;
            keys.Hold(HeroMove.Potion, drinks && isFirstHeld);
            keys.Hold(HeroMove.Strike, !drinks && isFirstHeld && (blocks || DistanceTo(Captain) < 3));
            keys.Hold(
                HeroMove.Block,
                blocks && !drinks && now >= BLOCK_AFTER - 1e-9 && now < BLOCK_AFTER + HELD - 1e-9
            );
        }
        keys.Tilt(Vector2.Zero);
    }

    /// <returns>What the cut took from him, and whether he reels a moment after it.</returns>
    private (double Wound, bool IsReeling) CutOnce()
    {
        double health = HealthOf(Captain);
        Controls.Tap(HeroMove.Strike);
        World.Until("the cut lands", () => HealthOf(Captain) < health);
        World.Run(0.1);
        return (health - HealthOf(Captain), PhaseOf(Captain) == MeleePhase.Reaction);
    }

    /// <returns>How long the duel took, and what the player has left: his health and what his potions would heal.</returns>
    private (double Seconds, double Left) Duel(Action fight)
    {
        World.Until("the duel begins", () => Global("duel"));
        double start = World.Time.Seconds;
        fight();

        Assert.True(
            Captain.IsDead,
            $"After {World.Time.Seconds - start:F1} s the captain stands with {HealthOf(Captain)}, the player with {HealthOf(Player)}."
        );
        Assert.False(Player.IsDead);
        return (World.Time.Seconds - start, HealthOf(Player) + POTION_HEALS * PotionsLeft);
    }

    private static int PotionsLeft => Player.SceneObject.Get<Bag>()!.Content.Instances.Count;
}
