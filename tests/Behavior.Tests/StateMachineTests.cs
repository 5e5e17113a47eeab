/*
 * Checks which state a StateMachine is in and when it moves on, by the lists that states run on
 * entering, while active and on leaving. Machine wraps a set of states into a graph that starts at
 * 'a', and the traces show one frame between bars. Further tests abort a running machine, count
 * allocation while two states displace each other, and overwrite the current node id that the
 * enter node's value holds for each processor.
 */
namespace Zorvane.Tests.BehaviorTests;

public sealed class StateMachineTests : GraphWorld
{
    private const string B = "'b': { 'onEnter': '$Log:b' }";
    /// <summary>
    /// A subgraph that stays busy for two frames of 0.25 and then logs "late", so a trace shows
    /// whether it was allowed to finish.
    /// </summary>
    private const string BUSY = "{ '$type': 'BehaviorTree', 'root': { 'instructions': ['$Wait:0.5', '$Log:late'] } }";

    /// <summary>
    /// The traces in this class count on 0.25 a frame: a wait of 0.5 spans two frames.
    /// </summary>
    public StateMachineTests() => World.FrameTime = 0.25;

    /// <summary>
    /// 'EveryCycle' lets the list reach "late" and leaves in the frame after it. 'EveryFrame'
    /// leaves one frame after entering, and "late" is not logged because leaving drops the waiting
    /// list.
    /// </summary>
    [Theory]
    [InlineData("EveryCycle", "in work|-|late|out b|-")]
    [InlineData("EveryFrame", "in work|out b|-|-")]
    public void A_state_is_left_when_its_check_mode_says(string check, string expected) =>
        AssertTrace(
            expected,
            Machine(
                $"'a': {{ 'check': '{check}', 'onEnter': '$Log:in', 'onExit': '$Log:out', 'instructions': ['$Log:work', '$Wait:0.5', '$Log:late'], 'to': 'b' }}, {B}"
            )
        );

    /// <summary>
    /// Targets are tried in order. In the long case null is skipped, the first 'When' refuses, and
    /// the second tries a state that refuses, then the elbow to 'b', which accepts before 'exit' is
    /// reached.
    /// </summary>
    [Theory]
    [InlineData("'a': { 'to': 'exit' }", "-|Success")]
    [InlineData("'a': { " + NEVER + " }", "-|-")]
    [InlineData("'a': { 'check': 'EveryFrame', 'instructions': '$Log:a', 'to': 'exit' }", "a|a|a")]
    [InlineData("'a': { 'onEnter': '$Log:a', 'to': 'b' }, 'b': { 'onEnter': '$Log:b', 'to': 'a' }", "a|b|a|b")]
    [InlineData(
        $"'a': {{ 'onExit': '$Log:out', 'to': [null, {{ '$type': 'When', {NEVER}, 'to': 'exit' }}, {{ '$type': 'When', 'to': [{{ {NEVER} }}, '$Elbow:b', 'exit'] }}] }}, {B}",
        "-|out b|-"
    )]
    [InlineData($"'a': {{ '$type': 'Subgraph', 'graph': {BUSY}, 'to': 'b' }}, {B}", "-|-|late|b")]
    [InlineData($"'a': {{ '$type': 'Subgraph', 'graph': {BUSY}, 'check': 'EveryFrame', 'to': 'b' }}, {B}", "b|-|-|-")]
    [InlineData($"'a': {{ '$type': 'Subgraph', 'to': 'b' }}, {B}", "-|b")]
    public void The_first_target_that_accepts_is_entered(string states, string expected) =>
        AssertTrace(expected, Machine(states));

    /// <summary>A node that leads back to itself is refused when the graph loads; a ring of states can still close in one tick.</summary>
    [Theory]
    [InlineData(
        $"'a': {{ '$type': 'Subgraph', 'check': 'EveryFrame', 'graph': {BUSY}, 'to': {{ '$type': 'Subgraph', 'check': 'EveryFrame', 'graph': {BUSY}, 'to': ['a', 'exit'] }} }}",
        "Success"
    )]
    public void A_loop_of_wires_within_one_tick_is_refused(string states, string expected) =>
        AssertTrace(expected, Machine(states));

    [Fact]
    public void An_abort_stops_the_update_list_and_runs_no_exit_list()
    {
        Processor processor = Machine("'a': { 'onExit': '$Log:out', 'instructions': ['$Wait:0.5', '$Log:late'] }");
        World.Step();
        // Keeps the graph from running again in the steps that follow. Disabling does not stop a
        // waiting list, so the silence below is the work of Abort.
        processor.Enabled = false;

        processor.Graph!.Abort(processor);

        // Neither "out" nor "late" may appear: the exit list is skipped and the wait of 0.5 would
        // have ended within these three frames.
        AssertTrace("-|-|-", processor);
        Assert.Equal(Status.Success, processor.Graph.GetFromShortName("a")!.GetStatus(processor));
    }

    [Fact]
    public void States_that_displace_each_other_while_their_lists_wait_allocate_nothing()
    {
        const string FLIP = "'$IsTrue:$Parameter:flip'";
        const string UNFLIP = "{ '$type': 'IsTrue', 'value': '$Parameter:flip', 'not': true }";
        // Both lists wait 9 seconds, far beyond the frames in a round, so a state is always left
        // while its list still waits. The conditions are opposites, so one flag decides the state.
        Processor processor = Start(
            $"{{ '$type': 'StateMachine', 'data': {{ 'flip': false }}, 'start': 'a', 'states': {{ "
                + $"'a': {{ 'check': 'EveryFrame', 'instructions': '$Wait:9', 'to': {{ '$type': 'When', 'conditions': {FLIP}, 'to': 'b' }} }}, "
                + $"'b': {{ 'check': 'EveryFrame', 'instructions': '$Wait:9', 'to': {{ '$type': 'When', 'conditions': {UNFLIP}, 'to': 'a' }} }} }} }}"
        );
        TNode enter = processor.Graph!.Nodes[StateMachine.INDEX_ENTER];
        long allocated = 0;
        // The flag alternates every round and the number of frames goes 1, 2, 3, so all
        // combinations recur every six rounds. The first twelve only warm up, and the other 24 are
        // counted.
        for (int round = 0; round < 36; round++)
        {
            processor.RuntimeData.SetParameter("flip", round % 2 == 1);
            // Opened after the parameter is written and read before the asserts, so neither counts
            // as allocation of the steps.
            Allocated.Window start = Allocated.Start();
            World.Step(round % 3 + 1);
            allocated = round < 12 ? 0 : allocated + Allocated.Since(start);

            string current = round % 2 == 1 ? "b" : "a";
            Assert.Equal(
                processor.Graph.GetFromShortName(current)!.Id,
                enter.GetValue<ValueStateMachineEnter>(processor)!.CurrentNodeId
            );
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void An_unknown_current_node_falls_back_to_the_enter_node()
    {
        Processor processor = Machine("'a': { 'instructions': '$Log:a', 'to': 'b' }, " + B);
        AssertTrace("a|b", processor);

        // No node has this id, so the machine goes back through the enter node to its start and
        // logs "a" again, though it was in 'b'.
        processor.Graph!.Nodes[StateMachine.INDEX_ENTER].GetValue<ValueStateMachineEnter>(processor)!.CurrentNodeId =
            "gone";
        AssertTrace("a", processor);
    }

    /// <summary>
    /// The start is fixed at 'a', so the given states must include a state of that name.
    /// </summary>
    private Processor Machine(string states) =>
        Start($"{{ '$type': 'StateMachine', 'start': 'a', 'states': {{ {states} }} }}");
}
