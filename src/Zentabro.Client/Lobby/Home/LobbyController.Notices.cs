namespace Zentabro.Client.Lobby.Home;

// What the lobby shows unasked: the notice, the offers, the welcome bonus, warnings, and the location check before them.
public sealed partial class LobbyController
{
    private const int LocationChecked = 1;

    /// <summary>Each time test stamps the time when it passes, whether or not anything is then shown.</summary>
    public void ShowLobbyNoticeAndOffers()
    {
        if (PreferenceManager.ValidToShowNotice())
            GetNoticeData();
        if (PreferenceManager.ValidToShowBanner() && User.IsProfileLock)
            ShowOfferBanner();
        ClaimWelcomeBonus(isClicked: false);
    }

    /// <summary>
    /// The reply goes to the lobby that is open when it comes. Its slot keeps the callback until the notice is asked for
    /// again, often only hours later, and a callback of this lobby's would keep the whole of it, long after it is gone.
    /// </summary>
    public void GetNoticeData()
    {
        if (!IsFunMode && User.StateId != NoState)
            RpcController.Instance.GetNoticeData(new Payload(), static data => Instance?.OnResponseNoticeData(data));
    }

    public void OnResponseNoticeData(NoticeModel? data)
    {
        if (IsActive && Constant.IsShowNotice)
            dialogParent.Get<NoticeDialogController>().InitDialog(Texts.Get("Notice"), data?.Msg);
    }

    public void ShowOfferBanner()
    {
        if (IsFunMode || !Constant.IsShowOfferNotice || !User.IsClaimedBonus)
            return;
        ApiController.Instance.GetOfferBanner(banners =>
        {
            if (IsActive && banners.Count > 0)
                dialogParent.Get<OfferNoticeDialogController>().InitDialog(banners);
        });
    }

    public void ValidateWelcomeBonusButton()
    {
        var isClaimed = User.IsClaimedBonus;
        if (!isClaimed)
            ImgBonusImage.Source = LobbySprites.ForBonus(Contact.SignupBonus);
        if (!IsFunMode)
            (BtnNotice.IsVisible, BtnWelcomeBonus.IsVisible) = (isClaimed, !isClaimed);
    }

    public void ClaimWelcomeBonus(bool isClicked)
    {
        var isAllowed = isClicked ? LocationGate.IsOpen : !IsFunMode;
        if (isAllowed && User is { IsClaimedBonus: false, StateId: not NoState })
            dialogParent.Get<ClaimBonusDialogController>().InitDialog();
    }

    public void ShowWarningDialog(string? message) => dialogParent.Get<WarningDialogController>().Init(message);

    /// <summary>Shakes the notice badge's size for a second, ever less.</summary>
    public void AnimateNotificationIcon()
    {
        const int shakes = 10;
        Lifetime.Own(Tween.Progress(NoticeNotificationCounter, 1, share =>
            NoticeNotificationCounter.Scale = 1 + Math.Sin(share * shakes * Math.PI) * (1 - share)).SetEase(Ease.Linear));
    }

    public void UpdateLocation()
    {
        if (IsFunMode || PreferenceManager.GetLocationStatus() != 0)
            return;
        var sheet = dialogParent.Get<UpdateLocationDialog>();
        DeviceManager.Instance.GetLocation(
            secondsLeft => sheet.InitDialog(Texts.Get("VERIFYING_YOUR_LOCATION", secondsLeft)),
            fix => ApiController.Instance.UpdateLocationApi(fix, OnChecked),
            _ => Warn(Texts.Get("PLEASE_TURN_ON_LOCATION_SERVICES")));

        void OnChecked(bool isAllowed, string message)
        {
            PreferenceManager.SetLocationStatus(LocationChecked);
            DeviceManager.Instance.DisableGPS();
            sheet.HideDialog();
            if (!isAllowed)
                Warn(message.IsNullOrEmpty() ? "An error occurred! Response not valid" : message);
            else if (IsActive)
                ShowLobbyNoticeAndOffers();
        }

        void Warn(string message)
        {
            sheet.HideDialog();
            ApplicationDialogManager.Instance.ShowInfoDialog(
                "Warning", message, "Ok", null, Sprites.Get("Lobby/location"), isMsgKey: false);
        }
    }

    private void BindNotices()
    {
        NoticeNotificationCounter.IsVisible = PreferenceManager.GetNoticeCounter();
        Bind(BtnNotice, Logged(FCMEvent.click_on_notice, OnClickNotice));
        BindSilent(BtnWelcomeBonus, Online(() => ClaimWelcomeBonus(isClicked: true)));
        Listen(RpcController.Instance.OnWelcomeBonusClaimed, ValidateWelcomeBonusButton);
        Listen(RpcController.OnUserWarning, ShowWarningDialog);
    }

    private void OnClickNotice()
    {
        NoticeNotificationCounter.IsVisible = false;
        PreferenceManager.SetNoticeCounter();
        Constant.IsShowNotice = true;
        LeaveOfflineMode();
        GetNoticeData();
    }
}
