namespace Zorvane.Engine;

/// <summary>A light that shines along its object's +z. The brightest directional one is the sun, and casts shadows.</summary>
public sealed class Light : Drawn
{
    [Authored]
    public new LightKind Kind { get; set; } = LightKind.Point;

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public float Intensity { get; set; } = 1f;

    /// <summary>The distance in metres at which nothing is left of the light.</summary>
    [Authored]
    public float Range { get; set; } = 10f;

    /// <summary>The full angle of a spot's cone in degrees.</summary>
    [Authored]
    public float OuterAngle { get; set; } = 30f;

    /// <summary>The full angle in degrees within which a spot is at its brightest.</summary>
    [Authored]
    public float InnerAngle { get; set; } = 20f;

    [Authored]
    public bool CastsShadows { get; set; } = true;

    /// <summary>How much the light wavers, from 0 to 1; a torch is about 0.25. Only the picture wavers.</summary>
    [Authored]
    public float Flicker { get; set; }

    /// <summary>The radius in metres of the glow in the air round the light.</summary>
    [Authored]
    public float Halo { get; set; }

    /// <summary>The intensity as drawn at a time in seconds. No two lights flicker in step.</summary>
    public float IntensityAt(float time)
    {
        float phase = InstanceId % 1000 * 2.4f;
        float waver =
            0.5f * MathF.Sin(time * 7.3f + phase)
            + 0.3f * MathF.Sin(time * 13.1f + phase * 1.7f)
            + 0.2f * MathF.Sin(time * 23.7f + phase * 2.9f);
        return Intensity * (1f + Flicker * waver);
    }

    protected override void OnDrawDebug()
    {
        if (Kind == LightKind.Point)
            DebugDraw.Circle(Transform.Position, Range, Color with { A = 0.2f });
        else
            DebugDraw.Line(Transform.Position, Transform.Position + Transform.Forward * Range, Color);
    }
}
