/*
 * Links payout accounts to users and lists them. The two routes check the shape of what was
 * entered, then share Link, which checks the name and KYC and stores the account. Numbers are
 * sealed on the way into the table and opened again in AccountsOf.
 */
using System.Text.RegularExpressions;
using Zentabro.Protocol;

namespace Zentabro.StandIn.Api;

/// <summary>Where withdrawals go: one UPI id and one bank account a user. A well-formed one is approved at once.</summary>
internal sealed partial class PayoutAccountModule(StandInServer server) : Module
{
    private const string Approved = "Verified and ready for withdrawals.";

    public override string Schema => """
        CREATE TABLE IF NOT EXISTS payout_accounts (
            user_id TEXT, type TEXT, name TEXT, sealed_number TEXT, ifsc TEXT, PRIMARY KEY (user_id, type));
        """;

    /// <summary>
    /// \A and \z demand that the whole text match; unlike $, \z does not let a trailing line break
    /// through.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9._-]{1,64}@[A-Za-z0-9_-]{1,32}\z")]
    private static partial Regex UpiId { get; }

    /// <summary>
    /// [0-9] keeps out the digits of other scripts, which \d would accept.
    /// </summary>
    [GeneratedRegex(@"\A[0-9]{9,18}\z")]
    private static partial Regex AccountNumber { get; }

    [GeneratedRegex(@"\A[A-Z]{4}0[A-Z0-9]{6}\z")]
    private static partial Regex Ifsc { get; }

    public override void Map(Routes routes)
    {
        routes.Api(API.SET_UPI_ID, call =>
        {
            var id = call.Data.Text(nameof(UPIInfoDataModel.UpiId));
            Refusal.Unless(UpiId.IsMatch(id), "This UPI ID is not valid.");
            return Link(call, WD_TYPE.UPI, id, ifsc: "");
        });
        routes.Api(API.SET_BANK_INFO, call =>
        {
            var number = call.Data.Text(nameof(BankInfoDataModel.AcNumber));
            // The pattern knows capitals only, so a code typed in small letters is raised first.
            var ifsc = call.Data.Text(nameof(BankInfoDataModel.IFSCCode)).ToUpperInvariant();
            Refusal.Unless(AccountNumber.IsMatch(number), "An account number has 9 to 18 digits.");
            Refusal.Unless(Ifsc.IsMatch(ifsc), "This IFSC code is not valid.");
            return Link(call, WD_TYPE.BANK, number, ifsc);
        });
    }

    /// <summary>
    /// The status is fixed, not stored, because Link writes a row only after its checks have
    /// passed.
    /// </summary>
    public List<AccountInfoData> AccountsOf(string userId) => server.Db.Query(
        $"SELECT type, name, sealed_number, ifsc FROM payout_accounts WHERE user_id = {userId} ORDER BY type DESC",
        row => new AccountInfoData
        {
            Type = row.Enum<WD_TYPE>(0),
            Status = KycStatus.APPROVED,
            Name = row.Text(1),
            AccountNo = server.Vault.Open(row.Text(2)),
            IfscCode = row.Text(3),
            Msg = Approved,
        });

    private AccountInfoData Link(Call call, WD_TYPE type, string number, string ifsc)
    {
        var (user, name) = (call.User, call.Data.Text(nameof(AccountInfoData.Name)).Trim());
        Refusal.If(name == "", "Please enter the account holder's name.");
        WalletTerms.RequireKyc(user, server.Scenario);
        // The key is user and type, so a new bank account replaces the old one and leaves the UPI
        // id alone.
        server.Db.Execute(
            $"REPLACE INTO payout_accounts VALUES ({user.UserId}, {type}, {name}, {server.Vault.Seal(number)}, {ifsc})");
        // Reading the row back returns what was stored, and the primary key ensures that Single
        // finds one match.
        return AccountsOf(user.UserId).Single(account => account.Type == type);
    }
}
