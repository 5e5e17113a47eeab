/*
 * Keeps its value as a double so that any number source fits, and converts only on reading.
 */
namespace Zorvane.Runtime.Common;

/// <summary>Takes any number source and cuts off the fraction.</summary>
public sealed class IntegerProperty(ValueSource<double>? source) : Property<double>(source)
{
    public IntegerProperty()
        : this(0) { }

    public IntegerProperty(int constant)
        : this(new GetConstant<double>(constant)) { }

    /// <summary>
    /// The cast cuts towards zero, so 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    public new int Get(SelfTargetPair pair) => (int)base.Get(pair);

    public new int Get(SceneObject? selfAndTarget) => (int)base.Get(selfAndTarget);
}
