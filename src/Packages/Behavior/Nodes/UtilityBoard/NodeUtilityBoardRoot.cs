/*
 * A board node without work or score of its own: it has no scored record, and a tick succeeds at
 * once.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Lends its id to the board's own run record. It never competes.</summary>
public sealed class NodeUtilityBoardRoot : TNodeUtilityBoard
{
    public const string TYPE_ID = "utility-board:root";

    public override NameId TypeId => TYPE_ID;

    protected override string Caption => "Root";

    public override IValueWithScore? RequireData(Processor processor) => null;

    /// <summary>
    /// The lowest finite float, so no finite score ranks below it.
    /// </summary>
    public override float RecalculateScore(Processor processor, Graph graph) => float.MinValue;

    protected override Status Update(Processor processor, Graph graph) => Status.Success;

    protected override void Cancel(Processor processor, Graph graph) { }
}
