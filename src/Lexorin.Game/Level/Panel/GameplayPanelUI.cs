namespace Lexorin.Game.Level;

/// <summary>
/// What frames a level: the table behind the board, the strip above it and the bar below. There is one for the whole
/// run, and the home screen lies on its table.
/// </summary>
public sealed class GameplayPanelUI : Component
{
    private LevelController? mController;

    /// <summary>The room between the strip and the bar, which the mode's board fills.</summary>
    public required Node Tf_GameBoard { get; init; }

    public required IReadOnlyList<GameplayPanelComponent> Components { get; init; }

    /// <summary>What moves down to make room for the top banner.</summary>
    public required Node Rt_FitBanner { get; init; }

    public static IElement Build() => new Node("GamePanel",
            GameplayPanelOutside.Build().As(out var outside),
            new Node("SafeArea",
                new Node("Content",
                    new Node("GameBoard")
                        .Fill(new Insets(0, GameplayPanelLevelInfo.cHeight, 0, GameplayPanelTableBar.cHeight))
                        .As(out var board),
                    GameplayPanelLevelInfo.Build().As(out var strip),
                    GameplayPanelTableBar.Build().As(out var bar),
                    GameplayPanelLanguage.Build().As(out var language)).Fill().As(out var content))
                .Fill().With(new FitSafeAreaUI()))
        .Fill()
        .With(new GameplayPanelUI
        {
            Tf_GameBoard = board,
            Components = [outside, strip, bar, language],
            Rt_FitBanner = content,
        });

    public void Init()
    {
        foreach (var component in Components)
            component.Hidden().Faded(0);
    }

    public void Setup(LevelController controller)
    {
        mController = controller;
        foreach (var component in Components)
        {
            if (IsWanted(component.Type, controller.IsTutorialLevel))
                component.Activate(controller);
            else
                component.Deactivate();
        }
    }

    public void Clean()
    {
        foreach (var component in Components)
            component.Clear();
    }

    public void HideComponent(EGamePanelComponentType compType) => Find(compType)?.Deactivate();

    public void ShowComponent(EGamePanelComponentType compType) => Find(compType)?.Activate(mController);

    public T? GetComp<T>() where T : GameplayPanelComponent =>
        Components.FirstOrDefault(component => component.GetType() == typeof(T)) as T;

    /// <param name="isShown">Whether the top banner is showing.</param>
    /// <param name="yOffset">Its height, which takes in any unsafe edge above it.</param>
    public void UpdateBannerArea(bool isShown, float yOffset)
    {
        var unsafeTop = (Screen.Height - Screen.SafeArea.Max.Y) / Runtime.Current.Viewport.Scale;
        Rt_FitBanner.OffsetMax = new Vector2(0, isShown ? unsafeTop - yOffset : 0);
        Rt_FitBanner.RebuildLayout();
    }

    private static bool IsWanted(EGamePanelComponentType type, bool isTutorialLevel) => type switch
    {
        EGamePanelComponentType.TableBar => !isTutorialLevel,
        EGamePanelComponentType.Language => isTutorialLevel
            && AccountManager.Instance.GameSettingsInfo.WordOrvoSetting.LanguageOptionType
            == LanguageOptionType.DIRECT_LANGUAGE,
        _ => true,
    };

    private GameplayPanelComponent? Find(EGamePanelComponentType type) =>
        Components.FirstOrDefault(component => component.Type == type);
}
