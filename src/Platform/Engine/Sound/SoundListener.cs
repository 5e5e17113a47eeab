namespace Zorvane.Engine;

/// <summary>The ears of the scene. Without one, sounds are heard from the main camera.</summary>
[OnePerObject]
public sealed class SoundListener : Component
{
    /// <summary>Metres within which a sound is at full volume: a little more than a camera keeps from its character.</summary>
    private const float NEAR_DISTANCE = 7f;

    /// <summary>Even a sound straight to one side reaches the other ear a little.</summary>
    private const float WIDEST_PAN = 0.85f;

    private static readonly List<SoundListener> s_Enabled = [];

    /// <summary>The listener that has been enabled longest, or none.</summary>
    public static SoundListener? Active => s_Enabled.Count > 0 ? s_Enabled[0] : null;

    protected override void OnEnable() => s_Enabled.Add(this);

    protected override void OnDisable() => s_Enabled.Remove(this);

    /// <summary>The left and right gains of a sound at a point. The pan keeps the total power constant.</summary>
    internal static Vector2 GetGains(Transform ears, Vector3 point, float range)
    {
        Vector3 offset = point - ears.Position;
        float distance = offset.Length();
        if (!(distance < range))
            return Vector2.Zero;
        float reach = distance / range;
        float level = NEAR_DISTANCE / Math.Max(distance, NEAR_DISTANCE) * (1f - reach * reach);
        float pan = WIDEST_PAN * Vector3.Dot(offset, ears.Right) / Math.Max(distance, 1f);
        return new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan)) * level;
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void ForgetListeners() => s_Enabled.Clear();
}
