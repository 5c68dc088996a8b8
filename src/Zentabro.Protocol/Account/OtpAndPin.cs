namespace Zentabro.Protocol;

/// <summary>Asks for a one-time password over the hub.</summary>
public sealed class OtpReqModel
{
    public string? MobNo { get; set; }
    public string? UName { get; set; }
    public string? PIN { get; set; }
    public string? ReferralCode { get; set; }

    /// <summary>The name of an <see cref="OtpType"/>.</summary>
    public string? OTPType { get; set; }
}

/// <summary>Confirms that a one-time password is on its way.</summary>
public sealed class OtpResModel
{
    public string? Otp { get; set; }
    public string? MobileNo { get; set; }

    /// <summary>Seconds until another may be requested.</summary>
    public int WaitTime { get; set; }
}

/// <summary>Asks for a forgotten PIN.</summary>
public sealed class RetrievePinReqModel
{
    public string? MobNo { get; set; }
}

/// <summary>The retrieved PIN.</summary>
public sealed class RetrievePinResModel
{
    public string? Pin { get; set; }
}

/// <summary>Asks to change the PIN.</summary>
public sealed class ChangePinReqModel
{
    public string? UserId { get; set; }
    public string? CurrentPin { get; set; }
    public string? NewPin { get; set; }
}

/// <summary>The changed PIN.</summary>
public sealed class ChangePinResModel
{
    public string? Pin { get; set; }
    public string? MobNo { get; set; }
    public string? UserId { get; set; }
}

/// <summary>What a one-time password is for.</summary>
public enum OtpType { Reg, Login }

/// <summary>The step of a mobile-number verification.</summary>
public enum REQUEST_TYPE { GET_OTP, VERIFY_MOBILE }
