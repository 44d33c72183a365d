namespace Lexorin.Game.Level;

/// <summary>Owns the points bar: with its multiplier after a jigsaw level, without it after the tutorial.</summary>
public sealed class SettlementJigsawModule : SettlementModuleBase
{
    private Action<int, int>? mOnBarComplete;

    public required SettlementPointsBar PointsBar { get; init; }

    public static SettlementJigsawModule Build() => new Node("Jigsaw", SettlementPointsBar.Build().As(out var bar))
        .Add(new SettlementJigsawModule { PointsBar = bar });

    public override void OnModuleInit() => PointsBar.Init();

    public override void ResetModule() => PointsBar.ShowAll(false);

    public override void Refresh(SettlementData data)
    {
        base.Refresh(data);
        if (data.Mode == LevelMode.Jigsaw)
            SetupBar(JigsawActivity.Instance.GetBeatRate(data.Time), showBar: true);
        else if (GameplayUtils.IsTutorialLevel(data.Mode, data.ID))
            SetupBar(GameplayManager.GetBeatRate(data.Mode, data.Time), showBar: false);
    }

    /// <summary>The page goes on from the bar-complete callback, not from <paramref name="nextCB"/>.</summary>
    public override void PlayAnimation(Action? nextCB) => PointsBar.StartAnimation();

    /// <summary>The callback gets the points and the multiple that the player ends up with.</summary>
    public void SetBarCompleteCallback(Action<int, int> callback) => mOnBarComplete = callback;

    public void OnClickContinue() => PointsBar.OnClickContinue();

    private void SetupBar(string beatRate, bool showBar) => PointsBar.SetData(new SettlementPointsBar.Args(
        Data.Score, Data.Mode, beatRate, (points, multiple) => mOnBarComplete?.Invoke(points, multiple), showBar));
}
