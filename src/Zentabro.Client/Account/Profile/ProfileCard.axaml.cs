/*
 * Fills the labels and the picture at the head of a profile page from a user model. Pictures are
 * loaded through Run and appear when they are ready.
 */
namespace Zentabro.Client.Account.Profile;

/// <summary>The head of a profile page: who the user is and how they have fared.</summary>
public sealed partial class ProfileCard : Component
{
    public ProfileCard() => InitializeComponent();

    public void Show(UserProfileModel user)
    {
        TxtUsername.Text = user.UName;
        TxtPlayerId.Text = Texts.Get("PROFILE_PLAYER_ID", user.UserId);
        // With a null or empty code the label keeps its previous text.
        if (user.RefferCode is { Length: > 0 } code)
            TxtReferCode.Text = Texts.Get("PROFILE_REFER_CODE", code);

        TxtTotalEarnings.ShowNumber(user.Earnings);
        TxtGamesWon.Text = user.GWon;
        // Trims before adding the sign, so "45" and "45%" both show as "45%".
        TxtWinRate.Text = user.WinR.TrimEnd('%') + "%";
        Run(ApplicationManager.LoadAvatar(user.PPic, ImgProfilePic));
    }

    /// <summary>
    /// Replaces just the picture after an upload and leaves the texts alone.
    /// </summary>
    public void ShowUploadedPicture(string? name) =>
        Run(ApplicationManager.GetImageFromURL(ApplicationManager.GetDefaultUserImagePath(null, name), ImgProfilePic));
}
