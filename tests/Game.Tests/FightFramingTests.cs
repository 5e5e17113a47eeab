namespace Zorvane.Tests.GameTests;

/// <summary>What the player sees of a fight.</summary>
public sealed class FightFramingTests : KeepScreensFixture
{
    [Fact]
    public void The_foe_that_the_player_is_locked_on_to_has_a_ring_at_his_feet_and_no_other()
    {
        World.LoadScene("yards/melee");
        World.Step();
        SceneObject ring = World.Find("Partner/Lock ring");
        SceneObject crate = World.Find("Crate");

        Hands.Press(KeyboardKey.W);
        World.Until("the partner engages", () => Player.Combat.Targets.Primary != null, 4);
        Hands.Release(KeyboardKey.W);
        World.Step();
        Assert.True(ring.IsActive);

        Hands.Tap(KeyboardKey.Tab);
        World.Step(2);
        Assert.Null(Player.Combat.Targets.Primary);
        Assert.False(ring.IsActive);
        Assert.Null(crate.Transform.FindBelow("Lock ring"));
    }

    [Fact]
    public void Forward_on_the_keys_stays_the_same_way_while_the_lock_comes_goes_and_comes_again()
    {
        World.LoadScene("yards/melee");
        World.Step();
        Hands.Tap(KeyboardKey.Digit3);
        Hands.Press(KeyboardKey.W);
        World.Step(2);
        Vector3 forward = Player.Input.WorldDirection;

        World.Until("the partner engages", () => Player.Combat.Targets.Primary != null, 4);
        foreach (int frames in (int[])[30, 10, 40])
        {
            Hands.Tap(KeyboardKey.Tab);
            for (int frame = 0; frame < frames; frame++)
            {
                World.Step();
                Assert.True(
                    Vector3.Dot(forward, Player.Input.WorldDirection) > 0.95f,
                    $"{Player.Input.WorldDirection}"
                );
            }
        }
        Hands.Release(KeyboardKey.W);
    }

    [Fact]
    public void A_guard_who_keeps_between_the_camera_and_the_player_hides_him_only_for_a_moment()
    {
        World.LoadScene("keep/level");
        World.Step(2);
        Player.Driver.Teleport(new Vector3(-1, 0, 9));
        World.Run(1);
        Character guard = World.Find<Character>("Patrol");

        (double hidden, double longest) = (0, 0);
        for (int frame = 0; frame < 3 * 60; frame++)
        {
            Vector3 towardsTheCamera = (Camera.Main!.Transform.Position - Player.Feet).Horizontal().Normalized();
            guard.Driver.Teleport(Player.Feet + towardsTheCamera * 1.3f);
            World.Step();
            Vector3 chest = Player.Transform.Position + Vectors.Up * (Player.Motion.Height * 0.2f);
            bool isHidden = new DrawnSolids(Player).FindBetween(Camera.Main!.Transform.Position, chest) != null;
            hidden = isHidden ? hidden + World.FrameTime : 0;
            longest = Math.Max(longest, hidden);
        }

        Assert.InRange(longest, 0, 0.6);
    }

    [Fact]
    public void Two_guards_crowding_in_front_of_the_player_in_a_fight_are_looked_past_without_a_view_from_straight_above()
    {
        World.LoadScene("keep/level");
        World.Step(2);
        Player.Driver.Teleport(new Vector3(-1, 0, 9));
        World.Run(1);
        Character[] crowd = [World.Find<Character>("Patrol"), World.Find<Character>("Fighter 1")];

        (double hidden, double longest, float steepest) = (0, 0, 0f);
        for (int frame = 0; frame < 3 * 60; frame++)
        {
            Vector3 towardsTheCamera = (Camera.Main!.Transform.Position - Player.Feet).Horizontal().Normalized();
            Vector3 aside = Vector3.Cross(towardsTheCamera, Vectors.Up) * 0.45f;
            crowd[0].Driver.Teleport(Player.Feet + towardsTheCamera * 1.1f + aside);
            crowd[1].Driver.Teleport(Player.Feet + towardsTheCamera * 1.1f - aside);
            World.Step();
            Vector3 chest = Player.Transform.Position + Vectors.Up * (Player.Motion.Height * 0.2f);
            Vector3 line = Camera.Main!.Transform.Position - chest;
            steepest = MathF.Max(steepest, MathF.Asin(line.Y / line.Length()) / Scalars.DEGREES_TO_RADIANS);
            bool isHidden = new DrawnSolids(Player).FindBetween(Camera.Main!.Transform.Position, chest) != null;
            hidden = isHidden ? hidden + World.FrameTime : 0;
            longest = Math.Max(longest, hidden);
        }

        Assert.InRange(longest, 0, 0.6);
        Assert.InRange(steepest, 0f, 56f);
    }

    /// <summary>
    /// A fight with the player's back to scenery that no small swing clears: the lock-on shot keeps both fighters in
    /// the picture and looks at them from the side along the wall, not from straight above, where blows and glints
    /// cannot be read. Before, against the wall the camera stayed in his head with both out of the picture, and a step
    /// or two off it looked down at 57° to 58°; the view from the side is about 20° steep. Pressed to the wall, both
    /// came into sight only after 1.25 s, once the lock-on's own change of shot was over: the camera took a point at the
    /// player's waist, towards the foe, for his chest, and so waited and swung round unhurried while his chest was
    /// behind it.
    /// </summary>
    [Theory]
    [InlineData("the south wall", 2f, 0.6f, 2f, 2.6f)]
    [InlineData("the south wall a step off", 2f, 1.6f, 2f, 3.4f)]
    [InlineData("the south wall two steps off", 2f, 2.2f, 2f, 4f)]
    [InlineData("the hay cart's side", -8.4f, 7.5f, -6.4f, 7.5f)]
    [InlineData("the side gate's mouth, his back to its shut grate", -12f, -0.85f, -12f, 1.15f)]
    public void Locked_on_with_his_back_to_scenery_the_camera_shows_both_fighters_from_the_side(
        string place,
        float x,
        float z,
        float foeX,
        float foeZ
    )
    {
        World.LoadScene("keep/level");
        World.Step(2);
        Character foe = World.Find<Character>("Fighter 1");
        Player.Driver.Teleport(new Vector3(x, 0, z));
        foe.Driver.Teleport(new Vector3(foeX, 0, foeZ));
        World.Step();
        Player.Combat.Targets.Primary = foe.SceneObject;

        (double hidden, double longest, float steepest, double outside) = (0, 0, 0f, 0);
        double? firstInSight = null;
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            Player.Driver.Teleport(new Vector3(x, 0, z));
            foe.Driver.Teleport(new Vector3(foeX, 0, foeZ));
            World.Step();
            Vector3 camera = Camera.Main!.Transform.Position;
            Vector3 chest = Player.Transform.Position + Vectors.Up * (Player.Motion.Height * 0.2f);
            Vector3 foeChest = foe.Transform.Position + Vectors.Up * (foe.Motion.Height * 0.2f);
            Vector3 line = camera - chest;
            float pitch = MathF.Asin(line.Y / line.Length()) / Scalars.DEGREES_TO_RADIANS;
            bool isHidden =
                new DrawnSolids(Player).FindBetween(camera, chest) != null
                || new DrawnSolids(foe).FindBetween(camera, foeChest) != null;
            bool isOutside = !Picture.Shows(chest) || !Picture.Shows(foeChest);
            firstInSight ??= isHidden || isOutside ? null : frame * World.FrameTime;
            if (frame < 60)
                continue; // The lock-on's own change of shot.
            steepest = MathF.Max(steepest, pitch);
            hidden = isHidden ? hidden + World.FrameTime : 0;
            outside = isOutside ? outside + World.FrameTime : 0;
            longest = Math.Max(longest, Math.Max(hidden, outside));
        }

        Assert.True(
            firstInSight < 1 && longest <= 0.25 && steepest <= 56f,
            $"At {place}: both first in sight after {firstInSight:0.00} s, then hidden or out of the picture for "
                + $"{longest:0.00} s, {steepest:0.0}° steep."
        );
    }

    /// <summary>
    /// With his back to the south wall, the foe before him and a guard at each shoulder along the wall, neither the view
    /// from behind, which lies in the wall, nor one along the wall at the shot's own height shows him: the guards stand
    /// in it. A view along the wall from a little higher looks over them. Before, the camera climbed up the wall and
    /// looked straight down on the four heads.
    /// </summary>
    [Fact]
    public void Locked_on_with_his_back_to_the_wall_and_a_guard_at_each_shoulder_the_camera_looks_over_them_from_the_side()
    {
        World.LoadScene("keep/level");
        World.Step(2);
        Character foe = World.Find<Character>("Fighter 1");
        (Character Guard, Vector3 At)[] standing =
        [
            (foe, new Vector3(2, 0, 2.6f)),
            (World.Find<Character>("Fighter 2"), new Vector3(0.9f, 0, 0.7f)),
            (World.Find<Character>("Patrol"), new Vector3(3.1f, 0, 0.7f)),
        ];
        var player = new Vector3(2, 0, 0.6f);
        Player.Driver.Teleport(player);
        foreach ((Character guard, Vector3 at) in standing)
            guard.Driver.Teleport(at);
        World.Step();
        Player.Combat.Targets.Primary = foe.SceneObject;

        (double hidden, double longest, double steep, double steepest) = (0, 0, 0, 0);
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            Player.Driver.Teleport(player);
            foreach ((Character guard, Vector3 at) in standing)
                guard.Driver.Teleport(at);
            World.Step();
            if (frame < 60)
                continue; // The lock-on's own change of shot.
            Vector3 camera = Camera.Main!.Transform.Position;
            Vector3 chest = FightWatch.ChestOf(Player);
            Vector3 line = camera - chest;
            bool isSteep = MathF.Asin(line.Y / line.Length()) / Scalars.DEGREES_TO_RADIANS > FightWatch.STEEPEST;
            bool isHidden = new DrawnSolids(Player).FindBetween(camera, chest) != null || !Picture.Shows(chest);
            steep = isSteep ? steep + World.FrameTime : 0;
            hidden = isHidden ? hidden + World.FrameTime : 0;
            (steepest, longest) = (Math.Max(steepest, steep), Math.Max(longest, hidden));
        }

        Assert.True(
            steepest <= FightWatch.A_CHANGE_OF_SHOT && longest <= FightWatch.A_FOES_MOMENT,
            $"Steeper than {FightWatch.STEEPEST}° for {steepest:0.00} s, hidden or out of the picture {longest:0.00} s."
        );
    }
}
