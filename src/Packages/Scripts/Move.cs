/// <summary>Drifts its object along the world's axes, in metres a second.</summary>
public sealed class Move : Component
{
    [Authored]
    public float x_Speed;

    [Authored]
    public float y_Speed;

    [Authored]
    public float z_Speed;

    protected override void OnUpdate() =>
        Transform.Position += new Vector3(x_Speed, y_Speed, z_Speed) * FrameClock.DeltaTime;
}
