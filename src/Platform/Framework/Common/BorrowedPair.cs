namespace Zorvane.Runtime.Common;

/// <summary>
/// Lends a pair for the length of a <c>using</c> block, so that reading with a lone object allocates nothing.
/// Never hand the pair to something that waits.
/// </summary>
public readonly ref struct BorrowedPair
{
    private static readonly Stack<SelfTargetPair> s_Spare = new();

    public BorrowedPair(SceneObject? selfAndTarget)
        : this(selfAndTarget, selfAndTarget) { }

    public BorrowedPair(SceneObject? self, SceneObject? target)
    {
        Pair = s_Spare.TryPop(out SelfTargetPair? spare) ? spare : new SelfTargetPair();
        Pair.Self = self;
        Pair.Target = target;
    }

    public SelfTargetPair Pair { get; }

    public void Dispose()
    {
        Pair.Self = Pair.Target = null;
        s_Spare.Push(Pair);
    }
}
