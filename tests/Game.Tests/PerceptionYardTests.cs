using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.GameTests;

public sealed class PerceptionYardTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private TestInput m_Hands = new();

    public PerceptionYardTests()
    {
        m_World.LoadScene("yards/perception");
        m_World.Step();
    }

    private static Character Player => Character.Player!;

    private Perception Watcher => m_World.Find<Perception>("Watcher");
    private Perception Tracker => m_World.Find<Perception>("Tracker");

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Running_into_the_lamplight_fills_the_meter_and_the_marker_and_the_watcher_tells_the_tracker()
    {
        m_World.Run(2);
        Assert.Equal(0f, AwarenessOf(Watcher));
        Assert.InRange(FillOf("Luminance meter"), 0.25f, 0.5f);

        m_Hands.Press(KeyboardKey.W);
        m_World.Until("the player is under the lamp", () => Player.Position.Z > -1f, 3);
        m_Hands.Release(KeyboardKey.W);
        m_World.Until("the tracker is told", () => AwarenessOf(Tracker) > 0.95f, 3);
        m_World.Step();
        Assert.Equal(1f, FillOf("Luminance meter"), 0.01f);
        Assert.True(m_World.Find("Marker/Badge/Aware").IsActive);

        Stand(0f, -12f);
        m_World.Until("both forget", () => AwarenessOf(Watcher) + AwarenessOf(Tracker) == 0f, 10);
    }

    [Theory]
    [InlineData("the open", -0.5f, -1.5f, 0.6f, 0.75f)]
    [InlineData("behind the curtain", 2.8f, -2.2f, 0.1f, 0.2f)]
    [InlineData("the reeds", -2.3f, -2.6f, 0f, 0.03f)]
    [InlineData("behind the wall", -5.2f, -2.5f, 0f, 0f)]
    public void Cover_slows_or_stops_the_watcher(string place, float x, float z, float least, float most)
    {
        Stand(x, z);
        m_World.Run(1);
        Assert.True(
            AwarenessOf(Watcher) >= least && AwarenessOf(Watcher) <= most,
            $"In {place}: {AwarenessOf(Watcher)}."
        );
    }

    [Fact]
    public void The_walls_shadow_is_too_dark_to_be_seen_in()
    {
        Stand(-6.5f, -2.6f);
        m_World.Run(1);
        Assert.InRange(FillOf("Luminance meter"), 0f, 0.2f);
    }

    [Fact]
    public void A_noise_turns_the_watcher_and_the_fountain_drowns_steps()
    {
        Stand(-5f, 7.5f);
        m_Hands.Press(KeyboardKey.D);
        m_World.Run(0.7);
        m_Hands.Release(KeyboardKey.D);
        SensorHear ears = Watcher.GetSensor<SensorHear>()!;
        Assert.True(ears.GetIntensity("steps") > 0f && ears.LastNoiseReceived.Tag == "");
        Assert.True(m_World.Find<UiImage>("Noise meter/Bar/Din").FillAmount > FillOf("Noise meter"));

        Stand(0f, 12f);
        m_Hands.Tap(KeyboardKey.N);
        m_World.Step(2);
        Assert.Equal(0.9f, FillOf("Noise meter"), 0.05f);
        m_World.Until("he turns round", () => Watcher.Transform.Forward.Z > 0.9f, 2);
        Assert.InRange(AwarenessOf(Watcher), 0.3f, 0.95f);
    }

    [Fact]
    public void The_tracker_follows_the_trail_round_a_corner()
    {
        Assert.Equal(0f, FillOf("Smell meter"));
        Stand(10f, 2f);
        foreach (KeyboardKey key in (KeyboardKey[])[KeyboardKey.S, KeyboardKey.D])
        {
            m_Hands.Press(key);
            m_World.Run(1.6);
            m_Hands.Release(key);
        }

        Assert.True(Vector3.Distance(Tracker.Transform.Position, Player.Position) > 5f);
        m_World.Until("the meter shows that he has the scent", () => FillOf("Smell meter") > 0.5f, 2);
        m_World.Until("he catches up", () => Vector3.Distance(Tracker.Transform.Position, Player.Position) < 3.2f, 15);

        // And stands at arm's length, not in the player's body.
        m_World.Run(3);
        Assert.InRange((Tracker.Transform.Position - Player.Position).Horizontal().Length(), 1f, 3.2f);
    }

    [Fact]
    public void The_pulled_lever_is_noticed_and_relayed_and_is_old_news_after_a_new_start()
    {
        Stand(6.2f, -2.2f);
        m_Hands.Tap(KeyboardKey.F);
        m_World.Until("the watcher notices", () => m_World.Find("Watcher/Remark").IsActive, 1);
        m_World.Until("the tracker is told", () => m_World.Find("Tracker/Remark").IsActive, 2);
        m_Hands.Tap(KeyboardKey.F5);
        m_World.Run(0.3);

        m_World.Restart();
        m_Hands = new TestInput();
        m_World.LoadScene("yards/perception");
        m_World.Run(0.3);
        Assert.False(Watcher.GetEvidence("lever"));
        m_Hands.Tap(KeyboardKey.F9);
        m_World.Run(1);
        Assert.True(
            m_World.Find<Evidence>("Lever").IsTampered && Watcher.GetEvidence("lever") && Tracker.GetEvidence("lever")
        );
        Assert.Null(Watcher.LastNoticedEvidence);
    }

    [Theory]
    [InlineData(6.2f, true)]
    [InlineData(3f, false)]
    public void The_south_button_pulls_the_lever_in_reach_and_jumps_anywhere_else(float x, bool pulls)
    {
        Stand(x, -2.2f);
        m_World.Run(0.3);
        float feet = Player.Feet.Y;

        m_Hands.Tap(GamepadButtonCode.South);
        m_World.Run(0.25);

        Assert.Equal(pulls, m_World.Find<Evidence>("Lever").IsTampered);
        Assert.Equal(!pulls, Player.Feet.Y > feet + 0.2f);
    }

    [Fact]
    public void Standing_unseen_allocates_nothing()
    {
        m_World.Run(12);
        Assert.Equal(0, m_World.AllocatedOver(120));
    }

    /// <summary>
    /// However the view is turned by the curtain, the reeds or the fountain, a sign is drawn whole or not at all, and
    /// a camera beside one is not filled by its words.
    /// </summary>
    [Fact]
    public void The_screens_edge_never_cuts_a_sign_however_the_view_turns_near_it()
    {
        string[] signs = ["Hard to see through", "Hide here", "Drowns your steps", "Lever"];
        var screen = new UiBounds(Vector2.Zero, Screen.Size);
        var within = screen.Grown(0.5f);
        var without = screen.Grown(-0.5f);
        OrbitSystem orbit = m_World.Find<CameraShot>("Orbit").ShotType.FindSystem<OrbitSystem>()!;
        int whole = 0;
        float tallest = 0f;
        List<string> cut = [];
        foreach ((float x, float z) in Enumerable.Range(0, 49).Select(i => (-4f + 2f * (i % 7), -7f + 2f * (i / 7))))
        {
            foreach (float pitch in (float[])[-10f, 20f, 50f])
            {
                Stand(x, z);
                orbit.Pitch = pitch;
                m_World.Run(0.3);
                // Dragged round, as the mouse turns it, and seen in every frame.
                for (int frame = 0; frame < 120; frame++)
                {
                    Vector3 before = Camera.Main!.Transform.Position;
                    orbit.Yaw += 3f;
                    m_World.Step();
                    Transform camera = Camera.Main!.Transform;
                    foreach (RichText words in Scenes.FindAll<RichText>().Where(text => signs.Contains(text.Text)))
                    {
                        // One behind the view is not drawn.
                        if (Vector3.Dot(words.Transform.Position - camera.Position, camera.Forward) < 1f)
                            continue;
                        UiBounds drawn = TestUi.DrawnOnScreen(words.SceneObject);
                        if (!TestUi.Overlap(drawn, without))
                            continue;
                        // A sign takes its size from where the camera was as the frame began, which is near enough
                        // unless the camera leapt in it, as it does to come out from behind the reeds.
                        if (Vector3.Distance(camera.Position, before) < 0.3f)
                            tallest = Math.Max(tallest, drawn.Size.Y);
                        if (TestUi.Holds(within, drawn))
                            whole++;
                        else
                            cut.Add(
                                $"'{words.Text}' at {drawn.Minimum:0} to {drawn.Maximum:0}, the player at ({x}, {z}), the view at {orbit.Yaw % 360f:0}° and {pitch}° down, the camera at {camera.Position:0.0}"
                            );
                    }
                }
            }
        }
        Assert.True(whole > 1000, $"{whole} whole");
        Assert.True(cut.Count == 0, $"Cut {cut.Count} times: {string.Join("; ", cut.Take(6))}");
        // Its lines are some 30 pixels high at 10 m; near, never twice that, but for the stretch at the screen's side.
        Assert.InRange(tallest, 30f, 80f);
    }

    /// <summary>
    /// In the reeds beside the end of the low wall, the view turned round him slowly and as fast as a mouse turns it: as
    /// the view turns across the wall's end, the camera comes in in front of it. Before, it came in from 6 m to 1.9 m in
    /// one or two frames, a cut where a glide would do; now it comes in ahead of the wall, and no lens meets it.
    /// </summary>
    [Theory]
    [InlineData(-2.3f, -2.6f, 1f)]
    [InlineData(-2.3f, -2.6f, 3f)]
    [InlineData(-2.3f, -2.6f, -1.5f)]
    [InlineData(-3f, -3.2f, 1.5f)]
    [InlineData(-3f, -3.2f, 4f)]
    public void Turning_the_view_past_the_end_of_the_low_wall_by_the_reeds_the_camera_glides_in_front_of_it(
        float x,
        float z,
        float degrees
    )
    {
        Stand(x, z);
        m_World.Run(0.5);
        CameraShot shot = m_World.Find<CameraShot>("Orbit");
        OrbitSystem orbit = shot.ShotType.FindSystem<OrbitSystem>()!;
        float Distance() => Vector3.Distance(Camera.Main!.Transform.Position, orbit.GetPivot(shot.ShotType)!.Value);
        var solids = new DrawnSolids(Player);
        (float nearest, float most, string? leap, string? lensed) = (float.MaxValue, 0f, null, null);
        float before = Distance();
        for (int frame = 0; frame < 360 / MathF.Abs(degrees); frame++)
        {
            orbit.Yaw += degrees;
            m_World.Step();
            float now = Distance();
            if (before - now > most)
                (most, leap) = (before - now, $"from {before:0.00} m to {now:0.00} m at {orbit.Yaw % 360f:0}°");
            lensed ??= Picture.FindInTheLens(solids)?.Name;
            (nearest, before) = (MathF.Min(nearest, now), now);
        }

        Assert.True(nearest < 3f, $"The camera never came in: at the nearest it stood {nearest:0.00} m off.");
        Assert.True(most <= 0.5f, $"Turned by {degrees}° a frame, the camera leapt in {leap}.");
        Assert.Null(lensed);
    }

    private static float AwarenessOf(Perception sentry) => sentry.GetTracker(Player.SceneObject)!.Awareness;

    private static void Stand(float x, float z) => Player.Driver.Teleport(new Vector3(x, 0f, z));

    private float FillOf(string meter) => m_World.Find<UiImage>($"{meter}/Bar/Fill").FillAmount;
}
