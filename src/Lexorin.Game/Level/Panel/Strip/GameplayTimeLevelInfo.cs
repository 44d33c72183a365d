namespace Lexorin.Game.Level;

/// <summary>The level's clock, blank while the game is in the background.</summary>
public sealed class GameplayTimeLevelInfo : GameplayLevelInfo
{
    public static GameplayTimeLevelInfo Build()
    {
        var texts = Readout.Build("Time", "ui_strip_time", Anchor.TopRight);
        return texts.Becomes(new GameplayTimeLevelInfo { Texts = texts });
    }

    public override void Refresh()
    {
        Node.Active = IsProgressTimeOn;
        Texts.Value.Text = mController.PauseModule.IsPausedBy(EPauseSource.Application)
            ? "--:--"
            : TransferUtils.TimeStrTransfer(mController.UsedTime);
    }

    protected override void OnRegisterEvent()
    {
        Listeners.On(mController.Env, GameplayEventID.GamePause, OnPauseChanged);
        Listeners.On(mController.Env, GameplayEventID.GameResume, OnPauseChanged);
        Listeners.On(EventID.GameTimeTick, Refresh);
        Listeners.OnSetting(SettingKey.cProgressTime, Refresh);
    }

    private void OnPauseChanged(GameEvent change)
    {
        // Closing a won level releases every pause after its record, and with it the time, has gone.
        if (change.GetParameter<EPauseSource>(0) == EPauseSource.Application && mController.LevelArgs is not null)
            Refresh();
    }
}
