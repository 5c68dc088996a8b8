using Zentabro.Client.Account.Kyc;
using Zentabro.Client.Lobby.Home;

namespace Zentabro.Client.Account.Wallet;

/// <summary>The conditions that the wallet and the shop put before any movement of money.</summary>
public static class MoneyGate
{
    /// <summary>Sends the user to KYC, and says why.</summary>
    public static void RefuseForKyc()
    {
        LobbyController.Instance?.OnClickKyc();
        Toasts.Show("WALLET_KYC_NEEDED");
    }

    /// <summary>Has the user verify their number, for the purpose that a text key names.</summary>
    public static void VerifyMobile(string purposeKey, Action then) =>
        SceneManager.ActiveScene.Dialogs.Get<MobileVerificationDialogController>().InitDialog(then, Texts.Get(purposeKey));
}
