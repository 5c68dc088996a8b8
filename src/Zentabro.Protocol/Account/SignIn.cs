namespace Zentabro.Protocol;

/// <summary>A sign-in request, and the stored credential.</summary>
public sealed class LoginReqModel
{
    public string? MobNo { get; set; }
    public string? LoginId { get; set; }
    public string? Pin { get; set; }
    public string? DeviceToken { get; set; }
    public string? DeviceId { get; set; }

    /// <summary>JSON text of a <see cref="Protocol.UserDeviceInfo"/>.</summary>
    public string? UserDeviceInfo { get; set; }

    public string? Email { get; set; }
}

/// <summary>A sign-up request; it also signs an existing user in.</summary>
public sealed class RegisterReqModel
{
    public string? MobNo { get; set; }
    public string? Email { get; set; }
    public string? LoginId { get; set; }
    public string? UName { get; set; }
    public string? PIN { get; set; }
    public string? Otp { get; set; }
    public string? DeviceId { get; set; }
    public string? DeviceToken { get; set; }
    public string? ReferralCode { get; set; }
    public REGISTER_TYPE RegisterType { get; set; }
    public string? Platform { get; set; }
    public string? UserDeviceInfo { get; set; }
}

/// <summary>The device that signs in.</summary>
public sealed class UserDeviceInfo
{
    public string? DeviceId { get; set; }
    public string? AppVer { get; set; }
    public string? Platform { get; set; }
    public string? Resolution { get; set; }
    public string? DeviceModel { get; set; }
    public string? Os { get; set; }
    public string? DownloadSource { get; set; }
}

/// <summary>A social-network profile.</summary>
public sealed class FbUserProfileModel
{
    public string? UserId { get; set; }
    public string? FirstName { get; set; }
    public string? LastName { get; set; }
    public string? ProfileUrl { get; set; }
    public string? Email { get; set; }
}

/// <summary>How a user signs up.</summary>
public enum REGISTER_TYPE { GOOGLE, FACEBOOK, MOBILE }
