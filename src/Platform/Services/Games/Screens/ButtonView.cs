namespace Zorvane.Services;

/// <summary>A button that stays in place, and so keeps the focus, while the choice that it offers changes.</summary>
internal sealed class ButtonView
{
    private readonly SceneObject m_Button;
    private ScreenChoice? m_Choice;

    public ButtonView(SceneObject button, Action<Action> perform)
    {
        m_Button = button;
        button.GetOrAdd<UiButton>().EventClick += () => perform(m_Choice!.Act);
    }

    public void Show(ScreenChoice? choice)
    {
        m_Choice = choice;
        m_Button.SetActive(choice != null);
        m_Button.Get<UiText>()?.Text = choice?.Label ?? "";
        m_Button.Transform.FindBelow("Underline")?.SceneObject.SetActive(choice is { IsCurrent: true });
    }
}
