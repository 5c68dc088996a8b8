/*
 * Stores each user as one row whose details column holds the whole Account as JSON, while user_id,
 * login_id and mobile exist only to look rows up. Accounts are immutable records: a change makes a
 * copy, Save writes it, and callers must go on with the returned copy. Create inserts the row,
 * derives the user id from it, posts the opening gift to the ledger and then saves the details.
 * ProfileOf joins the stored account with figures worked out afresh from the stakes and the
 * ledger.
 */
using System.Globalization;
using System.Text.Json;
using Zentabro.Protocol;

namespace Zentabro.StandIn.Store;

/// <summary>The users: finding, creating and saving them, and the profile that the client keeps of one.</summary>
internal sealed class Accounts(StandInServer server)
{
    /// <summary>
    /// AUTOINCREMENT keeps the number of a deleted row from being reused, and user ids rest on
    /// that. The UNIQUE login_id makes a second account for the same login fail at its insert.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT, user_id TEXT UNIQUE, login_id TEXT UNIQUE, mobile TEXT, details TEXT);
        """;

    public const int AvatarCount = 12;
    private const int FirstUserId = 100_000;
    private const int PinLength = 6;

    private Database Db => server.Db;

    public Account? Find(string userId) => Read($"SELECT details FROM accounts WHERE user_id = {userId}").FirstOrDefault();

    /// <summary>
    /// The column holds a fingerprint of the login, not the login itself, so the search value must
    /// go through the same Fingerprint call as in Create.
    /// </summary>
    public Account? FindByLogin(string loginId) =>
        Read($"SELECT details FROM accounts WHERE login_id = {server.Vault.Fingerprint(loginId)}").FirstOrDefault();

    /// <summary>
    /// Accounts without a mobile number store an empty string, so the second condition keeps an
    /// empty search from finding one of them.
    /// </summary>
    public Account? FindByMobile(string mobile) =>
        Read($"SELECT details FROM accounts WHERE mobile = {mobile} AND mobile <> ''").FirstOrDefault();

    public List<Account> All() => Read($"SELECT details FROM accounts ORDER BY id");

    /// <summary>Opens an account for a verified mobile number, under a login and PIN of the server's making.</summary>
    public Account CreateForMobile(string mobile)
    {
        // Masks the number for display: 9876543210 becomes 9876**32**. It needs at least eight
        // characters, or the ranges throw.
        var name = $"{mobile[..4]}**{mobile[6..8]}**";
        var account = Create(Guid.NewGuid().ToString("N"), Vault.RandomDigits(PinLength), name);
        return Save(account with { MobNo = mobile, IsMobileVerified = true });
    }

    /// <summary>Opens an account and gives it its play money.</summary>
    public Account Create(string loginId, string pin, string name) => Db.Transaction(() =>
    {
        // The row goes in first because the user id is built from its number: row 1 becomes user
        // 100001. A failure in any later step rolls this insert back too.
        var number = Db.Insert($"INSERT INTO accounts (login_id) VALUES ({server.Vault.Fingerprint(loginId)})");
        var userId = (FirstUserId + number).ToString(CultureInfo.InvariantCulture);
        Db.Execute($"UPDATE accounts SET user_id = {userId} WHERE id = {number}");

        var scenario = server.Scenario;
        var gift = new Balances(
            Money.FromRupees(scenario.StartingDeposit), Money.FromRupees(scenario.StartingWinnings),
            Money.FromRupees(scenario.StartingBonus));
        // Post keeps the wallet under the user id, so the id must be known by now. A gift of all
        // zeros writes no wallet and no entry.
        server.Ledger.Post(userId, EntryKind.Gift, gift, "Play money", "Welcome to Zentabro");

        // Save only updates, so it relies on the row and user_id written above. Avatars go round
        // by row number: rows 1 to 12 get 1 to 12, and row 13 gets 1 again.
        return Save(new Account
        {
            UserId = userId,
            Guid = Guid.NewGuid().ToString(),
            SealedLoginId = server.Vault.Seal(loginId),
            SealedPin = server.Vault.Seal(pin),
            UName = name,
            PPic = (1 + (number - 1) % AvatarCount).ToString(CultureInfo.InvariantCulture),
            RefferCode = "ZB" + userId,
            CreatedAt = server.Now,
        });
    });

    /// <summary>
    /// The mobile column is rewritten with the details so that FindByMobile stays in step. The
    /// login_id column is not touched, and an account whose row is gone changes nothing and raises
    /// no error.
    /// </summary>
    public Account Save(Account account)
    {
        var details = JsonSerializer.Serialize(account);
        Db.Execute($"UPDATE accounts SET mobile = {account.MobNo}, details = {details} WHERE user_id = {account.UserId}");
        return account;
    }

    /// <summary>Ties the account, whose owner has been checked, to a device and signs any other device out.</summary>
    public UserProfileModel SignIn(Account account, string? deviceId)
    {
        Refusal.If(string.IsNullOrEmpty(deviceId), "We could not tell which device is signing in.");
        // The same device keeps its Guid. A new account has an empty DeviceId, which cannot equal
        // the checked one, so its first sign-in takes the path below.
        if (account.DeviceId == deviceId)
            return ProfileOf(account);

        // The Guid proves the user over HTTP, so the one that the other device knows must stop working.
        server.Hub.LogOut(account.UserId, "You have signed in on another device.");
        return ProfileOf(Save(account with { DeviceId = deviceId, Guid = Guid.NewGuid().ToString() }));
    }

    /// <summary>Forgets the user. The books keep the entries, under an id that is never given out again.</summary>
    public void Delete(Account account) => Db.Execute($"DELETE FROM accounts WHERE user_id = {account.UserId}");

    public string LoginIdOf(Account account) => server.Vault.Open(account.SealedLoginId);

    public string PinOf(Account account) => server.Vault.Open(account.SealedPin);

    public bool HasPin(Account account, string? pin) => Vault.AreEqual(PinOf(account), pin ?? "");

    public Account SetPin(Account account, string pin) => Save(account with { SealedPin = server.Vault.Seal(pin) });

    /// <summary>The statistics of the player popup; all zero for a computer.</summary>
    public HudDataModel StatisticsOf(Account? account)
    {
        // Going through ProfileOf keeps these figures equal to those the owner sees, while copying
        // only the statistics leaves the PIN and login behind.
        var profile = account is null ? new UserProfileModel() : ProfileOf(account);
        return new HudDataModel
        {
            Earnings = profile.Earnings,
            GWon = profile.GWon,
            WinR = profile.WinR,
            TwoPWin = profile.TwoPWin,
            FourPWin = profile.FourPWin,
            PvtTblWin = profile.PvtTblWin,
        };
    }

    /// <summary>The profile as its owner sees it. It holds the PIN: send it to nobody else.</summary>
    public UserProfileModel ProfileOf(Account account)
    {
        var played = server.Stakes.PlayedBy(account.UserId);
        // Private wins count only under PvtTblWin, whatever the number of players, but GWon
        // includes them. The win rate is a whole percentage: 1 win in 3 gives "33%", and 1 in 8
        // gives "12%" because Math.Round takes 12.5 to the even number. With no matches it is
        // "0%", which avoids dividing by zero.
        var won = played.Where(stake => stake.IsWin).Select(stake => stake.Match).ToList();
        return new UserProfileModel
        {
            Guid = account.Guid,
            LoginId = LoginIdOf(account),
            Pin = PinOf(account),
            PPic = account.PPic,
            UName = account.UName,
            UserId = account.UserId,
            MobNo = account.MobNo,
            Email = account.Email,
            ReferredBy = account.ReferredBy,
            IsProfileLock = account.IsProfileLock,
            IsClaimedBonus = account.IsClaimedBonus,
            IsMobileVerified = account.IsMobileVerified,
            Name = account.Name,
            StateId = account.StateId,
            CountryId = account.CountryId,
            Earnings = Text(new Money(played.Sum(stake => stake.Prize.Paise)).Rupees),
            Coins = server.Ledger.BalanceOf(account.UserId).Total.Rupees,
            GWon = Text(won.Count),
            WinR = Text(played.Count == 0 ? 0 : Math.Round(100d * won.Count / played.Count)) + "%",
            TwoPWin = Text(won.Count(match => match is { Players: 2, IsPrivate: false })),
            FourPWin = Text(won.Count(match => match is { Players: 4, IsPrivate: false })),
            PvtTblWin = Text(won.Count(match => match.IsPrivate)),
            IsKYC = account is { IsPAN: true, IsAadhar: true },
            userType = UserType.Registered,
            RefferCode = account.RefferCode,
            IsActive = true,
            IsPAN = account.IsPAN,
            IsAadhar = account.IsAadhar,
            IsStateBlocked = account.IsStateBlocked,
            LobbyGame = new LobbyGames(),
            IsFunGame = server.Scenario.FunMode,
        };

        // The invariant culture keeps a point as the decimal sign, whatever the server's locale.
        static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Deserialize may return null, and OfType drops such rows, so callers get only real accounts.
    /// </summary>
    private List<Account> Read(FormattableString sql) =>
        [.. Db.Query(sql, row => JsonSerializer.Deserialize<Account>(row.Text(0))).OfType<Account>()];
}
