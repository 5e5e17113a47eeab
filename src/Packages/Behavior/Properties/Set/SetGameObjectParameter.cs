/*
 * Writes a scene object parameter; reading back another kind gives no object.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Sets the scene object of a Processor's Parameter")]
public sealed class SetGameObjectParameter : TSetParameter<SceneObject>;
