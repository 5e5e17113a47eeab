/*
 * Gives the text of an authored id, which starts as the empty id. The preview and each read return
 * the same text, whoever self and target are.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Id")]
[Category("Texts/Id")]
[Description("The text of a string id")]
[Icon(typeof(IconIdentifier), ThemeColor.Yellow)]
public sealed class GetIdText(StringId id) : ValueSource<string>
{
    [Authored, ShortForm]
    private StringId m_Id = id;

    public GetIdText()
        : this(StringId.Empty) { }

    public override string EditorText => m_Id.Text;

    public override string Preview => m_Id.Text;

    public override bool IsStable => true;

    public override string Get(SelfTargetPair pair) => m_Id.Text;
}
