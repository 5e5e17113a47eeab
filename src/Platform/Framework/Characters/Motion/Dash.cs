namespace Zorvane.Runtime.Characters;

/// <summary>A burst of speed. While the character is invincible, it is a dodge.</summary>
public sealed class Dash : CharacterUnit
{
    private const int GRAVITY_KEY = -1;

    /// <summary>Seconds from the end of one dash until the next is ready.</summary>
    [Authored]
    private float m_Cooldown = 0.2f;

    private float m_EndTime = float.NegativeInfinity;
    private bool m_HasReportedDodge;

    public bool IsDashing { get; private set; }

    public bool IsDodging => IsDashing && Character.Combat.Invincibility.IsInvincible;

    /// <summary>Whether the last dash and its cooldown are over. Input asks this; <see cref="Start"/> does not.</summary>
    public bool IsReady => !IsDashing && Character.Time >= m_EndTime + m_Cooldown;

    /// <summary>The unit direction of the running dash, or of the last one.</summary>
    public Vector3 Direction { get; private set; }

    public event Action? EventStart;
    public event Action? EventFinish;
    public event Action<SelfTargetPair>? EventDodge;

    /// <summary>Starts a dash in place of a running one, unless the legs are busy.</summary>
    /// <param name="direction">In world space; it may point up or down.</param>
    /// <param name="gravity">The factor on gravity while the dash lasts.</param>
    /// <param name="fade">Seconds after the duration in which the speed gives way to the character's own.</param>
    public bool Start(Vector3 direction, float speed, float gravity, float duration, float fade)
    {
        if (Character.Busy.AreLegsBusy || !Character.CanAct)
            return false;

        IsDashing = true;
        Direction = direction.Normalized();
        m_EndTime = Character.Time + duration;
        m_HasReportedDodge = false;
        Character.Driver.Push(Direction, speed, duration, fade);
        Character.Driver.SetGravityFactor(GRAVITY_KEY, gravity);
        if (gravity <= 0f)
            Character.Driver.VerticalSpeed = 0f;

        EventStart?.Invoke();
        return true;
    }

    /// <summary>Tells of a dodged blow and runs each equipped weapon's dodge step, once for each dash.</summary>
    public void ReportDodge(SelfTargetPair pair)
    {
        if (m_HasReportedDodge)
            return;

        m_HasReportedDodge = true;
        EventDodge?.Invoke(pair);
        foreach (EquippedWeapon weapon in Character.Combat.Weapons.ToArray())
            weapon.Asset.RunOnDodge(Character, pair).Forget(Character);
    }

    internal void Update()
    {
        if (!IsDashing || (Character.Time < m_EndTime && Character.CanAct))
            return;

        IsDashing = false;
        Character.Driver.RemoveGravityFactor(GRAVITY_KEY);
        EventFinish?.Invoke();
    }
}
