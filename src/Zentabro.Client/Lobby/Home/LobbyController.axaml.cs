/*
 * Brings the lobby up and keeps the user's name, picture, coins and badges in step with the
 * account. OnEnable fixes the order: layout for the mode, listeners, profile and session, buttons,
 * then banners, the last game and the notices. From then on the events bound in ListenToAccount
 * drive small setters such as SetUserCoins and SetKycBadge. User, Contact and IsFunMode are read
 * from the preferences at each use, so handlers work on the current values. The confetti and the
 * receipt live on app-wide layers and are taken down through Lifetime.
 */
using System.Globalization;
using Zentabro.Client.Account;
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Account.Profile;

namespace Zentabro.Client.Lobby.Home;

/// <summary>
/// The home screen. This file is its life and its user area; games, pages, notices and the connection have their own.
/// </summary>
public sealed partial class LobbyController : Component
{
    private const int LongestName = 10;
    private const double ConfettiSeconds = 7;
    /// <summary>
    /// The state id of a user who has no state yet. InitProfile then opens the profile editor, and
    /// the notice and the welcome bonus are held back until the id is another one.
    /// </summary>
    private const string NoState = "0";

    /// <summary>Whether the receipt, which outlives the lobby, is to be closed when the lobby goes.</summary>
    private bool _isReceiptTied;

    public LobbyController() => InitializeComponent();

    /// <summary>The lobby while its scene is the active one.</summary>
    public static LobbyController? Instance =>
        SceneManager.ActiveSceneName == Constant.SCENE_LOBBY ? SceneManager.ActiveScene.Root as LobbyController : null;

    /// <summary>
    /// Kept from the first read on, so that read must happen while the lobby's own scene is active;
    /// later reads give the same layer whatever scene is in front.
    /// </summary>
    public DialogLayer dialogParent => field ??= SceneManager.ActiveScene.Dialogs;

    private static UserProfileModel User => PreferenceManager.CurrentUser;

    private static ContactModel Contact => PreferenceManager.GetContactUsData();

    private static bool IsFunMode => PreferenceManager.GetIsFunGame();

    private Confetti ComffetiEffect { get; } = new() { IsVisible = false };

    public void InitProfile()
    {
        SetProfilePicture();
        SetUsername(User.UName);
        SetUserCoins(User.Coins);
        SetKycBadge();
        // InitProfile also runs on profile refreshes and claimed gifts, so an editor that is
        // already open is left alone rather than initialised again under the user's hands.
        if (User.StateId == NoState && dialogParent.Get<ProfileEditDialogControllerNew>() is { IsActive: false } editor)
            editor.InitDialog();
        if (!IsFunMode && !_isButtonsUpdated)
            SetLobbyGameButtons();
    }

    public void RefreshProfile() => InitProfile();

    /// <summary>
    /// The balance passed in is not used: InitProfile shows User.Coins, which must therefore hold
    /// the new amount before the event is raised.
    /// </summary>
    public void GiftClaimed(UserCoinBalanceResModel balance) => InitProfile();

    public void SetUserCoins(double userCoins)
    {
        TxtCoins.Text = userCoins.ToAmount(!IsFunMode);
        // The bonus button depends on User.IsClaimedBonus, which can change along with the coins,
        // so it is brought up to date here too.
        ValidateWelcomeBonusButton();
    }

    public void SetUsername(string? username) => TxtUsername.Text = username?.ToShorten(LongestName);

    public void SetProfilePicture() => Run(ApplicationManager.LoadAvatar(User.PPic, ImgProfilePic));

    public void ProfilePictureUpdated(string? profilePicUrl) =>
        Run(ApplicationManager.GetImageFromURL(ApplicationManager.GetDefaultUserImagePath(null, profilePicUrl), ImgProfilePic));

    public void ProfileUpdated(EditProfileResModel edit)
    {
        SetUsername(edit.UName);
        SetProfilePicture();
        // The two paths exclude each other because UpdateLocation calls ShowLobbyNoticeAndOffers
        // itself once its check has let the user in.
        if (edit is { IsProfileLock: true, IsStateBlocked: false } && Contact.IsLocationEnable)
            UpdateLocation();
        else
            ShowLobbyNoticeAndOffers();
    }

    /// <summary>Fun mode hides all that has to do with money or the hub, and gives the offline games the room.</summary>
    public void SetFunGamePanel()
    {
        // Read once so that all parts agree. Both states are written out in full, so the method
        // can switch the panel either way.
        var isFun = IsFunMode;
        Control[] moneyAndOnline =
            [BtnAddCoin, TxtProfileHint, NewsPanel, bannerDialog, OnlineGames, Shortcuts, optionFooterController];
        foreach (var part in moneyAndOnline)
            part.IsVisible = !isFun;
        FunPanel.IsVisible = BtnVIPJoinShop.IsVisible = isFun;
        TxtCoins.Icon = Sprites.Get(isFun ? "icon_star" : "coin");
        foreach (var tile in OfflineGames.Children.OfType<GameTile>())
        {
            tile.Classes.Set("whole", isFun);
            tile.HasPlayMark = isFun;
        }
    }

    public void UpdateBanners() => ShowBanners(PreferenceManager.GetBannerData());

    public void GetGiftList() => RpcController.Instance.GetGiftList(new Payload());

    public void HideComffeti() => ComffetiEffect.SetActive(false);

    /// <summary>
    /// Has no end of its own: it rewrites the line each second for as long as it is run.
    /// </summary>
    public IEnumerable<Wait> SetSystemTime()
    {
        while (true)
        {
            // The invariant culture keeps "/" and ":" as they stand, where a local one may put its
            // own separators. "hh" is the 12-hour clock without AM or PM, so 14:05:07 shows as
            // 02:05:07.
            txtVersion.Text = string.Create(
                CultureInfo.InvariantCulture, $"Date :{Clock.Now:MM/dd/yy hh:mm:ss} V_{Device.Facts.AppVersion}-{User.UserId}");
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Lifts the logo by half its height and the fun panel with it.</summary>
    public void MoveAppIconOnTop(bool value)
    {
        const double panelHeight = 102, seconds = 0.2;
        if (!value)
            return;
        // The logo moves relative to where it stands, the panel to a fixed point: a logo 120 high
        // rises by 60, while the panel ends at 102.
        GameLogo.MoveTo(GameLogo.AnchoredPosition + new Vector(0, GameLogo.Bounds.Height / 2), seconds);
        FunPanel.MoveTo(new Point(0, panelHeight), seconds);
    }

    protected override void OnEnable()
    {
        Run(SetSystemTime());
        SetFunGamePanel();
        AudioManager.instance.PlayBackgroundSound();
        UpdateFCMToken();
        // The listeners come before InitProfile and RefreshSession, so that an event set off by
        // either finds its handler in place.
        ListenToAccount();
        ListenToConnection();
        InitProfile();
        RefreshSession();
        BindGameButtons();
        BindPageButtons();
        ApplicationDialogManager.Instance.HideLoader();
        UpdateBanners();
        ReopenLastGame();
        BindNotices();
        ShowLobbyNoticeAndOffers();
    }

    private void ListenToAccount()
    {
        var (api, rpc) = (ApiController.Instance, RpcController.Instance);
        Listen(api.EventWithdrawAmount, SetUserCoins);
        Listen(api.EventDelegateProfilePicUpdated, ProfilePictureUpdated);
        Listen(rpc.OnEventUpdateUserScore, SetUserCoins);
        Listen(rpc.EventDelegateEditProfile, ProfileUpdated);
        Listen(rpc.EventDelegateClaimGiftRes, GiftClaimed);
        Listen(rpc.EventUserProfileUpdated, RefreshProfile);
        Listen(rpc.OnPurchaseReceiptResponse, ShowReceipt);
        Listen(RpcController.OnBannerResponse, ShowBanners);
        Listen(RpcController.OnCollectWelcomeBonus, Celebrate);
        // The event's own value is ignored; the badge asks KycRule again.
        Listen(ApiController.OnKycStatusUpdate, _ => SetKycBadge());
        Listen(ApiController.OnConvertWonToDeposit, wallet =>
        {
            SetUserCoins(wallet.Coins);
            Celebrate();
        });
    }

    // Drawn over the app's own dialogs as well, such as the payment link that may still stand open; it goes with the lobby.
    private void ShowReceipt(PurchaseReceiptData receipt)
    {
        var dialog = ApplicationDialogManager.Instance.FrontDialog<PurchaseReciptDialog>();
        // The closing is registered once, however many receipts arrive. The flag is cleared when
        // it runs, so a lobby enabled again registers anew.
        if (!_isReceiptTied)
        {
            _isReceiptTied = true;
            Lifetime.Defer(() =>
            {
                _isReceiptTied = false;
                // The user may have closed the receipt already.
                if (dialog.IsActive)
                    dialog.HideDialog();
            });
        }
        dialog.InitDialog(receipt);
    }

    private void SetKycBadge() => KycVerifiedIcon.IsVisible = KycRule.IsVerified();

    private void ShowBanners(List<BannerDataModel> banners)
    {
        // An empty list leaves the banners now showing in place.
        if (!IsFunMode && banners.Count > 0)
            bannerDialog.UpdateBanner(banners);
    }

    // The confetti falls over the dialogs too: a conversion is celebrated while the wallet is open.
    private void Celebrate()
    {
        // No parent means the confetti is not on the layer yet. The test keeps a second
        // celebration from adding it, and its removal, twice; after the removal the parent is null
        // again and the next life of the lobby can start over.
        if (ComffetiEffect.Parent is null)
        {
            Stage.Current.PersistentLayer.Children.Add(ComffetiEffect);
            Lifetime.Defer(() => Stage.Current.PersistentLayer.Children.Remove(ComffetiEffect));
        }
        ComffetiEffect.SetActive(true);
        ComffetiEffect.Rain();
        Invoke(HideComffeti, ConfettiSeconds);
    }
}
