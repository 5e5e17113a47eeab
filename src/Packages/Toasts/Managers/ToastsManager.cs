namespace Zorvane.Runtime.Toasts;

/// <summary>Hands each toast to the enabled panels of its id. It keeps no toasts, so one that finds no panel is dropped.</summary>
public sealed class ToastsManager : SelfCreatingManager<ToastsManager>
{
    /// <summary>By panel id, then by instance id. An id is here only while it has a panel.</summary>
    private readonly Dictionary<StringId, Dictionary<int, ToastsPanelUI>> m_Panels = [];

    public void Push(StringId toastPanelId, string text, Sprite? sprite, Color color)
    {
        if (!m_Panels.TryGetValue(toastPanelId, out var panels))
            return;
        foreach (ToastsPanelUI panel in panels.Values)
            panel.Push(text, sprite, color);
    }

    public void RegisterPanel(ToastsPanelUI? toastsPanelUI)
    {
        if (toastsPanelUI is null)
            return;
        if (!m_Panels.TryGetValue(toastsPanelUI.PanelId, out var panels))
            m_Panels[toastsPanelUI.PanelId] = panels = [];
        panels[toastsPanelUI.InstanceId] = toastsPanelUI;
    }

    public void UnregisterPanel(ToastsPanelUI? toastsPanelUI)
    {
        if (toastsPanelUI is null || !m_Panels.TryGetValue(toastsPanelUI.PanelId, out var panels))
            return;
        panels.Remove(toastsPanelUI.InstanceId);
        if (panels.Count == 0)
            m_Panels.Remove(toastsPanelUI.PanelId);
    }
}
