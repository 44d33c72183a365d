namespace Lexorin.Game.UI;

/// <summary>What a reveal plays on: the parent of its views, and the table that can be shown behind them.</summary>
public sealed record RewardPageContext(Node TfReward, Image ImgTableBg)
{
    /// <summary>Where the box stands when the reward comes out.</summary>
    public static Vector2 SpawnPoint => new(0, -380);
}

/// <summary>How one kind of reward comes out of its box, and how it closes up when it is collected.</summary>
public abstract class RewardDisplayHandler(RewardPageContext context)
{
    private const float cItemFlyDuration = 0.4f;
    private const float cItemInitScale = 1.2f;
    private const string cGlowSound = "sfx_collection_glow";

    private Node? mGlow;
    private bool mIsCollected;

    /// <summary>The view that is left to fly to its counter.</summary>
    public Node? LastView => Views.LastOrDefault(view => !view.IsDestroyed);

    protected RewardPageContext Ctx => context;

    protected List<Node> Views { get; } = [];

    /// <summary>Null for no reward, and for a theme that the game does not have.</summary>
    public static RewardDisplayHandler? For(RewardResult? reward, RewardPageContext context)
    {
        var themes = GameplayManager.Instance.Theme;
        var name = reward?.UnlockedTheme ?? "";
        return reward?.Type switch
        {
            ERewardType.FrontTheme when themes.Front.TryGetConfig(name, out var front) =>
                new FrontThemeDisplayHandler(context, front),
            ERewardType.BackTheme when themes.Back.TryGetConfig(name, out var back) =>
                new BackThemeDisplayHandler(context, back),
            ERewardType.TableTheme when themes.Table.TryGetConfig(name, out var table) =>
                new TableThemeDisplayHandler(context, table),
            ERewardType.FreeItem => new FreeItemDisplayHandler(context, reward.FreeItemCount),
            _ => null,
        };
    }

    public abstract void Spawn();

    /// <summary>Closes the views up until one is left, wherever the reveal has got to.</summary>
    public void Collapse(Action onComplete)
    {
        mIsCollected = true;
        Ctx.TfReward.KillTweens(complete: true);
        Release();
        CloseUp().OnComplete(() => mGlow?.Destroy()).OnComplete(onComplete).Of(Ctx.TfReward);
    }

    /// <summary>Stops the sound; everything else goes with the page.</summary>
    public void Release() => AudioPlayer.Ins.Stop(cGlowSound);

    protected static void PlayDealSound() => AudioPlayer.Ins.Play("sfx_deal");

    /// <summary>Swings a view about a point that lies straight below the middle.</summary>
    protected static Tween Swing(Node view, float radius, float degrees, float duration) =>
        Tween.To(() => view.Rotation, angle =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            view.Turned(angle).LocalPosition = new Vector2(-sin, cos - 1) * radius;
        }, degrees, duration).Of(view);

    protected virtual Sequence CloseUp() => new();

    protected Node Add(Node view)
    {
        Views.Add(view);
        return view.Under(Ctx.TfReward);
    }

    protected Sequence PlayItemFlyIn(Node view) => new Sequence()
        .Append(view.TweenLocalPosition(Vector2.Zero, cItemFlyDuration).From(RewardPageContext.SpawnPoint)
            .Eased(Ease.OutCubic))
        .Join(view.TweenScale(1, cItemFlyDuration).From(new Vector2(cItemInitScale)).Eased(Ease.OutCubic))
        .Of(Ctx.TfReward);

    protected void Shine(string effect)
    {
        if (mIsCollected)
            return;

        mGlow = AssetLoader.LoadGameObjectByName(effect, Ctx.TfReward);
        mGlow?.SendToBack();
        AudioPlayer.Ins.Play(cGlowSound, loop: true);
    }
}
