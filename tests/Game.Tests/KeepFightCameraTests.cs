using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.GameTests;

/// <summary>
/// Whole fights on the real level, played through the controls as a player moves in them, with the camera watched in
/// every frame. Both sides are kept from falling, so that the fight goes on for the whole of the moves.
/// </summary>
public sealed class KeepFightCameraTests : KeepCastFixture
{
    private const double REACTION_SECONDS = 0.2;

    /// <summary>Metres from the ring's middle within which the duel is fought: its braziers stand 7.6 m out.</summary>
    private const float RING = 8.5f;

    private readonly ControlScheme m_Controls;

    /// <summary>How much nearer or further than the distance asked the player circles round the nearest foe.</summary>
    private float m_Circling = 1f;
    private double m_GlintSeenAt = double.NaN;
    private double m_NextTapAt;
    private HeroMove? m_Tapped;

    public KeepFightCameraTests() => m_Controls = new GamepadScheme(World, Hands) { AimsByTheRun = true };

    [Fact]
    public void In_the_duel_among_the_braziers_the_camera_keeps_the_player_in_sight_and_the_foe_before_him()
    {
        PutPlayerAt(-2, 0, 55);
        Character captain = Who("Captain");
        World.Until("the duel begins", () => Local<bool>(captain, "fighting") && Player.Combat.Targets.Primary != null);
        Vector3 ring = World.Find("Duel ring").Transform.Position;
        var watch = new FightWatch(World, captain) { Counts = () => Vector3.Distance(Player.Feet, ring) < RING };
        // Beside each brazier, on the side of the ring, and backing into it.
        (Vector3, Vector3)[] braziers =
        [
            .. World
                .Find("Fires")
                .Transform.Children.Where(IsBrazier)
                .Select(fire => (fire.Position + (ring - fire.Position).Normalized() * 0.9f, fire.Position)),
        ];
        Assert.Equal(4, braziers.Length);

        Fight(watch, [captain], ring, braziers);

        Assert.True(watch.Faults() is "", watch.Faults());
    }

    /// <summary>
    /// The four guards at the fire, fought as the duel is. The south wall is backed into west of the gap between the
    /// barracks and the wall: from further east the strafes along it ran him into the gap, where the guards at both ends
    /// held him for the rest of the moves, until crates were stacked across its mouth. The fight takes another course on
    /// any small change, and each course meets places that another never reaches, so it is fought along a few: the
    /// circling held a little nearer or further, and the south wall backed into where it is or 4 m east, before the
    /// gatehouse. There, in one course the lock was taken with the foe far round and his back to the wall, and the view
    /// came round with the foe into the wall: every swing from the view as turned so far lay in the wall or on the foe's
    /// side, and the camera climbed and looked down on him at 88° for 0.9 s, the gatehouse filling 64 % of the picture.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.999f, 0f)]
    [InlineData(1.001f, 0f)]
    [InlineData(0.99f, 0f)]
    [InlineData(1.01f, 0f)]
    [InlineData(1f, 4f)]
    [InlineData(1.001f, 4f)]
    [InlineData(0.99f, 4f)]
    public void In_the_courtyard_the_camera_keeps_the_player_in_sight_among_the_four_guards_at_the_fire(
        float circling,
        float southWall
    )
    {
        m_Circling = circling;
        PutPlayerAt(4, 0, 10);
        Character[] guards = Guards;
        World.Until("they fall on him", () => Player.Combat.Targets.Primary != null);
        var watch = new FightWatch(World, guards) { Counts = () => IsInTheCourtyard(Player.Feet) };
        // By the fire, and backing into the hay cart, the west stores, the barracks and the south wall.
        (Vector3, Vector3)[] places =
        [
            (new(3.5f, 0, 11.2f), World.Find("Campfire").Transform.Position),
            (new(-8.3f, 0, 7.5f), World.Find("Hay cart").Transform.Position),
            (new(-8.2f, 0, 12.5f), World.Find("West stores").Transform.Position + new Vector3(0, 0, -0.5f)),
            (new(10f, 0, 8f), new(11.5f, 0, 8f)),
            (new(southWall, 0, 1f), new(southWall, 0, -1f)),
        ];

        Fight(watch, guards, new Vector3(3, 0, 9), places);

        Assert.True(watch.Faults() is "", watch.Faults());
    }

    /// <summary>
    /// The camera keeps its lens out of what a character holds by the room that its "Reach" takes, which must hold what
    /// is drawn of it: every corner and face middle of the player's and the captain's shield and blade, 2 cm inside it,
    /// lies within 2 cm of it, as they swing in a fight.
    /// </summary>
    [Fact]
    public void The_room_that_a_held_shield_or_blade_takes_holds_what_is_drawn_of_it()
    {
        const float INSIDE = 0.02f,
            STANDING_OUT = 0.02f;
        PutPlayerAt(-2, 0, 55);
        Character captain = Who("Captain");
        World.Until("the duel begins", () => Local<bool>(captain, "fighting") && Player.Combat.Targets.Primary != null);
        List<string> bare = [];
        for (int frame = 0; frame < 40; frame++)
        {
            m_Controls.Hold(HeroMove.Strike, frame % 10 == 0);
            World.Step();
            foreach (Character holder in (Character[])[Player, captain])
            {
                foreach (Collider[] reach in Reaches(holder))
                {
                    DrawnSolids drawn = DrawnSolids.Under(reach[0].Transform.Parent!.SceneObject);
                    foreach ((SceneObject model, Vector3[] corners, int[] indices) in drawn.Parts)
                    {
                        Vector3 middle = corners.Aggregate(Vector3.Add) / corners.Length;
                        IEnumerable<Vector3> faces = Enumerable
                            .Range(0, indices.Length / 3)
                            .Select(i =>
                                (corners[indices[3 * i]] + corners[indices[3 * i + 1]] + corners[indices[3 * i + 2]])
                                / 3f
                            );
                        foreach (Vector3 point in corners.Concat(faces))
                        {
                            Vector3 inside = point + (middle - point).Normalized() * INSIDE;
                            if (
                                reach.Min(part => Vector3.Distance(part.Shape.ClosestPoint(inside), inside))
                                > STANDING_OUT
                            )
                                bare.Add($"{model.Path} at {inside}");
                        }
                    }
                }
            }
        }
        Assert.True(bare.Count == 0, $"Drawn out of its reach: {string.Join("; ", bare.Distinct().Take(8))}.");
    }

    /// <summary>The colliders of each "Reach" that the character holds: a shield's and a blade's.</summary>
    private static IEnumerable<Collider[]> Reaches(Character holder)
    {
        List<Collider> colliders = [];
        holder.SceneObject.GetAllInChildren(colliders);
        Collider[][] reaches =
        [
            .. colliders
                .Where(collider => collider.SceneObject.Name == "Reach")
                .GroupBy(collider => collider.SceneObject)
                .Select(group => group.ToArray()),
        ];
        Assert.Equal(2, reaches.Length);
        Assert.All(
            reaches.SelectMany(reach => reach),
            part => Assert.True(part.IsTrigger && part.SceneObject.Layer == Layers.IGNORE_RAYS)
        );
        return reaches;
    }

    /// <summary>
    /// By the ale barrels at the barracks' south end, the guards come near, and he holds his block and steps right, from
    /// each of eight headings and for three lengths of a step. The longer steps took him into the gap between the
    /// barracks and the south wall, two metres wide and five deep between walls six metres high, where the camera found
    /// no view that the walls alongside did not fill: 60 % of the picture and more for up to 1.7 s, in 4 of the 24. The
    /// gap's mouth is now stacked with crates.
    /// </summary>
    [Theory]
    [MemberData(nameof(AleSetUps))]
    public void By_the_ale_barrels_a_step_aside_with_the_block_held_keeps_him_in_sight(float heading, float step)
    {
        PutPlayerAt(9.9f, 0, 3.5f);
        OrbitSystem orbit = World.Find<CameraShot>("Orbit").ShotType.FindSystem<OrbitSystem>()!;
        (orbit.Yaw, Player.Transform.EulerAngles) = (heading, new Vector3(0f, heading, 0f));
        Character[] guards = Guards;
        World.Until("they come near", () => Player.Combat.Targets.Primary != null && guards.Min(DistanceTo) < 3f, 15);
        m_Controls.Hold(HeroMove.Block, true);
        FightFor(
            new FightWatch(World, guards),
            5,
            seconds => m_Controls.Tilt(seconds < step ? new Vector2(1, 0) : Vector2.Zero)
        );
    }

    /// <summary>
    /// With the guards come near, he dodges again and again into what stands beside him, steering at it. Backing round
    /// the well so, the camera swung along it a little further at each step, and in a frame where no swing served it
    /// kept the last, which grazed the well a hand's breadth from his side: the lens lay in his chest.
    /// </summary>
    [Theory]
    [InlineData("the well", -2.5f, 9.1f, -2.5f, 7.5f)]
    public void Dodging_into_what_stands_beside_him_keeps_the_lens_out_of_him(
        string place,
        float x,
        float z,
        float intoX,
        float intoZ
    )
    {
        PutPlayerAt(x, 0, z);
        Character[] guards = Guards;
        World.Until("they come near", () => Player.Combat.Targets.Primary != null && guards.Min(DistanceTo) < 3f, 15);
        var watch = new FightWatch(World, guards) { Move = $"dodges into {place}" };
        var into = new Vector3(intoX, 0, intoZ);
        FightFor(
            watch,
            5,
            _ =>
            {
                m_Controls.Steer(into - Player.Feet);
                bool taps = World.Time.Seconds >= m_NextTapAt;
                if (taps)
                    m_NextTapAt = World.Time.Seconds + 0.9;
                m_Controls.Hold(HeroMove.Dodge, taps);
            }
        );
    }

    /// <summary>
    /// Walked from the fire to the foot of the wall with the guards after him, he stands there with his block held. At the
    /// bastion's foot by the arms rack's north end, the rack at his side, the wall at his back and the foe before him, no
    /// view within the fight's swing stood back from him, and the camera climbed and looked down on him at 86° for 5.8 s,
    /// where a view from his other side, along the wall, shows both. Between the two archery butts by the south wall, it
    /// looked down on him at 86° for 5.3 s.
    /// </summary>
    [Theory]
    [InlineData("the bastion's foot by the arms rack's north end", 9.6f, 27.6f)]
    [InlineData("the corner of the bastion and the cross wall", 6f, 27.4f)]
    [InlineData("the south wall between the two archery butts", -5.4f, 0.4f)]
    public void Walked_from_the_fire_to_the_foot_of_a_wall_and_standing_there_he_is_kept_in_sight(
        string place,
        float x,
        float z
    )
    {
        PutPlayerAt(4, 0, 10);
        Character[] guards = Guards;
        World.Until("they fall on him", () => Player.Combat.Targets.Primary != null);
        var watch = new FightWatch(World, guards);
        var walker = new KeepWalker(World, m_Controls);
        var at = new Vector3(x, 0, z);
        FightFor(
            watch,
            12,
            _ =>
            {
                bool isThere = (at - Player.Feet).Horizontal().Length() <= 0.7f;
                watch.Move = isThere ? $"stands at {place}, blocking" : $"walks to {place}";
                if (isThere)
                    m_Controls.Tilt(Vector2.Zero);
                else
                    walker.HeadFor(at);
                m_Controls.Hold(HeroMove.Block, true);
            }
        );
    }

    /// <summary>
    /// Run from the fire to the wall by the side gate with the guards after him, he fights there with keys and mouse at a
    /// few frame rates: he drags the view round for 0.8 s in every 2.5 s, strikes, blocks and drinks, and steps back and
    /// on. Backing towards a camera that the wall held near, he came into it, and the lens lay in his hood; with the view
    /// turned towards the wall, it came in ahead of the turn to the focus, and the lock's own turn held the swing there,
    /// its lens in his hips and spine for a second. Dragged towards the wall, the view found no swing that went with his
    /// hand, and the camera climbed and looked down on the two at 79 to 86° for 0.8 to 1.4 s, where a swing back along
    /// the wall showed both; and, once a view from his other side served, it kept the climb for a second more. A swing
    /// kept as the fighters stepped came to stand on the foe's side, where none is chosen, and the camera showed him from
    /// behind the foe for 1.08 to 1.65 s: one of 60 to 70° held there by the lock's own turn, and one of 155 to 180° on
    /// its way back round past the foe's side. Let go of with the foe within 1.5 m, the view stayed behind the foe for 1.1
    /// to 2.7 s after his drag, where the lock held its turn after the foe.
    /// </summary>
    [Theory]
    [InlineData(30f, -1.5f, 180f)]
    [InlineData(60f, 3f, 90f)]
    [InlineData(60f, -0.7f, 270f)]
    [InlineData(30f, -0.7f, 270f)]
    [InlineData(20f, -1.5f, 270f)]
    [InlineData(30f, -3f, 0f)]
    [InlineData(60f, -3f, 90f)]
    [InlineData(20f, -0.7f, 270f)]
    [InlineData(20f, 3f, 270f)]
    [InlineData(60f, 1.5f, 180f)]
    [InlineData(60f, 1.5f, 270f)]
    [InlineData(30f, -1.5f, 270f)]
    [InlineData(20f, -3f, 180f)]
    [InlineData(60f, -3f, 180f)]
    [InlineData(60f, 0.7f, 270f)]
    [InlineData(30f, -3f, 180f)]
    [InlineData(60f, -3f, 0f)]
    public void Turning_the_view_in_a_fight_by_the_side_gate_s_wall_keeps_the_lens_out_of_him(
        float framesASecond,
        float drag,
        float heading
    )
    {
        World.FrameTime = 1.0 / framesASecond;
        var keys = new KeyboardScheme(World, Hands);
        PutPlayerAt(4, 0, 10);
        OrbitSystem orbit = World.Find<CameraShot>("Orbit").ShotType.FindSystem<OrbitSystem>()!;
        (orbit.Yaw, Player.Transform.EulerAngles) = (heading, new Vector3(0f, heading, 0f));
        Character[] guards = Guards;
        World.Until("they fall on him", () => Player.Combat.Targets.Primary != null, 20);
        var walker = new KeepWalker(World, keys);
        var at = new Vector3(-8.8f, 0, 0.3f);
        for (double until = World.Time.Seconds + 8; World.Time.Seconds < until; )
        {
            if ((at - Player.Feet).Horizontal().Length() <= 0.7f)
                break;
            walker.HeadFor(at);
            KeepStanding();
            World.Step();
        }
        var watch = new FightWatch(World, guards);
        FightFor(
            watch,
            8,
            seconds =>
            {
                bool drags = seconds % 2.5 < 0.8;
                watch.Move = drags ? "drags the view round" : "fights";
                keys.Look(drags ? drag : 0f);
                CutBlockAndDrink(keys, seconds, drinks: seconds % 5 < 0.5);
                keys.Tilt(
                    seconds % 3 < 0.6 ? new Vector2(0, -1)
                    : seconds % 4 < 0.5 ? new Vector2(0, 1)
                    : Vector2.Zero
                );
            },
            woundedBelow: 40
        );
    }

    private static void KeepStanding(double woundedBelow = 40)
    {
        if (HealthOf(Player) < woundedBelow)
            SetLocal(Player, "health", 100.0);
    }

    /// <summary>
    /// Fights on for so many seconds, doing in each frame what he does at that moment of it, healed whenever he is hurt
    /// below the mark, and asserts that the watch saw no fault.
    /// </summary>
    private void FightFor(FightWatch watch, double seconds, Action<double> does, double woundedBelow = 50)
    {
        double start = World.Time.Seconds;
        for (double into = 0; into < seconds; into = World.Time.Seconds - start)
        {
            does(into);
            KeepStanding(woundedBelow);
            World.Step();
            watch.Look();
        }

        Assert.True(watch.Faults() is "", watch.Faults());
    }

    /// <summary>
    /// He runs east across the yard from the fire with the guards after him, to the barrels by the barracks' door, and
    /// fights there with keys and mouse: he drags the view, backs off and presses on, or weaves, strikes, blocks and
    /// drinks. The camera never stands a metre before his face, looking back at him, with the guards behind him: the lock
    /// dropped or was taken again as he stepped back towards a camera that the barracks or the south wall held, and the
    /// new shot waited out its patience afresh, 1.1 to 1.5 m before his face.
    /// </summary>
    [Theory]
    [InlineData(30f, -1.5f, 2.5, 0.8, false)]
    [InlineData(30f, -0.75f, 1.2, 0.6, false)]
    [InlineData(30f, 1.5f, 2.5, 0.8, true)]
    public void Running_east_from_the_fire_to_the_barrels_keeps_the_camera_from_his_face(
        float framesASecond,
        float drag,
        double dragEvery,
        double dragFor,
        bool weaves
    )
    {
        World.FrameTime = 1.0 / framesASecond;
        var keys = new KeyboardScheme(World, Hands);
        PutPlayerAt(-2, 0, 11);
        World.Until("they fall on him", () => Player.Combat.Targets.Primary != null, 20);
        var walker = new KeepWalker(World, keys);
        var at = new Vector3(8.6f, 0, 3.8f);
        var face = new FaceWatch();
        void Heal()
        {
            if (!weaves)
                KeepStanding();
            else if (HealthOf(Player) < 12)
                SetLocal(Player, "health", 30.0);
        }
        for (double until = World.Time.Seconds + 8; World.Time.Seconds < until; )
        {
            if ((at - Player.Feet).Horizontal().Length() <= 0.7f)
                break;
            walker.HeadFor(at);
            keys.Look(0f);
            Heal();
            World.Step();
            face.Look(World, "runs east");
        }
        keys.Tilt(Vector2.Zero);
        double start = World.Time.Seconds;
        for (double seconds = 0; seconds < 8; seconds = World.Time.Seconds - start)
        {
            bool drags = seconds % dragEvery < dragFor;
            keys.Look(drags ? drag : 0f);
            CutBlockAndDrink(keys, seconds, drinks: true);
            keys.Tilt(
                weaves ? new Vector2(MathF.Sin((float)seconds * 2f), MathF.Cos((float)seconds * 1.3f))
                : seconds % 3 < 1.2 ? new Vector2(0, -1)
                : seconds % 4 < 0.5 ? new Vector2(0, 1)
                : Vector2.Zero
            );
            Heal();
            World.Step();
            face.Look(World, drags ? "drags the view round" : "fights");
        }

        Assert.True(face.Longest <= 0.15, $"before his face for {face.Longest:0.00} s, until {face.At}");
    }

    /// <summary>The longest the camera stood within 1.6 m before his chest, looking back at him.</summary>
    private sealed class FaceWatch
    {
        private double m_Since = double.NaN;
        public double Longest { get; private set; }
        public string At { get; private set; } = "";

        public void Look(TestWorld world, string move)
        {
            Transform camera = Camera.Main!.Transform;
            Vector3 chest = FightWatch.ChestOf(Player);
            Vector3 out_ = (camera.Position - chest).Horizontal();
            Vector3 forward = Player.Transform.Forward.Horizontal().Normalized();
            bool before =
                Player.Feet.X is > -14.5f and < 10.3f
                && Player.Feet.Z is > 1.3f and < 27f
                && camera.Position.Y - chest.Y < out_.Length() * 0.8f
                && out_.Length() < 1.6f
                && Vector3.Dot(forward, out_.Normalized()) > 0.5f
                && Vector3.Dot(camera.Forward, (chest - camera.Position).Normalized()) > 0.6f;
            if (!before)
            {
                m_Since = double.NaN;
                return;
            }
            if (double.IsNaN(m_Since))
                m_Since = world.Time.Seconds;
            double lasted = world.Time.Seconds - m_Since;
            if (lasted <= Longest)
                return;
            Longest = lasted;
            var shot = Camera.Main.SceneObject.Get<ShotCamera>()!.CurrentShot?.ShotType.GetType().Name;
            At =
                $"{move}, {world.Time.Seconds:0.00} s, camera {camera.Position:0.0}, player {Player.Feet:0.0} facing {forward:0.00}, "
                + $"shot {shot}, lock {Player.Combat.Targets.Primary?.Name}";
        }
    }

    public static TheoryData<float, float> AleSetUps() =>
        [
            .. ((float[])[0, 45, 90, 135, 180, 225, 270, 315]).SelectMany(heading =>
                ((float[])[0.3f, 0.7f, 1.1f]).Select(step => (heading, step))
            ),
        ];

    /// <summary>Inside the courtyard's walls, where the guards at the fire are fought.</summary>
    private static bool IsInTheCourtyard(Vector3 feet) => feet.X is > -16.5f and < 16.5f && feet.Z is > -0.5f and < 29f;

    private static bool IsBrazier(Transform transform) => transform.SceneObject.Name.StartsWith("Brazier");

    /// <summary>
    /// The moves, each for a few seconds: circling the nearest foe both ways, striking, dodging, backing off, backing
    /// into each of the places and strafing along it, turning the view, and running off far enough to let the lock go
    /// and back again.
    /// </summary>
    /// <param name="places">Where the player stands, and a point in what he then backs into there.</param>
    private void Fight(FightWatch watch, Character[] foes, Vector3 middle, (Vector3 At, Vector3 Into)[] places)
    {
        Nearest = foes[0];
        Move(watch, foes, "circles right", 4, () => Circle(1, 2.6f));
        Move(watch, foes, "circles left", 4, () => Circle(-1, 2.6f));
        Move(watch, foes, "circles in, striking", 4, () => Press(() => Circle(1, 1.8f), HeroMove.Strike, 0.3));
        Move(watch, foes, "dodges aside", 3, () => Press(() => Circle(-1, 2.6f), HeroMove.Dodge, 0.8));
        Move(watch, foes, "backs off", 1.5, () => m_Controls.Steer(Player.Feet - Nearest.Feet));
        // He dodges away from what he backed into the way he came, not from where the strafes took him, which along a
        // wall is along it.
        foreach ((Vector3 at, Vector3 into) in places)
        {
            string name = $"backs into what is at {into}";
            GoTo(watch, foes, $"goes to {at}", at);
            Move(watch, foes, name, 2.5, () => m_Controls.Steer(into - Player.Feet));
            Move(watch, foes, $"{name}, then strafes", 1.2, () => m_Controls.Tilt(new Vector2(1, 0)));
            Move(watch, foes, $"{name}, then strafes back", 1.2, () => m_Controls.Tilt(new Vector2(-1, -0.3f)));
            Move(
                watch,
                foes,
                $"{name}, then dodges away",
                1.5,
                () => Press(() => m_Controls.Steer(at - into), HeroMove.Dodge, 1)
            );
            GoTo(watch, foes, "comes back", middle);
        }
        Move(
            watch,
            foes,
            "turns the view while circling",
            3,
            () =>
            {
                Circle(1, 2.6f);
                m_Controls.Look(0.6f);
            }
        );
        m_Controls.Look(0f);
        Move(watch, foes, "runs off", 3, () => m_Controls.Steer(Player.Feet - Nearest.Feet));
        GoTo(watch, foes, "comes back", middle);
        Move(watch, foes, "circles left, striking", 4, () => Press(() => Circle(-1, 2f), HeroMove.Strike, 0.4));
        m_Controls.Tilt(Vector2.Zero);
    }

    /// <summary>Steers round the nearest foe, to his right or left, at about the distance.</summary>
    private void Circle(float way, float distance)
    {
        distance *= m_Circling;
        Vector3 away = (Player.Feet - Nearest.Feet).Horizontal();
        Vector3 round = Vector3.Cross(Vectors.Up, away.Normalized()) * way;
        m_Controls.Steer(round + away.Normalized() * Scalars.Clamp(distance - away.Length(), -1f, 1f));
    }

    private Character Nearest { get; set; } = null!;

    private void GoTo(FightWatch watch, Character[] foes, string name, Vector3 place)
    {
        var walker = new KeepWalker(World, m_Controls);
        double until = World.Time.Seconds + 8;
        watch.Move = name;
        while (World.Time.Seconds < until && (place - Player.Feet).Horizontal().Length() > 1f)
        {
            walker.HeadFor(place);
            Step(watch, foes);
        }
    }

    private void Move(FightWatch watch, Character[] foes, string name, double seconds, Action steer)
    {
        watch.Move = name;
        for (double until = World.Time.Seconds + seconds; World.Time.Seconds < until; )
        {
            steer();
            Step(watch, foes);
        }
    }

    /// <summary>Steers, and taps the move now and then.</summary>
    private void Press(Action steer, HeroMove move, double every)
    {
        steer();
        if (World.Time.Seconds < m_NextTapAt)
            return;
        m_NextTapAt = World.Time.Seconds + every;
        m_Controls.Hold(move, true);
        m_Tapped = move;
    }

    /// <summary>
    /// Answers a glint as the toasts teach, a moment after it, keeps both sides standing, steps a frame and watches it.
    /// </summary>
    private void Step(FightWatch watch, Character[] foes)
    {
        Nearest = foes.Where(foe => !foe.IsDead).MinBy(DistanceTo) ?? Nearest;
        Character? attacker = foes.FirstOrDefault(foe => PhaseOf(foe) is MeleePhase.Anticipation or MeleePhase.Strike);
        bool glints = attacker?.PartNamed("Glint") is { IsActive: true };
        if (glints && double.IsNaN(m_GlintSeenAt))
            m_GlintSeenAt = World.Time.Seconds;
        else if (attacker == null)
            m_GlintSeenAt = double.NaN;
        bool answers = World.Time.Seconds - m_GlintSeenAt >= REACTION_SECONDS;
        bool isWhirlwind = attacker != null && MeleeStance.Of(attacker).Attacks.ComboSkill?.Name == "whirlwind";
        if (m_Tapped == null)
        {
            m_Controls.Hold(HeroMove.Block, answers && !isWhirlwind);
            m_Controls.Hold(HeroMove.Dodge, answers && isWhirlwind);
        }

        if (HealthOf(Player) < 50)
            SetLocal(Player, "health", 100.0);
        foreach (Character foe in foes)
        {
            if (HealthOf(foe) < Local<double>(foe, "maxHealth") * 0.6)
                SetLocal(foe, "health", Local<double>(foe, "maxHealth"));
        }

        World.Step();
        if (m_Tapped is { } tapped)
            m_Controls.Hold(tapped, false);
        m_Tapped = null;
        Assert.False(Player.IsDead, $"The player fell while he {watch.Move}.");
        watch.Look();
    }

    /// <summary>In turns of 0.45 s, a cut tapped, the block held, a pause, and a potion tapped where he drinks.</summary>
    private void CutBlockAndDrink(KeyboardScheme keys, double seconds, bool drinks)
    {
        bool taps = World.Time.Seconds >= m_NextTapAt;
        if (taps)
            m_NextTapAt = World.Time.Seconds + 0.45;
        int move = (int)(seconds / 0.45) % 4;
        keys.Hold(HeroMove.Strike, taps && move == 0);
        keys.Hold(HeroMove.Block, move == 1);
        keys.Hold(HeroMove.Potion, taps && move == 3 && drinks);
    }
}
