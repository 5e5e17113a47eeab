namespace Zorvane.Runtime.Toasts;

/// <summary>The view of one toast, on the template that a panel copies.</summary>
[OnePerObject]
[ComponentMenu("Zorvane/UI/Toast UI")]
public sealed class ToastUI : Component
{
    [Authored]
    private UiText? m_Text;

    [Authored]
    private UiImage? m_Icon;

    [Authored]
    private UiGraphic? m_Color;

    /// <summary>A filled image that runs from empty to full over the toast's life.</summary>
    [Authored]
    private UiImage? m_Duration;

    [Authored]
    private SceneObject? m_ActiveIfText;

    [Authored]
    private SceneObject? m_ActiveIfIcon;

    public void Refresh(ToastsPanelUI.Toast toast, float progress)
    {
        m_Text.OrNull()?.Text = toast.text;
        m_Icon.OrNull()?.Sprite = toast.sprite;
        m_Color.OrNull()?.Color = toast.color;
        m_Duration.OrNull()?.FillAmount = progress;
        m_ActiveIfText.OrNull()?.SetActive(!string.IsNullOrEmpty(toast.text));
        m_ActiveIfIcon.OrNull()?.SetActive(toast.sprite != null);
    }
}
