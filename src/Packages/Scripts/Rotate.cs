/// <summary>Spins its object about its own axes, in degrees a second.</summary>
public sealed class Rotate : Component
{
    [Authored]
    public float x_rotationSpeed = 10f;

    [Authored]
    public float y_rotationSpeed = 10f;

    [Authored]
    public float z_rotationSpeed = 10f;

    protected override void OnUpdate()
    {
        Vector3 degrees = new Vector3(x_rotationSpeed, y_rotationSpeed, z_rotationSpeed) * FrameClock.DeltaTime;
        Transform.LocalRotation = (Transform.LocalRotation * Rotations.Euler(degrees)).Normalized();
    }
}
