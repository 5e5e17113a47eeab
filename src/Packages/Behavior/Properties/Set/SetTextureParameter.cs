/*
 * Writes a texture parameter; reading back another kind gives no texture.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Sets the Texture value of a Processor's Parameter")]
public sealed class SetTextureParameter : TSetParameter<Texture>;
