namespace Velmoth.Lumaro.Runtime;

/// <summary>Fires when a request has succeeded, or else when it has failed.</summary>
public abstract class TEventOutcome : TEventGamesServices
{
    [Authored, ShortForm]
    private bool m_IsSuccess = true;

    protected void OnAnswer(bool isSuccess)
    {
        if (isSuccess == m_IsSuccess)
            Fire();
    }
}
