namespace Zorvane.Runtime.Common;

public sealed class NumberProperty(ValueSource<double>? source) : Property<double>(source)
{
    public NumberProperty()
        : this(0) { }

    public NumberProperty(double constant)
        : this(new GetConstant<double>(constant)) { }

    /// <summary>The number narrowed to single precision, in which the engine works.</summary>
    public float GetSingle(SelfTargetPair pair) => (float)Get(pair);

    public float GetSingle(SceneObject? selfAndTarget) => (float)Get(selfAndTarget);
}
