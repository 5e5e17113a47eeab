namespace Zorvane.Services;

/// <summary>Opens the screens of the games services, one at a time.</summary>
internal sealed class ServiceScreens(LocalSession session)
{
    private ServiceScreen? m_Latest;

    /// <summary>Answers as soon as the screen is up.</summary>
    public void Show(Func<ServiceScreen> create, Action<ScreenStatus> answer) =>
        session.Request(() => Open(create), ScreenStatus.NotAuthorized, ScreenStatus.InternalError, answer);

    private ScreenStatus Open(Func<ServiceScreen> create)
    {
        if (m_Latest is { IsOpen: true })
            return ScreenStatus.Busy;
        (m_Latest = create()).Open();
        return ScreenStatus.Valid;
    }
}
