namespace Zorvane.Engine;

/// <summary>Resolves "@Name" as seen from one object: the nearest match wins, looking below it first and then ever wider.</summary>
internal sealed record ObjectScope(IReadOnlyList<SceneObject> Roots, SceneObject? Owner)
{
    /// <param name="path">Names joined by "/"; empty for the owner, ".." for a parent, and a leading "/" to start among the roots.</param>
    public SceneObject Resolve(string path)
    {
        if (path.Length == 0)
            return Owner
                ?? throw new ContentException("'@' means the object that this is written in, and there is none.");

        string[] names = path.Split('/');
        SceneObject? current = names[0] switch
        {
            "" => null,
            ".." => ParentOf(Owner, path),
            _ => FindNearest(names[0]),
        };
        foreach (string name in names.Skip(1))
        {
            IReadOnlyList<SceneObject> children = current == null ? Roots : ChildrenOf(current);
            current =
                name == ".."
                    ? ParentOf(current, path)
                    : FindShallowest(children, name) ?? throw Missing(name, children);
        }
        return current!;
    }

    private static SceneObject[] ChildrenOf(SceneObject parent) =>
        [.. parent.Transform.Children.Select(child => child.SceneObject)];

    private static SceneObject ParentOf(SceneObject? child, string path) =>
        child?.Transform.Parent?.SceneObject
        ?? throw new ContentException($"'@{path}' leads above the top of the hierarchy.");

    private static SceneObject? FindShallowest(IReadOnlyList<SceneObject> level, string name)
    {
        for (; level.Count > 0; level = [.. level.SelectMany(ChildrenOf)])
        {
            SceneObject[] matches = [.. level.Where(candidate => candidate.Name == name)];
            if (matches.Length > 1)
                throw new ContentException(
                    $"'{name}' could be '{matches[0].Path}' or '{matches[1].Path}'. Write more of its path, or rename one."
                );
            if (matches.Length == 1)
                return matches[0];
        }
        return null;
    }

    private static IEnumerable<string> NamesIn(IEnumerable<SceneObject> objects) =>
        objects.SelectMany(top => NamesIn(ChildrenOf(top)).Prepend(top.Name));

    private static ContentException Missing(string name, IEnumerable<SceneObject> searched) =>
        new($"There is no object '{name}'.{Suggestion.For(name, NamesIn(searched))}");

    private SceneObject FindNearest(string name)
    {
        for (SceneObject? around = Owner; around != null; around = around.Transform.Parent?.SceneObject)
        {
            if ((FindShallowest(ChildrenOf(around), name) ?? (around.Name == name ? around : null)) is { } found)
                return found;
        }
        return FindShallowest(Roots, name) ?? throw Missing(name, Roots);
    }
}
