using System.Collections;
using System.Text.Json;

namespace Zentabro.Client.Net;

/// <summary>
/// What to do with a reply, by its method name in any case. A refusal, and a payload that cannot be read, go to the
/// row's failure handler; a row without one shows the message as a toast.
/// </summary>
internal sealed class ReplyTable
{
    public const string UnreadableReply = "The server's reply could not be read. Please try again.";
    public const string NamelessReply = "Something went wrong please check RPC response data";

    private readonly Dictionary<string, (Hides Hides, Action<BaseDataModel> Handle)> _rows =
        new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The failure handler of a reply that the user need not hear of.</summary>
    public static void LogOnly(string message) => NetLog.Info($"On Failure{message}");

    /// <summary>A reply that is only a verdict and a message.</summary>
    public void AddVerdict(string method, Hides hides, Action<bool, string> onVerdict) =>
        _rows.Add(method, (hides, reply => onVerdict(reply.Status, reply.Message ?? "")));

    /// <summary>A reply whose success must carry a record. An absent list counts as an empty one.</summary>
    public void Add<T>(string method, Hides hides, Action<T> onSuccess, Action<string>? onFailure = null)
        where T : class, new() =>
        AddWithMessage<T>(method, hides, (record, _) => onSuccess(record), onFailure);

    /// <summary>Like <see cref="Add"/>; the last handler, if given, takes the failures that are no refusal.</summary>
    public void AddWithMessage<T>(
        string method, Hides hides, Action<T, string> onSuccess, Action<string>? onFailure = null,
        Action<string>? onUnanswered = null)
        where T : class, new() =>
        _rows.Add(method, (hides, reply =>
        {
            var message = reply.Message ?? "";
            var fail = (reply.Status || reply.IsUnanswered ? onUnanswered : null) ?? onFailure ?? Toasts.Say;
            if (!reply.Status)
                fail(message);
            else if (TryRead<T>(reply.Data, out var record) && (record is not null || typeof(T).IsAssignableTo(typeof(IList))))
                onSuccess(record ?? new T(), message);
            else
                fail(UnreadableReply);
        }));

    /// <summary>A reply whose success may carry no record.</summary>
    public void AddOptional<T>(string method, Hides hides, Action<T?> onSuccess, Action<string>? onFailure = null)
        where T : class =>
        _rows.Add(method, (hides, reply =>
        {
            if (reply.Status && TryRead<T>(reply.Data, out var record))
                onSuccess(record);
            else
                (onFailure ?? Toasts.Say)(reply.Status ? UnreadableReply : reply.Message ?? "");
        }));

    /// <summary>Handles a reply; one whose name is not in the table is ignored.</summary>
    public void Dispatch(string method, BaseDataModel reply)
    {
        if (!_rows.TryGetValue(method, out var row))
            return;

        if (row.Hides.HasFlag(Hides.DataLoader))
            ApplicationDialogManager.Instance.HideDataLoader();
        if (row.Hides.HasFlag(Hides.Loader))
            ApplicationDialogManager.Instance.HideLoader();
        row.Handle(reply);
    }

    private static bool TryRead<T>(object? data, out T? record)
    {
        record = default;
        try
        {
            if (data is not JsonElement { ValueKind: JsonValueKind.String } text || !text.ValueEquals(""))
                record = WireJson.Convert<T>(data);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
