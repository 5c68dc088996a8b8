/*
 * Reads and edits the user's profile, verifies the mobile number and fetches the KYC record.
 * Replies update the stored profile first where listeners depend on it, and then reach callers
 * through kept callbacks or signals. RefreshProfile can also end the session through SignOut, and
 * MobileVerifier carries the state of a verification from request to reply.
 */
namespace Zentabro.Client.Net;

// The profile, the mobile number and the older KYC form.
public sealed partial class RpcController
{
    private readonly MobileVerifier _mobileVerifier = new();
    private readonly Callbacks<UserProfileModel> _onResponseGetUserData = new();
    private readonly Callbacks<List<StateModel>> _onResponseGetStateList = new();
    private readonly Callbacks<KycModel> _onResponseGetKycData = new();

    /// <summary>Raised with the stored banners when an edit locks the profile.</summary>
    public static Signal<List<BannerDataModel>> OnBannerResponse { get; } = new();

    public Signal<EditProfileResModel> EventDelegateEditProfile { get; } = new();

    /// <summary>Raised when a fresh profile has been stored.</summary>
    public Signal EventUserProfileUpdated { get; } = new();

    /// <summary>Refreshes the stored profile. An account that is no longer active is signed out.</summary>
    public void GetUserData(string userId, Action<UserProfileModel>? onResponse)
    {
        _onResponseGetUserData.Keep(onResponse);
        WebRPC(RPC.GET_PROFILE, Payload.Signed().With(Constant.USER_ID, userId));
    }

    /// <summary>Success is raised as <see cref="EventDelegateEditProfile"/>.</summary>
    public void EditProfile(EditProfileReqModel data)
    {
        // Overwrites any Guid the caller set, on the caller's own object.
        data.Guid = Payload.StoredGuid;
        CallWithDataLoader(RPC.EDIT_PROFILE, data);
    }

    /// <inheritdoc cref="ApiController.MobileVerification"/>
    public void MobileVerification(REQUEST_TYPE requestType, Action<bool, string>? onResponse, string mobileNo, string? otp = "")
    {
        _mobileVerifier.Keep(onResponse);
        // WebRPC drops a request while one of the same name waits, so the verifier must go on
        // expecting the first one. If number A is waiting and B is asked for, A is still what gets
        // sent, though B's callback was kept. The test has to come before WebRPC, which itself
        // makes the name pending.
        if (!IsPending(RPC.MOBILE_VERIFICATION))
            _mobileVerifier.Expect(requestType, mobileNo);
        WebRPC(RPC.MOBILE_VERIFICATION, MobileVerifier.Request(requestType, mobileNo, otp));
    }

    public void GetStateList(Action<List<StateModel>>? onResponse, Action? onFailed = null)
    {
        _onResponseGetStateList.Keep(onResponse, onFailed);
        WebRPC(RPC.GET_STATE_LIST, null);
    }

    public void GetKycData(Action<KycModel>? onResponse)
    {
        _onResponseGetKycData.Keep(onResponse);
        CallWithDataLoader(RPC.GET_KYC_DATA, Payload.OfUser());
    }

    /// <summary>The older form's submission. No server takes it, so it is only logged and neither callback runs.</summary>
    public void KycApi(Action<KycModel>? success, Action<string>? failure, KycModel data) =>
        NetLog.Info($"Request RPC:::Cons:[{API.KYC}]::data", data);

    private void MapProfileReplies()
    {
        _replies.AddWithMessage<UserProfileModel>(RPC.GET_PROFILE, Hides.DataLoader, RefreshProfile);
        _replies.Add<EditProfileResModel>(RPC.EDIT_PROFILE, Hides.DataLoader, StoreEdit);
        _replies.AddVerdict(RPC.MOBILE_VERIFICATION, Hides.Nothing, _mobileVerifier.OnReply);
        _replies.Forward(RPC.GET_STATE_LIST, Hides.DataLoader, _onResponseGetStateList);
        _replies.AddOptional<KycModel>(RPC.GET_KYC_DATA, Hides.DataLoader, kyc =>
        {
            // A reply without a record gives the caller an empty KycModel instead of null. The
            // status test below is then false, and IsKYC is only ever set here, not cleared:
            // "Approved" sets it, while any other status leaves it as it was.
            _onResponseGetKycData.Succeed(kyc ?? new KycModel());
            if (string.Equals(kyc?.KycStatus, "approved", StringComparison.OrdinalIgnoreCase))
                PreferenceManager.UpdateUserProfile(user => user.IsKYC = true);
        });
    }

    private void RefreshProfile(UserProfileModel profile, string message)
    {
        // An inactive account is signed out before anything is stored, so neither the signals nor
        // the caller's callback run. The server's message becomes the toast.
        if (!profile.IsActive)
        {
            SignOut(message);
            return;
        }

        // Stored first, so that listeners and the caller find the new profile in the preferences.
        SignIn.StoreProfile(profile);
        EventUserProfileUpdated.Raise();
        _onResponseGetUserData.Succeed(profile);
        OnEventUpdateUserScore.Raise(profile.Coins);
    }

    private void StoreEdit(EditProfileResModel edit)
    {
        // Compared before the update below, which overwrites the old lock. Banners are raised only
        // on the change from unlocked to locked: stored false with an edit of true raises them,
        // while stored true or no stored profile does not.
        if (edit.IsProfileLock && PreferenceManager.GetUserProfile() is { IsProfileLock: false })
            OnBannerResponse.Raise(PreferenceManager.GetBannerData());

        PreferenceManager.UpdateUserProfile(
            pPic: edit.PPic, uName: edit.UName, countryId: edit.CountryId, mobNo: edit.MobNo, referredBy: edit.ReferredBy,
            isProfileLock: edit.IsProfileLock.ToString(), name: edit.Name, stateId: edit.StateId, email: edit.EmailId);
        EventDelegateEditProfile.Raise(edit);
    }
}
