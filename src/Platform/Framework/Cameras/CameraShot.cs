namespace Zorvane.Runtime.Cameras;

/// <summary>A point of view that a <see cref="ShotCamera"/> can take. Its shot type moves the object in the late update.</summary>
[OnePerObject]
[ComponentMenu("Zorvane/Cameras/Camera Shot")]
[Icon(typeof(IconCamera), ThemeColor.Blue)]
public sealed class CameraShot : Component
{
    [Authored]
    private ShotType m_ShotType = new FixedShot();

    [Authored]
    public TimeMode TimeMode { get; set; }

    /// <summary>Vertical, in degrees. With none, the camera's own holds.</summary>
    [Authored]
    public float? FieldOfView { get; set; }

    public ShotType ShotType => m_ShotType;

    protected override void OnCreate()
    {
        m_ShotType.AttachTo(this);
        m_ShotType.BeforeAwake();
    }

    protected override void OnStart() => m_ShotType.BeforeStart();

    protected override void OnLateUpdate()
    {
        m_ShotType.BeforeUpdate();
        m_ShotType.AfterUpdate();
    }

    protected override void OnDestroy()
    {
        m_ShotType.Deactivate();
        m_ShotType.BeforeDestroy();
    }

    protected override void OnDrawDebug() => m_ShotType.DrawDebug();
}
