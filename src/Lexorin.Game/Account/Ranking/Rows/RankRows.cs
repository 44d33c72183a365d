namespace Lexorin.Game.Account;

/// <summary>What every view of a board's row does with it.</summary>
internal static class RankRows
{
    extension(RankData row)
    {
        public bool IsMine => row.uid == AccountManager.Instance.UidLong;

        public void OpenCard() => PageControl.Instance.Open(
            ResName.UserInfoPage, PageDirection.Bottom, new UserInfoPage.Args(row, row.IsMine));
    }
}

/// <summary>The medals of the first three places.</summary>
internal static class RankMedal
{
    public const int cPlaces = 3;

    private static readonly Color[] sColors = [Palette.Gold, Color.Hex("#c5d0de"), Color.Hex("#eab083")];

    public static bool IsFor(int rank) => rank is >= 1 and <= cPlaces;

    public static Color ColorOf(int rank) => sColors[rank - 1];

    /// <summary>Shows a rank's medal in the image, or hides the image.</summary>
    public static void Show(Image image, int rank)
    {
        image.Node.Active = IsFor(rank);
        if (IsFor(rank))
            UIUtils.SetSprite(image, "t_rank_medal_" + Figures.Plain(rank));
    }
}
