/*
 * Reads a scene object parameter; a value of another kind gives no object.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Returns the scene object from a Processor's Parameter")]
public sealed class GetGameObjectParameter : TGetParameter<SceneObject>;
