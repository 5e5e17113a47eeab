/*
 * Checks that a mistake in scene data, such as a misspelt variable or signal name, is logged as a
 * warning once while the scene runs, and that correct data stays silent. A test writes its scene
 * into a TestWorld as "level", loads it, runs it, and compares the logged warnings with the
 * expected ones. The constants put a player and a guard into the scene, and the two graphs serve
 * the processor rows. Several expected texts hold a line and column, so the layout of the JSON is
 * part of the test.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.GameTests;

/// <summary>What the loader cannot see, and which a unit meets only at run time, is told once with its object and the nearest right name.</summary>
public sealed class SilentFaultTests : IDisposable
{
    private const string PLAYER = """
        { "template": "yards/parts/ground" }, { "template": "yards/parts/cameras" },
        { "template": "characters/player", "position": [0, 1, 4], "rotation": 180 }
        """;

    /// <summary>
    /// The guard stands 4 units from the player, well inside the radius of 10, so distance cannot
    /// be what keeps him from seeing. Attribute arguments must be constants, and two rows below are
    /// built from this text.
    /// </summary>
    private const string SENTRY = """
        { "name": "Guard", "position": [0, 1, 0], "components": [
          { "$type": "Perception", "sensors": [{ "$type": "See", "primaryRadius": 10 }] },
          { "$type": "Trigger", "event": "$OnStart", "instructions": "$Track:$Self" }] }
        """;

    /// <summary>
    /// xUnit makes a new instance for every row, so each starts with a fresh world and log. Both
    /// graphs declare 'post-b', but the second reads 'post-c'. Its text is a single line on which
    /// the value of "instructions" opens at column 110, hence the expected "1:110".
    /// </summary>
    private readonly TestWorld m_World = new TestWorld()
        .With(
            "watch",
            """{ "$type": "StateMachine", "data": { "post-b": "$Object" }, "start": "a", "states": { "a": { "instructions": "$Log:$Parameter:post-b" } } }"""
        )
        .With(
            "watch-typo",
            """{ "$type": "StateMachine", "data": { "post-b": "$Object" }, "start": "a", "states": { "a": { "instructions": "$Log:$Parameter:post-c" } } }"""
        );

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_ready_made_daylight_counts_for_sight()
    {
        // With two dollar signs, only double braces insert a value, so the single braces of the
        // JSON stay plain text.
        m_World.With("level", $$"""{ "objects": [{{PLAYER}}, {{SENTRY}}, { "template": "yards/parts/daylight" }] }""");
        m_World.LoadScene("level");

        // While there is no tracker, null > 0.5 is false, so the wait goes on instead of throwing.
        m_World.Until(
            "the guard sees the player",
            () => m_World.Find<Perception>("Guard").GetTracker(Character.Player!.SceneObject)?.Awareness > 0.5f,
            2
        );
    }

    /// <summary>
    /// A row gives the scene's objects and the fragments that its warnings must contain; an empty
    /// string means no warning. Several faulty rows have a silent twin, such as 'postb' and
    /// 'post-b', so a check that warns too eagerly fails as surely as one that misses.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "name": "Guard", "components": [{ "$type": "Processor", "graph": "watch-typo" }] }""",
        "content/watch-typo.json:1:110: 'Guard' has no parameter 'post-c', so it reads as none and keeps no value. Did you mean 'post-b'?"
    )]
    [InlineData(
        """{ "name": "Guard", "components": [{ "$type": "Processor", "graph": "watch", "runtimeData": { "postb": "@Guard" } }] }""",
        "content/level.json:2:180: The processor of 'Guard' sets 'postb', which 'watch' does not declare, so it is dropped. Did you mean 'post-b'?"
    )]
    [InlineData(
        """{ "name": "Guard", "components": [{ "$type": "Processor", "graph": "watch", "runtimeData": { "post-b": "@Guard" } }] }""",
        ""
    )]
    [InlineData(
        """
            { "name": "Guard", "components": [{ "$type": "LocalNameVariables", "variables": { "mood": "calm" } }], "children": [
              { "name": "Label", "components": [{ "$type": "Trigger", "event": "$OnUpdate", "instructions": "$Log:$Local:$Parent.moood" }] }] }
            """,
        "'Guard' has no variable 'moood', so it reads as none and keeps no value. Did you mean 'mood'?"
    )]
    [InlineData(
        """
            { "name": "Guard", "components": [{ "$type": "LocalNameVariables", "variables": { "mood": "calm" } }], "children": [
              { "name": "Label", "components": [{ "$type": "Trigger", "event": "$OnUpdate", "instructions": "$Log:$Local:$Parent.mood" }] }] }
            """,
        ""
    )]
    [InlineData(
        """{ "name": "Label", "components": [{ "$type": "Trigger", "event": "$OnUpdate", "instructions": "$Log:$Global:objectiv" }] }""",
        "content/level.json:2:172: 'variables/global' has no variable 'objectiv', so it reads as none and keeps no value. Did you mean 'objective'?"
    )]
    [InlineData( // Only the load can tell that the guard's own name lands on the foe's guard bar.
            """
            { "name": "Guard", "template": "melee/fighters/foe", "components": [
              { "$type": "LocalNameVariables", "variables": { "mood": "calm" } },
              { "$type": "Trigger", "event": "$OnUpdate", "instructions": "$Log:$Local:@Guard.mood" }] }
            """,
        "'@Guard' finds 'Guard/Bars/Guard', a part that content/melee/fighters/foe.json makes, and not 'Guard' of this file."
    )]
    [InlineData( // Over the template's "verb", a slip of the pen is a new variable, and the prompt keeps "Use".
        """{ "name": "Reach", "template": "traversal/parts/spot", "components": [{ "$type": "LocalNameVariables", "variables": { "vreb": "Pull" } }] }""",
        "content/level.json:2:204: 'vreb' is new here, and 'verb' is written before it, so 'verb' keeps its value. Did you mean 'verb'?"
    )]
    [InlineData(
        """{ "name": "Reach", "template": "traversal/parts/spot", "components": [{ "$type": "LocalNameVariables", "variables": { "verb": "Pull", "verbs": 2 } }] }""",
        ""
    )]
    [InlineData(
        """
            { "name": "Guard", "components": [
              { "$type": "Trigger", "event": { "$type": "When", "if": { "$type": "InAwarenessStage", "perception": "$Self" } }, "instructions": "$Log:seen" },
              { "$type": "Trigger", "event": "$OnUpdate", "instructions": { "$type": "IncreaseAwareness", "perception": "$Self" } }] }
            """,
        "'InAwarenessStage' needs a Perception on 'Guard', which has none, so its test fails.",
        "'IncreaseAwareness' needs a Perception on 'Guard', which has none, so it does nothing."
    )]
    [InlineData(
        """
            { "name": "Gate", "components": [
              { "$type": "Trigger", "event": "$OnStart", "instructions": "$Signal:gate-opend" },
              { "$type": "Trigger", "event": "$OnSignal:gate-opened", "instructions": "$Log:heard" }] }
            """,
        "content/level.json:3:62: 'Gate' sends the signal 'gate-opend', which nothing listens for, so it does nothing. Did you mean 'gate-opened'?"
    )]
    [InlineData(
        """
            { "name": "Hero", "components": [
              { "$type": "Trigger", "event": "$OnCommand:dodg", "instructions": "$Log:dodged" },
              { "$type": "Trigger", "event": "$OnStart", "instructions": { "$type": "Command", "name": "dodge", "to": "$Self" } }] }
            """,
        "'Hero' sends the command 'dodge', which nothing listens for, so it does nothing. Did you mean 'dodg'?"
    )]
    [InlineData( // One raised for whoever may care, and one that a switched-off listener waits for.
            """
            { "name": "Gate", "components": [
              { "$type": "Trigger", "event": "$OnStart", "instructions": ["$Signal:fight-begins", "$Signal:gate-opened"] }] },
            { "name": "Bell", "active": false, "components": [
              { "$type": "Trigger", "event": "$OnSignal:gate-opened", "instructions": "$Log:heard" }] }
            """,
        ""
    )]
    [InlineData(
        SENTRY,
        "'Guard' has a sight sensor, but no light here has a Luminance and there is no ambient luminance, so it sees nothing."
    )]
    [InlineData(SENTRY + """, { "template": "yards/parts/daylight" }""", "")]
    public void A_fault_met_at_run_time_is_told_once(string objects, params string[] warnings)
    {
        m_World.With("level", $$"""{ "objects": [{{PLAYER}}, {{objects}}] }""").LoadScene("level");
        // Triggers on $OnUpdate meet their fault again frame after frame, so a warning that is not
        // held to one telling would pile up here.
        m_World.Run(1);

        // Each warning is replaced by the fragment it contains, or kept whole if none fits, and
        // both sides are sorted, so the order of logging does not matter. A fault told twice gives
        // its fragment twice and fails. Empty fragments are left out because every string contains
        // the empty string.
        Assert.Equal(
            warnings.Where(warning => warning.Length > 0).Order(),
            m_World
                .Log.TakeAll()
                .Where(line => line.Severity == LogSeverity.Warning)
                .Select(line =>
                    warnings.FirstOrDefault(warning => warning.Length > 0 && line.Message.Contains(warning))
                    ?? line.Message
                )
                .Order()
        );
    }
}
