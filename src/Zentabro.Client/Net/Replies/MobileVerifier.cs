/*
 * Builds the request of either step and, when a reply comes, updates the stored profile if the
 * number was being verified, then calls the kept callback.
 */
namespace Zentabro.Client.Net;

/// <summary>The two steps of a mobile-number verification, whose replies look alike.</summary>
internal sealed class MobileVerifier
{
    private Action<bool, string>? _onResponse;
    private string? _numberToVerify;

    public static Payload Request(REQUEST_TYPE step, string mobileNo, string? otp) => Payload.Signed()
        .With(Constant.VERIFICATION_REQ_TYPE, step)
        .With(Constant.MOBILE_NO, mobileNo)
        .With(Constant.OTP, otp);

    public void Keep(Action<bool, string>? onResponse) => _onResponse = onResponse;

    /// <summary>Notes which step the next reply answers.</summary>
    public void Expect(REQUEST_TYPE step, string mobileNo) =>
        _numberToVerify = step == REQUEST_TYPE.VERIFY_MOBILE ? mobileNo : null;

    public void OnReply(bool isSuccess, string message)
    {
        if (_onResponse is null)
            return;

        // Taking the number clears it, so one Expect leads to at most one profile update. A
        // refusal passes a null number and "False".
        if (Slot.Take(ref _numberToVerify) is { } number)
            PreferenceManager.UpdateUserProfile(mobNo: isSuccess ? number : null, isMobileVerified: isSuccess.ToString());
        _onResponse(isSuccess, message);
    }
}
