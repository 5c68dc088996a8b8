/*
 * Shows one payout account in one of several states: none, pending, rejected or approved. Clear
 * resets the view, and Show then fills in an account and decides whether it can be chosen or
 * linked again. Both go through Fill, which sets the texts and colours. Type must be set before
 * either call, because the icon, the captions and the IFSC line depend on it.
 */
using Avalonia.Automation;

namespace Zentabro.Client.Account.Wallet;

/// <summary>One destination of withdrawals: the linked account to choose, or the button that links one.</summary>
public sealed partial class PayoutAccountView : Component
{
    public PayoutAccountView() => InitializeComponent();

    /// <summary><see cref="WD_TYPE.UPI"/> or <see cref="WD_TYPE.BANK"/>.</summary>
    public WD_TYPE Type { get; set; }

    /// <summary>How the confirmation names the account.</summary>
    public string Destination => IsBank ? $"{TxtName.Text}\n{TxtNumber.Text}" : $"{TxtNumber.Text}";

    private bool IsBank => Type == WD_TYPE.BANK;

    /// <summary>Shows no account, and offers to link one once the wallet is known.</summary>
    public void Clear(bool canLink)
    {
        ImgIcon.Source = Sprites.Get(IsBank ? WalletSprites.Bank : WalletSprites.Upi);
        TxtKind.Text = Texts.Get(IsBank ? "WITHDRAW_BANK" : "WITHDRAW_UPI");
        AutomationProperties.SetName(Toggle, TxtKind.Text);
        // An account can be chosen only after Show finds it approved.
        Toggle.IsChecked = Toggle.IsEnabled = false;
        Fill(account: null);
        (BtnLink.IsVisible, BtnLink.IsEnabled) = (true, canLink);
    }

    public void Show(AccountInfoData account)
    {
        // Counts on Clear having run: the branch for accounts not approved leaves the toggle and
        // the visibility of the link button as they were.
        Fill(account);
        if (account.Status == KycStatus.APPROVED)
            (BtnLink.IsVisible, Toggle.IsEnabled) = (false, true);
        else
            BtnLink.IsEnabled = account.Status != KycStatus.PENDING;
    }

    private void Fill(AccountInfoData? account)
    {
        Fill(TxtName, account?.Name);
        Fill(TxtNumber, account?.AccountNo);
        Fill(TxtIfsc, IsBank ? account?.IfscCode : null);

        // With no account both are false, so the button shows its plain invitation. A rejected
        // account shows its message, "WITHDRAW_RETRY" and the "bad" class.
        var (isPending, isRejected) = (account?.Status == KycStatus.PENDING, account?.Status == KycStatus.REJECTED);
        Fill(TxtStatusMessage, isPending || isRejected ? account?.Msg : null);
        var invitation = IsBank ? "WITHDRAW_ADD" : "WITHDRAW_LINK";
        TxtLink.Text = Texts.Get(isPending ? "WITHDRAW_PENDING" : isRejected ? "WITHDRAW_RETRY" : invitation);
        AutomationProperties.SetName(BtnLink, TxtLink.Text);
        foreach (var label in new[] { TxtLink, TxtStatusMessage })
        {
            // Setting a class to false removes it, so no colour remains from an earlier state.
            label.Classes.Set("gold", isPending);
            label.Classes.Set("bad", isRejected);
        }
    }

    /// <summary>
    /// Hides a label that has no text.
    /// </summary>
    private static void Fill(TextBlock label, string? text) => (label.Text, label.IsVisible) = (text, !text.IsNullOrEmpty());
}
