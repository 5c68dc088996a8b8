/*
 * Takes taps on the lobby's header, footer, links and banners to the dialogs and outside links
 * behind them. BindPageButtons does the wiring, and OpenService is the common gate for shop,
 * wallet, leaderboard, KYC and gifts; wallet and leaderboard then pass WithVerifiedMobile as well.
 * A footer choice arrives in OnFooterMenuChanged, which closes the open pages, marks the new one
 * and opens it. When no dialog is left active, ReturnHomeIfUncovered puts the footer back to HOME.
 */
using Zentabro.Client.Account.Kyc;
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Account.Profile;
using Zentabro.Client.Account.Settings;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Lobby.Panels;

namespace Zentabro.Client.Lobby.Home;

// The ways to the user's own pages and to the operator: header, footer, links, banner actions and sharing.
public sealed partial class LobbyController
{
    /// <summary>Whether the money and KYC services are open; a toast says so when they are not.</summary>
    public static bool AreServicesOpen(string closedMessage = "MESSAGE_CURRENTLY_UNAVAILABLE")
    {
        var isOpen = Contact.IsActive;
        if (!isOpen)
            Toasts.Show(closedMessage);
        return isOpen;
    }

    public void OnClickProfile()
    {
        if (IsFunMode)
            return;
        ButtonClicked.Raise();
        // GoOnline comes first and has side effects of its own; the guest test is made only when
        // it returns true.
        if (GoOnline() && !IsGuestUser())
            dialogParent.Get<ProfileDialogController>().InitDialog();
    }

    public void OnClickShop() => OpenService(() => OpenShop(isFromLobby: true));

    /// <summary>
    /// The gates nest: with services closed the user gets the toast and is not asked to verify a
    /// mobile number first.
    /// </summary>
    public void OnClickWallet() => OpenService(() => WithVerifiedMobile(OpenWallet));

    public void OnClickLeaderboard() => OpenService(() => WithVerifiedMobile(OpenLeaderboard), "MESSAGE_COMING_SOON");

    public void OnClickKyc() => OpenService(() => dialogParent.Get<KycDialogControllerNew>().InitDialog());

    public void OpenShop(bool isFromLobby) => dialogParent.Get<ShopDialogControllerNew>().InitDialog(isFromLobby);

    public void ShowReferDialog()
    {
        LeaveOfflineMode();
        dialogParent.Get<ReferralsDialogController>().InitDialog();
    }

    public void ShowJoinVipClubDialog() => dialogParent.Get<JoinVipClubDialog>().InitDialog();

    public void OpenWhatsapp()
    {
        ApplicationManager.SetUserActionLog(FCMEvent.support_whatsapp);
        var greeting = Uri.EscapeDataString($"Hi I'm {User.UName}\nUser ID Is {User.UserId}");
        // The stored link marks the place with the word "text": a link ending in "?text" ends in
        // "?text=Hi%20..." afterwards. One without that word is opened as it is.
        Device.Links.Open(Contact.WhatsApp?.Replace("text", $"text={greeting}", StringComparison.Ordinal));
    }

    public void ShareApp()
    {
        Log.Info("Click on BtnShare");
        // The share sheet is asked for in the callback, once the picture fetch has ended; a null
        // picture is replaced by the app icon.
        Run(ApplicationManager.GetImageFromURL(Contact.ReferBanner, picture =>
        {
            var brand = Constant.BrandName;
            ApplicationManager.Instance.SharePicture(
                picture ?? Sprites.Get("app_icon"),
                $"Join me on {brand} to play exciting game online!",
                $"Join me on {brand} to play exciting online game and WIN daily.\n*Get UpTo ₹50 FREE on Signup!*\n\n"
                + $"Use my code to get started!\nMy referral code is :*{User.RefferCode}*\n\n"
                + $"Download {brand} Now\n{Contact.ShareLink}");
        }));
        ApplicationManager.SetShareAction();
    }

    public void OnBannerAction(string? mode)
    {
        // Names are matched exactly, case included. "KYC" goes through OnClickKyc and so through
        // the service gate, while "kyc", null or an unknown name gives a null action and nothing
        // happens.
        Action? action = mode switch
        {
            "SHARE" => ShowReferDialog,
            "SUPPORT" => OpenWhatsapp,
            "KYC" => OnClickKyc,
            "ClassicGame" => () => InitGameSetting(Game.LUDO, GameType.ONLINE, GameMode.CLASSIC),
            "TurboGame" => () => InitGameSetting(Game.LUDO, GameType.ONLINE, GameMode.TURBO),
            "TimerGame" => () => InitGameSetting(Game.LUDO, GameType.ONLINE, GameMode.CLASSICFIXTIME),
            "Snake" => () => InitGameSetting(Game.SNAKE_AND_LADDERS, GameType.ONLINE, GameMode.TURBO),
            "CallBreak" => Online(OpenCallbreak),
            _ => null,
        };
        action?.Invoke();
    }

    /// <summary>Tells the lobby which of the footer's pages is in front.</summary>
    public void FooterMenuChanged(LobbyMenu menu)
    {
        TimerGamePartical.IsVisible = menu == LobbyMenu.HOME;
        if (optionFooterController.IsActive && optionFooterController.CurrentValue != menu)
            optionFooterController.Highlight(menu);
    }

    public void OnFooterMenuChanged(LobbyMenu menu)
    {
        Log.Info($"OnFooterMenuChanged:::{menu}");
        // This must come before the new page opens, or that page would be among those closed.
        HideAllFooterOptions();
        FooterMenuChanged(menu);
        // HOME has no entry, since closing the other pages is enough to show it.
        Action? open = menu switch
        {
            LobbyMenu.PROFILE => OnClickProfile,
            LobbyMenu.SHOP => OnClickShop,
            LobbyMenu.BANK => Logged(FCMEvent.wallet, OnClickWallet),
            LobbyMenu.LEADERBOARD => Logged(FCMEvent.leaderboard, OnClickLeaderboard),
            _ => null,
        };
        open?.Invoke();
        // The chosen page may not have opened. A tap on SHOP with services closed only shows a
        // toast, so with no other dialog active the mark goes from SHOP back to HOME.
        ReturnHomeIfUncovered();
    }

    /// <summary>Closes those of the footer's pages that are open, reporting each.</summary>
    public void HideAllFooterOptions(Action? onHide = null)
    {
        // Find can give null for a page, and OfType drops those entries below.
        Dialog?[] pages =
        [
            dialogParent.Find<ShopDialogControllerNew>(),
            dialogParent.Find<ProfileDialogController>(),
            dialogParent.Find<WalletDialogController>(),
            dialogParent.Find<LeaderboardDialog>(),
        ];
        foreach (var page in pages.OfType<Dialog>().Where(page => page.IsActive))
        {
            page.HideDialog();
            onHide?.Invoke();
        }
    }

    /// <summary>
    /// Gives back an action, so the log entry is made at the tap and not at binding. It is written
    /// before the gates in the wrapped action run, so a refused tap is logged too.
    /// </summary>
    private static Action Logged(FCMEvent action, Action then) => () =>
    {
        ApplicationManager.SetUserActionLog(action);
        then();
    };

    private void BindPageButtons()
    {
        BindSilent(BtnProfile, OnClickProfile);
        BindSilent(BtnKyc, OnClickKyc);
        BindSilent(BtnAddCoin, OnClickShop);
        BindSilent(BtnWithdrawAmount, OnClickWallet);
        BindSilent(BtnLeaderboard, OnClickLeaderboard);
        Bind(BtnSettings, Logged(FCMEvent.settings, () => dialogParent.Get<SettingsDialogControllerNew>().InitDialog()));
        Bind(BtnShare, ShowReferDialog);
        BindSilent(BtnGifts, () => OpenService(GetGiftList));
        // GetGiftList only sends the request; the dialog waits for this event, by which the list
        // has been stored.
        Listen(RpcController.Instance.OnGiftListStored, () => dialogParent.Get<GiftListDialogController>().InitDialog());
        Bind(BtnVIPJoinClub, Logged(FCMEvent.call_break, ShowJoinVipClubDialog));
        Bind(BtnVIPJoinShop, Logged(FCMEvent.call_break, ShowJoinVipClubDialog));

        // Read once: the buttons' visibility and the links captured below stay as they are now
        // until the buttons are bound again. OpenWhatsapp is the exception and reads Contact at
        // the tap.
        var contact = Contact;
        BindLink(BtnWhatsapp, contact.WhatsApp, OpenWhatsapp);
        BindLink(BtnTelegram, contact.Telegram, Logged(FCMEvent.support_telegram, () => Device.Links.Open(contact.Telegram)));
        BindLink(BtnMessanger, contact.Messenger, Logged(FCMEvent.support_messanger, () => Device.Links.Open(contact.Messenger)));
        BindLink(BtnInstagram, contact.Instagram, () => Device.Links.Open(contact.Instagram));
        BindLink(BtnYoutube, contact.YouTube, Logged(FCMEvent.youtube, () => Device.Links.Open(contact.YouTube)));

        Listen(optionFooterController.OnFooterMenuChanged, OnFooterMenuChanged);
        // The check goes through Invoke instead of running inside the event: OnFooterMenuChanged
        // closes one page before it opens the next, and a check in that gap would find no active
        // dialog and choose HOME.
        Listen(dialogParent.Changed, () => Invoke(ReturnHomeIfUncovered, 0));
    }

    private void BindLink(Button button, string? link, Action open)
    {
        button.IsVisible = !link.IsNullOrEmpty();
        BindSilent(button, open);
    }

    private void ReturnHomeIfUncovered()
    {
        if (!dialogParent.HasActiveChild)
            FooterMenuChanged(LobbyMenu.HOME);
    }

    /// <summary>
    /// The order matters: a closed service returns before the click is raised and before offline
    /// mode is left, so a refused tap changes nothing but the toast.
    /// </summary>
    private void OpenService(Action open, string closedMessage = "MESSAGE_CURRENTLY_UNAVAILABLE")
    {
        if (!AreServicesOpen(closedMessage))
            return;
        ButtonClicked.Raise();
        LeaveOfflineMode();
        open();
    }

    /// <summary>
    /// For an unverified user the action is handed to the verification dialog instead of being run
    /// here.
    /// </summary>
    private void WithVerifiedMobile(Action open)
    {
        if (User.IsMobileVerified)
            open();
        else
            dialogParent.Get<MobileVerificationDialogController>().InitDialog(open);
    }

    private void OpenWallet() => dialogParent.Get<WalletDialogController>().InitDialog();

    private void OpenLeaderboard() => dialogParent.Get<LeaderboardDialog>().InitDialog();
}
