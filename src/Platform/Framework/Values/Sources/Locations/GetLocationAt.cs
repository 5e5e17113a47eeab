/*
 * Builds a location from two optional properties, each read for the same pair.
 */
namespace Zorvane.Runtime.Common;

[ContentName("At")]
[Category("Math/Location At")]
[Description("A position and a rotation from any sources; either may be left out")]
[Icon(typeof(IconPin), ThemeColor.Green)]
public sealed class GetLocationAt : ValueSource<Location>
{
    [Authored, ShortForm]
    private PositionProperty? m_Position;

    [Authored]
    private RotationProperty? m_Rotation;

    public override string EditorText => EditorTexts.Of(m_Position);

    /// <summary>
    /// A property left out passes null, which differs from passing a zero position or an identity
    /// rotation.
    /// </summary>
    public override Location Get(SelfTargetPair pair) => new(m_Position?.Get(pair), m_Rotation?.Get(pair));
}
