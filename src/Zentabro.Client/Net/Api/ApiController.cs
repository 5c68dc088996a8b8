namespace Zentabro.Client.Net;

/// <summary>
/// The client of the HTTP API: one operation for each server method. Each kind of call has one slot for its
/// callbacks, so when two overlap both replies go to the later caller.
/// </summary>
public sealed partial class ApiController : Service
{
    private readonly ClientSettings _settings;
    private readonly ReplyTable _replies = new();

    public ApiController(ClientSettings settings)
    {
        _settings = settings;
        MapStartReplies();
        MapSignInReplies();
        MapAccountReplies();
        MapKycReplies();
        MapWalletReplies();
        MapShopReplies();
        MapLobbyReplies();
        MapTournamentReplies();
        MapStakingReplies();
    }

    public static ApiController Instance => Services.Get<ApiController>();

    private static ServerManager Server => ServerManager.Instance;

    private static ApplicationDialogManager AppDialogs => ApplicationDialogManager.Instance;

    /// <summary>Posts a request, to the API endpoint unless another is named. Without internet it is dropped.</summary>
    public Job? RaiseApi(string method, object? data, string? apiUrl = null, int actionCode = 0)
    {
        if (ApplicationManager.GetInternetStatus())
            return Post(method, data, apiUrl, actionCode);

        NetLog.Info(Constant.MESSAGE_INTERNET_CONNECTION_ERROR);
        AppDialogs.HideDataLoader();
        return null;
    }

    /// <summary>Handles a reply of the server, or the refusal that stands for a failed exchange.</summary>
    public void ApiResponse(BaseDataModel response)
    {
        if (string.IsNullOrEmpty(response.Method))
        {
            AppDialogs.ShowInfoDialog("Alert", response.Message, "Ok", null);
            return;
        }

        NetLog.Info($"Response Api :: {response.Method} || Response Status {response.Status} || Response ", response.Data);
        _replies.Dispatch(response.Method, response);
    }

    protected override void OnEnable()
    {
        Server.AttachApi(ApiResponse);
        CallbackSlots.ForgetGoneScreens(this);
    }

    /// <summary>Posts a request whether or not the device seems to be online.</summary>
    private static Job Post(string method, object? data, string? apiUrl = null, int actionCode = 0)
    {
        NetLog.Info($"Request API :: {method} || Data :: ", data);
        return Server.RaiseAPI(method, data, apiUrl, actionCode);
    }

    private void RaiseWithDataLoader(string method, object? data, string? apiUrl = null)
    {
        AppDialogs.ShowDataLoader();
        RaiseApi(method, data, apiUrl);
    }

    private static void PostWithDataLoader(string method, object? data, string? apiUrl = null)
    {
        AppDialogs.ShowDataLoader();
        Post(method, data, apiUrl);
    }
}
