namespace Zorvane.Services;

internal sealed class RowView(ScreenParts parts, Action<Action> perform)
{
    private readonly ButtonView m_Choose = new(parts["Choose"], perform);
    private readonly ButtonView m_Remove = new(parts["Remove"], perform);

    public void Show(ScreenRow? row)
    {
        parts.Root.SetActive(row != null);
        if (row == null)
            return;

        parts.Get<UiText>("Name").Text = row.Name;
        parts.Get<UiText>("Detail").Text = row.Detail;
        parts.Get<UiText>("Value").Text = row.Value;
        parts.Get<UiText>("Mark").Text = row.Mark;
        parts["Star"].SetActive(row.Mark.Length == 0);
        parts["Gold"].SetActive(row.IsLit);
        parts["Bar"].SetActive(row.Progress != null);
        parts.Get<UiImage>("Fill").FillAmount = row.Progress ?? 0f;
        m_Choose.Show(row.Choose);
        m_Remove.Show(row.Remove);
    }
}
