/*
 * Compares by the default string equality inherited from AnyOrThis, so a fixed text must match
 * exactly, case included.
 */
namespace Zorvane.Runtime.Common;

/// <summary>Any text, or exactly one.</summary>
public sealed class TextFilter(ValueSource<string> source) : AnyOrThis<string>(source)
{
    public TextFilter()
        : this(new GetAny<string>()) { }

    public TextFilter(string text)
        : this(new GetConstant<string>(text)) { }
}
