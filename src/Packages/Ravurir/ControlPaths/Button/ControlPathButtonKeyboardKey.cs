namespace Ruvok.Runtime.Ravurir;

[ContentName("Key")]
[Title("Keyboard Key")]
[Category("Keyboard/Key")]
[Image(typeof(IconKeyCap), ThemeColor.Yellow)]
public sealed class ControlPathButtonKeyboardKey(KeyboardKey key) : ControlPathButton
{
    [Authored, ShortForm]
    private KeyboardKey m_Key = key;

    private CachedPath m_Path = new("<Keyboard>/");

    public ControlPathButtonKeyboardKey()
        : this(KeyboardKey.Space) { }

    /// <summary>The keyboard's control names by key number, 0 (no key, an empty name) to 123.</summary>
    public static IReadOnlyList<string> KeyNameArray => KeyboardDevice.KeyNames;

    public override string ControlPath => m_Path.For(GetKeyName(m_Key));

    /// <summary>Empty for a number that is no key.</summary>
    public static string GetKeyName(KeyboardKey key) => KeyboardDevice.NameOf(key);
}
