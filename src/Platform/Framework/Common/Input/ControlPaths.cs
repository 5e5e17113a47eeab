namespace Zorvane.Runtime.Common;

/// <summary>One control path or several, all naming controls whose values are of kind <typeparamref name="T"/>.</summary>
[Unwrapped]
public sealed class ControlPaths<T>(params string[] paths) : IAfterLoad
    where T : struct, IEquatable<T>
{
    [Authored]
    private string[] m_Paths = paths;

    private BoundAction[]? m_Actions;

    public ControlPaths()
        : this([]) { }

    public bool IsEmpty => m_Paths.Length == 0;

    public ReadOnlySpan<BoundAction> Actions => m_Actions ??= Array.ConvertAll(m_Paths, MakeAction);

    public void OnAfterLoad()
    {
        m_Actions = null;
        foreach (string path in m_Paths)
            Check(path ?? "");
    }

    public override string ToString() => IsEmpty ? "(none)" : string.Join(" or ", m_Paths);

    private static BoundAction MakeAction(string path)
    {
        BoundAction action = new(path, path);
        action.Enable();
        return action;
    }

    private static void Check(string text)
    {
        DevicePath path = DevicePath.Parse(text);
        if (path.Layout == null)
            throw new ContentException($"'{text}' names no device. A control path looks like \"<Keyboard>/space\".");

        // A layout that is not registered may belong to a package that this build leaves out; it reads as idle.
        if (DeviceLayouts.FindSpecimen(path.Layout) is not { } device || path.FindOn(device) is DeviceControl<T>)
            return;

        string kind = typeof(T) == typeof(Vector2) ? "two-axis" : "button or number";
        string suggestion = Suggestion.For(
            path.Control,
            device.Controls.OfType<DeviceControl<T>>().Select(control => control.Name)
        );
        throw new ContentException($"{path.Layout} has no {kind} control '{path.Control}'.{suggestion}");
    }
}
