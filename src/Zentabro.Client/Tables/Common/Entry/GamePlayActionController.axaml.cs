/*
 * Shows either a bet's fees or a low balance notice and reports the outcome through two callbacks.
 * InitDialog stores them, fills both panels and shows one; OnEnable binds the buttons. Joining and
 * adding money both end in Accept, so the caller has to tell them apart by the balance flag it
 * passed in.
 */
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
        MainPanelLowBalance.SetData(betDetail.BetAmt);
        // Every opening starts again from red, which is also what Accept reports for card games,
        // where the picker is hidden.
        SetTokenColor(PinColor.red);
        MainPanelLowBalance.IsVisible = isLowBalance;
        MainPanelBetInfo.IsVisible = !isLowBalance;
        OpenDialog();
        colorSelectionPanel.Init(_pinColor, SetTokenColor);
    }

    public void SetTokenColor(PinColor color) => _pinColor = color;

    protected override void OnEnable()
    {
        BindClose(MainPanelLowBalance.Sheet);
        // BtnOff just hides the sheet; Decline, bound to BtnClose, also runs onClickClose.
        Bind(MainPanelBetInfo.BtnOff, HideDialog);
        Bind(MainPanelBetInfo.BtnClose, Decline);
        Bind(BtnJoinNow, Accept);
        Bind(MainPanelLowBalance.BtnAddMoney, Accept);
    }

    private void Accept()
    {
        // The callback runs while the sheet is still open, whereas Decline hides it first.
        _onClickAction?.Invoke(_pinColor);
        HideDialog();
    }

    private void Decline()
    {
        HideDialog();
        _onClickClose?.Invoke();
    }
}
