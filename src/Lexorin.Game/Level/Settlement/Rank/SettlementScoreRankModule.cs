namespace Lexorin.Game.Level;

/// <summary>Moves the settlement's other areas apart and lets the rank slide in, if the server has sent one.</summary>
public sealed class SettlementScoreRankModule : SettlementModuleBase
{
    public const float EnterAnimTime = 0.33f;

    /// <summary>Where the bottom buttons stand while a rank shows; they stand there from the start.</summary>
    public const float BottomBaseTargetY = 20;

    private const float cRankY = 228;
    private const float StarBaseTargetY = 500;
    private const float InfoContentTargetY = -161.8f;
    private const float TaskPointNodeTargetY = -30;
    private const float TaskBarNodeTargetY = -306;

    private (Node Node, float Y)[] mMoves = [];

    public required SettlementScoreRankUI ScoreRankUI { get; init; }

    public static SettlementScoreRankModule Build() => new Node("Rank", SettlementScoreRankUI.Build().As(out var view))
        .Add(new SettlementScoreRankModule { ScoreRankUI = view });

    /// <summary>The list and the task area both make room, since only one of them shows.</summary>
    public void Init(Node starBaseNode, Node bottomBase, Node infoContent, Node taskPointNode, Node taskBarNode) =>
        mMoves =
        [
            (starBaseNode, StarBaseTargetY),
            (bottomBase, BottomBaseTargetY),
            (infoContent, InfoContentTargetY),
            (taskPointNode, TaskPointNodeTargetY),
            (taskBarNode, TaskBarNodeTargetY),
        ];

    public override void ResetModule() => ScoreRankUI.Node.Active = false;

    public override void PlayAnimation(Action? nextCB)
    {
        if (GameplayManager.Instance.Controller.SettlementScoreRankData is not { } rank)
        {
            nextCB?.Invoke();
            return;
        }

        ScoreRankUI.Node.Active = true;
        foreach (var (node, y) in mMoves)
            node.TweenLocalY(y, EnterAnimTime);
        ScoreRankUI.PlayEnterAnim(rank, cRankY, nextCB);
    }
}
