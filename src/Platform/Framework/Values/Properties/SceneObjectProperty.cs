namespace Zorvane.Runtime.Common;

/// <summary>Yields a scene object, or a component on it. A destroyed object reads as none.</summary>
public sealed class SceneObjectProperty(ValueSource<SceneObject>? source) : Property<SceneObject>(source)
{
    /// <summary>A fixed object that the designer has yet to pick.</summary>
    public SceneObjectProperty()
        : this(new GetConstant<SceneObject>()) { }

    public SceneObjectProperty(SceneObject? sceneObject)
        : this(new GetConstant<SceneObject>(sceneObject)) { }

    public static SceneObjectProperty Self() => new(new GetSelf());

    public static SceneObjectProperty Target() => new(new GetTarget());

    public new SceneObject? Get(SelfTargetPair pair) => base.Get(pair).OrNull();

    public new SceneObject? Get(SceneObject? selfAndTarget) => base.Get(selfAndTarget).OrNull();

    public TComponent? Get<TComponent>(SelfTargetPair pair)
        where TComponent : class => Get(pair)?.Get<TComponent>();

    public TComponent? Get<TComponent>(SceneObject? selfAndTarget)
        where TComponent : class => Get(selfAndTarget)?.Get<TComponent>();
}
