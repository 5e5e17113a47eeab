/*
 * Keeps a node's input and output ports in their given order and finds one by id with a linear
 * search.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>The ports of one node.</summary>
public sealed class Ports(TInputPort[] inputs, TOutputPort[] outputs)
{
    private readonly TInputPort[] m_Inputs = inputs;
    private readonly TOutputPort[] m_Outputs = outputs;

    public IReadOnlyList<TInputPort> Inputs => m_Inputs;

    public IReadOnlyList<TOutputPort> Outputs => m_Outputs;

    internal IEnumerable<TPort> All => m_Inputs.Concat<TPort>(m_Outputs);

    /// <summary>
    /// Null both when no input has the id and when the one that has it is not a T.
    /// </summary>
    public T? GetInput<T>(Connection portId)
        where T : TInputPort => Array.Find(m_Inputs, port => port.Id == portId) as T;

    public T? GetOutput<T>(Connection portId)
        where T : TOutputPort => Array.Find(m_Outputs, port => port.Id == portId) as T;
}
