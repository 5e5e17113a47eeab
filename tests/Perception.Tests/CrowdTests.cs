/*
 * Runs 25 rows of 40 guards, with all three kinds of stimulus and the awareness interface present,
 * and checks that sensing allocates no memory once it has settled. The scene is built from one
 * text, the Player is made a perceiver too, and a trigger keeps sending noise and scent.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

public sealed class CrowdTests : PerceptionFixture
{
    [Fact]
    public void A_thousand_perceivers_sense_a_noisy_smelly_player_without_allocating()
    {
        World.Spawn(
            """
            [
              { "tag": "MainCamera", "components": ["Camera"] },
              { "template": "perception/lamp", "position": [1, -1, 2] },
              { "position": [-2, 0, 2], "components": ["Din", { "$type": "Evidence", "startTampered": true, "emitNoise": true }] },
              { "name": "Row", "repeat": { "count": 25, "step": [0, 0, 1.5] }, "position": [-30, 0, -18], "children": [
                { "name": "Guard", "repeat": { "count": 40, "step": [1.5, 0, 0] }, "components": [
                  "Perception", { "$type": "Trigger", "event": "$OnStart", "instructions": "$Track:$Self" } ] } ] }
            ]
            """
        );
        Player.Add<Perception>();
        World.Spawn(
            """{ "template": "ui/canvas", "children": [{ "template": "perception/meters" }, { "template": "perception/awareness-indicator" }] }"""
        );
        // A scent lasts 1.1 s and a new one comes every 0.2 s, so several overlap at a time.
        On("\"$OnInterval:0.2\"", """["$EmitNoise", { "$type": "EmitScent", "duration": 1.1 }]""");
        // Lists and caches grow during these seconds, so the measurement below starts from a
        // settled state.
        World.Run(6);

        Assert.Equal(0, World.AllocatedOver(60));
        List<Perception> near = [];
        // Guards stand 1.5 apart and one is at the origin, so a radius of 0.5 finds that one
        // alone. The total of 1001 is the thousand guards and the Player.
        SpatialHashPerception.Find(Vector3.Zero, 0.5f, near);
        Assert.Equal((1001, 1f), (SpatialHashPerception.Value.Count, AwarenessOf(near.Single())));
    }
}
