namespace Zentabro.Client.Net;

/// <summary>
/// The client of the named calls that travel over the hub. While the hub is down the first request of each name waits
/// for it, and its reply goes to the latest caller.
/// </summary>
public sealed partial class RpcController : Service
{
    private readonly ClientSettings _settings;
    private readonly ReplyTable _replies = new();
    private readonly List<RpcRequestModel> _rpcRequestsList = [];

    public RpcController(ClientSettings settings)
    {
        _settings = settings;
        MapSignInReplies();
        MapProfileReplies();
        MapWalletReplies();
        MapLobbyReplies();
        MapGameReplies();
    }

    public static RpcController Instance => Services.Get<RpcController>();

    private static ServerManager Server => ServerManager.Instance;

    private static ApplicationDialogManager AppDialogs => ApplicationDialogManager.Instance;

    /// <summary>Queues a request and sends all that are queued once the connection is alive.</summary>
    public void WebRPC(string rpcName, object? data, int actionCode = 0)
    {
        NetLog.Info($"{nameof(RpcController)}:::LudoRpc:::[{rpcName}]::::Data:::\n", data);
        ManageRPCRequest(new RpcRequestModel { Method = rpcName, Data = data, ActionCode = actionCode }, isRequestToAdd: true);
        Server.IsAlive(SendPending);
    }

    /// <summary>Adds a request unless one of its name is waiting, or removes the one that is; returns the queue.</summary>
    public IReadOnlyList<RpcRequestModel> ManageRPCRequest(RpcRequestModel rpcData, bool isRequestToAdd)
    {
        if (!isRequestToAdd)
            _rpcRequestsList.RemoveAll(request => request.Method == rpcData.Method);
        else if (IsPending(rpcData.Method))
            NetLog.Info($"ManageRPCRequest :::::Request already exists...{rpcData.Method}");
        else
            _rpcRequestsList.Add(rpcData);
        return _rpcRequestsList;
    }

    /// <summary>Handles a reply, or a push that answers no request.</summary>
    public void RpcResponse(BaseDataModel responseData)
    {
        if (string.IsNullOrEmpty(responseData.Method))
        {
            Log.Error(ReplyTable.NamelessReply);
            return;
        }

        NetLog.Info($"RPC method::::{responseData.Method}:::", responseData.Data);
        _replies.Dispatch(responseData.Method, responseData);
    }

    protected override void OnEnable()
    {
        Server.AttachRpc(RpcResponse);
        CallbackSlots.ForgetGoneScreens(this);
    }

    private bool IsPending(string? method) => _rpcRequestsList.Exists(request => request.Method == method);

    private void SendPending()
    {
        var requests = _rpcRequestsList.ToArray();
        _rpcRequestsList.Clear();
        foreach (var request in requests)
            Server.RaiseEvent(request.Method ?? "", request.Data, request.ActionCode, RequestType.RPC);
    }

    private void CallWithDataLoader(string rpcName, object? data)
    {
        AppDialogs.ShowDataLoader();
        WebRPC(rpcName, data);
    }

    private void CallWithLoader(string rpcName, object? data, string message)
    {
        AppDialogs.ShowLoader(message);
        WebRPC(rpcName, data);
    }
}
