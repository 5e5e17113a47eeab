namespace Zorvane.Engine;

/// <summary>The state of one pending <see cref="Operation{TResult}"/>, with the result that it ends with.</summary>
internal abstract class OperationSource<TResult> : OperationSource
{
    private TResult m_Result = default!;

    /// <summary>Gives the result and the source back to its pool, or throws what the operation threw.</summary>
    internal new TResult GetResult(int version)
    {
        TResult result = default!;
        if (version == Version)
            (result, m_Result) = (m_Result, default!);
        base.GetResult(version);
        return result;
    }

    private protected void Complete(TResult result, Exception? failure)
    {
        m_Result = result;
        Complete(failure);
    }
}
