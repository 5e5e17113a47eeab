namespace Zorvane.Runtime.Cameras;

/// <summary>
/// Keeps the line from a shot's focus to the camera clear. The camera comes in front of an obstacle at once, so no frame
/// looks through it, and eases back out. A character is passed over while he only walks through the view; one who stands
/// in front of the body that the shot shows for longer is looked over instead: the camera swings up round the focus,
/// which stays where it was on the screen, until the body is in sight again. So is scenery that hides the body below a
/// clear view of the focus, such as a stack of crates, and something low close behind the body, such as a post, that
/// would bring the camera so near that it shows only a back, and something low near the camera, such as a parapet that
/// it looks over from beyond, that hides only his legs. Where no lift that stays below the steepest view helps, or
/// scenery behind the body, such as a cart or a corner, keeps the camera nearer than is comfortable, the camera swings a
/// little round the focus to the side that gives a longer view, and swings back once it is no longer needed; a shot that
/// frames two fighters swings as far as along the wall, at its own height, before it looks down on them, and comes round
/// with the foe as he goes round the body, so that he is never seen from behind with the body beyond him. Where no swing
/// gives room and the view so near shows only the head and shoulders, the camera rises up to the steepest view until
/// the whole body shows, from however near; and once the player has stood still there for a while, or for a moment
/// under a climb from near or where from near it shows nothing of him, it goes further round him at once, past his side
/// if need be, to where it stands back. Where even that leaves it so near that the body is out of the picture, such as
/// with the player's back to a tent whose eave is at the height of the focus, it climbs over him, as high as the wall
/// lets it, and looks down and ahead the way he faces, with him low in the picture, until it is free.
/// </summary>
public sealed class WallAvoidance
{
    /// <summary>Degrees between the heights, and between the headings, that are tried.</summary>
    private const float LIFT_STEP = 5f;

    /// <summary>Degrees between the heights that are tried together with a swing to the side.</summary>
    private const float SWUNG_LIFT_STEP = 10f;

    /// <summary>The share of its distance within which an obstacle brings the camera too near to show the body.</summary>
    private const float TOO_NEAR = 0.5f;

    /// <summary>The cosine of the angle off his facing within which the camera stands before his face.</summary>
    private const float FACING = 0.5f;

    /// <summary>Degrees a second of the shot's own heading below which it counts as standing still.</summary>
    private const float TURNING = 2f;

    /// <summary>Metres from the focus within which a camera that climbs would show little but the top of a head.</summary>
    private const float NEAREST_CLIMB = 0.5f;

    /// <summary>
    /// The share of the smoothing times that the camera takes to a new view while the body is out of the picture: none,
    /// since a view eased towards the new one still shows nothing of him, as beside a brazier whose bowl each step of a
    /// lift still meets while he moves.
    /// </summary>
    private const float LOST_HURRY = 0f;

    /// <summary>
    /// How many times the time in which the camera eases back out it looks ahead along a turn of the view for walls: in
    /// that time the easing comes most of the way in.
    /// </summary>
    private const float AHEAD = 2f;

    /// <summary>Degrees of a turn of the view, at most, along which the camera looks ahead for walls.</summary>
    private const float AHEAD_MOST = 60f;

    /// <summary>Metres that the focus or the shot may move and still stand where it was.</summary>
    private const float STILL = 0.01f;

    /// <summary>
    /// The share of the lift's smoothing time in which the camera comes down from above the steepest view once its climb
    /// is let go of: the view from there shows little of where he goes, and the one it comes down to already shows him.
    /// </summary>
    private const float CLIMB_RELEASE = 0.5f;

    /// <summary>
    /// The share of the swing's smoothing time in which a swing comes over to the other side of the shot's own view: on
    /// its way it crosses the middle, where the view was blocked, and behind the tent, whose eave hid all of him below
    /// the chest there, it was seen crossing for 0.28 s. A fight's swings, as wide as along a wall, keep their pace:
    /// hurried, they brought the well and the south wall in front of a fight in the courtyard.
    /// </summary>
    private const float CROSSING_HURRY = 0.5f;

    /// <summary>
    /// Metres a second away from the camera, along the line from it, above which a body that something else carries, as
    /// a cable does, is carried away from what stands in that line.
    /// </summary>
    private const float CARRIED_AWAY = 1f;

    /// <summary>Seconds for which a player may stand still with the camera crowded before it swings as far as along a wall.</summary>
    private const float STANDING_CROWDED = 3.5f;

    /// <summary>Metres a second below which a fighter stands his ground: a dodge or a run goes at three or more.</summary>
    private const float STANDING_PACE = 2f;

    /// <summary>
    /// Seconds over which the shown body's pace is eased: between the two archery butts with his back to the wall, the
    /// guards' shoves moved him faster than one who stands in single frames, and the camera went back to its climb each
    /// time, looking down on him at 58° for most of a second.
    /// </summary>
    private const float PACE_SMOOTH_TIME = 0.1f;

    /// <summary>Degrees of the widest swing in a fight, round to the other side of him, short of the foe's side.</summary>
    private const float ROUND_SWING = 180f;

    /// <summary>
    /// Seconds for which a player may stand still with the camera climbed over him, from however far, before it swings
    /// round him: the view from over his head shows him and a little of the ground before him, and one who stands on
    /// has seen it. Longer than the patience, so that one who turned the view and walks on at once keeps it.
    /// </summary>
    private const float STANDING_CLIMBED = 1.5f;

    /// <summary>
    /// Degrees by which the camera may swing round a player who stands crowded: past the side of him, with his back flush
    /// to a wall that leaves no room along it, short of a view that faces him.
    /// </summary>
    private const float STANDING_SWING = 135f;

    /// <summary>Degrees that a climb goes beyond the least that shows the body.</summary>
    private const float CLIMB_TO_SPARE = 10f;

    /// <summary>The share of a character's height by which his chest stands over his middle.</summary>
    private const float CHEST = 0.2f;

    /// <summary>The share of a character's height by which his knees stand under his middle.</summary>
    private const float KNEES = 0.25f;

    /// <summary>
    /// Metres kept clear round the line along which the body is seen, of what a character holds: its room is larger
    /// than what is drawn of it, which a thin line alone tells.
    /// </summary>
    private const float HELD_SIGHT_RADIUS = 0.01f;

    /// <summary>Metres of room, the least that keeps the corners of the near plane out of a wall.</summary>
    private const float NEAREST_ROOM = 0.12f;

    /// <summary>Metres short of a wall that is closer to the focus than the camera's room, which a sweep starts clear of.</summary>
    private const float ROOM_TO_SPARE = 0.05f;

    /// <summary>
    /// The share of the way from the middle of the picture to its edge within which a climb that looks ahead keeps the
    /// whole body: low in the picture, and clear of the edge, where a phone's thumbs and on-screen buttons lie.
    /// </summary>
    private const float LOOKING_AHEAD_MARGIN = 0.85f;

    /// <summary>
    /// The same share on a picture taller than it is wide, as a phone held upright shows it: there the thumbs and the
    /// on-screen buttons stand across the whole bottom of the picture, up to two fifths of its height.
    /// </summary>
    private const float LOOKING_AHEAD_UPRIGHT_MARGIN = 0.2f;

    [Authored]
    private LayerMask m_Layers = LayerMask.Default;

    /// <summary>Metres kept from a wall; more than reaches the corners of the camera's near plane.</summary>
    [Authored]
    private float m_Radius = 0.25f;

    /// <summary>
    /// Metres kept clear round the line along which the body is seen. Thinner than the camera's own room, which is kept
    /// for the corners of its near plane: a body that shows past the edge of a wall is seen.
    /// </summary>
    [Authored]
    private float m_SightRadius = 0.1f;

    /// <summary>Seconds of real time in which the camera eases back out.</summary>
    [Authored]
    private float m_ReturnSmoothTime = 0.3f;

    /// <summary>Seconds of real time for which characters or scenery may hide the shown body, or crowd the camera.</summary>
    [Authored]
    private float m_CharacterPatience = 0.4f;

    /// <summary>Degrees by which the camera may swing up to look over a character.</summary>
    [Authored]
    private float m_MaxLift = 40f;

    /// <summary>Seconds of real time in which the camera swings up over a character, or back down.</summary>
    [Authored]
    private float m_LiftSmoothTime = 0.25f;

    /// <summary>
    /// Degrees below the horizon, seen from the focus, beyond which no lift takes the camera: a view from higher looks
    /// down on the tops of heads and shows little of a fight.
    /// </summary>
    [Authored]
    private float m_SteepestPitch = 55f;

    /// <summary>
    /// Degrees below the horizon, seen from the focus, up to which the camera climbs when scenery pins it so near that
    /// the body leaves the picture and nothing else helps: the view from above still shows the player and his way. Near
    /// upright, so that with his back to a high wall the camera climbs up along it rather than into it.
    /// </summary>
    [Authored]
    private float m_SteepestClimb = 89.5f;

    /// <summary>Metres from the focus nearer than which scenery behind the body makes the camera look for another side.</summary>
    [Authored]
    private float m_ComfortableDistance = 3f;

    /// <summary>
    /// Degrees by which the camera may swing round the focus, to either side, for a longer or clearer view. It is kept
    /// small: the keys and the stick move the player the way the camera faces.
    /// </summary>
    [Authored]
    private float m_MaxSwing = 45f;

    /// <summary>
    /// Degrees by which a shot that frames two fighters may swing round the focus, to either side, where a smaller swing
    /// finds no room: with the player's back to a wall, a view along it shows both from the side, as a fight is read,
    /// where the only other clear view looks down from above.
    /// </summary>
    [Authored]
    private float m_MaxFightSwing = 90f;

    /// <summary>Seconds of real time in which the camera swings to the side, or back.</summary>
    [Authored]
    private float m_SwingSmoothTime = 0.6f;

    /// <summary>
    /// Degrees off the view's heading, seen from the body that a shot of two fighters shows, up to which the foe may go
    /// round it before the camera comes round with him: further, he would come between the camera and the body, and
    /// forward on the keys would lead away from him.
    /// </summary>
    [Authored]
    private float m_FoeAside = 60f;

    /// <summary>Metres from the body within which the camera does not come round with a foe.</summary>
    [Authored]
    private float m_FoeNearest = 1.5f;

    /// <summary>Seconds of real time in which the camera comes round with a foe who goes round the body.</summary>
    [Authored]
    private float m_FoeTurnSmoothTime = 0.2f;

    /// <summary>
    /// Degrees a second at the most at which the camera takes up again the turn that it held while the foe stood at the
    /// body's shoulder: the foe may come out of that reach far round, on the other side, and the view would come round
    /// after him all at once.
    /// </summary>
    [Authored]
    private float m_FoeCatchUpRate = 240f;

    private readonly SmoothedNumber m_Reach = new(1f);
    private readonly SmoothedNumber m_Lift = new();
    private readonly SmoothedNumber m_Swing = new();
    private readonly SmoothedNumber m_LookUp = new();

    // Degrees by which the view of a fight has come round with the foe, as the swing is, but before it.
    private readonly SmoothedNumber m_FoeTurn = new();

    // Whether the turn that keeps the foe ahead is being taken up again, after it was held while he stood at the shoulder.
    private bool m_IsCatchingUp;

    /// <summary>
    /// Degrees about the up axis by which the view of a fight has come round with the foe. It belongs to the shot's own
    /// heading, as if the player had turned it: the run follows it, no faster than a runner turns, and forward stays
    /// towards the foe.
    /// </summary>
    internal float FoeTurn => m_FoeTurn.Current;

    private float m_HiddenFor;
    private float m_ClearFor;

    // For how long something has hidden the shown character's legs, though not his middle, from the shot's own view.
    private float m_LegsHiddenFor;

    // For how long the focus has stood where it stands now while the view held its heading, and where that is.
    private float m_StillFor;
    private Vector3 m_StillAt;
    private float? m_LastHeading;
    private bool m_IsClimbing;

    // Whether the view kept is the least lift that shows the whole of him from within half the comfortable distance.
    private bool m_IsWholeFromNear;

    // Whether the body was out of the picture as the camera stood in the last frame, and for how long it has been.
    private bool m_IsLost;
    private float m_LostFor;

    // The lift of a climb, kept while the swing that takes its place comes round, and for how long it has been.
    private float m_HeldLift;
    private float m_HeldFor;

    // The lift of the view that was last found, without what is held of a climb.
    private float m_FoundLift;

    // Where the focus and the shot stood when the camera last looked for a view.
    private Vector3 m_ClimbedAt;
    private Vector3 m_ClimbedAlong;

    private Transform?[] m_Ignore = [];
    private Transform? m_Shown;
    private Character? m_ShownCharacter;
    private Vector2 m_Frame = Vector2.One;

    // The focus of the shot that was placed last, short of any wall between it and the body.
    private Vector3? m_Focus;

    // Degrees of the turn that keeps the foe ahead still to come in this frame, where the swing chosen was looked for from
    // where the turn ends.
    private float m_TurnLeft;

    // Metres by which the focus moved since the last frame.
    private Vector3 m_Moved;

    // Where the shown body stood last frame, its pace eased over the last frames in metres a second, and whether that is
    // no faster than a fighter who stands.
    private Vector3? m_Body;
    private float m_Pace;
    private bool m_IsStandingHisGround;

    // Where the camera was placed last.
    private Vector3? m_Placed;

    // Whether the camera kept the whole of its line in the last frame past something that the shown character was
    // carried past, which still stood in the line.
    private bool m_WasCarriedPast;

    // Metres of room at the focus in this frame.
    private float m_Room;
    private readonly Collider[] m_Near = new Collider[16];

    private Predicate<Collider> Blocks => field ??= IsObstacle;

    // The character whom the camera is brought clear of, the one collider that its sweeps meet.
    private Collider? m_Figure;

    private Predicate<Collider> IsTheFigure => field ??= collider => collider == m_Figure;

    /// <summary>
    /// A camera that shows nothing of the body has no view to keep smooth, and goes to its new one at once; so does one
    /// that swings past the small swing round a player who stands crowded, in the frame it takes that swing.
    /// </summary>
    private float Hurry =>
        m_IsLost || m_IsCut ? LOST_HURRY
        : m_IsBehind ? CROSSING_HURRY
        : 1f;

    // Whether, in a fight, scenery stood between the body and the camera as it stood in the last frame. The camera then
    // takes its new view in half the time: with the player's back to the west stores, the swing that cleared Upper crate 2
    // eased round at its own pace behind the crate for up to 0.8 s.
    private bool m_IsBehind;

    // Whether, in a fight, the camera as it stood in the last frame stood on the foe's side of the body.
    private bool m_IsOnTheFoesSide;

    // Whether the player's own hand turns the shot's view in this frame.
    private bool m_IsTurnedByHand;

    // Whether the camera goes to its view at once in this frame, for a swing round a player who stands crowded.
    private bool m_IsCut;

    // Whether, in a shot of one body, the line as the walls cut it short stands nearer than is comfortable before his face.
    private bool m_IsBeforeHisFace;

    // Seconds for which the view of the shot before was crowded when it was left, while the view has stayed crowded since.
    private float m_CrowdedBefore;

    // Metres from the focus at which the camera stood when it was last placed.
    private float m_Distance = float.MaxValue;

    private Predicate<Collider> HidesBody => field ??= IsInTheWayOfTheBody;

    /// <summary>Whether the camera looks for a view that shows the legs of a player who stands still outside a fight.</summary>
    private bool SeeksLegs => m_StillFor > m_CharacterPatience && !IsFight;

    /// <summary>Whether the shot frames a second body beside the one it shows, as a lock-on frames the foe.</summary>
    private bool IsFight => m_Ignore is [_, { }, ..];

    /// <summary>
    /// Whether the player has stood still for a while with the camera crowded: with his back flush to a wall, in a
    /// corner or in a narrow alley, no view within the small swing stands back from him, and the camera either looked
    /// down on him for as long as he stood or stayed a metre behind his head. A wider swing, along the wall or past the
    /// side of him, shows him whole. Standing, he has no run for the swing to bend, and his next press goes the way he
    /// sees; a player who moves, or who stood for only a moment, keeps the small swing.
    /// </summary>
    private bool IsStandingCrowded => m_StillFor > StandingWait && m_HiddenFor > StandingWait;

    /// <summary>
    /// Whether the camera, outside a fight, shows nothing of the body. Where nothing nearer serves, it then swings as wide
    /// round him as for one who stands crowded, and against the player's hand on the view too, without looking ahead
    /// along the turn for walls: with the view turned into the wall that he stands flush to, beside the ivy on the walls
    /// before the keep, the small swing had no room along the wall, a swing never went against the turn, and the look
    /// ahead brought the camera back to the wall, so it stayed in his head for as long as the view was turned there, up
    /// to 2.9 s.
    /// </summary>
    private bool IsLostOutsideAFight => m_IsLost && !IsFight;

    /// <summary>
    /// Seconds for which the player stands crowded before the camera swings round him; no more than the patience where,
    /// nearer than is comfortable, it has climbed over him and looks straight down on his head, or shows nothing of him
    /// at all: from 0.6 m with his back to the barracks in the nook by the gatehouse's tower, and from 1.75 m with his
    /// back to the side gate's grate, for as long as the longer wait lasted; and a hand's breadth behind the point over
    /// his head with a post of the lookout deck's bell half a metre behind him, whose beam no climb clears. So does the
    /// least lift that shows the whole of him from within half the comfortable distance, which looks down on him from
    /// near as a climb does: before the side gate, with the view turned all but square to the wall behind him, it
    /// looked down on him at 51° from 1.4 to 1.7 m for 3 s. A climb from further off waits a little longer: at the main
    /// gate's corners, with the view turned from the wall, it looked down on him from 5.6 m at 89° for the whole of the
    /// longer wait.
    /// </summary>
    private float StandingWait =>
        !(m_IsClimbing || m_IsLost || m_IsWholeFromNear) ? STANDING_CROWDED
        : m_Distance < m_ComfortableDistance ? m_CharacterPatience
        : STANDING_CLIMBED;

    internal void Forget()
    {
        m_Reach.Current = 1f;
        m_Lift.Current = m_Lift.Target = 0f;
        m_Swing.Current = m_Swing.Target = 0f;
        m_LookUp.Current = m_LookUp.Target = 0f;
        m_FoeTurn.Current = m_FoeTurn.Target = 0f;
        m_IsCatchingUp = false;
        m_CrowdedBefore = m_HiddenFor;
        m_HiddenFor = m_ClearFor = m_LegsHiddenFor = 0f;
        m_StillFor = 0f;
        m_LastHeading = null;
        m_IsClimbing = false;
        m_IsWholeFromNear = false;
        m_IsLost = false;
        m_IsBehind = false;
        m_IsOnTheFoesSide = false;
        m_IsTurnedByHand = false;
        m_IsBeforeHisFace = false;
        m_LostFor = 0f;
        m_HeldLift = m_HeldFor = 0f;
        m_FoundLift = 0f;
        m_IsCut = false;
        m_Distance = float.MaxValue;
        m_Placed = null;
        m_Body = null;
        m_Pace = 0f;
        m_TurnLeft = 0f;
        m_WasCarriedPast = false;
    }

    /// <param name="frame">Half the width and height of the picture one metre ahead of the camera, in metres.</param>
    /// <param name="turn">How the camera is to turn from the shot's own rotation, to keep the focus where it was.</param>
    internal Vector3 Place(ShotType shotType, Vector2 frame, out Quaternion turn)
    {
        m_Frame = frame;
        turn = Quaternion.Identity;
        m_IsCut = false;
        Vector3 wanted = shotType.Transform.Position;
        if (shotType.Focus is not { } focus || Vectors.Approximately(focus, wanted))
            return wanted;

        m_Ignore = shotType.Ignore;
        focus = Open(focus);
        m_Moved = m_Focus is { } last ? focus - last : Vector3.Zero;
        Vector3? body = m_Ignore is [{ } shown, ..] ? shown.Position : null;
        if (body is { } now && m_Body is { } then && FrameClock.RealDeltaTime is > 0f and var elapsed)
        {
            float pace = (now - then).Horizontal().Length() / elapsed;
            m_Pace += (pace - m_Pace) * MathF.Min(elapsed / PACE_SMOOTH_TIME, 1f);
        }
        m_IsStandingHisGround = body != null && m_Body != null && m_Pace < STANDING_PACE;
        m_Body = body;
        m_Focus = focus;
        m_Room = RoomAt(focus);
        Vector3 line = wanted - focus;
        float turning = Turning(shotType.Transform.Rotation.Rotate(Vectors.Forward));
        m_IsTurnedByHand = shotType.IsTurnedByHand;
        if (KeepTheFoeAhead(line) != 0f)
        {
            turn = Quaternion.CreateFromAxisAngle(Vectors.Up, m_FoeTurn.Current * Scalars.DEGREES_TO_RADIANS);
            line = turn.Rotate(line);
        }
        float deltaTime = FrameClock.RealDeltaTime;
        Choose(focus, line, turning, deltaTime);
        line = FoldTheTurn(line, ref turn);
        Quaternion turned = turn;
        Vector3 placed = Aim(focus, line, turning, ref turn, deltaTime);
        // A view within the camera's room of his body is as lost as one that shows nothing of him, since what is drawn of
        // him reaches into the lens: backing in a fight towards a camera that the wall by the side gate held 1.2 m from
        // the focus, he came to within 0.5 m of it, and the lens lay in his hood for two frames.
        m_IsLost = !Sees(m_Shown?.Position ?? focus, focus, placed) || IsInHisRoom(placed);
        bool isCut = false;
        if (m_IsLost && m_LostFor == 0f)
        {
            // The view chosen before, which only just showed him, may lose him at his next step: rather than show the
            // inside of his head for a frame, the camera chooses again at once, and goes to the new view in this frame,
            // looking ahead from it at once too: eased in from straight down, the look ahead of a climb so cut to showed
            // little but his head and the ground round his feet for a third of a second.
            turn = turned;
            Choose(focus, line, turning, 0f);
            line = FoldTheTurn(line, ref turn);
            placed = Aim(focus, line, turning, ref turn, 0f);
            m_IsLost = !Sees(m_Shown?.Position ?? focus, focus, placed) || IsInHisRoom(placed);
            isCut = true;
        }
        // Where no view was found and the one kept has come in against a wall so near the focus that the lens lies in
        // his own figure, the camera stays where it stood, turned to the focus, while from there it still sees him:
        // backing round the well in a fight, the swing kept for a frame in which none served grazed the well a hand's
        // breadth from his side, and the lens lay in his chest; out of him the shortest way, it lay in his cloak.
        if (
            m_IsLost
            && m_Placed is { } before
            && FindFigure(placed, NEAREST_ROOM, isOwn: true) != null
            && Sees(m_Shown?.Position ?? focus, focus, before)
            && !IsInAWall(before)
        )
        {
            turn = Rotations.FromTo(placed - focus, before - focus) * turn;
            placed = before;
            m_IsLost = false;
            m_Reach.Current = MathF.Min(Vector3.Distance(before, focus) / line.Length(), 1f);
        }
        m_LostFor = m_IsLost ? m_LostFor + deltaTime : 0f;
        m_IsBehind = IsFight && IsBehindScenery(m_Shown?.Position ?? focus, focus, placed);
        m_IsOnTheFoesSide = IsFight && IsBehindTheFoe(m_Shown?.Position ?? focus, placed);
        Quaternion shot = shotType.Transform.Rotation;
        turn = KeptLevel(turn, shot);
        turn = LookAhead(m_Shown?.Position ?? focus, focus, placed, shot, turn, isCut || m_IsCut) * turn;
        m_Distance = Vector3.Distance(placed, focus);
        m_Placed = placed;
        return placed;
    }

    /// <summary>
    /// The turn with the view's sides as the shot's own, no more rolled than the shot asks: its right hand laid level on
    /// the heading that it has, and the view tipped about that hand as far as before. A lift tips the line about the
    /// line's own level right hand, which is the camera's only while the camera looks along the line; the shot trails a
    /// running player, so a lift while he ran sideways tilted the picture's sides, by two degrees along a tent and by up to
    /// six at the steepest views.
    /// </summary>
    private static Quaternion KeptLevel(Quaternion turn, Quaternion shot)
    {
        Quaternion view = turn * shot;
        Vector3 right = view.Rotate(Vectors.Right).Horizontal().Normalized();
        Vector3 own = shot.Rotate(Vectors.Forward);
        if (right == Vector3.Zero || own.Horizontal().LengthSquared() < 1e-6f)
            return turn;
        Vector3 forward = view.Rotate(Vectors.Forward);
        forward -= right * Vector3.Dot(forward, right);
        Quaternion level = Rotations.Look(forward, Vector3.Cross(forward, right));
        Quaternion roll = Rotations.Look(own).Inverse() * shot;
        return (level * roll * shot.Inverse()).Normalized();
    }

    /// <summary>Where the camera stands with the swing, lift and reach that it has now, stepped on by the time given.</summary>
    /// <param name="turn">How the camera is turned from the shot's own rotation; the swing and the lift are added.</param>
    /// <param name="turning">Degrees a second by which the shot's own heading turns.</param>
    private Vector3 Aim(Vector3 focus, Vector3 line, float turning, ref Quaternion turn, float deltaTime)
    {
        (Vector3 view, Quaternion made) = Viewed(line, m_Swing.Current, m_Lift.Current);
        float reach = IsCarriedPast(m_Shown?.Position ?? focus, focus, view, deltaTime)
            ? view.Length()
            : Reach(focus, view);
        // A view on its way from a clear one to another may pass through a wall that stands near the focus, such as the
        // top of a cart's load, and would show nothing from there; it goes at once to the one it eases towards, if that
        // one is clear. So does one that a wall already holds near, round a player who stands still outside a fight:
        // before the side gate, with the view turned to the wall behind him, the small swing through the gate's mouth
        // eased round from a metre behind his head at its own pace, and the camera stayed at his shoulder for up to 2 s.
        if (
            reach < TOO_NEAR * view.Length()
            && (m_Reach.Current >= TOO_NEAR || m_StillFor > m_CharacterPatience && !IsFight)
            && (m_Swing.Current != m_Swing.Target || m_Lift.Current != m_Lift.Target)
            && Viewed(line, m_Swing.Target, m_Lift.Target) is var (aimed, aimedTurn)
            && Reach(focus, aimed) is var aimedReach
            && aimedReach >= TOO_NEAR * aimed.Length()
        )
        {
            (m_Swing.Current, m_Lift.Current) = (m_Swing.Target, m_Lift.Target);
            (view, made, reach) = (aimed, aimedTurn, aimedReach);
        }
        // So does a swing that takes the place of a climb from near, while the climb's lift is held over it, where the
        // view so swung is clear: on its way round it passes through the views that had no room, and would stand as near
        // all the way. Under the lookout deck's bell, with the view come round behind him, the climb from 0.8 m that the
        // turn left it in was let go of for a swing 5° further round, which took 1.2 s to ease clear of the bell's post.
        else if (
            reach < TOO_NEAR * view.Length()
            && m_HeldLift > 0f
            && !IsFight
            && m_Swing.Current != m_Swing.Target
            && Viewed(line, m_Swing.Target, m_Lift.Current) is var (swung, swungTurn)
            && Reach(focus, swung) is var swungReach
            && swungReach >= TOO_NEAR * swung.Length()
        )
        {
            m_Swing.Current = m_Swing.Target;
            (view, made, reach) = (swung, swungTurn, swungReach);
        }
        turn = made * turn;

        float share = reach / view.Length();
        if (share < m_Reach.Current)
            m_Reach.Current = share;
        // While the view turns, the camera comes in smoothly, ahead of the wall that the turn is bringing into its way, in
        // the time that the turn takes to come to it: turned across the end of the low wall by the perception yard's
        // reeds, it came in from 5.9 m to 1.9 m in a frame.
        (float Share, float Seconds) ahead =
            turning != 0f && !IsLostOutsideAFight ? ReachAhead(focus, line, turning) : (1f, 0f);
        // Not into his own figure, though: a wall that the turn brings against the focus itself is met by the choice once
        // it comes, as any other. Turning the view in a fight towards the wall by the side gate, the camera came in to
        // the focus ahead of it, and the lens lay in his spine.
        if (IsInHisRoom(focus + view * ahead.Share))
            ahead = (1f, 0f);
        m_Reach.Target = MathF.Min(share, ahead.Share);
        float smoothTime = ahead.Share < MathF.Min(share, m_Reach.Current) ? ahead.Seconds / AHEAD : m_ReturnSmoothTime;
        float eased = m_Reach.Step(smoothTime * Hurry, deltaTime);
        if (ClearOfFigures(focus, view, eased) is var clear && clear != eased)
            m_Reach.Current = eased = clear;
        return focus + view * eased;
    }

    /// <summary>
    /// The least share of the line, with the swing and lift that the camera has now, at which it would meet a wall on the
    /// way that the view turns in the time that the camera takes to come in smoothly, and the seconds in which the turn
    /// comes to it; looked at every few degrees, as the end of a wall crosses few of them.
    /// </summary>
    private (float Share, float Seconds) ReachAhead(Vector3 focus, Vector3 line, float turning)
    {
        float turn = Scalars.Clamp(turning * m_ReturnSmoothTime * AHEAD, -AHEAD_MOST, AHEAD_MOST);
        int steps = Math.Max((int)MathF.Ceiling(MathF.Abs(turn) / LIFT_STEP), 1);
        (float Share, float Seconds) least = (1f, 0f);
        for (int step = 1; step <= steps; step++)
        {
            (Vector3 ahead, _) = Viewed(Swung(line, turn * step / steps), m_Swing.Current, m_Lift.Current);
            if (Reach(focus, ahead) / ahead.Length() is var share && share < least.Share)
                least = (share, turn * step / steps / turning);
        }
        return least;
    }

    /// <summary>The line swung and lifted by the degrees, and the turn that makes it from the line.</summary>
    private static (Vector3 Line, Quaternion Turn) Viewed(Vector3 line, float swing, float lift)
    {
        Quaternion turn = Quaternion.Identity;
        if (swing != 0f)
        {
            turn = Quaternion.CreateFromAxisAngle(Vectors.Up, swing * Scalars.DEGREES_TO_RADIANS);
            line = turn.Rotate(line);
        }
        if (lift != 0f && Vector3.Cross(line, Vectors.Up) is var axis && axis.LengthSquared() > 1e-8f)
        {
            Quaternion lifted = Quaternion.CreateFromAxisAngle(
                Vector3.Normalize(axis),
                lift * Scalars.DEGREES_TO_RADIANS
            );
            turn = lifted * turn;
            line = lifted.Rotate(line);
        }
        return (line, turn);
    }

    /// <summary>
    /// The share of the line at which the camera stands clear of every character but the shown body, and of what he holds.
    /// Characters do not bring it in as walls do, since it would never rest, but a lens within one, or within the shield
    /// or the blade that reaches past him, shows the inside of it. So the camera comes in front of him, as of a wall, and
    /// eases back out once he has gone. One who stands closer to the focus than the camera's room leaves it the room that
    /// there is, down to what the near plane needs, as a wall does: a foe's shield pressed to the lock-on's focus left
    /// the lens inside it. One who stands at the focus itself, so that nothing in front of him is clear, is left to the
    /// lift that looks over him.
    /// </summary>
    private float ClearOfFigures(Vector3 focus, Vector3 line, float reach)
    {
        float length = line.Length();
        Vector3 direction = line / length;
        float start = reach * length;
        float along = start;
        // Twice, for one who stands just in front of another.
        for (int pass = 0; pass < 2; pass++)
        {
            if (FindFigure(focus + direction * along, m_Radius) is not { } figure)
                break;

            m_Figure = figure;
            if (
                !Physics.SweepSphere(
                    focus,
                    Scalars.Clamp(RoomFrom(figure, focus), NEAREST_ROOM, m_Radius),
                    direction,
                    along,
                    out PhysicsHit front,
                    FigureLayers,
                    TriggerRule.Include,
                    IsTheFigure
                )
                || front.Distance <= 0f
            )
                break;
            along = front.Distance;
        }
        m_Figure = null;
        return along == start ? reach : along / length;
    }

    /// <summary>
    /// What a character holds, such as a shield, takes its room as a trigger on the layer that ignores rays, so that it
    /// stops no one and no sight or blow meets it; the lens keeps out of it as out of him.
    /// </summary>
    private LayerMask FigureLayers => new(m_Layers.Bits | LayerMask.Of(Layers.IGNORE_RAYS).Bits);

    /// <summary>
    /// The collider of a character, or of what he holds, that the room at the point overlaps: of one but the shown body,
    /// or of the shown body alone.
    /// </summary>
    private Collider? FindFigure(Vector3 point, float room, bool isOwn = false)
    {
        if (isOwn && m_Shown == null)
            return null;
        int count = Physics.FindInSphere(point, room, m_Near, FigureLayers, TriggerRule.Include);
        for (int i = 0; i < count; i++)
        {
            if (IsOfCharacter(m_Near[i]) && (m_Shown != null && m_Near[i].Transform.IsAtOrBelow(m_Shown)) == isOwn)
                return m_Near[i];
        }
        return null;
    }

    /// <summary>
    /// How a camera that climbs, and so looks down on the player from over his head, turns its view up towards the way
    /// he faces: as far as keeps the whole of him, feet to head, low in the picture, and no higher than the shot's own
    /// view. A view straight down shows his head and the ground round his feet, not where he is going; one turned up
    /// further leaves the back of him, which lies under or behind the camera, below the picture. A fight keeps both
    /// fighters framed.
    /// </summary>
    /// <param name="turn">How the camera is turned from the shot's own rotation so far.</param>
    /// <param name="isCut">Whether the camera went to its view at once in this frame, and so takes the turn at once.</param>
    private Quaternion LookAhead(
        Vector3 body,
        Vector3 focus,
        Vector3 camera,
        Quaternion shot,
        Quaternion turn,
        bool isCut
    )
    {
        // Turned about its own right hand, which the keys read, so the way forward on them stays as it was.
        Quaternion rotation = turn * shot;
        Vector3 right = Vector3.Normalize(rotation.Rotate(Vectors.Right));
        Vector3 ahead = Vector3.Cross(right, Vectors.Up).Normalized();
        if (ahead == Vector3.Zero)
            return Quaternion.Identity;

        float steepness = Depression(rotation.Rotate(Vectors.Forward), ahead);
        float most = MathF.Max(steepness - Depression(shot.Rotate(Vectors.Forward), ahead), 0f);

        // The lowest corner of the body in the picture bounds the turn; the corners' sides are checked as it is tried.
        (Vector3 centre, Vector3 half) = Figure(body, focus);
        float below = float.MinValue;
        for (int i = 0; i < 8; i++)
            below = MathF.Max(below, Depression(Corner(centre, half, i) - camera, ahead) - steepness);
        float allowed = Scalars.Clamp(MathF.Atan(LowestLookingAhead) / Scalars.DEGREES_TO_RADIANS - below, 0f, most);
        while (allowed > 0f && !IsInTheMargin(centre - camera, half, LookedUp(right, allowed) * rotation))
            allowed = MathF.Max(allowed - 1f, 0f);

        m_LookUp.Target = m_IsClimbing && !IsFight ? allowed : 0f;
        m_LookUp.Step(isCut ? 0f : m_LiftSmoothTime * Hurry, FrameClock.RealDeltaTime);
        if (m_LookUp.Current > allowed)
            m_LookUp.Current = allowed;
        return m_LookUp.Current > 0f ? LookedUp(right, m_LookUp.Current) : Quaternion.Identity;
    }

    /// <summary>
    /// How far from the middle of the picture, one metre ahead, a climb that looks ahead keeps the whole body up and
    /// down: within the margin of the way to the edge, or, on a picture taller than it is wide, within a fifth of it,
    /// so that the body stands in the picture's upper three fifths.
    /// </summary>
    private float LowestLookingAhead =>
        m_Frame.Y * (m_Frame.X >= m_Frame.Y ? LOOKING_AHEAD_MARGIN : LOOKING_AHEAD_UPRIGHT_MARGIN);

    /// <summary>
    /// The middle and half the size of the upright box that holds the shown character from his feet to his head, as
    /// wide as he is; for a body that is no character, the point two fifths of the way from it to the focus.
    /// </summary>
    private (Vector3 Centre, Vector3 HalfSize) Figure(Vector3 body, Vector3 focus) =>
        m_ShownCharacter is { Motion: var motion }
            ? (body, new Vector3(motion.Radius, motion.Height * 0.5f, motion.Radius))
            : (Seen(body, focus), Vector3.Zero);

    private static Quaternion LookedUp(Vector3 right, float degrees) =>
        Quaternion.CreateFromAxisAngle(right, -degrees * Scalars.DEGREES_TO_RADIANS);

    /// <summary>Degrees below the level heading, in the upright plane along it, at which the direction points.</summary>
    private static float Depression(Vector3 direction, Vector3 ahead) =>
        MathF.Atan2(-direction.Y, Vector3.Dot(direction, ahead)) / Scalars.DEGREES_TO_RADIANS;

    /// <summary>Whether every corner of the box, at the offset from a camera so turned, is within the margin of its picture.</summary>
    private bool IsInTheMargin(Vector3 seen, Vector3 half, Quaternion rotation)
    {
        Vector3 forward = rotation.Rotate(Vectors.Forward);
        Vector3 right = rotation.Rotate(Vectors.Right);
        Vector3 up = rotation.Rotate(Vectors.Up);
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = Corner(seen, half, i);
            float ahead = Vector3.Dot(corner, forward);
            if (
                ahead <= 0f
                || MathF.Abs(Vector3.Dot(corner, right)) > ahead * m_Frame.X * LOOKING_AHEAD_MARGIN
                || MathF.Abs(Vector3.Dot(corner, up)) > ahead * LowestLookingAhead
            )
                return false;
        }
        return true;
    }

    /// <summary>One of the eight corners of a box set square to the world, by the bits of its index.</summary>
    private static Vector3 Corner(Vector3 centre, Vector3 half, int index) =>
        centre
        + half * new Vector3((index & 1) == 0 ? -1f : 1f, (index & 2) == 0 ? -1f : 1f, (index & 4) == 0 ? -1f : 1f);

    /// <summary>
    /// The place, or the point short of the first wall on the way to it from the focus of the shot that was placed last,
    /// and in front of a character there and of what he holds: a view between two clear ones, as in a blend from one
    /// shot to another, may still pass through a wall or a figure. None where even round the shown body it lies in what
    /// he holds, such as a shield raised towards the camera, or where, turned as the blend turns, it shows nothing of him:
    /// the blend has no way round it, and cuts. As the lock let go with his back to the barracks, the blend's place was
    /// kept in front of a guard a few tenths of a metre from his head, still looking the old shot's way, and showed the
    /// ground for half a second.
    /// </summary>
    internal Vector3? KeepOutOfWalls(ShotType shotType, Vector3 place, Quaternion rotation)
    {
        if (shotType.Focus is null || m_Focus is not { } focus || Vectors.Approximately(focus, place))
            return place;

        Vector3 line = place - focus;
        Vector3 kept = RoundTheBody(
            focus,
            focus + line * ClearOfFigures(focus, line, Reach(focus, line) / line.Length())
        );
        return
            FindFigure(kept, NEAREST_ROOM, isOwn: true) == null
            && IsInThePicture(Seen(m_Shown?.Position ?? focus, focus) - kept, rotation)
            ? kept
            : null;
    }

    /// <summary>
    /// The place, or, where it lies within the camera's room of the shown character, the point out of him the shortest
    /// way, short of a wall: the straight way of a blend between two views of him may pass through him, as into the
    /// lock-on from a view on his other side, and so goes round him.
    /// </summary>
    private Vector3 RoundTheBody(Vector3 focus, Vector3 place)
    {
        if (OffTheBody(place) is not (var axis, var off, var clear) || off.LengthSquared() >= clear * clear)
            return place;

        // On his very axis, to the side of the line from the focus.
        if (off.LengthSquared() <= 1e-8f)
            off =
                Vector3.Cross(Vectors.Up, place - focus) is var side && side.LengthSquared() > 1e-8f
                    ? side
                    : Vectors.Right;
        Vector3 outside = axis + Vector3.Normalize(off) * clear;
        Vector3 way = outside - place;
        return Physics.SweepSphere(
            place,
            NEAREST_ROOM,
            way,
            way.Length(),
            out PhysicsHit hit,
            m_Layers,
            accepts: Blocks
        )
            ? place + Vector3.Normalize(way) * hit.Distance
            : outside;
    }

    /// <summary>
    /// Where the place lies from the nearest point on the shown character's axis, and how far from that axis the camera's
    /// room keeps it; none without him.
    /// </summary>
    private (Vector3 Axis, Vector3 Off, float Clear)? OffTheBody(Vector3 place)
    {
        if (m_Shown == null || m_ShownCharacter is not { Motion: var motion })
            return null;

        float half = MathF.Max(motion.Height * 0.5f - motion.Radius, 0f);
        Vector3 centre = m_Shown.Position;
        Vector3 axis = Vectors.ClosestPointOnSegment(place, centre - Vectors.Up * half, centre + Vectors.Up * half);
        return (axis, place - axis, motion.Radius + m_Radius);
    }

    /// <summary>
    /// Whether the place lies within the camera's room of the shown character's body, where what is drawn of him, his
    /// hood, his cloak or the flask at his lips, reaches into the lens.
    /// </summary>
    private bool IsInHisRoom(Vector3 place) =>
        OffTheBody(place) is (_, var off, var clear) && off.LengthSquared() < clear * clear;

    /// <summary>
    /// Finds the least lift that shows the body from the whole distance, once something, or an obstacle that brings the
    /// camera too near, has hidden it for longer than a moment; failing that, or when scenery keeps the camera nearer
    /// than is comfortable, the least swing to the side that gives a clear view from far enough. Where the body is out of
    /// the picture, nothing waits: failing a lift and a swing, or when a swing would leave it out of the picture for
    /// longer than a moment while it comes round, the camera climbs. Only where not even that shows the body does it stay
    /// in.
    /// </summary>
    /// <param name="turning">Degrees a second by which the shot's own heading turns.</param>
    /// <param name="deltaTime">Seconds of real time since the last choice; 0 for a second choice in one frame.</param>
    private void Choose(Vector3 focus, Vector3 line, float turning, float deltaTime)
    {
        m_Shown = m_Ignore is [{ } shown, ..] ? shown : null;
        m_ShownCharacter = m_Shown?.SceneObject.Get<Character>();
        Vector3 body = m_Shown?.Position ?? focus;
        float comfortable = MathF.Min(m_ComfortableDistance, line.Length()) - m_Radius;

        bool isCarriedPast = IsCarriedPast(body, focus, line, deltaTime);
        m_WasCarriedPast = isCarriedPast && turning == 0f && IsWalled(focus, line);
        bool isTooNear = !isCarriedPast && IsWalled(focus, line * TOO_NEAR);
        bool isHidden = isTooNear || IsHidden(body, focus, focus + line);
        float reach = isCarriedPast ? line.Length() : Reach(focus, line);
        // Out of the picture from where it would stand without help, or from where it stood with what help it had.
        bool isPinned = m_IsLost || !Sees(body, focus, focus + Vector3.Normalize(line) * reach);
        bool isCrowded = isHidden || isPinned || reach < comfortable;
        m_HiddenFor = isCrowded ? m_HiddenFor + deltaTime : 0f;
        m_ClearFor = isCrowded ? 0f : m_ClearFor + deltaTime;
        NoteHisFace(body, focus + Vector3.Normalize(line) * reach, isCrowded);
        bool isPatient =
            !isPinned
            && !(isTooNear && !IsFight && IsCarriedAway(line, deltaTime))
            && m_HiddenFor + WaitedBeforeHisFace <= m_CharacterPatience
            && (!IsFight || !IsBehindScenery(body, focus, focus + Vector3.Normalize(line) * reach));
        // Something low close to the camera hides his legs only, such as the parapet of a wall top that it looks over from
        // beyond, over the drop, whose merlon stood over his legs up to the knees for as long as he stood a step from it:
        // the camera looks over it as it does over crates, where a lift below the steepest view shows them, and leaves the
        // view as it is where none does.
        bool isLegsHidden = !isCrowded && IsLegsHidden(body, focus + line);
        m_LegsHiddenFor = isLegsHidden ? m_LegsHiddenFor + deltaTime : 0f;
        float legsLift =
            m_LegsHiddenFor > m_CharacterPatience && FindLift(body, focus, line, false, legs: true) is (_, var lifted)
                ? lifted
                : 0f;
        bool isStill = Vector3.DistanceSquared(focus, m_StillAt) < STILL * STILL && turning == 0f;
        (m_StillFor, m_StillAt) = (isStill ? m_StillFor + deltaTime : 0f, isStill ? m_StillAt : focus);
        // Where no lift shows the knees of a player who stands still, he is looked at past what hides them from a little
        // to the side: beside the side gate's lever, with the view turned along the wall over it, its post stood over
        // his knees for as long as he stood there.
        (float Swing, float Lift)? legsSwing =
            m_LegsHiddenFor > m_CharacterPatience && legsLift == 0f && SeeksLegs
                ? FindSwing(body, focus, line, comfortable, turning, legs: true)
                : null;

        // A swing that still serves is kept, so that the camera does not wander from side to side as the player moves.
        // Within the patience nothing is looked for, since nothing found would be taken.
        (float Swing, float Lift)? needed = null;
        // Where the swing kept leaves something low, such as a post, over the knees of a player who stands hidden, the
        // one that shows them is looked for as wide as round one who stands crowded: beside the side gate's lever, with
        // the view turned to the wall behind it, no swing within the small one showed his knees past its post, and the
        // one kept left the post over them for 2.7 s. Not past something as tall as he is, such as the side of a cart,
        // which the small swing shows his knees beside.
        bool isLegsWide =
            SeeksLegs
            && !m_IsClimbing
            && m_Swing.Target != 0f
            && IsLegsHiddenByLow(body, focus, Placed(focus, line, m_Swing.Target, m_FoundLift));
        // A climb is kept only while no swing shows the body from below the steepest view.
        bool keeps = m_IsClimbing
            ? (
                isPinned && Climbs(body, focus, line, m_Swing.Target, m_Lift.Target, comfortable)
                || isPinned
                    && IsWhereItClimbed(focus, line)
                    && Climbs(body, focus, line, m_Swing.Target, m_Lift.Target, NEAREST_CLIMB)
            )
                && FindSwing(body, focus, line, comfortable, turning) == null
                && !IsServedWithoutAClimb(body, focus, line, comfortable, turning)
            // So is a lift alone, while it looks down on him no more steeply than the steepest view: looked for again in
            // every frame among guards who pressed round the player, the least lift came and went as they stepped, and
            // the camera turned from it to one swing and another, reaching none, with him hidden for over a second.
            : (m_Swing.Target != 0f || m_FoundLift != 0f)
                && (m_Swing.Target - m_Swing.Current) * turning >= 0f
                && !(m_Swing.Target == 0f && IsSteeperThanTheSteepest(body, focus, line, m_FoundLift))
                && Serves(body, focus, line, m_Swing.Target, m_FoundLift, comfortable)
                // One that leaves the legs of a player who stands hidden is given up for one that shows them, if any.
                && !(
                    SeeksLegs
                    && !Serves(body, focus, line, m_Swing.Target, m_FoundLift, comfortable, legs: true)
                    && FindSwing(body, focus, line, comfortable, turning, isWide: isLegsWide, legs: true) != null
                );
        if (isCrowded && !isPatient && !keeps)
        {
            // With nothing in the picture for longer than a moment, a climb that stands far enough back is not passed
            // over for a swing that has still to come round.
            bool isLost = isPinned && m_LostFor > m_CharacterPatience;
            bool wasClimbing = m_IsClimbing;
            bool isStandingCrowded = IsStandingCrowded;
            (float, float)? climb = null;
            // A player who stands still outside a fight is looked over down to his knees here too, where a lift or a swing
            // does it, as a step from the bastion's parapet, where the lift that showed his middle left the merlon over his
            // knees, and beside the side gate's lever, where the swing along the wall that showed his middle left the
            // lever's post over his legs for as long as he stood there. Not while he moves, nor in a fight: there the lift
            // that sought his legs took the courtyard's fight another way, where crates hid him for over half a second and
            // the lens came into a guard's tabard.
            needed =
                (SeeksLegs ? FindLift(body, focus, line, isTooNear, legs: true) : null)
                ?? FindLift(body, focus, line, isTooNear);
            if (needed == null && isLost)
                needed = climb = FindClimb(body, focus, line, m_Swing.Current, comfortable, comfortable);
            needed ??=
                (SeeksLegs ? FindSwing(body, focus, line, comfortable, turning, isWide: isLegsWide, legs: true) : null)
                ?? FindSwing(body, focus, line, comfortable, turning);
            // While the view comes round with the foe, the swings from where it has come so far may all lie in a wall or
            // on his side, where those from where it will end do not: locked on with his back to the south wall and the
            // foe far round, the camera climbed and looked down on him at 88° for most of a second, the wall filling the
            // picture, until the turn ended and a swing along the wall served. The rest of the turn is then made by the
            // swing, from the view that the camera has now. A level one only: taken so, a lifted swing looked down on him
            // at 60° for 2 s with his back to the wall further west.
            if (
                needed == null
                && IsFight
                && m_FoeTurn.Target - m_FoeTurn.Current is var left
                && MathF.Abs(left) > LIFT_STEP
                && FindSwing(body, focus, Swung(line, left), comfortable, 0f, isLevel: true) is { } ahead
            )
                (needed, m_TurnLeft) = (ahead, left);
            // Within half the comfortable distance the view at the shot's height shows little but his head and
            // shoulders; further off, as 1.5 m behind him in the side gate's mouth, it shows more of the way ahead.
            (float, float)? whole = null;
            if (needed == null && reach < TOO_NEAR * comfortable)
                needed = whole = FindWhole(body, focus, line);
            // A fight that faces the foe, with no room to stand back anywhere, is looked at from nearer at its own height,
            // past his shoulder, before the camera climbs: with his back to the side gate's shut grate, the jambs beside
            // him and the arch over him, the climb went up under the crown and looked down on him at 77.5°, the foe out
            // of the picture for as long as they stood there.
            if (needed == null && isPinned && IsFoeAhead(body, line))
                needed = FindSwing(body, focus, line, TOO_NEAR * comfortable, turning, isLevel: true);
            // Where he stands his ground with the wall at his back and something beside him, the fight's swing may find no
            // room on either side, and a view from his other side, past the fight's swing, be the only one that stands
            // back: at the bastion's foot by the arms rack's north end, walked there from the fire, the camera climbed
            // and looked down on him at 86° for 5.8 s.
            if (needed == null && isPinned)
                needed = FindRound(body, focus, line, comfortable, turning);
            if (needed == null && isPinned)
                needed = FindSwingAgainstTheHand(body, focus, line, comfortable, turning);
            // Else it climbs, pinned or held before his face looking back at him as he comes at it or turns to face it.
            if (needed == null && (isPinned || m_IsBeforeHisFace))
                needed = climb = FindClimb(body, focus, line, m_Swing.Current, comfortable, NEAREST_CLIMB);
            if (needed == null && IsLostOutsideAFight)
                needed = FindSwing(body, focus, line, comfortable, turning, isWide: true);
            m_IsClimbing = climb != null;
            m_IsWholeFromNear = whole != null;
            m_FoundLift = needed?.Lift ?? 0f;
            // Past the small swing, the way round passes through the views that it found no room in, and would look
            // down from the climb's height, or stand a metre behind his head, all the way: round the player who stands
            // crowded against the west wall by the side gate, for 1.5 s. So the camera goes there at once.
            m_IsCut |=
                !IsFight
                && isStandingCrowded
                && needed is { } wide
                && MathF.Abs(wide.Swing) > m_MaxSwing
                && MathF.Abs(m_Swing.Target) <= m_MaxSwing;
            m_IsCut |= IsCutFromHisFace(body, focus + Vector3.Normalize(line) * reach, needed);
            (m_ClimbedAt, m_ClimbedAlong) = (focus, line);

            // A climb is let go of only once the swing that takes its place has come round; but not for a swing to the
            // other side, whose way round passes through the middle, where the climb was needed, and would look down
            // from the climb's height all the way. Nor in a fight, which is read from the side: locked on with his back
            // to the barracks' front, the climb's lift held over the swing looked down on him at 59 to 85° for the first
            // 0.65 s of the lock.
            if (
                wasClimbing
                && !m_IsClimbing
                && !m_IsCut
                && !IsFight
                && needed is { } swung
                && swung.Swing != m_Swing.Current
                && swung.Swing * m_Swing.Current >= 0f
            )
                (m_HeldLift, m_HeldFor) = (MathF.Max(m_HeldLift, m_Lift.Target), 0f);
        }
        else if (isCrowded)
        {
            needed = (m_Swing.Target, m_FoundLift);
        }
        else
        {
            m_IsClimbing = m_IsWholeFromNear = false;
        }

        // Nor is it held for longer than the swing takes to come round, though the view turns under the player's hand.
        m_HeldFor += deltaTime;
        if (
            !isCrowded
            || m_IsClimbing
            || m_HeldFor > m_SwingSmoothTime
            || MathF.Abs((needed?.Swing ?? m_Swing.Target) - m_Swing.Current) < 1f
        )
            m_HeldLift = 0f;
        float lift = needed?.Lift ?? 0f;
        m_Lift.Target =
            isPatient ? legsSwing?.Lift ?? legsLift
            : m_HeldLift > 0f ? MathF.Max(lift, m_HeldLift)
            : lift;
        bool isComingDown =
            !m_IsClimbing && m_Lift.Target < m_Lift.Current && Elevation(line) + m_Lift.Current > m_SteepestPitch;
        m_Lift.Step(m_LiftSmoothTime * Hurry * (isComingDown ? CLIMB_RELEASE : 1f), deltaTime);
        if (!isPatient && needed is { } found)
            m_Swing.Target = found.Swing;
        else if (isPatient && legsSwing is { } aside)
            m_Swing.Target = aside.Swing;
        else if (m_ClearFor > m_CharacterPatience)
            m_Swing.Target = 0f;
        Swing(turning, deltaTime);
    }

    /// <summary>
    /// Ends at once the turn that keeps the foe ahead, where a swing was chosen from where it ends, and gives the swing
    /// what was left of it, so that the camera stands where it stood and comes round at the swing's pace.
    /// </summary>
    /// <returns>The line as turned to the end.</returns>
    private Vector3 FoldTheTurn(Vector3 line, ref Quaternion turn)
    {
        if (m_TurnLeft == 0f)
            return line;
        float left = m_TurnLeft;
        m_TurnLeft = 0f;
        m_FoeTurn.Current = m_FoeTurn.Target;
        m_Swing.Current -= left;
        turn = Quaternion.CreateFromAxisAngle(Vectors.Up, left * Scalars.DEGREES_TO_RADIANS) * turn;
        return Swung(line, left);
    }

    /// <summary>
    /// Whether the shown character is carried away from the camera past something that stands in the line near him but
    /// hides nothing of him from where the camera stands, which it then keeps: at the cable's end the rider's hands come
    /// to the far post's arm, a bar that lies across the line from his head, and the camera climbed over him at once, to
    /// look straight down on him from 6.9 m, where from where it stood it still saw him whole, below the bar. What he was
    /// carried past stays in the line once he has come down, while he stands or goes on away from the camera and the view
    /// is not turned: let off on the landing with the view along the way down, the bar lay 6 cm under the line from his
    /// head, and the camera came in to 1.5 m from him in the frame he touched the ground.
    /// </summary>
    private bool IsCarriedPast(Vector3 body, Vector3 focus, Vector3 line, float deltaTime) =>
        !IsFight
        // Off the ground, on the cable or flung on by its push once let off it: not a dodge, which he may end where he likes.
        && (
            m_ShownCharacter is { Driver.IsGrounded: false } && IsMovedAway(line, deltaTime)
            || m_WasCarriedPast && Vector3.Dot(m_Moved, line) <= STILL * line.Length()
        )
        && focus + line is var camera
        && !IsInAWall(camera)
        && Sees(body, focus, camera)
        && !IsBehindScenery(body, focus, camera);

    /// <summary>
    /// Whether the shown character, his legs taken by what he does, such as a ride down a cable, is carried away from the
    /// camera along the line. The patience waits for what stands in the line to pass, as it does when one walks past a
    /// post; but what he is carried away from stays in the line until the camera itself has passed it, and he cannot step
    /// out from before it. Riding off the high tower with the view turned some 45° from the way down, the gantry's near
    /// post stayed in the line, and the camera waited 0.93 m behind his head, its lens in the gantry's beam, for half a
    /// second before it eased back out.
    /// </summary>
    private bool IsCarriedAway(Vector3 line, float deltaTime) =>
        m_ShownCharacter is { Busy.AreLegsBusy: true } && IsMovedAway(line, deltaTime);

    /// <summary>Whether the focus moved away from the camera along the line in this frame faster than a carried body.</summary>
    private bool IsMovedAway(Vector3 line, float deltaTime) =>
        deltaTime > 0f && -Vector3.Dot(m_Moved, Vector3.Normalize(line)) > CARRIED_AWAY * deltaTime;

    /// <summary>
    /// In a shot of two fighters, comes round the body with the foe as far as he has gone round it beyond the side of
    /// the view, so that he is never seen from behind with the body beyond him. The turn holds while he stays within the
    /// sides, and goes back with him only as far as he goes past the other side. The swings round the scenery are then
    /// made from the view so turned.
    /// </summary>
    /// <returns>The degrees by which the view is turned now.</returns>
    private float KeepTheFoeAhead(Vector3 line)
    {
        bool isHeld = false;
        bool isBroughtBack = false;
        if (m_Ignore is [{ } shown, { } foe, ..] && (foe.Position - shown.Position).Horizontal() is var towards)
        {
            // A foe at the body's shoulder is looked over instead: so near, his bearing swings round with every step.
            Vector3 view = -line.Horizontal();
            isBroughtBack = IsBroughtBackAhead(shown.Position, line, towards);
            isHeld = towards.LengthSquared() <= m_FoeNearest * m_FoeNearest && !isBroughtBack;
            if (!isHeld && view.LengthSquared() > 1e-8f)
            {
                // From where the view is now, so that the turn runs no further ahead of it than the foe has gone.
                float ahead = Scalars.AngleBetween(Heading(view) + m_FoeTurn.Current, Heading(towards));
                m_FoeTurn.Target = m_FoeTurn.Current + ahead - Scalars.Clamp(ahead, -m_FoeAside, m_FoeAside);
            }
        }
        // Taken up again after the hold, the turn is eased towards a point that leads it by no more than the catch-up
        // rate times the smooth time, so that it comes no faster: dodged past the captain, who came out of the hold 1.6 m
        // behind the body on his other side, the view came back round some 100° after him, 54° of them within 0.15 s.
        // Once the rest of the turn is within that lead, it is eased as any other.
        float lead = m_FoeCatchUpRate * m_FoeTurnSmoothTime;
        float left = m_FoeTurn.Target - m_FoeTurn.Current;
        m_IsCatchingUp = isHeld || isBroughtBack || m_IsCatchingUp && MathF.Abs(left) > lead;
        float target = m_FoeTurn.Target;
        if (m_IsCatchingUp)
            m_FoeTurn.Target = m_FoeTurn.Current + Scalars.Clamp(left, -lead, lead);
        m_FoeTurn.Step(m_FoeTurnSmoothTime, FrameClock.RealDeltaTime);
        m_FoeTurn.Target = target;
        return m_FoeTurn.Current;
    }

    /// <summary>
    /// Whether the turn that keeps the foe ahead, held while he stands at the body's shoulder, comes round with him all
    /// the same, at no more than the catch-up rate: once the player's hand is off the view and the view so turned, before
    /// any swing, stands on the foe's side. While he drags it, the view goes where he turns it; let go of by the side
    /// gate's wall, with the foe within the reach of the hold, the view stayed behind the foe for 1.1 to 2.7 s after his
    /// drag. A swing that stands there is the swing's to take back: the turn after a foe who stood ahead of the view
    /// swung 180° round kept it on his side the longer. One who dodges or runs past the foe keeps the hold, whose
    /// catch-up after him is paced as it was.
    /// </summary>
    /// <param name="line">From the focus to the camera, before the turn.</param>
    /// <param name="towards">The way from the body to the foe, level.</param>
    private bool IsBroughtBackAhead(Vector3 body, Vector3 line, Vector3 towards) =>
        !m_IsTurnedByHand
        && m_IsStandingHisGround
        && towards.LengthSquared() <= m_FoeNearest * m_FoeNearest
        && m_Focus is { } focus
        && IsBehindTheFoe(body, focus + Swung(line, m_FoeTurn.Current));

    /// <summary>
    /// Notes whether, in a shot of one body, the view as the walls cut it short stands nearer than is comfortable before
    /// his face, looking back at him from below the steepest view. There the wall stands behind the camera, not in the
    /// line, and nothing that the patience waits for will pass: he faces the camera, and mostly comes at it. A fight's
    /// lock that drops, or is taken again, changes the shot, and the new one waited out the patience afresh where the
    /// one before had been crowded for seconds: in the courtyard, with the camera's back to the barracks' west face by
    /// the barrels or to the south wall, the lock dropped as he stepped back towards the camera, and it stood 1.1 to
    /// 1.5 m before his face, at a quarter of its line, for the whole patience and a little more.
    /// </summary>
    /// <param name="held">Where the camera stands on the line as the walls cut it short.</param>
    private void NoteHisFace(Vector3 body, Vector3 held, bool isCrowded)
    {
        if (!isCrowded || IsFight)
            m_CrowdedBefore = 0f;
        m_IsBeforeHisFace = isCrowded && !IsFight && IsBeforeHisFace(body, held, m_ComfortableDistance);
    }

    /// <summary>
    /// Seconds that count against the patience before his face from the shot before, which was crowded when it was left
    /// and whose view the new one has taken up; none elsewhere.
    /// </summary>
    private float WaitedBeforeHisFace => m_IsBeforeHisFace ? m_CrowdedBefore : 0f;

    /// <summary>
    /// Whether the camera goes at once to the view found for one whose face it stands before, from within half the
    /// comfortable distance of him: eased, a swing of 30° from there moved it half a metre in the 0.3 s in which he came
    /// at it. From further off it eases as ever; once a cut has taken it off his face, the next view found is eased to.
    /// </summary>
    /// <param name="held">Where the camera stands on the line as the walls cut it short.</param>
    private bool IsCutFromHisFace(Vector3 body, Vector3 held, (float Swing, float Lift)? needed) =>
        m_IsBeforeHisFace
        && needed is { } away
        && away != (m_Swing.Target, m_Lift.Target)
        && ((m_Placed ?? held) - body).Horizontal().Length() < TOO_NEAR * m_ComfortableDistance;

    /// <summary>
    /// Whether the camera so placed stands within the distance of the shown character, before his face, looking back at
    /// him from below the steepest view.
    /// </summary>
    private bool IsBeforeHisFace(Vector3 body, Vector3 camera, float within)
    {
        if (m_Shown is not { } shown)
            return false;
        Vector3 off = (camera - body).Horizontal();
        Vector3 facing = shown.Forward.Horizontal();
        return off.LengthSquared() < within * within
            && off.LengthSquared() > 1e-6f
            && facing.LengthSquared() > 1e-6f
            && Vector3.Dot(Vector3.Normalize(off), Vector3.Normalize(facing)) > FACING
            && Elevation(camera - body) < m_SteepestPitch;
    }

    private static float Heading(Vector3 line) => MathF.Atan2(line.X, line.Z) / Scalars.DEGREES_TO_RADIANS;

    /// <summary>The least lift, or else the least lowering when something hangs just over the focus, that shows the body.</summary>
    /// <param name="legs">Whether the lift must show the legs of the shown character too.</param>
    private (float, float)? FindLift(Vector3 body, Vector3 focus, Vector3 line, bool isTooNear, bool legs = false)
    {
        Vector3 axis = Vector3.Cross(line, Vectors.Up);
        if (axis.LengthSquared() <= 1e-8f)
            return null;

        float elevation = Elevation(line);
        float highest = Scalars.Clamp(m_SteepestPitch - elevation, 0f, m_MaxLift);

        // What hangs just over the head, such as a torch on a wall, is cleared by going lower, which comes second.
        float lowest = isTooNear ? Scalars.Clamp(m_SteepestPitch + elevation, 0f, m_MaxLift) : 0f;
        for (float lift = LIFT_STEP; lift <= MathF.Max(highest, lowest); lift += LIFT_STEP)
        {
            if (
                lift <= highest
                && Lifted(line, axis, lift) is var lifted
                && Shows(body, focus, lifted)
                && !(legs && IsLegsHidden(body, focus + lifted))
            )
                return (0f, lift);
            if (lift <= lowest && Shows(body, focus, Lifted(line, axis, -lift)))
                return (0f, -lift);
        }
        return null;
    }

    /// <summary>
    /// The least lift below the steepest view from which the whole of the body, feet to head, shows in the picture, from
    /// however near the camera stands there; none when the shot's own height shows it whole already. In a narrow alley
    /// with the player's back to a wall, the view at the shot's height stood a metre behind his head and showed only his
    /// head and shoulders, where one from higher shows all of him from further off; and a nearer view from the steepest
    /// pitch comes before a climb that looks straight down on him from over the wall.
    /// </summary>
    private (float, float)? FindWhole(Vector3 body, Vector3 focus, Vector3 line)
    {
        Vector3 axis = Vector3.Cross(line, Vectors.Up);
        if (axis.LengthSquared() <= 1e-8f)
            return null;

        float highest = Scalars.Clamp(m_SteepestPitch - Elevation(line), 0f, m_MaxLift);
        // The steps end on the highest lift itself, which against a wall behind him stands back most.
        for (float lift = 0f; lift >= 0f; lift = lift < highest ? MathF.Min(lift + LIFT_STEP, highest) : -1f)
        {
            Vector3 view = Lifted(line, axis, lift);
            Vector3 camera = focus + Vector3.Normalize(view) * Reach(focus, view);
            if (IsWholeInTheFrame(body, focus, camera) && !IsHidden(body, focus, camera))
                return lift > 0f ? (0f, lift) : null;
        }
        return null;
    }

    /// <summary>
    /// Whether the focus and the shot stand where they stood when the camera last looked for a view. A near climb is
    /// kept only while they do: nothing better has come into reach, and against a wall that nothing clears the camera
    /// does not look again in every frame.
    /// </summary>
    private bool IsWhereItClimbed(Vector3 focus, Vector3 line) =>
        Vector3.DistanceSquared(focus, m_ClimbedAt) < STILL * STILL
        && Vector3.DistanceSquared(line, m_ClimbedAlong) < STILL * STILL;

    /// <summary>
    /// The least lift of the view as it is swung now, up to the steepest climb, from which the body shows in the picture
    /// from a comfortable distance; failing that, the one that shows it from furthest off, if that is more than a head's
    /// length.
    /// </summary>
    private (float, float)? FindClimb(
        Vector3 body,
        Vector3 focus,
        Vector3 line,
        float swing,
        float comfortable,
        float nearest
    )
    {
        float steepest = m_SteepestClimb - Elevation(line);
        (float Lift, float Reach) furthest = (0f, nearest);
        // The steps end on the steepest climb itself, which against a high flat wall is the one that stands back most.
        for (
            float lift = MathF.Min(LIFT_STEP, steepest);
            lift > 0f;
            lift = lift < steepest ? MathF.Min(lift + LIFT_STEP, steepest) : 0f
        )
        {
            float reach = ClimbedReach(body, focus, line, swing, lift);
            if (reach >= comfortable)
            {
                // What only just clears is lost again at the player's next step.
                float spared = MathF.Min(lift + CLIMB_TO_SPARE, steepest);
                return (swing, ClimbedReach(body, focus, line, swing, spared) >= comfortable ? spared : lift);
            }
            if (reach >= furthest.Reach)
                furthest = (lift, reach);
        }
        return furthest.Lift > 0f ? (swing, furthest.Lift) : null;
    }

    /// <summary>
    /// For a fighter who stands his ground where no view within the fight's swing shows him, a level swing further
    /// round, to his other side, but never onto the foe's side; from nearer, past his shoulder, where he faces the foe.
    /// Not for one who is held where he is while he runs, into a wall or a crowd, whose run is held against the view's
    /// turn for as long as the stick is held: backed into the south wall from the east of the fire, the camera came round
    /// 115° to his other side, and the stick held as it was ran him 124° off the way it pointed on the screen.
    /// </summary>
    private (float, float)? FindRound(Vector3 body, Vector3 focus, Vector3 line, float comfortable, float turning) =>
        IsFight
        && m_HiddenFor > m_CharacterPatience
        && m_IsStandingHisGround
        && m_ShownCharacter is not { Motion.IsAskedToMove: true }
            ? FindSwing(body, focus, line, comfortable, turning, isWide: true, isLevel: true)
                ?? (
                    IsFoeAhead(body, line)
                        ? FindSwing(body, focus, line, TOO_NEAR * comfortable, turning, isWide: true, isLevel: true)
                        : null
                )
            : null;

    /// <summary>
    /// In a fight, while the player turns the view towards scenery that leaves the camera no view of him, the least swing
    /// that serves against his hand too: one that turns with it may find none, and the climb that follows looks down on
    /// the two fighters from over his head. By the wall at the side gate, the view dragged round towards the wall, the
    /// camera climbed and looked down on him at 79 to 86° for up to 1.4 s, where a swing back along the wall showed both.
    /// Like any swing, it eases against the hand only while the camera has lost him. None while the view holds still, as
    /// the swing with the hand is then the same.
    /// </summary>
    private (float, float)? FindSwingAgainstTheHand(
        Vector3 body,
        Vector3 focus,
        Vector3 line,
        float comfortable,
        float turning
    ) => IsFight && turning != 0f ? FindSwing(body, focus, line, comfortable, 0f) : null;

    /// <summary>
    /// Whether, in a fight, a swing against the hand or round the player to his other side serves where the climb is
    /// kept: chosen before it, they take its place once they serve, as the fighters step. With the view dragged towards
    /// the wall by the side gate, the climb taken while no swing served looked down on him at 84° for a second after a
    /// view from his other side had come to serve.
    /// </summary>
    private bool IsServedWithoutAClimb(Vector3 body, Vector3 focus, Vector3 line, float comfortable, float turning) =>
        IsFight
        && (
            FindSwingAgainstTheHand(body, focus, line, comfortable, turning) != null
            || FindRound(body, focus, line, comfortable, turning) != null
        );

    private bool Climbs(Vector3 body, Vector3 focus, Vector3 line, float swing, float lift, float nearest) =>
        ClimbedReach(body, focus, line, swing, lift) >= nearest;

    /// <summary>Metres from the focus at which the camera so climbed stands, or -1 when the body does not show from there.</summary>
    private float ClimbedReach(Vector3 body, Vector3 focus, Vector3 line, float swing, float lift)
    {
        Vector3 swung = Swung(line, swing);
        Vector3 axis = Vector3.Cross(swung, Vectors.Up);
        if (axis.LengthSquared() <= 1e-8f)
            return -1f;

        Vector3 view = Lifted(swung, axis, lift);
        float reach = Reach(focus, view);
        return IsHidden(body, focus, focus + Vector3.Normalize(view) * reach) ? -1f : reach;
    }

    /// <summary>
    /// The least swing, first to the side that the camera already swings to or that the shot turns to, with the least
    /// lift below the steepest view, from which the body shows and the camera stands at least a comfortable distance off.
    /// </summary>
    /// <param name="legs">Whether the swing must show the legs of the shown character too.</param>
    /// <param name="isWide">
    /// Whether the swing may go as wide as round one who stands crowded; in a fight, round to his other side.
    /// </param>
    /// <param name="isLevel">Whether only a swing at the shot's own height will do.</param>
    private (float, float)? FindSwing(
        Vector3 body,
        Vector3 focus,
        Vector3 line,
        float comfortable,
        float turning,
        bool isWide = false,
        bool legs = false,
        bool isLevel = false
    )
    {
        float side =
            m_Swing.Target != 0f ? MathF.Sign(m_Swing.Target)
            : turning != 0f ? MathF.Sign(turning)
            : 1f;
        float widest =
            IsFight ? (isWide ? ROUND_SWING : MathF.Max(m_MaxSwing, m_MaxFightSwing))
            : IsStandingCrowded || isWide ? MathF.Max(m_MaxSwing, STANDING_SWING)
            : m_MaxSwing;
        // A fight is read from the side: a swing along the wall at the shot's own height comes before a lifted one.
        if (
            (IsFight || isLevel)
            && FindSwing(body, focus, line, comfortable, turning, side, widest, 0f, legs) is { } level
        )
            return level;
        return isLevel ? null : FindSwing(body, focus, line, comfortable, turning, side, widest, m_MaxLift, legs);
    }

    private (float, float)? FindSwing(
        Vector3 body,
        Vector3 focus,
        Vector3 line,
        float comfortable,
        float turning,
        float side,
        float widest,
        float maxLift,
        bool legs
    )
    {
        for (float swing = LIFT_STEP; swing <= widest; swing += LIFT_STEP)
        {
            foreach (float way in (ReadOnlySpan<float>)[side, -side])
            {
                // While the view turns, a swing that lies the other way would never come round: it never eases against
                // the turn.
                if (!IsLostOutsideAFight && (way * swing - m_Swing.Current) * turning < 0f)
                    continue;

                Vector3 swung = Swung(line, way * swing);
                float highest = Scalars.Clamp(m_SteepestPitch - Elevation(swung), 0f, maxLift);
                // For a player who stands still, the steps end on the highest lift itself, which against a high wall is
                // the one that stands back most: without it, with his back to the wall, the climb over his head was kept
                // for as long as he stood there. While he moves, they stay on whole steps.
                float last =
                    m_StillFor > m_CharacterPatience
                        ? highest
                        : MathF.Floor(highest / SWUNG_LIFT_STEP) * SWUNG_LIFT_STEP;
                for (float lift = 0f; lift >= 0f; lift = lift < last ? MathF.Min(lift + SWUNG_LIFT_STEP, last) : -1f)
                {
                    if (Serves(body, focus, line, way * swing, lift, comfortable, legs))
                        return (way * swing, lift);
                }
            }
        }
        return null;
    }

    /// <summary>Whether the body shows from the view so swung and lifted, from at least a comfortable distance.</summary>
    private bool Serves(
        Vector3 body,
        Vector3 focus,
        Vector3 line,
        float swing,
        float lift,
        float comfortable,
        bool legs = false
    )
    {
        Vector3 camera = Placed(focus, line, swing, lift);
        return Vector3.Distance(camera, focus) >= comfortable
            && !IsBehindTheFoe(body, camera)
            && !IsHidden(body, focus, camera)
            && !(legs && IsLegsHidden(body, camera));
    }

    /// <summary>Where the camera stands with the view so swung and lifted, short of a wall.</summary>
    private Vector3 Placed(Vector3 focus, Vector3 line, float swing, float lift)
    {
        Vector3 swung = Swung(line, swing);
        Vector3 view = Lifted(swung, Vector3.Cross(swung, Vectors.Up), lift);
        return focus + Vector3.Normalize(view) * Reach(focus, view);
    }

    /// <summary>
    /// Whether a shot of two fighters, from the camera so placed, stands on the foe's side of the body: the foe then
    /// stands between them, or beside the line, and forward on the keys leads away from him. With the player's back to
    /// the barracks and the foe off his shoulder, the swing to the side that it already swung to stood there for 1.1 s
    /// where the way along the wall to the other side showed the foe before him. A foe at his shoulder counts too: the
    /// camera does not come round with one so near, but it chooses no view on his side either; pressed by four guards
    /// between the rail and the tent, the view it took stood behind the foe a metre off his shoulder for 1.4 s.
    /// </summary>
    private bool IsBehindTheFoe(Vector3 body, Vector3 camera) =>
        m_Ignore is [_, { } foe, ..]
        && (foe.Position - body).Horizontal() is var towards
        && towards.LengthSquared() > 0f
        && Vectors.Angle((camera - body).Horizontal(), towards) < 180f - 2f * m_FoeAside;

    /// <summary>
    /// Whether the view lifted so far looks down on the body's chest more steeply than the steepest view. The lift is
    /// bounded from the focus, which in a shot of two fighters lies between them, further off than his chest: from there
    /// a lift of 30° in the duel looked down on him at 59°.
    /// </summary>
    private bool IsSteeperThanTheSteepest(Vector3 body, Vector3 focus, Vector3 line, float lift)
    {
        Vector3 view = Lifted(line, Vector3.Cross(line, Vectors.Up), lift);
        Vector3 camera = focus + Vector3.Normalize(view) * Reach(focus, view);
        return lift > 0f && Elevation(camera - Seen(body, focus)) > m_SteepestPitch;
    }

    /// <summary>
    /// Whether a shot of two fighters faces the foe, who stands within the way that he may go round the body before the
    /// camera comes round with him.
    /// </summary>
    private bool IsFoeAhead(Vector3 body, Vector3 line) =>
        m_Ignore is [_, { } foe, ..]
        && (foe.Position - body).Horizontal() is var towards
        && towards.LengthSquared() > 0f
        && Vectors.Angle(-line.Horizontal(), towards) < m_FoeAside;

    private static Vector3 Swung(Vector3 line, float degrees) =>
        degrees == 0f
            ? line
            : Quaternion.CreateFromAxisAngle(Vectors.Up, degrees * Scalars.DEGREES_TO_RADIANS).Rotate(line);

    /// <summary>
    /// Eases the swing towards its target, quicker where it comes over to the other side, but never against the way in
    /// which the shot itself turns, which is the player's own hand on the view, unless he is lost, in a fight too: the
    /// lock's shot turns as the foe goes round, and held so by the wall by the side gate, the swing kept the camera at the
    /// focus, its lens in his hips, for a second; nor in a fight while the swing on its way stands on the foe's side.
    /// </summary>
    private void Swing(float turning, float deltaTime)
    {
        float before = m_Swing.Current;
        bool isCrossing = !IsFight && m_Swing.Current * m_Swing.Target < 0f;
        bool isHurried = isCrossing || IsSwungOntoTheFoesSide && MathF.Abs(m_Swing.Current) > m_MaxFightSwing;
        float after = m_Swing.Step(m_SwingSmoothTime * Hurry * (isHurried ? CROSSING_HURRY : 1f), deltaTime);
        if (turning != 0f && (after - before) * turning < 0f && !m_IsLost && !IsSwungOntoTheFoesSide)
            m_Swing.Current = before;
    }

    /// <summary>
    /// Whether a fight's swing, kept as the fighters step, has come to stand on the foe's side of the body, where no swing
    /// is chosen, on its way to the one chosen. The turn that keeps the foe ahead keeps him within the sides of the view
    /// before the swing, not of the view swung: by the side gate's wall a swing of 60 to 70°, held against the lock's own
    /// turn, which counts as the shot's, showed him from behind the foe for 1.1 to 1.3 s, and that turn no longer holds
    /// it there. A swing wider than along the wall, round to his other side, eases back past the foe's side in half its
    /// time: at its own pace it stood there for up to 1.65 s. A narrower one keeps its pace, as a view brought round
    /// quicker among the ale barrels stood behind the foe for a second.
    /// </summary>
    private bool IsSwungOntoTheFoesSide => m_IsOnTheFoesSide && m_Swing.Current != m_Swing.Target;

    /// <summary>
    /// Degrees a second by which the shot's own heading turns; 0 while it holds still. Read from the way the shot faces,
    /// not from the line between it and the focus: a shot that trails a player who runs sideways swings round the focus
    /// by its lag alone, and as he slid along the tent it seemed to turn one way and the other, which held back every
    /// swing that lay the other way.
    /// </summary>
    private float Turning(Vector3 forward)
    {
        float? heading =
            forward.Horizontal().LengthSquared() > 1e-8f
                ? MathF.Atan2(forward.X, forward.Z) / Scalars.DEGREES_TO_RADIANS
                : null;
        float deltaTime = FrameClock.RealDeltaTime;
        float turned = m_LastHeading is { } last && heading is { } now ? Scalars.AngleBetween(last, now) : 0f;
        m_LastHeading = heading;
        return deltaTime > 0f && MathF.Abs(turned) > TURNING * deltaTime ? turned / deltaTime : 0f;
    }

    private static float Elevation(Vector3 line) =>
        MathF.Asin(Scalars.Clamp(line.Y / line.Length(), -1f, 1f)) / Scalars.DEGREES_TO_RADIANS;

    /// <summary>A height that a wall would cut short brings the camera closer, which shows no more.</summary>
    private bool Shows(Vector3 body, Vector3 focus, Vector3 line) =>
        !IsHidden(body, focus, focus + line) && !IsWalled(focus, line);

    private static Vector3 Lifted(Vector3 line, Vector3 axis, float degrees) =>
        degrees == 0f
            ? line
            : Quaternion
                .CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Scalars.DEGREES_TO_RADIANS)
                .Rotate(line);

    /// <summary>
    /// The focus, or, where it lies beyond a wall seen from the body that the shot shows at its height, the point short
    /// of the wall: the lock-on's focus lies between the fighters, and with a cart's corner between them it lay inside
    /// the cart, from where no sweep meets the cart and the camera stood inside its load.
    /// </summary>
    private Vector3 Open(Vector3 focus)
    {
        if (m_Ignore is not [{ } shown, ..])
            return focus;
        Vector3 from = shown.Position with { Y = focus.Y };
        Vector3 line = focus - from;
        float length = line.Length();
        float radius = NEAREST_ROOM + ROOM_TO_SPARE;
        return
            length > radius
            && Physics.SweepSphere(from, radius, line, length, out PhysicsHit hit, m_Layers, accepts: Blocks)
            ? from + line * (hit.Distance / length)
            : focus;
    }

    /// <summary>Whether a wall lies within the least room that the camera needs of the point.</summary>
    private bool IsInAWall(Vector3 point)
    {
        int count = Physics.FindInSphere(point, NEAREST_ROOM, m_Near, m_Layers);
        for (int i = 0; i < count; i++)
        {
            if (IsObstacle(m_Near[i]))
                return true;
        }
        return false;
    }

    /// <summary>Metres from the focus at which the camera meets a wall along the line; its whole length when none.</summary>
    private float Reach(Vector3 focus, Vector3 line)
    {
        float length = line.Length();
        return Physics.SweepSphere(focus, m_Room, line, length, out PhysicsHit hit, m_Layers, accepts: Blocks)
            ? hit.Distance
            : length;
    }

    private bool IsWalled(Vector3 focus, Vector3 line) =>
        Physics.SweepSphere(focus, m_Room, line, line.Length(), out _, m_Layers, accepts: Blocks);

    /// <summary>
    /// The camera's own room, or, where the focus stands closer than that to a wall, such as a player's head under the
    /// eave of a tent, what there is there, down to what the near plane needs: a sweep that started against the wall would
    /// never leave the head.
    /// </summary>
    private float RoomAt(Vector3 focus)
    {
        float room = m_Radius;
        int count = Physics.FindInSphere(focus, m_Radius + ROOM_TO_SPARE, m_Near, m_Layers);
        for (int i = 0; i < count; i++)
        {
            if (IsObstacle(m_Near[i]))
                room = MathF.Min(room, RoomFrom(m_Near[i], focus));
        }
        return MathF.Max(room, NEAREST_ROOM);
    }

    /// <summary>Metres of room that the collider leaves at the focus, short of it by what a sweep starts clear of.</summary>
    private static float RoomFrom(Collider collider, Vector3 focus) =>
        Vector3.Distance(collider.Shape.ClosestPoint(focus), focus) - ROOM_TO_SPARE;

    /// <summary>Whether something hides the body from a camera that looks at the focus, or it lies out of the picture.</summary>
    private bool IsHidden(Vector3 body, Vector3 focus, Vector3 camera) =>
        !Sees(body, focus, camera) || IsOutOfSight(body, camera);

    /// <summary>Whether something hides the knees of the shown character from the camera; never for a body that is no character.</summary>
    private bool IsLegsHidden(Vector3 body, Vector3 camera) =>
        m_ShownCharacter is { Motion: var motion } && IsOutOfSight(body - Vectors.Up * (motion.Height * KNEES), camera);

    /// <summary>
    /// Whether what stands first between the knees of the shown character and the camera, along a thin line, is lower
    /// than his chest, such as a post beside him: not the side of a cart that he stands against, which a view past its
    /// edge shows them beside.
    /// </summary>
    private bool IsLegsHiddenByLow(Vector3 body, Vector3 focus, Vector3 camera) =>
        m_ShownCharacter is { Motion: var motion }
        && body - Vectors.Up * (motion.Height * KNEES) is var knees
        && Physics.SweepSphere(
            knees,
            HELD_SIGHT_RADIUS,
            camera - knees,
            Vector3.Distance(camera, knees),
            out PhysicsHit hit,
            m_Layers,
            accepts: HidesBody
        )
        && hit.Collider.Shape.Max.Y < Seen(body, focus).Y;

    /// <summary>
    /// Whether something stands between the point and the camera: scenery or a character, or what another character
    /// holds, such as a guard's shield, which stops no sight ray but hides the player as he does. A guard who stood
    /// with his shield before the player's chest hid him for 1.4 s, the camera seeing past the guard himself.
    /// </summary>
    private bool IsOutOfSight(Vector3 point, Vector3 camera) =>
        Physics.SweepSphere(
            point,
            m_SightRadius,
            camera - point,
            Vector3.Distance(camera, point),
            out _,
            m_Layers,
            accepts: HidesBody
        )
        || Physics.SweepSphere(
            point,
            HELD_SIGHT_RADIUS,
            camera - point,
            Vector3.Distance(camera, point),
            out _,
            LayerMask.Of(Layers.IGNORE_RAYS),
            TriggerRule.Include,
            HeldHidesBody
        );

    private Predicate<Collider> HeldHidesBody => field ??= collider => IsOfCharacter(collider) && HidesBody(collider);

    /// <summary>
    /// Whether the body shows in the picture of a camera that looks at the focus, from outside it. The lock-on's focus
    /// lies ahead of the player, so the line from it to the camera runs through him, and a wall close behind him brought
    /// the lens into his hood: a camera there shows him cut open, as good as lost.
    /// </summary>
    private bool Sees(Vector3 body, Vector3 focus, Vector3 camera) =>
        IsInTheFrame(body, focus, camera) && FindFigure(camera, NEAREST_ROOM, isOwn: true) == null;

    /// <summary>
    /// Whether scenery stands between the camera and the body's chest. In a shot of two fighters the focus lies between
    /// them, so the reach, which keeps the line from the focus clear, does not keep the body in sight: with the player's
    /// back to the west stores a crate stood between him and the camera while the line to the focus passed beside it, and
    /// the camera waited out its patience, which is for characters who walk through the view, before it swung.
    /// </summary>
    private bool IsBehindScenery(Vector3 body, Vector3 focus, Vector3 camera) =>
        Physics.SweepSphere(
            Seen(body, focus),
            m_SightRadius,
            camera - Seen(body, focus),
            Vector3.Distance(camera, Seen(body, focus)),
            out _,
            m_Layers,
            accepts: IsObstacle
        );

    /// <summary>Whether the point, at the offset from a camera so turned, lies within its picture.</summary>
    private bool IsInThePicture(Vector3 seen, Quaternion rotation)
    {
        float ahead = Vector3.Dot(seen, rotation.Rotate(Vectors.Forward));
        return ahead > 0f
            && MathF.Abs(Vector3.Dot(seen, rotation.Rotate(Vectors.Right))) <= ahead * m_Frame.X
            && MathF.Abs(Vector3.Dot(seen, rotation.Rotate(Vectors.Up))) <= ahead * m_Frame.Y;
    }

    /// <summary>Whether the body shows in the picture of a camera that looks at the focus with its sides level.</summary>
    private bool IsInTheFrame(Vector3 body, Vector3 focus, Vector3 camera) =>
        IsPointInTheFrame(Seen(body, focus), focus, camera);

    /// <summary>Whether the whole of the body, feet to head, shows in the picture of a camera that looks at the focus.</summary>
    private bool IsWholeInTheFrame(Vector3 body, Vector3 focus, Vector3 camera)
    {
        (Vector3 centre, Vector3 half) = Figure(body, focus);
        for (int i = 0; i < 8; i++)
        {
            if (!IsPointInTheFrame(Corner(centre, half, i), focus, camera))
                return false;
        }
        return true;
    }

    private bool IsPointInTheFrame(Vector3 point, Vector3 focus, Vector3 camera)
    {
        Vector3 forward = focus - camera;
        Vector3 right = Vector3.Cross(Vectors.Up, forward);
        if (forward.LengthSquared() <= 1e-8f || right.LengthSquared() <= 1e-8f)
            return false;

        forward = Vector3.Normalize(forward);
        right = Vector3.Normalize(right);
        Vector3 seen = point - camera;
        float ahead = Vector3.Dot(seen, forward);
        return ahead > 0f
            && MathF.Abs(Vector3.Dot(seen, right)) <= ahead * m_Frame.X
            && MathF.Abs(Vector3.Dot(seen, Vector3.Cross(forward, right))) <= ahead * m_Frame.Y;
    }

    /// <summary>
    /// The point of the body that must show: a character's chest, a fifth of his height over his middle; for a body
    /// that is no character, the point two fifths of the way from it to the focus. Not a point towards the focus for a
    /// character: the lock-on's focus lies between the fighters, at their middles, and such a point lay at the waist,
    /// half a metre in front of the player, in the picture while his chest was out of it.
    /// </summary>
    private Vector3 Seen(Vector3 body, Vector3 focus) =>
        m_ShownCharacter is { Motion: var motion }
            ? body + Vectors.Up * (motion.Height * CHEST)
            : Vector3.Lerp(body, focus, 0.4f);

    // A camera that jumped in for every passer-by would never rest.
    private bool IsObstacle(Collider collider) => !IsIgnored(collider) && !IsOfCharacter(collider);

    /// <summary>
    /// The one who is looked over may be the foe whom the shot was told to pay no heed as a wall; nothing that the shot
    /// ignores hides the body but him.
    /// </summary>
    private bool IsInTheWayOfTheBody(Collider collider) =>
        IsOfCharacter(collider) ? m_Shown == null || !collider.Transform.IsAtOrBelow(m_Shown) : !IsIgnored(collider);

    private static bool IsOfCharacter(Collider collider) => collider.SceneObject.GetInParents<Character>() != null;

    private bool IsIgnored(Collider collider)
    {
        foreach (Transform? ignored in m_Ignore)
        {
            if (ignored != null && collider.Transform.IsAtOrBelow(ignored))
                return true;
        }
        return false;
    }
}
