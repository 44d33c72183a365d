/*
 * Shows the player's rank on a strip that slides in from the left and opens the ranking when
 * tapped. PlayEnterAnim fills the texts and then takes one of two ways. A plain standing rests at
 * once, while a rise plays the badge's clip, whose named events bring in the gain, roll the number
 * and reveal the line about the next rank. The roll takes its numbers from RollSteps and works
 * through them one by one in PlayRankUpAnim. The data shown is kept for the tap, and it also marks
 * that the entrance has already played.
 */
using RankType = Lexorin.Game.Level.ScoreRankCalculator.RankType;

namespace Lexorin.Game.Level;

/// <summary>The player's place in the world. For a rise, the badge's events roll the old rank to the new.</summary>
public sealed class SettlementScoreRankUI : Component
{
    private const float cSeconds = SettlementScoreRankModule.EnterAnimTime;
    private const float cSlideFrom = -1080;
    private const float cNudge = 30;
    private const float cRiseBadgeDrop = 70;
    private const float cRollScale = 1.4f;
    private const float cRollStepSeconds = 0.1f;
    private const int cMostRollSteps = 10;

    private SettlementScoreRankData? mShown;

    public required Button Btn { get; init; }
    public required ClipPlayer Sg { get; init; }
    public required Label TxtRankDesc { get; init; }
    public required Label TxtRankPrefix { get; init; }
    public required TextRollAnim TxtRank { get; init; }
    public required Node GoRank { get; init; }
    public required Node GoRankUp { get; init; }
    public required Label TxtRankUp { get; init; }
    public required Label TxtScoreNextRank { get; init; }

    private static Color ColorOrange => Palette.Amber;

    public static SettlementScoreRankUI Build() => Buttons.Plain(
            Art.Box(Shapes.Bar).Fill(),
            ClipPlayer.Create("sp_settle_rank").At(-350, 0).As(out var badge),
            new Node("Standing",
                Text.Heading().OnTable().Aligned(Anchor.Left).OneLine().Sized(330, 80).At(-65, 0).As(out var list),
                new Node("GoRank",
                    Text.Heading().OnTable().Saying("#").At(-70, 0).As(out var prefix),
                    new Node("TxtRank", Digits().As(out var row), Digits().As(out var spare))
                        .Sized(140, 84).At(20, 0).Clipping()
                        .Add(new TextRollAnim { Txt = row, Txt_Temp = spare }).As(out var roll))
                    .At(215, 0).As(out var number),
                Stack.Row(0,
                    Art.Icon("arrow_up", 40, Palette.Glow),
                    Text.Caption().Heavy().Tinted(Palette.Glow).OneLine(70).As(out var gain))
                    .Named("GoRankUp").At(360, 0).AsNode(out var rise)).At(0, 34),
            Text.Caption().OnTable().Aligned(Anchor.Left).Sized(650, 84).At(95, -46).As(out var next))
        .Named("ScoreRank").Sized(SettlementCard.cWidth, 210).As(out var button)
        .Becomes(new SettlementScoreRankUI
        {
            Btn = button, Sg = badge, TxtRankDesc = list, TxtRankPrefix = prefix, TxtRank = roll, GoRank = number,
            GoRankUp = rise, TxtRankUp = gain, TxtScoreNextRank = next,
        });

    /// <summary>The numbers that a rise rolls through, the last of which is the new rank.</summary>
    public static int[] RollSteps(int rankBefore, int rank)
    {
        // At least one step, so that equal ranks do not divide by zero: 1 to 1 gives just 1. At
        // most ten, so a long climb takes no longer than a climb of ten.
        var steps = Math.Clamp(rankBefore - rank, 1, cMostRollSteps);
        // Multiplying before dividing makes the last step land exactly on the new rank. 12 to 9
        // gives 11, 10, 9, and 57 to 20 gives 54, 50, 46 and so on down to 20.
        return [.. Enumerable.Range(1, steps).Select(step => rankBefore + step * (rank - rankBefore) / steps)];
    }

    public void PlayEnterAnim(SettlementScoreRankData data, float high, Action? cb)
    {
        // The entrance plays once. A later call keeps the first data but still runs the callback,
        // so the caller's sequence goes on.
        if (mShown != null)
        {
            cb?.Invoke();
            return;
        }

        mShown = data;
        Fill(data);

        // It fades as well, because a wide window shows the place that it starts from.
        Node.At(cSlideFrom, data.hasUpAnim ? high - cNudge : high).Faded(0);
        Node.TweenLocalX(0, cSeconds);
        Node.TweenAlpha(1, cSeconds);
        if (data.hasUpAnim)
        {
            // Subscribed before the clip starts, so that an early event is not missed. The check
            // at the top keeps this from being added twice.
            Sg.EventReached += name => OnRiseEvent(name, data, high);
            // The badge goes to its idle loop first and then the callback runs, so a rise holds
            // the sequence until the clip ends. A null callback adds nothing to the pair.
            Sg.Play("idle2", onComplete: Rest + cb);
            return;
        }

        TxtRankPrefix.Color = TxtRank.Txt.Color = ColorOrange;
        Rest();
        // Called while the strip is still sliding, since a plain standing does not hold up what
        // comes next.
        cb?.Invoke();
    }

    protected override void Awake() => Btn.Clicked += OnClickScoreRank;

    private static Label Digits() => Text.Title().OnTable().Aligned(Anchor.Left).OneLine().Fill();

    private void Rest() => Sg.Play("idle", loop: true);

    private void Fill(SettlementScoreRankData data)
    {
        UIUtils.Lang(TxtRankDesc, data.rankType == RankType.World ? "ui_world_rank" : "ui_world_week_rank");
        UIUtils.Lang(TxtScoreNextRank, () => UIUtils.Lang(
            data.rank == 1 ? "ui_congratulations" : "ui_score_next_rank", Figures.Count(data.scoreToNextRank)));
        TxtScoreNextRank.Node.Active = !data.hasUpAnim;
        // A rise starts from the old rank, because the roll replaces it later; otherwise the
        // current rank stands there from the start.
        TxtRank.Refresh($"{(data.hasUpAnim ? data.rankBefore : data.rank)}");
        TxtRankUp.Text = $"{data.rankBefore - data.rank}";
        GoRankUp.Active = false;
    }

    private void OnRiseEvent(string name, SettlementScoreRankData data, float high)
    {
        // These names must match the events in the badge's clip exactly. An unknown name is
        // ignored, and without its event a step of the rise does not happen.
        switch (name)
        {
            case "Promote":
                GoRankUp.Active = true;
                GoRankUp.TweenLocalY(0, cSeconds).From(-cRiseBadgeDrop);
                break;
            case "Number1":
                GoRank.TweenScale(cRollScale, cSeconds)
                    .OnComplete(() => PlayRankUpAnim(RollSteps(data.rankBefore, data.rank)));
                TxtRank.Txt.TweenColor(ColorOrange, cSeconds);
                TxtRankPrefix.TweenColor(ColorOrange, cSeconds);
                TxtRank.Txt_Temp.Color = ColorOrange;
                // Moves the neighbours out by 30 while the number grows to 1.4 times its size.
                MoveAside(cNudge);
                break;
            case "pts to next rank":
                TxtScoreNextRank.Node.Faded(0).Active = true;
                TxtScoreNextRank.Node.TweenAlpha(1, cSeconds);
                // Takes back the 30 by which a rise came in lower.
                Node.TweenLocalY(high, cSeconds);
                break;
        }
    }

    private void PlayRankUpAnim(int[] steps)
    {
        // Takes the first number, rolls to it, and calls itself with the rest when that roll is
        // done. The empty list ends the chain and undoes the enlargement and the shift.
        if (steps is [var next, .. var rest])
        {
            TxtRank.Do($"{next}", cRollStepSeconds, () => PlayRankUpAnim(rest));
            return;
        }

        GoRank.TweenScale(1, cSeconds);
        GoRankUp.TweenAlpha(0, cSeconds);
        MoveAside(-cNudge);
    }

    private void MoveAside(float distance)
    {
        // Works from the current position, so the shift back returns to the start only if the
        // shift out has finished. It has, because the roll begins after a scaling of the same
        // length.
        TxtRankDesc.Node.TweenLocalX(TxtRankDesc.Node.LocalPosition.X - distance, cSeconds);
        GoRankUp.TweenLocalX(GoRankUp.LocalPosition.X + distance, cSeconds);
    }

    private void OnClickScoreRank()
    {
        const bool cScrollToPlayer = true;
        // The page's numbers run opposite to RankType, where World is 0, so the enum cannot be
        // cast here. With nothing shown yet, the choice falls to 0.
        var list = mShown?.rankType == RankType.World ? 1 : 0;
        PageControl.Instance.Open(ResName.StatisticsPage, PageDirection.Bottom,
            new StatisticsPage.Args(Index: 0, InnerArgs: [list, cScrollToPlayer]));
    }
}
