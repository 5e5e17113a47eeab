/*
 * Holds one value and returns it unchanged from each kind of read, whoever self and target are.
 */
namespace Zorvane.Runtime.Common;

/// <summary>What a bare value in content stands for, whatever the kind.</summary>
[DefaultKind]
[ContentName("Constant")]
[Category("Constants/Constant")]
[Description("A fixed value, object or asset")]
[Icon(typeof(IconDisc), ThemeColor.Yellow)]
public sealed class GetConstant<T>(T? value) : ValueSource<T>
{
    [Authored, ShortForm]
    private T? m_Value = value;

    /// <summary>
    /// Starts from the kind's neutral value, which need not be the language default.
    /// </summary>
    public GetConstant()
        : this(Neutral<T>.VALUE) { }

    public override string EditorText => EditorTexts.Of(m_Value);

    public override T? Preview => m_Value;

    public override bool IsStable => true;

    public override T? Get(SelfTargetPair pair) => m_Value;

    /// <summary>
    /// Answers directly, as no pair is needed for a constant.
    /// </summary>
    public override T? Get(SceneObject? selfAndTarget) => m_Value;
}
