/*
 * Plays the touch yard with simulated fingers and checks both what the player or camera does and
 * what each control's readout says. The constructor loads the scene and lets it run briefly. Press
 * and Drag put a finger on a control found by name, step the world and hand the finger back still
 * down, so a test must call Lift when the release matters. Screen positions have y pointing up,
 * and a push upwards sends the player along +Z.
 */
using Ruvok.Runtime.Ravurir;

namespace Zorvane.Tests.GameTests;

public sealed class TouchYardTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Hands = new();

    public TouchYardTests()
    {
        m_World.LoadScene("yards/touch");
        m_World.Run(0.3);
    }

    private static Character Player => Character.Player!;

    private static Transform View => Camera.Main!.Transform;

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    [InlineData(720, 1280)]
    public void One_thumb_runs_while_another_jumps_at_any_window_size(int width, int height)
    {
        Screen.Resize(width, height);
        m_World.Step();
        // The thumb stays down until the end, so the jump below has to work with two fingers at
        // once. The drag of 90 pixels reads as 1.00, the full tilt, at each window size.
        TestFinger thumb = Drag("Fixed stick", 90, 0);
        m_World.Until("the player runs to the right", () => Player.Driver.Velocity.X > 4.5f, 0.6);
        Assert.EndsWith("1.00, 0.00", Readout("Fixed stick"));

        Press("Push button");
        m_World.Until("the player jumps", () => !Player.Driver.IsGrounded, 0.2);
        Assert.EndsWith("1", Readout("Push button"));
        // The speed is checked again in the air, which shows that the second finger did not take
        // the stick from the first.
        Assert.True(Player.Driver.Velocity.X > 4.5f);

        thumb.Lift();
        m_World.Until("the player stands", () => Player.Driver.Velocity.Length() < 0.1f, 2);
    }

    [Fact]
    public void The_readouts_follow_a_quick_tap_on_jump_and_a_slow_pan_that_stops_on_the_way()
    {
        Press("Push button").Lift();
        m_World.Step();
        m_World.Until("the player jumps", () => !Player.Driver.IsGrounded, 0.2);
        m_World.Run(0.2);
        // The finger was lifted long before this, yet the readout still shows 1 while he is in the
        // air; it shows 0 once he has landed.
        Assert.EndsWith("jump  <#f2c24f>1", Readout("Push button"));
        m_World.Until("the player lands", () => Player.Driver.IsGrounded, 2);
        m_World.Step(2);
        Assert.EndsWith("jump  <#f2c24f>0", Readout("Push button"));

        TestFinger finger = Press("Gesture pad");
        // Five moves of 2 pixels, three frames of rest and five more moves make 20 pixels. The
        // full 20, times the scale factor, is expected, so the pause must not start the pan
        // afresh.
        foreach (float step in (float[])[2, 2, 2, 2, 2, 0, 0, 0, 2, 2, 2, 2, 2])
        {
            finger.MoveBy(step, 0);
            m_World.Step();
        }
        m_World.Step(2);
        Assert.Contains($"Pan\t<#f2c24f>{20 * GeneralRepository.CurrentScaleFactor:0}, 0</>", Readout("Gesture pad"));
        finger.Lift();
    }

    [Fact]
    public void The_dynamic_stick_comes_to_the_thumb_and_goes_home()
    {
        // Read before the touch, because the surface then moves to the thumb and this is where it
        // must return.
        Vector2 home = m_World.ScreenPointOf("Dynamic stick/Surface");
        TestFinger thumb = m_Hands.Touch(home.X + 130, home.Y - 120);
        m_World.Run(0.3);
        Near.Equal(thumb.Position, m_World.ScreenPointOf("Dynamic stick/Surface"), 0.5f);
        Assert.EndsWith("0.00, 0.00", Readout("Dynamic stick"));

        thumb.MoveBy(0, 70);
        m_World.Until("the player runs ahead", () => Player.Driver.Velocity.Z > 4.5f, 0.6);
        thumb.Lift();
        m_World.Run(0.3);
        Near.Equal(home, m_World.ScreenPointOf("Dynamic stick/Surface"), 0.5f);
    }

    [Fact]
    public void The_skill_button_dashes_unless_it_is_cooling_or_the_finger_slides_off()
    {
        // 80 pixels up takes the finger off the button before it lifts, so nothing may fire.
        Drag("Skill button", 0, 80).Lift();
        m_World.Step(4);
        Assert.False(Player.Dash.IsDashing);

        m_World.Tap(m_Hands, "Skill button");
        m_World.Until("the player dashes", () => Player.Dash.IsDashing, 0.1);
        // After 1.5 seconds the countdown shows 1.5 left and the shade is half full, which makes a
        // cooldown of 3 seconds. The first dash is over by then, so a dash seen after the next tap
        // would be a new one.
        m_World.Run(1.5);
        Assert.Equal("1.5", m_World.Find<RichText>("Skill button/Countdown").Text);
        Assert.Equal(0.5f, m_World.Find<UiImage>("Skill button/Shade").FillAmount, 0.02f);

        m_World.Tap(m_Hands, "Skill button");
        m_World.Step(4);
        Assert.False(Player.Dash.IsDashing);
    }

    [Fact]
    public void The_skill_stick_throws_fire_along_its_aim_unless_it_ends_on_the_cross()
    {
        SceneObject sign = m_World.Find("Cancel/Sign");
        TestFinger thumb = Drag("Skill stick", 0, 60);
        Assert.True(sign.IsActive);
        Vector2 cross = m_World.ScreenPointOf("Cancel");
        thumb.MoveTo(cross.X, cross.Y);
        m_World.Until("the cross turns red", () => m_World.Find("Sign/Glow").IsActive, 0.1);
        thumb.Lift();
        m_World.Step(4);
        Assert.False(sign.IsActive);
        // An empty countdown shows that the cancelled throw started no cooldown, and so the next
        // throw can follow at once.
        Assert.Empty(m_World.Find<RichText>("Skill stick/Countdown").Text);

        Drag("Skill stick", -60, 0).Lift();
        m_World.Run(0.5);
        Vector3 flown = m_World.Find("Fireball").Transform.Position - Player.Position;
        // Only the direction is compared, because the distance flown depends on the time. A drag
        // to the left must send the fire along -X.
        Near.Equal(new Vector3(-1, 0, 0), flown.Normalized(), 0.05f);
    }

    [Fact]
    public void The_wheel_turns_the_sails_until_it_springs_back()
    {
        Transform sails = m_World.Find("Sails").Transform;
        Vector2 hub = m_World.ScreenPointOf("Wheel");
        TestFinger finger = m_Hands.Touch(hub.X, hub.Y + 55);
        m_World.Step();
        // From straight above the hub to its right is a quarter turn clockwise, which the readout
        // gives as 90° and 0.50.
        finger.MoveTo(hub.X + 55, hub.Y);
        m_World.Run(0.5);
        Assert.EndsWith("90°  0.50", Readout("Wheel"));
        Assert.Equal(-18f, TurnInATenth(), 0.5f);

        finger.Lift();
        m_World.Run(2);
        Assert.Equal(0f, TurnInATenth(), 0.01f);

        // Steps the world by 6 frames, a tenth of a second at 60 frames a second, so each call
        // also moves time on. The result is signed: -18 stands for 180 degrees a second in the
        // negative direction.
        float TurnInATenth()
        {
            float before = sails.EulerAngles.Z;
            m_World.Step(6);
            return Scalars.AngleBetween(before, sails.EulerAngles.Z);
        }
    }

    [Fact]
    public void The_gesture_pad_turns_the_camera_with_one_finger_and_brings_it_in_with_two()
    {
        TestFinger first = Drag("Gesture pad", 100, 0);
        m_World.Run(0.5);
        Assert.InRange(View.EulerAngles.Y, 20f, 25f);

        float distance = Vector3.Distance(View.Position, Player.Position);
        TestFinger second = m_Hands.Touch(first.Position.X - 80, first.Position.Y);
        // The step comes before the move, so the pad first sees the fingers 80 pixels apart. Ten
        // moves of 8 widen that to 160, and the run after the loop takes in the last one.
        for (int frame = 0; frame < 10; frame++)
        {
            m_World.Step();
            second.MoveBy(-8, 0);
        }
        m_World.Run(0.5);
        Assert.Contains("× 4.00", Readout("Gesture pad"));
        Assert.InRange(distance - Vector3.Distance(View.Position, Player.Position), 2f, 4f);
    }

    [Theory]
    [InlineData(0, 70, "up")]
    [InlineData(70, 0, "right")]
    [InlineData(0, -70, "down")]
    [InlineData(-70, 0, "left")]
    public void A_swipe_dodges_that_way(float x, float y, string name)
    {
        Drag("Swipe pad", x, y).Lift();
        m_World.Run(0.15);
        // Screen x and y become world x and z, so a swipe of (0, 70) must give a dodge along (0,
        // 0, 1). Both sides are normalized, which leaves speed out of it.
        Near.Equal(new Vector3(x, 0, y).Normalized(), Player.Driver.Velocity.Horizontal().Normalized(), 0.01f);
        Assert.Contains(name, Readout("Swipe pad"));
    }

    [Fact]
    public void The_interaction_pad_tells_taps_from_holds_and_the_player_waves_and_stoops()
    {
        m_World.Tap(m_Hands, "Interaction pad");
        m_World.Tap(m_Hands, "Interaction pad");
        Assert.Contains("double tap", Readout("Interaction pad"));
        Transform head = Player.GetBone(Bone.Head)!;
        m_World.Until("the hand rises", () => Player.GetBone(Bone.RightHand)!.Position.Y > head.Position.Y - 0.1f, 1);

        // Gives the wave time to end before the hold begins. The finger pressed next is not
        // lifted, since the stoop belongs to a hold.
        m_World.Run(3);
        Press("Interaction pad");
        m_World.Until("the player stoops", () => head.Position.Y < 1.2f, 2);
        Assert.Contains("hold", Readout("Interaction pad"));
    }

    private string Readout(string control) => m_World.Find<RichText>($"{control}/Readout").Text;

    /// <summary>
    /// The finger lands on the control's centre, and one frame passes so that the control has seen
    /// it before the caller moves or lifts it.
    /// </summary>
    private TestFinger Press(string control)
    {
        Vector2 centre = m_World.ScreenPointOf(control);
        TestFinger finger = m_Hands.Touch(centre.X, centre.Y);
        m_World.Step();
        return finger;
    }

    /// <summary>From the control's centre, by so many pixels in five frames.</summary>
    private TestFinger Drag(string control, float x, float y)
    {
        TestFinger finger = Press(control);
        for (int frame = 0; frame < 5; frame++)
        {
            finger.MoveBy(x / 5, y / 5);
            m_World.Step();
        }
        return finger;
    }
}
