/*
 * Holds the wallet record that the panel works from and ties its controls and server events to
 * their handlers. Init shows the panel, sets the defaults and requests the record; SetWalletData
 * stores the reply and refreshes balances, limits, accounts and the conversion range. The same
 * reload follows an answered request or a newly approved name. Before the first reply, Wallet
 * stands in with an empty record, so readers need no null check.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>Takes winnings out to a linked account, or moves them into the deposit. The server decides every payment.</summary>
public sealed partial class WithdrawalPanel : Component
{
    /// <summary>
    /// Shared by all panels, so nothing may write to it. Code that changes balances goes through
    /// UserInfo, which is null while this one is in use.
    /// </summary>
    private static readonly UserCoinBalanceResModel NoWallet = new();

    public WithdrawalPanel() => InitializeComponent();

    /// <summary>The last wallet record; none until the first reply.</summary>
    public UserCoinBalanceResModel? UserInfo { get; private set; }

    private UserCoinBalanceResModel Wallet => UserInfo ?? NoWallet;

    public void Init()
    {
        SetActive(true);
        // UserInfo survives hiding, so a reopened panel shows the previous balances until the
        // reply comes.
        SetDefaultUI();
        InitializeData();
    }

    public void InitializeData()
    {
        GetWalletInfo();
        ResetFields();
    }

    public void Hide() => SetActive(false);

    public void GetWalletInfo() => ApiController.Instance.GetWalletInfo(SetWalletData);

    public void SetDefaultUI()
    {
        SetHandIconStatus(false);
        // Linking is passed as off until SetBankAndUPIStatus clears the blocks again with it on.
        ClearDestinations(canLink: false);
        ShowBalances();
        TxtInputFieldAmountTitle.Text = Texts.Get("WITHDRAW_AMOUNT");
        TxtTdsFreeAmount.Text = Texts.Get("WITHDRAW_TDS_DEFAULT");
        // Emptied before SetWithdrawalCharge, which would otherwise calculate with the old amount.
        InputFieldAmount.Value = null;
        // A request may still be unanswered when the panel is reopened; the box then stays locked.
        InputFieldAmount.IsEnabled = !IsTransactionOn;
        GetExtraPanel.IsVisible = false;
        SetWithdrawalCharge();
    }

    public void SetWalletData(UserCoinBalanceResModel data)
    {
        // Stored first, because the calls below read it through Wallet.
        UserInfo = data;
        ShowBalances();
        TxtTdsFreeAmount.Text = data.TdsFreeAmt > 0
            ? Texts.Get("WITHDRAW_TDS_FREE", data.TdsFreeAmt.ToAmount())
            : Texts.Get("WITHDRAW_TDS_APPLIES");
        TxtInputFieldAmountTitle.Text =
            Texts.Get("WITHDRAW_RANGE", data.MinWithdraw.ToRangeText(), data.MaxWithdraw.ToRangeText());
        // A missing list counts as empty and so removes the accounts shown before.
        SetBankAndUPIStatus(data.AccountList ?? []);

        txtGetExtraBonus.Text = Texts.Get("CONVERT_EXTRA", data.WinToDeposit.ToGeneral());
        txtSubTitle.Text = data.Note;
        // Once visible, the panel stays so even if a later record has the flag off; only
        // SetDefaultUI hides it.
        GetExtraPanel.IsVisible |= data.IsEnableWinToDeposit;
        SetDefaultValueForConvertToDeposit();
    }

    /// <summary>Whether the user may withdraw, convert or link an account. Small amounts need no KYC.</summary>
    public bool ValidateKyc() =>
        InputFieldAmount.Value < PreferenceManager.GetContactUsData().MinWithdraw || KycRule.IsVerified();

    protected override void OnEnable()
    {
        Listen(ApiController.Instance.EventWithdrawAmount, OnResWithdrawAmount);
        // A newly linked account becomes the destination only if it is approved and none is chosen
        // yet.
        Listen(ApiController.OnSetUPIId, account => ShowAccount(UpiBlock, account));
        Listen(ApiController.OnSetBankDetail, account => ShowAccount(BankBlock, account));
        Listen(ApiController.OnKycStatusUpdate, documents =>
        {
            if (documents.Exists(HasNewName))
                GetWalletInfo();
        });
        Listen(InputFieldAmount.EditEnded, CalculateAmount);
        Bind(BtnWithdraw, () => IfLocationAllows(OnClickWithdraw));
        Bind(BtnTransferToDeposit, () => IfLocationAllows(GetExtraOnConvert));
        // Wallet is read at the press, so the dialog gets the value of the latest record.
        BindSilent(BtnTdsHelp, () => SceneDialogs.Get<TDSInfoDialogController>().Init(Wallet.Tds));
        BindDestination<LinkUPIController>(UpiBlock);
        BindDestination<AddBankAcController>(BankBlock);
    }

    // The linking sheets show the name of the wallet record, which a verdict given since it came makes out of date.
    private bool HasNewName(KycStatusDataModel document) =>
        document.KycStatus == KycStatus.APPROVED && !string.IsNullOrWhiteSpace(document.Name)
        && !string.Equals(document.Name.Trim(), Wallet.NameAsPerKyc?.Trim(), StringComparison.OrdinalIgnoreCase);

    private static void IfLocationAllows(Action action)
    {
        if (LocationGate.IsOpen)
            action();
    }

    private void ShowBalances()
    {
        TxtDepositAmount.Text = Wallet.DepositeCoin.ToAmount();
        TxtWinAmount.Text = Wallet.WinCoin.ToAmount();
        TxtBonusAmount.Text = Wallet.BonusCoin.ToAmount();
        // The bonus is left out: a deposit of 100, winnings of 50 and a bonus of 20 show a total
        // of 150.
        TxtTotalAmount.Text = (Wallet.DepositeCoin + Wallet.WinCoin).ToAmount();
    }
}
