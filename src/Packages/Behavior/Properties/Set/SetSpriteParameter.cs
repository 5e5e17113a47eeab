/*
 * Writes a sprite parameter; reading back another kind gives no sprite.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Sets the Sprite value of a Processor's Parameter")]
public sealed class SetSpriteParameter : TSetParameter<Sprite>;
