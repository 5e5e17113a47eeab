using Zorvane.Runtime.Perception;
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.GameTests;

/// <summary>The Keep with nobody in it but the player.</summary>
public sealed class KeepPlaceTests : IDisposable
{
    private const float TOO_DARK_TO_SEE = 0.25f;

    private readonly TestWorld m_World = new();
    private readonly TestInput m_Hands = new();
    private readonly GamepadScheme m_Controls;
    private readonly KeepWalker m_Walker;

    public KeepPlaceTests()
    {
        m_Controls = new GamepadScheme(m_World, m_Hands);
        m_Walker = new KeepWalker(m_World, m_Controls);
        KeepWalker.OpenTheEmptyKeep(m_World, cameras: "yards/parts/cameras");
    }

    private static Character Player => Character.Player!;

    private string Prompt => m_World.Find("Prompt").IsActive ? m_World.Find<RichText>("Prompt").Text : "";

    private static float Luminance => LuminanceManager.Instance!.LuminanceAt(Player.Transform);

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_whole_way_is_walked_and_climbed_and_the_courtyard_is_crossed_in_the_dark()
    {
        m_Walker.VaultTheTree();
        m_Walker.PullTheLever();
        m_Walker.EnterThePostern();
        Assert.True(m_World.Find<Evidence>("Open gate").IsTampered);

        m_Walker.FollowTheDarkWay(() => Assert.True(Luminance < TOO_DARK_TO_SEE, $"{Luminance} at {Player.Feet}"));
        m_Walker.ClimbTheLadder();
        m_Walker.ClimbTheTower();
        m_Walker.RideTheZipline(onTheLine: () =>
        {
            m_Hands.Tap(GamepadButtonCode.East);
            m_Hands.Tap(GamepadButtonCode.South);
            m_Hands.Tap(GamepadButtonCode.East);
        });
        Assert.InRange(Vector3.Distance(Player.Feet, m_Walker.PlaceOf("Landing")), 0f, 0.5f);
        m_Walker.WalkTo(m_Walker.PlaceOf("Duel ring"));
    }

    /// <summary>
    /// A stage is left only by its lever or traversable, or by dropping back into the courtyard. The outer walls' tops,
    /// which no way leads up to, are closed all round too, so that a start put there stays in the keep.
    /// </summary>
    [Theory]
    [InlineData("the road", 4, 0, -33, 3, -1.4f)]
    [InlineData("the clearing", -6, 0, -9, 3, -1.4f)]
    [InlineData("the courtyard", -4, 0, 19, 5.5f, 28)]
    [InlineData("the lookout's stand", 12, 2.4f, 23, 5.5f, 28)]
    [InlineData("the wall walk", 2, 6, 30.5f, 8.6f, 33)]
    [InlineData("the wall walk's east end, south", 5.5f, 6, 28.6f, 8.6f, 33)]
    [InlineData("the wall walk's east end, north", 5.5f, 6, 32.4f, 8.6f, 33)]
    [InlineData("the wall walk's west end, by the stores", -13, 6, 28.6f, 9.5f, 33)]
    [InlineData("the bastion", 10, 8.7f, 30.5f, 12, 33.3f)]
    [InlineData("the bastion's south-east corner", 14.5f, 8.7f, 28.3f, 12, 33.3f)]
    [InlineData("the bastion's north-east corner", 14.5f, 8.7f, 32.7f, 12, 33.3f)]
    [InlineData("the high tower", 19.5f, 13.7f, 30.5f, 17, 35)]
    [InlineData("the high tower's south side", 19.5f, 13.7f, 26.5f, 17, 35)]
    [InlineData("the high tower's east side", 23.5f, 13.7f, 30.5f, 17, 35)]
    [InlineData("the inner yard", -2, 0, 55, 5.5f, 68)]
    [InlineData("the east wall's top, north of the tower", 17, 6, 40, 8, 70.5f)]
    [InlineData("the east wall's top, south of the tower", 17, 6, 12, 8, 33.3f)]
    public void No_running_jumping_or_dashing_gets_past_a_stage(
        string stage,
        float x,
        float y,
        float z,
        float highest,
        float northmost
    )
    {
        for (int heading = 15; heading < 360; heading += 30)
        {
            Player.Driver.Teleport(new Vector3(x, y, z));
            for (int frame = 0; frame < 360; frame++)
            {
                m_Controls.Steer(Vector3.Transform(Vectors.Forward, Rotations.Euler(new Vector3(0, heading, 0))));
                if (frame % 23 == 0)
                    m_Hands.Tap(frame % 3 == 0 ? KeyboardKey.LeftShift : KeyboardKey.Space);
                m_World.Step();

                Vector3 feet = Player.Feet;
                bool isOutsideTheWalls = feet.Z > 0 && feet.Y < 5.9f && MathF.Abs(feet.X) > 16;
                if (feet.Y < -0.1f || feet.Y > highest || feet.Z > northmost || isOutsideTheWalls)
                    Assert.Fail($"Heading {heading}° from {stage} leads to {feet}.");
            }
        }
    }

    /// <summary>
    /// A start put on the north wall's walk where the great tower, its turrets or a corner tower stand across it comes
    /// out along the walk, between its parapets. The turrets' own nearest way out led north through the parapet, outside
    /// the walls, and the great tower's south through the other, into the yard below.
    /// </summary>
    [Theory]
    [InlineData("the east turret", 6.65f, 69.1f)]
    [InlineData("the east turret, by the inner parapet", 5.17f, 68.9f)]
    [InlineData("the west turret", -9.61f, 68.9f)]
    [InlineData("the great tower", -2.22f, 69.1f)]
    [InlineData("the great tower, by the outer parapet", 0.74f, 69.35f)]
    [InlineData("the north-east corner tower", 17f, 69.35f)]
    public void A_start_on_the_north_wall_inside_a_tower_comes_out_along_the_walk(string tower, float x, float z)
    {
        Player.Driver.Teleport(new Vector3(x, 6, z));
        m_World.Run(1.5);

        Vector3 feet = Player.Feet;
        bool isOnTheWalk = Player.Driver.IsGrounded && MathF.Abs(feet.Y - 6) < 0.05f && feet.Z is > 68.3f and < 69.7f;
        Assert.True(isOnTheWalk, $"Put down in {tower}, he came out at {feet}.");
        Assert.InRange(MathF.Abs(feet.X), 8f, 15f);
    }

    /// <summary>
    /// The tower's top is open to the west, where the rope comes up: walked or run off it, or dashed off, he
    /// drops onto the bastion below, within its parapets, and the rope takes him up again.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, false)]
    [InlineData(-1f, 0f, true)]
    [InlineData(-1f, -0.4f, false)]
    [InlineData(-1f, 0.4f, true)]
    public void Off_the_tower_s_open_side_he_drops_onto_the_bastion_and_climbs_back(float x, float z, bool isDashing)
    {
        Vector3 top = m_Walker.PlaceOf("Checkpoint 2");
        Vector3 way = Vector3.Normalize(new Vector3(x, 0, z));
        Player.Driver.Teleport(top + way * 2f);
        if (isDashing)
            m_Hands.Tap(KeyboardKey.LeftShift);
        m_World.Until(
            "he has dropped off the tower's top",
            () =>
            {
                m_Controls.Steer(way);
                return Player.Feet.Y < 13f;
            },
            seconds: 6
        );
        m_Controls.Tilt(Vector2.Zero);
        m_World.Run(1.5);

        Vector3 feet = Player.Feet;
        Assert.True(Player.Driver.IsGrounded && MathF.Abs(feet.Y - 8.7f) < 0.05f, $"He came down at {feet}.");
        Assert.InRange(feet.X, 6f, 18f);
        Assert.InRange(feet.Z, 27.7f, 33.3f);

        m_Walker.ClimbTheRope();
        Assert.InRange(Vector3.Distance(Player.Feet, top), 0f, 0.5f);
    }

    /// <summary>
    /// Jumps at the courtyard's campfire from every side, some held on and some let go of in the air: none goes over the
    /// flames, and none ends standing in the fire. Its collider was a low capsule that a jump cleared
    /// and whose round top could be landed on.
    /// </summary>
    [Fact]
    public void No_jump_goes_through_the_campfire_or_lands_in_it()
    {
        const float FLAMES_AND_HALF_A_BODY = 0.7f;
        const float STONES_AND_HALF_A_BODY = 0.95f;
        Vector3 fire = m_World.Find("Campfire").Transform.Position.Horizontal();
        for (int heading = 0; heading < 360; heading += 45)
        {
            for (int takeOff = 10; takeOff < 34; takeOff += 6)
            {
                Vector3 toFire = Vector3.Transform(Vectors.Forward, Rotations.Euler(new Vector3(0, heading, 0)));
                Player.Driver.Teleport(fire - toFire * 1.6f);
                bool isLetGo = takeOff % 4 == 0;
                float nearest = float.PositiveInfinity;
                for (int frame = 0; frame < 120; frame++)
                {
                    m_Controls.Steer(isLetGo && frame > takeOff + 12 ? Vector3.Zero : toFire);
                    if (frame == takeOff)
                        m_Hands.Tap(KeyboardKey.Space);
                    m_World.Step();
                    nearest = MathF.Min(nearest, Vector3.Distance(Player.Feet.Horizontal(), fire));
                }

                float apart = Vector3.Distance(Player.Feet.Horizontal(), fire);
                string jump = $"A jump at {heading}° after {takeOff} frames";
                Assert.True(nearest > FLAMES_AND_HALF_A_BODY, $"{jump} takes his feet {nearest} m from the fire.");
                Assert.True(apart > STONES_AND_HALF_A_BODY, $"{jump} ends at {Player.Feet}, {apart} m from the fire.");
            }
        }
    }

    /// <summary>
    /// A press with the prompt up rides, even where he steps out of the zipline's reach in the frame that the press
    /// arrives in: the prompt he saw was drawn before that step.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f)]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, -1f)]
    public void A_press_on_the_prompt_to_ride_rides_though_he_steps_out_of_reach_as_it_comes(float x, float z)
    {
        Transform zipline = m_World.Find("Zipline").Transform;
        Vector3 inside = zipline.PointToWorld(new Vector3(0f, 0f, -0.5f));
        Player.Driver.Teleport(inside);
        m_World.Run(0.5);
        Assert.Equal("Ride", PromptVerb);

        // Out, slowly, to the first step at which the prompt is gone. The prompt drawn in a frame answers to where he
        // stood as that frame began, so each step is held for two.
        Vector3 way = zipline.DirectionToWorld(Vector3.Normalize(new Vector3(x, 0f, z)));
        Vector3 shown = Player.Feet;
        for (float metres = 0f; PromptVerb == "Ride"; metres += 0.02f)
        {
            Assert.True(metres < 3f, "The prompt never went.");
            shown = Player.Feet;
            Player.Driver.Teleport(inside + way * metres);
            m_World.Step(2);
        }
        Vector3 gone = Player.Feet;

        Player.Driver.Teleport(shown);
        m_World.Run(0.3);
        Assert.Equal("Ride", PromptVerb);
        Player.Driver.Teleport(gone);
        m_Hands.Tap(KeyboardKey.F);
        m_World.Step();
        m_World.Run(0.2);

        Assert.True(
            TraversalStance.Of(Player).Traverse is not null,
            $"Pressed with the prompt up at {shown}, stepping out to {gone}, he does not ride."
        );
    }

    /// <summary>
    /// At the zipline's start, between its gantry's posts, behind either post or beside it outside, where a player
    /// believes he is at it, the prompt offers the ride, and a press rides; a few steps back from it, nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.5f, true)]
    [InlineData(-0.95f, -0.55f, true)]
    [InlineData(0.95f, -0.55f, true)]
    // Beside either post, outside the gantry, along the brink.
    [InlineData(-1.45f, -0.2f, true)]
    [InlineData(1.45f, -0.2f, true)]
    [InlineData(-1.5f, -1.1f, true)]
    [InlineData(0f, -2.6f, false)]
    public void At_the_zipline_and_at_either_post_the_prompt_offers_the_ride(float across, float behind, bool offered)
    {
        Transform zipline = m_World.Find("Zipline").Transform;
        TakeThePromptAt(zipline.PointToWorld(new Vector3(across, 0f, behind)), "Ride", offered, "Zipline/Cable", 1);
    }

    /// <summary>
    /// On the bastion the goal's diamond hangs on the high tower's face over the hook's ring. Pulled up from the ledge, a
    /// player who runs at it, or along the bastion's side into the tower, stops against the tower: there the prompt
    /// offers the throw, and a press throws.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-2.2f)]
    [InlineData(2.2f)]
    public void Run_at_the_goal_on_the_bastion_he_stops_where_the_prompt_offers_the_hook(float across)
    {
        Player.Driver.Teleport(m_World.Find("Checkpoint 1").Transform.Position);
        m_World.Step(3);
        m_Walker.HangFromTheBastion();
        m_World.Until("the prompt offers the pull up", () => PromptVerb == "Pull up", 2);
        m_Controls.AnswerPrompt();
        m_World.Until(
            "he stands on the bastion",
            () => Player.Feet.Y > 8.6f && TraversalStance.Of(Player).Traverse is null,
            4
        );

        Transform grapple = m_World.Find("Grapple").Transform;
        Vector3 goal = grapple.PointToWorld(new Vector3(across, -5f, 0.5f));
        for (double waited = 0; waited < 4; waited += m_World.FrameTime)
        {
            m_Controls.Steer(goal - Player.Feet);
            m_World.Step();
        }
        m_Controls.Steer(Vector3.Zero);
        m_World.Step(3);
        Assert.True(
            PromptVerb == "Throw the hook",
            $"No prompt with him against the tower at {Player.Feet}, {grapple.PointToLocal(Player.Feet)} from the ring"
        );

        m_Controls.AnswerPrompt();
        m_World.Until(
            "he throws the hook",
            () => TraversalStance.Of(Player).Traverse is { } on && on.SceneObject.Path.EndsWith("Grapple/Throw"),
            1
        );
    }

    /// <summary>
    /// Stands him at a place and asks its prompt: where it is not to be offered, that it is not for half a second; else
    /// that it is, and that a press on it puts him on the traversal whose path ends so. Whether it was offered.
    /// </summary>
    private bool TakeThePromptAt(Vector3 place, string verb, bool offered, string onto, double seconds)
    {
        Player.Driver.Teleport(place);
        m_World.Step(3);
        if (!offered)
        {
            m_World.Run(0.5);
            Assert.NotEqual(verb, PromptVerb);
            return false;
        }
        m_World.Until($"the prompt offers {verb}", () => PromptVerb == verb, seconds: 0.2);

        m_Controls.AnswerPrompt();
        m_World.Until(
            $"he takes hold of {onto}",
            () => TraversalStance.Of(Player).Traverse is { } on && on.SceneObject.Path.EndsWith(onto),
            seconds
        );
        return true;
    }

    private string PromptVerb =>
        m_World.Find("Prompt").IsActive ? m_World.Find<RichText>("Prompt").Text.Split("  ")[^1] : "";

    [Fact]
    public void Guards_can_walk_to_every_post_and_the_fighters_stand_in_the_light()
    {
        string[] posts =
        [
            "Fire post 2",
            "Waypoint 1",
            "Waypoint 2",
            "Waypoint 3",
            "Waypoint 4",
            "Lookout post",
            "Bell post",
        ];
        Assert.All(
            posts,
            post =>
                Assert.Equal(
                    PathStatus.Complete,
                    Navigation.FindPath(m_Walker.PlaceOf("Fire post 1"), m_Walker.PlaceOf(post), new())
                )
        );

        Player.Driver.Teleport(m_Walker.PlaceOf("Fire post 1"));
        m_World.Step();
        Assert.InRange(Luminance, 0.75f, 3f);
    }

    /// <summary>
    /// Along the west wall, with a barrel in the way and the ivy's bush beyond it, along the front of the west stores, with
    /// their two barrels in the way, along the wall walk, with the brazier in the way, and along the barracks' front, with
    /// its door's frame standing out of the wall: sliding round them is the only way on. The push may lean towards the
    /// wall by some degrees, as it does when the view looks along the lane a little askew, and by as much as 75°, as a
    /// stick held nearly into the wall; it is aimed by the way he runs, so that it leans truly that much in the level.
    /// </summary>
    [Theory]
    [InlineData(-15.5f, 0f, 2f, 0f, 0f, 5.5f)]
    [InlineData(-15.2f, 0f, 2f, 0f, 0f, 5.5f)]
    [InlineData(-14.9f, 0f, 2f, 0f, 0f, 5.5f)]
    [InlineData(-15.2f, 0f, 2f, 0f, -20f, 5.5f)]
    [InlineData(-15.5f, 0f, 2f, 0f, -40f, 5.5f)]
    [InlineData(-15.5f, 0f, 2f, 0f, -30f, 10f)]
    [InlineData(-15.6f, 0f, 2f, 0f, -65f, 5.5f)]
    [InlineData(-15.6f, 0f, 2f, 0f, -75f, 5.5f)]
    [InlineData(-9.05f, 0f, 11.7f, 0f, -65f, 15f)]
    [InlineData(-9.05f, 0f, 11.7f, 0f, -75f, 15f)]
    [InlineData(1.5f, 6f, 32.35f, 90f, 0f, 4.6f)]
    [InlineData(1.5f, 6f, 32.6f, 90f, -20f, 4.6f)]
    [InlineData(10.69f, 0f, 9f, 180f, -45f, -6f)]
    [InlineData(10.69f, 0f, 9f, 180f, -70f, -6f)]
    [InlineData(10.69f, 0f, 9f, 180f, -85f, -6f)]
    public void Running_into_a_barrel_a_brazier_or_a_door_s_frame_slides_round_it(
        float x,
        float y,
        float z,
        float lane,
        float askew,
        float past
    )
    {
        Vector3 along = Rotations.Euler(0f, lane, 0f).Rotate(Vectors.Forward);
        Vector3 push = Rotations.Euler(0f, lane + askew, 0f).Rotate(Vectors.Forward);
        m_Controls.AimsByTheRun = true;
        Player.Driver.Teleport(new Vector3(x, y, z));
        m_World.Step();
        m_World.Until(
            "the player is past it",
            () =>
            {
                m_Controls.Steer(push);
                return Vector3.Dot(Player.Feet, along) > past;
            },
            seconds: 4.5
        );
    }

    /// <summary>
    /// The tent's skirt leans in from 2.05 m at its corners at the foot to 1.91 m at his shoulders, and its door's flap
    /// stands out to 2.11 m at the foot. Run at it from every side, at its door too, he stands clear of them, his
    /// shoulders' mantle reaching 0.3 m from his middle and his boots 0.15 m: before, he stood 2.2 m off its middle.
    /// </summary>
    [Fact]
    public void Run_at_from_every_side_the_tent_keeps_him_clear_of_its_skirt_and_its_door()
    {
        var axis = new Vector3(-8.6f, 0f, 21.2f);
        Vector3 door = Rotations.Euler(0f, -30f, 0f).Rotate(-Vectors.Forward);
        var nearest = new List<string>();
        for (int turn = 0; turn < 360; turn += 30)
        {
            Vector3 from = Rotations.Euler(0f, turn, 0f).Rotate(door);
            Player.Driver.Teleport(axis + from * 3.2f);
            m_World.Step();
            float least = float.MaxValue;
            for (double until = m_World.Time.Seconds + 1.0; m_World.Time.Seconds < until; m_World.Step())
            {
                m_Controls.Steer(axis - Player.Feet);
                least = MathF.Min(least, (Player.Feet - axis).Horizontal().Length());
            }
            if (least < MathF.Max(1.91f + 0.3f, 2.11f + 0.15f))
                nearest.Add($"{turn}°: {least:F2} m");
        }

        Assert.Empty(nearest);
    }

    /// <summary>
    /// Along the wall beside the side gate, either way and leaning into the wall, the lever's post leaves no slot between
    /// it and the wall as wide as his body, where he would stand held by both: he never gets behind it, and steps back out
    /// into the open.
    /// </summary>
    [Theory]
    [InlineData(-13.5f, -2.45f, 0f)]
    [InlineData(-10.6f, -2.3f, 0f)]
    [InlineData(-10.6f, -2.3f, 20f)]
    [InlineData(-6.5f, -2.35f, 180f)]
    [InlineData(-6.5f, -2.35f, 160f)]
    public void Walking_along_the_wall_to_the_lever_never_wedges_him_between_its_post_and_the_wall(
        float x,
        float z,
        float heading
    )
    {
        const float POST_HALF_WIDTH = 0.3f;
        Vector3 post = m_World.Find("Lever").Transform.Position;
        float radius = Player.Motion.Radius;
        Vector3 push = Rotations.Euler(0f, 90f - heading, 0f).Rotate(Vectors.Forward);
        m_Controls.AimsByTheRun = true;
        Player.Driver.Teleport(new Vector3(x, 0f, z));
        m_World.Step();
        for (int frame = 0; frame < 150; frame++)
        {
            m_Controls.Steer(push);
            m_World.Step();
            Vector3 feet = Player.Feet;
            bool isBehind = MathF.Abs(feet.X - post.X) < POST_HALF_WIDTH + radius && feet.Z > post.Z + POST_HALF_WIDTH;
            Assert.False(isBehind, $"between the post and the wall at {feet}");
        }

        m_World.Until(
            "he is out in front of the post",
            () =>
            {
                m_Controls.Steer(-Vectors.Forward);
                return Player.Feet.Z < post.Z - POST_HALF_WIDTH - radius;
            },
            seconds: 1
        );
    }

    /// <summary>
    /// Seen from behind, a player who stands a couple of metres before the lever's post looks as if he stood at it: the
    /// prompt offers it there, and a press steps him up to the post before his hand goes to the handle, so that the
    /// lever goes over within his reach. From the side, or close before it, he pulls where he stands. So it does before
    /// the grate beside it, the gate he is told to open.
    /// </summary>
    [Theory]
    [InlineData(0f, -2.3f, true)]
    [InlineData(0.6f, -2.1f, true)]
    // Where players let go of the key in the window, coming up from the road straight, from the left and from the right.
    [InlineData(0.15f, -3.36f, true)]
    [InlineData(0.15f, -3.7f, true)]
    [InlineData(0.69f, -2.48f, true)]
    [InlineData(1.83f, -2.77f, true)]
    // Up the trodden way on the right, against the wall with the post at his left shoulder.
    [InlineData(2.2f, -0.6f, true)]
    // Before the grate's middle, where a player who makes for the gate stops.
    [InlineData(-2.7f, -0.6f, true)]
    [InlineData(-2.7f, -1.6f, true)]
    // Against the wall where the ivy meets it, which W held from the fork runs him into, under the goal's diamond.
    [InlineData(2.2f, 0f, true)]
    [InlineData(0f, -0.9f, false)]
    [InlineData(1.5f, 0f, true)]
    [InlineData(0.8f, -0.1f, false)]
    public void Before_the_lever_as_far_as_he_seems_at_it_the_prompt_offers_it_and_he_pulls_it_within_reach(
        float across,
        float before,
        bool stepsUp
    )
    {
        const float REACH = 1f;
        Vector3 post = m_World.Find("Lever").Transform.Position.Horizontal();
        Player.Driver.Teleport(post + new Vector3(across, 0f, before));
        m_World.Step(3);
        Vector3 stood = Player.Feet;
        m_World.Until("the prompt offers the lever", () => Prompt == "<key>F</>  Pull the lever", seconds: 0.2);

        m_Controls.AnswerPrompt();
        m_World.Until("the lever is over", () => m_World.Find<Evidence>("Lever").IsTampered, seconds: 2);
        Vector3 feet = Player.Feet;
        Assert.InRange(Vector3.Distance(feet.Horizontal(), post), 0f, REACH);
        Assert.Equal(stepsUp, Vector3.Distance(feet, stood) > 0.1f);
    }

    /// <summary>
    /// Along the wall's foot beside the ladder, as far as a player seen from behind has it at his shoulder, the prompt
    /// offers the climb, and so it does over the end of the trodden way before it; he steps to its foot and goes up.
    /// Further along, or out in the yard beyond the way, it offers nothing.
    /// </summary>
    [Theory]
    // Where players let go of the key in the window, beside it on the left, believing they were at it.
    [InlineData(-1.26f, -0.3f, true)]
    [InlineData(-1.52f, -0.3f, true)]
    [InlineData(1.45f, -0.3f, true)]
    [InlineData(0f, -1.2f, true)]
    // Where a player sneaking along the trodden way stopped, short of the wall, with the ladder at his right shoulder.
    [InlineData(-1.1f, -2.1f, true)]
    [InlineData(-1.3f, -2.6f, true)]
    [InlineData(0f, -2.6f, true)]
    [InlineData(-2.3f, -0.3f, false)]
    [InlineData(2.2f, -0.3f, false)]
    [InlineData(-2.3f, -2.1f, false)]
    [InlineData(0f, -3.5f, false)]
    public void Beside_the_ladder_as_far_as_he_seems_at_it_the_prompt_offers_the_climb_and_he_goes_up(
        float across,
        float before,
        bool offered
    )
    {
        const float STEP = 0.7f;
        Vector3 top = m_World.Find("Ladder").Transform.Position;
        if (!TakeThePromptAt(new Vector3(top.X + across, 0f, top.Z + before), "Climb", offered, "Ladder/Strip", 3))
            return;

        // He walked to it, and is not carried the last metre and more in the moment of taking hold.
        Assert.InRange(MathF.Abs(Player.Feet.X - top.X), 0f, STEP);
        m_Hands.TiltLeftStick(0, 1);
        m_World.Until("he is up", () => Player.Feet.Y > 5.9f, seconds: 12);
    }

    /// <summary>
    /// Run into the crossed stakes before the main gate, or those of the outwork on the road, from before or from behind,
    /// squarely or askew: he stops where their tips are drawn, and none goes into him. Their points lean out at chest
    /// height further than their foot.
    /// </summary>
    [Theory]
    [InlineData("Stakes", -1f, 0f)]
    [InlineData("Stakes", -1f, 25f)]
    [InlineData("Stakes", 1f, 0f)]
    [InlineData("Stakes", 1f, -25f)]
    [InlineData("Outwork", -1f, 0f)]
    [InlineData("Outwork", 1f, 0f)]
    public void Running_into_crossed_stakes_he_stops_at_their_points(string name, float side, float askew)
    {
        const float GRAZE = 0.03f;
        Transform stakes = m_World.Find(name).Transform;
        var drawn = DrawnSolids.Under(stakes.SceneObject);
        float radius = Player.Motion.Radius;
        Vector3 push = Rotations.Euler(0f, askew, 0f).Rotate(stakes.Forward * -side);
        m_Controls.AimsByTheRun = true;
        Player.Driver.Teleport(stakes.Position + stakes.Forward * (side * 2.2f));
        m_World.Step();
        for (int frame = 0; frame < 120; frame++)
        {
            m_Controls.Steer(push);
            m_World.Step();
            Vector3 low = Player.Feet + Vectors.Up * radius;
            Vector3 high = Player.Feet + Vectors.Up * (Player.Motion.Height - radius);
            foreach (Vector3 corner in drawn.Corners)
            {
                float along = Math.Clamp(corner.Y, low.Y, high.Y);
                Vector3 axis = new(Player.Feet.X, along, Player.Feet.Z);
                float into = radius - (corner - axis).Length();
                Assert.True(into < GRAZE, $"A point of {name} {into:0.00} m inside him at {Player.Feet}");
            }
        }
    }

    /// <summary>
    /// Pressed to the back of the crossed stakes before the main gate, along their length, with the gate's light in front
    /// of them: light passes between the stakes, so he is as lit there as a guard's eye needs to see him fully. The box
    /// that keeps the camera out of them once shadowed him there to 0.10.
    /// </summary>
    [Theory]
    [InlineData(-1.6f)]
    [InlineData(-1f)]
    [InlineData(-0.4f)]
    [InlineData(0.4f)]
    [InlineData(1f)]
    [InlineData(1.6f)]
    public void Pressed_to_the_back_of_the_crossed_stakes_he_stands_in_the_gate_s_light(float along)
    {
        Transform stakes = m_World.Find("Stakes").Transform;
        Player.Driver.Teleport(stakes.Position + stakes.Forward * 1.6f + stakes.Right * along);
        m_World.Step();
        for (int frame = 0; frame < 60; frame++)
        {
            m_Controls.Steer(-stakes.Forward);
            m_World.Step();
        }
        float behind = Vector3.Dot(Player.Feet - stakes.Position, stakes.Forward);
        Assert.True(behind < 0.8f + Player.Motion.Radius + 0.1f, $"He stopped {behind:0.00} m behind the stakes.");
        Assert.InRange(Luminance, 0.75f, 3f);
    }

    [Fact]
    public void The_postern_is_open_again_after_a_load()
    {
        Player.Driver.Teleport(new Vector3(-9, 0, -6));
        m_Walker.PullTheLever();
        m_World.Await(SaveSystem.Instance!.Save());
        m_World.Await(SaveSystem.Instance!.Load());
        Assert.True(m_World.Find<Evidence>("Open gate").IsTampered);

        Player.Driver.Teleport(new Vector3(-12, 0, -4));
        m_Walker.WalkTo(new Vector3(-12, 0, 1));
    }
}
