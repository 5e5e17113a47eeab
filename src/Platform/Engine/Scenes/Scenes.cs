namespace Zorvane.Engine;

/// <summary>The loaded world: one scene at a time, and the objects that are kept across loads.</summary>
public static class Scenes
{
    private static readonly List<SceneObject> s_Roots = [];
    private static readonly Queue<EngineObject> s_Doomed = new();
    private static string? s_RequestedPath;
    private static bool s_LogsFailure = true;

    /// <summary>The new scene is built and the old one is about to be destroyed.</summary>
    public static event Action? EventUnloading;

    /// <summary>The new scene's objects have been created and enabled, but have not started.</summary>
    public static event Action? EventLoaded;

    /// <summary>The content path of the loaded scene; empty before the first.</summary>
    public static string CurrentPath { get; private set; } = "";

    /// <summary>Why the last load that was asked for with <see cref="Load"/> failed; none when it worked or waits.</summary>
    public static Exception? LoadFailure { get; private set; }

    /// <summary>Whether a load waits for the end of this frame.</summary>
    public static bool IsLoadPending => s_RequestedPath != null;

    /// <summary>Whether the old scene is being destroyed. What is moved to the top meanwhile would outlive it.</summary>
    public static bool IsUnloading { get; private set; }

    public static IReadOnlyList<SceneObject> Roots => s_Roots;

    /// <summary>
    /// Replaces the scene at the end of this frame. A broken scene is logged, and the old one plays on; a caller that
    /// waits for the load and passes its <see cref="LoadFailure"/> on leaves the telling to whoever hears of it, so
    /// that one failure makes one line.
    /// </summary>
    public static void Load(string path, bool logsFailure = true) =>
        (s_RequestedPath, s_LogsFailure, LoadFailure) = (path, logsFailure, null);

    /// <summary>Replaces the scene inside the call; for hosts, between frames.</summary>
    /// <exception cref="ContentException">The scene is broken; nothing has changed.</exception>
    public static void LoadNow(string path)
    {
        IReadOnlyList<SceneObject> objects = Content.BuildScene(path);
        EventUnloading?.Invoke();
        foreach (SceneObject root in s_Roots.Where(root => !root.IsKeptAcrossScenes))
            Doom(root);
        IsUnloading = true;
        DestroyDoomed();
        IsUnloading = false;

        CurrentPath = ContentPath.Normalize(path);
        SceneObject.Awaken(objects);
        EventLoaded?.Invoke();
    }

    /// <summary>Adds an object, or a list of objects, written in the content form. They can refer to what is already there.</summary>
    public static IReadOnlyList<SceneObject> Spawn(string json)
    {
        IReadOnlyList<SceneObject> objects = Content.BuildObjects(json);
        SceneObject.Awaken(objects);
        return objects;
    }

    /// <summary>Every component of the kind, in hierarchy order. Walks the whole world, so not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> results = [];
        foreach (SceneObject root in s_Roots)
            root.AppendSubtree(results, includeInactive);
        return results;
    }

    /// <summary>The first object with this name, or whose path ends in "Parent/Child"; a leading "/" starts at a root.</summary>
    public static SceneObject? Find(string nameOrPath, bool includeInactive = false) =>
        First(nameOrPath, includeInactive, static (candidate, path) => HasPath(candidate.Transform, path));

    public static SceneObject? FindWithTag(string tag) =>
        First(tag, false, static (candidate, wanted) => candidate.Tag == wanted);

    /// <summary>Every object that is not hidden, in hierarchy order.</summary>
    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false)
    {
        return s_Roots.SelectMany(Subtree);

        IEnumerable<SceneObject> Subtree(SceneObject top) =>
            IsSearchable(top, includeInactive)
                ? top.Transform.Children.SelectMany(child => Subtree(child.SceneObject)).Prepend(top)
                : [];
    }

    internal static void Reset()
    {
        s_Roots.Clear();
        s_Doomed.Clear();
        s_RequestedPath = null;
        s_LogsFailure = true;
        LoadFailure = null;
        CurrentPath = "";
        IsUnloading = false;
        EventUnloading = EventLoaded = null;
    }

    internal static void AddRoot(SceneObject root) => s_Roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => s_Roots.Remove(root);

    internal static void Doom(EngineObject victim) => s_Doomed.Enqueue(victim);

    internal static void FinishFrame()
    {
        DestroyDoomed();
        if (s_RequestedPath is not { } path)
            return;
        s_RequestedPath = null;
        try
        {
            LoadNow(path);
        }
        catch (Exception failure)
        {
            LoadFailure = failure;
            if (s_LogsFailure)
                Log.Failure(failure);
        }
    }

    internal static void DestroyEverything()
    {
        // Newest first, so that the services which were made at boot outlast their users.
        for (int i = s_Roots.Count - 1; i >= 0; i--)
            Doom(s_Roots[i]);
        DestroyDoomed();
    }

    private static void DestroyDoomed()
    {
        while (s_Doomed.TryDequeue(out EngineObject? victim))
        {
            if (victim is SceneObject { IsDestroyed: false, TemplatePath: null } sceneObject)
            {
                sceneObject.DestroyNow();
            }
            else if (victim is Component { IsDestroyed: false } component)
            {
                Component.DestroyTogether([component]);
                component.SceneObject.Detach(component);
            }
        }
    }

    private static bool IsSearchable(SceneObject candidate, bool includeInactive) =>
        !candidate.IsHidden && (includeInactive || candidate.IsActive);

    private static SceneObject? First(string wanted, bool includeInactive, Func<SceneObject, string, bool> matches)
    {
        SceneObject? found = null;
        for (int i = 0; found == null && i < s_Roots.Count; i++)
            found = Search(s_Roots[i]);
        return found;

        SceneObject? Search(SceneObject top)
        {
            if (!IsSearchable(top, includeInactive))
                return null;
            SceneObject? match = matches(top, wanted) ? top : null;
            for (int i = 0; match == null && i < top.Transform.Children.Count; i++)
                match = Search(top.Transform.Children[i].SceneObject);
            return match;
        }
    }

    private static bool HasPath(Transform? transform, ReadOnlySpan<char> path)
    {
        int slash = path.LastIndexOf('/');
        if (transform == null || !path[(slash + 1)..].SequenceEqual(transform.Name))
            return false;
        return slash < 0 || (slash == 0 ? transform.Parent == null : HasPath(transform.Parent, path[..slash]));
    }
}
