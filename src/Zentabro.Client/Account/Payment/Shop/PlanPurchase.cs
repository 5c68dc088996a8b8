using Zentabro.Client.Account.Wallet;

namespace Zentabro.Client.Account.Payment;

/// <summary>The steps of a purchase that both shops take.</summary>
internal static class PlanPurchase
{
    public static bool IsBelowKycThreshold(double coins) => coins < PreferenceManager.GetContactUsData().MinDeposit;

    public static void OnceVerified(bool isMobileVerified, Action buy)
    {
        if (isMobileVerified)
            buy();
        else
            MoneyGate.VerifyMobile("SHOP_VERIFY_MOBILE_TO_BUY", buy);
    }

    /// <summary>Leads a quick-pay plan to its order summary, and any other straight to its payment page.</summary>
    public static void Pay(PlanModel plan, string? offer = null)
    {
        var userId = PreferenceManager.CurrentUser.UserId;
        var data = new ShopData { PlauId = plan.Id, UserId = userId, Mode = plan.IsQuickPay ? "GPay" : null };

        // The payment pages read the Base64 text unescaped.
        var link = $"{plan.PaymentUrl}&param={WireJson.Seal(data, Constant.APIKey ?? "")}";
        if (plan.IsQuickPay)
            SceneManager.ActiveScene.Dialogs.Get<PaymentOptionController>().InitDialog(link, plan, offer);
        else
            Device.Links.Open(link);
    }
}
