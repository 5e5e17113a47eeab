namespace Zorvane.Runtime.Perception;

/// <summary>Something in the world that takes away from a sense.</summary>
public abstract class TDamper : Component
{
    private SelfTargetPair? m_Args;

    /// <summary>Reads with this object as self and whoever senses as target; 0 while the component is off.</summary>
    protected float Read(NumberProperty damping, SceneObject? target)
    {
        if (!IsActiveAndEnabled)
            return 0f;
        m_Args ??= new SelfTargetPair(SceneObject);
        m_Args.Target = target;
        return damping.GetSingle(m_Args);
    }
}
