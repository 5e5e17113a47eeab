using Zorvane.Runtime.Perception;
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.GameTests;

/// <summary>Finds the way through The Keep. It reads the world to decide, and acts only through the controls.</summary>
public sealed class KeepWalker(TestWorld world, ControlScheme controls)
{
    private static readonly Vector3[] s_DarkWay =
    [
        new(-13, 0, 2),
        new(-13.5f, 0, 24),
        new(-11, 0, 26),
        new(-2, 0, 26.5f),
    ];

    private readonly NavigationPath m_Path = new();

    /// <summary>The corners of the way round the courtyard that the light does not reach.</summary>
    public static IReadOnlyList<Vector3> DarkWay => s_DarkWay;

    /// <summary>Where he walks to past the fallen tree and through the side gate, which he passes by a vault and a lever.</summary>
    public static IReadOnlyList<Vector3> PastTheGates { get; } = [new(2, 0, -18), new(-12, 0, 1)];

    private static Character Player => Character.Player!;

    private static bool IsOnFoot => TraversalStance.Of(Player).Traverse is null && Player.Driver.IsGrounded;

    /// <summary>
    /// Opens The Keep with nobody in it but a climber at the start of the road, seen through the cameras of the given
    /// template.
    /// </summary>
    public static void OpenTheEmptyKeep(TestWorld world, string cameras)
    {
        world
            .With(
                "empty-keep",
                $$"""
                { "objects": [
                  { "template": "keep/areas/all" }, { "template": "traversal/controls" }, { "template": "{{cameras}}" },
                  { "template": "traversal/climber", "position": [4, 1, -38] }
                ] }
                """
            )
            .LoadScene("empty-keep");
    }

    private string Prompt => world.Find("Prompt").IsActive ? world.Find<RichText>("Prompt").Text : "";

    public void VaultTheTree()
    {
        Use("Vault", towards: new Vector3(4, 0, -27));
        StandsAt(height: 0f);
        WalkTo(PastTheGates[0]);
    }

    public void PullTheLever(Action? eachFrame = null)
    {
        Use("Pull the lever", towards: PlaceOf("Lever"), eachFrame);
        world.Until(
            "the lever is over",
            () =>
            {
                eachFrame?.Invoke();
                return world.Find<Evidence>("Open gate").IsTampered;
            },
            seconds: 2
        );
    }

    public void EnterThePostern()
    {
        WalkTo(new Vector3(-12, 0, -3.5f));
        WalkTo(PastTheGates[1]);
    }

    public void FollowTheDarkWay(Action? eachFrame = null)
    {
        foreach (Vector3 corner in s_DarkWay)
            WalkTo(corner, eachFrame);
    }

    public void ClimbTheLadder()
    {
        FindWayTo(s_DarkWay[^1]);
        Use("Climb", towards: PlaceOf("Ladder"));
        StandsAt(height: 6f, tilt: Vector2.UnitY);
        WalkTo(PlaceOf("Checkpoint 1"));
    }

    public void ClimbTheTower(Action? eachFrame = null)
    {
        HangFromTheBastion(eachFrame);
        Use("Pull up", eachFrame: eachFrame);
        StandsAt(height: 8.7f, eachFrame: eachFrame);
        ClimbTheRope(eachFrame);
    }

    /// <summary>From the bastion's top up the rope to the tower's top.</summary>
    public void ClimbTheRope(Action? eachFrame = null)
    {
        Use("Throw the hook", towards: PlaceOf("Grapple"), eachFrame);
        StandsAt(height: 13.7f, eachFrame: eachFrame);
        WalkTo(PlaceOf("Checkpoint 2"), eachFrame);
    }

    public void HangFromTheBastion(Action? eachFrame = null)
    {
        LookAt(PlaceOf("Bastion"), eachFrame);
        Use("Grab", towards: PlaceOf("Bastion"), eachFrame);
        for (double waited = 0; waited < 0.8; waited += world.FrameTime)
        {
            world.Step();
            eachFrame?.Invoke();
        }
    }

    /// <summary>
    /// From the tower's top down to the landing, with the view turned to the landing first unless told to keep it as it
    /// is; <paramref name="eachFrame"/> is called in every frame of it.
    /// </summary>
    public void RideTheZipline(Action? onTheLine = null, Action? eachFrame = null, bool keepTheView = false)
    {
        if (!keepTheView)
            LookAt(PlaceOf("Landing"), eachFrame);
        Use("Ride", towards: PlaceOf("Zipline"), eachFrame);
        for (double waited = 0; waited < 0.5; waited += world.FrameTime)
        {
            world.Step();
            eachFrame?.Invoke();
        }
        onTheLine?.Invoke();
        StandsAt(height: 0f, eachFrame: eachFrame);
    }

    public Vector3 PlaceOf(string name) => world.Find(name).Transform.Position;

    /// <summary>In a straight line.</summary>
    public void WalkTo(Vector3 place, Action? eachFrame = null) =>
        GoUntilAt(
            place,
            () =>
            {
                controls.Steer(place - Player.Feet);
                eachFrame?.Invoke();
            }
        );

    /// <summary>Round whatever is in the way.</summary>
    public void FindWayTo(Vector3 place) => GoUntilAt(place, () => HeadFor(place));

    /// <summary>Steers for one frame along the shortest way that needs no vault or leap.</summary>
    public void HeadFor(Vector3 place)
    {
        Navigation.FindPath(Player.Feet, place, m_Path, areas: 0);
        foreach (PathCorner corner in m_Path.Corners)
        {
            if ((corner.Position - Player.Feet).Horizontal().Length() > 0.4f)
            {
                place = corner.Position;
                break;
            }
        }
        controls.Steer(place - Player.Feet);
    }

    private void GoUntilAt(Vector3 place, Action steer)
    {
        world.Until(
            $"the player is at {place}",
            () =>
            {
                steer();
                return Vector3.Distance(place, Player.Feet) < 0.4f;
            },
            seconds: 20
        );
        controls.Tilt(Vector2.Zero);
    }

    private void LookAt(Vector3 place, Action? eachFrame = null)
    {
        world.Until(
            $"the view has turned to {place}",
            () =>
            {
                eachFrame?.Invoke();
                Vector3 way = (place - Player.Feet).Horizontal().Normalized();
                Transform camera = Camera.Main!.Transform;
                controls.Look(Vector3.Dot(way, camera.Right) < 0f ? -1f : 1f);
                return Vector3.Dot(way, camera.Forward.Horizontal().Normalized()) > 0.95f;
            }
        );
        controls.Look(0f);
    }

    private void Use(string verb, Vector3? towards = null, Action? eachFrame = null)
    {
        world.Until(
            $"the prompt says {verb}",
            () =>
            {
                eachFrame?.Invoke();
                controls.Steer((towards ?? Player.Feet) - Player.Feet);
                return Prompt.EndsWith(verb, StringComparison.Ordinal);
            }
        );
        controls.Tilt(Vector2.Zero);
        controls.AnswerPrompt();
        world.Run(0.1);
    }

    private void StandsAt(float height, Vector2 tilt = default, Action? eachFrame = null)
    {
        world.Until(
            $"the player stands at {height} m",
            () =>
            {
                eachFrame?.Invoke();
                controls.Tilt(tilt);
                return IsOnFoot && MathF.Abs(Player.Feet.Y - height) < 0.05f;
            }
        );
        controls.Tilt(Vector2.Zero);
        world.Run(0.4);
    }
}
