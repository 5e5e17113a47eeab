/*
 * Reads a sprite parameter; a value of another kind gives no sprite.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Returns the Sprite value from a Processor's Parameter")]
public sealed class GetSpriteParameter : TGetParameter<Sprite>;
