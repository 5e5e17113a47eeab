/*
 * Turns a seed into a stream of moves for a running game. In each frame Play lets Improvise and
 * Wander put moves into m_Later, yields those that are due, and closes with one Frame move.
 * Improvise presses, tilts, drags and scrolls, with Hold and Drag also planning the later frames;
 * Wander moves the player. Every choice comes from m_Random, but many also depend on what is in
 * the scene at that moment, so the same moves come out only if the game answers the same way.
 */
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.Faults;

/// <summary>Makes up moves. It looks at the game as it goes, to hit widgets and find company more often than blind chance would.</summary>
public sealed class Monkey(int seed)
{
    private const int FINGERS = 4;

    /// <summary>
    /// GetValues sorts by value, so this leaves out the lowest one.
    /// </summary>
    private static readonly KeyboardKey[] s_AllKeys = [.. Enum.GetValues<KeyboardKey>().Skip(1)];

    /// <summary>
    /// Repeats are weights: F is 3 of the 19 entries, W and J are 2 each.
    /// </summary>
    private static readonly KeyboardKey[] s_UsualKeys =
    [
        .. "W W A S D F F F J J K L Q E R C Space LeftShift Enter".Split(' ').Select(Enum.Parse<KeyboardKey>),
    ];

    /// <summary>
    /// The order matters: Improvise returns to one of the first three after a resize, so that the
    /// tiny sizes do not last.
    /// </summary>
    private static readonly Vector2[] s_Sizes =
    [
        new(1280, 720),
        new(720, 1280),
        new(3840, 1080),
        new(320, 240),
        new(1, 1),
    ];

    private readonly Random m_Random = new(seed);

    /// <summary>The moves that let go of what is held, each with the frame that it is due in.</summary>
    private readonly List<(int Frame, Move Move)> m_Later = [];

    private KeyboardKey[] m_Keys = [];
    /// <summary>
    /// Runs on from one Play to the next, as the frames in m_Later are counted on the same scale.
    /// </summary>
    private int m_Frame;
    private float m_Pace = 1f / 60;

    /// <summary>
    /// When false, the rolls 388 and 389 match no case and do nothing.
    /// </summary>
    public bool LeavesScene { get; init; } = true;

    /// <summary>Each move has to be made before the next is asked for. At the end, nothing is held.</summary>
    public IEnumerable<Move> Play(int frames)
    {
        // A monkey that always does everything only ever mashes. Each bout has its own temper and its own few keys.
        int framesBetweenMoves = m_Random.Pick([3, 4, 12, 40]);
        // Draws 3 to 19 keys with replacement, so a key drawn twice is pressed more often.
        m_Keys = m_Random.GetItems(s_UsualKeys, m_Random.Next(3, 20));
        // Past the end nothing new is planned, but frames go on until m_Later is empty. The
        // longest plan reaches 59 frames ahead, so at most 59 frames are added.
        for (int end = m_Frame + frames; m_Frame < end || m_Later.Count > 0; m_Frame++)
        {
            // With n frames between moves this plans 1/(n - 1) moves a frame on average: one in
            // two frames for 3, one in 39 for 40. A value of 1 would never leave the loop.
            while (m_Frame < end && m_Random.Next(framesBetweenMoves) == 0)
                Improvise();
            if (m_Frame < end && m_Random.Next(80) == 0)
                Wander();
            // Runs after the planning, so moves planned for 0 frames ahead are still caught. They
            // come out in the order they were added, which puts a press before its own release in
            // the same frame.
            foreach (var due in m_Later.FindAll(later => later.Frame == m_Frame))
                yield return due.Move;
            m_Later.RemoveAll(later => later.Frame == m_Frame);

            // Stretches of one frame rate, with a stray frame now and then.
            if (m_Random.Next(100) == 0)
                m_Pace = AnyFrameTime();
            yield return new Move(MoveKind.Frame, X: m_Random.Next(20) == 0 ? AnyFrameTime() : m_Pace);
        }
    }

    /// <summary>From 1 ms to 250 ms, both ends included.</summary>
    private float AnyFrameTime() => 0.001f * MathF.Pow(250, Math.Clamp(Between(-0.1f, 1.1f), 0, 1));

    private float Between(float least, float most) => least + (most - least) * m_Random.NextSingle();

    private Vector2 AnyTilt() => new(Between(-1, 1), Between(-1, 1));

    private void Improvise()
    {
        // The gaps between the limits are the weights: keys of the bout get 150 of 390 rolls,
        // touches 75, a scene change 2.
        switch (m_Random.Next(390))
        {
            case < 150:
                Hold(new Move(MoveKind.Key, (int)m_Random.Pick(m_Keys), 1));
                break;
            case < 190:
                Hold(new Move(MoveKind.Key, (int)m_Random.Pick(s_AllKeys), 1));
                break;
            case < 220:
                Hold(new Move(MoveKind.GamepadButton, (int)m_Random.Pick(Enum.GetValues<GamepadButtonCode>()), 1));
                break;
            case < 255:
                // Integer division gives 0, 0 or 1, so the left stick is taken twice as often as
                // the right.
                Hold(new Move(MoveKind.Stick, m_Random.Next(3) / 2, AnyTilt()));
                break;
            case < 295:
                // The pointer's moves are added first, so it is in place before the button goes
                // down. Drag and button draw separate durations, so either may end first.
                Drag(MoveKind.MouseMove, 0);
                Hold(new Move(MoveKind.MouseButton, m_Random.Next(5) / 2, 1));
                break;
            case < 370:
                int finger = m_Random.Next(FINGERS);
                Move end = new(m_Random.Next(8) == 0 ? MoveKind.FingerCancel : MoveKind.FingerLift, finger);
                // Drag runs before After, so the lift falls in the drag's last frame, behind its
                // last move.
                After(Drag(MoveKind.Finger, finger), end);
                break;
            case < 378:
                After(0, new Move(MoveKind.Scroll, 0, AnyTilt() * 5));
                break;
            case < 381:
                After(0, new Move(MoveKind.Resize, 0, m_Random.Pick(s_Sizes)));
                After(m_Random.Next(60), new Move(MoveKind.Resize, 0, m_Random.Pick(s_Sizes[..3])));
                break;
            case < 383:
                After(0, new Move(MoveKind.Focus));
                After(AnyDuration(), new Move(MoveKind.Focus, X: 1));
                break;
            case < 385:
                Hold(new Move(MoveKind.Background, X: 1));
                break;
            case < 388:
                Hold(new Move(MoveKind.Key, (int)KeyboardKey.Escape, 1));
                break;
            case 388 or 389 when LeavesScene:
                string scene = m_Random.Next(2) == 0 ? Scenes.CurrentPath : m_Random.Pick(GameContent.Scenes);
                After(0, new Move(MoveKind.LoadScene, Scene: scene));
                break;
        }
    }

    /// <summary>
    /// The frames must not be negative: a move due in a past frame would never be played, and Play
    /// would never end.
    /// </summary>
    private void After(int frames, Move move) => m_Later.Add((m_Frame + frames, move));

    /// <summary>
    /// Half the draws give 0 to 3 frames, the other half 0 to 59, so short taps are common.
    /// </summary>
    private int AnyDuration() => m_Random.Next(2) == 0 ? m_Random.Next(4) : m_Random.Next(60);

    private void Hold(Move move)
    {
        After(0, move);
        // Zeroed X and Y mean off for a key or button and centred for a stick.
        After(AnyDuration(), move with { X = 0, Y = 0 });
    }

    /// <returns>The frames that the drag lasts.</returns>
    private int Drag(MoveKind pointer, int code)
    {
        List<UiRect> rects =
            m_Random.Next(2) == 0
                ? [.. Scenes.FindAll<UiWidget>().Select(widget => widget.SceneObject.Get<UiRect>()!)]
                : Scenes.FindAll<UiRect>();
        // Reaches 5% beyond each edge, to try points off the screen as well.
        Vector2 point = Screen.Size * new Vector2(Between(-0.05f, 1.05f), Between(-0.05f, 1.05f));
        if (rects.Count > 0 && m_Random.Next(3) > 0 && m_Random.Pick(rects) is var rect)
        {
            // A rect under any other canvas is not aimed at, and the random point stands.
            if (Canvas.Above(rect.Transform) is { Root.Mode: CanvasMode.Overlay })
                point = rect.LocalToScreen(rect.Bounds.Center, null);
        }

        int frames = AnyDuration();
        Vector2 step = AnyTilt() * m_Random.Pick([0, 5, 50]);
        // Both ends count, so a drag of 0 frames still makes the one move that puts a finger down.
        for (int i = 0; i <= frames; i++)
            After(i, new Move(pointer, code, point + step * i));
        return frames;
    }

    /// <summary>Puts the player down where somebody stands or a trigger waits, since chance alone would never get far.</summary>
    private void Wander()
    {
        // Leaves a player alone who cannot act, is busy or is on a traversal.
        if (
            Character.Player is not { CanAct: true, Busy.IsAnyBusy: false } player
            || TraversalStance.Of(player).Traverse != null
        )
            return;
        Vector3[] places =
        [
            .. Scenes.FindAll<Character>().Select(character => character.Position),
            .. Scenes
                .FindAll<Collider>()
                .Where(collider => collider.IsTrigger)
                .Select(collider => collider.Transform.PointToWorld(collider.Center)),
        ];
        Vector3 place = m_Random.Pick(places);
        Vector2 tilt = AnyTilt();
        Vector3 aside = new(tilt.X, 0, tilt.Y);
        // The way aside must be clear for 2 m, and there must be floor within 3 m below the new
        // spot, or the player would land behind a wall or over a drop.
        if (
            Physics.CastRay(place, aside.Normalized(), 2, out _, LayerMask.Everything)
            || !Physics.CastRay(place + aside, Vectors.Down, 3, out PhysicsHit floor, LayerMask.Default)
        )
            return;
        Vector3 feet = floor.Point;
        Vector3 knees = feet + Vectors.Up * 0.5f;
        // The capsule spans 0.05 to 1.95 m above the floor point, so a level floor does not count
        // as an obstacle. One slot is enough, as any hit rules the spot out.
        if (Physics.FindInCapsule(knees, knees + Vectors.Up, 0.45f, new Collider[1], LayerMask.Everything) > 0)
            return;
        After(0, new Move(MoveKind.Teleport, 0, feet.X, feet.Y, feet.Z));
        // The key waits five frames, so the game has stepped at the new place before it is
        // pressed.
        After(5, new Move(MoveKind.Key, (int)KeyboardKey.F, 1));
        After(6, new Move(MoveKind.Key, (int)KeyboardKey.F));
    }
}
