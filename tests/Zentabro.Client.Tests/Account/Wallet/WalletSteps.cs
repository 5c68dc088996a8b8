using System.Text.RegularExpressions;
using Avalonia.Input;
using Zentabro.Client.Account.Wallet;
using Zentabro.StandIn.Api;
using Zentabro.StandIn.Store;

namespace Zentabro.Client.Tests.Account.Wallet;

/// <summary>What the wallet's and the shop's journeys do again and again.</summary>
internal static class WalletSteps
{
    public const string UpiId = "asha@okbank";

    /// <summary>A signed-in user with ₹500 deposited and ₹2,000 won, who has passed KYC.</summary>
    public static Journey Winner(bool hasKyc = true)
    {
        var app = Journey.Blank();
        app.Link.Scenario.StartingWinnings = 2000;
        return app.SignIn().ChangeUser(user => user with { IsPAN = hasKyc, NameAsPerKyc = "Asha Rao" });
    }

    extension(Journey app)
    {
        public Balances Balances => app.Link.Server.Ledger.BalanceOf(PreferenceManager.CurrentUser.UserId);

        public WithdrawalPanel OpenWithdrawal()
        {
            app.Dialog<WalletDialogController>().InitDialog();
            app.Settle();
            app.Tap("BtnWithdraw");
            return app.Find<WithdrawalPanel>();
        }

        /// <summary>The footer takes no taps while its highlight is still sliding.</summary>
        public void TapFooter(string caption)
        {
            app.Advance(1);
            app.Tap(caption);
        }

        public void LinkUpi(string id = UpiId)
        {
            app.Tap(app.Find<WithdrawalPanel>().UpiBlock.BtnLink);
            app.Type("InputFieldUPI", id);
            app.Type("InputFieldName", "Asha Rao");
            app.Tap("BtnProceed");
            app.AssertSees($"UPI ID linked\nAsha Rao\n{id}");
            app.Tap("Ok");
        }

        public void EnterAmount(string amount)
        {
            app.Type("InputFieldAmount", amount);
            app.Press(PhysicalKey.Enter);
        }

        /// <summary>Does in the browser what the user would with the link last opened.</summary>
        public void ConfirmPayment()
        {
            var page = app.Link.Server.HandlePage(PageRequest.Get(new Uri(app.Platform.Links.Opened[^1])));
            var order = Regex.Match(page.Text, "value=\"(\\w+)\"").Groups[1].Value;
            app.Link.Server.HandlePage(new PageRequest("POST", "/pay", Body: $"order={order}"));
            app.Settle();
        }
    }
}
