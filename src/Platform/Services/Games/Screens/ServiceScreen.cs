namespace Zorvane.Services;

/// <summary>A list in pages over the whole game, made from a template that the game may restyle.</summary>
internal abstract class ServiceScreen
{
    private const string TEMPLATE = "services/screen";

    private ScreenParts m_Parts;
    private RowView[] m_Rows = [];
    private ButtonView[] m_Tabs = [];
    private ButtonView m_Extra = null!;
    private int m_Page;

    public bool IsOpen => m_Parts.Root is { IsDestroyed: false, IsActive: true };

    /// <exception cref="IOException">What it shows cannot be read, and nothing has been opened.</exception>
    public void Open()
    {
        ScreenContents contents = Read();
        m_Parts = new ScreenParts(Content.Load<SceneObject>(TEMPLATE).Copy());
        m_Parts.Root.KeepAcrossScenes();
        m_Parts.Get<UiButton>("Close").EventClick += Close;
        m_Parts.Get<UiButton>("Previous").EventClick += () => Perform(() => m_Page--);
        m_Parts.Get<UiButton>("Next").EventClick += () => Perform(() => m_Page++);
        m_Rows = [.. m_Parts.Below("Rows").Select(row => new RowView(new ScreenParts(row), Perform))];
        m_Tabs = [.. m_Parts.Below("Tabs").Select(tab => new ButtonView(tab, Perform))];
        m_Extra = new ButtonView(m_Parts["Extra"], Perform);
        Show(contents);
    }

    protected abstract ScreenContents Read();

    protected virtual void OnClosed() { }

    protected void TurnToFirstPage() => m_Page = 0;

    protected void Close()
    {
        m_Parts.Root.SetActive(false);
        m_Parts.Root.Destroy();
        OnClosed();
    }

    /// <summary>Does what the player clicked and shows the outcome; after a failure the list stays as it was.</summary>
    private void Perform(Action action)
    {
        try
        {
            action();
            if (IsOpen)
                Show(Read());
        }
        catch (IOException failure)
        {
            Log.Failure(failure);
            m_Parts.Get<UiText>("Summary").Text = "That did not work: this device's data is out of reach.";
        }
    }

    private void Show(ScreenContents contents)
    {
        int pages = Math.Max((contents.Rows.Length + m_Rows.Length - 1) / m_Rows.Length, 1);
        m_Page = Math.Clamp(m_Page, 0, pages - 1);
        m_Parts.Get<UiText>("Title").Text = contents.Title;
        m_Parts.Get<UiText>("Summary").Text = contents.Summary;
        for (int i = 0; i < m_Rows.Length; i++)
            m_Rows[i].Show(contents.Rows.ElementAtOrDefault(m_Page * m_Rows.Length + i));

        m_Parts["Tabs"].SetActive(contents.Tabs.Length > 0);
        for (int i = 0; i < m_Tabs.Length; i++)
            m_Tabs[i].Show(contents.Tabs.ElementAtOrDefault(i));

        m_Extra.Show(contents.Extra);
        m_Parts["Pages"].SetActive(pages > 1);
        m_Parts.Get<UiText>("Page").Text = $"{m_Page + 1} / {pages}";
        m_Parts.Get<UiButton>("Previous").Interactable = m_Page > 0;
        m_Parts.Get<UiButton>("Next").Interactable = m_Page < pages - 1;
    }
}
