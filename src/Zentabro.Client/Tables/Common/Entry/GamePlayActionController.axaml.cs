namespace Zentabro.Client.Tables.Common;

/// <summary>
/// The sheet between choosing a bet and entering its table. It only reports a colour: the caller joins or opens the shop.
/// </summary>
public sealed partial class GamePlayActionController : StackedDialog
{
    private Action<PinColor>? _onClickAction;
    private Action? _onClickClose;
    private PinColor _pinColor;

    public GamePlayActionController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Bottom_Pivot;

    public void InitDialog(
        bool isLowBalance, BetDetailDataModel betDetail, Action<PinColor>? onClickAction, Action? onClickClose, bool isCardGame)
    {
        (_onClickAction, _onClickClose) = (onClickAction, onClickClose);
        colorSelectionPanel.SetActive(!isCardGame);
        Fees.SetData(betDetail.BetAmt, betDetail.WinAmt, betDetail);
        TxtLowBalance.Text = Texts.Get("ENTRY_LOW_BALANCE_TEXT", betDetail.BetAmt.ToAmount());
        SetTokenColor(PinColor.red);
        MainPanelLowBalance.IsVisible = isLowBalance;
        MainPanelBetInfo.IsVisible = !isLowBalance;
        OpenDialog();
        colorSelectionPanel.Init(_pinColor, SetTokenColor);
    }

    public void SetTokenColor(PinColor color) => _pinColor = color;

    protected override void OnEnable()
    {
        BindClose(MainPanelLowBalance);
        Bind(MainPanelBetInfo.BtnOff, HideDialog);
        Bind(MainPanelBetInfo.BtnClose, Decline);
        Bind(BtnJoinNow, Accept);
        Bind(BtnAddMoney, Accept);
    }

    private void Accept()
    {
        _onClickAction?.Invoke(_pinColor);
        HideDialog();
    }

    private void Decline()
    {
        HideDialog();
        _onClickClose?.Invoke();
    }
}
