/*
 * Plays the opening of the settlement and then hands control on. The page calls ResetModule,
 * Refresh and PlayAnimation in that order, and PlayAnimation picks the stars, the medal or the
 * jigsaw by Data.Mode. While that head plays, a separate timed sequence lifts the whole star base
 * and then runs nextCB, so the rest of the page waits for the timer and not for the end of a clip.
 * Stars and medal start the fanfare at once, while the jigsaw's fireworks and words wait for an
 * event in its clip.
 */
namespace Lexorin.Game.Level;

/// <summary>The head of the settlement: stars, the month's medal or a jigsaw, over the words of praise.</summary>
public sealed class SettlementCommonModule : SettlementModuleBase
{
    private const float cStarBaseTargetY = 451.6f;
    private const float cDefaultDelay = 1.5f;
    private const float cJigsawDelay = 2.2f;
    private const float cRiseSeconds = 0.3f;
    private const float cRestSeconds = 0.3f;
    private const float cDriftSeconds = 2;
    /// <summary>
    /// Equals the length of the scaling in Pop, 0.15 + 0.3 + 0.1 + 0.2 = 0.75 seconds, so the medal
    /// starts to fill just as its size settles. Change the two together.
    /// </summary>
    private const float cMedalFillDelay = 0.75f;
    private const float cMedalFillSeconds = 0.2f;
    private const float cMedalSize = 380;
    private const float cEmblemY = 167;
    private const float cBannerY = -84;

    public required Node StarBaseNode { get; init; }
    public required Node GlowBg { get; init; }
    public required Node FireWorks { get; init; }
    public required ClipPlayer StarNode { get; init; }
    public required ClipPlayer StarLeafNode { get; init; }
    public required ClipPlayer StarBannerNode { get; init; }
    public required Node PerfectParticle { get; init; }
    public required Node VictoryParticle { get; init; }
    public required Node DailyCupNode { get; init; }
    public required Image ImgDailyCupGray { get; init; }
    public required Image ImgDailyCup { get; init; }
    public required ClipPlayer JigsawNode { get; init; }

    /// <summary>
    /// Both medal pictures have the same size and parent, and the coloured one fills from the
    /// bottom, so its FillAmount decides how much of it shows against the other.
    /// </summary>
    public static SettlementCommonModule Build() => new Node("Head",
            new Node("StarBase",
                new Node("Glow", Art.Rays(1900).Faded(0.65f), Art.Picture("glow", 900, 900).Faded(0.2f))
                    .At(0, cEmblemY).As(out var glow),
                new Node("Leaves", ClipPlayer.Create("sp_settle_leaves").Hidden().As(out var leaves)).At(0, cEmblemY),
                ClipPlayer.Create("sp_settle_stars").As(out var stars),
                new Node("Medal",
                    Art.Picture(null, cMedalSize, cMedalSize).As(out var gray),
                    Art.Picture(null, cMedalSize, cMedalSize).Set(image => image.Fill = EImageFill.FromBottom)
                        .As(out var coloured)).As(out var medal),
                ClipPlayer.Create("sp_settle_jigsaw").At(0, cEmblemY + Space.S).Scaled(0.9f).As(out var jigsaw),
                BuildBanner().At(0, cBannerY).Hidden().As(out var banner),
                new Node("Perfect", Effects.Burst(420, 26), Effects.Twinkle(7, 64).Sized(820, 170)).At(0, cBannerY)
                    .As(out var perfect),
                new Node("Victory", Effects.Burst(320)).At(0, cBannerY).As(out var victory)).As(out var starBase),
            new Node("FireWorks", Effects.ConfettiPop(70).At(0, cEmblemY), Effects.ConfettiRain(4)).Fill()
                .As(out var fireWorks))
        .Fill()
        .Add(new SettlementCommonModule
        {
            StarBaseNode = starBase, GlowBg = glow, FireWorks = fireWorks, StarNode = stars, StarLeafNode = leaves,
            StarBannerNode = banner, PerfectParticle = perfect, VictoryParticle = victory, DailyCupNode = medal,
            ImgDailyCupGray = gray, ImgDailyCup = coloured, JigsawNode = jigsaw,
        });

    /// <summary>
    /// The subscription belongs here and not in PlayAnimation, where each play would add the
    /// handler again and start the words more than once.
    /// </summary>
    public override void OnModuleInit() => JigsawNode.EventReached += OnJigsawEvent;

    public override void ResetModule()
    {
        // With these hidden, PlayAnimation only has to turn on what its own kind of level needs.
        Node[] parts = [StarNode.Node, DailyCupNode, JigsawNode.Node, GlowBg, PerfectParticle, VictoryParticle];
        foreach (var part in parts)
            part.Active = false;
        FireWorks.Active = false;
    }

    public override void PlayAnimation(Action? nextCB)
    {
        var isJigsaw = Data.Mode == LevelMode.Jigsaw;
        // The first interval gives the head time to play before the base rises. The callback comes
        // after 1.5 + 0.3 + 0.3 = 2.1 seconds, or after 2.2 + 0.3 + 0.3 = 2.8 seconds for a
        // jigsaw.
        new Sequence()
            .AppendInterval(isJigsaw ? cJigsawDelay : cDefaultDelay)
            .Append(StarBaseNode.TweenLocalY(cStarBaseTargetY, cRiseSeconds))
            .AppendInterval(cRestSeconds)
            .OnComplete(nextCB)
            .BoundTo(this);
        GlowBg.Active = true;
        GlowBg.TweenAlpha(1, cRiseSeconds).From(0);

        if (isJigsaw)
            PlayJigsawHeadAnim();
        else if (Data.Mode == LevelMode.Daily)
            PlayDailyHeadAnim();
        else
            PlayDefaultHeadAnim();
    }

    /// <summary>
    /// Lets go of the medal sprites when the page closes. LoadAndSetupCupRes sets them again for
    /// the next daily win.
    /// </summary>
    public void ReleaseRes() => ImgDailyCupGray.Sprite = ImgDailyCup.Sprite = null;

    /// <summary>
    /// The words hang under named parts of the clip, so they follow its movement. The names must
    /// match parts that the clip has.
    /// </summary>
    private static ClipPlayer BuildBanner()
    {
        var banner = ClipPlayer.Create("sp_settle_banner");
        Text.Hero("ui_settle_victory").OneLine(SettlementCard.cWidth).Under(banner.Part("victory"));
        Text.Hero("ui_settle_perfect").Tinted(Palette.AmberLight).OneLine(SettlementCard.cWidth)
            .Under(banner.Part("perfect"));
        return banner;
    }

    /// <summary>
    /// Scales the emblem from nothing to full size, dips to 0.9 and returns, while a slower tween
    /// drifts it from fromY to toY over two seconds. The scale is set to 0 before the node is
    /// turned on, so it does not flash at full size.
    /// </summary>
    private static void Pop(Node emblem, float fromY, float toY)
    {
        const float cDip = 0.9f;
        emblem.Scaled(0).At(0, fromY).Active = true;
        emblem.TweenLocalY(toY, cDriftSeconds);
        new Sequence()
            .AppendInterval(0.15f)
            .Append(emblem.TweenScale(1, 0.3f).Eased(Ease.InOutQuad))
            .Append(emblem.TweenScale(cDip, 0.1f).Eased(Ease.InOutQuad))
            .Append(emblem.TweenScale(1, 0.2f).Eased(Ease.InOutQuad))
            .Of(emblem);
    }

    private void PlayDefaultHeadAnim()
    {
        Pop(StarNode.Node, fromY: -145, toY: -147);
        StarNode.Play("animation");
        PlayFanfare();
    }

    private void PlayDailyHeadAnim()
    {
        Pop(DailyCupNode, fromY: cEmblemY, toY: cEmblemY + 2);
        LoadAndSetupCupRes();
        PlayFanfare();
    }

    /// <summary>
    /// Starts no fanfare itself: the clip decides the moment through OnJigsawEvent, and the leaves
    /// stay out of this head.
    /// </summary>
    private void PlayJigsawHeadAnim()
    {
        JigsawNode.Node.Active = true;
        JigsawNode.Play("animation");
    }

    private void OnJigsawEvent(string name)
    {
        if (name != "VICTORY")
            return;
        FireWorks.Active = true;
        PlayWinTextAnimation();
    }

    private void PlayFanfare()
    {
        FireWorks.Active = true;
        StarLeafNode.Node.Active = true;
        StarLeafNode.Play("01");
        PlayWinTextAnimation();
    }

    /// <summary>
    /// Fills the medal for the month of the level, not for the current month. One picture takes the
    /// sprite for the index before, the other the sprite for the earned one, and the progress in
    /// the tier sets how far the second is uncovered.
    /// </summary>
    private void LoadAndSetupCupRes()
    {
        var (year, month, _) = GameplayUtils.SplitDate(Data.Date);
        var tier = Archives.Daily.GetNextRewardMode(year, month);
        var (earned, before) = Archives.Daily.GetRewardSpriteIndex(tier);
        UIUtils.SetSprite(ImgDailyCupGray, DailyRules.MedalSprite(month, before));
        UIUtils.SetSprite(ImgDailyCup, DailyRules.MedalSprite(month, earned));

        var progress = Archives.Daily.GetCurProgressByMode(year, month, tier);
        // The fill is emptied at once because the tween waits 0.75 seconds, during which an
        // earlier fill would still show.
        ImgDailyCup.FillAmount = 0;
        ImgDailyCup.TweenFill(GameplayManager.Instance.Config.Daily.GetMedalFill(progress), cMedalFillSeconds)
            .Delayed(cMedalFillDelay)
            .Eased(Ease.Linear);
    }

    /// <summary>
    /// A perfect win changes both the banner clip and the burst. The burst grows to 1, overshoots
    /// to 1.3 and settles at 1, in 0.52 seconds altogether.
    /// </summary>
    private void PlayWinTextAnimation()
    {
        StarBannerNode.Node.Active = true;
        StarBannerNode.Play(Data.IsPerfectWin ? "03" : "02");

        var effect = Data.IsPerfectWin ? PerfectParticle : VictoryParticle;
        effect.Scaled(0).Active = true;
        new Sequence()
            .Append(effect.TweenScale(1, 0.3f))
            .Append(effect.TweenScale(1.3f, 0.07f))
            .Append(effect.TweenScale(1, 0.15f))
            .Eased(Ease.InOutQuad)
            .Of(effect);
    }
}
