using Zorvane.Runtime.Perception;
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.GameTests;

/// <summary>The Keep with nobody in it but the player.</summary>
public sealed class KeepPlaceTests : IDisposable
{
    private const float TOO_DARK_TO_SEE = 0.25f;

    private static readonly Vector3[] s_DarkWay =
    [
        new(-13, 0, 2),
        new(-13.5f, 0, 24),
        new(-11, 0, 26),
        new(-2, 0, 26.5f),
    ];

    private readonly TestWorld m_World = new();
    private readonly TestInput m_Hands = new();

    public KeepPlaceTests() =>
        m_World
            .With(
                "bare-keep",
                """
                { "objects": [
                  { "template": "keep/areas/all" }, { "template": "traversal/controls" }, { "template": "yards/parts/cameras" },
                  { "template": "traversal/climber", "position": [4, 1, -38] }
                ] }
                """
            )
            .LoadScene("bare-keep");

    private static Character Player => Character.Player!;

    private static float Luminance => LuminanceManager.Instance!.LuminanceAt(Player.Transform);

    private static bool IsOnFoot => TraversalStance.Of(Player).Traverse is null && Player.Driver.IsGrounded;

    private string Prompt => m_World.Find("Prompt").IsActive ? m_World.Find<RichText>("Prompt").Text : "";

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_whole_way_is_walked_and_climbed_and_the_courtyard_is_crossed_in_the_dark()
    {
        Use("Vault", towards: new Vector3(4, 0, -27));
        StandsAt(height: 0f);
        WalkTo(new Vector3(2, 0, -18));
        Use("Pull the lever", towards: PlaceOf("Lever"));
        WalkTo(new Vector3(-12, 0, -3.5f));
        WalkTo(new Vector3(-12, 0, 1));
        Assert.True(m_World.Find<Evidence>("Open gate").IsTampered);

        foreach (Vector3 corner in s_DarkWay)
            WalkTo(corner, () => Assert.True(Luminance < TOO_DARK_TO_SEE, $"{Luminance} at {Player.Feet}"));

        Use("Climb", towards: PlaceOf("Ladder"));
        m_Hands.TiltLeftStick(0, 1);
        StandsAt(height: 6f);
        WalkTo(PlaceOf("Checkpoint 1"));
        Use("Grab", towards: PlaceOf("Bastion"));
        m_World.Run(0.8);
        Use("Pull up");
        StandsAt(height: 8.7f);
        Use("Throw the hook", towards: PlaceOf("Grapple"));
        StandsAt(height: 13.7f);
        WalkTo(PlaceOf("Checkpoint 2"));
        Use("Ride", towards: PlaceOf("Zipline"));

        m_World.Run(0.5);
        m_Hands.Tap(GamepadButtonCode.East);
        m_Hands.Tap(GamepadButtonCode.South);
        m_Hands.Tap(GamepadButtonCode.East);
        StandsAt(height: 0f);
        Assert.InRange(Vector3.Distance(Player.Feet, PlaceOf("Landing")), 0f, 0.5f);
        WalkTo(PlaceOf("Duel ring"));
    }

    /// <summary>A stage is left only by its lever or traversable, or by dropping back into the courtyard.</summary>
    [Theory]
    [InlineData("the road", 4, 0, -33, 3, -1.4f)]
    [InlineData("the clearing", -6, 0, -9, 3, -1.4f)]
    [InlineData("the courtyard", -4, 0, 19, 5.5f, 28)]
    [InlineData("the lookout's stand", 12, 2.4f, 23, 5.5f, 28)]
    [InlineData("the wall walk", 2, 6, 30.5f, 8.6f, 33)]
    [InlineData("the bastion", 10, 8.7f, 30.5f, 12, 33.3f)]
    [InlineData("the high tower", 19.5f, 13.7f, 30.5f, 17, 35)]
    [InlineData("the inner yard", -2, 0, 55, 5.5f, 68)]
    public void No_running_jumping_or_dashing_gets_past_a_stage(
        string stage,
        float x,
        float y,
        float z,
        float highest,
        float northmost
    )
    {
        for (int heading = 15; heading < 360; heading += 30)
        {
            Player.Driver.Teleport(new Vector3(x, y, z));
            for (int frame = 0; frame < 360; frame++)
            {
                Steer(Vector3.Transform(Vectors.Forward, Rotations.Euler(new Vector3(0, heading, 0))));
                if (frame % 23 == 0)
                    m_Hands.Tap(frame % 3 == 0 ? KeyboardKey.LeftShift : KeyboardKey.Space);
                m_World.Step();

                Vector3 feet = Player.Feet;
                bool isOutsideTheWalls = feet.Z > 0 && feet.Y < 6 && MathF.Abs(feet.X) > 16;
                if (feet.Y < -0.1f || feet.Y > highest || feet.Z > northmost || isOutsideTheWalls)
                    Assert.Fail($"Heading {heading}° from {stage} leads to {feet}.");
            }
        }
    }

    [Fact]
    public void Guards_can_walk_to_every_post_and_the_fighters_stand_in_the_light()
    {
        string[] posts =
        [
            "Fire post 2",
            "Waypoint 1",
            "Waypoint 2",
            "Waypoint 3",
            "Waypoint 4",
            "Lookout post",
            "Bell post",
        ];
        Assert.All(
            posts,
            post => Assert.Equal(PathStatus.Complete, Navigation.FindPath(PlaceOf("Fire post 1"), PlaceOf(post), new()))
        );

        Player.Driver.Teleport(PlaceOf("Fire post 1"));
        m_World.Step();
        Assert.InRange(Luminance, 0.75f, 3f);
    }

    [Fact]
    public void The_postern_is_open_again_after_a_load()
    {
        Player.Driver.Teleport(new Vector3(-9, 0, -6));
        Use("Pull the lever", towards: PlaceOf("Lever"));
        m_World.Await(SaveSystem.Instance!.Save());
        m_World.Await(SaveSystem.Instance!.Load());
        Assert.True(m_World.Find<Evidence>("Open gate").IsTampered);

        Player.Driver.Teleport(new Vector3(-12, 0, -4));
        WalkTo(new Vector3(-12, 0, 1));
    }

    private Vector3 PlaceOf(string name) => m_World.Find(name).Transform.Position;

    private void Steer(Vector3 way)
    {
        way = way.Horizontal().Normalized();
        Vector3 right = Camera.Main!.Transform.Right;
        m_Hands.TiltLeftStick(Vector3.Dot(way, right), Vector3.Dot(way, Vector3.Cross(right, Vectors.Up)));
    }

    private void WalkTo(Vector3 place, Action? onTheWay = null)
    {
        m_World.Until(
            $"the player is at {place}",
            () =>
            {
                Steer(place - Player.Feet);
                onTheWay?.Invoke();
                return Vector3.Distance(place, Player.Feet) < 0.4f;
            }
        );
        m_Hands.TiltLeftStick(0, 0);
    }

    private void Use(string verb, Vector3? towards = null)
    {
        m_World.Until(
            $"the prompt says {verb}",
            () =>
            {
                Steer((towards ?? Player.Feet) - Player.Feet);
                return Prompt.EndsWith(verb, StringComparison.Ordinal);
            }
        );
        m_Hands.TiltLeftStick(0, 0);
        m_Hands.Tap(GamepadButtonCode.South);
        m_World.Run(0.1);
    }

    private void StandsAt(float height)
    {
        m_World.Until($"the player stands at {height} m", () => IsOnFoot && MathF.Abs(Player.Feet.Y - height) < 0.05f);
        m_Hands.TiltLeftStick(0, 0);
        m_World.Run(0.4);
    }
}
