/*
 * Fills one row of a result from a player's data. The first rank gets the gold medal, the crown
 * and the chosen card, while the user's own row is marked separately, so one row can carry both
 * marks.
 */
using System.Globalization;

namespace Zentabro.Client.Tables.Common;

/// <summary>One player's row of a result.</summary>
public sealed partial class WinnerItem : Component
{
    private const int LongestName = 15;

    public WinnerItem() => InitializeComponent();

    public void SetData(LWinningDataModel data, bool isLocalGame, bool isEnableScore)
    {
        SetActive(true);
        var isFirst = data.Rank == 1;
        txtRank.Text = $"{data.Rank}";
        Medal.Classes.Set("gold", isFirst);
        Medal.Classes.Set("accent", !isFirst);
        txtName.Text = data.Name?.ToShorten(LongestName);
        Card.Classes.Set("chosen", isFirst);
        Card.Classes.Set("mine", data.UserId == PreferenceManager.CurrentUser.UserId);
        Crown.IsVisible = isFirst;
        LeftIcon.IsVisible = data.IsLeft;
        txtScore.Text = isEnableScore ? Texts.Get("RESULT_SCORE", data.Points) : "-";

        var amount = data.WinAmt.ToString(CultureInfo.InvariantCulture);
        // A gain gets a plus sign, so 50 reads +50. Zero stays 0 and a negative amount brings its
        // own minus; both are drawn in coral.
        txtWinAmount.Text = isLocalGame ? "" : data.WinAmt > 0 ? $"+{amount}" : amount;
        txtWinAmount.Foreground = data.WinAmt > 0 ? Palette.Mint : Palette.Coral;
        Prize.IsVisible = !isLocalGame;

        // Without an address nothing is loaded and the picture stays as it is.
        if (!string.IsNullOrEmpty(data.PicUrl))
            Run(ApplicationManager.LoadAvatar(data.PicUrl, ImgProfilePic));
    }
}
