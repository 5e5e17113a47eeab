namespace Zorvane.Runtime.Perception;

/// <summary>
/// Says how much the colliders of its object take away from sight, light, noise and scent. Without one, a solid collider
/// stops all sight and light, and no noise or scent.
/// </summary>
[ComponentMenu("Zorvane/Perception/Obstruction")]
[Icon(typeof(IconOcclusion), ThemeColor.Blue)]
public sealed class Obstruction : TDamper
{
    private static readonly PhysicsHit[] HITS = new PhysicsHit[32];

    [Authored]
    private NumberProperty m_SightDamping = new(1);

    [Authored]
    private NumberProperty m_NoiseDamping = new(1);

    [Authored]
    private NumberProperty m_ScentDamping = new(1);

    /// <summary>The sum over every obstruction between a point and a receiver; not clamped.</summary>
    public static float GetNoiseDamp(Vector3 position, SceneObject receiver, LayerMask layerMask) =>
        Sum(position, receiver, layerMask, static (obstruction, target) => obstruction.GetNoiseDamp(target));

    /// <inheritdoc cref="GetNoiseDamp(Vector3, SceneObject, LayerMask)"/>
    public static float GetScentDamp(Vector3 position, SceneObject receiver, LayerMask layerMask) =>
        Sum(position, receiver, layerMask, static (obstruction, target) => obstruction.GetScentDamp(target));

    public float GetSightDamp(SceneObject? target) => Read(m_SightDamping, target);

    public float GetNoiseDamp(SceneObject? target) => Read(m_NoiseDamping, target);

    public float GetScentDamp(SceneObject? target) => Read(m_ScentDamping, target);

    private static float Sum(
        Vector3 position,
        SceneObject receiver,
        LayerMask layerMask,
        Func<Obstruction, SceneObject, float> damping
    )
    {
        float sum = 0f;
        foreach (
            PhysicsHit hit in SenseRays.Cast(
                position,
                receiver.Transform.Position - position,
                HITS,
                layerMask,
                TriggerRule.Include
            )
        )
        {
            if (hit.SceneObject.Get<Obstruction>() is { } obstruction)
                sum += damping(obstruction, receiver);
        }
        return sum;
    }
}
