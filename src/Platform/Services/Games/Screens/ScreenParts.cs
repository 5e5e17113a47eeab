namespace Zorvane.Services;

/// <summary>The named objects of a screen's template.</summary>
internal readonly record struct ScreenParts(SceneObject Root)
{
    public SceneObject this[string name] => Root.Transform.FindBelow(name)?.SceneObject ?? throw Lacks($"'{name}'");

    public T Get<T>(string name)
        where T : class => this[name].Get<T>() ?? throw Lacks($"{typeof(T).Name} on '{name}'");

    public IEnumerable<SceneObject> Below(string name) =>
        this[name].Transform.Children.Select(child => child.SceneObject);

    private ContentException Lacks(string what) => new($"'{Root.Path}' has no {what}.");
}
