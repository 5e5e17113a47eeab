/*
 * Passes the perceiver's lifecycle calls on to its sensors in list order, skipping null entries.
 * Enable has to come first, since it gives each sensor the perceiver that its later steps read.
 * Each sensor then decides by its own Active and IsEnabled whether a step or a drawing runs.
 */
namespace Zorvane.Runtime.Perception;

/// <summary>A perceiver's sensors, run in the order written.</summary>
public sealed class SensorList()
    : PolymorphicList<TSensor>([new SensorSee(), new SensorFeel(), new SensorHear(), new SensorSmell()])
{
    public Perception Perception { get; private set; } = null!;

    /// <summary>The first enabled sensor of the kind, active or not.</summary>
    public T? Get<T>()
        where T : TSensor
    {
        foreach (TSensor? sensor in Items)
        {
            if (sensor is T { IsEnabled: true } match)
                return match;
        }
        return null;
    }

    public void Enable(Perception perception)
    {
        Perception = perception;
        foreach (TSensor? sensor in Items)
            sensor?.Enable(perception);
    }

    public void Disable(Perception perception)
    {
        // Set again rather than cleared, so a query made after disabling still has a perceiver to
        // read.
        Perception = perception;
        foreach (TSensor? sensor in Items)
            sensor?.Disable(perception);
    }

    public void Update()
    {
        foreach (TSensor? sensor in Items)
            sensor?.Update();
    }

    public void FixedUpdate()
    {
        foreach (TSensor? sensor in Items)
            sensor?.FixedUpdate();
    }

    public void DrawGizmos(Perception perception)
    {
        foreach (TSensor? sensor in Items)
            sensor?.DrawGizmos(perception);
    }
}
