/*
 * Checks which tasks an action plan picks to reach its goals, and how it runs them. Each test
 * starts an agent on a JSON plan, changes its goals through instructions and compares the frames
 * that follow with a trace, where bars part the frames and a dash is a running frame that logs
 * nothing. A second trace on the same processor goes on where the first stopped.
 */
namespace Zorvane.Tests.BehaviorTests;

public sealed class ActionPlanTests : GraphWorld
{
    /// <summary>
    /// Two ways lead to down: arm then shoot, or wrestle alone at cost 3. The traces expect the
    /// pair, so it must stay the cheaper.
    /// </summary>
    private const string HUNT = """
        'arm': { 'postConditions': { 'armed': true }, 'instructions': '$Log:arm' },
        'shoot': { 'preConditions': { 'armed': true }, 'postConditions': { 'down': true }, 'instructions': '$Log:shoot' },
        'wrestle': { 'cost': 3, 'postConditions': { 'down': true }, 'instructions': '$Log:wrestle' }
        """;

    /// <summary>
    /// x, y and z differ only in name, so the goals' weights and order decide between them.
    /// </summary>
    private const string CHORES = """
        'x': { 'postConditions': { 'x': true }, 'instructions': '$Log:x' },
        'y': { 'postConditions': { 'y': true }, 'instructions': '$Log:y' },
        'z': { 'postConditions': { 'z': true }, 'instructions': '$Log:z' },
        'free': { 'cost': 0, 'preConditions': { 'idle': true }, 'postConditions': { 'free': true }, 'instructions': '$Log:free' }
        """;

    /// <summary>
    /// The CHORES rows pin the ties: +x +y runs y, the later goal. Adding x again changes its
    /// weight but not its place, and a new goal fills the place freed last: after -a -b, z lands
    /// behind y and x before it, so z runs. In the NEVER row the cheaper a is chosen and fails,
    /// with no retreat to b.
    /// </summary>
    [Theory]
    [InlineData(HUNT, "", "+down", "arm|shoot|Success")]
    [InlineData(HUNT, "'armed': true", "+down", "shoot|Success")]
    [InlineData(HUNT, "'down': true", "+down", "arm|Success")]
    [InlineData(HUNT, "", "", "Failure")]
    [InlineData(HUNT, "", "+moon", "Failure")]
    [InlineData(CHORES, "", "+x +y", "y")]
    [InlineData(CHORES, "", "+x:2 +y", "x")]
    [InlineData(CHORES, "", "+x +y:0.3", "y")]
    [InlineData(CHORES, "", "+x:2 +y +x", "y")]
    [InlineData(CHORES, "", "+x +y -x +z", "y")]
    [InlineData(CHORES, "", "+a +y +b -a -b +z +x", "z")]
    [InlineData(CHORES, "'idle': true", "+free +moon", "free")]
    [InlineData(
        "'a': { 'postConditions': { 'g': true }, " + NEVER + " }, 'b': { 'cost': 2, 'postConditions': { 'g': true } }",
        "",
        "+g",
        "Failure"
    )]
    [InlineData("'a': { '$type': 'Subgraph', 'postConditions': { 'g': true } }", "", "+g", "Failure")]
    [InlineData(
        "'a': { '$type': 'Subgraph', 'postConditions': { 'g': true }, 'graph': { '$type': 'StateMachine', 'start': { 'to': 'exit' } } }",
        "",
        "+g",
        "-|Success"
    )]
    public void The_heaviest_of_the_cheapest_plans_runs(
        string tasks,
        string thoughts,
        string goalChanges,
        string expected
    )
    {
        Processor processor = Agent(tasks, thoughts);
        ChangeGoals(goalChanges);

        AssertTrace(expected, processor);
    }

    [Fact]
    public void A_plan_runs_on_when_goals_change_and_goals_outlive_a_restart()
    {
        Processor processor = Agent($"{HUNT}, {CHORES}", loop: "Forever");
        ChangeGoals("+down");
        AssertTrace("arm", processor);

        // Dropping down in mid-plan does not stop shoot; x waits for the next plan, and runs again
        // after the restart because its goal is kept.
        ChangeGoals("-down +x");
        AssertTrace("shoot|Success|x|Success|x", processor);
    }

    [Fact]
    public void An_abort_stops_the_running_task_and_a_later_plan_skips_what_has_succeeded()
    {
        World.FrameTime = 0.25;
        Processor processor = Agent(
            $"{HUNT}, 'aim': {{ 'preConditions': {{ 'armed': true }}, 'postConditions': {{ 'aimed': true }}, 'instructions': ['$Wait:0.5', '$Log:late'] }}"
        );
        ChangeGoals("+aimed");
        AssertTrace("arm|-", processor);

        // The wait lasts 0.5 and a frame 0.25, so aim is still running here.
        processor.Graph!.Abort(processor);
        Assert.Equal(Status.Failure, processor.Graph.GetFromShortName("aim")!.GetStatus(processor));

        // armed still holds from the first frame, so arm is left out. The last Success is the
        // finished graph keeping its status, as it does not loop.
        ChangeGoals("-aimed +down");
        AssertTrace("shoot|Success|Success", processor);
    }

    private Processor Agent(string tasks, string thoughts = "", string loop = "Never")
    {
        AddFile("plan", $"{{ '$type': 'ActionPlan', 'thoughts': {{ {thoughts} }}, 'tasks': {{ {tasks} }} }}");
        return Start("'plan'", $"'loop': '{loop}'");
    }

    /// <summary>"+name:weight" adds a goal and "-name" removes one.</summary>
    private static void ChangeGoals(string changes)
    {
        foreach (string change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] words = change[1..].Split(':');
            // This text follows '$type', so it can carry a further property: +x:2 gives 'AddGoal',
            // 'weight': 2, and a bare +x weighs 1.
            string unit =
                change[0] == '-' ? "'RemoveGoal'" : $"'AddGoal', 'weight': {words.ElementAtOrDefault(1) ?? "1"}";
            Parse<InstructionList>(
                    $"{{ '$type': {unit}, 'actionPlan': 'plan', 'processor': '@Agent', 'name': '{words[0]}' }}"
                )
                .Start(new SelfTargetPair());
        }
    }
}
