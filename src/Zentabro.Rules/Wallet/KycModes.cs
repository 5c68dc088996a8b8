using Zentabro.Protocol;

namespace Zentabro.Rules.Wallet;

/// <summary>Which approved documents each KYC mode asks for.</summary>
public static class KycModes
{
    /// <summary>Nothing satisfies a mode that is not known.</summary>
    public static bool IsMetBy(this KycRequared mode, bool hasPan, bool hasAadhaar) => mode switch
    {
        KycRequared.ALL => hasPan && hasAadhaar,
        KycRequared.ALL_OR => hasPan || hasAadhaar,
        KycRequared.PAN => hasPan,
        KycRequared.AADHAR => hasAadhaar,
        _ => false,
    };
}
