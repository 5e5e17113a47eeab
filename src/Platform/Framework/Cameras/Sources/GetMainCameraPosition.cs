/*
 * Binds the position source to whatever object GetMainCamera finds.
 */
namespace Zorvane.Runtime.Cameras;

[ContentName("MainCamera")]
[Title("Main Camera Position")]
[Category("Cameras/Main Camera Position")]
public sealed class GetMainCameraPosition() : GetPositionOf(GetMainCamera.Create());
