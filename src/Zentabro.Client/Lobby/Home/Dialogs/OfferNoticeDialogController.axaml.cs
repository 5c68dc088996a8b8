/*
 * Shows the offers in a carousel, beside a button that leads to the set-up of a classic two-player
 * Ludo game. Following an offer closes the dialog, and so does the play button before it opens the
 * set-up. Hiding it by any of these ways also hides the data loader.
 */
using Zentabro.Client.Lobby.Setup;

namespace Zentabro.Client.Lobby.Home;

/// <summary>The operator's offers, with a short cut to a classic game.</summary>
public sealed partial class OfferNoticeDialogController : StackedDialog
{
    public OfferNoticeDialogController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void InitDialog(List<BannerDataModel> banners)
    {
        Constant.IsShowOfferNotice = false;
        OpenDialog();
        LoadBanners(banners);
    }

    public void LoadBanners(List<BannerDataModel> banners) => carousel.Show(banners, OnClickPage);

    public void OnClickPage(BannerDataModel data)
    {
        BannerCarousel.Follow(data);
        HideDialog();
    }

    public void GamePlaySetting()
    {
        ButtonClicked.Raise();
        // Nothing opens without a lobby or without internet. GoOnline also ends offline mode, or
        // says in a toast that there is no connection.
        if (LobbyController.Instance is { } lobby && lobby.GoOnline())
            lobby.dialogParent.Get<GameSettingDialogController>()
                .Init(Game.LUDO, GameType.ONLINE, GameMode.CLASSIC, PlayersCount.TWO);
    }

    public override void HideDialog()
    {
        base.HideDialog();
        ApplicationDialogManager.Instance.HideDataLoader();
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        BindSilent(BtnPlay, () =>
        {
            // Closed first, so that this dialog is not left lying under or over the game set-up.
            HideDialog();
            GamePlaySetting();
        });
    }
}
