namespace Zorvane.Runtime.Characters;

/// <summary>
/// An authored part of a character. Content makes it without knowing its owner, so the owner introduces itself when it
/// first hands the part out, which may be before the owner's creation step.
/// </summary>
public abstract class CharacterUnit
{
    protected internal Character Character { get; internal set; } = null!;
}
