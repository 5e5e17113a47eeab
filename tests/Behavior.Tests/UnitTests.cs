/*
 * Tests the properties, instructions, events and conditions that deal with a processor, outside
 * any graph. The constructor builds two objects: 'Post' without a processor, and 'Agent', whose
 * processor has no graph and holds one parameter of each of several kinds. Tests parse a unit from
 * JSON and run it with the agent's Args. Messages that a unit logs are then taken from the log and
 * compared.
 */
namespace Zorvane.Tests.BehaviorTests;

public sealed class UnitTests : GraphWorld
{
    /// <summary>
    /// Has a Marker but no Processor, so it serves both as an object to point at and as the place
    /// where a lookup fails.
    /// </summary>
    private readonly SceneObject m_Post;
    /// <summary>
    /// With a null graph nothing is declared, so the values in 'runtimeData' are kept as given.
    /// xUnit builds the class anew for each test, so a write in one does not reach another.
    /// </summary>
    private readonly Processor m_Processor;

    public UnitTests()
    {
        m_Post = Spawn("{ 'name': 'Post', 'position': [1, 2, 3], 'components': ['Marker'] }");
        m_Processor = Start(
            "null",
            "'runtimeData': { 'n': 2, 'text': '5', 'v': [0, 90, 0], 'post': '@Post', 'tint': '$Color:#ff0000' }"
        );
    }

    [Fact]
    public void A_parameter_reads_as_its_own_kind_and_as_few_others()
    {
        // Text is not parsed: '5' reads as 0, just like a parameter that does not exist.
        Assert.Equal((2, 0, 0), (Read<double>("n"), Read<double>("text"), Read<double>("missing")));
        Assert.Equal((true, false), (Read<bool>("n"), Read<bool>("post")));
        Assert.Equal(("2", "Post", null), (Read<string>("n"), Read<string>("post"), Read<string>("missing")));
        Assert.Equal((new Color(1, 0, 0, 1), default), (Read<Color>("tint"), Read<Color>("n")));
        Assert.Equal((new Vector3(0, 90, 0), Vector3.Zero), (Read<Vector3>("v"), Read<Vector3>("post")));
        Assert.Equal(
            (Rotations.Euler(0, 90, 0), Quaternion.Identity),
            (Read<Quaternion>("v"), Read<Quaternion>("@Post.v"))
        );
        Assert.Equal((m_Post, null), (Read<SceneObject>("@Agent.post"), Read<SceneObject>("n")));

        Assert.Same(m_Post.Get<Marker>(), Read<Location>("post").Tracker);
        // A vector gives a location with a position but no rotation; the number below gives no
        // position either.
        Assert.Equal((true, false), (Read<Location>("v").HasPosition(null), Read<Location>("v").HasRotation(null)));
        Assert.False(Read<Location>("n").HasPosition(null));

        // Each fault is told once for its object, however many units meet it.
        World.Log.Take(
            "'Agent' has no parameter 'missing', so it reads as none and keeps no value. Did you mean 'tint'?"
        );
        World.Log.Take("'Parameter' needs a Processor on 'Post', which has none, so it reads as none.");
    }

    [Fact]
    public void A_write_changes_only_an_existing_parameter_of_its_kind()
    {
        // Counts the writes that took effect, since a refused write must raise no event.
        int notices = 0;
        m_Processor.RuntimeData.EventChangeParameter += () => notices++;

        Parse<InstructionList>(
                """
                [{ '$type': 'AddNumber', 'to': '$Parameter:n', 'amount': 3 }, { '$type': 'SetObject', 'set': '$Parameter:post', 'to': '$None' },
                 { '$type': 'SetText', 'set': '$Parameter:n', 'to': '9' }, { '$type': 'SetNumber', 'set': '$Parameter:missing', 'to': 1 },
                 { '$type': 'SetNumber', 'set': '$Parameter:@Post.n', 'to': 1 }]
                """
            )
            .Start(m_Processor.Args);

        // Two of the five instructions succeed: 2 + 3 makes 5, and 'post' is cleared. Text into a
        // number, a missing parameter and an object without a processor change nothing and raise
        // no notice.
        Assert.Equal((5, null, 2), (Read<double>("n"), Read<SceneObject>("post"), notices));
        World.Log.Take("'Agent' has no parameter 'missing'");
        World.Log.Take("'Parameter' needs a Processor on 'Post'");
    }

    [Fact]
    public void Events_and_the_condition_follow_a_processor_while_their_trigger_is_enabled()
    {
        Processor worker = Start(Tree("{}"), "'loop': 'Forever'");
        worker.Name = "Worker";
        Condition isRunning = Parse<Condition>("'$IsProcessorRunning:@Worker'");
        SceneObject watcher = Spawn(
            """
            { 'components': [{ '$type': 'Trigger', 'event': '$OnProcessorStart:@Worker', 'instructions': '$Log:$NameOf:$Target' },
                             { '$type': 'Trigger', 'event': '$OnProcessorFinish:@Worker', 'instructions': '$Log:done' }] }
            """
        );
        Assert.False(isRunning.Check(m_Processor.Args));
        // The empty task starts in frame 1, finishes in frame 2 and, as it loops, starts again in
        // frame 3, which leaves it running for the next check.
        AssertTrace("Worker|done Success|Worker", worker);
        Assert.True(isRunning.Check(m_Processor.Args));

        // The worker finishes in the next frame, but "done" is missing because inactive triggers
        // do not listen. Once they are active again, the following start is heard.
        watcher.SetActive(false);
        AssertTrace("Success", worker);
        watcher.SetActive(true);
        AssertTrace("Worker", worker);
    }

    [Theory]
    [InlineData("{ '$type': 'AddGoal', 'name': 'warm' }", "Add Goal to (none) = warm")]
    [InlineData(
        "{ '$type': 'RemoveGoal', 'actionPlan': 'graphs/yard/woodcutter', 'name': 'warm' }",
        "Remove Goal from woodcutter = warm"
    )]
    [InlineData("'$ProcessorUpdate:$Parameter:post'", "Update Self[post]")]
    public void An_instruction_has_a_title_and_does_nothing_without_its_processor(string json, string title)
    {
        InstructionList list = Parse<InstructionList>(json);
        // The processor has no graph and neither does the target, so starting the list must pass
        // without an exception.
        list.Start(m_Processor.Args);

        Assert.Equal(title, list.Value[0]!.Title);
        // Only this case leads to an object, Post, that can be named in a message.
        if (json.Contains("Parameter:post"))
            World.Log.Take("'ProcessorUpdate' needs a Processor on 'Post', which has none, so it does nothing.");
    }

    private T? Read<T>(string address) => Parse<Property<T>>($"'$Parameter:{address}'").Get(m_Processor.Args);
}
