namespace Zorvane.Runtime.VisualScripting;

/// <summary>Runs with the other object as target. A trigger volume and a solid collider count alike.</summary>
public abstract class TEventOnContact : EventUnit
{
    [Authored, ShortForm]
    private SceneObjectFilter m_With = new();

    [Authored]
    private TextFilter m_Tag = new();

    public sealed override bool RequiresCollider => true;

    protected void FireFor(Contact contact)
    {
        SceneObject other = contact.Other.SceneObject;
        if (m_With.Matches(other, Pair) && m_Tag.Matches(other.Tag, Pair))
            Fire(other);
    }
}
