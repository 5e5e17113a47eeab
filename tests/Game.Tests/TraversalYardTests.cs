/*
 * Plays the traversal yard as a user would: walk until the prompt offers a move, press the button,
 * and wait until the player stands at the right height. Use does the walking and pressing, LandsOn
 * the waiting, and PlayTheCourseUpToTheHook chains them into a route that three tests share. Two
 * of those tests set m_EachFrame before they play the route, so that their checks on the signs run
 * in every waited frame. Use and LandsOn both leave the stick at rest, so a test that needs it
 * held must tilt it between them.
 */
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.GameTests;

public sealed class TraversalYardTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Hands = new();

    public TraversalYardTests() => m_World.LoadScene("yards/traversal");

    private static Character Player => Character.Player!;

    /// <summary>
    /// The path of what the player is climbing, hanging from or crossing, or null when he is on no
    /// traverse. Tests tell stages apart by it: "Ladder/Strip" is the climb and "Ladder/Top" the
    /// pull-up at its end.
    /// </summary>
    private static string? Traversing => TraversalStance.Of(Player).Traverse?.SceneObject.Path;

    /// <summary>
    /// A hidden prompt counts as empty, so text left over from an earlier offer cannot satisfy a
    /// test.
    /// </summary>
    private string Prompt => m_World.Find("Prompt").IsActive ? m_World.Find<RichText>("Prompt").Text : "";

    /// <summary>Called in every frame that <see cref="Use"/> and <see cref="LandsOn"/> wait through.</summary>
    private Action? m_EachFrame;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_signs_can_be_read_from_the_start_of_the_course()
    {
        m_World.Step(3);
        var drawn = new UiDrawList();
        drawn.Rebuild();
        string[] signs = ["Round the corner to the right", "Throw the hook from here"];
        // Max throws on an empty sequence, so a sign that is not drawn at all fails here just as a
        // faded one does.
        foreach (string sign in signs)
        {
            // Drawn whole, and not faded with the distance.
            Assert.Equal(
                1f,
                drawn.Items.ToArray().Where(item => item.Text?.Text == sign).Max(item => item.Alpha),
                0.01f
            );
            RichText words = Scenes.FindAll<RichText>().Single(text => text.Text == sign);
            UiRect rect = words.SceneObject.Get<UiRect>()!;
            Camera camera = Camera.Main!;
            // Two points one font size apart in the sign's own space are projected to the screen,
            // and the difference in y is the height of the letters in pixels as the player sees
            // them.
            float letters =
                rect.LocalToScreen(new Vector2(0, words.FontSize), camera).Y
                - rect.LocalToScreen(Vector2.Zero, camera).Y;
            // Guards the size check below: letters of 14 to 40 pixels prove little if the camera
            // happens to stand close to the sign.
            Assert.True(
                Vector3.Distance(camera.Transform.Position, rect.Transform.Position) > 25,
                $"The camera is near '{sign}'."
            );
            Assert.InRange(letters, 14, 40);

            // Nothing in the yard stands in front of any of its words.
            UiBounds text = words.TextBounds;
            Matrix4x4 toWorld = drawn.Items.ToArray().First(item => item.Text == words).LocalToWorld;
            Vector3 eye = camera.Transform.Position;
            // Eleven points run along the middle of the text from its left edge to its right, so
            // step 5 is the centre. The matrix of the draw item turns each into a world position,
            // and a ray from the eye must reach it without a hit.
            for (int step = 0; step <= 10; step++)
            {
                float x = text.Minimum.X + (text.Maximum.X - text.Minimum.X) * step / 10f;
                Vector3 point = Vector3.Transform(new Vector3(x, text.Center.Y, 0), toWorld);
                Vector3 way = point - eye;
                Assert.False(
                    Physics.CastRay(eye, Vector3.Normalize(way), way.Length(), out PhysicsHit hit, LayerMask.Default),
                    $"{hit.Collider?.SceneObject.Name} hides the letters of '{sign}' {step * 10} % along."
                );
            }
        }
    }

    /// <summary>
    /// A sign is part of the place and scenery in front hides it, so it must stand where nothing of the yard comes
    /// between it and the player's view: from the start and all the way up to it.
    /// </summary>
    [Fact]
    public void Nothing_of_the_yard_stands_between_the_view_and_a_sign_from_the_start_until_the_sign_is_reached()
    {
        string[] signs = ["Round the corner to the right", "Throw the hook from here"];
        UiDrawList drawn = new();
        List<(string Sign, string Behind, Vector3 Player)> hidden = [];
        // Counts the sightings that were really checked. Without it the test would pass if the
        // signs were never drawn or were taken as reached from the start.
        int looks = 0;
        HashSet<string> reached = [];
        m_EachFrame = () =>
        {
            Camera camera = Camera.Main!;
            Vector3 eye = camera.Transform.Position;
            drawn.Rebuild();
            foreach (UiDrawItem item in drawn.Items)
            {
                // Items without text fail the pattern and are skipped, as are other texts and
                // signs more than half faded, which nobody could read anyway.
                if (item.Text?.Text is not { } sign || !signs.Contains(sign) || item.Alpha < 0.5f)
                    continue;
                // Once he has come up to it, the sign is behind him, and may be behind the corner he rounded.
                if (Vector3.Distance(Player.Feet, item.Text.Transform.Position) < 4)
                    reached.Add(sign);
                // The set only grows, so a sign once reached stays out of the check for the rest
                // of the course, even when he walks away from it.
                if (reached.Contains(sign))
                    continue;
                looks++;
                UiBounds bounds = item.Text.TextBounds;
                // Four points, each set in by 5 % from the edges of the text: on a sign 200 wide
                // they lie at 10 and 190.
                foreach (float x in (float[])[0.05f, 0.95f])
                foreach (float y in (float[])[0.05f, 0.95f])
                {
                    Vector2 local = bounds.Minimum + bounds.Size * new Vector2(x, y);
                    Vector3 corner = Vector3.Transform(new Vector3(local, 0), item.LocalToWorld);
                    Vector3 way = corner - eye;
                    // A corner behind the camera is not in the picture, so whatever lies on the
                    // way to it hides nothing.
                    if (Vector3.Dot(way, camera.Transform.Forward) <= 0)
                        continue;
                    // The player's own body may pass in front of a sign. Hits on anything whose
                    // path starts with "Player" are therefore not counted.
                    if (
                        Physics.CastRay(eye, way, way.Length(), out PhysicsHit hit, LayerMask.Default)
                        && !hit.Collider.SceneObject.Path.StartsWith("Player", StringComparison.Ordinal)
                    )
                        hidden.Add((sign, hit.Collider.SceneObject.Path, Player.Feet));
                }
            }
        };
        m_World.Step(3);
        // Called by hand once, because the view from the start comes before the first wait that
        // would call it.
        m_EachFrame();
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", "keys");
        PlayTheCourseUpToTheHook();

        Assert.True(looks > 100, $"{looks} looks");
        // Blocked corners are gathered over the whole course and grouped by sign and obstacle, so
        // a failure names each culprit once, with the stretch of the walk on which it was in the
        // way.
        Assert.True(
            hidden.Count == 0,
            string.Join(
                "; ",
                hidden
                    .GroupBy(seen => (seen.Sign, seen.Behind))
                    .Select(group =>
                        $"'{group.Key.Sign}' behind {group.Key.Behind} at {group.Count()} corners, the player from {group.First().Player:0.0} to {group.Last().Player:0.0}"
                    )
            )
        );
    }

    /// <summary>As the view turns and tilts along the course, a sign leaves the picture whole and comes back whole.</summary>
    [Fact]
    public void The_screens_edge_never_cuts_a_sign()
    {
        string[] signs = ["Round the corner to the right", "Throw the hook from here"];
        int whole = 0;
        List<string> cut = [];
        // Sorts each sign in each waited frame into out of the picture, whole or cut. The two
        // bounds give half a pixel of leeway: on a screen 1280 wide, a sign that ends at 1280.3 is
        // still whole, and one that starts at 1279.8 is already out.
        m_EachFrame = () =>
        {
            var screen = new UiBounds(Vector2.Zero, Screen.Size);
            // Held within, or put out, by a hair's breadth counts.
            var within = screen.Grown(0.5f);
            var without = screen.Grown(-0.5f);
            foreach (RichText words in Scenes.FindAll<RichText>().Where(text => signs.Contains(text.Text)))
            {
                UiBounds drawn = TestUi.DrawnOnScreen(words.SceneObject);
                if (!TestUi.Overlap(drawn, without))
                    continue;
                if (TestUi.Holds(within, drawn))
                    whole++;
                else
                    cut.Add(
                        $"'{words.Text}' at {drawn.Minimum:0} to {drawn.Maximum:0}, the player at {Player.Feet:0.0}"
                    );
            }
        };
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", "keys");
        PlayTheCourseUpToTheHook();

        // Shows that the signs were on the screen for a good part of the course, since an empty
        // list of cuts would prove nothing if they had never appeared.
        Assert.True(whole > 100, $"{whole} frames whole");
        Assert.True(cut.Count == 0, $"Cut in {cut.Count} frames: {string.Join("; ", cut.Take(6))}");
    }

    [Fact]
    public void The_whole_course_is_played_with_the_stick_and_one_button()
    {
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", "keys");
        PlayTheCourseUpToTheHook();
        // The course ended with this same prompt on show but not answered, so this call finds it
        // again and presses the button.
        Use("Throw the hook", towards: new Vector3(9, 0, 24.5f));
        m_World.Until("the rope is taut", () => m_World.Find<Rope>("Grapple").CurrentPhase == Rope.Phase.Tensioning, 1);
        LandsOn(height: 14f, () => Player.Position.X > 13.3f);
        Use("Ride", towards: new Vector3(15.5f, 0, 23));
        // The ride ends on the ground beyond z = -11, back on the near side of the fence where the
        // course began.
        LandsOn(height: 0f, () => Player.Position.Z < -11f);

        // After all those moves he must have his ordinary speed back; a traverse that altered it
        // and did not restore it would show here.
        Assert.Equal(5f, Player.Motion.LinearSpeed, 1e-4f);
    }

    /// <summary>From the start over the fence, the gate, the ladder, the beam, the cornice and the ivy, to where the hook is thrown.</summary>
    private void PlayTheCourseUpToTheHook()
    {
        // The prompt names A, the south button that Use presses on the pad, although the device
        // was set to "keys" before the walk.
        Assert.Equal("<key>A</>  Vault", Use("Vault", towards: new Vector3(0, 0, -11)));
        // The ground is at height 0 on both sides of the fence, so the position along z is what
        // proves that he got over.
        LandsOn(height: 0f, () => Player.Position.Z > -10.2f);
        Use("Slide", towards: new Vector3(0, 0, -4));
        LandsOn(height: 0f, () => Player.Position.Z > -2f);

        Use("Climb", towards: new Vector3(0, 0, 3));
        // Tilted after Use, which lets go of the stick, and held until LandsOn does the same. He
        // climbs as long as it is held.
        m_Hands.TiltLeftStick(0, 1);
        m_World.Until("the pull-up starts", () => Traversing == "Ladder/Top", 2);
        LandsOn(height: 4f, () => Player.Position.Z > 3.3f);
        Use("Balance", towards: new Vector3(0, 0, 7));
        m_Hands.TiltLeftStick(0, 1);
        LandsOn(height: 4f, () => Player.Position.Z > 12.9f);

        Use("Grab", towards: new Vector3(0, 0, 16));
        m_Hands.TiltLeftStick(1, 0);
        // Both parts are needed: the path says that he has changed to the side cornice, and z that
        // he has moved well along it.
        m_World.Until(
            "the corner is rounded",
            () => Traversing == "Side cornice/Strip" && Player.Position.Z > 19.5f,
            6
        );
        // The hand is measured instead of the feet because he hangs by it: it must lie on the edge
        // at height 6.7 and x = 2, within 0.1.
        Assert.Equal(6.7f, Player.GetBone(Bone.LeftHand)!.Position.Y, 0.1f);
        Assert.Equal(2f, Player.GetBone(Bone.LeftHand)!.Position.X, 0.1f);
        // With no target there is nowhere to walk, so this waits for the prompt where he hangs.
        Use("Let go");
        LandsOn(height: 4f, () => true);

        Use("Climb", towards: new Vector3(5, 0, 22));
        m_Hands.TiltLeftStick(0, 1);
        LandsOn(height: 9f, () => Player.Position.Z > 22.3f);
        // Stops with the offer on show and the button unpressed. The sign tests end here, and the
        // test of the whole course goes on from here.
        Use("Throw the hook", towards: new Vector3(9, 0, 24.5f), answer: false);
    }

    [Fact]
    public void The_prompt_is_a_button_and_the_key_pulls_up_from_a_ledge()
    {
        Player.Driver.Teleport(new Vector3(-7, 0, -7.6f));
        m_World.Run(0.2);
        // Touches the prompt itself, which has to work like the button. The next move is then made
        // with the F key, so two ways of answering are covered.
        m_World.Tap(m_Hands, "Prompt");
        m_World.Run(0.8);
        Assert.EndsWith("Pull up", Prompt);

        m_Hands.Tap(KeyboardKey.F);
        m_World.Run(0.1);
        LandsOn(height: 2.6f, () => MathF.Abs(Player.Position.X + 7f) < 0.1f);
    }

    /// <summary>On a pad, the hint names the stick for the moves and the button for the jump, as the keys' hint names both.</summary>
    [Theory]
    [InlineData("ledge", "keys", "<key>A</> <key>D</>  Move along     <key>Space</>  Jump")]
    [InlineData("ledge", "pad", "<key>Left stick</>  Move along     <key>B</>  Jump")]
    [InlineData("beam", "pad", "<key>Left stick</>  Walk     <key>B</>  Jump off")]
    [InlineData("ladder", "pad", "<key>Left stick</>  Climb up and down")]
    public void A_hint_names_every_move_there_with_the_controls_in_hand(string where, string device, string hint)
    {
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", device);
        m_World.Step(2);
        if (where == "ledge")
        {
            Player.Driver.Teleport(new Vector3(-7, 0, -7.6f));
            m_World.Run(0.2);
            // The ledge is taken with the device that the row names. The beam and ladder rows name
            // the pad alone, which suits Use, since it walks with the stick and presses south.
            if (device == "pad")
                m_Hands.Tap(GamepadButtonCode.South);
            else
                m_Hands.Tap(KeyboardKey.F);
            m_World.Until("he hangs from the ledge", () => Traversing == "Ledge/Strip", 2);
        }
        else if (where == "beam")
        {
            Player.Driver.Teleport(new Vector3(0, 4, 5.5f));
            Use("Balance", towards: new Vector3(0, 0, 7));
            m_World.Until("he is on the beam", () => Traversing == "Beam/Strip", 2);
        }
        else
        {
            Player.Driver.Teleport(new Vector3(0, 0, 1.5f));
            Use("Climb", towards: new Vector3(0, 0, 3));
            m_World.Until("he is on the ladder", () => Traversing == "Ladder/Strip", 2);
        }
        m_World.Run(0.2);

        Assert.Equal(hint, m_World.Find<RichText>("Hint/Words").Text);
    }

    /// <summary>Beside the ladder at the tower's foot, with it at his shoulder, he is offered the climb and steps to it.</summary>
    [Theory]
    [InlineData(-1.2f, true)]
    [InlineData(1.2f, true)]
    [InlineData(-2.2f, false)]
    public void Beside_the_ladder_the_prompt_offers_the_climb(float across, bool offered)
    {
        // Sets him down to the side of the ladder at x = 0 and leaves the stick alone, so the
        // offer must come from where he stands: 1.2 to either side is near enough, 2.2 is not.
        Player.Driver.Teleport(new Vector3(across, 0, 2.7f));
        m_World.Step(3);
        if (!offered)
        {
            // Waits longer than the 0.2 in which an offer has to appear in the other rows, so a
            // late prompt is caught too.
            m_World.Run(0.5);
            Assert.DoesNotContain("Climb", Prompt);
            return;
        }
        // Matching the end of the text leaves out "Climb down", and the two spaces stand between
        // the key's name and the verb.
        m_World.Until("the prompt offers the climb", () => Prompt.EndsWith("  Climb"), 0.2);
        m_Hands.Tap(KeyboardKey.F);
        m_World.Until("he is on the ladder", () => Traversing == "Ladder/Strip", 3);
    }

    [Fact]
    public void The_ladder_leads_down_as_well_and_the_fence_is_vaulted_from_behind()
    {
        Player.Driver.Teleport(new Vector3(0, 4, 5.5f));
        Use("Climb down", towards: new Vector3(0, 0, 3));
        m_World.Until("the ladder is reached", () => Traversing == "Ladder/Strip", 2);
        m_World.Run(0.3);
        // Checks where he holds on after coming from above: his feet are at 1.95, so he still has
        // some way to climb down before the landing at 0.
        Near.Equal(new Vector3(0, 1.95f, 2.64f), Player.Feet, 0.05f);
        m_Hands.TiltLeftStick(0, -1);
        LandsOn(height: 0f, () => true);

        // The course vaults the fence towards +Z. Here he starts on the far side and must come
        // down beyond z = -11.8.
        Player.Driver.Teleport(new Vector3(1, 0, -8));
        Use("Vault", towards: new Vector3(1, 0, -11));
        LandsOn(height: 0f, () => Player.Position.Z < -11.8f);
    }

    /// <summary>The beam's hint says "Space  Jump off": Space alone takes him off, as does Space with a step to a side.</summary>
    [Theory]
    [InlineData(KeyboardKey.None)]
    [InlineData(KeyboardKey.A)]
    [InlineData(KeyboardKey.D)]
    public void Space_on_the_beam_jumps_him_off_it_as_its_hint_says(KeyboardKey side)
    {
        Player.Driver.Teleport(new Vector3(0, 4, 5.5f));
        Use("Balance", towards: new Vector3(0, 0, 7));
        // Walks with the W key, since Use has left the stick at rest, and stops half way so that
        // the ends of the beam play no part in the jump.
        m_Hands.Press(KeyboardKey.W);
        m_World.Until("he is half way along", () => Traversing == "Beam/Strip" && Player.Feet.Z > 9.5f, 4);
        m_Hands.Release(KeyboardKey.W);
        m_World.Run(0.3);
        Assert.Contains("<key>Space</>  Jump off", m_World.Find<RichText>("Hint/Words").Text);

        // The side key goes down before Space and is held until he has landed, so the jump can
        // take its direction from it.
        if (side != KeyboardKey.None)
            m_Hands.Press(side);
        m_Hands.Tap(KeyboardKey.Space);
        m_World.Until("he is off the beam", () => Traversing is null, 0.5);
        LandsOn(height: 0f, () => true);
        if (side != KeyboardKey.None)
            m_Hands.Release(side);
        Assert.Null(Traversing);
        // To the side he pressed, if he pressed one.
        float landed = Player.Feet.X * (side == KeyboardKey.A ? -1 : 1);
        // The sign is turned for A, so a landing at x = -1 counts as 1. Space alone is held to the
        // same side as D, towards +X.
        Assert.True(landed > 0.4f, $"He landed at {Player.Feet}.");
    }

    [Fact]
    public void A_jump_from_the_end_of_the_cornice_catches_the_ivy()
    {
        Player.Driver.Teleport(new Vector3(2.5f, 4, 21));
        Use("Grab");
        m_World.Run(3);
        // Keeps the stick to the right while he jumps, as the ivy lies beyond that end of the
        // cornice. It must be caught within 0.2, well before he could reach the ground.
        m_Hands.TiltLeftStick(1, 0);
        m_World.Run(0.3);
        m_Hands.Tap(GamepadButtonCode.East);
        m_World.Until("the ivy is caught", () => Traversing == "Ivy/Strip", 0.2);
    }

    [Fact]
    public void The_south_button_jumps_only_where_there_is_no_prompt()
    {
        int jumps = 0;
        // Subscribed before the vault, so that a jump fired by the same press of the south button
        // would be counted. The vault must leave the count at 0, and the press away from any
        // prompt must bring it to 1.
        Player.Jump.EventJump += () => jumps++;
        Use("Vault", towards: new Vector3(0, 0, -11));
        LandsOn(height: 0f, () => true);
        Assert.Equal(0, jumps);

        Player.Driver.Teleport(new Vector3(5, 0, -8));
        m_World.Run(0.1);
        m_Hands.Tap(GamepadButtonCode.South);
        m_World.Run(0.1);
        Assert.Equal(1, jumps);
    }

    [Fact]
    public void The_armed_hero_climbs_by_a_rebound_key_with_free_hands_and_fights_again_on_top()
    {
        // A small scene of its own with the key changed to G both in the variable "key" and in the
        // trigger's input. The block is 4 high and centred at y = 2, so its top is at 4, where he
        // must end up.
        m_World.With(
            "t/armed",
            """
            { "objects": [
              { "template": "yards/parts/cameras" }, { "template": "yards/parts/ground" },
              { "template": "scenery/block", "position": [0, 2, 3], "scale": 4 }, { "template": "traversal/ladder", "position": [0, 4, 1] },
              { "template": "traversal/armed-climber", "position": [0, 1, 0.3] },
              { "template": "traversal/controls", "components": [
                { "$type": "LocalNameVariables", "variables": { "key": "G" } },
                { "$type": "Trigger", "$key": "interact", "event": "$EventOnInput:<Keyboard>/g" } ] } ] }
            """
        );
        m_World.LoadScene("t/armed");
        bool IsArmed() => m_World.Find("Sword controls").IsActive && m_World.Find("RightGrip").IsActive;
        m_World.Run(0.2);
        // F is tapped first to show that it no longer works: he must still be on the ground with
        // the climb on offer, now under G.
        m_Hands.Tap(KeyboardKey.F);
        m_World.Run(0.2);
        Assert.Equal("<key>G</>  Climb", Prompt);

        m_Hands.Tap(KeyboardKey.G);
        m_World.Run(0.6);
        Assert.Equal(1.8f, Player.GetBone(Bone.RightHand)!.Position.Y, 0.1f);
        m_Hands.TiltLeftStick(0, 1);
        m_World.Until("the arms are taken up", IsArmed, 4);
        Assert.Equal(4f, Player.Feet.Y, 0.05f);
    }

    [Fact]
    public void The_runner_leaps_the_gap_both_ways_and_runs_on()
    {
        Character runner = m_World.Find<Character>("Runner");
        // The runner needs no input, so the test only watches. Waiting for the leap to be occupied
        // before the arrival makes sure that he crossed by the leap, first one way and then the
        // other.
        m_World.Until("he leaps out", () => m_World.Find<Traverse>("Leap out").IsOccupied, 2);
        m_World.Until("he arrives", () => Vector3.Distance(runner.Feet, new Vector3(-9, 2.6f, 3)) < 0.2f, 3);
        m_World.Until("he leaps back", () => m_World.Find<Traverse>("Leap back").IsOccupied, 3);
        m_World.Until("he is home", () => Vector3.Distance(runner.Feet, new Vector3(-9, 2.6f, -5.5f)) < 0.2f, 3);
    }

    /// <summary>Walks towards a point until the prompt offers the deed, and presses the button.</summary>
    /// <summary>Walks with the stick until the prompt offers the deed, and presses south; gives what the prompt said.</summary>
    private string Use(string verb, Vector3? towards = null, bool answer = true)
    {
        m_World.Until(
            $"the prompt says {verb}",
            () =>
            {
                m_EachFrame?.Invoke();
                // Worked out anew at each check, so he keeps heading for the point as he moves.
                // Height is dropped and the length made 1, which gives a full tilt.
                Vector3 way = ((towards ?? Player.Position) - Player.Position).Horizontal().Normalized();
                Vector3 right = Camera.Main!.Transform.Right;
                // The stick is read relative to the camera, so the world direction is split into
                // the camera's right and its level forward. With right at (1, 0, 0) the cross
                // product is (0, 0, 1), and a way of (0, 0, 1) becomes a tilt of (0, 1).
                m_Hands.TiltLeftStick(Vector3.Dot(way, right), Vector3.Dot(way, Vector3.Cross(right, Vectors.Up)));
                return Prompt.EndsWith(verb, StringComparison.Ordinal);
            },
            3
        );
        // Kept before the press, because the prompt may change or vanish once the move begins.
        string prompt = Prompt;
        m_Hands.TiltLeftStick(0, 0);
        if (!answer)
            return prompt;
        m_Hands.Tap(GamepadButtonCode.South);
        // Lets the move get under way. Otherwise a LandsOn that follows with an end test of plain
        // true could be met by the ground he is still standing on.
        m_World.Run(0.1);
        return prompt;
    }

    private void LandsOn(float height, Func<bool> isAtTheEnd)
    {
        m_World.Until(
            $"the player stands at {height} m",
            () =>
            {
                m_EachFrame?.Invoke();
                // Three things must hold at once: he is on no traverse, his feet are within 0.03
                // of the height, and the caller's own test passes. The last is what tells the far
                // side from the near one when both have the same height.
                return Traversing is null && MathF.Abs(Player.Feet.Y - height) < 0.03f && isAtTheEnd();
            },
            6
        );
        m_Hands.TiltLeftStick(0, 0);
        m_World.Run(0.4);
        // Measured again after 0.4 at rest, so that merely passing this height in a fall or a jump
        // does not count as landing.
        Assert.Equal(height, Player.Feet.Y, 0.03f);
    }
}
