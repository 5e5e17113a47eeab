/*
 * Looks up a shot and a camera for the pair it runs on, then waits on the camera's change to that
 * shot.
 */
namespace Zorvane.Runtime.Cameras;

[Title("Change Shot")]
[Category("Cameras/Change Shot")]
[Description("Makes a camera show another Shot, at once or over a transition")]
[Keywords("Camera", "Cut", "Blend", "View")]
[Icon(typeof(IconCamera), ThemeColor.Blue)]
public sealed class InstructionChangeShot : WaitingInstruction
{
    [Authored]
    private SceneObjectProperty m_Camera = GetMainCamera.Create();

    [Authored, ShortForm]
    private SceneObjectProperty m_Shot = new();

    [Authored]
    private TransitionSetting m_Transition = new();

    public override string Title => $"Change Shot to {m_Shot}";

    /// <summary>
    /// Without a shot it completes at once and never looks up the camera; without a camera, WaitFor
    /// receives null.
    /// </summary>
    protected override Operation Wait(SelfTargetPair pair) =>
        m_Shot.Get<CameraShot>(pair) is { } shot
            ? WaitFor(m_Camera.Get<ShotCamera>(pair)?.ChangeShot(shot, m_Transition))
            : Operation.Completed;
}
