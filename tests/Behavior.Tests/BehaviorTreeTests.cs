namespace Zorvane.Tests.BehaviorTests;

public sealed class BehaviorTreeTests : GraphWorld
{
    private const string A = "{ 'instructions': '$Log:a' }";
    private const string B = "{ 'instructions': '$Log:b' }";
    private const string FAILS = "{ " + NEVER + ", 'instructions': '$Log:never' }";
    private const string LONG = $"{{ '$type': 'Sequence', 'children': [{{}}, {{}}, {{}}, {B}] }}";
    private const string ALL = "'$type': 'Parallel', 'successWhen': 'AllSuccess'";

    [Theory]
    [InlineData("[]", "Success")]
    [InlineData("{}", "-|Success")]
    [InlineData("{ '$type': 'Selector' }", "Success")]
    [InlineData("{ '$type': 'Subgraph' }", "Success")]
    [InlineData("{ '$type': 'Composite', 'composite': null }", "Failure")]
    [InlineData("{ '$type': 'Decorator', 'decorator': null }", "Failure")]
    [InlineData($"{{ '$type': 'Selector', 'children': [{FAILS}, null, {A}, {B}] }}", "a|Success")]
    [InlineData($"{{ '$type': 'Sequence', 'children': [{A}, null, {B}] }}", "a|b|Success")]
    [InlineData($"{{ '$type': 'Sequence', 'children': [{A}, {FAILS}, {B}] }}", "a|Failure")]
    [InlineData($"{{ {ALL}, 'children': [{A}, null, {FAILS}, {B}] }}", "a b|Failure")]
    [InlineData("{ '$type': 'Invert' }", "Success")]
    [InlineData("{ '$type': 'Invert', 'child': [null] }", "Failure")]
    [InlineData($"{{ '$type': 'Invert', 'child': {FAILS} }}", "Success")]
    [InlineData($"{{ '$type': 'Success', 'child': {FAILS} }}", "Success")]
    [InlineData($"{{ '$type': 'Fail', 'child': {A} }}", "a|Failure")]
    [InlineData($"{{ '$type': 'Running', 'child': {A} }}", "a|-|a|-|a")]
    [InlineData($"{{ '$type': 'Repeat', 'times': 2.7, 'child': {A} }}", "a|-|a|Success")]
    [InlineData($"{{ '$type': 'Repeat', 'times': 0, 'child': {A} }}", "a|Success")]
    [InlineData(
        $"{{ '$type': 'WhileSuccess', 'child': {{ {WHILE_OPEN}, 'instructions': '$Toggle:$Parameter:open' }} }}",
        "-|Failure"
    )]
    public void A_tree_runs_by_the_rules_of_its_nodes(string root, string expected) =>
        AssertTrace(expected, Start(Tree(root)));

    [Theory]
    [InlineData($"{{ '$type': 'Selector', 'children': {FAILS} }}", "Failure")]
    [InlineData("{ '$type': 'Repeat', 'times': 1, 'child': {} }", "Success")]
    [InlineData("{ '$type': 'WhileFail', 'child': {} }", "Success")]
    [InlineData($"{{ '$type': 'WhileSuccess', 'child': {FAILS} }}", "Failure")]
    public void A_branch_that_has_finished_keeps_its_result_while_a_longer_one_runs(string branch, string result) =>
        AssertTrace($"-|-|-|b|{result}", Start(Tree($"{{ {ALL}, 'children': [{branch}, {LONG}] }}")));

    [Theory]
    [InlineData("AtLeastOneSuccess", "SSSF")]
    [InlineData("AtLeastOneFailure", "FSSS")]
    [InlineData("AllSuccess", "SFFF")]
    [InlineData("AllFailure", "FFFS")]
    [InlineData("MoreSuccess", "SFFF")]
    [InlineData("MoreFailure", "FFSS")]
    [InlineData("AlwaysSuccess", "SSSS")]
    [InlineData("AlwaysFailure", "FFFF")]
    public void A_parallel_judges_by_its_rule(string rule, string expected)
    {
        string[] teams = ["{}, {}", $"{{}}, {FAILS}", $"{{}}, {FAILS}, {FAILS}", FAILS];
        Processor[] processors =
        [
            .. teams.Select(team =>
                Start(Tree($"{{ '$type': 'Parallel', 'successWhen': '{rule}', 'children': [{team}] }}"))
            ),
        ];
        World.Step(2);

        Assert.Equal(expected, string.Concat(processors.Select(processor => $"{processor.Status}"[0])));
    }

    [Theory]
    [InlineData("Immediately", "Failure|Failure|Failure")]
    [InlineData("WhenComplete", "-|done|Failure")]
    public void Work_whose_conditions_fail_ends_in_failure_at_once_or_when_it_is_complete(string stop, string expected)
    {
        const string WORK = "'instructions': ['$Wait:0.5', '$Log:done']";
        World.FrameTime = 0.25;
        string[] kinds =
        [
            WORK,
            $"'$type': 'Sequence', 'children': {{ {WORK} }}",
            $"'$type': 'Subgraph', 'graph': {Tree($"{{ {WORK} }}")}",
        ];
        foreach (string kind in kinds)
        {
            Processor processor = Start(Tree($"{{ {kind}, 'stop': '{stop}', {WHILE_OPEN} }}"));
            World.Step();
            processor.RuntimeData.SetParameter("open", false);

            AssertTrace(expected, processor);
        }
    }

    [Fact]
    public void A_selector_does_not_return_to_a_child_that_failed()
    {
        Processor processor = Start(
            Tree($"{{ '$type': 'Selector', 'children': [{{ {WHILE_OPEN}, 'instructions': '$Log:a' }}, {LONG}] }}")
        );
        processor.RuntimeData.SetParameter("open", false);
        World.Step();
        processor.RuntimeData.SetParameter("open", true);

        AssertTrace("-|-|b|Success", processor);
    }

    [Fact]
    public void A_cleared_repeat_keeps_its_count_and_reports_ready_which_a_sequence_passes_over() =>
        AssertTrace(
            "a|b|-|b|-|b",
            Start(
                Tree(
                    $"{{ '$type': 'Running', 'child': {{ '$type': 'Sequence', 'children': [{{ '$type': 'Repeat', 'times': 1, 'child': {A} }}, {B}] }} }}"
                )
            )
        );

    [Fact]
    public void A_random_order_holds_for_one_run_and_every_order_comes_up()
    {
        Processor processor = Start(
            Tree($"{{ '$type': 'RandomSequence', 'children': [{A}, {B}, {{ 'instructions': '$Log:c' }}] }}"),
            "'loop': 'Forever'"
        );

        string[] runs = [.. Enumerable.Range(0, 80).Select(_ => Trace(processor, 4)).Distinct()];

        Assert.Equal(6, runs.Length);
        Assert.All(runs, run => Assert.Equal(["Success", "a", "b", "c"], run.Split('|').Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void Clearing_reaches_into_a_state_machine_whose_wires_run_in_a_circle()
    {
        Processor processor = Start(
            Tree(
                """
                { '$type': 'Repeat', 'times': 2, 'child': { '$type': 'Subgraph', 'graph': { '$type': 'StateMachine', 'start': 'a',
                  'states': { 'a': { 'to': 'b' }, 'b': { 'to': ['exit', 'a', null] } } } } }
                """
            )
        );
        World.Step(3);

        Graph machine = processor.Graph!.Nodes.ToArray().Single(node => node.Subgraph != null).Subgraph!;
        Assert.Equal(Status.Ready, machine.GetFromShortName("exit")!.GetStatus(processor));
        AssertTrace("Success", processor);
    }

    [Theory]
    [InlineData("'$InstructionBreak'")]
    [InlineData("['$Wait', '$InstructionBreak']")]
    public void A_list_that_fails_is_logged_and_counts_as_done(string instructions)
    {
        Processor processor = Start(Tree($"{{ 'instructions': {instructions} }}"));
        World.Step(4);

        World.Log.Take("The rope broke");
        Assert.Equal(Status.Success, processor.Status);
    }

    [Fact]
    public void A_tree_deeper_than_its_walk_goes_on_by_the_same_rules()
    {
        string root = $"{{ '$type': 'Selector', 'children': [{FAILS}, {A}] }}";
        for (int depth = 0; depth < 20; depth++)
            root = $"{{ '$type': '{(depth % 2 == 0 ? "Sequence" : "Selector")}', 'children': [{root}, {B}] }}";

        AssertTrace("a|b|b|b|b|b|b|b|b|b|b|Success", Start(Tree(root)));
    }
}
