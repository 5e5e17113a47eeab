/*
 * Writes the token the manager already holds to the chosen output; it requests none itself.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("GetAccessCode")]
[Category(CategoryPath.PLAYGAMES + "Play Games Get Token")]
[Description("Assign the token to the property.")]
public sealed class InstructionGetToken : TInstructionGamesServices
{
    [Authored, ShortForm]
    private TextOutput m_Token = new();

    /// <summary>
    /// A missing manager or token overwrites the output with empty text.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => m_Token.Set(Manager?.Token ?? "", pair);
}
