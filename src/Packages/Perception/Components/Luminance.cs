namespace Zorvane.Runtime.Perception;

/// <summary>Makes the light on its object count for sight.</summary>
[OnePerObject]
[ComponentMenu("Zorvane/Perception/Luminance")]
[Icon(typeof(IconLuminance), ThemeColor.Yellow)]
public sealed class Luminance : Component
{
    private static readonly PhysicsHit[] HITS = new PhysicsHit[32];

    /// <summary>Applied after blocking and damping; read with the lit object as target.</summary>
    [Authored, ShortForm]
    private NumberProperty m_Multiplier = new(1);

    [Authored]
    private LayerMask m_LayerMask = LayerMask.Default;

    public Light? Light { get; set; }

    public SelfTargetPair Pair
    {
        get => field ??= new SelfTargetPair(SceneObject);
        set;
    }

    /// <summary>This light's share of the luminance at a target. Behind an obstruction it can be less than 0.</summary>
    /// <exception cref="NotSupportedException">It is an area or a disc light.</exception>
    public float IntensityTo(Transform? target)
    {
        if (!target.Exists() || Light is not { IsActiveAndEnabled: true } light)
            return 0f;
        Pair.Target = target.SceneObject;
        float intensity = light.Kind switch
        {
            LightKind.Spot => GetSpotIntensityTo(light, target),
            LightKind.Directional => GetDirectionalIntensityTo(light, target),
            LightKind.Point => GetPointIntensityTo(light, target),
            LightKind.Area => GetAreaIntensityTo(),
            LightKind.Disc => GetDiscIntensityTo(),
            _ => throw new ArgumentOutOfRangeException(nameof(light.Kind)),
        };
        intensity *= m_Multiplier.GetSingle(Pair);
        return float.IsNaN(intensity) ? 0f : intensity;
    }

    protected override void OnCreate() => Light ??= SceneObject.Get<Light>();

    protected override void OnEnable() => LuminanceManager.Instance?.Insert(this);

    protected override void OnDisable()
    {
        if (!EngineLoop.IsExiting)
            LuminanceManager.Instance?.Remove(this);
    }

    private static float GetAreaIntensityTo() =>
        throw new NotSupportedException("Area lights are not Luminance types supported");

    private static float GetDiscIntensityTo() =>
        throw new NotSupportedException("Disc lights are not Luminance types supported");

    /// <summary>What is left of a value behind the hits; nothing behind a collider that is no obstruction.</summary>
    private static float Shade(float value, ReadOnlySpan<PhysicsHit> hits, Transform target, bool skipsTarget)
    {
        foreach (PhysicsHit hit in hits)
        {
            if (skipsTarget && hit.BelongsTo(target))
                continue;
            if (hit.SceneObject.Get<Obstruction>() is not { } obstruction)
                return 0f;
            value -= obstruction.GetSightDamp(target.SceneObject);
        }
        return value;
    }

    private float GetPointIntensityTo(Light light, Transform target)
    {
        float distance = Vector3.Distance(light.Transform.Position, target.Position);
        return distance < light.Range ? Shine(light, target, 1f - distance / light.Range) : 0f;
    }

    private float GetSpotIntensityTo(Light light, Transform target)
    {
        Vector3 direction = target.Position - light.Transform.Position;
        float angle = Vectors.Angle(direction, light.Transform.Forward);
        float outer = light.OuterAngle * 0.5f;
        float depth = MathF.Abs(light.Transform.DirectionToLocal(direction).Z);
        if (angle > outer || outer <= float.Epsilon || depth > light.Range || light.Range == 0f)
            return 0f;

        // Measured against the whole half angle, so some light is left at the rim.
        float edge = MathF.Max(angle - light.InnerAngle * 0.5f, 0f) / outer;
        return Shine(light, target, (1f - depth / light.Range) * (1f - edge));
    }

    private float GetDirectionalIntensityTo(Light light, Transform target)
    {
        int count = Physics.CastRayAll(
            target.Position,
            -light.Transform.Forward,
            float.PositiveInfinity,
            HITS,
            m_LayerMask
        );
        return Shade(light.Intensity, HITS.AsSpan(0, count), target, skipsTarget: false);
    }

    /// <param name="share">How much of the light's intensity would reach the target through clear air.</param>
    private float Shine(Light light, Transform target, float share)
    {
        if (light.Intensity < 0f)
            return 0f;
        Vector3 origin = light.Transform.Position;
        ReadOnlySpan<PhysicsHit> hits = SenseRays.Cast(
            origin,
            target.Position - origin,
            HITS,
            m_LayerMask,
            TriggerRule.Skip
        );
        return Shade(MathF.Sqrt(share * light.Intensity), hits, target, skipsTarget: true);
    }
}
