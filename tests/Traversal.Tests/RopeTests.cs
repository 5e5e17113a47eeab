/*
 * Plays a rope through waiting, flight, tension and reeling in a scripted scene, and reads its
 * phase, line points and hook. The constructor sets up the ring, the hook asset and the rope,
 * Throw starts the rope through an instruction, and the tests then advance the world and look
 * again. Times add up within a test, so changing one shifts the checks after it.
 */
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.TraversalTests;

public sealed class RopeTests : TraversalFixture
{
    private static readonly Vector3 s_Ring = new(0f, 1f, 8f);

    private readonly Rope m_Rope;
    private readonly LineRenderer m_Line;

    public RopeTests()
    {
        World.With("t/hook", """{ "name": "Hook" }""");
        World.Spawn("""{ "name": "Ring", "position": [0, 1, 8] }""");
        m_Rope = World.Spawn<Rope>(
            """{ "name": "Rope", "components": ["LineRenderer", { "$type": "Rope", "hook": "t/hook", "config": { "throwHeightEasing": "Linear" } }] }"""
        );
        m_Line = World.Find<LineRenderer>("Rope");
    }

    /// <summary>
    /// This is read before the first throw too, so the hook must already be in the scene by then,
    /// though inactive.
    /// </summary>
    private bool IsHidden => !m_Line.Enabled && !World.Find("Hook").IsActive && m_Rope.CurrentPhase == Rope.Phase.None;

    [Fact]
    public void A_throw_waits_arches_holds_taut_and_reels_in()
    {
        Assert.True(IsHidden);
        Throw();
        World.Run(0.2);
        Assert.Equal((Rope.Phase.Anticipating, 31), (m_Rope.CurrentPhase, m_Line.Points.Count));

        World.Run(0.3);
        // Half a second after the throw, 0.25 s of the 0.5 s flight has gone. Halfway from (0, 1,
        // 0) to the ring is (0, 1, 4), and the arch adds 1 to the height.
        Near.Equal(new Vector3(0f, 2f, 4f), m_Rope.CurrentPointB);

        World.Run(2.2);
        Assert.Equal((Rope.Phase.Tensioning, 32), (m_Rope.CurrentPhase, m_Line.Points.Count));
        Near.Equal(s_Ring, World.Find("Hook").Transform.Position);

        World.Run(1);
        Near.Equal(Hero.Position, m_Rope.CurrentPointB, 0.1f);
        World.Run(0.1);
        Assert.True(IsHidden);
    }

    [Fact]
    public void Cancelling_reels_for_the_full_time_once_or_stops_at_once()
    {
        Throw();
        World.Run(0.4);
        _ = Do("\"$CancelRope:@Rope\"");
        World.Run(0.9);
        Assert.Equal(Rope.Phase.Reeling, m_Rope.CurrentPhase);
        _ = Do("\"$CancelRope:@Rope\"");
        // This is 1.05 s after the first cancel. Had the second one restarted the reeling, the
        // rope would still show.
        World.Run(0.15);
        Assert.True(IsHidden);

        Throw();
        _ = Do("""{ "$type": "CancelRope", "rope": "@Rope", "cancelMode": "Stop" }""");
        Assert.True(IsHidden);
    }

    [Fact]
    public void A_rope_without_a_target_is_never_left_showing()
    {
        Throw();
        World.Step();
        m_Rope.Throw(Hero, Hero.Transform, null, 0f, 1f, 1f, 1f);
        Assert.True(IsHidden);

        Throw();
        World.Find("Ring").Destroy();
        World.Step(2);
        Assert.True(IsHidden);
    }

    [Theory]
    [InlineData(0, 8, 0)]
    [InlineData(8, 64, 8)]
    public void The_chain_keeps_the_length_that_it_was_thrown_with(int before, int after, int points)
    {
        m_Rope.Resolution = before;
        Throw();
        m_Rope.Resolution = after;
        // One second is past the 0.25 s wait and the 0.5 s flight.
        World.Run(1);
        Assert.Equal(points, m_Line.Points.Count);
        Assert.Equal(0, World.AllocatedOver(30));
    }

    private void Throw() =>
        Do(
            """
            { "$type": "ThrowRope", "rope": "@Rope", "ropeSource": "$Player", "ropeTarget": "@Ring",
              "durationAnticipation": 0.25, "durationThrow": 0.5 }
            """
        );
}
