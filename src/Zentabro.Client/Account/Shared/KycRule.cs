using Zentabro.Rules.Wallet;

namespace Zentabro.Client.Account;

/// <summary>Which documents a user must have had approved, under the server's KYC mode.</summary>
public static class KycRule
{
    /// <summary>Judges the given profile, or else the stored one.</summary>
    public static bool IsVerified(UserProfileModel? profile = null)
    {
        var user = profile ?? PreferenceManager.CurrentUser;
        return PreferenceManager.GetContactUsData().kycMode.IsMetBy(user.IsPAN, user.IsAadhar);
    }
}
