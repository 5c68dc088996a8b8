/*
 * Sends account requests and turns their replies into profile changes, events and callbacks. A
 * public method first stores the caller's callback and then sends; the reply comes later through
 * the handler that MapAccountReplies registered for the same API name. Nothing is returned to the
 * caller directly, so callbacks and the picture event are the ways to learn an outcome.
 */
namespace Zentabro.Client.Net;

// The signed-in user's picture, mobile number, whereabouts and account.
public sealed partial class ApiController
{
    private readonly MobileVerifier _mobileVerifier = new();
    private readonly Callbacks<List<StateModel>> _onResponseGetStateList = new();
    private Action<bool, string>? _onUpdateLocation;
    private Action? _onDeleteUserAccount;
    private Action? _onDeleteUserAccountFailed;

    /// <summary>Raised with the name of the new profile picture.</summary>
    public Signal<string?> EventDelegateProfilePicUpdated { get; } = new();

    /// <summary>Uploads a profile picture.</summary>
    public void UpdateProfile(UploadMediaModel data) => RaiseApi(
        API.UPLOAD_MEDIA, Payload.Signed().With(Constant.USER_ID, data.UserId).With(Constant.PROFILE_PIC, data.ProfilePic));

    /// <summary>Asks for a code or submits it. The number is stored only when the server accepts the code.</summary>
    public void MobileVerification(REQUEST_TYPE requestType, Action<bool, string>? onResponse, string mobileNo, string? otp = "")
    {
        // The verifier must know the callback, request type and number before sending, because its
        // reply handler is given only a verdict and a message.
        _mobileVerifier.Keep(onResponse);
        _mobileVerifier.Expect(requestType, mobileNo);
        RaiseApi(API.MOBILE_VERIFICATION, MobileVerifier.Request(requestType, mobileNo, otp));
    }

    public void GetStateList(Action<List<StateModel>>? onResponse)
    {
        _onResponseGetStateList.Keep(onResponse);
        RaiseWithDataLoader(API.GET_STATE_LIST, Payload.Signed());
    }

    /// <summary>Asks whether playing for money is allowed at a place.</summary>
    public void UpdateLocationApi(LocationInfo location, Action<bool, string>? onUpdateLocation)
    {
        // There is one slot: a second call before the first reply replaces the callback, and both
        // replies then go to the later caller.
        _onUpdateLocation = onUpdateLocation;
        var request = Payload.Signed().With(Constant.LATITUDE, location.Latitude).With(Constant.LONGITUDE, location.Longitude);
        RaiseApi(API.UPDATE_LOCATION, request, Server.KycBaseUrl);
    }

    public void DeleteUserAccount(Action? onDeleted, Action? onFailed)
    {
        (_onDeleteUserAccount, _onDeleteUserAccountFailed) = (onDeleted, onFailed);
        RaiseWithDataLoader(API.DELETE_USER_ACCOUNT, Payload.Signed());
    }

    private void MapAccountReplies()
    {
        // A refused upload is only logged: the stored picture stays and the event is not raised.
        _replies.Add<UploadMediaModel>(API.UPLOAD_MEDIA, Hides.Nothing, StoreProfilePicture, ReplyTable.LogOnly);
        _replies.AddVerdict(API.MOBILE_VERIFICATION, Hides.Nothing, _mobileVerifier.OnReply);
        _replies.Forward(API.GET_STATE_LIST, Hides.DataLoader, _onResponseGetStateList);
        _replies.AddVerdict(API.UPDATE_LOCATION, Hides.Nothing, (isAllowed, message) =>
        {
            // The flag is the verdict turned round: allowed stores false, not allowed stores true.
            // It is stored first, so a callback that reads the profile finds the new value.
            PreferenceManager.UpdateUserProfile(user => user.IsStateBlocked = !isAllowed);
            _onUpdateLocation?.Invoke(isAllowed, message);
        });
        _replies.AddVerdict(API.DELETE_USER_ACCOUNT, Hides.DataLoader, (isDeleted, message) =>
        {
            // The message is shown for both verdicts, and then just one of the two callbacks runs.
            Toasts.Say(message);
            (isDeleted ? _onDeleteUserAccount : _onDeleteUserAccountFailed)?.Invoke();
        });
    }

    private void StoreProfilePicture(UploadMediaModel upload)
    {
        // Stored before the event, so listeners that read the profile get the same picture name as
        // the event carries.
        PreferenceManager.UpdateUserProfile(pPic: upload.ProfilePic);
        EventDelegateProfilePicUpdated.Raise(upload.ProfilePic);
    }
}
