/*
 * Requests Aadhaar codes, submits identity documents and fetches their status, all against the KYC
 * base address. Replies run through the handlers set in MapKycReplies. A submitted document passes
 * through ApplyKycVerdict, which updates the stored profile before it tells the caller and the
 * OnKycStatusUpdate listeners.
 */
namespace Zentabro.Client.Net;

/// <summary>Hears whether an Aadhaar code was sent, its reference, the resend wait and the server's message.</summary>
public delegate void AadharOtpCallback(bool isSent, string? refId, int seconds, string message);

// Identity documents.
public sealed partial class ApiController
{
    private AadharOtpCallback? _onResponseKycAadharOtp;
    private Action<bool, KycStatusDataModel?>? _onResponseKycData;

    public static Signal<List<KycStatusDataModel>> OnKycStatusUpdate { get; } = new();

    /// <summary>The answer is raised as <see cref="OnKycStatusUpdate"/>.</summary>
    public void GetKycStatus() => RaiseWithDataLoader(API.GET_KYC_STATUS, Payload.Signed(), Server.KycBaseUrl);

    public void GetAadharOtp(KycRequestDataModel data, AadharOtpCallback? onResponse)
    {
        _onResponseKycAadharOtp = onResponse;
        RaiseWithDataLoader(API.AADHAR_OTP_REQUEST, data, Server.KycBaseUrl);
    }

    public void SubmitKycData(KycRequestDataModel data, Action<bool, KycStatusDataModel?>? onResponse)
    {
        _onResponseKycData = onResponse;
        RaiseWithDataLoader(API.SUBMIT_KYC_DATA, data, Server.KycBaseUrl);
    }

    private void MapKycReplies()
    {
        _replies.Add<List<KycStatusDataModel>>(API.GET_KYC_STATUS, Hides.DataLoader, OnKycStatusUpdate.Raise, ReplyTable.LogOnly);
        // A failure passes null and 0 as fillers, so a callback must look at isSent before it uses
        // the reference or the wait.
        _replies.AddWithMessage<KycAadharOtpResponse>(
            API.AADHAR_OTP_REQUEST, Hides.DataLoader,
            (otp, message) => _onResponseKycAadharOtp?.Invoke(true, otp.ref_id, otp.time, message),
            message => _onResponseKycAadharOtp?.Invoke(false, null, 0, message));
        // A refused submission leaves the profile alone and raises no status signal.
        _replies.AddWithMessage<KycStatusDataModel>(API.SUBMIT_KYC_DATA, Hides.DataLoader, ApplyKycVerdict, message =>
        {
            _onResponseKycData?.Invoke(false, null);
            Toasts.Say(message);
        });
    }

    private void ApplyKycVerdict(KycStatusDataModel document, string message)
    {
        // Only a final verdict touches the profile: APPROVED sets the document's flag, REJECTED
        // clears it, and another status leaves it as it was.
        if (document.KycStatus is KycStatus.APPROVED or KycStatus.REJECTED)
        {
            var isApproved = document.KycStatus == KycStatus.APPROVED;
            if (document.KycType == KYCType.PANCard)
                PreferenceManager.UpdateUserProfile(user => user.IsPAN = isApproved);
            else if (document.KycType == KYCType.AadharCard)
                PreferenceManager.UpdateUserProfile(user => user.IsAadhar = isApproved);
        }
        // True means that a document came back, not that it was approved: a REJECTED one also
        // arrives as true, so the caller must read KycStatus.
        _onResponseKycData?.Invoke(true, document);
        // This list holds just the submitted document, while a GetKycStatus reply raises the list
        // the server sent. Listeners should not take a missing document as removed.
        OnKycStatusUpdate.Raise([document]);
        Toasts.Say(message);
    }
}
