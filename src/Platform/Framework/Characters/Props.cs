namespace Zorvane.Runtime.Characters;

/// <summary>The objects that hang on a character's bones: at most one copy of each template.</summary>
public sealed class Props(Character character)
{
    private readonly Dictionary<SceneObject, SceneObject> m_CopiesByTemplate = [];
    private SceneObject? m_LastAttached;

    public SceneObject? LastAttached => m_LastAttached.OrNull();

    /// <summary>
    /// Hangs a copy of the template on a bone, in place of an earlier copy. A character without that bone carries it at
    /// its centre.
    /// </summary>
    public SceneObject Attach(SceneObject template, Bone bone, Vector3 localPosition, Quaternion localRotation)
    {
        Remove(template);
        SceneObject prop = template.CopyInto(
            character.GetBone(bone) ?? character.Transform,
            localPosition,
            localRotation
        );
        return m_LastAttached = m_CopiesByTemplate[template] = prop;
    }

    public void Remove(SceneObject template)
    {
        if (m_CopiesByTemplate.Remove(template, out SceneObject? prop))
            prop.OrNull()?.Destroy();
    }
}
