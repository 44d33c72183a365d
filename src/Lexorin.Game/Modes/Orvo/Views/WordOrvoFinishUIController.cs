/*
 * Holds the cards of a won level for the closing show. Show moves them out of their slots, gathers
 * them by pile into a fan, sends the words on parade and starts a timer. The tap and the timer
 * both end in OnSettle, which hides the stage before settling the game, while the board calls Hide
 * alone when it is cleared.
 */
namespace Lexorin.Game.Modes.Orvo;

/// <summary>The stage of the parade. A tap anywhere, or a few seconds, lead on to the settlement.</summary>
public sealed class WordOrvoFinishUIController : Component
{
    private const string cSound = "sfx_succeed";
    private const float cGatherTime = 0.5f;
    private const float cFanStep = 46;
    private const float cFanAngle = 9;

    /// <summary>Far enough beyond the table for the tap to be anywhere on the screen.</summary>
    private const float cReach = 4000;

    private readonly Node mRays = Art.Rays(1500).Node;
    private readonly Node mCardNode = new("Cards") { BlocksRaycasts = false };
    private Tween? mAutoSettle;

    public static WordOrvoFinishUIController Build()
    {
        var finish = new WordOrvoFinishUIController();
        // The negative margin stretches the button past its parent on every side.
        var button = new Node("Btn_Finish").Fill(-cReach).Becomes(new Button());
        button.Clicked += finish.OnSettle;
        var prompt = Text.Body("ui_tap_continue").Quiet().OnTable().AlongBottom(70, 0, 60);
        return new Node("Finish", finish.mRays, finish.mCardNode, prompt, button).Fill().Hidden().Becomes(finish);
    }

    /// <summary>
    /// Takes the cards over from their slots: the words run the parade round the sealed category cards.
    /// </summary>
    public void Show(string parade, List<WordGameCardUI> cards)
    {
        Node.Active = true;
        AudioPlayer.Ins.Play(cSound);
        // The configured delay is in milliseconds and the tween takes seconds, so 3000 becomes 3.
        mAutoSettle = Tween.After(GameplayManager.Instance.Config.Complete.AutoCompleteDelay / 1000f, OnSettle);
        mRays.TweenAlpha(1, cGatherTime).From(0);

        var words = cards.FindAll(view => view.Card is WordCard);
        var categories = cards.FindAll(view => view.Card is CategoryCard);
        foreach (var card in words.Concat(categories))
        {
            // Running animations are stopped before the card changes parent, as they would go on
            // steering it towards its old place. Keeping the world position then lets it set out
            // from where it lay.
            card.StopAllAnims();
            card.Node.SetParent(mCardNode, keepWorld: true);
            card.Node.Active = true;
        }

        GatherIntoFan(cards);
        AssetLoader.Instantiate<WordOrvoCompleteAnimController>(parade, Node).PlayMoveAnimation(Vector2.Zero, words);
    }

    public void Hide()
    {
        // The stage starts hidden and the board may be cleared without a win, so there may be
        // nothing to stop.
        if (!Node.Active)
            return;

        // Without this, a tap would leave the timer running and the game would be settled a second
        // time.
        mAutoSettle?.Kill();
        Node.Active = false;
        AudioPlayer.Ins.Stop(cSound);
    }

    private static void GatherIntoFan(List<WordGameCardUI> cards)
    {
        var piles = cards.GroupBy(view => view.Card.BaseSlot).ToList();
        foreach (var (i, pile) in piles.Index())
        {
            // Offsets are centred on 0: three piles get -1, 0 and 1, hence x of -46, 0 and 46, y
            // of -4, 0 and -4, and turns of 9, 0 and -9. An even count has no middle pile: two get
            // -0.5 and 0.5.
            var offset = i - (piles.Count - 1) / 2f;
            foreach (var card in pile)
            {
                card.Node.TweenLocalPosition(new Vector2(offset * cFanStep, -offset * offset * 4), cGatherTime);
                card.Node.TweenRotation(-offset * cFanAngle, cGatherTime);
            }
        }
    }

    private void OnSettle()
    {
        Hide();
        GameplayManager.Instance.SettleGame();
    }
}
