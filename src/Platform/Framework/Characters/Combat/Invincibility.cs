namespace Zorvane.Runtime.Characters;

/// <summary>A window on the character's clock during which nothing can hit it.</summary>
public sealed class Invincibility(Character character)
{
    private float m_EndTime = float.NegativeInfinity;
    private bool m_WasInvincible;

    public bool IsInvincible => character.Time < m_EndTime;

    public event Action<bool>? EventChange;

    /// <summary>Keeps the window open for at least this many seconds from now; a longer window is left alone.</summary>
    public void Open(float seconds)
    {
        m_EndTime = MathF.Max(m_EndTime, character.Time + seconds);
        Update();
    }

    public void Close()
    {
        m_EndTime = float.NegativeInfinity;
        Update();
    }

    internal void Update()
    {
        if (m_WasInvincible == IsInvincible)
            return;

        m_WasInvincible = !m_WasInvincible;
        EventChange?.Invoke(m_WasInvincible);
    }
}
