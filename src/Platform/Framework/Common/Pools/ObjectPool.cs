namespace Zorvane.Runtime.Common;

/// <summary>Hands out reusable copies of templates, for effects that come and go often. The copies go with their scene.</summary>
public static class ObjectPool
{
    private static readonly Dictionary<SceneObject, Stack<SceneObject>> s_Idle = [];
    private static readonly List<(SceneObject Template, SceneObject Copy, float DueTime)> s_Lent = [];
    private static SceneObject? s_Shelf;

    /// <summary>Activates a copy at the pose. The pool grows when all its copies are out.</summary>
    /// <param name="count">How many copies are made at the template's first use.</param>
    /// <param name="lifetime">Seconds of game time until the copy is deactivated and goes back.</param>
    public static SceneObject Pick(
        SceneObject template,
        Vector3 position,
        Quaternion rotation,
        int count,
        float lifetime
    )
    {
        if (!s_Shelf.Exists())
        {
            s_Idle.Clear();
            s_Shelf = new SceneObject("Pools") { IsHidden = true };
        }
        if (!s_Idle.TryGetValue(template, out Stack<SceneObject>? idle))
            s_Idle[template] = idle = new Stack<SceneObject>(
                Enumerable.Range(0, Math.Max(count, 0)).Select(_ => CopyOf(template))
            );

        SceneObject? copy = null;
        while (!copy.Exists())
            copy = idle.Count > 0 ? idle.Pop() : CopyOf(template);

        s_Lent.Add((template, copy, FrameClock.Time + lifetime));
        copy.Transform.SetPose(position, rotation);
        copy.SetActive(true);
        return copy;
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Idle.Clear();
        s_Lent.Clear();
        s_Shelf = null;
        EngineLoop.Subscribe(FrameStep.AfterUpdate, TakeBackExpired);
    }

    private static SceneObject CopyOf(SceneObject template) =>
        template.Copy(s_Shelf!.Transform, static copy => copy.SetActive(false));

    private static void TakeBackExpired()
    {
        for (int i = s_Lent.Count - 1; i >= 0; i--)
        {
            (SceneObject template, SceneObject copy, float dueTime) = s_Lent[i];
            if (copy.Exists() && FrameClock.Time < dueTime)
                continue;
            s_Lent.RemoveAt(i);
            if (!copy.Exists())
                continue;
            copy.SetActive(false);
            copy.Transform.SetParent(s_Shelf?.Transform);
            s_Idle.GetValueOrDefault(template)?.Push(copy);
        }
    }
}
