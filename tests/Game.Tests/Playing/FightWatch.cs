using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.GameTests;

/// <summary>
/// Watches, frame by frame, what the player is shown of a fight he is in, and keeps the worst of each fault with the
/// move he was making: the lens in anything drawn, his own figure too, his chest hidden or out of the picture, scenery nearer than him over
/// much of the picture, a view steeper than the climb that shows him needs, and a lock-on view from behind the foe.
/// </summary>
public sealed class FightWatch(TestWorld world, params Character[] foes)
{
    /// <summary>Seconds for which the player may be out of sight while the view swings past something.</summary>
    public const double A_MOMENT = 0.25;

    /// <summary>
    /// Seconds for which the player may be out of the picture in a fight, where the camera, brought in by something low
    /// at its back, waits as long before it climbs.
    /// </summary>
    public const double A_LOST_MOMENT = 0.4;

    /// <summary>Seconds for which a foe may stand in front of him before the camera looks over.</summary>
    public const double A_FOES_MOMENT = 0.6;

    /// <summary>Seconds in which the lock-on's own shot blends in from the view before it, which may look down steeply.</summary>
    public const double A_CHANGE_OF_SHOT = 0.65;

    /// <summary>Seconds in which the camera comes round with a foe who goes round the player.</summary>
    public const double A_TURNS_MOMENT = 1;

    /// <summary>
    /// The share of the picture that scenery nearer than the player may cover, in front of him or his foe or across
    /// them; a wall that lies wholly to one side of both, before neither, is counted apart.
    /// </summary>
    public const float MOST_COVERED = 0.45f;

    /// <summary>
    /// The share of the picture that scenery nearer than the player may cover together with a wall alongside the
    /// fighters, which is counted apart: the view along a tall wall half a metre from his body covers 42 to 49 % of the
    /// picture with the wall alone, from behind him or from a little out from the wall, and no camera that keeps him
    /// and his foe in it does much better.
    /// </summary>
    public const float MOST_WALLED_IN = 0.6f;

    /// <summary>
    /// Degrees below the horizon, from his chest, beyond which the lock-on view never needs to look in a fight in the
    /// open. Without a lock the camera may climb where the player presses his back to a wall, as anywhere else.
    /// </summary>
    public const float STEEPEST = 56f;

    /// <summary>
    /// Degrees round the player from the foe within which the camera stands on the foe's side of him. A view steeper
    /// than the steepest shows the two from above, and is a fault of its own.
    /// </summary>
    public const float BEHIND_THE_FOE = 60f;

    private readonly DrawnSolids m_Scenery = DrawnSolids.Scenery();
    private readonly Dictionary<string, Span> m_Spans = [];
    private readonly List<string> m_Lensed = [];

    public string Move { get; set; } = "";

    /// <summary>Whether the frames now count: the fight is watched only where it is meant to be fought.</summary>
    public Func<bool> Counts { get; init; } = () => true;

    private static Character Player => Character.Player!;

    /// <summary>The longest time for which the fault lasted, and where it was at its end.</summary>
    public (double Seconds, string At) Longest(string fault) =>
        m_Spans.TryGetValue(fault, out Span? span) ? (span.Longest, span.LongestAt) : (0, "");

    public IReadOnlyList<string> Lensed => m_Lensed;

    /// <summary>Notes the frame just stepped.</summary>
    public void Look()
    {
        if (!Counts())
            return;
        Transform camera = Camera.Main!.Transform;
        Vector3 chest = ChestOf(Player);
        Character[] standing = [.. foes.Where(foe => !foe.IsDead && foe.SceneObject.IsActive)];
        DrawnSolids figures = DrawnSolids.FiguresOf(standing);
        string where = $"{Move}, {world.Time.Seconds:0.00} s, camera {camera.Position:0.0}, player {Player.Feet:0.0}";

        DrawnSolids own = DrawnSolids.FiguresOf([Player]);
        if (
            (Picture.FindInTheLens(m_Scenery) ?? Picture.FindInTheLens(figures) ?? Picture.FindInTheLens(own))
                is { } lensed
            && m_Lensed.Count < 5
        )
            m_Lensed.Add($"{where}: the lens lies in {lensed.Name}");

        SceneObject? wall = m_Scenery.FindBetween(camera.Position, chest);
        Note("hidden by scenery", wall != null, $"{where}: {wall?.Name}");
        // A foe's shield that reaches into the player's own figure lies behind what is seen of him.
        SceneObject? figure =
            figures.FindFirst(camera.Position, chest) is var (part, along)
            && !(own.FindFirst(camera.Position, chest)?.Along < along)
                ? part
                : null;
        Note("hidden by a foe", figure != null, $"{where}: {figure?.GetInParents<Character>()?.SceneObject.Name}");
        Note("out of the picture", !Picture.Shows(chest), where);
        (float share, SceneObject? most, float alongside) = Picture.Covered(
            m_Scenery,
            chest,
            Player.Feet.Y + 0.3f,
            [.. ((Character[])[Player, .. HisFoe(standing)]).Select(fighter => (fighter.Feet, fighter.Motion.Height))]
        );
        Note("covered", share > MOST_COVERED, $"{where}: {share:P0}, most of it {most?.Name}");
        Note("walled in", share + alongside > MOST_WALLED_IN, $"{where}: {share:P0}, and {alongside:P0} alongside");

        bool isLockedOn = Camera.Main.SceneObject.Get<ShotCamera>()!.CurrentShot?.ShotType is ShotTypeSoftLock;
        Vector3 line = camera.Position - chest;
        float pitch = MathF.Asin(line.Y / line.Length()) / Scalars.DEGREES_TO_RADIANS;
        Note("steep", isLockedOn && pitch > STEEPEST, $"{where}: {pitch:0.0}°");

        bool isBehind =
            isLockedOn
            && pitch <= STEEPEST
            && Player.Combat.Targets.Primary is { } target
            && Vectors.Angle(
                (camera.Position - Player.Feet).Horizontal(),
                (target.Transform.Position - Player.Feet).Horizontal()
            ) < BEHIND_THE_FOE;
        Note("behind the foe", isBehind, $"{where}: {Player.Combat.Targets.Primary?.Name}");
    }

    /// <summary>Every fault that lasted longer than it may, or none.</summary>
    public string Faults()
    {
        List<string> faults = [.. m_Lensed];
        foreach (
            (string fault, double limit) in (ReadOnlySpan<(string, double)>)
                [
                    ("hidden by scenery", A_MOMENT),
                    ("out of the picture", A_LOST_MOMENT),
                    ("covered", A_MOMENT),
                    ("walled in", A_MOMENT),
                    ("hidden by a foe", A_FOES_MOMENT),
                    ("behind the foe", A_TURNS_MOMENT),
                    ("steep", A_CHANGE_OF_SHOT),
                ]
        )
        {
            if (Longest(fault) is var (seconds, at) && seconds > limit)
                faults.Add($"{fault} for {seconds:0.00} s, until {at}");
        }
        return string.Join('\n', faults);
    }

    /// <summary>The foe whom he has locked on to, or, with no lock, the nearest.</summary>
    private static IEnumerable<Character> HisFoe(Character[] standing) =>
        standing
            .Where(foe => foe.SceneObject == Player.Combat.Targets.Primary)
            .DefaultIfEmpty(standing.MinBy(foe => Vector3.Distance(foe.Feet, Player.Feet)))
            .OfType<Character>()
            .Take(1);

    public static Vector3 ChestOf(Character character) =>
        character.Transform.Position + Vectors.Up * (character.Motion.Height * 0.2f);

    private void Note(string fault, bool isSeen, string at)
    {
        if (!m_Spans.TryGetValue(fault, out Span? span))
            m_Spans[fault] = span = new Span();
        span.Current = isSeen ? span.Current + world.FrameTime : 0;
        if (span.Current > span.Longest)
            (span.Longest, span.LongestAt) = (span.Current, at);
    }

    private sealed class Span
    {
        public double Current;
        public double Longest;
        public string LongestAt = "";
    }
}
