namespace Ruvok.Runtime.Ravurir;

// What a designer sets: "S" for the surface, "H" for the handle and "A" for the arrow.
public sealed partial class ControlTypeAnalogStick
{
    [Authored]
    private bool m_SDynamic;

    [Authored]
    private bool m_SConstrain = true;

    [Authored]
    private bool m_SReposition;

    [Authored]
    private float m_SDamping;

    [Authored]
    private bool m_HRelative;

    [Authored]
    private bool m_HSensitive = true;

    [Authored]
    private bool m_HOverrideDeadzone;

    [Authored]
    private Vector2 m_HDeadzone = new(0f, 1f);

    [Authored]
    private Vector2 m_HDamping = new(0.02f, 0f);

    [Authored]
    private int m_ADirectionSteps;

    [Authored]
    private float m_ADegreeOffset;

    public bool IsDynamic
    {
        get => m_SDynamic;
        set => m_SDynamic = value;
    }

    /// <summary>Reads as off while the stick is not dynamic.</summary>
    public bool IsConstrain
    {
        get => m_SConstrain && m_SDynamic;
        set => m_SConstrain = value;
    }

    /// <inheritdoc cref="IsConstrain"/>
    public bool IsReposition
    {
        get => m_SReposition && m_SDynamic;
        set => m_SReposition = value;
    }

    public float SurfaceDamping
    {
        get => m_SDamping;
        set => m_SDamping = value;
    }

    public bool IsRelative
    {
        get => m_HRelative;
        set => m_HRelative = value;
    }

    public bool IsSensitive
    {
        get => m_HSensitive;
        set => m_HSensitive = value;
    }

    /// <summary>Seconds: x while the handle is held, y while it returns.</summary>
    public Vector2 HandleDamping
    {
        get => m_HDamping;
        set => m_HDamping = value;
    }

    /// <summary>Writing either dead zone makes the stick use its own for both.</summary>
    public float DeadzoneMin
    {
        get => m_HOverrideDeadzone ? m_HDeadzone.X : InputDefaults.DeadZoneMin;
        set => (m_HDeadzone.X, m_HOverrideDeadzone) = (value, true);
    }

    /// <inheritdoc cref="DeadzoneMin"/>
    public float DeadzoneMax
    {
        get => m_HOverrideDeadzone ? m_HDeadzone.Y : InputDefaults.DeadZoneMax;
        set => (m_HDeadzone.Y, m_HOverrideDeadzone) = (value, true);
    }

    /// <summary>0 lets the arrow turn freely.</summary>
    public int ArrowDirectionSteps
    {
        get => m_ADirectionSteps;
        set => m_ADirectionSteps = value;
    }

    public float ArrowDegreeOffset
    {
        get => m_ADegreeOffset;
        set => m_ADegreeOffset = value;
    }
}
