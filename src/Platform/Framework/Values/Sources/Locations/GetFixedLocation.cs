/*
 * Gives a location from authored values alone, without looking at self or target. A fixed object
 * takes precedence over the position and rotation, both in the value and in the editor text.
 */
namespace Zorvane.Runtime.Common;

/// <summary>What a bare value stands for where a location is expected: <c>[x, y, z]</c> or <c>"@Object"</c>.</summary>
[DefaultKind]
[Category("Constants/Fixed Location")]
[Description("A fixed position and rotation, or the location of a fixed object")]
[Icon(typeof(IconPin), ThemeColor.Blue)]
public sealed class GetFixedLocation(Vector3? position, Quaternion? rotation) : ValueSource<Location>, IReadsShortForm
{
    [Authored]
    private Vector3? m_Position = position;

    [Authored]
    private Quaternion? m_Rotation = rotation;

    /// <summary>
    /// While this is set, the authored position and rotation have no effect.
    /// </summary>
    [Authored]
    private SceneObject? m_Object;

    public GetFixedLocation()
        : this(null, null) { }

    public override string EditorText => EditorTexts.Of(m_Object ?? (object?)m_Position);

    public override Location Preview => m_Object is null ? new Location(m_Position, m_Rotation) : Location.Of(m_Object);

    public override bool IsStable => true;

    public override Location Get(SelfTargetPair pair) => Preview;

    /// <summary>
    /// A text node names an object and any other node is read as a vector. The short form leaves
    /// the rotation unset.
    /// </summary>
    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader)
    {
        if (node.Kind == NodeKind.Text)
            m_Object = reader.Read<SceneObject>(node);
        else
            m_Position = reader.Read<Vector3>(node);
    }
}
