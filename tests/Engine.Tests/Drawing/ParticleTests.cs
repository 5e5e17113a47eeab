/*
 * Runs particle emitters in a test world and checks what is alive, where it is, what is reported
 * and what is allocated. Each test spawns its emitter from JSON, moves time on with Step or Run,
 * and then reads the particles or the trigger entries of the last step. The counts follow from
 * rate, lifetime and elapsed time, so changing one of these numbers means working out the others
 * again.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Play_and_stop_reach_child_systems_and_live_particles_finish_their_lives()
    {
        var parent = m_World.Spawn<ParticleEmitter>(
            """
            { "components": [{ "$type": "ParticleEmitter", "playOnEnable": false }],
              "children": [{ "name": "Child", "components": [
                { "$type": "ParticleEmitter", "playOnEnable": false, "rate": 20, "lifetime": 1, "variation": 0 }] }] }
            """
        );
        var child = m_World.Find<ParticleEmitter>("Child");
        m_World.Run(0.5);
        Assert.Equal(0, child.Particles.Length);

        parent.Play();
        m_World.Run(2);
        Assert.Equal(0, m_World.AllocatedOver(60));
        parent.Stop();
        m_World.Run(0.5);
        // At 20 a second, the particles born in the last half second before the stop are still
        // alive, which is about 10. After 0.6 s more, 1.1 s have passed since the stop and the
        // last of them has outlived its 1 s.
        Assert.InRange(child.Particles.Length, 9, 11);
        m_World.Run(0.6);
        Assert.Equal(0, child.Particles.Length);
    }

    /// <summary>A loaded machine makes the frames long, and each one emits many particles at once.</summary>
    [Fact]
    public void A_fire_left_alone_allocates_nothing_however_long_its_frames()
    {
        m_World.Spawn("""{ "components": [{ "$type": "ParticleEmitter", "rate": 45, "lifetime": 0.55 }] }""");
        m_World.Run(5);
        // At a rate of 45, less than one particle falls due in 1/60 s, but 45 do in a whole
        // second.
        foreach (double frame in (double[])[1.0 / 60, 0.1, 0.25, 1])
        {
            m_World.FrameTime = frame;
            Assert.Equal(0, m_World.AllocatedOver(120));
        }
    }

    [Fact]
    public void A_reused_burst_goes_off_again_where_it_has_been_put()
    {
        var sparks = m_World.Spawn<ParticleEmitter>(
            """{ "components": [{ "$type": "ParticleEmitter", "rate": 0, "burst": 7, "speed": 0 }] }"""
        );
        m_World.Step();
        sparks.SceneObject.SetActive(false);
        sparks.SceneObject.SetActive(true);
        // The move comes after the activation, so a burst let off inside SetActive would appear at
        // the old place. With a speed of 0 the particles stay where they were born.
        sparks.Transform.Position = new Vector3(9, 0, 0);
        m_World.Step(3);

        Assert.Equal(
            Enumerable.Repeat(new Vector3(9, 0, 0), 7),
            sparks.Particles.ToArray().Select(particle => particle.Position)
        );
    }

    [Fact]
    public void Each_particle_is_reported_once_as_it_enters_a_trigger_collider()
    {
        var jet = m_World.Spawn<ParticleEmitter>(
            """
            [{ "components": [{ "$type": "ParticleEmitter", "rate": 0, "burst": 5, "speed": 4, "spread": 0, "lifetime": 3 }] },
             { "name": "Net", "position": [0, 2, 0], "components": ["BoxCollider"] }]
            """
        );
        jet.SetTriggerCollider(0, m_World.Find<Collider>("Net"));

        List<Vector3> entries = [];
        for (int frame = 0; frame < 120; frame++)
        {
            m_World.Step();
            // The entries have to be collected after every step, since the list holds those of one
            // step and not a running total.
            entries.AddRange(jet.EnteredTriggers);
        }

        Assert.Equal(5, entries.Count);
        // Going up at 4 units a second, a particle covers 0.067 in 1/60 s, so its first position
        // inside is just above the net's lower face at 1.5.
        Assert.All(entries, entry => Assert.InRange(entry.Y, 1.5f, 1.6f));
    }
}
