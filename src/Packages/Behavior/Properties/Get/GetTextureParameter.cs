/*
 * Reads a texture parameter; a value of another kind gives no texture.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Returns the Texture value from a Processor's Parameter")]
public sealed class GetTextureParameter : TGetParameter<Texture>;
