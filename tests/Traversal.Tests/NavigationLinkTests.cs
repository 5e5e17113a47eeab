/*
 * Checks that a traverse link joins parts of the navigation mesh which walking alone cannot
 * connect. The constructor builds a raised block and the Hop link up to it, and xUnit runs it
 * before each test. AddCrossing then registers the link with navigation, and the tests read the
 * effect from a path search, a walker or the navigation version.
 */
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.TraversalTests;

public sealed class NavigationLinkTests : TraversalFixture
{
    private static readonly Vector3 s_Top = new(0f, 3f, 6f);

    public NavigationLinkTests()
    {
        // Centred at 1.5 and 3 high, the block has its top at y 3 and spans z 5 to 9.
        World.Spawn("""{ "position": [0, 1.5, 7], "components": [{ "$type": "BoxCollider", "size": [4, 3, 4] }] }""");
        AddLink("Hop", """ "type": { "localPositionA": [0, 0, 3], "localPositionB": [0, 3, 6] } """, """ "lift": 2 """);
    }

    private static bool IsTopReachable =>
        Navigation.FindPath(new Vector3(4f, 0f, 0f), s_Top, new NavigationPath()) == PathStatus.Complete;

    [Fact]
    public void A_walker_crosses_by_the_traversal_and_walks_on()
    {
        AddCrossing();
        Character walker = World.Spawn<Character>(
            """{ "position": [4, 1, 0], "components": [{ "$type": "Character", "driver": "$Navigation" }] }"""
        );
        // The goal lies beyond the link's end at (0, 3, 6), so arriving takes a walk after the
        // crossing.
        var goal = new Vector3(1f, 3f, 8f);
        walker.Motion.MoveTo(goal);
        World.Until("the link is entered", () => World.Find<Traverse>("Hop").IsOccupied, 3);
        World.Until("the goal is reached", () => Vector3.Distance(walker.Feet, goal) < 0.2f, 5);
    }

    [Fact]
    public void Only_an_enabled_component_is_registered_and_only_once()
    {
        NavMeshTraverseLink crossing = AddCrossing();
        // A second registration would survive the single removal below and keep the top reachable.
        crossing.AddLink();
        Assert.True(IsTopReachable);

        crossing.Enabled = false;
        crossing.UpdateLinks();
        Assert.False(IsTopReachable);
    }

    [Theory]
    [InlineData("false", 0.005f, false)]
    [InlineData("false", 0.02f, true)]
    [InlineData("true", 0.02f, false)]
    public void Moving_registers_anew_while_automatic_updates_are_off(
        string isAutomatic,
        float distance,
        bool registers
    )
    {
        NavMeshTraverseLink crossing = AddCrossing(isAutomatic);
        // Settles the first registration, so that a change of version can only come from the move.
        World.Step();
        int version = Navigation.Version;
        crossing.Transform.Position += Vectors.Right * distance;
        World.Step();
        Assert.Equal(registers, Navigation.Version != version);
    }

    [Theory]
    [InlineData("false", true)]
    [InlineData("true", false)]
    public void New_ends_count_at_once_or_in_the_next_frame(string isAutomatic, bool waits)
    {
        // The new ends both lie on the ground, so the top is cut off as soon as they count.
        AddCrossing(isAutomatic).Set(Vector3.Zero, Vectors.Right * 3f, 0f);
        Assert.Equal(waits, IsTopReachable);
        World.Step();
        Assert.False(IsTopReachable);
    }

    private NavMeshTraverseLink AddCrossing(string isAutomatic = "false") =>
        World.Spawn<NavMeshTraverseLink>(
            $$"""
            { "components": [{ "$type": "NavMeshTraverseLink", "traverseLink": "@Hop", "autoUpdateLinks": {{isAutomatic}},
              "fromPosition": [0, 0, 3], "toPosition": [0, 3, 6] }] }
            """
        );
}
