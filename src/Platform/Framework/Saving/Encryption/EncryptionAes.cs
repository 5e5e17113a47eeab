/*
 * Encrypts a save's text with AES-GCM and turns it into Base64, and reverses both steps on
 * reading. Two separate keys are derived from the one authored key, one for the cipher and one for
 * making nonces. The nonce and the tag travel with the cipher text, so reading needs only the
 * stored text and the same authored key.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zorvane.Runtime.Common;

/// <summary>AES-GCM, stored as Base64 of the nonce, the tag and the cipher text.</summary>
[Category("AES")]
[Description("Hides the saved game behind a key, and notices any change made to it")]
[Icon(typeof(IconShield), ThemeColor.Green)]
public sealed class EncryptionAes : SaveEncryption, IAfterLoad
{
    private const int KEY_BYTES = 32;
    private const int NONCE_BYTES = 12;
    private const int TAG_BYTES = 16;
    /// <summary>
    /// Bytes 0 to 11 are the nonce, 12 to 27 the tag, and the cipher text starts at 28. A text of 5
    /// bytes makes 33, or 44 characters of Base64. Encrypt and Decrypt both rely on this layout.
    /// </summary>
    private const int HEADER_BYTES = NONCE_BYTES + TAG_BYTES;

    [Authored]
    private string m_Key = "";

    public void OnAfterLoad()
    {
        if (m_Key.Length == 0)
            throw new ContentException("The encryption needs a \"key\".");
    }

    public override string Encrypt(string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        var stored = new byte[HEADER_BYTES + plain.Length];

        // The game's random numbers repeat from run to run, and a nonce must not: this one repeats only with its text.
        Span<byte> nonce = stored.AsSpan(0, NONCE_BYTES);
        // The hash has 32 bytes, of which the first 12 are kept. The same text under the same key
        // therefore always gives the same stored text.
        HMACSHA256.HashData(DeriveKey("nonce"), plain).AsSpan(0, NONCE_BYTES).CopyTo(nonce);
        using AesGcm cipher = CreateCipher();
        cipher.Encrypt(nonce, plain, stored.AsSpan(HEADER_BYTES), stored.AsSpan(NONCE_BYTES, TAG_BYTES));
        return Convert.ToBase64String(stored);
    }

    public override string Decrypt(string text)
    {
        // Keeps the base class's promise for an empty text, which would otherwise fail below for
        // want of a header.
        if (text.Length == 0)
            return text;
        try
        {
            ReadOnlySpan<byte> stored = Convert.FromBase64String(text);
            // Fewer than 28 bytes make this slice throw ArgumentOutOfRangeException, which is
            // reported below as damage.
            ReadOnlySpan<byte> hidden = stored[HEADER_BYTES..];
            var plain = new byte[hidden.Length];
            using AesGcm cipher = CreateCipher();
            // The tag is checked here, and a changed byte or another key throws a
            // CryptographicException.
            cipher.Decrypt(stored[..NONCE_BYTES], hidden, stored[NONCE_BYTES..HEADER_BYTES], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception failure)
            when (failure is FormatException or ArgumentOutOfRangeException or CryptographicException)
        {
            throw new InvalidDataException("The stored text is damaged, or was written with another key.", failure);
        }
    }

    private AesGcm CreateCipher() => new(DeriveKey("cipher"), TAG_BYTES);

    /// <summary>
    /// The purpose goes in as HKDF's info, so each label yields a different key. Changing the hash,
    /// the length or the "cipher" label makes games already stored unreadable.
    /// </summary>
    private byte[] DeriveKey(string purpose) =>
        HKDF.DeriveKey(
            HashAlgorithmName.SHA256,
            Encoding.UTF8.GetBytes(m_Key),
            KEY_BYTES,
            info: Encoding.UTF8.GetBytes(purpose)
        );
}
