/*
 * Plays the character yard with simulated keys and sticks and checks movement, the camera, the
 * squire who follows the player, and saving. The constructor loads the scene; a test then holds or
 * taps input, runs the world for a time or until a condition holds, and judges positions or the
 * words on the yard's signs. The saving tests use F5 to save and F9 to load, and two of them
 * restart the world to see what outlives a run. After a restart the input is made anew and the
 * scene loaded again before going on.
 */
namespace Zorvane.Tests.GameTests;

public sealed class CharacterYardTests : IDisposable
{
    private readonly TestWorld m_World = new();
    /// <summary>
    /// Not readonly, since the tests that restart the world put a new one in its place.
    /// </summary>
    private TestInput m_Hands = new();

    public CharacterYardTests() => m_World.LoadScene("yards/character");

    /// <summary>
    /// Looked up on each use, so it gives the present player after a scene is loaded again.
    /// </summary>
    private static Character Player => Character.Player!;

    private string BellSign => m_World.Find<RichText>("Bell").Text;

    private string News => m_World.Find<RichText>("News").Text;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void By_keyboard_the_player_climbs_the_stairs_and_dashes_without_leaving_the_ground()
    {
        m_Hands.Press(KeyboardKey.W);
        // Losing the ground also ends the wait, so a hop on the stairs is not run past but judged
        // by the height check that follows.
        m_World.Until("the terrace is reached", () => Player.Position.Z > 4f || !Player.Driver.IsGrounded, 3);
        Assert.Equal(1.5f, Player.Feet.Y, 0.02f);

        m_Hands.Release(KeyboardKey.W);
        m_Hands.Press(KeyboardKey.S);
        m_Hands.Tap(KeyboardKey.LeftShift);
        m_World.Until("the dash starts", () => Player.Dash.IsDashing, 0.1);
        // The short limit holds him to the dash, and the ground check once more catches him flying
        // off the steps.
        m_World.Until("the stairs are behind", () => Player.Position.Z < 0.5f || !Player.Driver.IsGrounded, 0.6);
        Assert.Equal(0f, Player.Feet.Y, 0.02f);
    }

    [Fact]
    public void By_gamepad_the_player_takes_the_slope_jumps_the_gap_and_runs_the_way_the_camera_has_turned()
    {
        Player.Driver.Teleport(new Vector3(7, 0, -3));
        m_Hands.TiltLeftStick(0, 1);
        m_World.Until("the far terrace is reached", () => Player.Position.Z > 4f, 2);
        m_Hands.TiltLeftStick(-1, 0);
        m_World.Until("the brink is reached", () => Player.Position.X < 5.1f, 1);
        m_Hands.Tap(GamepadButtonCode.South);
        // Being grounded is not enough, as he could have fallen into the gap; the height of 1.5
        // afterwards tells that he landed on the other terrace.
        m_World.Until("the gap is cleared", () => Player.Position.X < 2f && Player.Driver.IsGrounded, 1);
        Assert.Equal(1.5f, Player.Feet.Y, 0.02f);

        m_Hands.TiltLeftStick(0, 0);
        m_Hands.TiltRightStick(1, 0);
        m_World.Until("the camera looks back", () => Camera.Main!.Transform.Forward.Z < -0.9f, 2);
        m_Hands.TiltRightStick(0, 0);
        // The same forward tilt as at the start now has to give a negative Z speed, because the
        // stick is read relative to the camera.
        m_Hands.TiltLeftStick(0, 1);
        m_World.Until("the player runs back", () => Player.Driver.Velocity.Z < -4f, 0.5);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1f)]
    public void A_planted_foot_hardly_slides(float tilt)
    {
        m_Hands.TiltLeftStick(tilt, 0);
        m_World.Run(1);
        Transform foot = Player.GetBone(Bone.LeftFoot)!;
        List<float> slips = [];
        for (int frame = 0; frame < 120; frame++)
        {
            Vector3 before = foot.Position;
            m_World.Step();
            // The foot counts as planted when it is below 0.1 both before and after the step,
            // which leaves out the frames of lifting and landing. The distance over the frame's
            // time makes a speed: 0.001 in a sixtieth of a second is 0.06.
            if (MathF.Max(before.Y, foot.Position.Y) < 0.1f)
                slips.Add((foot.Position - before).Horizontal().Length() / FrameClock.DeltaTime);
        }

        // The slip may be a tenth of the running speed at most, so both tilts are held to the same
        // measure. If the foot was not planted once, Average throws on the empty list and the test
        // fails too.
        Assert.InRange(slips.Average() / Player.Driver.Velocity.Length(), 0f, 0.1f);
    }

    [Fact]
    public void The_squire_comes_round_the_wall()
    {
        Player.Driver.Teleport(new Vector3(-7, 0, -3));
        Character squire = m_World.Find<Character>("Squire");

        // The wall is centred on x = -7 for this check, so he has to get beyond -10.5 or -3.5,
        // whichever end he picks.
        m_World.Until("he passes an end of the wall", () => MathF.Abs(squire.Position.X + 7f) > 3.5f, 2);
        m_World.Until("he catches up", () => Vector3.Distance(squire.Position, Player.Position) < 2.1f, 2);
    }

    [Fact]
    public void The_squire_keeps_out_of_the_views_line_to_the_player()
    {
        // He comes round the wall to the player, who then runs on past him and stops.
        m_World.Run(5);
        m_Hands.Press(KeyboardKey.W);
        m_World.Run(2.5);
        m_Hands.Release(KeyboardKey.W);
        m_World.Run(3);

        Character squire = m_World.Find<Character>("Squire");
        Vector3 camera = Camera.Main!.Transform.Position;
        // The point on the line from camera to player that lies nearest to the squire; his level
        // distance from it tells how far he is out of the view. The upper bound of 5 keeps him
        // from passing by simply staying away.
        Vector3 nearest = Vectors.ClosestPointOnSegment(squire.Position, camera, Player.Position);
        Assert.InRange((squire.Position - nearest).Horizontal().Length(), 0.8f, 5f);
    }

    /// <summary>
    /// Whichever way the player runs, and however the view has turned, the squire comes to stand beside him as the
    /// view sees him, never between the two, nor large before the lens.
    /// </summary>
    [Theory]
    [InlineData("W")]
    [InlineData("S")]
    [InlineData("A")]
    [InlineData("D")]
    [InlineData("view")]
    public void Wherever_the_player_stops_the_squire_stands_beside_him_and_not_before_the_view(string way)
    {
        m_World.Run(5);
        if (way == "view")
        {
            // The right stick turns the view half round the player.
            m_Hands.TiltRightStick(1, 0);
            m_World.Run(0.8);
            m_Hands.TiltRightStick(0, 0);
        }
        else
        {
            // The words in the test data must be names of KeyboardKey, apart from "view", which is
            // handled above.
            KeyboardKey key = Enum.Parse<KeyboardKey>(way);
            m_Hands.Press(key);
            m_World.Run(1.5);
            m_Hands.Release(key);
        }
        m_World.Run(2.5);

        Character squire = m_World.Find<Character>("Squire");
        Transform view = Camera.Main!.Transform;
        // Flattened to the ground, so the camera's downward pitch does not distort the depths.
        Vector3 ahead = view.Forward.Horizontal().Normalized();
        float squireDepth = Vector3.Dot(squire.Position - view.Position, ahead);
        float playerDepth = Vector3.Dot(Player.Position - view.Position, ahead);
        Vector3 nearest = Vectors.ClosestPointOnSegment(squire.Position, view.Position, Player.Position);
        float aside = (squire.Position - nearest).Horizontal().Length();
        // He may be up to 1 nearer to the camera than the player: with the player at depth 5, a
        // squire at 4.3 passes and one at 3.9 fails, and either must be more than 0.8 aside.
        Assert.True(
            squireDepth > playerDepth - 1f && aside > 0.8f,
            $"After {way}, the squire stands {playerDepth - squireDepth:0.00} m before the player and {aside:0.00} m off the view's line to him."
        );
    }

    [Fact]
    public void The_bell_sparkles_for_a_while_and_its_saved_count_is_there_in_the_next_run()
    {
        SceneObject sparkle = m_World.Find("Sparkle");
        Player.Driver.Teleport(new Vector3(7, 1.5f, 6.4f));
        m_World.Until("the bell rings", () => sparkle.IsActive, 0.2);
        // Counted in steps, 115 to 125 is about two seconds at 60 a second.
        Assert.InRange(m_World.Until("the sparkle ends", () => !sparkle.IsActive), 115, 125);
        m_Hands.Tap(KeyboardKey.F5);
        m_World.Run(0.2);

        m_World.Restart();
        m_Hands = new TestInput();
        m_World.LoadScene("yards/character");
        // The sign reads 0 at first, which shows that the count comes back through F9 and not by
        // loading the scene.
        m_World.Step(2);
        Assert.Equal("Times rung: 0", BellSign);
        m_Hands.Tap(KeyboardKey.F9);
        m_World.Until("the count is back", () => BellSign == "Times rung: 1", 1);
        // Half a second more makes sure that nothing after the load rings the bell again or resets
        // the count.
        m_World.Run(0.5);
        Assert.Equal("Times rung: 1", BellSign);
    }

    [Fact]
    public void The_player_is_told_when_nothing_is_saved_or_the_disk_is_full_or_the_save_cannot_be_read()
    {
        m_World.Step(2);
        m_Hands.Tap(KeyboardKey.F9);
        m_World.Until("nothing is saved yet", () => News == "Nothing is saved yet", 0.2);

        // The disk fails and then recovers within one run, so a failed save must not stand in the
        // way of the next.
        m_World.Disk.IsFull = true;
        m_Hands.Tap(KeyboardKey.F5);
        m_World.Until("the save fails", () => News == "The game could not be saved", 0.2);
        m_World.Log.Take("Could not save the game. The disk is full.");
        m_World.Disk.IsFull = false;
        m_Hands.Tap(KeyboardKey.F5);
        m_World.Until("the save works", () => News == "Saved", 0.2);

        // The keys are copied to a list first, so the loop does not walk the collection it is
        // writing to.
        foreach (string key in m_World.Disk.Saves.Keys.ToList())
            m_World.Disk.Saves[key] = "{ \"damaged";
        Dictionary<string, string> damaged = new(m_World.Disk.Saves);
        m_World.Restart();
        m_Hands = new TestInput();
        m_World.LoadScene("yards/character");
        // No key is pressed for this one: the yard reports the damaged save by itself soon after
        // opening.
        m_World.Until("the save cannot be read", () => News.StartsWith("The saved game cannot be read"), 0.2);
        m_Hands.Tap(KeyboardKey.F5);
        m_World.Until("the unreadable save is not replaced", () => News == "The game could not be saved", 0.2);
        // The refused save must leave the damaged text as it was, so that what the player had is
        // not overwritten.
        Assert.Equal(damaged, m_World.Disk.Saves);
        LogLine[] problems = m_World.Log.TakeAll();
        Assert.Contains(problems, line => line.Message.Contains("Could not read the game."));
        Assert.Contains(problems, line => line.Message.Contains("Could not save the game."));
    }

    /// <summary>A save that the device refuses says why, as the yard has no toasts to.</summary>
    [Fact]
    public void A_save_that_the_device_refuses_says_why()
    {
        m_World.Step(2);
        m_Hands.Tap(KeyboardKey.F5);
        m_World.Until("the save works", () => News == "Saved", 0.2);
        // One save has gone through already, so the refusal is the one thing that differs, and its
        // reason must follow on a second line.
        m_World.Disk.Refuses = StorageFault.Locked;
        m_Hands.Tap(KeyboardKey.F5);
        m_World.Until("the save fails", () => News.StartsWith("The game could not be saved"), 0.2);
        Assert.Equal($"The game could not be saved.\n{StorageTrouble.WordsFor(StorageFault.Locked)}", News);
        m_World.Log.TakeAll();
    }
}
