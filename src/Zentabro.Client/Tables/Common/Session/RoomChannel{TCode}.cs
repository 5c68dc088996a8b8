using System.Globalization;

namespace Zentabro.Client.Tables.Common;

/// <summary>Sends a table's requests and hands each event of its room to the handler of the event's code.</summary>
/// <param name="focusRequest">The code that asks for the room's whole state.</param>
/// <param name="focusAnswer">The code that precedes that state.</param>
/// <param name="hasGate">
/// Whether events are dropped from the moment the app goes to the background until <paramref name="focusAnswer"/> arrives.
/// Every event that passes the gate hides the loader; without a gate only the answer does.
/// </param>
public abstract class RoomChannel<TCode>(TCode focusRequest, TCode focusAnswer, bool hasGate) : RoomChannel
    where TCode : struct, Enum
{
    private readonly Dictionary<TCode, Action<string>> _handlers = [];

    public static string GetEventName(TCode code) => Enum.GetName(code) ?? "";

    public override void OnApplicationForground()
    {
        ApplicationDialogManager.Instance.ShowLoader("");
        Send(focusRequest);
    }

    public void RaiseEvent(TCode eventCode, object data)
    {
        NetLog.Info($"RaiseEvent::[{GetEventName(eventCode)}]:{eventCode:D}:data::", data);
        ServerManager.Instance.RaiseEvent(eventCode.ToString("D"), data, 0, RequestType.EVENT);
    }

    public override void EventResponse(BaseDataModel response)
    {
        if (!IsForThisRoom(response) || !int.TryParse(response.Method, CultureInfo.InvariantCulture, out var number))
            return;

        var code = (TCode)Enum.ToObject(typeof(TCode), number);
        var isFocusAnswer = code.Equals(focusAnswer);
        AllowEvent |= isFocusAnswer;
        if (hasGate && !AllowEvent)
            return;
        if (hasGate || isFocusAnswer)
            ApplicationDialogManager.Instance.HideLoader();

        NetLog.Info($"EventResponse::[{GetEventName(code)}]:{number}:Data::", response.Data);
        _handlers.GetValueOrDefault(code)?.Invoke(WireJson.Write(response.Data));
    }

    /// <summary>Sends the user's id and the given fields, every value as text.</summary>
    protected void Send(TCode code, params ReadOnlySpan<(string Key, IConvertible? Value)> fields)
    {
        var data = Payload.Of(Constant.USER_ID, UserProfile.UserId);
        foreach (var (key, value) in fields)
            data.With(key, value);
        RaiseEvent(code, data);
    }

    protected void On(TCode code, Action handler) => _handlers[code] = _ => handler();

    /// <summary>An event whose data is not a <typeparamref name="TRecord"/> is dropped.</summary>
    protected void On<TRecord>(TCode code, Action<TRecord> handler) => On<TRecord>(code, (record, _) => handler(record));

    /// <summary>Also stores the description as the server wrote it, for the next match to start from.</summary>
    protected void OnTableInfo<TRecord>(TCode code, Action<TRecord> handler) => On<TRecord>(code, (record, json) =>
    {
        PreferenceManager.SetTableInfo(json);
        handler(record);
    });

    private void On<TRecord>(TCode code, Action<TRecord, string> handler) => _handlers[code] = json =>
    {
        if (WireJson.TryRead<TRecord>(json, out var record))
            handler(record, json);
        else
            Log.Warning($"Dropped an unreadable {code} event.");
    };

    // Until it has a room, a channel with a gate takes any room's events and one without takes none.
    private bool IsForThisRoom(BaseDataModel response) =>
        string.IsNullOrEmpty(ActiveRoom.RoomId) ? hasGate : response.RoomId == ActiveRoom.RoomId;
}
