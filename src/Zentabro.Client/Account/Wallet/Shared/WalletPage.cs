namespace Zentabro.Client.Account.Wallet;

/// <summary>A full page of the wallet. Closing it takes down the loaders that it may have put up.</summary>
public class WalletPage : StackedDialog
{
    /// <summary>While money is on its way the data loader stays, until the reply hides it.</summary>
    private static bool IsMovingMoney =>
        SceneDialogs.Find<WalletWithdrawDialogController>() is { Withdrawal.IsTransactionOn: true };

    public override void HideDialog()
    {
        base.HideDialog();
        ApplicationDialogManager.Instance.HideLoader();
        if (!IsMovingMoney)
            ApplicationDialogManager.Instance.HideDataLoader();
    }
}
