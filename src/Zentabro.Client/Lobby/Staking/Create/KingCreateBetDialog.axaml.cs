/*
 * Takes one stake from unpaid to paid and then on to the room in Ludo King. InitDialog stores the
 * stake in _betDetail and shows either the low-balance panel or the bet panel. CreateRoom sends
 * the payment, with the code typed by the user for a new stake or the stake's own code for an
 * existing room. A paid reply goes through OnPaymentConfirm, which stores the code and switches
 * ShowState to the paid view, where the code can be copied and the room opened.
 */
namespace Zentabro.Client.Lobby.Staking;

/// <summary>The sheet that pays a stake and then leads into its room. It is not on the back stack.</summary>
public sealed partial class KingCreateBetDialog : Dialog
{
    private KingBetDataModel _betDetail = new();
    private Action? _onAddMoney;

    public KingCreateBetDialog() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Bottom_Pivot;

    /// <summary>
    /// Both a room code and a game id are needed to count as an existing room. A stake with a code
    /// but no id is still new, so the user is asked to type a code.
    /// </summary>
    private bool IsNewStake => _betDetail.RoomCode.IsNullOrEmpty() || _betDetail.GameId.IsNullOrEmpty();

    public void InitDialog(bool isLowBalance, KingBetDataModel betDetail, Action? onAddMoney)
    {
        (_betDetail, _onAddMoney) = (betDetail, onAddMoney);
        TxtWinAmount.Text = (betDetail.WinAmt == 0 ? betDetail.PrizePool : betDetail.WinAmt).ToAmount();
        Fees.SetData(betDetail.BetAmt, betDetail.WinAmt, betDetail);
        InputRoomCode.Clear();
        // ShowState reads _betDetail, so the new stake has to be stored before this call.
        ShowState(isPaid: false);
        MainPanelLowBalance.SetData(betDetail.BetAmt);
        (MainPanelLowBalance.IsVisible, MainPanelBetInfo.IsVisible) = (isLowBalance, !isLowBalance);
        OpenDialog();
    }

    /// <summary>Pays the stake. The button stays off until the reply, even if the sheet is reopened meanwhile.</summary>
    public void CreateRoom()
    {
        // The stake and its kind are fixed here, because InitDialog can replace _betDetail before
        // the reply comes.
        var (stake, isNew) = (_betDetail, IsNewStake);
        var roomCode = isNew ? InputRoomCode.Text?.Trim() : stake.RoomCode;
        if (roomCode.IsNullOrEmpty())
        {
            ShowSteps();
            return;
        }

        // The button's state doubles as the mark of a request in flight, so a call that does not
        // come from a press is stopped as well.
        if (!BtnSubmitRoomCode.IsEnabled)
            return;
        BtnSubmitRoomCode.IsEnabled = false;
        // The game id goes along only for a new stake; an existing room is named by its code, with
        // "" as the id.
        var gameId = isNew ? stake.GameId ?? "" : "";
        ApiController.Instance.CreateKingRoom(gameId, stake.BetAmt, stake.WinAmt, roomCode, isCreateRoom: true, Paid, Answered);

        void Paid(string message)
        {
            // The button comes back whichever stake is showing, but the sheet moves on only if it
            // still shows the stake that was paid.
            Answered(message);
            if (stake == _betDetail)
                OnPaymentConfirm(roomCode, isRoomJoin: !isNew);
        }
    }

    public void OnPaymentConfirm(string roomCode, bool isRoomJoin)
    {
        _betDetail.RoomCode = roomCode;
        ShowState(isPaid: true);
        // A new stake starts the app at once, while a user who joined stays here and opens the
        // room with BtnOpenAndJoinKing.
        if (!isRoomJoin)
            LudoKingLauncher.LaunchLudoKing();
    }

    public void CopyRoomCode()
    {
        if (_betDetail.RoomCode.IsNullOrEmpty())
        {
            ShowSteps();
            return;
        }

        Device.ShareSheet.CopyToClipboard(_betDetail.RoomCode);
        Toasts.Say(Texts.Get("KING_CODE_COPIED", _betDetail.RoomCode));
    }

    public void OnClickJoinGame() =>
        ReportIfClosed(LudoKingLauncher.JoinLudoKingRoom(LudoKingLauncher.RoomLink(_betDetail.RoomCode)));

    protected override void OnEnable()
    {
        BindClose(MainPanelBetInfo);
        BindClose(MainPanelLowBalance.Sheet);
        Bind(MainPanelLowBalance.BtnAddMoney, () =>
        {
            HideDialog();
            _onAddMoney?.Invoke();
        });
        Bind(BtnSubmitRoomCode, CreateRoom);
        BindEnter(BtnSubmitRoomCode, InputRoomCode);
        Bind(BtnCopyRoomCode, CopyRoomCode);
        Bind(BtnCreateRoomAtKing, () => ReportIfClosed(LudoKingLauncher.LaunchLudoKing()));
        Bind(BtnOpenAndJoinKing, OnClickJoinGame);
    }

    private static void ShowSteps() => Toasts.Show("KING_STEPS");

    private static void ReportIfClosed(bool hasOpened)
    {
        if (!hasOpened)
            Toasts.Show("MESSAGE_CURRENTLY_UNAVAILABLE");
    }

    private void Answered(string message)
    {
        BtnSubmitRoomCode.IsEnabled = true;
        Toasts.Say(message);
    }

    private void ShowState(bool isPaid)
    {
        MainPanelBetInfo.Title = Texts.Get(isPaid ? "KING_JOIN_TITLE" : "KING_PAY_TITLE");
        HeaderIcon.Source = Sprites.Get(isPaid ? "Staking/join" : "Staking/pay");
        TxtRoomCode.Text = _betDetail.RoomCode;
        RoomCodePanel.IsVisible = BtnOpenAndJoinKing.IsVisible = isPaid;
        BtnSubmitRoomCode.IsVisible = !isPaid;
        // An unpaid stake shows either this panel, to type a code, or the hint for an existing
        // room, and a paid one shows neither.
        NewRoomPanel.IsVisible = !isPaid && IsNewStake;
        TxtHelpShowHint.IsVisible = !isPaid && !IsNewStake;
    }
}
