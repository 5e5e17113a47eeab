namespace Zorvane.Runtime.Perception;

// How well one target is seen. The steps run from the cheapest to the dearest, so a target out of view costs no ray.
public sealed partial class SensorSee
{
    private const float OUTSIDE = -1f;
    private static readonly PhysicsHit[] HITS = new PhysicsHit[64];

    /// <summary>1 up to the limit, falling to 0 across the peripheral band, and -1 beyond it.</summary>
    public static float CalculateScore(float value, float limit, float peripheral) =>
        value > limit + peripheral ? OUTSIDE
        : value <= limit ? 1f
        : peripheral > float.Epsilon ? 1f - (value - limit) / peripheral
        : 0f;

    public static float MinScore(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));

    /// <summary>From 0, unseen, to 1: in the primary field, in good light and with nothing between.</summary>
    public float CalculateScore(in Optometry optometry, SceneObject? target)
    {
        if (!target.Exists())
            return 0f;
        Vector3 direction = target.Transform.Position - optometry.opticsPosition;
        Vector3 local = optometry.opticsRotation.Inverse().Rotate(direction);
        if (Vectors.Approximately(local, Vector3.Zero))
            return 0f;

        float score = ScoreInField(optometry, local);
        if (target.Get<Camouflage>() is { } camouflage)
            score -= camouflage.GetSightDamp(Perception.SceneObject);
        if (score > 0f && CalculateOcclusion(optometry.opticsPosition, direction, target, out float occlusion))
            score -= occlusion;
        if (score > 0f && m_UseLuminance)
        {
            float luminance = LuminanceManager.Instance?.LuminanceAt(target.Transform) ?? 0f;
            if (luminance < optometry.dimThreshold)
                TellIfNothingLights();
            score *= ShareOfLight(optometry, luminance);
        }
        return score > 0f ? score : 0f;
    }

    /// <summary>
    /// A scene whose lights carry no Luminance, and which sets no ambient luminance, leaves sight blind in full sun. That is
    /// told once for the perceiver; a dim ambient is taken as meant.
    /// </summary>
    private void TellIfNothingLights()
    {
        LuminanceManager? lights = LuminanceManager.Instance;
        bool canBeLit = lights is null || lights.Instances.Count > 0 || !(lights.AmbientIntensity <= 0f);
        if (canBeLit || !Log.IsFirst(Perception.SceneObject, "sight", typeof(SensorSee)))
            return;
        Log.Warning(
            $"'{Perception.SceneObject.Path}' has a sight sensor, but no light here has a Luminance and there is no ambient luminance, so it sees nothing. Give the sun or a lamp a Luminance, set the ambient luminance, or turn 'useLuminance' off.",
            Perception.SceneObject
        );
    }

    /// <param name="direction">From the position all the way to the target.</param>
    /// <param name="occlusion">1 behind anything solid that is no obstruction, else the obstructions' sum up to 1.</param>
    /// <returns>Whether the ray met any collider, even one that does not count.</returns>
    public bool CalculateOcclusion(Vector3 position, Vector3 direction, SceneObject target, out float occlusion)
    {
        occlusion = 0f;
        ReadOnlySpan<PhysicsHit> hits = SenseRays.Cast(position, direction, HITS, m_LayerMask, TriggerRule.Include);
        foreach (PhysicsHit hit in hits)
        {
            Obstruction? obstruction = hit.SceneObject.Get<Obstruction>();
            if (
                obstruction is null && hit.Collider.IsTrigger
                || hit.BelongsTo(target.Transform)
                || hit.BelongsTo(Perception.Transform)
            )
                continue;
            if (EngineLoop.DrawsDebug)
                m_DebugHits.Add(hit.Point);
            occlusion = obstruction is null
                ? 1f
                : MathF.Min(occlusion + obstruction.GetSightDamp(Perception.SceneObject), 1f);
            if (occlusion >= 1f)
                break;
        }
        return !hits.IsEmpty;
    }

    private static float ScoreInField(in Optometry optometry, Vector3 local)
    {
        float distance = CalculateScore(
            local.Horizontal().Length(),
            optometry.primaryRadius,
            optometry.peripheralRadius
        );
        return distance == OUTSIDE
            ? OUTSIDE
            : MinScore(
                distance,
                CalculateScore(
                    Vectors.Angle(local, Vectors.Forward),
                    optometry.primaryAngleHalf,
                    optometry.peripheralAngleHalf
                ),
                CalculateScore(MathF.Abs(local.Y), optometry.primaryHeightHalf, optometry.peripheralHeightHalf)
            );
    }

    private static float ShareOfLight(in Optometry optometry, float luminance) =>
        luminance < optometry.dimThreshold ? 0f
        : luminance >= optometry.litThreshold ? 1f
        : Scalars.InverseLerp(optometry.dimThreshold, optometry.litThreshold, luminance);

    /// <summary>The sight settings, read once for a whole pass.</summary>
    public readonly record struct Optometry(
        Vector3 opticsPosition,
        Quaternion opticsRotation,
        float dimThreshold,
        float litThreshold,
        float primaryRadius,
        float peripheralRadius,
        float primaryAngleHalf,
        float peripheralAngleHalf,
        float primaryHeightHalf,
        float peripheralHeightHalf
    );
}
