namespace Zorvane.Engine;

/// <summary>The body that one navigation mesh is built for. The defaults are those of a <see cref="CapsuleMover"/>.</summary>
public sealed class AgentType : IAfterLoad
{
    /// <summary>Metres that paths keep from walls. The mesh's grid is half this wide, so thin agents build slowly.</summary>
    [Authored]
    public float Radius { get; private set; } = CapsuleMover.DEFAULT_RADIUS;

    /// <summary>Metres of headroom.</summary>
    [Authored]
    public float Height { get; private set; } = 2f;

    /// <inheritdoc cref="CapsuleMover.StepHeight"/>
    [Authored]
    public float StepHeight { get; private set; } = CapsuleMover.DEFAULT_STEP_HEIGHT;

    /// <summary>Degrees.</summary>
    [Authored]
    public float SlopeLimit { get; private set; } = CapsuleMover.DEFAULT_SLOPE_LIMIT;

    void IAfterLoad.OnAfterLoad()
    {
        if (Radius < 0.1f || StepHeight < 0f || Height <= StepHeight || SlopeLimit is < 0f or > 85f)
            throw new ContentException(
                "An agent type needs a radius of at least 0.1, a height above its step height and a slope limit from 0 to 85."
            );
    }
}
