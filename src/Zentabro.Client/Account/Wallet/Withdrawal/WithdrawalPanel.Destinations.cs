namespace Zentabro.Client.Account.Wallet;

// The linked accounts, and which of them is to be paid.
public sealed partial class WithdrawalPanel
{
    private readonly Dictionary<WD_TYPE, AccountInfoData> _accountDetail = [];

    /// <summary>The chosen destination. The panel has no block that chooses <see cref="WD_TYPE.PAYTM"/>.</summary>
    public WD_TYPE withdrawType { get; set; } = WD_TYPE.NONE;

    private PayoutAccountView? ChosenBlock => BlockOf(withdrawType);

    public void SetHandIconStatus(bool isShown) => UpiBlock.HandIcon.IsVisible = BankBlock.HandIcon.IsVisible = isShown;

    /// <summary>Shows the accounts; the first approved one becomes the destination.</summary>
    public void SetBankAndUPIStatus(IEnumerable<AccountInfoData> dataList)
    {
        ClearDestinations(canLink: true);
        foreach (var account in dataList)
        {
            if (BlockOf(account.Type) is { } block)
                ShowAccount(block, account);
            else
                SetAccountInfo(account);
        }
        SetWithdrawalCharge();
    }

    /// <summary>A newer account replaces an older one of its type, so that what is paid is what is shown.</summary>
    public void SetAccountInfo(AccountInfoData data) => _accountDetail[data.Type] = data;

    private PayoutAccountView? BlockOf(WD_TYPE type) => type switch
    {
        WD_TYPE.UPI => UpiBlock,
        WD_TYPE.BANK => BankBlock,
        _ => null,
    };

    private void BindDestination<TSheet>(PayoutAccountView block) where TSheet : LinkAccountSheet, new()
    {
        BindToggle(block.Toggle, isOn =>
        {
            ButtonClicked.Raise();
            SetHandIconStatus(false);
            if (!isOn)
                return;

            withdrawType = block.Type;
            SetWithdrawalCharge();
        });
        BindSilent(block.BtnLink, () =>
        {
            if (IsTransactionOn)
                return;

            SetHandIconStatus(false);
            if (ValidateKyc())
                SceneDialogs.Get<TSheet>().Init(Wallet.NameAsPerKyc);
            else
                MoneyGate.RefuseForKyc();
        });
    }

    private void ClearDestinations(bool canLink)
    {
        withdrawType = WD_TYPE.NONE;
        _accountDetail.Clear();
        UpiBlock.Clear(canLink);
        BankBlock.Clear(canLink);
    }

    private void ShowAccount(PayoutAccountView block, AccountInfoData account)
    {
        if (account.AccountNo.IsNullOrEmpty())
            return;

        block.Show(account);
        SetAccountInfo(account);
        if (account.Status == KycStatus.APPROVED && withdrawType == WD_TYPE.NONE)
        {
            withdrawType = block.Type;
            block.Toggle.IsChecked = true;
        }
    }
}
