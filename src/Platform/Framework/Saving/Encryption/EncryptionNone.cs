/*
 * Hands the text back unchanged in both directions, so it never reports damage itself.
 */
namespace Zorvane.Runtime.Common;

[Category("None")]
[Description("Stores the saved game as readable text")]
[Icon(typeof(IconNothing), ThemeColor.LightText)]
public sealed class EncryptionNone : SaveEncryption
{
    public override string Encrypt(string text) => text;

    public override string Decrypt(string text) => text;
}
