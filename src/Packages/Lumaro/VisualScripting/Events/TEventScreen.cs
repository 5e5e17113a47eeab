namespace Velmoth.Lumaro.Runtime;

/// <summary>Fires when the request for a screen ends with the chosen status.</summary>
public abstract class TEventScreen : TEventGamesServices
{
    [Authored, ShortForm]
    private ScreenStatus m_UIStatus = ScreenStatus.Valid;

    protected void OnAnswer(ScreenStatus status)
    {
        if (status == m_UIStatus)
            Fire();
    }
}
