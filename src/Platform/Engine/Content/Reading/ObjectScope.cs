namespace Zorvane.Engine;

/// <summary>Resolves "@Name" as seen from one object: the nearest match wins, looking below it first and then ever wider.</summary>
/// <param name="Origins">Where each object that this load makes was written; it tells apart two objects of one path.</param>
internal sealed record ObjectScope(
    IReadOnlyList<SceneObject> Roots,
    SceneObject? Owner,
    IReadOnlyDictionary<SceneObject, ContentNode>? Origins = null
)
{
    /// <param name="path">Names joined by "/"; empty for the owner, ".." for a parent, and a leading "/" to start among the roots.</param>
    /// <param name="reference">Where the reference is written, to tell a designer who reaches into a template by mistake.</param>
    public SceneObject Resolve(string path, ContentNode? reference = null)
    {
        if (path.Length == 0)
            return Owner
                ?? throw new ContentException("'@' means the object that this is written in, and there is none.");

        string[] names = path.Split('/');
        SceneObject? current = names[0] switch
        {
            "" => null,
            ".." => ParentOf(Owner, path),
            _ => FindNearest(names[0], reference),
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

    private SceneObject? FindShallowest(IReadOnlyList<SceneObject> level, string name)
    {
        for (; level.Count > 0; level = [.. level.SelectMany(ChildrenOf)])
        {
            SceneObject[] matches = [.. level.Where(candidate => candidate.Name == name)];
            if (matches.Length > 1)
                throw new ContentException(
                    $"'{name}' could be {Describe(matches[0])} or {Describe(matches[1])}. Write more of its path, or rename one."
                );
            if (matches.Length == 1)
                return matches[0];
        }
        return null;
    }

    /// <summary>Two objects can share a path, so where one was written is told as well.</summary>
    private string Describe(SceneObject match) =>
        Origins?.GetValueOrDefault(match) is { } origin ? $"'{match.Path}' ({origin.Place})" : $"'{match.Path}'";

    private static IEnumerable<string> NamesIn(IEnumerable<SceneObject> objects) =>
        objects.SelectMany(top => NamesIn(ChildrenOf(top)).Prepend(top.Name));

    private static ContentException Missing(string name, IEnumerable<SceneObject> searched) =>
        new($"There is no object '{name}'.{Suggestion.For(name, NamesIn(searched))}");

    private SceneObject FindNearest(string name, ContentNode? reference)
    {
        for (SceneObject? around = Owner; around != null; around = around.Transform.Parent?.SceneObject)
        {
            if ((FindShallowest(ChildrenOf(around), name) ?? (around.Name == name ? around : null)) is { } found)
                return Checked(found, reference);
        }
        return Checked(FindShallowest(Roots, name) ?? throw Missing(name, Roots), reference);
    }

    /// <summary>
    /// The nearest rule lets each use of a template find its own parts, but a designer's "@Guard" can then land on a part
    /// called "Guard" inside the template of their own "Guard". The rule stays, and the load says so.
    /// </summary>
    private SceneObject Checked(SceneObject found, ContentNode? reference)
    {
        if (
            reference is null
            || Origins is null
            || !Origins.TryGetValue(found, out ContentNode? origin)
            || origin.File == reference.File
        )
            return found;

        foreach ((SceneObject own, ContentNode ownOrigin) in Origins)
        {
            if (own.Name == found.Name && own != found && ownOrigin.File == reference.File)
            {
                Log.Warning(
                    $"{reference.Place}: '@{found.Name}' finds '{found.Path}', a part that {origin.File} makes, and not "
                        + $"'{own.Path}' of this file. Write '@/{own.Path}' for this file's own, or more of the path for the part."
                );
                break;
            }
        }
        return found;
    }
}
