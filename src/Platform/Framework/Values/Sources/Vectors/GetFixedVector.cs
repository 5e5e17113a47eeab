/*
 * Yields either a stored vector or the present position of a chosen object, whatever pair is
 * passed, since Get just returns Preview. The short form fills one of the two fields.
 */
namespace Zorvane.Runtime.Common;

/// <summary>What a bare value stands for where a position is expected: <c>[x, y, z]</c>, or where <c>"@Object"</c> is.</summary>
[DefaultKind]
[Category("Constants/Fixed Point")]
[Description("A fixed vector, or the position of a fixed object")]
[Icon(typeof(IconAxes), ThemeColor.Yellow)]
public sealed class GetFixedVector : ValueSource<Vector3>, IReadsShortForm
{
    [Authored]
    private Vector3 m_Value;

    [Authored]
    private SceneObject? m_Object;

    public override string EditorText => EditorTexts.Of(m_Object ?? (object)m_Value);

    /// <summary>
    /// The object wins over the vector, which counts only when OrNull gives nothing.
    /// </summary>
    public override Vector3 Preview => m_Object.OrNull()?.Transform.Position ?? m_Value;

    public override bool IsStable => true;

    public override Vector3 Get(SelfTargetPair pair) => Preview;

    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader)
    {
        // Text names an object; any other node must read as a vector.
        if (node.Kind == NodeKind.Text)
            m_Object = reader.Read<SceneObject>(node);
        else
            m_Value = reader.Read<Vector3>(node);
    }
}
