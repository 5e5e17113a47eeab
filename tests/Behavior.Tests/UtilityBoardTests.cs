/*
 * Runs behaviour graphs built around a utility board, which scores its candidates and runs the
 * best one whose conditions pass. The trace tests start a processor through Board, change its
 * parameters between steps and compare what each step logs and returns with an expected string. In
 * that string a bar parts the steps and a dash stands for a silent one. The last test counts
 * allocated memory instead.
 */
namespace Zorvane.Tests.BehaviorTests;

public sealed class UtilityBoardTests : GraphWorld
{
    /// <summary>
    /// The curve falls, so the lower number wins: at need 0 a runs, at 1 b does, and at 0.5 they
    /// tie and a wins by being listed first.
    /// </summary>
    private const string RIVALS = """
        'a': { 'score': '$Parameter:need', 'conditions': '$IsTrue:$Parameter:open', 'instructions': ['$Log:a', '$Wait:0.5', '$Log:late'], 'onExit': '$Log:out' },
        'b': { 'score': 0.5, 'conditions': '$IsTrue:$Parameter:open', 'instructions': ['$Log:b', '$Wait:9'] }
        """;

    /// <summary>
    /// Makes $Wait:0.5 last two steps, hence the one silent step between "a" and "late" in the
    /// traces.
    /// </summary>
    public UtilityBoardTests() => World.FrameTime = 0.25;

    /// <summary>
    /// Halfway from 10 to 20 the curve gives 0.2375, so 15 becomes 10 + 10 * 0.2375 = 12.375.
    /// Values outside the range count as its nearer end. With the ends swapped, 20 is the start,
    /// where the curve gives 1: 20 - 10 * 1 = 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1, 1)]
    [InlineData(0, 1, 0.5, 0.2375)]
    [InlineData(0, 1, 7, 0.1)]
    [InlineData(10, 20, 15, 12.375)]
    [InlineData(20, 10, 20, 10)]
    [InlineData(3, 3, 9, 3)]
    public void The_default_curve_falls_across_the_range(float minimum, float maximum, float value, float expected)
    {
        UtilityBoard board = Parse<UtilityBoard>($"{{ 'minimum': {minimum}, 'maximum': {maximum} }}");

        Assert.Equal(expected, Parse<Score>(EditorTexts.Of(value)).Evaluate(new SelfTargetPair(), board), 1e-4f);
    }

    [Theory]
    [InlineData("", "Success")]
    [InlineData("'a': { '$type': 'Subgraph' }", "Success")]
    [InlineData(
        "'a': { 'instructions': '$Log:a', 'onExit': '$Log:out' }, 'b': { 'instructions': '$Log:b' }",
        "a out Success"
    )]
    [InlineData(
        "'a': { " + NEVER + " }, 'b': { 'score': 1 }, 'c': { 'score': 0.5, 'instructions': '$Log:c' }",
        "c Success"
    )]
    [InlineData(
        "'a': { '$type': 'Subgraph', 'graph': { '$type': 'BehaviorTree', 'root': { '$type': 'Fail', 'child': {} } } }",
        "-|Failure"
    )]
    [InlineData(RIVALS, "a|-|late|out Success")]
    public void The_first_of_the_best_candidates_that_pass_runs(string candidates, string expected) =>
        AssertTrace(expected, Board(candidates));

    /// <summary>
    /// In the second case the list is over but its exit is due only in the next step, which is when
    /// the displacement comes; "out" must still be logged once.
    /// </summary>
    [Theory]
    [InlineData("a")]
    [InlineData("a|-|late")]
    public void A_displaced_task_exits_once_even_if_its_list_has_just_ended_and_can_start_anew(string before)
    {
        Processor processor = Board(RIVALS);
        AssertTrace(before, processor);

        processor.RuntimeData.SetParameter("need", 1.0);
        AssertTrace("out b|-|-", processor);

        processor.RuntimeData.SetParameter("need", 0.5);
        AssertTrace("a|-|late|out Success", processor);

        // The finished task has already exited, so the restart has nothing left to log.
        processor.Restart();
        Assert.Equal("", Said());
    }

    [Fact]
    public void With_no_passing_candidate_the_task_runs_on_until_the_restart()
    {
        Processor processor = Board(RIVALS, "Forever");
        AssertTrace("a", processor);

        // No candidate passes now, so the board succeeds but leaves a running. The loop's restart
        // ends it in the very step in which "late" was due, so only "out" is logged.
        processor.RuntimeData.SetParameter("open", false);
        AssertTrace("Success|out Success|Success", processor);
    }

    [Fact]
    public void Tasks_that_displace_each_other_again_and_again_start_on_tokens_that_no_run_reads_any_more()
    {
        Processor processor = Board(
            "'a': { 'score': '$Parameter:need', 'instructions': '$Wait:9' }, 'b': { 'score': 0.5, 'instructions': '$Wait:9' }"
        );
        // The first twelve rounds are warm-up and reset the sum. They go twice through all six
        // pairings of need and step count, and the window opens after the parameter is set, so
        // only the steps are measured.
        long allocated = 0;
        for (int round = 0; round < 36; round++)
        {
            processor.RuntimeData.SetParameter("need", round % 2 * 1.0);
            Allocated.Window start = Allocated.Start();
            World.Step(round % 3 + 1);
            allocated = round < 12 ? 0 : allocated + Allocated.Since(start);
        }

        Assert.Equal(0, allocated);
    }

    private Processor Board(string candidates, string loop = "Never") =>
        Start(
            $"{{ '$type': 'UtilityBoard', 'data': {{ 'need': 0, 'open': true }}, 'candidates': {{ {candidates} }} }}",
            $"'loop': '{loop}'"
        );
}
