namespace Zorvane.Engine;

/// <summary>For a type whose bare value sets more than the one field that <see cref="ShortFormAttribute"/> can mark.</summary>
public interface IReadsShortForm
{
    void ReadShortForm(ContentNode node, ContentReader reader);
}
