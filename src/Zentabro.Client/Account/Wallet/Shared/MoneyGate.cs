using Zentabro.Client.Account.Kyc;

namespace Zentabro.Client.Account.Wallet;

/// <summary>The conditions that the wallet and the shop put before any movement of money.</summary>
public static class MoneyGate
{
    public static bool IsLocationAllowed =>
        !PreferenceManager.GetContactUsData().IsLocationEnable
        || PreferenceManager.GetLocationStatus() != 0
        || DeviceManager.Instance.IsLocPermissionGranted();

    /// <summary>Sends the user to KYC, and says why.</summary>
    public static void RefuseForKyc()
    {
        SceneManager.ActiveScene.Dialogs.Get<KycDialogControllerNew>().InitDialog();
        ApplicationManager.Instance.ShowToast("WALLET_KYC_NEEDED");
    }

    /// <summary>Has the user verify their number, for the purpose that a text key names.</summary>
    public static void VerifyMobile(string purposeKey, Action then) =>
        SceneManager.ActiveScene.Dialogs.Get<MobileVerificationDialogController>().InitDialog(then, Texts.Get(purposeKey));
}
