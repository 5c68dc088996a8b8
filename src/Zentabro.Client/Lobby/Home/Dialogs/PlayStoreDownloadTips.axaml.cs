/*
 * Shows the sign-up bonus and opens the operator's share link in the browser or whatever handles
 * it, closing itself first. The contact data is read anew each time the dialog is enabled.
 */
namespace Zentabro.Client.Lobby.Home;

/// <summary>Suggests getting the app from the operator's site, for its sign-up bonus.</summary>
public sealed partial class PlayStoreDownloadTips : Dialog
{
    public PlayStoreDownloadTips() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void InitDialog() => OpenDialog();

    protected override void OnEnable()
    {
        var contact = PreferenceManager.GetContactUsData();
        // The picture and the link below come from the same reading of the contact data.
        imgBonusAmount.Source = LobbySprites.ForBonus(contact.SignupBonus);
        BindClose(MainPanel);
        BindSilent(BtnDownloadNow, () =>
        {
            ApplicationManager.SetUserActionLog(FCMEvent.download_from_web);
            HideDialog();
            Device.Links.Open(contact.ShareLink);
        });
    }
}
