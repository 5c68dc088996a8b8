using System.Globalization;

namespace Zentabro.Client.Net;

// Sends that wait for a live connection, and the one handler of each kind of reply.
public sealed partial class ServerManager
{
    public Action<BaseDataModel>? _RpcResponse { get; set; }

    public Action<BaseDataModel>? _APIResponse { get; set; }

    /// <summary>Gets the events of the active room; the table that was enabled last owns it.</summary>
    public Action<BaseDataModel>? _EventResponse { get; set; }

    public Action<BroadcastDataModel>? _BrodcastResponse { get; set; }

    public static string GetEventName(GlobalEventCode code) => code.ToString();

    public void AttachRpc(Action<BaseDataModel> handler) => _RpcResponse = handler;

    public void AttachApi(Action<BaseDataModel> handler) => _APIResponse = handler;

    public void AttachEvent(Action<BaseDataModel> handler) => _EventResponse = handler;

    public void AttachPublicBrodcast(Action<BroadcastDataModel> handler) => _BrodcastResponse = handler;

    public void DetachRpc() => _RpcResponse = null;

    /// <summary>Clears the broadcast handler too.</summary>
    public void DetachEvent() => (_EventResponse, _BrodcastResponse) = (null, null);

    public void DetachPublicBrodcast() => _BrodcastResponse = null;

    /// <summary>Sends a room event or an RPC request to the room that is active once the connection is alive.</summary>
    public void RaiseEvent(string method, object? data, int actionCode, RequestType requestType) =>
        WhenAlive(() => RaiseEvent(ActiveRoom, method, data, actionCode, requestType));

    public void RaiseEvent(RoomInfo roomInfo, string method, object? data, RequestType requestType) =>
        WhenAlive(() => RaiseEvent(roomInfo, method, data, 0, requestType));

    public void PublicBrodcast(string method, object? data) => WhenAlive(() => PublicBrodcast(ActiveRoom, method, data));

    public void RaiseGlobalEvent(RoomInfo roomInfo, string method, object? data, int actionCode, RequestType requestType)
    {
        NetLog.Info($"RaiseGlobalEvent::[{method}]:Data::", data);
        WhenAlive(() => SendGlobalEvent(roomInfo, method, data, actionCode, requestType));
    }

    private void WhenAlive(Action send, Action? onFailed = null) => IsAlive(send, _ =>
    {
        NetLog.Info($"{nameof(ServerManager)}::Failed to connect server");
        onFailed?.Invoke();
    });

    private void OnEventResponse(BaseDataModel response)
    {
        var handler = response.Type switch
        {
            RequestType.API => _APIResponse,
            RequestType.RPC => HandleRpc,
            RequestType.EVENT when response.RoomId == ActiveRoom.RoomId => _EventResponse,
            _ => null,
        };
        handler?.Invoke(response);
    }

    private void HandleRpc(BaseDataModel response)
    {
        try
        {
            _RpcResponse?.Invoke(response);
        }
        catch (Exception error)
        {
            Log.Exception(new InvalidOperationException($"Please check the error::{error.Message}", error));
        }
    }

    private void OnGlobalEventResponse(BaseDataModel response)
    {
        if (string.IsNullOrEmpty(response.Method))
        {
            Log.Error(ReplyTable.NamelessReply);
            return;
        }
        if (!int.TryParse(response.Method, CultureInfo.InvariantCulture, out var number))
            return;

        var code = (GlobalEventCode)number;
        NetLog.Info($"OnGlobalEventResponse::[{GetEventName(code)}]:{response.Method}:Data::\n", response.Data);
        if (code == GlobalEventCode.PLAYER_SCREEN
            && WireJson.TryConvert<PlayerAppScreen>(response.Data, out var query)
            && query is { LobbyId.Length: > 0, RoomId.Length: > 0 })
        {
            query.AppScreen = SceneManager.ActiveSceneName;
            var room = new RoomInfo { LobbyId = query.LobbyId, RoomId = query.RoomId };
            RaiseGlobalEvent(room, code.ToString("D"), query, 0, RequestType.GLOBAL);
        }
    }
}
