/*
 * Evidence is tampered with or restored by scripted instructions, and the tests compare what a
 * perceiver then holds as tampered with what it announces. Objects are placed around a guard from
 * the fixture, frames are stepped so that its senses run, and tags and logged notifications are
 * read back. Teach gives the relay and save tests the same starting knowledge: door and chest
 * tampered, window restored.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

public sealed class EvidenceTests : PerceptionFixture
{
    [Fact]
    public void Evidence_is_noticed_once_for_each_tampering_that_follows_a_seen_restoring()
    {
        Perception guard = AddPerceiver("\"$See\"");
        // The player stands in view, so tracking him could add awareness lines to the log.
        // Untracking comes before LogNotifications, or "untrack" itself would be logged.
        guard.Untrack(Player);
        LogNotifications(guard);
        SceneObject door = Add("[1, 0, 1.5]", "\"Evidence:door\"", "Door");

        // Order matters: the second Tamper is news only because the Restore between was seen and
        // cleared the tag. Each Said() must hold just the lines of its own round.
        foreach (
            (string deed, string raised) in new[]
            {
                ("Restore", ""),
                ("Tamper", "notice"),
                ("Restore", ""),
                ("Tamper", "notice"),
            }
        )
        {
            Do($"\"${deed}Evidence:@Door\"");
            World.Step(5);
            Assert.Equal((raised, deed == "Tamper"), (Said(), guard.GetEvidence("door")));
        }

        Assert.Equal("door", Read<string>("\"$LastEvidenceTag:$Self\"", guard));
        Assert.Equal(door.Transform.Position, Read<Vector3>("\"$LastEvidence:$Self\"", guard));
        door.Destroy();
        World.Step(2);
        Assert.Null(Read<SceneObject>("\"$LastEvidence:$Self\"", guard));
    }

    [Theory]
    [InlineData("[1, 0, 1.5]", "", 0f, true)]
    [InlineData("[1, 0, 1.5]", "\"onSight\": false", 0f, false)]
    [InlineData("[0, 0, -1.5]", "", 0f, false)]
    [InlineData("[0, 0, -4]", "\"emitNoise\": true", 0.75f, true)]
    [InlineData("[0, 0, -4]", "\"emitNoise\": true, \"noiseLevel\": 0.5", 0.75f, false)]
    [InlineData("[0, 0, -6]", "\"emitNoise\": true", 0f, false)]
    [InlineData(
        "[0, 0, -4]",
        "\"emitNoise\": true, \"noiseLevel\": { \"$type\": \"Difference\", \"of\": [1, \"$Distance:$Target\"] }",
        0f,
        true
    )]
    [InlineData("[0, 0, -1.5]", "\"emitScent\": true", 0.5f, true)]
    [InlineData("[0, 0, -1.5]", "\"emitScent\": true", 0.6f, false)]
    [InlineData("[0, 0, -1.5]", "\"emitScent\": true, \"scentInterval\": 3", 0f, false)]
    public void Tampered_evidence_is_seen_heard_or_smelled_and_leaves_no_record(
        string position,
        string fields,
        float dinAndDissipation,
        bool isNoticed
    )
    {
        Perception guard = AddPerceiver(""" "$See", "$Hear", "$Smell" """);
        // One number serves both senses, since no row emits both noise and scent. At 0.75 the
        // default noise is still noticed, while a noiseLevel of 0.5 is not.
        Noises.GlobalDin = Smells.Dissipation = dinAndDissipation;
        Add(position, $$"""{ "$type": "Evidence", "startTampered": true, {{fields}} }""");
        World.Run(1.5);

        Assert.Equal(isNoticed, guard.GetEvidence("my-evidence-tag"));
        // Even noticed evidence must leave the heard intensity at 0 and the scent store empty.
        Assert.Equal((0f, 0), (guard.GetSensor<SensorHear>()!.HighestIntensity, SpatialHashScent.Value.Count));
    }

    [Fact]
    public void A_relay_passes_on_what_is_known_as_tampered_and_is_announced_only_as_news()
    {
        (Perception sender, Perception friend) = (AddPerceiver(), AddPerceiver(name: "Friend"));
        Teach(sender);
        // The friend knows the door before logging starts, so the first relay brings only the
        // chest as news and the second brings nothing: one "news" for two runs.
        friend.SetEvidence("door");
        LogNotifications(friend);

        for (int i = 0; i < 2; i++)
            Do("""{ "$type": "RelayEvidence", "source": "@Guard", "target": "@Friend" }""");
        Assert.Equal("news", Said());
        Assert.Equal(["door", "chest"], friend.EvidenceTags);
    }

    [Fact]
    public void What_is_known_as_tampered_survives_a_save_and_a_new_start()
    {
        World.With(
            "t/scene",
            """{ "objects": [{ "name": "Guard", "components": ["Perception", { "$type": "Rememberer", "memories": "$Evidences" }] }] }"""
        );
        World.LoadScene("t/scene");
        Teach(World.Find<Perception>("Guard"));
        World.Await(Do("\"$SaveGame\""));
        Assert.Contains(World.Disk.Saves.Values, record => record.Contains("m_List"));

        World.Restart();
        Do("\"$LoadGame\"");
        // The load is not awaited; these frames let it finish. The guard is then looked up again,
        // as the earlier one belongs to the world before the restart.
        World.Step(10);
        var guard = World.Find<Perception>("Guard");
        Assert.Equal(["door", "chest"], guard.EvidenceTags);
        Assert.True(guard.GetEvidence("chest"));
        Assert.Null(guard.LastNoticedEvidence);
    }

    /// <summary>The door and the chest as tampered, and the window as restored.</summary>
    private void Teach(Perception perception)
    {
        foreach (string tag in (string[])["door", "window", "chest"])
            perception.SetEvidence(tag);
        // This evidence is not tampered, so investigating it clears the window tag set just above.
        perception.InvestigateEvidence(Add("[0, 0, 0]", "\"Evidence:window\"").Get<Evidence>());
    }
}
