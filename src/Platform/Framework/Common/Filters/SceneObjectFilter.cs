namespace Zorvane.Runtime.Common;

/// <summary>Any object, or exactly the one that a source yields. A source that yields none lets nothing pass.</summary>
public sealed class SceneObjectFilter(ValueSource<SceneObject> source) : AnyOrThis<SceneObject>(source)
{
    public SceneObjectFilter()
        : this(new GetAny<SceneObject>()) { }

    protected override bool AreAlike(SceneObject? candidate, SceneObject? wanted) =>
        wanted.Exists() && ReferenceEquals(candidate, wanted);
}
