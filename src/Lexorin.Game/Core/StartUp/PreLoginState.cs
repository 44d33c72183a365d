namespace Lexorin.Game.Core;

/// <summary>Signs in to the games service, and waits for that only while the player's id there is unknown.</summary>
public sealed class PreLoginState() : WaitingState(cLoginCountDown, cFirstLoginCountDown)
{
    private const float cLoginCountDown = 1;
    private const float cFirstLoginCountDown = 3;

    protected override void Ask()
    {
        var isKnown = AccountManager.Instance.Gcid.Length > 0;
        GameCenterHelper.GetInstance().ShowGameCenterLogin(TryLoginEnd);
        if (isKnown)
            TryLoginEnd();
    }

    protected override void OnLoginEnd() => ToNextState(EStateName.Login);
}
