using System.Globalization;

namespace Zentabro.Client.App;

// The signed-in user's records. Those that hold a PIN or a document number are encrypted at rest.
public static partial class PreferenceManager
{
    /// <summary>The stored profile, or a guest's while nobody is signed in.</summary>
    public static UserProfileModel CurrentUser => GetUserProfile() ?? new();

    public static void SaveLoginCred(LoginReqModel? credential) =>
        SetProtected(Constant.PK_USER_CRED, WireJson.Write(credential));
    public static LoginReqModel? GetLoginCred() => GetProtectedRecord<LoginReqModel>(Constant.PK_USER_CRED);

    public static void SetAadharVerifyInfo(AadharVerifyInfoModel? info) =>
        SetProtected(Constant.PK_AADHAR_VERIFY_INFO, info is null ? null : WireJson.Write(info));
    public static AadharVerifyInfoModel? GetAadharVerifyTimer() =>
        GetProtectedRecord<AadharVerifyInfoModel>(Constant.PK_AADHAR_VERIFY_INFO);

    // Read every second while the lobby shows the user's id, and on every request; decrypted and parsed once a save.
    private static readonly KeptRecord<UserProfileModel> KeptProfile = new(Unprotect<UserProfileModel>);

    /// <summary>The stored profile, as a copy of its own that the caller may change.</summary>
    public static UserProfileModel? GetUserProfile() =>
        KeptProfile.Get(Store, Device.KeyStore, Store.GetString(Constant.PK_USER_PROFILE))?.Copy();

    public static HudDataModel GetHudData() => GetRecord<HudDataModel>(Constant.KEY_USER_HUD_DATA) ?? new();

    /// <summary>Stores the profile, and the statistics in it as the HUD record.</summary>
    public static void SetUserProfile(string? json)
    {
        SetProtected(Constant.PK_USER_PROFILE, json);
        if (Parse<UserProfileModel>(json) is not { } user)
            return;

        Store.SetString(Constant.KEY_USER_HUD_DATA, WireJson.Write(new HudDataModel
        {
            Earnings = user.Earnings,
            GWon = user.GWon,
            WinR = user.WinR,
            TwoPWin = user.TwoPWin,
            FourPWin = user.FourPWin,
            PvtTblWin = user.PvtTblWin,
        }));
    }

    /// <summary>Forgets the user, with any Aadhaar request of theirs.</summary>
    public static void ResetUserProfile()
    {
        SetProtected(Constant.PK_USER_CRED, null);
        SetProtected(Constant.PK_USER_PROFILE, null);
        SetAadharVerifyInfo(null);
    }

    /// <summary>Changes the stored profile. A reply that arrives after a log-out finds none, and changes nothing.</summary>
    public static void UpdateUserProfile(Action<UserProfileModel> change)
    {
        if (GetUserProfile() is not { } user)
            return;

        change(user);
        SetUserProfile(WireJson.Write(user));
    }

    /// <summary>Overwrites the profile's fields for which a text is given; blank ones change nothing.</summary>
    public static void UpdateUserProfile(
        string? pPic = null, string? uName = null, string? userId = null, string? countryId = null, string? earnings = null,
        string? coins = null, string? gWon = null, string? winR = null, string? twoPWin = null, string? fourPWin = null,
        string? pvtTblWin = null, string? isKyc = null, string? pin = null, string? mobNo = null, string? referredBy = null,
        string? isProfileLock = null, string? name = null, string? stateId = null, string? isClaimedBonus = null,
        string? isMobileVerified = null, string? isAadhar = null, string? isPan = null, string? isStateLocked = null,
        string? email = null) => UpdateUserProfile(user =>
    {
        user.PPic = Given(pPic) ?? user.PPic;
        user.UName = Given(uName) ?? user.UName;
        user.UserId = Given(userId) ?? user.UserId;
        user.CountryId = Given(countryId) ?? user.CountryId;
        user.Earnings = Given(earnings) ?? user.Earnings;
        user.Coins = coins.IsNullOrEmpty() ? user.Coins : double.Parse(coins, CultureInfo.InvariantCulture);
        user.GWon = Given(gWon) ?? user.GWon;
        user.WinR = Given(winR) ?? user.WinR;
        user.TwoPWin = Given(twoPWin) ?? user.TwoPWin;
        user.FourPWin = Given(fourPWin) ?? user.FourPWin;
        user.PvtTblWin = Given(pvtTblWin) ?? user.PvtTblWin;
        user.IsKYC = Flag(isKyc) ?? user.IsKYC;
        user.Pin = Given(pin) ?? user.Pin;
        user.MobNo = string.IsNullOrEmpty(mobNo) ? user.MobNo : mobNo;
        user.ReferredBy = string.IsNullOrEmpty(referredBy) ? user.ReferredBy : referredBy;
        user.IsProfileLock = Flag(isProfileLock) ?? user.IsProfileLock;
        user.Name = Given(name) ?? user.Name;
        user.StateId = Given(stateId) ?? user.StateId;
        user.IsClaimedBonus = Flag(isClaimedBonus) ?? user.IsClaimedBonus;
        user.IsMobileVerified = Flag(isMobileVerified) ?? user.IsMobileVerified;
        user.IsAadhar = Flag(isAadhar) ?? user.IsAadhar;
        user.IsPAN = Flag(isPan) ?? user.IsPAN;
        user.IsStateBlocked = Flag(isStateLocked) ?? user.IsStateBlocked;
        user.Email = Given(email) ?? user.Email;
    });

    private static string? Given(string? text) => text.IsNullOrEmpty() ? null : text;

    private static bool? Flag(string? text) => text.IsNullOrEmpty() ? null : bool.Parse(text);
}
