namespace Zorvane.Runtime.VisualScripting;

[ContentName("NewGame")]
[Category("Saving/New Game")]
[Description("Resets the global variables, forgets what objects remember and opens a scene")]
[ParameterHelp("Scene", "The path of the first scene; the present scene when empty")]
[Keywords("Play", "Restart", "Reset")]
[Icon(typeof(IconDisk), ThemeColor.Yellow, typeof(PlusOverlay))]
public sealed class InstructionNewGame : Instruction, IAfterLoad
{
    [Authored, ShortForm]
    private string m_Scene = "";

    public override string Title => $"New game in {m_Scene}";

    protected override Task Run(SelfTargetPair pair) =>
        SaveSystem.Instance?.StartNewGame(m_Scene.Length > 0 ? m_Scene : Scenes.CurrentPath) ?? Task.CompletedTask;

    /// <summary>A scene that is not there is told as the title loads, not when the player first asks for it.</summary>
    void IAfterLoad.OnAfterLoad()
    {
        if (m_Scene.Length > 0)
            Content.RequireScene(m_Scene);
    }
}
