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
}
