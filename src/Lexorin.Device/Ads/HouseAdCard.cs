namespace Lexorin.Device;

/// <summary>
/// What stands in for a full-screen ad: a card about the game itself, for three seconds of real time.
/// </summary>
internal sealed class HouseAdCard(string countdownKey, Action<bool> closed) : Component
{
    private const float cSeconds = 3;

    private static readonly string[] sPictures = ["t_medal_m5", "magic_wand", "trophy"];

    private ProgressBar mProgress = null!;
    private Label mCountdown = null!;
    private float mElapsed;

    /// <summary>Shows the card whose turn it is. <paramref name="closed"/> learns whether it ran to its end.</summary>
    public static void Show(int turn, bool isRewarded, Action<bool> closed)
    {
        var card = turn % sPictures.Length;
        var ad = new HouseAdCard(isRewarded ? "device_ad_reward_in" : "device_ad_back_in", closed);
        var screen = new Node("",
            Art.Backdrop(),
            Art.Rays(1500).At(0, 330),
            Art.Picture(sPictures[card], 520, 520).At(0, 330),
            Sheet.Card(Space.M,
                    Text.Title($"device_ad_title_{card}"),
                    Text.Body($"device_ad_text_{card}").Quiet(),
                    Stack.Gap(Space.XS),
                    ProgressBar.Build(24).As(out ad.mProgress),
                    Text.Caption().Named("Countdown").As(out ad.mCountdown))
                .Padded(Space.XL).Wide(Sheet.cDialogWidth).Pivoted(Anchor.Top),
            new Node("Top",
                    Tag().Pin(Anchor.Left),
                    Buttons.Round("close", ButtonStyle.Glass).Named("Btn_Close").Pin(Anchor.Right)
                        .OnClick(() => ad.Close(watchedToEnd: false)))
                .Sized(Space.Content, 180).Pin(Anchor.Top));
        Overlay.Show(screen.Fill().With(ad), "HouseAd");
    }

    /// <summary>The label that says that this is no real ad.</summary>
    public static Node Tag() => Art.Badge(out var label).Set(_ => UIUtils.Lang(label, "device_ad_label"));

    protected override void Update()
    {
        mElapsed += Time.RealDelta;
        mProgress.Value = mElapsed / cSeconds;
        mCountdown.Text = UIUtils.Lang(countdownKey, (int)MathF.Ceiling(cSeconds - mElapsed));
        if (mElapsed >= cSeconds)
            Close(watchedToEnd: true);
    }

    private void Close(bool watchedToEnd)
    {
        Node.Destroy();
        closed(watchedToEnd);
    }
}
