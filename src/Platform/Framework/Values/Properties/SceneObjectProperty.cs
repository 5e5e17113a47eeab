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

    /// <summary>
    /// As <see cref="Get{TComponent}(SelfTargetPair)"/>, for a unit that cannot work without the component. The unit still
    /// acts as it does without one, and an object that lacks the component is told once for each kind of unit.
    /// </summary>
    public TComponent? Need<TComponent>(SelfTargetPair pair, object unit)
        where TComponent : class
    {
        SceneObject? found = Get(pair);
        TComponent? component = found?.Get<TComponent>();
        if (component is null && found is not null && Log.IsFirst(found, "needs", unit.GetType()))
            TellMissing(found, typeof(TComponent), unit);
        return component;
    }

    private static void TellMissing(SceneObject found, Type component, object unit)
    {
        string outcome = unit switch
        {
            Condition => "its test fails",
            Instruction => "it does nothing",
            EventUnit => "it never fires",
            _ => "it reads as none",
        };
        Log.Warning(
            $"'{TypeRegistry.NamesOf(unit.GetType()).Last()}' needs a {component.Name} on '{found.Path}', which has none, so {outcome}.",
            found
        );
    }
}
