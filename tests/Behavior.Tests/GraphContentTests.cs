/*
 * Exercises graphs as content: what is refused while loading, how a file extends another through
 * '$base', and whether saving or copying keeps nodes and wires. Graph files are written in single
 * quotes and go through the AddFile of the base class, then are loaded by path or started on a
 * processor whose trace is compared frame by frame. The later tests skip files and build nodes
 * directly, to check running without the fixed nodes, CopyFrom, and the side on which an elbow has
 * its ports.
 */
namespace Zorvane.Tests.BehaviorTests;

public sealed class GraphContentTests : GraphWorld
{
    [Theory]
    [InlineData("'StateMachine', 'start': 'patrl', 'states': { 'patrol': {} }", "no node called 'patrl'", "'patrol'")]
    [InlineData("'StateMachine', 'start': { 'to': 'enter' }", "'enter' has no input")]
    [InlineData("'StateMachine', 'start': ['exit', 'exit']", "'exit' is named twice")]
    [InlineData("'StateMachine', 'states': { 'exit': {} }", "already has a node called 'exit'")]
    [InlineData("'StateMachine', 'states': { 'a': { 'id': 'x' }, 'b': { 'id': 'x' } }", "have the id 'x'")]
    [InlineData("'StateMachine', 'states': { 'a': { 'to': ['b', 'a'] }, 'b': {} }", "'a' leads back to itself")]
    [InlineData("'StateMachine', 'states': { 'a': { 'to': '$Elbow:a' } }", "'a' leads back to itself")]
    [InlineData(
        "'StateMachine', 'states': { 'a': { '$type': 'Subgraph', 'to': { '$type': 'When', 'to': { '$type': 'When', 'to': 'a' } } } }",
        "'a' leads back to itself"
    )]
    [InlineData(
        "'StateMachine', 'states': { 'a': { 'to': 'x' }, 'x': { '$type': 'When', 'to': { '$type': 'When', 'to': 'x' } } }",
        "'x' leads back to itself"
    )]
    [InlineData("'UtilityBoard', 'candidates': { 'a': null }", "'a' cannot be null")]
    [InlineData("'BehaviorTree', 'root': [{}, {}]", "can lead to one node only")]
    [InlineData(
        "'BehaviorTree', 'root': 'a', 'branches': { 'a': { '$type': 'Invert', 'child': 'a' } }",
        "'a' takes one wire only"
    )]
    [InlineData("'BehaviorTree', 'root': { '$type': 'Sequnce' }", "no node of the kind", "'Sequence'")]
    [InlineData("'BehaviorTree', 'root': { '$type': 'Repeat', 'time': 2 }", "no field 'time'", "'times'")]
    [InlineData("'ActionPlan', 'data': { 'foe': null }", "'foe' needs a value")]
    public void A_mistake_in_a_graph_is_told_with_its_place(string graph, params string[] words)
    {
        AddFile("broken", $"{{ '$type': {graph} }}");

        // Assert.Throws accepts exactly ContentException; another exception type, even a derived
        // one, fails the case.
        string message = Assert.Throws<ContentException>(() => Content.Load<Graph>("broken")).Message;

        Assert.StartsWith("content/broken.json:1:", message);
        // The first fragment names the mistake; where a case has a second, it is the suggested
        // spelling, such as 'patrol' for 'patrl'.
        Assert.All(words, word => Assert.Contains(word, message));
    }

    [Fact]
    public void A_variant_changes_only_the_nodes_and_parameters_that_it_names()
    {
        AddFile(
            "plain",
            """
            { '$type': 'BehaviorTree', 'data': { 'open': true, 'word': 'x' }, 'root': { '$type': 'Sequence', 'children': ['a', 'b'] },
              'branches': { 'a': { 'instructions': '$Log:$Parameter:word' }, 'b': { 'instructions': '$Log:b' } } }
            """
        );
        // The variant's 'b' gives conditions but no instructions, and its data gives 'word' but
        // not 'open'. It can log "b" only if the missing parts are merged in from 'plain' at the
        // depth of single nodes and parameters.
        AddFile(
            "variant",
            $"{{ '$base': 'plain', 'data': {{ 'word': 'y' }}, 'branches': {{ 'b': {{ {WHILE_OPEN} }} }} }}"
        );

        // An "x" in the first frame would mean that the base value of 'word' had won over the
        // variant's "y".
        AssertTrace("y|b|Success", Start("'variant'"));
    }

    [Theory]
    [InlineData("sentry")]
    [InlineData("gardener")]
    [InlineData("woodcutter")]
    [InlineData("idler")]
    public void A_graph_is_the_same_after_saving_or_copying(string name)
    {
        Graph graph = Content.Load<Graph>($"graphs/yard/{name}");
        string json = ContentWriter.ToJson(graph);

        // One twin goes through text and the other through DeepCopy, so both ways of duplicating a
        // graph answer to the same two checks.
        foreach (Graph twin in new[] { Content.Parse<Graph>(json), DeepCopy.Of(graph) })
        {
            Assert.Equal(json, ContentWriter.ToJson(twin));
            Assert.Equal(Wires(graph), Wires(twin));
        }

        // Lists one entry per connection of an output port, as the source's short name and the
        // target's type. The order of nodes, ports and connections counts, because the two
        // sequences are compared item by item.
        static IEnumerable<string> Wires(Graph graph) =>
            from node in graph.Nodes.ToArray()
            from wire in node.Ports.Outputs.SelectMany(port => port.Connections)
            select $"{node.ShortName} {graph.GetFromPortId(wire)!.TypeId}";
    }

    [Fact]
    public void Graphs_without_their_fixed_nodes_do_no_harm()
    {
        Processor processor = Start("null");
        Graph[] graphs =
        [
            new BehaviorTree([]),
            new StateMachine([]),
            new UtilityBoard([]),
            new ActionPlan([]),
            new ActionPlan([new NodeActionPlanTaskInstructions()]),
        ];

        // Abort comes before any Run, so it meets graphs that hold no state for this processor
        // yet; an exception here fails the test.
        Assert.All(graphs, graph => graph.Abort(processor));
        Assert.All(graphs, graph => Assert.Equal(Status.Success, graph.Run(processor)));
        // With its enter node but no target to go to, a state machine keeps running, unlike the
        // wholly empty one above, which succeeds at once.
        Assert.Equal(Status.Running, new StateMachine([new NodeStateMachineEnter()]).Run(processor));
    }

    [Fact]
    public void Copying_a_node_takes_its_fields_but_not_its_id_and_ignores_another_kind()
    {
        (TNode copy, TNode source) = (new NodeStateMachineState(), Parse<TNodeStateMachine>("{ 'name': 'Guard' }"));

        // The source is a 'When' and the copy a state, so nothing is taken over: the name stays at
        // its default "My State" instead of becoming "Other".
        copy.CopyFrom(Parse<TNodeStateMachine>("{ '$type': 'When', 'name': 'Other' }"));
        Assert.Equal($"My State:{copy.Id}", copy.ToString());

        copy.CopyFrom(source);
        Assert.Equal($"Guard:{copy.Id}", copy.ToString());
        // ToString above already shows the new name beside the copy's own id; this makes sure that
        // id was not replaced by the source's.
        Assert.NotEqual(source.Id, copy.Id);
    }

    /// <summary>
    /// The longer axis decides: (3, 1) goes Right and (-3, 1) Left. On a tie the vertical axis
    /// wins, so (1, 1) goes Top and (1, -1) Bottom. The input sits opposite the output, except for
    /// the tiny drag of 0.000001, where both are expected at Right.
    /// </summary>
    [Theory]
    [InlineData(3, 1, PortPosition.Right, PortPosition.Left)]
    [InlineData(-3, 1, PortPosition.Left, PortPosition.Right)]
    [InlineData(1, 1, PortPosition.Top, PortPosition.Bottom)]
    [InlineData(1, -1, PortPosition.Bottom, PortPosition.Top)]
    [InlineData(0.000001, 0, PortPosition.Right, PortPosition.Right)]
    public void An_elbow_turns_with_the_drag(float x, float y, PortPosition output, PortPosition input)
    {
        NodeStateMachineElbow elbow = new();
        elbow.SetPortDirection(new Vector2(x, y));

        // Direction and the output port must agree, so the expected output side is given twice in
        // the tuple.
        Assert.Equal(
            (output, output, input),
            (elbow.Direction, elbow.Ports.Outputs[0].Position, elbow.Ports.Inputs[0].Position)
        );
    }

    [Fact]
    public void An_elbow_that_is_written_turned_has_its_ports_turned()
    {
        // Parsed directly and not through AddFile, so the JSON needs real double quotes. No
        // SetPortDirection call follows: reading the field alone must move both ports.
        var elbow = Content.Parse<NodeStateMachineElbow>("""{ "direction": "Top" }""");

        Assert.Equal(
            (PortPosition.Top, PortPosition.Bottom),
            (elbow.Ports.Outputs[0].Position, elbow.Ports.Inputs[0].Position)
        );
    }
}
