using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

/// <summary>An empty world in full light, with the player two metres up +z from the origin. A frame is one fixed step.</summary>
public abstract class PerceptionFixture : ScriptedWorld
{
    protected const float FRAME = 0.02f;
    protected const float TOLERANCE = 1e-3f;

    protected PerceptionFixture()
    {
        World.FrameTime = FRAME;
        Player = World.Spawn(
            """
            { "name": "Player", "position": [0, 0, 2], "components": [
              { "$type": "Character", "isPlayer": true, "motion": { "risingGravity": 0, "fallingGravity": 0 } }
            ] }
            """
        );
        Lights.AmbientIntensity = 1f;
        World.Step();
    }

    protected static LuminanceManager Lights => LuminanceManager.Instance!;
    protected static HearManager Noises => HearManager.Instance!;
    protected static SmellManager Smells => SmellManager.Instance!;

    protected SceneObject Player { get; }

    protected SceneObject Add(string position, string components = "", string name = "Thing") =>
        World.Spawn($$"""{ "name": "{{name}}", "position": {{position}}, "components": [{{components}}] }""");

    /// <summary>A perceiver that faces +z and tracks the player. It has no senses unless it is given some.</summary>
    protected Perception AddPerceiver(
        string sensors = "",
        string position = "[0, 0, 0]",
        string fields = "",
        string name = "Guard"
    )
    {
        Perception perception = Add(
                position,
                $$"""{ "$type": "Perception", "sensors": [{{sensors}}], {{fields}} }""",
                name
            )
            .Get<Perception>()!;
        perception.Track(Player);
        return perception;
    }

    /// <summary>A thin square across the z axis: a plain wall, unless an obstruction's fields are given.</summary>
    protected SceneObject AddPane(float z, string? obstruction = null, bool isTrigger = false) =>
        Add(
            FormattableString.Invariant($"[0, 0, {z}]"),
            $$"""{ "$type": "BoxCollider", "size": [4, 4, 0.02], "isTrigger": {{(isTrigger ? "true" : "false")}} },"""
                + (obstruction is null ? "" : $$"""{ "$type": "Obstruction", {{obstruction}} }""")
        );

    protected float AwarenessOf(Perception perception) => perception.GetTracker(Player)!.Awareness;

    protected Trigger On(string eventUnit, string instructions) =>
        Add(
                "[0, 0, 0]",
                $$"""{ "$type": "Trigger", "event": {{eventUnit}}, "instructions": {{instructions}} }""",
                "Script"
            )
            .Get<Trigger>()!;

    protected Task Do(string instructions) => On("null", instructions).Run();

    /// <summary>Reads a source, written as in content, with this perceiver as self.</summary>
    protected static T? Read<T>(string source, Perception self) =>
        Content.Parse<ValueSource<T>>(source).Get(new SelfTargetPair(self.SceneObject));

    /// <summary>Writes each of the perceiver's notifications to the log.</summary>
    protected static void LogNotifications(Perception perception)
    {
        perception.EventChangeAwarenessLevel += (_, _) => Log.Info("level");
        perception.EventAwarenessChange += () => Log.Info("change");
        perception.EventChangeAwarenessStage += (_, stage) => Log.Info($"{stage}");
        perception.EventTrack += _ => Log.Info("track");
        perception.EventUntrack += _ => Log.Info("untrack");
        perception.EventNoticeEvidence += _ => Log.Info("notice");
        perception.EventRelayedAwareness += _ => Log.Info("relay");
        perception.EventRelayedEvidence += _ => Log.Info("news");
    }
}
