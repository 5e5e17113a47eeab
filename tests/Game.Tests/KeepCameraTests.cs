using System.Text.RegularExpressions;

namespace Zorvane.Tests.GameTests;

/// <summary>The Keep's own cameras along the whole way, with nobody in the place but the player.</summary>
public sealed class KeepCameraTests : IDisposable
{
    /// <summary>Seconds for which the player may be out of sight while the view swings past something thin.</summary>
    private const double A_MOMENT = 0.25;

    /// <summary>The share of the picture's height that a climb that looks ahead keeps between the player and its edge.</summary>
    private const float A_MARGIN = 0.05f;

    private readonly TestWorld m_World = new();
    private readonly TestInput m_Hands = new();
    private readonly GamepadScheme m_Controls;
    private readonly KeepWalker m_Walker;
    private readonly List<string> m_Faults = [];

    public KeepCameraTests()
    {
        m_Controls = new GamepadScheme(m_World, m_Hands);
        m_Walker = new KeepWalker(m_World, m_Controls);
    }

    private static Character Player => Character.Player!;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Turned_round_the_player_anywhere_on_the_way_the_camera_stays_out_of_the_scenery_and_keeps_him_in_sight()
    {
        KeepWalker.OpenTheEmptyKeep(m_World, cameras: "keep/cast/cameras");
        TurnRound("the road");
        m_Walker.VaultTheTree();
        TurnRound("past the fallen tree");
        m_Walker.PullTheLever();
        m_World.Run(2); // The grate has gone up.
        TurnRound("the lever");
        m_Walker.WalkTo(new Vector3(-12, 0, -3.5f));
        TurnRound("before the side gate");
        m_Walker.WalkTo(new Vector3(-12, 0, -1.2f));
        TurnRound("under the side gate's arch");
        m_Walker.EnterThePostern();
        TurnRound("inside the side gate");
        foreach (Vector3 corner in KeepWalker.DarkWay)
        {
            m_Walker.WalkTo(corner);
            TurnRound($"the dark way at {corner}");
        }
        m_Walker.ClimbTheLadder();
        TurnRound("the wall walk");
        m_Walker.ClimbTheTower();
        TurnRound("the high tower");
        m_Walker.RideTheZipline();
        TurnRound("the zipline's landing");
        m_Walker.WalkTo(m_Walker.PlaceOf("Duel ring"));
        TurnRound("the duel ring");

        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
    }

    [Fact]
    public void Turned_round_the_player_beside_a_brazier_in_the_touch_yard_the_camera_stays_out_of_it()
    {
        m_World.LoadScene("yards/touch");
        m_World.Step();
        Player.Driver.Teleport(new Vector3(-4, 0, 4.8f));
        TurnRound("the touch yard's brazier");
        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
    }

    /// <summary>
    /// On the high tower's top, turned round him low and high by the zipline's gantry, under its cable, and across the
    /// top from the brazier by the far parapet. The cable and the brazier's flames had no collider, so the camera's
    /// sweep met neither: low behind him the camera came to 4 to 14 cm from the cable, which then lay across the lens,
    /// and, held in by the parapet, it stood over the brazier's bowl among its flames, 1 cm from their middle.
    /// </summary>
    [Theory]
    [InlineData("under the cable by the gantry", 17.5f, 32.5f)]
    [InlineData("beside the gantry", 18.3f, 32.5f)]
    [InlineData("before the gantry", 16.7f, 32.5f)]
    [InlineData("across the top from the brazier", 19.1f, 31.7f)]
    [InlineData("in the middle of the top", 19.1f, 30.9f)]
    public void Turned_round_the_player_on_the_high_tower_s_top_the_camera_keeps_out_of_the_cable_and_the_flames(
        string place,
        float x,
        float z
    )
    {
        StandAt(x, z, 13.7f);
        var cable = m_World.Find<LineRenderer>("Zipline/Cable");
        Vector3 PointOf(Vector3 point) => cable.InWorldSpace ? point : cable.Transform.PointToWorld(point);
        (Vector3 top, Vector3 end) = (PointOf(cable.Points[0]), PointOf(cable.Points[^1]));
        Vector3 flames = m_World.Find("High tower/Brazier/Fire").Transform.Position;
        (float nearestCable, float nearestFlames) = (float.MaxValue, float.MaxValue);
        TurnRound(
            place,
            eachFrame: () =>
            {
                Vector3 lens = Camera.Main!.Transform.Position;
                nearestCable = MathF.Min(nearestCable, Vector3.Distance(lens, Nearest(lens, top, end)));
                // The flames rise some 0.7 m over the fire's place, and reach 0.3 m round it at their foot.
                Vector3 axis = Nearest(lens, flames, flames + Vectors.Up * 0.7f);
                nearestFlames = MathF.Min(nearestFlames, Vector3.Distance(lens, axis));
            }
        );

        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
        // The corners of the lens reach 0.16 m from its middle.
        Assert.True(nearestCable > 0.2f, $"The camera came to {nearestCable:0.00} m from the cable.");
        Assert.True(nearestFlames > 0.45f, $"The camera came to {nearestFlames:0.00} m from the flames' middle.");

        static Vector3 Nearest(Vector3 point, Vector3 a, Vector3 b)
        {
            Vector3 along = b - a;
            return a + along * Scalars.Clamp(Vector3.Dot(point - a, along) / along.LengthSquared(), 0f, 1f);
        }
    }

    /// <summary>
    /// On the path before the side gate, south of its lever, with the view turned low round him so that the camera comes
    /// round the lever's post. Before, its handle had no collider, and the camera stopped with the rod in its lens.
    /// </summary>
    [Fact]
    public void Turned_round_the_player_south_of_the_side_gate_s_lever_the_camera_passes_its_handle_by() =>
        AssertClearTurningRoundAt("south of the side gate's lever", -8f, -6f);

    /// <summary>
    /// On the road and the grass before the walls, beside the thickets, with the pines behind their rocks and bushes.
    /// Before, the pines had no collider: the camera, turned low towards the wood, lay in their lowest boughs, and
    /// their boughs hid the whole of him.
    /// </summary>
    [Theory]
    [InlineData("at the road's west edge by the first checkpoint", 1.8f, -40f)]
    [InlineData("at the road's west edge", 1.5f, -36f)]
    [InlineData("at the road's east edge", 6f, -33f)]
    [InlineData("on the grass east of the main gate", 16f, -7f)]
    public void Turned_round_the_player_beside_the_wood_the_camera_stays_out_of_the_pines(
        string place,
        float x,
        float z
    ) => AssertClearTurningRoundAt(place, x, z);

    /// <summary>
    /// Flush to the outer walls before the keep, in the nook between the main gate's east tower and the ivy, beside the
    /// outer ivy and along the wall west of the gate, with the view turned round him and into the wall. Before, the
    /// camera came into his head and stayed there, the player out of the picture, for 1.7 to 2.9 s.
    /// </summary>
    [Theory]
    [InlineData("in the nook between the main gate's east tower and the ivy", 11.8f, -2.45f)]
    [InlineData("beside the outer ivy", -7f, -2.6f)]
    [InlineData("beside the outer ivy, flush to it", -7.3f, -2.45f)]
    [InlineData("along the wall west of the main gate", -4f, -2.5f)]
    public void Turned_round_the_player_flush_to_the_outer_walls_the_camera_comes_round_him_out_of_his_head(
        string place,
        float x,
        float z
    ) => AssertClearTurningRoundAt(place, x, z);

    /// <summary>Before, the camera sat in a banner over the door, and in the leaves of a maple.</summary>
    [Theory]
    [InlineData(4.2f, 66.9f)]
    [InlineData(7.6f, 66.2f)]
    public void Turned_round_the_player_before_the_great_tower_the_camera_stays_out_of_its_banners_and_the_trees(
        float x,
        float z
    ) => AssertClearTurningRoundAt("before the great tower", x, z);

    /// <summary>
    /// Before, the camera sat in the well's roof, which reaches out past the round of its wall,
    /// under the eaves of the barracks, whose upper storey and roof stand out over its front, and in its lantern, and
    /// among the posts and braces of the lookout stand's railing; and, on the stand's deck, in the cloth of the banners
    /// that hang on the bastion's wall over it. Beside the tent, in the lane between it and the west wall, the camera
    /// climbed over the tent and looked down on him past the edge of its collider's round dome, where the drawn roof
    /// stands out over the eave, and the roof hid him.
    /// </summary>
    [Theory]
    [InlineData("beside the well", -1f, 7f)]
    [InlineData("before the barracks", 10f, 8f)]
    [InlineData("before the barracks' south end", 10.2f, 4f)]
    [InlineData("before the lookout stand's railing", 10f, 17f)]
    [InlineData("beside the barracks' north gable", 11.1f, 14.2f)]
    [InlineData("before the lookout stand's deck", 10.5f, 15f)]
    [InlineData("on the lookout stand's deck, under the bastion's banners", 10.4f, 27.2f, 2.4f)]
    [InlineData("beside the tent, in the lane from the west wall", -10.8f, 21.2f)]
    [InlineData("by the tent's north-west side", -10.4f, 22.6f)]
    [InlineData("a step from the tent's west side", -10f, 20f)]
    public void Turned_round_the_player_by_the_courtyard_s_well_barracks_and_tent_the_camera_stays_out_of_their_roofs(
        string place,
        float x,
        float z,
        float y = 0f
    ) => AssertClearTurningRoundAt(place, x, z, y);

    /// <summary>
    /// Up and down the lane between the west wall and the tent at a sneak's pace, pressed to the tent where it is in the
    /// way, with the view turned round him as he goes, or held from the south-east, over the tent. Held so, the camera
    /// climbs over the tent to look down on him beside it; before, it saw him past the edge of the collider's round dome,
    /// which falls short of the straight roof just above the eave, and the drawn roof hid him for longer than a moment.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(300f)]
    [InlineData(324f)]
    [InlineData(340f)]
    public void Sneaking_up_and_down_the_lane_beside_the_tent_the_tent_never_hides_him(float? view)
    {
        const float SNEAKING = 0.44f, // Of the stick, for the pace at which he sneaks.
            SOUTH = 18.6f,
            NORTH = 23.8f,
            LANE = -10.6f;
        string place = $"sneaking along the lane beside the tent, view {view}";
        StandAt(LANE, SOUTH);
        float way = 1f;
        void Sneak()
        {
            float z = Player.Feet.Z;
            way =
                z >= NORTH ? -1f
                : z <= SOUTH ? 1f
                : way;
            // Along the tent's side, pressed to it where it is in the way.
            Vector3 along = Vector3.Normalize(new Vector3(LANE - Player.Feet.X, 0f, (way > 0f ? NORTH : SOUTH) - z));
            Vector3 right = Camera.Main!.Transform.Right;
            Vector3 forward = Vector3.Cross(right, Vectors.Up);
            m_Controls.Tilt(new Vector2(Vector3.Dot(along, right), Vector3.Dot(along, forward)) * SNEAKING);
        }
        if (view is not { } held)
        {
            TurnRound(place, Sneak);
        }
        else
        {
            m_World.Find<CameraShot>("Orbit").ShotType.FindSystem<OrbitSystem>()!.Yaw = held;
            var solids = new DrawnSolids(Player);
            double hidden = 0,
                outside = 0;
            for (double time = 0; time < 10; time += m_World.FrameTime)
            {
                Sneak();
                m_World.Step();
                Watch(solids, place, ref hidden, ref outside);
            }
        }
        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
    }

    /// <summary>
    /// As far from the campfire as the camera stands behind him, on each side of it. Before, looking low across the fire,
    /// the camera lay in the pot that hung over it from the spit, and the pot and the spit hid him.
    /// </summary>
    [Theory]
    [InlineData("south of the campfire", 2f, 8.6f)]
    [InlineData("east of the campfire", 6.4f, 13f)]
    [InlineData("north of the campfire", 2f, 17.4f)]
    [InlineData("west of the campfire", -2.4f, 13f)]
    [InlineData("further south of the campfire", 2f, 7.5f)]
    [InlineData("further west of the campfire", -3.5f, 13f)]
    [InlineData("south-west of the campfire", -1.1f, 9.9f)]
    public void Turned_round_the_player_beside_the_campfire_the_camera_stays_out_of_it_and_sees_him_across_it(
        string place,
        float x,
        float z
    ) => AssertClearTurningRoundAt(place, x, z);

    /// <summary>
    /// Round the crossed stakes before the main gate and the outwork on the road, before them and behind them, between
    /// them and the gate and beside their ends: the camera keeps out of them, looks over them at him, and he is never
    /// hidden there. Before the stakes had a collider that the camera met, the camera, low behind them, lay among them,
    /// and those of the outwork hid him.
    /// </summary>
    [Theory]
    [InlineData("before the main gate's stakes, by their west end", 1f, -2.5f)]
    [InlineData("between the east tower and the outwork", 12.5f, -3.5f)]
    [InlineData("west of the outwork", 10f, -5f)]
    [InlineData("behind the main gate's stakes", 4f, -4.6f)]
    [InlineData("close behind the main gate's stakes", 3f, -5f)]
    [InlineData("before the main gate's stakes", 4f, -7.4f)]
    [InlineData("behind the outwork", 13.6f, -4.4f)]
    [InlineData("before the outwork", 13.3f, -6.8f)]
    public void Turned_round_the_player_by_crossed_stakes_the_camera_stays_out_of_them_and_sees_him_past_them(
        string place,
        float x,
        float z
    ) => AssertClearTurningRoundAt(place, x, z);

    /// <summary>
    /// The camera keeps out of what has a collider, so every drawn solid of The Keep that a camera can come near lies
    /// within one: each corner of each drawn part, and the middle of each of its faces, a little inside it. The camera
    /// keeps 0.25 m from a collider and the corners of its near plane reach 0.16 m from it, so a part that stands out
    /// from its collider by less than the difference never comes into the lens: a window's frame on a wall, the rim of
    /// a brazier's foot. A camera comes near what lies within its farthest reach of his middle where he can stand, or
    /// pass on the ride (9 m out, and at the steepest 60°, 7.8 m up, with its own room). Before, the gable under the barracks' roof and its chimney, the boards and posts of the lookout
    /// stand's deck where they reach past its base, the bell's frame, roof and cup, the zipline gantry's beam, braces
    /// and pulley, and the arm and brace of the lantern posts were drawn without one. What may still stand out, and
    /// by how much, is in <see cref="s_StandingOut"/>.
    /// </summary>
    [Theory]
    [InlineData("Barracks")]
    [InlineData("Lookout stand")]
    [InlineData("Approach")]
    [InlineData("Postern")]
    [InlineData("Outer walls")]
    [InlineData("Courtyard")]
    [InlineData("Wall")]
    [InlineData("Inner yard")]
    [InlineData("Country")]
    public void Every_drawn_solid_that_a_camera_comes_near_lies_within_a_collider(string place)
    {
        const float INSIDE = 0.03f,
            STANDING_OUT = 0.09f,
            FARTHEST = 9.5f,
            HIGHEST = 8.1f;
        KeepWalker.OpenTheEmptyKeep(m_World, cameras: "keep/cast/cameras");
        m_World.Step();
        Vector3 top = m_World.Find("Zipline").Transform.Position + new Vector3(0, 1.3f, 0);
        Vector3 bottom = m_Walker.PlaceOf("Landing") + Vector3.UnitY;
        Vector3 bastion = m_Walker.PlaceOf("Bastion") * new Vector3(1, 2, 1); // A block on the ground; this is its top.
        var standing = new Standing(
            Scenes
                .AllObjects()
                .Where(one => one.Get<Marker>() != null)
                .Select(one => one.Transform.Position)
                .Concat(KeepWalker.DarkWay)
                .Concat(KeepWalker.PastTheGates)
                .Append(bastion),
            Enumerable.Range(0, 41).Select(i => Vector3.Lerp(top, bottom, i / 40f))
        );
        List<string> bare = [];
        foreach ((SceneObject model, Vector3[] corners, int[] indices) in DrawnSolids.Under(m_World.Find(place)).Parts)
        {
            Vector3 middle = corners.Aggregate(Vector3.Add) / corners.Length;
            IEnumerable<Vector3> faces = Enumerable
                .Range(0, indices.Length / 3)
                .Select(i =>
                    (corners[indices[3 * i]] + corners[indices[3 * i + 1]] + corners[indices[3 * i + 2]]) / 3f
                );
            (Vector3 Point, float By)? worst = corners
                .Concat(faces)
                .Select(point => point + (middle - point).Normalized() * INSIDE)
                .Where(point => IsBare(point, STANDING_OUT) && standing.IsWithin(point, FARTHEST, HIGHEST))
                .Select(point => (point, StandsOutBy(point, STANDING_OUT)))
                .OrderByDescending(point => point.Item2)
                .Cast<(Vector3, float)?>()
                .FirstOrDefault();
            if (worst is not { } found)
                continue;
            string kind = Regex.Replace(model.Path, @" \d+(?=/|$)", " #");
            float allowed = s_StandingOut.FirstOrDefault(row => Regex.IsMatch(kind, $"^Keep/{row.Kind}")).By;
            if (found.By > allowed)
                bare.Add($"{model.Path} at {found.Point}, {found.By:0.00} m out");
        }
        Assert.True(bare.Count == 0, $"Drawn with no collider round it: {string.Join("; ", bare)}.");

        static bool IsBare(Vector3 point, float radius) =>
            Physics
                .ListInSphere(point, radius, LayerMask.Default)
                .All(collider => collider.SceneObject.GetInParents<Character>() != null);

        static float StandsOutBy(Vector3 point, float from)
        {
            float by = from;
            while (by < 4f && IsBare(point, by + 0.03f))
                by += 0.03f;
            return by;
        }
    }

    /// <summary>
    /// The drawn parts that a camera comes near and that may stand out of every collider, by the pattern of their paths
    /// (the numbers of a row as #; the first row that matches counts), with the most they stand out by and why: a little
    /// over what they stand out by today.
    /// </summary>
    private static readonly (string Kind, float By, string Why)[] s_StandingOut =
    [
        (@"Approach/(Back of the road|(East|West) edge( #)?|South-east edge #)/Tall pine$", 0.15f, "a pine's roots"),
        (
            @"Approach/Fallen tree$",
            1.02f,
            "its boughs, over which he vaults anywhere along it: a collider would stop it"
        ),
        (@"Approach/(Back of the road|(East|West|South-east|South-west) edge|(East|West) of the road)", 0.48f, THICKET),
        (@"(Approach/(Verge|Far verge|Path verge)|Courtyard/Weeds) #$", 0.48f, "grass he walks through, 0.5 m high"),
        (@"Country$", 4.05f, "the hills beyond the wood, whose edge's thickets hold him and the camera on this side"),
        (@"(Approach|Inner yard)/Grave #$", 0.24f, "the mound, a hand high, that he walks over"),
        (@"Approach/Wreck$", 0.33f, "the wheel's rim and spokes, low, where the cart lies on its side"),
        (@"Courtyard/Butt #$", 0.57f, "the arrows stuck in a butt, 2.5 cm thick"),
        (@"Courtyard/Hay cart$", 0.96f, "the pitchfork's handle, 4 cm thick; the wheels and the hay spilt at its foot"),
        (@"Wall/Grapple/Throw/Ring$", 0.36f, "the hook's coiled rope on the tower top, which he throws"),
        (@"Wall/High tower/Pennant$", 0.18f, "the pennant, which flies over the tower top"),
        (
            @"Wall/Ladder/Frame$",
            0.18f,
            "the ladder's rails and rungs on the wall: a collider would be in the climber's way"
        ),
        (@"Inner yard/Great tower", 0.24f, "a string course 8 m up, and the flare of its turrets' feet at the ground"),
        (@"Outer walls/(South tower #|North tower #|West tower)$", 0.3f, "the flare of a tower's foot at the ground"),
        (@"Outer walls/(East|West|North|Inner east|Inner west) wall #$", 0.15f, "the plinth at a wall's foot"),
        (@"Postern$", 0.15f, "the arch's mouldings, a hand out of its walls"),
        (@"Courtyard/(Tent|Rail/Rail|Bench)$", 0.15f, "the tent's hem and ropes, the rail's posts, the bench's legs"),
        (
            @"(Approach/Spilt barrel|Courtyard/(Ale #|Lane barrel #|(North|West) stores/Barrel #)|Wall/Walk stores/Barrel #)$",
            0.12f,
            "a barrel's bulge round its straight collider"
        ),
        (@"Inner yard/West maple #$", 0.12f, "twigs of the crown round the trunk's and crown's colliders"),
        (@"Outer walls/(Outer|West) ivy #$", 0.12f, "ivy, a hand thick on the wall"),
    ];

    private const string THICKET =
        "tufts and leaves of the wood's edge, whose bushes' colliders hold him and the camera off";

    /// <summary>
    /// Places where scenery close behind the player, too high or too near to look over, would hold the camera at his
    /// back; the camera before the swing to the side stood at the distance in the comment.
    /// </summary>
    [Theory]
    [InlineData("the hay cart's side", -8.5f, 6.2f, 90f)] // 0.5 m
    [InlineData("the hay cart's end", -8.5f, 9f, 60f)] // 0.4 m
    [InlineData("the tent's corner", -6.3f, 22.3f, 60f)] // 0.6 m
    [InlineData("the tent's side", -6.8f, 20.5f, 60f)] // 0.4 m
    [InlineData("the south wall", 2f, 1.6f, 30f)] // 0.5 m
    [InlineData("the south wall by the gatehouse", 8f, 2f, 60f)] // 1.2 m
    [InlineData("the middle of the hay cart's side", -8.5f, 7.5f, 90f)] // 0.4 m, and then over him
    public void With_scenery_close_behind_the_player_the_camera_swings_aside_and_stands_back(
        string place,
        float x,
        float z,
        float yaw
    )
    {
        (Transform camera, float distance) = SettleWithTheViewAt(x, z, yaw);
        // Its comfortable distance, 3 m, less the room it keeps from a wall.
        Assert.True(distance >= 2.75f, $"At {place} the camera stands {distance:0.00} m from the player.");
        Assert.InRange(Scalars.AngleBetween(yaw, camera.EulerAngles.Y), -45.5f, 45.5f);
        AssertTheChestIsInSight(place, camera);
    }

    /// <summary>
    /// Places where the player stands squarely against scenery that no swing to the side nor lift clears: before, the
    /// camera stayed in his head, at the distance in the comment, with his chest out of the picture. Now it climbs and
    /// looks down on him from where it can, and the way forward on the keys stays as it was, for a while after he
    /// stops: standing on, the camera comes round him (below).
    /// </summary>
    [Theory]
    [InlineData("the flat south wall", 2f, 0.5f, 0f, 1.4f)] // 0.05 m
    [InlineData("the tent's round side", -6.4f, 21.2f, 90f, 4f)] // 0.2 m
    public void With_nothing_clear_behind_the_player_the_camera_climbs_and_looks_down_on_him(
        string place,
        float x,
        float z,
        float yaw,
        float distance
    )
    {
        (Transform camera, float stands) = SettleWithTheViewAt(x, z, yaw, seconds: 1);
        Assert.True(stands >= distance, $"At {place} the camera stands {stands:0.00} m from the player.");
        Vector3 forward = Vector3.Cross(camera.Right, Vectors.Up); // As the keys take it.
        Assert.Equal(
            0f,
            Scalars.AngleBetween(yaw, MathF.Atan2(forward.X, forward.Z) / Scalars.DEGREES_TO_RADIANS),
            0.5f
        );
        AssertTheChestIsInSight(place, camera);
    }

    /// <summary>
    /// Standing where nothing clears behind him with the view turned from the wall: the main gate's corners, the side
    /// gate's lever, the courtyard's flat south wall and the foot of the ladder up the cross wall. The camera climbs and looks down on him from over his head,
    /// which shows him and a little of the ground before him; but a player who stands on has seen it, and it then comes
    /// round to where it shows him whole from the side. Before, it looked down on him from 5.6 m at 89° for 3.5 to 3.7 s,
    /// as long as it waits before it comes round a player who stands crowded with the whole of him in the picture (at the
    /// ladder's foot 3.72 s). The wait starts once the view stops turning: turned there by hand over half a second, it
    /// looked down on him some 1.9 s in all.
    /// </summary>
    [Theory]
    [InlineData("at the main gate's west corner", 1.6f, -3.1f, 150f)]
    [InlineData("at the main gate's west corner, facing the road", 1.6f, -3.1f, 180f)]
    [InlineData("at the main gate's east corner", 6.4f, -3.1f, 210f)]
    [InlineData("beside the side gate's lever", -8.6f, -2.5f, 180f)]
    [InlineData("at the flat south wall", 2f, 0.5f, 0f)]
    [InlineData("at the ladder's foot", -2f, 27.3f, 180f)]
    public void Standing_with_the_view_turned_from_a_wall_the_camera_looks_down_on_him_only_a_while_before_it_comes_round(
        string place,
        float x,
        float z,
        float yaw
    )
    {
        (CameraShot shot, OrbitSystem orbit) = StandWithTheViewTurned(x, z, yaw);
        var solids = new DrawnSolids(Player);
        (double steep, double climbed, double hidden, double outside) = (0, 0, 0, 0);
        for (double time = 0; time < 6; time += m_World.FrameTime)
        {
            m_World.Step();
            Watch(solids, place, ref hidden, ref outside);
            steep += Steepness() > 55.5f ? m_World.FrameTime : 0;
            climbed = Steepness() > 55.5f ? time : climbed;
        }

        Transform camera = Camera.Main!.Transform;
        float distance = Vector3.Distance(camera.Position, orbit.GetPivot(shot.ShotType)!.Value);
        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
        Assert.True(steep <= 2, $"Standing {place}, the camera looked down on him steeply for {steep:0.00} s.");
        Assert.True(
            climbed <= 2,
            $"Standing {place}, the camera still looked down on him steeply {climbed:0.00} s in."
        );
        Assert.True(distance >= 2.75f, $"Standing {place}, the camera stands {distance:0.00} m from him.");
        Assert.True(FigureFromTheEdge() >= 0f, $"Standing {place}, some of him is out of the picture.");
        AssertTheChestIsInSight(place, camera);
    }

    /// <summary>
    /// With his back to the west wall by the side gate and the lane's barrel, the view turned round from the courtyard
    /// to face away from the wall. While the view turned, the swing to the other side was passed over and the camera
    /// climbed over him; once it stood still, no swing tried showed him from far enough, the highest that was tried
    /// being 30° over the view though 39° was allowed, and it looked down on him at 86° for as long as he stood.
    /// </summary>
    [Fact]
    public void Standing_still_with_his_back_to_the_west_wall_by_the_side_gate_he_is_not_looked_down_on_for_ever()
    {
        SettleWithTheViewAt(-14.9f, 3.1f, -81f, seconds: 2);
        CameraShot shot = m_World.Find<CameraShot>("Orbit");
        OrbitSystem orbit = shot.ShotType.FindSystem<OrbitSystem>()!;
        orbit.Yaw = 77f;
        m_World.Run(3);

        Transform camera = Camera.Main!.Transform;
        float distance = Vector3.Distance(camera.Position, orbit.GetPivot(shot.ShotType)!.Value);
        Assert.True(Steepness() <= 55.5f, $"The camera looks down on him at {Steepness():0}° from {camera.Position}.");
        Assert.True(distance >= 2.75f, $"The camera stands {distance:0.00} m from him.");
        Assert.InRange(Scalars.AngleBetween(77f, camera.EulerAngles.Y), -45.5f, 45.5f);
        Assert.Equal(0f, camera.Right.Y, 0.01f); // Its sides level.
        AssertTheChestIsInSight("the west wall by the side gate", camera);
    }

    /// <summary>
    /// At the top of the high tower, the player walks up to the zipline from behind, to a post of its gantry or past it
    /// to the brink, with the view turned about the way down; wherever the prompt to ride is up, nothing of the gantry
    /// stands between the camera and any part of his figure. Before, the posts had no collider: he walked into one,
    /// which then stood over the middle of his figure from every view (the third row is a check).
    /// </summary>
    [Theory]
    [InlineData(-0.9f, 0f)]
    [InlineData(-0.6f, 0.3f)]
    [InlineData(0.6f, 0.3f)]
    [InlineData(0.9f, 0f)]
    public void Wherever_the_prompt_to_ride_the_zipline_is_up_no_part_of_its_gantry_stands_over_the_player(
        float side,
        float ahead
    )
    {
        StandAt(19.5f, 30.5f);
        Transform zipline = m_World.Find("Zipline").Transform;
        Vector3 goal = zipline.Position + zipline.Rotation.Rotate(new Vector3(side, 0f, ahead));
        OrbitSystem orbit = m_World.Find<CameraShot>("Orbit").ShotType.FindSystem<OrbitSystem>()!;
        (int prompted, List<string> covered) = (0, []);
        foreach (float yaw in (float[])[-75f, -45f, -15f])
        {
            Player.Driver.Teleport(goal + zipline.Rotation.Rotate(new Vector3(0f, 0f, -2f)) + Vectors.Up);
            orbit.Yaw = yaw;
            m_World.Run(1);
            for (double time = 0; time < 2; time += m_World.FrameTime)
            {
                m_Controls.Steer(goal - Player.Feet);
                m_World.Step();
                if (!m_World.Find("Prompt").IsActive || !m_World.Find<RichText>("Prompt").Text.EndsWith("Ride"))
                    continue;
                prompted++;
                var solids = new DrawnSolids(Player);
                Transform camera = Camera.Main!.Transform;
                foreach (float up in (float[])[0.1f, 0.3f, 0.5f, 0.7f, 0.85f])
                {
                    foreach (float across in (float[])[-0.25f, 0f, 0.25f])
                    {
                        Vector3 point = Player.Feet + Vectors.Up * (Player.Motion.Height * up) + camera.Right * across;
                        if (solids.FindBetween(camera.Position, point) is { Name: "Near gantry" })
                            covered.Add($"{up:0.00} up, {across:0.00} across at {Player.Feet}, view {yaw}°");
                    }
                }
            }
            m_Controls.Tilt(Vector2.Zero);
        }
        Assert.True(prompted > 0, "The prompt to ride never came up.");
        Assert.True(covered.Count == 0, $"The gantry stood over his figure at {string.Join("; ", covered.Take(4))}.");
    }

    /// <summary>
    /// Off the zipline, with the view turned to the captain as a player turns it on the way down, at the frame rates of
    /// a fast machine and slow ones, he is let off on the landing. The push that carries him on from the cable's end
    /// took the speed of the frame in which the ride ended, which at 20 or 30 frames a second has little travel in it:
    /// he stopped 1.0 to 1.3 m short, just past the far post, which in the window then stood over his side for as long
    /// as he stood there. The last frame of the way also stopped short of its end, by up to a frame's travel.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(20)]
    [InlineData(10)]
    [InlineData(0)] // Frames of 1/60 s and 1/12 s by turns, as a loaded machine draws them.
    public void Off_the_zipline_at_any_frame_rate_he_is_let_off_on_the_landing(int framesPerSecond)
    {
        StandAt(17.4f, 32.6f, 13.7f);
        m_World.FrameTime = 1.0 / (framesPerSecond > 0 ? framesPerSecond : 60);
        OrbitSystem orbit = m_World.Find<CameraShot>("Orbit").ShotType.FindSystem<OrbitSystem>()!;
        m_Walker.RideTheZipline(
            onTheLine: () => orbit.Yaw = 0f,
            eachFrame: () =>
            {
                if (framesPerSecond == 0)
                    m_World.FrameTime = m_World.FrameTime < 0.05 ? 1.0 / 12 : 1.0 / 60;
            }
        );
        m_World.Run(1);

        float away = Vector3.Distance(Player.Feet, m_Walker.PlaceOf("Landing"));
        Assert.True(away < 0.3f, $"He was let off at {Player.Feet}, {away:0.00} m from the landing.");
    }

    /// <summary>
    /// Off the tower on the zipline with the view kept where it was, turned some 45° from the way down: as he rides away
    /// from the gantry the line from him to the camera runs along the ride, so its near post stays in it until the camera
    /// has passed it. The camera came in to 0.93 m behind his head, its lens in the gantry's beam, and waited there for
    /// the post to pass as if he might step out from before it, for half a second, before easing back out. Carried by the
    /// ride he cannot, and the camera looks over the post at once; the third row is a check.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(270f)]
    [InlineData(90f)]
    [InlineData(45f)]
    [InlineData(135f)]
    [InlineData(180f)]
    [InlineData(225f)]
    [InlineData(315f)]
    public void Riding_off_the_tower_with_the_view_turned_the_camera_does_not_wait_at_his_head_for_the_gantry_s_post(
        float yaw
    )
    {
        (CameraShot shot, OrbitSystem orbit) = StandWithTheViewTurned(19.5f, 30.5f, yaw, 13.7f);
        m_World.Run(2);
        var solids = new DrawnSolids(Player);
        (double riding, double near, double hidden, double outside) = (-1, 0, 0, 0);
        m_Walker.RideTheZipline(
            eachFrame: () =>
            {
                riding =
                    riding < 0 && Player.Feet.Y > 13.75f ? 0
                    : riding >= 0 ? riding + m_World.FrameTime
                    : riding;
                if (riding < 0 || riding > 2)
                    return;
                Watch(solids, $"on the zipline, the view at {yaw}°", ref hidden, ref outside);
                Vector3 line = Camera.Main!.Transform.Position - orbit.GetPivot(shot.ShotType)!.Value;
                near += line.Length() < 2f ? m_World.FrameTime : 0;
            },
            keepTheView: true
        );

        Assert.True(riding > 2, "He never rode.");
        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
        Assert.True(near <= 0.1, $"On the ride the camera stood within 2 m of him for {near:0.00} s.");
    }

    /// <summary>
    /// Down the zipline with the view kept where it was on the tower, whichever way that was, and let off on the
    /// landing: over the last stretch and the first seconds on the ground the camera keeps him in sight, does not look
    /// straight down on him, and does not come in to his head. At the cable's end his hands come to the far post's arm,
    /// which then lay across the line from his head, and with the view at 0° the camera climbed over him in a frame, to
    /// look straight down on him from 6.6 m, and eased back down over a third of a second. With the view along the way
    /// down, the line from his head passed 6 cm over the bar as he came down on the landing, and the camera came in to
    /// 1.5 m from him in that frame, then went down under the bar to look up at him from the floor.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(90f)]
    [InlineData(135f)]
    [InlineData(180f)]
    [InlineData(225f)]
    [InlineData(270f)]
    [InlineData(315f)]
    public void Let_off_the_zipline_with_the_view_turned_the_camera_keeps_him_in_sight_on_the_landing(float yaw)
    {
        (CameraShot shot, OrbitSystem orbit) = StandWithTheViewTurned(19.5f, 30.5f, yaw, 13.7f);
        m_World.Run(2);
        var solids = new DrawnSolids(Player);
        Vector3 landing = m_Walker.PlaceOf("Landing");
        (double near, double steep, double hidden, double outside) = (0, 0, 0, 0);
        void Look()
        {
            if ((Player.Feet - landing).Horizontal().Length() > 4f)
                return;
            Watch(solids, $"the zipline's landing, the view at {yaw}°", ref hidden, ref outside);
            Vector3 line = Camera.Main!.Transform.Position - orbit.GetPivot(shot.ShotType)!.Value;
            near += line.Length() < 2f ? m_World.FrameTime : 0;
            steep += Steepness() > 70f ? m_World.FrameTime : 0;
        }
        m_Walker.RideTheZipline(eachFrame: Look, keepTheView: true);
        for (double time = 0; time < 2; time += m_World.FrameTime)
        {
            m_World.Step();
            Look();
        }

        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
        Assert.True(near <= 0.1, $"At the landing the camera stood within 2 m of him for {near:0.00} s.");
        Assert.True(steep <= 0.1, $"At the landing the camera looked straight down on him for {steep:0.00} s.");
    }

    /// <summary>
    /// On the bastion's top, from the high tower's foot, where the hook is thrown, westwards, a step or two from the
    /// bastion's south parapet, with the view from the courtyard's side: the camera stands beyond the parapet, over the
    /// drop, and looks over it. It kept only his middle in sight, and the merlon nearest to it hid his legs, up to the
    /// knees, for as long as he stood there. Now it looks over the merlon as it looks over crates, from his knees up; so
    /// too where it had already looked over the parapet for his middle, and the merlon still stood over his knees (the
    /// last two rows).
    /// </summary>
    [Theory]
    [InlineData(14.4f, 29.2f, 0f)]
    [InlineData(14.4f, 29.2f, -15f)]
    [InlineData(13f, 29.2f, 0f)]
    [InlineData(9f, 29.2f, 0f)]
    [InlineData(14.4f, 29f, 0f)]
    [InlineData(11f, 29f, 10f)]
    public void By_the_bastion_s_parapet_the_camera_looks_over_it_at_his_legs(float x, float z, float yaw)
    {
        SettleWithTheViewAt(x, z, yaw, seconds: 2, y: 8.7f);
        List<string> hidden = [];
        for (double time = 0; time < 1; time += m_World.FrameTime)
        {
            m_World.Step();
            var solids = new DrawnSolids(Player);
            Transform camera = Camera.Main!.Transform;
            foreach (float up in (float[])[0.25f, 0.5f, 0.7f])
            {
                foreach (float across in (float[])[-0.1f, 0f, 0.1f])
                {
                    Vector3 point = Player.Feet + Vectors.Up * (Player.Motion.Height * up) + camera.Right * across;
                    if (solids.FindBetween(camera.Position, point) is { } solid)
                        hidden.Add($"{solid.Name} over {up:0.00} of his height from {camera.Position}");
                }
            }
        }
        Assert.True(hidden.Count == 0, $"{hidden.Count} times: {string.Join("; ", hidden.Distinct().Take(3))}.");
    }

    /// <summary>
    /// Standing still beside the side gate's lever, against the wall, with the view along the wall or turned towards it:
    /// the camera swings clear of the wall, to a view that shows his middle. Before, the swing that it came to left the
    /// lever's post over his legs for 2.2 s, and for the whole 5 s with the view along the wall from the side gate; and,
    /// with the view at 120°, where no swing within the small one shows his knees past the post, for 2.75 s; and with the
    /// view at 75°, along the wall over the post, where the shot's own view needed no help and no lift showed his knees,
    /// for the whole 5 s.
    /// </summary>
    [Theory]
    [InlineData(-8.6f, -2.5f, 75f)]
    [InlineData(-8.6f, -2.5f, 90f)]
    [InlineData(-8.6f, -2.5f, 120f)]
    [InlineData(-8.6f, -2.5f, 150f)]
    [InlineData(-10f, -2.5f, 210f)]
    public void Standing_beside_the_side_gate_s_lever_the_camera_shows_his_legs_past_its_post(
        float x,
        float z,
        float yaw
    )
    {
        SettleWithTheViewAt(x, z, yaw, seconds: 1);
        var solids = new DrawnSolids(Player);
        double hidden = 0;
        string? by = null;
        for (double time = 0; time < 5; time += m_World.FrameTime)
        {
            m_World.Step();
            Vector3 knees = Player.Feet + Vectors.Up * (Player.Motion.Height * 0.25f);
            if (solids.FindBetween(Camera.Main!.Transform.Position, knees) is { } solid)
                (hidden, by) = (hidden + m_World.FrameTime, solid.Name);
        }
        Assert.True(hidden <= A_MOMENT, $"{by} stood over his knees for {hidden:0.00} s.");
    }

    /// <summary>
    /// Before the side gate, its grate up, with the view turned to the wall a step or two behind him: the camera is
    /// brought in to a metre behind his head, and a small swing, through the gate's mouth or along the wall, stands
    /// back from him. Before, the camera eased round to that swing at the swing's own pace from where the wall held it,
    /// and so stayed at his shoulder, with little but his head and back in the picture, for 1.2 to 2 s. Further east,
    /// with the view turned all but square to the wall, no small swing stands back, and the camera looked down on him
    /// at 51° from 1.4 to 1.7 m for 3 s before it swung along the wall.
    /// </summary>
    [Theory]
    [InlineData(-10.5f, -3.5f, 180f)]
    [InlineData(-9f, -3.5f, 180f)]
    [InlineData(-7.5f, -3.5f, 190f)]
    [InlineData(-7.5f, -3.5f, 180f)] // A small swing stands back there: a check.
    public void Before_the_side_gate_with_the_view_turned_to_the_wall_the_camera_does_not_stay_at_his_shoulder(
        float x,
        float z,
        float yaw
    )
    {
        KeepWalker.OpenTheEmptyKeep(m_World, cameras: "keep/cast/cameras");
        m_Walker.VaultTheTree();
        m_Walker.PullTheLever();
        m_World.Run(2); // The grate has gone up.
        Player.Driver.Teleport(new Vector3(x, 0, z));
        m_World.Step(2);
        CameraShot shot = m_World.Find<CameraShot>("Orbit");
        OrbitSystem orbit = shot.ShotType.FindSystem<OrbitSystem>()!;
        orbit.Yaw = yaw;
        var solids = new DrawnSolids(Player);
        (double near, double hidden, double outside) = (0, 0, 0);
        for (double time = 0; time < 3; time += m_World.FrameTime)
        {
            m_World.Step();
            Watch(solids, $"before the side gate at ({x}, {z})", ref hidden, ref outside);
            Vector3 line = Camera.Main!.Transform.Position - orbit.GetPivot(shot.ShotType)!.Value;
            near += line.Length() < 1.75f ? m_World.FrameTime : 0;
        }

        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
        Assert.True(near <= 1, $"The camera stood within 1.75 m of him for {near:0.00} s.");
        AssertTheChestIsInSight($"before the side gate at ({x}, {z})", Camera.Main!.Transform);
    }

    /// <summary>
    /// Standing still where no view within the small swing stands back from him: flush against the west wall by the
    /// side gate after stepping back from the lane's barrel, in the corner of the west wall, a crate and the ivy by the
    /// tent, in the nook between the gatehouse's east tower, the south wall and the barracks, and outside the side gate
    /// with his back to its grate. Before, the camera looked down on him at 86 to 89° for as long as he stood in the
    /// corners, and in the nook it stayed a metre behind his head with only his head and shoulders in the picture, or
    /// looked straight down on him from 0.6 m. Once he has stood for a while, it comes round to where it shows the whole
    /// of him, from far enough and with its sides level. It comes round at once, at the view that it comes round to: on
    /// its way round, it looked down at 86° from over the west wall and then stood a metre off with some of him out of
    /// the picture, and at the grate it stood 1.2 m off with his legs out of it. Nor does a climb look down on him for
    /// seconds first: with his back to the barracks from 0.6 m, and with his back to the grate from 1.75 m, it did for
    /// 3.5 s, as long as the camera waited to swing so far round a player who had only stopped for a moment.
    /// </summary>
    [Theory]
    [InlineData("flush against the west wall by the side gate", -14.9f, 3.1f, 77f, 0.6)]
    [InlineData("in the corner of the west wall, a crate and the ivy", -15.7f, 18.95f, 150f, 0)]
    [InlineData("in the nook by the gatehouse's east tower, his back to the south wall", 10.5f, 1.2f, 0f, 0)]
    [InlineData("in the nook by the gatehouse's east tower, his back to the barracks", 11.5f, 1.8f, 180f, 0)]
    [InlineData("outside the side gate, his back to its grate", -12f, -1.8f, 180f, 0)]
    [InlineData("outside the side gate, his back to its grate and turned from its middle", -12f, -2.2f, 160f, 0)]
    public void Standing_still_where_no_small_swing_stands_back_the_camera_comes_round_and_shows_him_whole(
        string place,
        float x,
        float z,
        float yaw,
        double back
    )
    {
        (CameraShot shot, OrbitSystem orbit) = StandWithTheViewTurned(x, z, yaw);
        (double steep, string? rounding) = (0, null);
        void Stand(double seconds)
        {
            for (double time = 0; time < seconds; time += m_World.FrameTime)
            {
                m_World.Step();
                float distance = Vector3.Distance(
                    Camera.Main!.Transform.Position,
                    orbit.GetPivot(shot.ShotType)!.Value
                );
                steep += Steepness() > 55.5f && distance < 2.75f ? m_World.FrameTime : 0;
                bool isRound = MathF.Abs(Camera.Main!.SceneObject.Get<ShotCamera>()!.TurnedBy) > 45.5f;
                if (isRound && rounding == null && (Steepness() > 55.5f || FigureFromTheEdge() < 0f))
                    rounding = $"at {Steepness():0}° from {Camera.Main.Transform.Position}, {FigureFromTheEdge():P0}";
            }
        }
        Stand(1);
        m_Controls.Tilt(new Vector2(0f, -1f));
        m_World.Run(back);
        m_Controls.Tilt(Vector2.Zero);
        Stand(7);

        Transform camera = Camera.Main!.Transform;
        float distance = Vector3.Distance(camera.Position, orbit.GetPivot(shot.ShotType)!.Value);
        string where = $"{place}, from {camera.Position}";
        Assert.True(Steepness() <= 55.5f, $"Standing {where}, the camera looks down on him at {Steepness():0}°.");
        Assert.True(distance >= 2.75f, $"Standing {where}, the camera stands {distance:0.00} m from him.");
        Assert.True(FigureFromTheEdge() >= 0f, $"Standing {where}, some of him is out of the picture.");
        Assert.Equal(0f, camera.Right.Y, 0.01f); // Its sides level.
        AssertTheChestIsInSight(place, camera);
        Assert.True(rounding == null, $"Standing {place}, the camera came round {rounding}.");
        Assert.True(steep <= 1.5, $"Standing {place}, the camera looked down steeply from near for {steep:0.00} s.");
    }

    /// <summary>
    /// Under the rim of the bell on the lookout stand's deck, at its edges, with the view turned so that the camera would
    /// stand under the bell or behind its posts. The bell hung so low that the point the camera looks at over his head
    /// lay within a hand's breadth of its cup: the camera stayed at that point, in his head, for as long as he stood.
    /// With a post half a metre behind him, no small swing clears it and no lift clears the beam over it: the camera
    /// stood a hand's breadth behind that point, showing nothing of him, for the whole of the 3.5 s that a player who
    /// stands crowded waits before it comes round him.
    /// </summary>
    [Theory]
    [InlineData(13.8f, 26.35f, 0f)]
    [InlineData(13.8f, 25.45f, 135f)]
    [InlineData(13.4f, 25.9f, 90f)]
    [InlineData(14.2f, 25.9f, 270f)]
    [InlineData(12.9f, 25.4f, 180f)]
    [InlineData(14.7f, 26.4f, 0f)]
    public void Standing_under_the_bell_on_the_lookout_deck_the_camera_comes_out_from_under_it(
        float x,
        float z,
        float yaw
    )
    {
        StandAt(x, z, 2.4f);
        CameraShot shot = m_World.Find<CameraShot>("Orbit");
        OrbitSystem orbit = shot.ShotType.FindSystem<OrbitSystem>()!;
        (orbit.Yaw, Player.Transform.EulerAngles) = (yaw, new Vector3(0f, yaw, 0f));
        double near = 0;
        for (double time = 0; time < 5; time += m_World.FrameTime)
        {
            m_World.Step();
            float from = Vector3.Distance(Camera.Main!.Transform.Position, orbit.GetPivot(shot.ShotType)!.Value);
            near = from < 2.75f || Steepness() > 55.5f ? time : near;
        }

        Transform camera = Camera.Main!.Transform;
        float distance = Vector3.Distance(camera.Position, orbit.GetPivot(shot.ShotType)!.Value);
        string place = $"under the bell at ({x}, {z}) facing {yaw}°";
        Assert.True(
            near < 1,
            $"Standing {place}, the camera stood near him or looked down on him until {near:0.00} s."
        );
        Assert.True(distance >= 2.75f, $"Standing {place}, the camera stands {distance:0.00} m from him.");
        Assert.True(Steepness() <= 55.5f, $"Standing {place}, the camera looks down on him at {Steepness():0}°.");
        AssertTheChestIsInSight(place, camera);
    }

    /// <summary>
    /// Walking sideways through the nook between the gatehouse's east tower, the south wall and the crates stacked across
    /// the gap beside the barracks, from the crates west, with the view turned from the wall: the wall stands a metre
    /// behind him and no view within the swing stands back from him. Before, the camera stayed a metre behind his head
    /// at the shot's own height, with only his head and shoulders in the picture, all the way; now it looks down from
    /// the steepest view, from where the whole of him shows.
    /// </summary>
    [Theory]
    [InlineData(10.6f, 8f, 1f)]
    [InlineData(10.6f, 8f, 0.45f)]
    public void Walking_through_the_nook_by_the_gatehouse_s_east_tower_the_whole_of_him_stays_in_the_picture(
        float x,
        float end,
        float pace
    )
    {
        SettleWithTheViewAt(x, 1.2f, 0f, seconds: 1);
        var solids = new DrawnSolids(Player);
        float way = MathF.Sign(end - x);
        (double hidden, double outside, double cut, double longest) = (0, 0, 0, 0);
        Vector3 then = default;
        for (double time = 0; time < 12 && (Player.Transform.Position.X - end) * way < 0f; time += m_World.FrameTime)
        {
            m_Controls.Tilt(new Vector2(way * pace, 0f));
            m_World.Step();
            Watch(solids, $"walking through the nook from x {x}", ref hidden, ref outside);
            bool isInTheNook = Player.Transform.Position.X is > 9f and < 11f;
            cut = isInTheNook && FigureFromTheEdge() < 0f ? cut + m_World.FrameTime : 0;
            if (cut > longest)
                (longest, then) = (cut, Camera.Main!.Transform.Position);
        }
        m_Controls.Tilt(Vector2.Zero);

        AssertWalkedTo(end, way);
        Assert.True(
            longest <= A_MOMENT,
            $"In the nook, some of him was out of the picture for {longest:0.00} s, from {then}."
        );
    }

    /// <summary>
    /// At the foot of the gatehouse's east tower, with the view turned from the wall, the tower stands a metre behind
    /// him and his chest leaves the picture from as near as the camera can stand at the shot's own height. Before, it
    /// climbed over him and looked down at 86° from 5.6 m; from the steepest view, 1.5 m off, the whole of him shows.
    /// </summary>
    [Fact]
    public void At_the_foot_of_the_gatehouse_s_east_tower_the_camera_comes_in_at_the_steepest_view_rather_than_climb()
    {
        (Transform camera, _) = SettleWithTheViewAt(9.8f, 1.2f, 0f, seconds: 2);
        Assert.True(Steepness() <= 55.5f, $"The camera looks down on him at {Steepness():0}° from {camera.Position}.");
        Assert.True(FigureFromTheEdge() >= 0f, $"Some of him is out of the picture from {camera.Position}.");
        AssertTheChestIsInSight("the foot of the gatehouse's east tower", camera);
    }

    /// <summary>That the player got past x <paramref name="end"/>, going the way given, and nothing went wrong on the way.</summary>
    private void AssertWalkedTo(float end, float way)
    {
        Assert.True(
            (Player.Transform.Position.X - end) * way >= 0f,
            $"The player stopped at {Player.Transform.Position}."
        );
        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
    }

    /// <summary>The empty Keep, the player put at a place and the orbit's view turned to a heading, after a while.</summary>
    /// <returns>The camera, and how far it stands from the point that it looks at.</returns>
    private (Transform Camera, float Distance) SettleWithTheViewAt(
        float x,
        float z,
        float yaw,
        double seconds = 3,
        float y = 0f
    )
    {
        (CameraShot shot, OrbitSystem orbit) = StandWithTheViewTurned(x, z, yaw, y);
        m_World.Run(seconds);

        Transform camera = Camera.Main!.Transform;
        return (camera, Vector3.Distance(camera.Position, orbit.GetPivot(shot.ShotType)!.Value));
    }

    /// <summary>
    /// The player behind the tent, at its end or at a place along it, the view to the north or turned from it, ready to
    /// strafe to the other end.
    /// </summary>
    /// <returns>Where along the tent he is to end.</returns>
    private float BehindTheTent(float z, float way, float? x = null, float view = 0f)
    {
        (float start, float end) = way > 0f ? (-12f, -5f) : (-5f, -12f);
        SettleWithTheViewAt(x ?? start, z, view, seconds: 1);
        return end;
    }

    /// <summary>The player put at a place, with the orbit's view turned to a heading.</summary>
    private (CameraShot Shot, OrbitSystem Orbit) StandWithTheViewTurned(float x, float z, float yaw, float y = 0f)
    {
        StandAt(x, z, y);
        CameraShot shot = m_World.Find<CameraShot>("Orbit");
        OrbitSystem orbit = shot.ShotType.FindSystem<OrbitSystem>()!;
        orbit.Yaw = yaw;
        return (shot, orbit);
    }

    /// <summary>The empty Keep, with the player alone in it put at a place, on the ground or at a height.</summary>
    private void StandAt(float x, float z, float y = 0f)
    {
        KeepWalker.OpenTheEmptyKeep(m_World, cameras: "keep/cast/cameras");
        m_World.Step();
        Player.Driver.Teleport(new Vector3(x, y, z));
        m_World.Step(2);
    }

    /// <summary>The player's chest in the picture, nothing drawn between it and the camera, and nothing in the lens.</summary>
    private static void AssertTheChestIsInSight(string place, Transform camera)
    {
        var solids = new DrawnSolids(Player);
        Vector3 chest = Player.Transform.Position + Vectors.Up * (Player.Motion.Height * 0.2f);
        Assert.True(Picture.Shows(chest), $"At {place} the player is out of the picture.");
        Assert.Null(solids.FindBetween(camera.Position, chest)?.Name);
        Assert.Null(Picture.FindInTheLens(solids)?.Name);
    }

    /// <summary>
    /// Sideways along the back of the tent, the tent stands between the camera and the player, and its eave is at the
    /// height of the point that the camera looks at. With the view held to the north, the camera sat in the drawn eave
    /// behind his head, and he was out of the picture for up to 2.7 s. At a run, with the view held to the north or
    /// turned to the north-east from between the tent and the wall, it climbed over the tent and looked down on him at
    /// up to 90° for over half a second: the shot's lag behind him, read as a turn of the view, held back the swing that
    /// showed him, the climb was kept while a swing showed him again, and it came down from it slowly. Pressed to the
    /// tent's back, no view within the swing shows him from below the steepest view for about a third of a second at a
    /// run; at half pace that is about three quarters of a second, so there the view's steepness is not checked. Nor
    /// does he leave the picture for a single frame: the view that only just showed him lost him at his next step, and
    /// the camera sat in his head for a frame, three to nine times along the tent, before it chose again. Strafing west
    /// at half pace, the swing that came round from one side of him to the other, down from its climb, crossed the
    /// middle behind the tent at the pace of any swing, and the tent hid all of him below the chest for 0.28 s.
    /// </summary>
    [Theory]
    [InlineData(-12f, 22f, 1f, 0.45f, 0f)]
    [InlineData(-12f, 22.2f, 1f, 0.45f, 0f)]
    [InlineData(-12f, 22f, 1f, 1f, 0f)]
    [InlineData(-5f, 22.2f, -1f, 0.45f, 0f)]
    [InlineData(-5f, 22.2f, -1f, 1f, 0f)]
    [InlineData(-10.2f, 23.8f, 1f, 1f, 20f)]
    [InlineData(-10.2f, 23.8f, 1f, 1f, 35f)]
    [InlineData(-10.2f, 23.8f, 1f, 1f, 50f)]
    public void Strafing_along_the_back_of_the_tent_the_camera_keeps_out_of_it_and_the_player_in_the_picture(
        float x,
        float z,
        float way,
        float pace,
        float view
    )
    {
        float end = BehindTheTent(z, way, x, view);

        var solids = new DrawnSolids(Player);
        double hidden = 0,
            outside = 0;
        (double below, double steep) = (0, 0);
        int lost = 0;
        string place = $"strafing {(way > 0f ? "east" : "west")} from ({x}, {z}) at {pace:0.00}, view {view}°";
        for (double time = 0; time < 14 && (Player.Transform.Position.X - end) * way < 0f; time += m_World.FrameTime)
        {
            m_Controls.Tilt(new Vector2(way * pace, 0f));
            m_World.Step();
            Watch(solids, place, ref hidden, ref outside);
            lost += Picture.Shows(Player.Transform.Position + Vectors.Up * (Player.Motion.Height * 0.2f)) ? 0 : 1;

            // His feet, knees and hips, all behind scenery at once, are the whole of him below the chest.
            Vector3 camera = Camera.Main!.Transform.Position;
            bool isBelowHidden = ((float[])[0.05f, 0.25f, 0.5f]).All(share =>
                solids.FindBetween(camera, Player.Feet + Vectors.Up * (Player.Motion.Height * share)) != null
            );
            below = isBelowHidden ? below + m_World.FrameTime : 0;
            if (below > A_MOMENT && below - m_World.FrameTime <= A_MOMENT)
                m_Faults.Add($"At {place}, scenery hides all of the player below his chest from {camera}.");

            if (pace < 1f)
                continue;
            steep = Steepness() > 55f ? steep + m_World.FrameTime : 0;
            if (steep > 0.5 && steep - m_World.FrameTime <= 0.5)
                m_Faults.Add($"At {place}, the camera looks down at {Steepness():0}° from {camera}.");
        }
        m_Controls.Tilt(Vector2.Zero);

        AssertWalkedTo(end, way);
        Assert.True(lost == 0, $"At {place}, the player was out of the picture in {lost} frames.");
    }

    /// <summary>
    /// The camera turns from its shot's heading as it swings and climbs round the player strafing past the tent, but
    /// the way the stick takes him holds until he lets go: before, the run bent by the whole turn, 3.9° to 10.7°, under
    /// the player's hand.
    /// </summary>
    [Theory]
    [InlineData(22f, 1f)]
    [InlineData(22f, -1f)]
    [InlineData(22.2f, 1f)]
    [InlineData(22.2f, -1f)]
    public void Strafing_along_the_back_of_the_tent_the_run_keeps_its_way_while_the_camera_swings(float z, float way)
    {
        float end = BehindTheTent(z, way);

        m_Controls.Tilt(new Vector2(way, 0f));
        m_World.Step();
        Vector3 run = Player.Input.WorldDirection;
        (float bent, float swung) = (0f, 0f);
        for (double time = 0; time < 14 && (Player.Transform.Position.X - end) * way < 0f; time += m_World.FrameTime)
        {
            m_World.Step();
            bent = MathF.Max(bent, Vectors.Angle(run, Player.Input.WorldDirection));
            swung = MathF.Max(swung, MathF.Abs(Camera.Main!.SceneObject.Get<ShotCamera>()!.TurnedBy));
        }
        m_Controls.Tilt(Vector2.Zero);

        Assert.True(swung > 3f, $"The camera turned only {swung:0.0}°.");
        Assert.True(bent < 1f, $"The run bent by {bent:0.0}° while the camera swung by {swung:0.0}°.");
    }

    /// <summary>
    /// Along the courtyard's south wall with the view turned away from it, nothing clears behind the player and the
    /// camera climbs over him. Before, it looked straight down on his head from there, and the upper half of the
    /// picture showed only the ground round his feet, at most 2.4 m ahead; now it looks ahead from above him. Looking
    /// ahead, it still keeps the whole of him, feet to head, clear of the picture's edge: turned up further, the back of
    /// him, under the camera, went to within 3 % of the bottom edge, or out of the picture. The gatehouse's rows pass
    /// under its torch, which hung just over his head, where the camera could neither climb nor stand back, and stayed
    /// in his head: walking west slowly, he was out of the picture for longer than a moment.
    /// </summary>
    [Theory]
    [InlineData("east along the curtain", -9.5f, 0.5f, -7.5f, 1f)]
    [InlineData("west along the curtain", -7.5f, 0.5f, -9.5f, 1f)]
    [InlineData("east along the gatehouse", 0.5f, 1.2f, 7.5f, 1f)]
    [InlineData("east along the gatehouse, slowly", 0.5f, 1.2f, 7.5f, 0.45f)]
    [InlineData("west along the gatehouse", 7.5f, 1.2f, 0.5f, 1f)]
    [InlineData("west along the gatehouse, slowly", 7.5f, 1.2f, 0.5f, 0.45f)]
    [InlineData("west along the gatehouse, close to it", 7.5f, 1f, 0.5f, 1f)]
    public void Walking_along_the_south_wall_with_the_view_turned_from_it_the_player_sees_the_way_ahead(
        string place,
        float x,
        float z,
        float end,
        float pace
    )
    {
        (double ahead, float nearestEdge, Vector3 cameraThen) = WalkAlongTheSouthWall(place, x, z, end, pace);
        Assert.True(ahead >= 0.5, $"Walking {place}, {ahead:P0} of the picture's upper half showed the way ahead.");
        Assert.True(
            nearestEdge >= A_MARGIN,
            $"Walking {place}, the player's figure came within {nearestEdge:P0} of the picture's edge, from {cameraThen}."
        );
    }

    /// <summary>
    /// West of the side gate, along the curtain to the corner with the west wall, with the view turned from the wall.
    /// At the gate's mouth the camera comes down into it behind him, and past it, where nothing clears behind him, it
    /// cuts back up over him in one frame; the look ahead from there eased in afterwards from straight down, as if it
    /// had climbed, and for a third of a second the picture showed little but his head and the ground round his feet:
    /// walking east from the corner, the way ahead filled 46 % of the picture's upper half, and now 57 % (the other rows,
    /// 52 to 82 % either way, are checks). Only the way ahead is asked here: in the mouth the camera stands 1.5 m behind
    /// him, and his figure reaches past the picture's edge.
    /// </summary>
    [Theory]
    [InlineData("west past the side gate", -9.5f, 0.5f, -14.5f, 1f)]
    [InlineData("west past the side gate, further from the wall", -9.5f, 1.2f, -14.5f, 1f)]
    [InlineData("east from the corner", -14.5f, 0.5f, -9.5f, 1f)]
    [InlineData("east from the corner, further from the wall", -14.5f, 1.2f, -9.5f, 1f)]
    public void Walking_past_the_side_gate_with_the_view_turned_from_the_wall_the_player_sees_the_way_ahead(
        string place,
        float x,
        float z,
        float end,
        float pace
    )
    {
        (double ahead, _, _) = WalkAlongTheSouthWall(place, x, z, end, pace);
        Assert.True(ahead >= 0.5, $"Walking {place}, {ahead:P0} of the picture's upper half showed the way ahead.");
    }

    /// <summary>
    /// The player walks sideways along the south wall from one place to another with the view turned from it, and is
    /// never lost nor the camera in anything on the way.
    /// </summary>
    /// <returns>
    /// The share of the picture's upper half that showed the way ahead, on average over the walk; how near the whole of
    /// his figure came to the picture's edge, and where the camera stood then.
    /// </returns>
    private (double Ahead, float NearestEdge, Vector3 CameraThen) WalkAlongTheSouthWall(
        string place,
        float x,
        float z,
        float end,
        float pace
    )
    {
        SettleWithTheViewAt(x, z, 0f, seconds: 1);
        var solids = new DrawnSolids(Player);
        float way = MathF.Sign(end - x);
        (double hidden, double outside) = (0, 0);
        (int frames, double ahead) = (0, 0);
        (float nearestEdge, Vector3 cameraThen) = (1f, default);
        for (double time = 0; time < 10 && (Player.Transform.Position.X - end) * way < 0f; time += m_World.FrameTime)
        {
            m_Controls.Tilt(new Vector2(way * pace, 0f));
            m_World.Step();
            Watch(solids, place, ref hidden, ref outside);
            (frames, ahead) = (frames + 1, ahead + ShareOfTheUpperHalfAhead(solids, 3f));
            if (FigureFromTheEdge() is var fromTheEdge && fromTheEdge < nearestEdge)
                (nearestEdge, cameraThen) = (fromTheEdge, Camera.Main!.Transform.Position);
        }
        m_Controls.Tilt(Vector2.Zero);

        AssertWalkedTo(end, way);
        return (ahead / frames, nearestEdge, cameraThen);
    }

    /// <summary>
    /// Between the tent and the west wall, with the view turned towards the tent, the player runs sideways to the wall
    /// and along it into the corner by the crates. Before, the camera climbed over the parapet and looked straight down
    /// on him, 0.72 to 1.08 s while he still ran, where a swing along the wall showed him: running sideways, the orbit's
    /// lagging centre turned the line to the camera, which counted as the player's own hand turning the view, and no
    /// swing was made against it. In the corner itself, where no swing shows him, it climbs.
    /// </summary>
    [Theory]
    [InlineData(150f, 1f)]
    [InlineData(150f, 0.5f)]
    [InlineData(165f, 1f)]
    public void Running_sideways_to_the_west_wall_the_camera_swings_along_it_rather_than_climbing(float yaw, float pace)
    {
        SettleWithTheViewAt(-10.2f, 23.8f, yaw, seconds: 1);
        var solids = new DrawnSolids(Player);
        (double hidden, double outside, double steep) = (0, 0, 0);
        float highest = 0f;
        Vector3 before = Player.Transform.Position;
        for (double time = 0; time < 6; time += m_World.FrameTime)
        {
            m_Controls.Tilt(new Vector2(pace, 0f));
            m_World.Step();
            Watch(solids, $"running west from the tent at {yaw}°", ref hidden, ref outside);
            // In the corner, where nothing else shows him, the camera climbs; until then it need not.
            bool walks = Vector3.Distance(before, Player.Transform.Position) > 0.2f * pace * m_World.FrameTime;
            steep += walks && Steepness() > 55f ? m_World.FrameTime : 0;
            highest = MathF.Max(highest, Camera.Main!.Transform.Position.Y);
            before = Player.Transform.Position;
        }
        m_Controls.Tilt(Vector2.Zero);

        Assert.True(Player.Transform.Position.X < -15f, $"The player stopped at {Player.Transform.Position}.");
        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
        Assert.True(steep < 0.75, $"Running to the wall, the camera looked down steeply for {steep:0.00} s.");
        // The parapet's top: from over it, the camera looks down on him from outside the courtyard.
        Assert.True(highest < 7.4f, $"Running to the wall, the camera rose to {highest:0.00} m.");
    }

    /// <summary>
    /// Walking west along the south wall with the view turned from it, past the side gate's mouth and on towards the
    /// corner, the camera stands in the mouth and then meets its far side. Before, for a frame it stood 0.7 m from his
    /// chest, with his chest out of the picture, before it climbed.
    /// </summary>
    [Theory]
    [InlineData(0.45f)]
    [InlineData(1f)]
    public void Walking_west_past_the_side_gate_s_mouth_the_player_never_leaves_the_picture(float pace)
    {
        SettleWithTheViewAt(-9.5f, 0.5f, 0f, seconds: 1);
        var solids = new DrawnSolids(Player);
        (double hidden, double outside) = (0, 0);
        List<string> lost = [];
        for (double time = 0; time < 4 && Player.Transform.Position.X > -14.5f; time += m_World.FrameTime)
        {
            m_Controls.Tilt(new Vector2(-pace, 0f));
            m_World.Step();
            Watch(solids, $"walking west past the side gate at {pace:0.00}", ref hidden, ref outside);
            Vector3 chest = Player.Transform.Position + Vectors.Up * (Player.Motion.Height * 0.2f);
            if (!Picture.Shows(chest))
                lost.Add($"at x {Player.Transform.Position.X:0.00} from {Camera.Main!.Transform.Position}");
        }
        m_Controls.Tilt(Vector2.Zero);

        Assert.True(Player.Transform.Position.X <= -14.5f, $"The player stopped at {Player.Transform.Position}.");
        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
        Assert.True(lost.Count == 0, $"His chest was out of the picture {string.Join(", ", lost)}.");
    }

    /// <summary>
    /// The climb along the south wall keeps the whole of the player low in the picture, where a phone's thumbs lie: on
    /// a wide and on a tall screen, no part of his figure goes under the on-screen stick or a button.
    /// </summary>
    [Theory]
    [InlineData("east along the curtain", -9.5f, 0.5f, -7.5f, 1280, 720)]
    [InlineData("west along the gatehouse, close to it", 7.5f, 1f, 0.5f, 1280, 720)]
    [InlineData("east along the curtain", -9.5f, 0.5f, -7.5f, 720, 1280)]
    [InlineData("west along the gatehouse, close to it", 7.5f, 1f, 0.5f, 720, 1280)]
    [InlineData("east along the gatehouse", 0.5f, 1.2f, 7.5f, 1080, 2340)]
    public void Climbing_along_the_south_wall_the_player_stays_clear_of_the_on_screen_controls(
        string place,
        float x,
        float z,
        float end,
        int width,
        int height
    )
    {
        Screen.Resize(width, height);
        SettleWithTheViewAt(x, z, 0f, seconds: 1);
        m_World.Spawn(
            """{ "components": ["Canvas"], "children": [{ "template": "keep/screens/hud/controls", "active": true }] }"""
        );
        // The empty keep's climber cannot sneak, so the button that shows whether he does is left out.
        m_World.Find("Sneak").SetActive(false);
        string[] controls = ["Stick", "Strike", "Block", "Heavy", "Dodge", "Potion"];
        float way = MathF.Sign(end - x);
        (int frames, int under, string? first) = (0, 0, null);
        for (double time = 0; time < 10 && (Player.Transform.Position.X - end) * way < 0f; time += m_World.FrameTime)
        {
            m_Controls.Tilt(new Vector2(way, 0f));
            m_World.Step();
            UiCanvases.Arrange();
            frames++;
            if (FigureUnder(controls) is { } control)
                (under, first) = (under + 1, first ?? $"{control}, from {Camera.Main!.Transform.Position}");
        }
        m_Controls.Tilt(Vector2.Zero);

        Assert.True(frames > 0 && Steepness() > 0f);
        Assert.True(
            under == 0,
            $"Walking {place} at {width} x {height}, the player's figure went under {first}, in {under} of {frames} frames."
        );
    }

    /// <summary>The first of the on-screen controls that some drawn corner of the player's figure lies under.</summary>
    private static string? FigureUnder(string[] controls)
    {
        Camera camera = Camera.Main!;
        var rects = controls
            .Select(name => (Name: name, Rect: Scenes.FindAll<UiRect>().First(rect => rect.SceneObject.Name == name)))
            .Where(control => control.Rect.SceneObject.IsActive)
            .Select(control =>
                (
                    control.Name,
                    Low: control.Rect.LocalToScreen(control.Rect.Bounds.Minimum, null),
                    High: control.Rect.LocalToScreen(control.Rect.Bounds.Maximum, null)
                )
            )
            .ToList();
        foreach (Vector3 corner in DrawnSolids.FiguresOf([Player]).Corners)
        {
            Vector3 seen = camera.WorldToScreen(corner);
            var pixel = new Vector2(seen.X, seen.Y);
            foreach ((string name, Vector2 low, Vector2 high) in rects)
            {
                if (
                    seen.Z > camera.Near
                    && Vector2.GreaterThanOrEqualAll(pixel, low)
                    && Vector2.LessThanOrEqualAll(pixel, high)
                )
                    return name;
            }
        }
        return null;
    }

    /// <summary>
    /// How far the whole of the player's drawn figure, feet to head with all he holds, stands inside the picture's
    /// nearest edge, as a share of the picture's height; below 0 where some of him is out of it.
    /// </summary>
    private static float FigureFromTheEdge()
    {
        Camera camera = Camera.Main!;
        float nearest = float.MaxValue;
        foreach (Vector3 corner in DrawnSolids.FiguresOf([Player]).Corners)
        {
            Vector3 seen = camera.WorldToScreen(corner);
            nearest =
                seen.Z <= camera.Near
                    ? -1f
                    : MathF.Min(
                        nearest,
                        MathF.Min(
                            MathF.Min(seen.X, camera.PixelSize.X - seen.X),
                            MathF.Min(seen.Y, camera.PixelSize.Y - seen.Y)
                        )
                    );
        }
        return nearest == float.MaxValue ? -1f : nearest / camera.PixelSize.Y;
    }

    /// <summary>
    /// The share of the upper half of the picture that shows what lies further ahead of the player's feet than the
    /// distance, along the way the view faces: the ground, scenery or the sky beyond it.
    /// </summary>
    private static double ShareOfTheUpperHalfAhead(DrawnSolids solids, float distance)
    {
        Camera camera = Camera.Main!;
        Vector3 heading = Vector3.Cross(camera.Transform.Right, Vectors.Up).Normalized();
        (int columns, int rows, int count) = (8, 4, 0);
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                Vector2 pixel =
                    camera.PixelSize * new Vector2((column + 0.5f) / columns, 0.5f + (row + 0.5f) / rows / 2f);
                Vector3 far = camera.ScreenToWorld(pixel, 100f);
                float along = solids.FindFirst(camera.Transform.Position, far)?.Along ?? 1f;
                Vector3 seen =
                    along < 1f || far.Y < 0f
                        ? Vector3.Lerp(
                            camera.Transform.Position,
                            far,
                            along < 1f ? along : camera.Transform.Position.Y / (camera.Transform.Position.Y - far.Y)
                        )
                        : far;
                count += Vector3.Dot(seen - Player.Feet, heading) > distance ? 1 : 0;
            }
        }
        return (double)count / (columns * rows);
    }

    /// <summary>
    /// In the side gate's passage with the view across it, the player backs against the arch's side, where nothing but a
    /// climb shows him, and then walks on sideways into the courtyard. Before, the camera kept looking straight down on
    /// him, at 84°, all the way into the courtyard, with the way ahead out of the picture. He walks on within a moment
    /// of backing there: standing longer, the camera leaves the climb and comes round to a level view along the arch.
    /// </summary>
    [Theory]
    [InlineData(90f, -1.2f)]
    [InlineData(-90f, -1.2f)]
    [InlineData(90f, 0.5f)]
    public void Walking_on_from_against_the_side_gate_s_arch_the_camera_comes_down_from_its_climb(float yaw, float z)
    {
        KeepWalker.OpenTheEmptyKeep(m_World, cameras: "keep/cast/cameras");
        m_Walker.VaultTheTree();
        m_Walker.PullTheLever();
        m_World.Run(2); // The grate has gone up.
        m_Walker.WalkTo(new Vector3(-12, 0, -3.5f));
        m_Walker.WalkTo(new Vector3(-12, 0, z));
        m_World.Find<CameraShot>("Orbit").ShotType.FindSystem<OrbitSystem>()!.Yaw = yaw;
        m_World.Run(0.5);
        m_Controls.Tilt(new Vector2(0f, -1f));
        m_World.Run(0.6);
        m_Controls.Tilt(Vector2.Zero);
        m_World.Run(0.3);
        float before = Steepness();

        // Sideways to the north, out of the passage and into the courtyard.
        double steep = 0;
        float steepest = 0f;
        m_Controls.Tilt(new Vector2(yaw > 0f ? -1f : 1f, 0f));
        for (double time = 0; time < 3; time += m_World.FrameTime)
        {
            m_World.Step();
            if (Player.Transform.Position.Z < 2f)
                continue; // Still in the arch, where the climb is what shows him.
            steep += Steepness() > 55f ? m_World.FrameTime : 0;
            if (steep > 0 && Steepness() <= 55f)
                steepest = MathF.Max(steepest, Steepness());
        }
        m_Controls.Tilt(Vector2.Zero);

        Assert.True(before > 70f, $"Against the arch the camera looked down at only {before:0}°.");
        Assert.True(Player.Transform.Position.Z > 5f, $"The player stopped at {Player.Transform.Position}.");
        Assert.True(steep < 0.8, $"Out of the passage the camera looked down steeply for {steep:0.00} s.");
        Assert.True(steepest <= 55f, $"Once down, the camera looked down at {steepest:0}°.");
    }

    /// <summary>
    /// Degrees over the horizon at which the camera stands, seen from the point that it looks at over the player: a
    /// climb that looks ahead from above him turns its view up, but stands as high.
    /// </summary>
    private float Steepness()
    {
        CameraShot shot = m_World.Find<CameraShot>("Orbit");
        Vector3 line =
            Camera.Main!.Transform.Position - shot.ShotType.FindSystem<OrbitSystem>()!.GetPivot(shot.ShotType)!.Value;
        return MathF.Asin(Scalars.Clamp(line.Y / line.Length(), -1f, 1f)) / Scalars.DEGREES_TO_RADIANS;
    }

    /// <summary>Turns the camera round the player standing alone in the empty keep at a place, and asserts it met nothing.</summary>
    private void AssertClearTurningRoundAt(string place, float x, float z, float y = 0f)
    {
        StandAt(x, z, y);
        TurnRound(place);
        Assert.True(m_Faults.Count == 0, string.Join('\n', m_Faults));
    }

    /// <summary>
    /// Swings the view once round the player, stopping on the way, and notes each time the camera lies in something or
    /// loses him for longer than a moment.
    /// </summary>
    private void TurnRound(string place, Action? eachFrame = null)
    {
        OrbitSystem orbit = m_World.Find<CameraShot>("Orbit").ShotType.FindSystem<OrbitSystem>()!;
        float pitch = orbit.Pitch;
        foreach (float tilt in (float[])[-90f, pitch, 90f])
        {
            orbit.Pitch = tilt; // The shot holds it within its own limits, so this is as low and as high as it goes.
            TurnRound(place, tilt, eachFrame);
        }
        orbit.Pitch = pitch;
    }

    private void TurnRound(string place, float pitch, Action? eachFrame)
    {
        var solids = new DrawnSolids(Player);
        double hidden = 0,
            outside = 0;

        // A twelfth of a turn at a time, each held for longer than a moment.
        int turning = (int)Math.Round(1.0 / 6 / m_World.FrameTime);
        int holding = (int)Math.Ceiling(A_MOMENT * 1.5 / m_World.FrameTime);
        for (int frame = 0; frame < 12 * (turning + holding); frame++)
        {
            m_Controls.Look(frame % (turning + holding) < turning ? 1f : 0f);
            m_World.Step();
            Watch(solids, $"{place}, pitch {pitch}", ref hidden, ref outside);
            eachFrame?.Invoke();
        }
        m_Controls.Look(0f);
        m_World.Run(0.5);
    }

    /// <summary>
    /// Notes, for the frame just stepped, whether the camera lies in something, and whether the player's chest has been
    /// hidden from it, or out of its picture, for longer than a moment.
    /// </summary>
    private void Watch(DrawnSolids solids, string place, ref double hidden, ref double outside)
    {
        Transform camera = Camera.Main!.Transform;
        string where = $"At {place}, facing {camera.EulerAngles.Y:0}°,";
        Vector3 chest = Player.Transform.Position + Vectors.Up * (Player.Motion.Height * 0.2f);

        // His own figure too, as it is drawn in this frame: a lens inside him shows him cut open.
        if ((Picture.FindInTheLens(solids) ?? Picture.FindInTheLens(DrawnSolids.FiguresOf([Player]))) is { } lensed)
            m_Faults.Add($"{where} the camera at {camera.Position} lies in {lensed.Name}.");
        SceneObject? between = solids.FindBetween(camera.Position, chest);
        hidden = between != null ? hidden + m_World.FrameTime : 0;
        if (hidden > A_MOMENT && hidden - m_World.FrameTime <= A_MOMENT)
            m_Faults.Add($"{where} {between!.Name} hides the player from {camera.Position}.");
        outside = Picture.Shows(chest) ? 0 : outside + m_World.FrameTime;
        if (outside > A_MOMENT && outside - m_World.FrameTime <= A_MOMENT)
            m_Faults.Add($"{where} the player is out of the picture from {camera.Position}.");
        if (
            MathF.Abs(camera.Right.Y) > 0.01f
            && m_Faults.All(fault => !fault.Contains("tilts", StringComparison.Ordinal))
        )
            m_Faults.Add(
                $"{where} the picture tilts, its right side {camera.Right.Y:0.000} up, from {camera.Position}."
            );
    }
}
