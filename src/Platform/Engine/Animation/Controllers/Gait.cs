namespace Zorvane.Engine;

/// <summary>A move clip with the ground that one cycle of it covers.</summary>
/// <param name="Stride">Metres a cycle; 0 for a clip written on the spot.</param>
internal readonly record struct Gait(AnimationClip Clip, float Stride)
{
    /// <summary>Metres a second at which the clip was written.</summary>
    public float Speed => Stride / Clip.Length;
}
