namespace Zorvane.Runtime.Characters;

/// <summary>A character's jump, forgiving of a button pressed a little late or a little early.</summary>
public sealed class Jump : CharacterUnit
{
    /// <summary>Seconds after walking off an edge during which a jump still works.</summary>
    [Authored]
    private float m_CoyoteTime = 0.12f;

    /// <summary>Seconds for which a jump asked for in the air waits for the ground.</summary>
    [Authored]
    private float m_BufferTime = 0.12f;

    private float m_RequestTime = float.NegativeInfinity;
    private float m_JumpTime = float.NegativeInfinity;

    public bool CanJump
    {
        get
        {
            float groundedTime = Character.Driver.LastGroundedTime;
            bool hasFooting = groundedTime > m_JumpTime && Character.Time - groundedTime <= m_CoyoteTime;
            return hasFooting && Character.CanAct && !Character.Busy.AreLegsBusy;
        }
    }

    public event Action? EventJump;

    /// <summary>Jumps if the character can, now or on landing within the buffer time.</summary>
    /// <returns>Whether it jumped at once.</returns>
    public bool Request()
    {
        if (CanJump)
        {
            Force(Character.Motion.JumpForce);
            return true;
        }

        if (!Character.Busy.AreLegsBusy)
            m_RequestTime = Character.Time;
        return false;
    }

    /// <summary>Leaves the ground with this upward speed, whatever the footing and the legs.</summary>
    public void Force(float force)
    {
        m_RequestTime = float.NegativeInfinity;
        m_JumpTime = Character.Time;
        Character.Driver.VerticalSpeed = force;
        EventJump?.Invoke();
    }

    internal void Update()
    {
        if (Character.Time - m_RequestTime <= m_BufferTime && CanJump)
            Force(Character.Motion.JumpForce);
    }
}
