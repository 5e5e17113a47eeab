namespace Zorvane.Runtime.Common;

/// <summary>The step between a save's text and its storage. 7-bit text stays 7-bit, and an empty text decrypts to itself.</summary>
public abstract class SaveEncryption
{
    public abstract string Encrypt(string text);

    /// <exception cref="InvalidDataException">The text was damaged, or was encrypted in another way.</exception>
    public abstract string Decrypt(string text);
}
