/*
 * Drives the shot camera through whole frames of a small scene and checks where it ends up:
 * orbiting by stick and mouse, avoiding scenery, characters and what they hold, blending between
 * shots, and shaking. The constructor's scene has the focus at the origin and the camera 5 m
 * behind it, at (-5, 0, 0); tests add obstacles to it, let time pass with Step or Run, and read
 * the camera's transform. Many check twice, soon after a change and again later, because the
 * camera comes in at once but lifts, swings and goes back only with time.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class ShotTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Input = new();
    private readonly ShotCamera m_Camera;
    private readonly Transform m_Hero;

    public ShotTests()
    {
        // The hero is turned by 90° and faces +x, so behind him is -x. His collider lies 1 m
        // behind him, right in the camera's line; as part of the orbit's target it must not bring
        // the camera in.
        m_Camera = m_World.Spawn<ShotCamera>(
            """
            [
              { "name": "Hero", "rotation": 90, "children": [{ "position": [0, 0, -1], "components": ["BoxCollider"] }] },
              { "name": "Camera", "components": [{ "$type": "ShotCamera", "shot": "@Follow" }] },
              { "name": "Follow", "components": [{ "$type": "CameraShot",
                "shotType": { "$type": "ThirdPerson", "orbit": { "target": "@Hero", "height": 0, "pitch": 0 } } }] },
              { "name": "Tower", "position": [0, 10, 10], "components": [{ "$type": "CameraShot", "fieldOfView": 30,
                "shotType": { "look": "@Hero" } }] }
            ]
            """
        );
        m_Hero = m_World.Find("Hero").Transform;
        m_World.Step();
    }

    /// <summary>
    /// Looked up anew on each call. What a test sets on it acts on the live shot, and it can be
    /// used only while Follow exists.
    /// </summary>
    private OrbitSystem Orbit => m_World.Find<CameraShot>("Follow").ShotType.FindSystem<OrbitSystem>()!;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_orbit_opens_behind_its_target_turns_with_the_stick_and_stops_at_its_pitch_limit()
    {
        AssertCameraAt(-5, 0, 0);

        // Half a second of full stick turns the view by 90°, from a yaw of 90 to 180, which puts
        // the camera at +z. The stick stays tilted until it is set back, and the second after that
        // lets the motion settle.
        m_Input.TiltRightStick(1f, 0f);
        m_World.Run(0.5);
        m_Input.TiltRightStick(0f, 0f);
        m_World.Run(1);
        AssertCameraAt(0, 0, 5);

        m_Input.TiltRightStick(0f, 1f);
        m_World.Run(2);
        // The upward part of a unit vector is the sine of its pitch, so 0.5 means that the view
        // stops at 30°.
        Assert.Equal(0.5f, m_Camera.Transform.Forward.Y, 0.01f);
        Assert.Equal(0, m_World.AllocatedOver(10));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_mouse_drag_turns_as_far_at_any_frame_rate_and_only_with_the_button_down(int framesPerSecond)
    {
        m_World.FrameTime = 1.0 / framesPerSecond;
        // No frame runs between these events, so by the first frame the button is up again. The
        // drag must therefore be gathered from the events themselves, and only the move between
        // press and release may count: 45° on top of the opening 90°.
        m_Input.MoveMouse(100, 0);
        m_Input.Press(MouseButtonCode.Right);
        m_Input.MoveMouse(300, 0);
        m_Input.Release(MouseButtonCode.Right);
        m_Input.MoveMouse(900, 0);
        m_World.Run(1);

        Assert.Equal(90f + 45f, Orbit.Yaw, 0.1f);
    }

    [Fact]
    public void The_camera_comes_in_front_of_a_wall_at_once_and_looks_over_a_character_who_stays_in_the_way()
    {
        // The floor's top is at y = -1, which is why characters are teleported to that height.
        m_World.Spawn("""{ "position": [0, -1.5, 0], "scale": [20, 1, 20], "components": ["BoxCollider"] }""");
        var bystander = m_World.Spawn<Character>("""{ "position": [-1.5, 0, 0], "components": ["Character"] }""");
        SceneObject wall = m_World.Spawn(
            """{ "position": [-3.5, 0, 0], "scale": [1, 9, 9], "components": ["BoxCollider"] }"""
        );
        m_World.Step();
        // The wall's near face is at x = -3 and the camera keeps 0.25 m from it, hence -2.75. The
        // bystander in the line does not lift the view in this first step.
        AssertCameraAt(-2.75f, 0, 0);

        wall.SetActive(false);
        bystander.Driver.Teleport(new Vector3(-2.4f, -1f, 4f));
        m_World.Step(5);
        // Five frames after the wall has gone the camera is on its way back but not yet at -5: it
        // comes in at once and goes out gradually.
        Assert.InRange(m_Camera.Transform.Position.X, -4f, -2.8f);

        bystander.Driver.Teleport(new Vector3(-2.4f, -1f, 0f));
        m_World.Run(0.3);
        // A character who has been in the way for only 0.3 s does not lift the view; one who stays
        // does.
        Assert.Equal(0f, m_Camera.Transform.Position.Y, 0.01f);
        m_World.Run(1);
        Vector3 lifted = m_Camera.Transform.Position;
        // The angle of the camera above the focus, seen from the origin. It holds only while the
        // camera is still on the -x side, as it is when it lifts without swinging aside.
        Assert.InRange(MathF.Atan2(lifted.Y, -lifted.X) / Scalars.DEGREES_TO_RADIANS, 10f, 40f);
        Assert.Equal(5f, lifted.Length(), 0.05f);
        Near.Equal(-Vector3.Normalize(lifted), m_Camera.Transform.Forward, 0.01f);

        bystander.SceneObject.SetActive(false);
        m_World.Run(2);
        AssertCameraAt(-5, 0, 0);
    }

    /// <summary>
    /// A character who stands where the camera would, or beside it holding a shield that reaches to where it would be:
    /// the shield takes its room as a trigger on the layer that ignores rays, as the game's held things do.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.9f, true)]
    public void A_character_who_stands_where_the_camera_would_has_it_in_front_of_him_and_of_what_he_holds(
        float aside,
        bool holdsAShield
    )
    {
        m_World.Spawn("""{ "position": [0, -1.5, 0], "scale": [20, 1, 20], "components": ["BoxCollider"] }""");
        var bystander = m_World.Spawn<Character>(
            holdsAShield
                ? """
                { "position": [-5, 0, 0], "components": ["Character"], "children": [{ "name": "Shield",
                  "layer": "Ignore Rays", "position": [0, 0, -0.9],
                  "components": [{ "$type": "BoxCollider", "isTrigger": true, "size": [0.6, 0.6, 0.15] }] }] }
                """
                : """{ "position": [-5, 0, 0], "components": ["Character"] }"""
        );
        // The shield hangs 0.9 m to the -z side of its holder, so moving him 0.9 m to +z puts it
        // at (-5, 0, 0), just where the camera would be.
        bystander.Driver.Teleport(new Vector3(-5f, -1f, aside));
        m_World.Step(2);

        Vector3 camera = m_Camera.Transform.Position;
        List<Collider> parts = [];
        bystander.SceneObject.GetAllInChildren(parts);
        // Makes sure that the shield's collider is among the parts, as the distance check would
        // otherwise pass without ever looking at it.
        Assert.Equal(holdsAShield ? 2 : 1, parts.Count);
        // Within a collider the closest point is the camera's own place and the distance 0, so the
        // lower bound also catches a camera inside. The 9 only closes the range.
        foreach (Collider part in parts)
            Assert.InRange(Vector3.Distance(part.Shape.ClosestPoint(camera), camera), 0.2f, 9f);
        Assert.InRange(camera.X, -5f, -2f);
        Near.Equal(Vector3.UnitX, m_Camera.Transform.Forward, 0.01f);

        bystander.SceneObject.SetActive(false);
        m_World.Run(2);
        AssertCameraAt(-5, 0, 0);
    }

    /// <summary>
    /// A wall brings the camera in to a hand's breadth behind the focus, and a bystander holds his shield across the line
    /// there, closer to the focus than the camera's own room: the camera comes in front of the shield with the room that
    /// is left, rather than keep its lens inside it.
    /// </summary>
    [Fact]
    public void A_shield_held_closer_to_the_focus_than_the_camera_s_room_has_it_in_front_of_it()
    {
        m_World.Spawn("""{ "position": [0, -1.5, 0], "scale": [20, 1, 20], "components": ["BoxCollider"] }""");
        // The near face is at x = -0.55, so with its usual 0.25 m the camera would stand at -0.3.
        // The shield, 0.15 m thick around -0.28, reaches from -0.355 to -0.205 and would enclose
        // it.
        m_World.Spawn("""{ "position": [-0.6, 0, 0], "scale": [0.1, 3, 3], "components": ["BoxCollider"] }""");
        var bystander = m_World.Spawn<Character>(
            """
            { "components": ["Character"], "children": [{ "name": "Shield", "layer": "Ignore Rays",
              "components": [{ "$type": "BoxCollider", "isTrigger": true, "size": [0.15, 0.6, 0.6] }] }] }
            """
        );
        bystander.Driver.Teleport(new Vector3(-0.3f, -1f, 1.2f));
        Transform shield = bystander.Transform.Children[0];
        // Set after the teleport, which moves the shield along with its holder.
        shield.Position = new Vector3(-0.28f, 0f, 0f);
        m_World.Step(2);

        Vector3 camera = m_Camera.Transform.Position;
        Collider held = shield.SceneObject.Get<Collider>()!;
        // Asks for only 0.1 m: the full 0.25 m in front of the shield's face at -0.205 would put
        // the camera at 0.045, beyond the focus.
        Assert.InRange(Vector3.Distance(held.Shape.ClosestPoint(camera), camera), 0.1f, 9f);
        Assert.InRange(camera.X, -0.2f, 0f);
    }

    [Fact]
    public void A_blend_to_another_shot_passes_in_front_of_a_character_in_its_way_and_never_through_him()
    {
        m_World.Spawn("""{ "position": [0, -1.5, 0], "scale": [20, 1, 20], "components": ["BoxCollider"] }""");
        // Leaves the bystander and the floor as the only colliders near the blend.
        m_Hero.Children[0].SceneObject.SetActive(false);
        var bystander = m_World.Spawn<Character>("""{ "components": ["Character"] }""");
        // Half way along the blend's straight line from behind the body to its side.
        bystander.Driver.Teleport(new Vector3(-2.5f, -1f, 2.5f));
        m_World.Spawn(
            """
            [{ "name": "Pivot", "rotation": 180 },
             { "name": "Side", "components": [{ "$type": "CameraShot",
               "shotType": { "$type": "ThirdPerson", "orbit": { "target": "@Pivot", "height": 0, "pitch": 0 } } }] },
             { "components": [{ "$type": "Trigger", "event": "$EventOnEnable", "instructions":
               { "$type": "InstructionChangeShot", "shot": "@Side", "transition": { "duration": 1, "easing": "Linear" } } }] }]
            """
        );
        // Half the length of the capsule's inner segment. The distance to that segment less the
        // radius is the distance to the capsule's surface, and it is below 0 inside.
        float axis = bystander.Motion.Height * 0.5f - bystander.Motion.Radius;
        float nearest = float.MaxValue;
        // Runs for 0.2 s longer than the blend and keeps the smallest distance of all frames, as
        // the way past the bystander matters here and not just the end.
        for (double time = 0; time < 1.2; time += m_World.FrameTime)
        {
            m_World.Step();
            Vector3 camera = m_Camera.Transform.Position;
            Vector3 centre = bystander.Transform.Position;
            Vector3 onAxis = Vectors.ClosestPointOnSegment(
                camera,
                centre - Vectors.Up * axis,
                centre + Vectors.Up * axis
            );
            nearest = MathF.Min(nearest, Vector3.Distance(camera, onAxis) - bystander.Motion.Radius);
        }

        Assert.InRange(nearest, 0.2f, 9f);
        AssertCameraAt(0, 0, 5);
    }

    /// <summary>
    /// A blend from the view behind the player to one from his other side: its straight way passes through him, and goes
    /// round him instead; where he holds a shield out on the side it goes round by, it cuts to the new view.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blend_to_a_view_from_the_player_s_other_side_never_passes_through_him_or_what_he_holds(
        bool holdsAShield
    )
    {
        m_World.Spawn("""{ "position": [0, -1.5, 0], "scale": [20, 1, 20], "components": ["BoxCollider"] }""");
        m_Hero.Children[0].SceneObject.SetActive(false);
        var player = m_World.Spawn<Character>(
            """
            { "name": "Player", "rotation": 270, "components": ["Character"], "children": [{ "name": "Shield",
              "layer": "Ignore Rays", "components": [{ "$type": "BoxCollider", "isTrigger": true, "size": [0.6, 0.6, 0.15] }] }] }
            """
        );
        // Facing -x, the player has the new view behind him at x = 5. The straight way there
        // passes x = 0 at about z = 0.05, inside him but on the -z side of his axis at 0.1.
        player.Driver.Teleport(new Vector3(0f, -1f, 0.1f));
        Transform shield = player.Transform.Children[0];
        shield.SceneObject.SetActive(holdsAShield);
        m_World.Spawn(
            """
            [{ "name": "Facing", "components": [{ "$type": "CameraShot",
               "shotType": { "$type": "ThirdPerson", "orbit": { "target": "@Player", "height": 0, "pitch": 0 } } }] },
             { "components": [{ "$type": "Trigger", "event": "$EventOnEnable", "instructions":
               { "$type": "InstructionChangeShot", "shot": "@Facing", "transition": { "duration": 1, "easing": "Linear" } } }] }]
            """
        );

        float nearest = float.MaxValue,
            nearestShield = float.MaxValue;
        for (double time = 0; time < 1.2; time += m_World.FrameTime)
        {
            // Held out on the side that the way round takes, half a metre from him.
            shield.Position = new Vector3(0f, 0f, -0.45f);
            m_World.Step();
            Vector3 camera = m_Camera.Transform.Position;
            nearest = MathF.Min(nearest, OffTheFigure(player, camera));
            Collider held = shield.SceneObject.Get<Collider>()!;
            nearestShield = MathF.Min(nearestShield, Vector3.Distance(held.Shape.ClosestPoint(camera), camera));
        }

        Assert.InRange(nearest, 0.2f, 9f);
        if (holdsAShield)
            Assert.InRange(nearestShield, 0.05f, 9f);
        // The new orbit's focus is the player at z = 0.1, so the camera ends there and not at z =
        // 0.
        AssertCameraAt(5, 0, 0.1f, tolerance: 0.05f);
    }

    /// <summary>Metres from the camera to the character's upright capsule; below 0 within it.</summary>
    private static float OffTheFigure(Character character, Vector3 camera)
    {
        float axis = character.Motion.Height * 0.5f - character.Motion.Radius;
        Vector3 centre = character.Transform.Position;
        Vector3 onAxis = Vectors.ClosestPointOnSegment(camera, centre - Vectors.Up * axis, centre + Vectors.Up * axis);
        return Vector3.Distance(camera, onAxis) - character.Motion.Radius;
    }

    [Fact]
    public void The_camera_looks_over_something_low_close_behind_the_body_but_stays_in_against_a_high_wall_for_a_while()
    {
        SceneObject crate = m_World.Spawn(
            """{ "position": [-2, -0.3, 0], "scale": [0.6, 1, 0.6], "components": ["BoxCollider"] }"""
        );
        m_World.Step();
        // The crate reaches from x = -2.3 to -1.7 and up to y = 0.2, just over the line of sight;
        // the camera first comes in before its near face.
        Assert.InRange(m_Camera.Transform.Position.X, -1.7f, -1f);

        m_World.Run(2);
        Vector3 lifted = m_Camera.Transform.Position;
        Assert.InRange(MathF.Atan2(lifted.Y, -lifted.X) / Scalars.DEGREES_TO_RADIANS, 10f, 40f);
        Assert.Equal(5f, lifted.Length(), 0.05f);

        // The crate keeps its depth but now reaches above and to both sides beyond any easy way
        // past, so the camera has to give up the lifted view and come in again.
        crate.Transform.LocalScale = new Vector3(0.6f, 9f, 9f);
        m_World.Run(1.2);
        Assert.InRange(m_Camera.Transform.Position.X, -1.7f, -1f);
        Assert.Equal(0f, m_Camera.Transform.Position.Y, 0.01f);

        // Once the body has stood there for a while, the camera swings round in front of the wall until it stands back.
        m_World.Run(3);
        Assert.True(
            m_Camera.Transform.Position.X > -1.7f,
            $"The camera went through the wall to {m_Camera.Transform.Position}."
        );
        // In front of x = -1.7 and yet at least 2.75 m from the focus, the camera must be more
        // than 51° off the line straight behind the body, as 1.7 / 2.75 is the cosine of about
        // 52°.
        Assert.InRange(m_Camera.Transform.Position.Length(), 2.75f, 5f);
    }

    [Fact]
    public void The_camera_looks_over_scenery_that_hides_the_body_below_a_clear_view_of_the_focus()
    {
        m_World.Spawn(
            """
            [{ "name": "High", "components": [{ "$type": "CameraShot",
               "shotType": { "$type": "ThirdPerson", "orbit": { "target": "@Hero", "height": 1, "pitch": 0 } } }] },
             { "position": [-2, 0, 0], "scale": [0.6, 1.2, 2], "components": ["BoxCollider"] },
             { "components": [{ "$type": "Trigger", "event": "$EventOnEnable", "instructions":
               { "$type": "InstructionChangeShot", "shot": "@High", "transition": { "duration": 0 } } }] }]
            """
        );
        m_World.Step(2);
        // The crate's top is at y = 0.6, so the line to the focus at y = 1 is clear and nothing
        // brings the camera in or lifts it yet.
        Assert.Equal(1f, m_Camera.Transform.Position.Y, 0.01f);

        m_World.Run(3);
        Vector3 camera = m_Camera.Transform.Position;
        Assert.InRange(MathF.Atan2(camera.Y - 1f, -camera.X) / Scalars.DEGREES_TO_RADIANS, 5f, 40f);
        // The height at which the line from the camera to the body's middle, at the origin,
        // crosses the crate's near face at x = -1.7, where it is lowest over the crate. It must
        // pass above the top at 0.6; from the unlifted place it would be 1 * 1.7 / 5 = 0.34.
        Assert.True(camera.Y * 1.7f / -camera.X > 0.6f, $"The crate hides the body from {camera}.");
    }

    [Fact]
    public void The_camera_goes_lower_under_something_that_hangs_just_over_the_focus_instead_of_coming_into_the_head()
    {
        // The block's underside is at y = 0.2: the line of sight passes below it, but with less
        // than the 0.25 m that the camera wants around it.
        m_World.Spawn("""{ "position": [-0.9, 0.5, 0], "scale": [0.6, 0.6, 0.6], "components": ["BoxCollider"] }""");
        m_World.Step();
        Assert.InRange(m_Camera.Transform.Position.X, -0.6f, 0f);

        m_World.Run(3);
        Vector3 lowered = m_Camera.Transform.Position;
        // At 4.5° the line is about 0.05 m down where it passes the block's near edge at x = -0.6,
        // which makes the gap just about 0.25 m.
        Assert.InRange(MathF.Atan2(-lowered.Y, -lowered.X) / Scalars.DEGREES_TO_RADIANS, 4.5f, 40f);
        Assert.Equal(5f, lowered.Length(), 0.05f);
    }

    [Fact]
    public void Scenery_close_behind_the_body_swings_the_camera_aside_to_a_longer_view_never_against_the_stick_and_back()
    {
        // Too high to look over, and open only on one side, which is the side the camera takes.
        SceneObject stack = m_World.Spawn(
            """{ "position": [-1.2, 0, -0.85], "scale": [0.6, 9, 2.3], "components": ["BoxCollider"] }"""
        );
        m_World.Step();
        Assert.InRange(m_Camera.Transform.Position.X, -1f, 0f);

        // The swing has begun when the stick turns the view the other way: it may give way, but never pushes back.
        m_World.Run(0.5);
        // The open side is +z, towards which the yaw grows; the negative tilt turns the view the
        // other way, against the swing.
        m_Input.TiltRightStick(-0.1f, 0f);
        float heading = m_Camera.Transform.EulerAngles.Y;
        for (int frame = 0; frame < 30; frame++)
        {
            m_World.Step();
            // The first argument is read before the second assigns the new heading, so this is the
            // turn since the last frame. It is above 0 when the swing pushes against the stick.
            float turned = Scalars.AngleBetween(heading, heading = m_Camera.Transform.EulerAngles.Y);
            Assert.True(turned <= 0.001f, $"The view turned {turned}° against the stick in frame {frame}.");
        }
        m_Input.TiltRightStick(0f, 0f);

        m_World.Run(3);
        Vector3 swung = m_Camera.Transform.Position;
        Assert.Equal(5f, swung.Length(), 0.05f);
        Assert.Equal(0f, swung.Y, 0.01f);
        // The stack's near corner on the open side lies at (-0.9, 0.3), about 18° off the line
        // straight behind, so a free view of the full 5 m needs a little more than that.
        Assert.InRange(MathF.Atan2(swung.Z, -swung.X) / Scalars.DEGREES_TO_RADIANS, 20f, 45.5f);
        Near.Equal(-Vector3.Normalize(swung), m_Camera.Transform.Forward, 0.01f);

        stack.SetActive(false);
        m_World.Run(3);
        Near.Equal(-Vector3.Normalize(m_Camera.Transform.Position), m_Camera.Transform.Forward, 0.01f);
        // The stick has changed the orbit's yaw, so the camera is compared with that and not with
        // its opening place. The swing must leave nothing behind once the stack is gone.
        Assert.Equal(Orbit.Yaw, m_Camera.Transform.EulerAngles.Y, 0.1f);
        Assert.Equal(5f, m_Camera.Transform.Position.Length(), 0.05f);
    }

    [Fact]
    public void In_a_crowd_the_camera_swings_aside_rather_than_look_down_more_steeply_than_its_steepest_pitch()
    {
        m_World.Spawn("""{ "position": [0, -1.5, 0], "scale": [20, 1, 20], "components": ["BoxCollider"] }""");
        // The hero's collider lies behind the focus and would catch the ray that is cast to the
        // origin below.
        m_Hero.Children[0].SceneObject.SetActive(false);
        // Close enough in front of the camera that no view over them within the steepest pitch shows the body past them.
        foreach (Vector3 feet in (Vector3[])[new(-0.9f, -1f, 0f), new(-0.9f, -1f, 1f)])
            m_World.Spawn<Character>("""{ "components": ["Character"] }""").Driver.Teleport(feet);
        Orbit.Pitch = 35f;

        float steepest = 0f;
        for (double time = 0; time < 3; time += m_World.FrameTime)
        {
            m_World.Step();
            Vector3 camera = m_Camera.Transform.Position;
            // The focus is the origin, so height over distance is the sine of the pitch. The
            // steepest of all frames is kept, as the view may not go beyond the limit even for a
            // moment on its way.
            steepest = MathF.Max(steepest, MathF.Asin(camera.Y / camera.Length()) / Scalars.DEGREES_TO_RADIANS);
        }

        Assert.InRange(steepest, 34f, 55.5f);
        Vector3 seen = m_Camera.Transform.Position;
        Assert.False(
            Physics.CastRay(seen, -seen, seen.Length(), out PhysicsHit hit, LayerMask.Default),
            $"{hit.Collider?.SceneObject.Name} hides the body from {seen}."
        );
        Assert.Equal(5f, seen.Length(), 0.05f);
        // Either side will do, hence the absolute value, but the camera must have swung by at
        // least 5°.
        Assert.InRange(MathF.Abs(MathF.Atan2(seen.Z, -seen.X) / Scalars.DEGREES_TO_RADIANS), 5f, 45.5f);
    }

    [Fact]
    public void Aligning_waits_for_its_delay_and_takes_the_short_way_round()
    {
        (Orbit.AutoAlign, Orbit.AlignDelay, Orbit.AlignSmoothTime) = (true, 1f, 0.2f);
        m_Hero.EulerAngles = new Vector3(0, 350, 0);

        m_World.Run(0.9);
        // The delay of 1 s is not over, so the yaw is still the opening one.
        Assert.Equal(90f, Orbit.Yaw, 0.01f);
        m_World.Run(2);
        // From 90 to the hero's 350 the short way is 100° down, to -10; the long way would be 260°
        // up. The yaw is not wrapped, so the sign tells which way it went.
        Assert.Equal(-10f, Orbit.Yaw, 0.1f);
    }

    [Fact]
    public void Changing_shot_blends_pose_and_lens_and_the_list_waits_for_it()
    {
        m_World.Spawn(
            """
            { "components": [{ "$type": "Trigger", "event": "$EventOnEnable", "instructions": [
              { "$type": "InstructionChangeShot", "shot": "@Tower", "transition": { "duration": 1, "easing": "Linear" } },
              { "$type": "InstructionChangeShot", "shot": "$PreviousShot" }
            ] }] }
            """
        );
        // Half way along a linear blend: the middle of (-5, 0, 0) and (0, 10, 10), and a lens of
        // 45°, between 60 and the Tower's 30. The right vector must stay level, or the blend would
        // roll the picture.
        m_World.Run(0.5);
        AssertCameraAt(-2.5f, 5, 5, tolerance: 0.3f);
        Assert.Equal(45f, m_Camera.SceneObject.Get<Camera>()!.FieldOfView, 1f);
        Assert.Equal(0f, m_Camera.Transform.Right.Y, 0.001f);

        m_Input.TiltRightStick(1f, 0f);
        m_World.Run(0.4);
        m_Input.TiltRightStick(0f, 0f);
        // The orbit is not the current shot now, so the stick must not turn it.
        Assert.Equal(90f, Orbit.Yaw, 0.01f);

        // 0.9 s have passed, so the first instruction ends within the next 0.2 s, and only then
        // does the second one cut back to Follow.
        m_World.Until("the orbit is back", () => m_Camera.CurrentShot!.SceneObject.Name == "Follow", 0.2);
        m_World.Step();
        // The Tower looks at the hero along -z, and the orbit takes up that heading, a yaw of 180,
        // rather than the 90 it was left with.
        AssertCameraAt(0, 0, 5, tolerance: 0.2f);
    }

    [Fact]
    public void A_change_in_mid_transition_makes_no_jump_and_a_destroyed_shot_leaves_the_camera_standing()
    {
        var second = new TransitionSetting { Duration = 1f };
        m_Camera.ChangeShot(m_World.Find<CameraShot>("Tower"), second);
        m_World.Run(0.5);
        Vector3 midway = m_Camera.Transform.Position;

        // The new blend starts from where the camera is, half way to the Tower. Its shot is
        // destroyed before a frame has run, so the camera has nothing to move towards and must
        // stay there.
        m_Camera.ChangeShot(m_World.Find<CameraShot>("Follow"), second);
        m_World.Find("Follow").Destroy();
        m_World.Run(2);
        AssertCameraAt(midway.X, midway.Y, midway.Z, tolerance: 0.05f);
    }

    [Fact]
    public void A_shake_plays_while_game_time_stands_still_and_leaves_no_trace()
    {
        Vector3 rest = m_Camera.Transform.Forward;
        // With game time stopped, only a shake that counts real time can move the view and come to
        // its end.
        FrameClock.TimeScale = 0f;
        m_Camera.Shake.Add(degrees: 2f, duration: 0.3f, frequency: 13f);
        m_World.Step(2);
        Assert.InRange(Vectors.Angle(rest, m_Camera.Transform.Forward), 0.5f, 2.6f);
        m_World.Run(0.3);
        // Compared without a tolerance: the shake may not leave even a rounding error in the
        // camera's pose.
        Assert.Equal(rest, m_Camera.Transform.Forward);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_object_else_any_camera_else_a_warning()
    {
        SceneObject tagged = m_World.Spawn("""{ "tag": "MainCamera", "components": ["Camera"] }""");
        Assert.Same(tagged, MainCamera.SceneObject);
        tagged.SetActive(false);
        Assert.Same(m_Camera.SceneObject, MainCamera.SceneObject);

        m_Camera.SceneObject.Destroy();
        // The step lets the destruction take effect before the camera is looked up again.
        m_World.Step();
        // This look-up is what logs the warning taken below, so it has to come first. The tagged
        // camera still exists but is inactive and does not count.
        Assert.Null(MainCamera.SceneObject);
        m_World.Log.Take("No 'Main Camera' found");
    }

    private void AssertCameraAt(float x, float y, float z, float tolerance = 0.02f) =>
        Near.Equal(new Vector3(x, y, z), m_Camera.Transform.Position, tolerance);
}
