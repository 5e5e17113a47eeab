namespace Zorvane.Runtime.Common;

/// <summary>Yields a text of any number of lines; the empty text where its source has none.</summary>
public sealed class TextProperty(ValueSource<string>? source) : Property<string>(source)
{
    public TextProperty()
        : this("") { }

    public TextProperty(string constant)
        : this(new GetConstant<string>(constant)) { }

    public new string Get(SelfTargetPair pair) => base.Get(pair) ?? "";

    public new string Get(SceneObject? selfAndTarget) => base.Get(selfAndTarget) ?? "";
}
