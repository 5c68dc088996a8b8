namespace Zentabro.Protocol;

/// <summary>A document submitted for verification.</summary>
public sealed class KycRequestDataModel
{
    public string? UserId { get; set; }
    public string? Guid { get; set; }
    public string? FullName { get; set; }
    public string? Number { get; set; }
    public string? Otp { get; set; }

    /// <summary>The reference of the Aadhaar one-time password.</summary>
    public string? Ref_Id { get; set; }

    public KYCType KycType { get; set; }
}

/// <summary>How far the verification of one document has come.</summary>
public sealed class KycStatusDataModel
{
    public KYCType KycType { get; set; }
    public KycStatus KycStatus { get; set; }
    public string? StatusMsg { get; set; }
    public string? Name { get; set; }
    public string? Number { get; set; }
}

/// <summary>Confirms that an Aadhaar one-time password is on its way.</summary>
public sealed class KycAadharOtpResponse
{
    public string? ref_id { get; set; }
    public int time { get; set; }
}

/// <summary>An Aadhaar verification that waits for its one-time password.</summary>
public sealed class AadharVerifyInfoModel
{
    public string? FullName { get; set; }
    public string? Number { get; set; }
    public string? Ref_Id { get; set; }
    public DateTime datetime { get; set; }
    public string? msg { get; set; }
}

/// <summary>The documents of the older KYC form.</summary>
public sealed class KycModel
{
    public string? UserId { get; set; }
    public string? Name { get; set; }
    public string? Address { get; set; }
    public string? PanCard { get; set; }
    public string? AdhaarCardFront { get; set; }
    public string? AdhaarCardBack { get; set; }
    public string? KycStatus { get; set; }
}

/// <summary>The verdict on a location.</summary>
public sealed class UpdateLocationModel
{
    public bool IsStateLocked { get; set; }
    public int Code { get; set; }
    public string? Msg { get; set; }
    public bool Status { get; set; }
}

/// <summary>A kind of identity document.</summary>
public enum KYCType { AadharCard, PANCard }

/// <summary>The verdict on a document or a linked account.</summary>
public enum KycStatus { APPROVED, PENDING, REJECTED }

/// <summary>The documents that the operator asks for: both, either, or one in particular.</summary>
public enum KycRequared { ALL, ALL_OR, PAN, AADHAR }
