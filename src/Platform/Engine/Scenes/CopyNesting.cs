namespace Zorvane.Engine;

/// <summary>
/// Counts the copies that are made from within the callbacks of other copies. An object that copies itself as it wakes
/// would otherwise overflow the stack, which ends the process.
/// </summary>
internal readonly ref struct CopyNesting
{
    private const int DEEPEST = 32;

    private static int s_Depth;

    /// <summary>Holds until the outermost copy is done, so that two copies at each depth cannot make billions.</summary>
    private static bool s_HasRunAway;

    /// <exception cref="ContentException">Copies have been nested too deeply.</exception>
    public static CopyNesting Enter(SceneObject original)
    {
        s_HasRunAway = s_Depth >= DEEPEST || (s_HasRunAway && s_Depth > 0);
        if (s_HasRunAway)
            throw new ContentException($"'{original.Name}' is copied again by each of its copies, without end.");
        s_Depth++;
        return default;
    }

    public void Dispose() => s_Depth--;
}
