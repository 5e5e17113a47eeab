using Zorvane.Runtime.Cameras;
using Zorvane.Runtime.Melee;
using Zorvane.Runtime.Perception;
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.GameTests;

public sealed class KeepGuardTests : KeepCastFixture
{
    private Character Patrol => Who("Patrol");

    private Character Lookout => Who("Lookout");

    [Theory]
    [InlineData(0f)]
    [InlineData(0.7f)]
    [InlineData(-1.2f)]
    public void Guards_words_markers_and_bars_never_cover_each_other_alone_or_side_by_side_from_near_or_far(
        float besideHim
    )
    {
        string[] guards = besideHim == 0f ? ["Patrol"] : ["Patrol", "Fighter 1"];
        Dismiss([.. Guards.Select(guard => guard.SceneObject.Name).Except(guards)]);
        foreach (string guard in guards)
        {
            Do(
                $$"""[{ "$type": "EnableComponent", "object": "@{{guard}}", "component": "Processor", "to": false }, "$StopMoving:@{{guard}}"]"""
            );
        }
        Camera camera = Camera.Main!;
        foreach (float distance in (float[])[1.5f, 4, 8, 14, 20])
        foreach (bool isFighting in (bool[])[false, true])
        {
            // The camera trails the player, so with the guard ahead of him it looks at the guard too.
            Vector3 ahead = Vector3.Normalize(camera.Transform.Forward with { Y = 0 });
            Vector3 side = Vector3.Cross(Vector3.UnitY, ahead);
            Vector3 place = Patrol.Feet - ahead * distance;
            if (guards.Length > 1)
            {
                Vector3 beside = Patrol.Feet + side * besideHim + ahead * 0.3f;
                Do(
                    $$"""{ "$type": "Teleport", "character": "@Fighter 1", "location": [{{beside.X}}, {{beside.Y}}, {{beside.Z}}] }"""
                );
            }
            PutPlayerAt(place.X, place.Y, place.Z);
            // Two never say one line at once, so the second answers the first.
            foreach (string guard in guards)
            {
                Do(
                    $$"""
                    [{ "$type": "IncreaseAwareness", "perception": "@{{guard}}", "increment": 0.3, "maxLevel": 0.3 },
                     { "$type": "SetText", "set": "$Local:@{{guard}}.says", "to": "{{(
                        guard == "Patrol" ? "Intruder!" : "On my way!"
                    )}}" },
                     { "$type": "Activate", "object": "@{{guard}}/Bars", "active": {{(
                        isFighting ? "true" : "false"
                    )}} }]
                    """
                );
            }
            // A label that has to move eases there in a few frames.
            World.Step(3);
            World.Until(
                "the labels that had to move are where they go",
                () => Scenes.FindAll<UiKeepClear>().All(label => label.Offset == label.Target),
                1
            );

            List<(string Name, UiBounds Bounds)> parts = [];
            List<string> faded = [];
            foreach (string guard in guards)
            foreach (string name in (string[])["Bark/Words", "Bars/Health", "Bars/Guard"])
            {
                if (World.Find($"{guard}/{name}") is not { IsActive: true } part)
                    continue;
                parts.Add(($"{guard}/{name}", TestUi.DrawnOnScreen(part)));
                if (!IsDrawn(part, camera))
                    faded.Add($"{guard}/{name}");
            }
            // A guard who sees the player meanwhile draws his sword, and shows his bars only within 7 m of him.
            Assert.All(guards, guard => Assert.Contains(parts, part => part.Name == $"{guard}/Bark/Words"));
            Assert.True(!isFighting || distance > 7 || parts.Any(part => part.Name == "Patrol/Bars/Health"));
            // Over a guard who is fighting, his bars take the place of his marker.
            int markers = 0;
            foreach (IndicatorAwarenessItemUI marker in Scenes.FindAll<IndicatorAwarenessItemUI>())
            {
                if (marker.SceneObject.Transform.FindBelow("Badge")?.SceneObject is { IsActive: true } badge)
                    parts.Add(($"marker {++markers}", TestUi.DrawnOnScreen(badge)));
            }
            Assert.InRange(
                markers + parts.Count(part => part.Name.EndsWith("/Health")),
                guards.Length,
                guards.Length + 1
            );
            // Of what is drawn: bars beyond the distance at which they fade out are not. Two things read as two: one
            // over the other, or a letter's width apart on one line, so that two guards' words do not run together.
            parts.RemoveAll(part => faded.Contains(part.Name));
            float pixel = Screen.Height / 720f;
            foreach ((string name, UiBounds bounds) in parts)
                Assert.Equal(
                    [name],
                    parts
                        .Where(other =>
                            other.Name == name
                            || (LabelOf(other.Name) != LabelOf(name) && !ReadApart(bounds, other.Bounds, pixel))
                        )
                        .Select(other => other.Name)
                );
        }
    }

    /// <summary>A guard's two bars hang in one label.</summary>
    private static string LabelOf(string part) =>
        part.EndsWith("/Health") || part.EndsWith("/Guard") ? part[..part.LastIndexOf('/')] : part;

    /// <summary>One over the other, or a letter's width apart side by side.</summary>
    private static bool ReadApart(UiBounds a, UiBounds b, float pixel) =>
        Math.Max(a.Minimum.Y - b.Maximum.Y, b.Minimum.Y - a.Maximum.Y) >= 2.9f * pixel
        || Math.Max(a.Minimum.X - b.Maximum.X, b.Minimum.X - a.Maximum.X) >= 11.9f * pixel;

    /// <summary>
    /// Two guards of the yard never say one line at the same moment, whatever rouses them together: the bell's call,
    /// a clash of steel they both hear, the news of the open gate, or a player who steps out before both. One says it;
    /// the other says his other line where he has one, else nothing. The captain, who is not of the yard, is hushed too.
    /// </summary>
    [Theory]
    [InlineData("the bell", "On my way!", "Coming!")]
    [InlineData("steel heard by two", "That was steel!", "Blades, by the fire!")]
    [InlineData("the open gate told", "Eyes open, then.", "I'll keep watch.")]
    [InlineData("seen by two", "Intruder!", "There he is!")]
    [InlineData("the captain says it too", "Intruder!", "")]
    [InlineData("told again what he says, then hushed", "Intruder!", "")]
    public void Two_guards_roused_at_once_do_not_say_one_line_together(string how, string line, string otherLine)
    {
        switch (how)
        {
            case "told again what he says, then hushed":
                // Steps heard again while he still asks about the last: his other line is not said then, and a line
                // that has none, hushed later, is not answered with it.
                SetLocal(Who("Patrol"), "says", "Footsteps?");
                World.Step();
                SetLocal(Who("Patrol"), "orSays", "Did you hear that?");
                SetLocal(Who("Patrol"), "says", "Footsteps?");
                World.Run(0.5);
                SetLocal(Who("Captain"), "says", line);
                SetLocal(Who("Patrol"), "says", line);
                break;
            case "the captain says it too":
                SetLocal(Who("Patrol"), "says", line);
                SetLocal(Who("Captain"), "says", line);
                break;
            case "the bell":
                PutPlayerAt(4, 0, 20);
                Do("""{ "$type": "IncreaseAwareness", "perception": "@Lookout", "increment": 1 }""");
                break;
            case "steel heard by two":
                PutPlayerAt(4, 0, -38);
                Do(
                    """{ "$type": "EmitNoise", "tag": "fight", "position": [1.7, 1, 10], "radius": 13, "intensity": 0.8 }"""
                );
                break;
            case "the open gate told":
                PullLever();
                World.Run(0.2);
                PutPlayerAt(4, 0, -38);
                break;
            default:
                // Between the two at the fire, in plain sight of both.
                PutPlayerAt(1.7f, 0, 16.5f);
                break;
        }
        HashSet<string> heard = [];
        for (double until = World.Time.Seconds + (how == "the open gate told" ? 30 : 8); World.Time.Seconds < until; )
        {
            World.Step();
            Character[] speaking =
            [
                .. Guards
                    .Append(Who("Captain"))
                    .Where(guard => guard.SceneObject.IsActive && Local<string>(guard, "says") != ""),
            ];
            foreach (Character guard in speaking)
            {
                string words = Local<string>(guard, "says");
                heard.Add(words);
                Character? other = speaking.FirstOrDefault(other =>
                    other != guard && Local<string>(other, "says") == words
                );
                Assert.True(
                    other is null,
                    $"{guard.SceneObject.Name} and {other?.SceneObject.Name} say \"{words}\" together at {World.Time.Seconds:0.00} s."
                );
            }
        }
        // And the line is said, by one of them, and the other's where he has one; where he has none, nothing else is.
        Assert.Contains(line, heard);
        if (otherLine.Length > 0)
            Assert.Contains(otherLine, heard);
        else
            Assert.Equal([line], heard);
    }

    /// <summary>
    /// What a guard says shows once: over his head while that is on the screen, whatever stands in front of it, and
    /// else in his caption under the lesson's card, clear of the hero: with him ahead, near and far, and with him behind.
    /// </summary>
    [Theory]
    [InlineData(8f, 0f, true)]
    [InlineData(3f, 0f, true)]
    [InlineData(20f, 0f, true)]
    [InlineData(-6f, 0f, false)]
    [InlineData(-12f, 3f, false)]
    public void A_guards_words_show_once_over_his_head_if_it_is_on_the_screen_and_else_in_his_caption(
        float ahead,
        float aside,
        bool overHisHead
    )
    {
        Dismiss("Fighter 1", "Fighter 2", "Lookout");
        Do(
            """[{ "$type": "EnableComponent", "object": "@Patrol", "component": "Processor", "to": false }, "$StopMoving:@Patrol"]"""
        );
        Camera camera = Camera.Main!;
        Vector3 forward = Vector3.Normalize(camera.Transform.Forward with { Y = 0 });
        Vector3 side = Vector3.Cross(Vector3.UnitY, forward);
        Vector3 place = Patrol.Feet - forward * ahead + side * aside;
        PutPlayerAt(place.X, place.Y, place.Z);
        World.Run(0.5);
        Do("""{ "$type": "SetText", "set": "$Local:@Patrol.says", "to": "Intruder!" }""");

        SceneObject bark = World.Find("Patrol/Bark/Words");
        SceneObject caption = World.Find("Patrol's caption/Line");
        List<string> shown = [];
        for (int frame = 0; frame < 60; frame++)
        {
            if (caption.IsActive)
                Assert.False(
                    TestUi.Overlap(TestUi.DrawnOnScreen(caption), Picture.FigureOnScreen(Character.Player!)),
                    $"The caption lies over the hero, frame {frame}."
                );
            bool isOverHead = bark.IsActive && camera.HasInView(bark.Transform.Position, 0f) && IsDrawn(bark, camera);
            string seen = (isOverHead, caption.IsActive) switch
            {
                (true, true) => "twice",
                (true, false) => "over his head",
                (false, true) => "in his caption",
                _ => "nowhere",
            };
            if (shown.LastOrDefault() != seen)
                shown.Add(seen);
            World.Step(1);
        }
        Assert.Equal([overHisHead ? "over his head" : "in his caption"], shown);
    }

    [Fact]
    public void A_guards_words_and_bars_are_drawn_over_whatever_stands_in_front_of_them()
    {
        // The well's roof, the hero, or a wall: a guard behind one is heard, so what he says shows there too.
        Dismiss("Fighter 1", "Fighter 2", "Lookout");
        Do(
            """[{ "$type": "EnableComponent", "object": "@Patrol", "component": "Processor", "to": false }, "$StopMoving:@Patrol"]"""
        );
        Vector3 ahead = Vector3.Normalize(Camera.Main!.Transform.Forward with { Y = 0 });
        Vector3 place = Patrol.Feet - ahead * 5;
        PutPlayerAt(place.X, place.Y, place.Z);
        Do("""[{ "$type": "SetText", "set": "$Local:@Patrol.says", "to": "Intruder!" }, "$Activate:@Patrol/Bars"]""");
        World.Step(3);

        UiDrawList drawn = new();
        drawn.Rebuild();
        UiDrawItem[] inWorld = [.. drawn.Items.ToArray().Where(item => item.IsInWorld)];
        Assert.Contains(inWorld, item => item.Text == World.Find<RichText>("Patrol/Bark/Words"));
        Assert.Contains(inWorld, item => item.Text is null);
        Assert.All(inWorld, item => Assert.True(item.IsOverScenery));
    }

    /// <summary>
    /// A fighting guard's bars, drawn over the scenery, showed through the yard's south wall to one outside it, as if he
    /// stood in front of it; his words, which are heard, still do. The player runs at the wall from outside, or at the
    /// guard from inside the yard.
    /// </summary>
    [Theory]
    [InlineData(-5f, 1, false)]
    [InlineData(7.5f, -1, true)]
    public void A_fighting_guards_bars_show_only_while_no_wall_hides_his_head_from_the_camera(
        float playerZ,
        int runs,
        bool isShown
    )
    {
        Dismiss("Fighter 2", "Patrol", "Lookout");
        Character guard = Who("Fighter 1");
        Do(
            """
            [{ "$type": "EnableComponent", "object": "@Fighter 1", "component": "Processor", "to": false }, "$StopMoving:@Fighter 1",
             { "$type": "Teleport", "character": "@Fighter 1", "location": [8, 0, 1.5] }]
            """
        );
        PutPlayerAt(8, 0, playerZ);
        Controls.Steer(new Vector3(0, 0, runs));
        World.Run(0.5);
        Controls.Steer(Vector3.Zero);
        Do(
            """[{ "$type": "IncreaseAwareness", "perception": "@Fighter 1", "increment": 1 }, { "$type": "SetText", "set": "$Local:@Fighter 1.says", "to": "Intruder!" }]"""
        );
        Assert.InRange(DistanceTo(guard), 2, 7);
        // The wall runs along z = -1.
        Assert.Equal(isShown, Camera.Main!.Transform.Position.Z > -1);

        for (double waited = 0; waited < 1.5; waited += World.FrameTime)
        {
            World.Step();
            Assert.True(World.Find("Fighter 1/Bark/Words").IsActive, $"his words went {waited:0.00} s in");
            if (waited > 0.25)
                Assert.True(
                    World.Find("Fighter 1/Bars").IsActive == isShown,
                    $"bars shown: {!isShown}, {waited:0.00} s in"
                );
        }
    }

    [Theory]
    [InlineData(4f, 10f, true)]
    [InlineData(-2f, 26.5f, false)]
    public void The_player_is_seen_by_firelight_and_not_in_the_dark(float x, float z, bool isSeen)
    {
        PutPlayerAt(x, 0, z);
        World.Run(isSeen ? 3 : 45);

        Assert.Equal(isSeen, Guards.Any(IsHostile));
        Assert.Equal(isSeen, Global("spotted"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(32)]
    public void The_dark_way_is_sneaked_unseen_wherever_the_patrol_is(double delay)
    {
        World.Run(delay);
        PullLever();
        World.Run(3);
        Hands.Tap(KeyboardKey.C);

        foreach ((float x, float z) in ((float, float)[])[(-12, -3), (-13, 2), (-13.5f, 24), (-11, 26), (-2, 26.5f)])
            WalkTo(x, z);

        Assert.False(Global("spotted"));
    }

    [Fact]
    public void A_frame_in_which_nobody_notices_anything_allocates_little()
    {
        PutPlayerAt(-13.5f, 0, 24);
        World.Run(15);

        Assert.InRange(Allocated.By(() => World.Step(600)) / 600, 0, 256);
    }

    [Fact]
    public void Running_is_heard_and_looked_into_until_the_guard_gives_up()
    {
        Dismiss("Patrol", "Lookout", "Fighter 1");
        Character fighter = Who("Fighter 2");
        Vector3 post = fighter.Feet;
        PutPlayerAt(8, 0, 20);
        WalkTo(6.5f, 19.5f);
        UntilSays(fighter, "Footsteps?", seconds: 1);

        PutPlayerAt(4, 0, -38);
        World.Until("he is where the steps were", () => Vector3.Distance(fighter.Feet, new(7.3f, 0, 20)) < 2);
        UntilSays(fighter, "Only the wind.");
        World.Until("he is back at his post", () => Vector3.Distance(fighter.Feet, post) < 0.3f);
    }

    [Fact]
    public void The_patrol_follows_a_scent_to_a_player_who_lingers_in_the_dark()
    {
        Dismiss("Fighter 1", "Fighter 2", "Lookout");
        PutPlayerAt(-13, 0, 2);
        Hands.Tap(KeyboardKey.C);
        WalkTo(-13.5f, 10);
        World.Run(2);
        Do("""{ "$type": "Teleport", "character": "@Patrol", "location": [-13, 0, 2] }""");

        UntilSays(Patrol, "I smell a stranger...", seconds: 2);
        World.Run(0.2);
        Assert.Equal("<#f2c24f>Patrol:</> I smell a stranger...", World.Find<RichText>("Patrol's caption").Text);
        World.Until("he has found the player", () => IsHostile(Patrol));
    }

    [Fact]
    public void The_open_gate_is_noticed_told_to_the_others_and_no_news_after_a_load()
    {
        PullLever();
        World.Run(0.2);
        PutPlayerAt(4, 0, -38);
        UntilSays(Patrol, "The postern is open!", seconds: 25);
        // One of the others answers, for all of them.
        World.Until(
            "one of the others says Eyes open, then.",
            () => Guards.Any(guard => Local<string>(guard, "says") == "Eyes open, then.")
        );
        Do("\"$Kill:@Fighter 1\"");

        Hands.Tap(KeyboardKey.F5);
        World.Run(0.5);
        Hands.Tap(KeyboardKey.F9);
        World.Run(1);

        Assert.False(World.Find("Fighter 1").IsActive);
        Assert.All(Guards[1..], guard => Assert.True(guard.SceneObject.Get<Perception>()!.GetEvidence("gate")));
        Assert.True(Local<bool>(Lookout, "wary"));
        for (int second = 0; second < 45; second++)
        {
            World.Run(1);
            Assert.Equal("", Local<string>(Patrol, "says"));
        }
    }

    [Fact]
    public void The_lookout_rings_the_bell_which_calls_everybody_and_then_joins_the_fight()
    {
        Do("""{ "$type": "IncreaseAwareness", "perception": "@Lookout", "increment": 1 }""");
        World.Until("the alarm is raised", () => Global("alarm"));

        Assert.InRange(Vector3.Distance(Lookout.Feet, World.Find("Bell post").Transform.Position), 0, 0.5f);
        PutPlayerAt(4, 0, 20);
        Assert.All(Guards, guard => Assert.True(IsHostile(guard)));
        World.Until("he leaps down", () => IsCrossing(Lookout));
        World.Until("he is upon the player", () => DistanceTo(Lookout) < 4.5f);
    }

    [Fact]
    public void With_the_player_at_the_bell_the_lookout_blows_his_horn()
    {
        PutPlayerAt(13.5f, 2.4f, 23.5f);
        Do("""{ "$type": "IncreaseAwareness", "perception": "@Lookout", "increment": 1 }""");

        UntilSays(Lookout, "My horn!");
        World.Until("the alarm is raised", () => Global("alarm"));
    }

    [Fact]
    public void A_guard_vaults_the_rail_after_the_player_and_searches_once_he_has_lost_him()
    {
        Dismiss("Fighter 1", "Fighter 2", "Lookout");
        PutPlayerAt(-13, 0, 16.6f);
        Do("""{ "$type": "IncreaseAwareness", "perception": "@Patrol", "increment": 1 }""");
        World.Until("he vaults", () => IsCrossing(Patrol));
        World.Until("he strikes home", () => HealthOf(Player) < 100);

        PutPlayerAt(-2, 6, 30.5f);
        UntilSays(Patrol, "Where did he go?");
        UntilSays(Patrol, "Gone. For now.", seconds: 25);
        Vector3 waypoint = World.Find("Waypoint 3").Transform.Position;
        World.Until("he is on his rounds", () => Vector3.Distance(Patrol.Feet, waypoint) < 0.5f, seconds: 40);
    }

    /// <summary>
    /// The four take turns at a player who stands by the fire, and at one who turns his back and runs from them, without
    /// a block, until a wall stops him: the chase brings them on his heels, but each blow is still the one turn's, so
    /// running costs him blow by blow and not a whole bar at once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Guards_strike_one_at_a_time_and_leave_a_fallen_player_alone(bool flees)
    {
        PutPlayerAt(flees ? -2.8f : 4, 0, flees ? 15.8f : 10);
        if (flees)
        {
            // Seen beside the fire, he turns and runs north-west, to the corner of the west wall.
            World.Until("the guards are roused", () => Guards.Any(IsHostile), 10);
            World.Run(0.3);
        }
        HashSet<Character> strikers = [];
        double firstBlowAt = double.NaN;
        World.Until(
            "the player falls",
            () =>
            {
                if (flees)
                    Controls.Steer(new Vector3(-1, 0, 0.58f));
                Character[] striking =
                [
                    .. Guards.Where(guard => PhaseOf(guard) is MeleePhase.Anticipation or MeleePhase.Strike),
                ];
                Assert.InRange(striking.Length, 0, 1);
                strikers.UnionWith(striking);
                if (double.IsNaN(firstBlowAt) && HealthOf(Player) < 100)
                    firstBlowAt = World.Time.Seconds;
                return Player.IsDead;
            },
            seconds: 30
        );

        double lasted = World.Time.Seconds - firstBlowAt;
        Assert.True(lasted > 10, $"He fell {lasted:0.00} s after the first blow, at {Player.Feet}.");
        Controls.Steer(Vector3.Zero);
        World.Run(1);
        Assert.InRange(strikers.Count, 2, 4);
        Assert.DoesNotContain(Guards, IsHostile);
    }

    [Fact]
    public void The_four_at_the_fire_are_held_off_for_half_a_minute_with_blocks_alone()
    {
        PutPlayerAt(4, 0, 10);

        Fighter.HoldOff(30, [.. Guards.Select(guard => guard.SceneObject.Name)]);

        Assert.InRange(HealthOf(Player), 50, 100);
        Assert.All(Guards, guard => Assert.True(IsHostile(guard)));
        // A foe who has been turned aside reels until a moment after it.
        Assert.InRange(Guards.Count(guard => Local<double>(guard, "reelsUntil") > 0), 3, 4);
    }

    /// <summary>
    /// At the fire, a drink puts his shield away for about a second: one who drinks as a blade glints takes that blow
    /// though he holds block, and one who drinks as a blow ends has the drink whole. The guards keep their turns while
    /// he drinks, and a held block rises again as the shield comes back.
    /// </summary>
    [Theory]
    [InlineData(60, true, true)]
    [InlineData(30, true, true)]
    [InlineData(60, true, false)]
    [InlineData(60, false, true)]
    [InlineData(30, false, false)]
    public void At_the_fire_a_drink_leaves_him_open_while_the_shield_is_put_away(
        int framesPerSecond,
        bool asItGlints,
        bool holdsBlock
    )
    {
        World.FrameTime = 1.0 / framesPerSecond;
        PutPlayerAt(4, 0, 10);
        Controls.Hold(HeroMove.Block, holdsBlock);
        World.Until("a guard winds up", () => Guards.Any(guard => PhaseOf(guard) == MeleePhase.Anticipation), 20);
        Character attacker = Guards.First(guard => PhaseOf(guard) == MeleePhase.Anticipation);
        ParticleEmitter glint = attacker.PartNamed("Glint").Get<ParticleEmitter>()!;
        World.Until("the blade glints", () => glint.SceneObject.IsActive && glint.Particles.Length > 0);
        if (!asItGlints)
            World.Until(
                "the blow is over and he has his hands",
                () =>
                    PhaseOf(attacker) is not (MeleePhase.Anticipation or MeleePhase.Strike)
                    && PhaseOf(Player) == MeleePhase.None
            );
        World.Run(0.1);

        SetLocal(Player, "health", 40.0);
        double pressedAt = World.Time.Seconds;
        Controls.Tap(HeroMove.Potion);
        double wounds = 0,
            health = HealthOf(Player),
            putAwayAt = double.NaN,
            armedAt = double.NaN;
        for (double until = pressedAt + 1.5; World.Time.Seconds < until; World.Step())
        {
            Assert.InRange(Guards.Count(guard => PhaseOf(guard) is MeleePhase.Anticipation or MeleePhase.Strike), 0, 1);
            wounds += Math.Max(0, health - HealthOf(Player));
            health = HealthOf(Player);
            bool isArmed = Player.PartNamed("Shield").IsActive;
            if (double.IsNaN(putAwayAt) && !isArmed)
                putAwayAt = World.Time.Seconds;
            if (double.IsNaN(armedAt) && !double.IsNaN(putAwayAt) && isArmed)
                armedAt = World.Time.Seconds - putAwayAt;
        }

        Assert.True(
            asItGlints == wounds > 0,
            $"Drinking {(asItGlints ? "as the blade glinted" : "as the blow ended")} cost him {wounds}."
        );
        Assert.Equal(40 + 50 - wounds, HealthOf(Player));
        Assert.InRange(putAwayAt - pressedAt, 0, 0.4);
        Assert.InRange(armedAt, 0.8, 1.1);
        Assert.Equal(holdsBlock, Player.Combat.Guard.IsRaised);
    }

    /// <summary>
    /// At the fire, one who cuts between the blows and answers each as its blade glints, with a person's reaction, is
    /// never hurt: a dodge tapped while his own cut is on its way comes as soon as the cut has struck, a block held
    /// through it rises as soon as it has struck, and a raised shield takes a blow from a guard at his side. He cuts in
    /// pairs, since a finisher and a heavy blow are his to their end.
    /// </summary>
    [Theory]
    [InlineData(HeroMove.Dodge, 60, 0)]
    [InlineData(HeroMove.Dodge, 30, 0.3)]
    [InlineData(HeroMove.Dodge, 60, 0.6)]
    [InlineData(HeroMove.Dodge, 20, 0.9)]
    [InlineData(HeroMove.Block, 60, 0)]
    [InlineData(HeroMove.Block, 30, 0.3)]
    [InlineData(HeroMove.Block, 60, 0.6)]
    [InlineData(HeroMove.Block, 20, 0.9)]
    [InlineData(HeroMove.Dodge, 144, 0)]
    [InlineData(HeroMove.Block, 144, 0)]
    public void At_the_fire_each_blow_is_answered_as_its_blade_glints_by_one_who_cuts_between(
        HeroMove answer,
        int framesPerSecond,
        double later
    )
    {
        World.FrameTime = 1.0 / framesPerSecond;
        PutPlayerAt(4, 0, 10);
        World.Run(later);
        List<string> hurts = [];
        int blows = 0;
        double pairAt = 0;
        for (double until = World.Time.Seconds + 30; World.Time.Seconds < until && Guards.Any(guard => !guard.IsDead); )
        {
            if (Guards.FirstOrDefault(guard => PhaseOf(guard) == MeleePhase.Anticipation) is { } attacker)
            {
                if (AnswerAsItGlints(attacker, answer) is { } hurt)
                    hurts.Add(hurt);
                blows++;
                continue;
            }
            Character nearest = Guards.Where(guard => !guard.IsDead).MinBy(DistanceTo)!;
            Controls.Steer(DistanceTo(nearest) > 2.4f ? nearest.Feet - Player.Feet : Vector3.Zero);
            double sincePair = World.Time.Seconds - pairAt;
            bool opens = sincePair >= 1.4 && PhaseOf(Player) == MeleePhase.None;
            if (DistanceTo(nearest) < 2.6f && (opens || (sincePair >= 0.25 && sincePair < 0.25 + World.FrameTime)))
            {
                pairAt = opens ? World.Time.Seconds : pairAt;
                Controls.Tap(HeroMove.Strike);
                continue;
            }
            World.Step();
        }

        Assert.InRange(blows, 4, int.MaxValue);
        Assert.True(hurts.Count == 0, $"Of {blows} blows these hurt him: {string.Join("; ", hurts)}.");
    }

    /// <summary>
    /// In a fight with the four, crowded round the player at the fire or at the north door, no guard's bars come on to
    /// another's, nor on to words or a marker: bars or words that must move to clear another go through clear room, or
    /// at once. Only where one walks on to another does that one ease off it, as every label does, within a tenth of a
    /// second. And each guard's bars stay by his head, so that a player can tell whose they are: they clear the others
    /// sideways as well as up, the least way, and not by climbing into a column over the crowd.
    /// </summary>
    [Theory]
    [InlineData("at the fire")]
    [InlineData("at the north door")]
    public void In_a_fight_with_the_four_each_guards_bars_stay_by_him_and_bars_words_and_markers_never_cover_each_other(
        string where
    )
    {
        string[] names = [.. Guards.Select(guard => guard.SceneObject.Name)];
        FallOnHim(where, names);
        Camera camera = Camera.Main!;
        var screen = new UiBounds(Vector2.Zero, Screen.Size);
        Dictionary<string, double> coveredFor = [];
        (string Pair, double Seconds) longest = ("", 0);
        (double Seconds, string Where) astray = (0, "");
        (double Now, double Longest, string Where) mistaken = (0, 0, "");
        for (double until = World.Time.Seconds + 12; World.Time.Seconds < until && !Player.IsDead; )
        {
            Fighter.HoldOff(World.FrameTime, names);
            List<(string Name, UiBounds Bounds)> parts = [];
            foreach (string guard in names)
            foreach (string name in (string[])["Bark/Words", "Bars"])
            {
                if (World.Find($"{guard}/{name}") is { IsActive: true } part)
                    parts.Add(($"{guard}/{name}", TestUi.DrawnOnScreen(part)));
            }
            foreach (IndicatorAwarenessItemUI marker in Scenes.FindAll<IndicatorAwarenessItemUI>())
            {
                if (marker.SceneObject.Transform.FindBelow("Badge")?.SceneObject is { IsActive: true } badge)
                    parts.Add(($"marker of {marker.SceneObject.Transform.Parent?.Name}", TestUi.DrawnOnScreen(badge)));
            }
            for (int i = 0; i < parts.Count; i++)
            for (int j = i + 1; j < parts.Count; j++)
            {
                string pair = $"{parts[i].Name} on {parts[j].Name}";
                coveredFor[pair] = TestUi.Overlap(parts[i].Bounds, parts[j].Bounds)
                    ? coveredFor.GetValueOrDefault(pair) + World.FrameTime
                    : 0;
                if (coveredFor[pair] > longest.Seconds)
                    longest = (pair, coveredFor[pair]);
            }
            // From the crown of his head to the middle of his bars, some 30 units when nothing is in their way.
            foreach (string guard in names)
            {
                Vector2 head = camera
                    .WorldToScreen(Who(guard).SceneObject.Transform.PointToWorld(Vector3.UnitY))
                    .AsVector2();
                int index = parts.FindIndex(part => part.Name == $"{guard}/Bars");
                if (index < 0 || !screen.Contains(head))
                    continue;
                float away = Vector2.Distance(parts[index].Bounds.Center, head) / (Screen.Height / 720f);
                if (away <= 80)
                    continue;
                astray = (astray.Seconds + World.FrameTime, $"{guard}'s, {away:0} from his head");
                break;
            }
            // And by the heads as they are drawn, which drop well below the top of the body in a lunge: each guard's
            // bars lie nearer his own head than another's, but for a moment as two pass.
            Character[] standing = [.. Guards.Where(guard => guard.SceneObject.IsActive && !guard.IsDead)];
            string? misread = null;
            foreach (Character guard in standing)
            {
                int index = parts.FindIndex(part => part.Name == $"{guard.SceneObject.Name}/Bars");
                Vector2 head = DrawnHead(guard, camera);
                if (index < 0 || !screen.Contains(head))
                    continue;
                Vector2 bars = parts[index].Bounds.Center;
                if (
                    standing.FirstOrDefault(other =>
                        Vector2.Distance(bars, DrawnHead(other, camera)) < Vector2.Distance(bars, head)
                    ) is
                    { } nearer
                )
                    misread = $"{guard.SceneObject.Name}'s, nearer {nearer.SceneObject.Name}'s head";
            }
            mistaken.Now = misread is null ? 0 : mistaken.Now + World.FrameTime;
            if (mistaken.Now > mistaken.Longest)
                mistaken = (mistaken.Now, mistaken.Now, misread!);
        }
        Assert.False(Player.IsDead, "The player fell.");
        Assert.True(longest.Seconds <= 0.1, $"{longest.Pair} for {longest.Seconds:0.00} s.");
        Assert.True(
            mistaken.Longest <= 0.6,
            $"Some bars lay nearer another's head for {mistaken.Longest:0.00} s, as {mistaken.Where}."
        );
        Assert.True(
            astray.Seconds <= 2,
            $"Some bars lay far from their guard for {astray.Seconds:0.00} s, as {astray.Where}."
        );
    }

    /// <summary>
    /// With the four crowding round him, a player tells in one glance whom he is locked on to: that guard alone has the
    /// ring and the frame round his bars, the ring hugs his own boots rather than reaching under a neighbour's, and the
    /// framed bars lie nearer his head than any other's.
    /// </summary>
    [Theory]
    [InlineData("at the fire")]
    [InlineData("at the north door")]
    public void In_a_fight_with_the_four_the_one_he_is_locked_on_to_alone_is_marked_and_plainly(string where)
    {
        string[] names = [.. Guards.Select(guard => guard.SceneObject.Name)];
        FallOnHim(where, names);
        Camera camera = Camera.Main!;
        (double Locked, double UnderAnother, double Misread, double LongestMisread) seconds = (0, 0, 0, 0);
        double misread = 0;
        (double Now, double Longest, double InAll) byDrawnHead = (0, 0, 0);
        SceneObject? locked = null;
        for (double until = World.Time.Seconds + 12; World.Time.Seconds < until && !Player.IsDead; )
        {
            Fighter.HoldOff(World.FrameTime, names);
            // The marks follow the lock in the frame after it changes.
            SceneObject? lockedBefore = locked;
            locked = Player.Combat.Targets.Primary;
            foreach (string name in names)
            {
                SceneObject guard = Who(name).SceneObject;
                if (locked != lockedBefore && (guard == locked || guard == lockedBefore))
                    continue;
                bool isLocked = locked == guard;
                Assert.True(World.Find($"{name}/Lock ring").IsActive == isLocked, $"{name}'s ring, locked: {isLocked}");
                Assert.True(!World.Find($"{name}/Bars/Lock mark").IsActive || isLocked, $"{name}'s frame, not locked");
            }
            if (locked?.Get<Character>() is not { } target)
                continue;
            seconds.Locked += World.FrameTime;

            // A boot of another within a hand's breadth of the ring stands on it.
            Vector3[] ring = [.. DrawnSolids.Under(World.Find($"{target.SceneObject.Name}/Lock ring")).Corners];
            IEnumerable<Vector3> boots = Guards
                .Where(guard => guard != target && guard.SceneObject.IsActive && !guard.IsDead)
                .SelectMany(
                    guard => (Bone[])[Bone.LeftFoot, Bone.RightFoot],
                    (guard, bone) => guard.Animation.Skeleton![bone]!.Position
                );
            if (boots.Any(boot => ring.Any(corner => (corner - boot).Horizontal().Length() < 0.12f)))
                seconds.UnderAnother += World.FrameTime;

            // By the top of each body, and by each head as it is drawn.
            bool isMisread = false;
            bool isMisreadByDrawnHead = false;
            if (World.Find($"{target.SceneObject.Name}/Bars/Lock mark") is { IsActive: true } mark)
            {
                Vector2 framed = TestUi.DrawnOnScreen(mark).Center;
                float HeadAway(Character guard) =>
                    Vector2.Distance(framed, camera.WorldToScreen(guard.Crown).AsVector2());
                float DrawnHeadAway(Character guard) => Vector2.Distance(framed, DrawnHead(guard, camera));
                IEnumerable<Character> others = Guards.Where(guard =>
                    guard != target && guard.SceneObject.IsActive && !guard.IsDead
                );
                isMisread = others.Any(guard => HeadAway(guard) < HeadAway(target));
                isMisreadByDrawnHead = others.Any(guard => DrawnHeadAway(guard) < DrawnHeadAway(target));
            }
            byDrawnHead.Now = isMisreadByDrawnHead ? byDrawnHead.Now + World.FrameTime : 0;
            byDrawnHead.InAll += isMisreadByDrawnHead ? World.FrameTime : 0;
            byDrawnHead.Longest = Math.Max(byDrawnHead.Longest, byDrawnHead.Now);
            misread = isMisread ? misread + World.FrameTime : 0;
            seconds.Misread += isMisread ? World.FrameTime : 0;
            seconds.LongestMisread = Math.Max(seconds.LongestMisread, misread);
        }
        Assert.False(Player.IsDead, "The player fell.");
        Assert.True(seconds.Locked > 3, $"Locked on for {seconds.Locked:0.00} s.");
        Assert.True(
            seconds.UnderAnother <= 0.5,
            $"The ring lay under another's boots for {seconds.UnderAnother:0.00} s."
        );
        Assert.True(
            seconds.LongestMisread <= 0.1,
            $"The framed bars lay nearer another's head for {seconds.LongestMisread:0.00} s, {seconds.Misread:0.00} s in all."
        );
        Assert.True(
            byDrawnHead.Longest <= 0.1,
            $"The framed bars lay nearer another's drawn head for {byDrawnHead.Longest:0.00} s, {byDrawnHead.InAll:0.00} s in all."
        );
    }

    [Theory]
    [InlineData(-2f, 9f, 0f)]
    [InlineData(-2f, 9f, -0.7f)]
    [InlineData(6f, 8f, 0.7f)]
    public void A_player_who_runs_from_the_fight_goes_the_way_he_holds_and_is_fought_again_once_he_stands(
        float x,
        float z,
        float aside
    )
    {
        PutPlayerAt(x, 0, z);
        World.Until("a guard takes his lock", () => Player.Combat.Targets.Primary is not null, seconds: 15);
        Vector3 start = Player.Feet;
        List<Vector3> track = [];
        Controls.Tilt(Vector2.Normalize(new Vector2(aside, 1)));
        for (int step = 0; step < 6; step++)
        {
            World.Run(0.5);
            track.Add(Player.Feet);
        }
        Controls.Tilt(Vector2.Zero);

        // Held one way, the stick is not turned round the fight by a view that comes round with a foe.
        Assert.True(
            Vector3.Distance(start, Player.Feet) > 9,
            $"From {start} he ran {string.Join(" ", track.Select(place => $"({place.X:0.0}, {place.Z:0.0})"))}."
        );
        World.Until("a guard takes his lock again", () => Player.Combat.Targets.Primary is not null, seconds: 2);
    }

    /// <summary>
    /// A guard lets go of a player who runs past him, and takes him again once he walks: strafing along a wall among the
    /// guards, at about the speed that lets go, the lock came and went 8 times in 1.6 s, and the view with it.
    /// </summary>
    [Theory]
    [InlineData(4f, 1f, 4f, -1f)]
    [InlineData(0f, 1f, 0f, -1f)]
    [InlineData(-8.2f, 12.5f, -10f, 12f)]
    public void A_lock_let_go_is_not_taken_again_at_once_while_he_strafes_past_the_guards(
        float x,
        float z,
        float intoX,
        float intoZ
    )
    {
        PutPlayerAt(3, 0, 9);
        World.Until("a guard takes his lock", () => Player.Combat.Targets.Primary is not null, seconds: 15);
        WalkTo(x, z);
        Vector3 into = new(intoX, 0, intoZ);
        for (double until = World.Time.Seconds + 2.5; World.Time.Seconds < until; World.Step())
            Controls.Steer(into - Player.Feet);
        List<string> changes = [];
        SceneObject? locked = Player.Combat.Targets.Primary;
        foreach (Vector2 tilt in (Vector2[])[new(1, 0), new(-1, -0.3f), new(1, 0), new(-1, -0.3f)])
        {
            Controls.Tilt(tilt);
            for (double until = World.Time.Seconds + 1.2; World.Time.Seconds < until; World.Step())
            {
                if (Player.Combat.Targets.Primary != locked)
                    changes.Add(
                        $"{World.Time.Seconds:0.00} s {(locked = Player.Combat.Targets.Primary)?.Name ?? "none"} at {Player.Driver.Velocity.Horizontal().Length():0.0} m/s"
                    );
                if (HealthOf(Player) < 50)
                    SetLocal(Player, "health", 100.0);
            }
        }
        Controls.Tilt(Vector2.Zero);

        Assert.True(changes.Count <= 3, $"The lock changed {changes.Count} times: {string.Join(", ", changes)}.");
    }

    /// <summary>
    /// When the one he is locked on to falls, one of the others who fight round him takes the lock at once, also while he
    /// holds the stick: a runner's lock that nobody took for a moment stayed free for 2.3 s to 5 s with two guards within
    /// 3.5 m, and the fight read as over.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, -1f)]
    public void When_the_locked_foe_falls_another_who_fights_him_takes_the_lock_at_once(float aside, float ahead)
    {
        PutPlayerAt(4, 0, 10);
        World.Until("a guard takes his lock", () => Player.Combat.Targets.Primary is not null, seconds: 15);
        string[] names = [.. Guards.Select(guard => guard.SceneObject.Name)];
        Fighter.HoldOff(3, names);
        Controls.Tilt(new Vector2(aside, ahead));
        World.Run(0.15);
        SceneObject fallen = Player.Combat.Targets.Primary!;
        Do($$"""{ "$type": "Kill", "character": "@{{fallen.Name}}" }""");

        World.Until(
            "another takes his lock",
            () => Player.Combat.Targets.Primary is { } locked && locked != fallen,
            seconds: 0.5
        );
        Controls.Tilt(Vector2.Zero);
        Assert.InRange(DistanceTo(Player.Combat.Targets.Primary!.Get<Character>()!), 0, 5.5f);
    }

    /// <summary>
    /// The run is held against the view's turns while the stick stays held, and a guard who takes the lock or lets it go
    /// changes the shot: but once the view has settled the held stick means again the way it points on the screen, and
    /// comes round to it smoothly. It stayed up to 42° off for as long as the stick was held.
    /// </summary>
    [Theory]
    [InlineData(-2f, 9f, -0.7f, false, -1f)]
    [InlineData(6f, 8f, -0.7f, false, -1f)]
    [InlineData(-2f, 9f, 0f, true, 1f)]
    public void A_held_run_comes_back_to_the_way_the_stick_points_on_the_screen_once_the_view_has_settled(
        float x,
        float z,
        float aside,
        bool isAtOnce,
        float ahead
    )
    {
        PutPlayerAt(x, 0, z);
        if (!isAtOnce)
            World.Until("a guard takes his lock", () => Player.Combat.Targets.Primary is not null, seconds: 15);
        ShotCamera shots = Camera.Main!.SceneObject.Get<ShotCamera>()!;
        Vector2 tilt = Vector2.Normalize(new Vector2(aside, ahead));
        Controls.Tilt(tilt);
        (float settled, float turned, float lastOff, float mostOff) = (0f, shots.TurnedBy, 0f, 0f);
        for (double time = 0; time < 8; time += World.FrameTime)
        {
            World.Step();
            Vector3 right = Camera.Main!.Transform.Right;
            Vector3 onScreen = right * tilt.X + Vector3.Cross(right, Vectors.Up) * tilt.Y;
            float off = Vectors.SignedAngle(onScreen, Player.Input.WorldDirection, Vectors.Up);
            bool isStill = MathF.Abs(Scalars.AngleBetween(turned, turned = shots.TurnedBy)) < 0.1f;
            settled = isStill ? settled + (float)World.FrameTime : 0f;
            if (settled > 0.2f)
            {
                Assert.True(
                    MathF.Abs(off - lastOff) < 3f,
                    $"At {time:0.00} s the run turned {off - lastOff:0.0}° at once."
                );
                mostOff = MathF.Max(mostOff, MathF.Abs(off));
            }
            Assert.False(
                settled > 2.5f && MathF.Abs(off) > 3f,
                $"At {time:0.00} s, {settled:0.00} s after the view settled, the run is {off:0.0}° off the screen's way."
            );
            lastOff = off;
        }
        Controls.Tilt(Vector2.Zero);
        Assert.True(mostOff > 10f, $"The run was never held off the screen's way by more than {mostOff:0.0}°.");
    }

    [Fact]
    public void A_player_who_runs_at_a_guard_keeps_him_locked_and_lunges_from_afar()
    {
        Dismiss("Fighter 2", "Patrol", "Lookout");
        Character fighter = Who("Fighter 1");
        PutPlayerAt(-2, 0, 9);
        Do("""{ "$type": "IncreaseAwareness", "perception": "@Fighter 1", "increment": 1 }""");
        World.Until("he takes the lock", () => Player.Combat.Targets.Primary == fighter.SceneObject);
        Controls.Tilt(-Vector2.UnitY);
        World.Until("the player has backed off", () => DistanceTo(fighter) > 5.2f);
        Controls.Tilt(Vector2.Zero);
        World.Until("he takes the lock", () => Player.Combat.Targets.Primary == fighter.SceneObject, seconds: 2);

        World.Until(
            "the player has run within a lunge",
            () =>
            {
                Controls.Steer(fighter.Feet - Player.Feet);
                Assert.Equal(fighter.SceneObject, Player.Combat.Targets.Primary);
                return DistanceTo(fighter) < 3.8f;
            }
        );
        Controls.Tap(HeroMove.Strike);
        Controls.Tilt(Vector2.Zero);
        World.Step();

        Assert.Equal("lunge", MeleeStance.Of(Player).Attacks.ComboSkill?.Name);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void The_courtyard_is_won_with_plain_cuts_and_potions_and_the_dead_hear_no_shouts(int framesPerSecond)
    {
        World.FrameTime = 1.0 / framesPerSecond;
        PutPlayerAt(4, 0, 10);

        HackAt(Guards);

        Assert.False(Player.IsDead);
        World.Run(1);
        Assert.DoesNotContain(Guards, IsHostile);
        Assert.Null(Player.Combat.Targets.Primary);
    }

    /// <summary>Two guards cut down side by side, face to face, one behind the other and crosswise, in the open yard.</summary>
    [Theory]
    [InlineData(0.7f, 0f, 0, 0)]
    [InlineData(0f, 0.7f, 0, 180)]
    [InlineData(0f, 0.7f, 180, 180)]
    [InlineData(0.5f, 0.5f, 0, 270)]
    [InlineData(0.6f, 0f, 90, 270)]
    public void Guards_who_fall_together_lie_beside_each_other_and_not_in_each_other(
        float dx,
        float dz,
        int yaw1,
        int yaw2
    )
    {
        Dismiss("Patrol", "Lookout");
        Character[] fallen = [Who("Fighter 1"), Who("Fighter 2")];
        (Vector3 at, int yaw)[] places = [(new(4f, 0f, 8f), yaw1), (new(4f + dx, 0f, 8f + dz), yaw2)];
        for (int which = 0; which < 2; which++)
        {
            Character guard = fallen[which];
            guard.Transform.Position = places[which].at + Vectors.Up * (guard.Position.Y - guard.Feet.Y);
            guard.Transform.Rotation = Quaternion.CreateFromAxisAngle(
                Vectors.Up,
                float.DegreesToRadians(places[which].yaw)
            );
        }
        World.Step();
        foreach (Character guard in fallen)
            SetLocal(guard, "health", 0.0);
        World.Run(3);

        // A line from high above each part of one down to it crosses the other's figure if that part lies within it.
        foreach (
            (Character one, Character other) in (ReadOnlySpan<(Character, Character)>)
                [(fallen[0], fallen[1]), (fallen[1], fallen[0])]
        )
        {
            Assert.True(one.IsDead);
            DrawnSolids figure = DrawnSolids.FiguresOf([other]);
            foreach (
                Bone bone in (Bone[])
                    [Bone.Hips, Bone.Chest, Bone.Head, Bone.LeftHand, Bone.RightHand, Bone.LeftShin, Bone.RightShin]
            )
            {
                Vector3 part = one.GetBone(bone)!.Position;
                Assert.True(
                    figure.FindBetween(part + Vectors.Up * 4f, part) is null,
                    $"{one.SceneObject.Name}'s {bone} lies in {other.SceneObject.Name}, at {part}"
                );
            }
        }
    }

    private static bool IsHostile(Character guard) => Local<bool>(guard, "hostile");

    /// <summary>The crown of a guard's head where it is drawn, bowed or lunging as it may be.</summary>
    private static Vector2 DrawnHead(Character guard, Camera camera) =>
        camera.WorldToScreen(guard.Animation.Skeleton![Bone.Head]!.Position + Vector3.UnitY * 0.15f).AsVector2();

    /// <summary>Whether a part is drawn at all: words and bars in the world fade out beyond a distance.</summary>
    private static bool IsDrawn(SceneObject part, Camera camera) =>
        Canvas.Above(part.Transform)?.Root is not { FadeDistance: > 0f } root
        || Vector3.Distance(root.Transform.Position, camera.Transform.Position) < root.FadeDistance;

    /// <summary>Dodges aside from the blow or blocks it 0.2 s after its glint, and lets go once it is over.</summary>
    /// <returns>What the blow found him doing, if it hurt him.</returns>
    private string? AnswerAsItGlints(Character attacker, HeroMove answer)
    {
        ParticleEmitter glint = attacker.PartNamed("Glint").Get<ParticleEmitter>()!;
        Controls.Tilt(Vector2.Zero);
        World.Until(
            "the blade glints",
            () =>
                (glint.SceneObject.IsActive && glint.Particles.Length > 0)
                || PhaseOf(attacker) != MeleePhase.Anticipation
        );
        World.Run(0.2);
        string pressedIn = $"{PhaseOf(Player)} of {MeleeStance.Of(Player).Attacks.ComboSkill?.Name ?? "nothing"}";
        if (answer == HeroMove.Dodge)
        {
            Vector3 away = Player.Feet - attacker.Feet;
            Controls.Steer(Vector3.Cross(Vector3.UnitY, away) + away * 0.5f);
            Controls.Tap(HeroMove.Dodge);
            Controls.Tilt(Vector2.Zero);
        }
        else
            Controls.Hold(HeroMove.Block, true);

        double health = HealthOf(Player);
        string? hurt = null;
        World.Until(
            "the blow is over",
            () =>
            {
                if (hurt is null && HealthOf(Player) < health)
                {
                    float side = Vectors.Angle(
                        Player.Transform.Forward.Horizontal(),
                        (attacker.Feet - Player.Feet).Horizontal()
                    );
                    hurt =
                        $"{attacker.SceneObject.Name} at {World.Time.Seconds:0.00} s, {side:0}° from his front, "
                        + $"pressed in the {pressedIn}, shield {(Player.Combat.Guard.IsRaised ? "up" : "down")}";
                }
                return PhaseOf(attacker) is not (MeleePhase.Anticipation or MeleePhase.Strike);
            }
        );
        Controls.Hold(HeroMove.Block, false);
        return hurt;
    }

    private static bool IsCrossing(Character guard) => TraversalStance.Of(guard).Traverse is not null;

    private void PullLever()
    {
        PutPlayerAt(-9.3f, 0, -3.5f);
        World.Run(0.2);
        Hands.Tap(KeyboardKey.F);
    }

    /// <summary>Has the four fall on him at the fire, or follow him out through the courtyard to the north door.</summary>
    private void FallOnHim(string where, string[] names)
    {
        if (where == "at the fire")
        {
            PutPlayerAt(4, 0, 10);
            return;
        }
        PutPlayerAt(3, 0, 25.5f);
        for (int i = 0; i < names.Length; i++)
        {
            Do(
                $$"""
                [{ "$type": "Teleport", "character": "@{{names[i]}}", "location": [{{1.5f + i}}, 0, 22] },
                 { "$type": "IncreaseAwareness", "perception": "@{{names[i]}}", "increment": 1 }]
                """
            );
        }
    }
}
