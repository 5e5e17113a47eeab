namespace Zorvane.Runtime.Perception;

/// <summary>One sense of a perceiver.</summary>
[Icon(typeof(IconSensor), ThemeColor.LightText)]
public abstract class TSensor : PolymorphicItem
{
    public override string Title => "Sensor";

    /// <summary>Switches the sensor's steps off and on. Unlike a disabled sensor, an inactive one still answers queries.</summary>
    public bool Active { get; set; } = true;

    public Perception Perception { get; private set; } = null!;

    protected SelfTargetPair Pair => Perception.Pair;

    private bool IsRunning => Active && IsEnabled;

    public void Enable(Perception perception) => Perception = perception;

    public void Disable(Perception perception) => Perception = perception;

    public void Update()
    {
        if (IsRunning)
            OnUpdate();
    }

    public void FixedUpdate()
    {
        if (IsRunning)
            OnFixedUpdate();
    }

    public void DrawGizmos(Perception perception)
    {
        if (IsRunning)
            OnDrawGizmos(perception);
    }

    protected abstract void OnUpdate();

    protected abstract void OnFixedUpdate();

    protected abstract void OnDrawGizmos(Perception perception);
}
