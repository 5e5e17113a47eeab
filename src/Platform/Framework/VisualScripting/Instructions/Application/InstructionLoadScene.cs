/*
 * Reads the scene's path from a text property at each run and asks for that scene, and checks the
 * path early, after loading, where it can be known by then.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("LoadScene")]
[Category("Application/Load Scene")]
[Description("Replaces the scene at the end of the frame")]
[Icon(typeof(IconLandscape), ThemeColor.Green)]
public sealed class InstructionLoadScene : ImmediateInstruction, IAfterLoad
{
    [Authored, ShortForm]
    private TextProperty m_Scene = new();

    public override string Title => $"Load scene {m_Scene}";

    protected override void Apply(SelfTargetPair pair) => Scenes.Load(m_Scene.Get(pair));

    void IAfterLoad.OnAfterLoad()
    {
        // A path that depends on the run has no preview to check, so a null or empty one is passed
        // over and first resolved in Apply.
        if (m_Scene.Preview is { Length: > 0 } path)
            Content.RequireScene(path);
    }
}
