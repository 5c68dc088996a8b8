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

    private readonly Dictionary<string, (Hides Hides, Action<BaseDataModel> Handle)> _rows = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Shows a server's message as it stands.</summary>
    public static void Toast(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            ApplicationManager.Instance.ShowToast(message, isMsgKey: false);
    }

    /// <summary>The failure handler of a reply that the user need not hear of.</summary>
    public static void LogOnly(string message) => NetLog.Info($"On Failure{message}");

    /// <summary>A reply that is only a verdict and a message.</summary>
    public void AddVerdict(string method, Hides hides, Action<bool, string> onVerdict) =>
        _rows.Add(method, (hides, reply => onVerdict(reply.Status, reply.Message ?? "")));

    /// <summary>A reply whose success must carry a record. An absent list counts as an empty one.</summary>
    public void Add<T>(string method, Hides hides, Action<T> onSuccess, Action<string>? onFailure = null)
        where T : class, new() =>
        AddWithMessage<T>(method, hides, (record, _) => onSuccess(record), onFailure);

    /// <inheritdoc cref="Add"/>
    public void AddWithMessage<T>(string method, Hides hides, Action<T, string> onSuccess, Action<string>? onFailure = null)
        where T : class, new() =>
        AddRow<T>(method, hides, onFailure, (record, message) =>
        {
            if (record is not null || typeof(T).IsAssignableTo(typeof(IList)))
                onSuccess(record ?? new T(), message);
            else
                (onFailure ?? Toast)(UnreadableReply);
        });

    /// <summary>A reply whose success may carry no record.</summary>
    public void AddOptional<T>(string method, Hides hides, Action<T?> onSuccess, Action<string>? onFailure = null)
        where T : class =>
        AddRow<T>(method, hides, onFailure, (record, _) => onSuccess(record));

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

    private void AddRow<T>(string method, Hides hides, Action<string>? onFailure, Action<T?, string> onRead)
    {
        onFailure ??= Toast;
        _rows.Add(method, (hides, Handle));

        void Handle(BaseDataModel reply)
        {
            if (!reply.Status)
                onFailure(reply.Message ?? "");
            else if (TryRead<T>(reply.Data, out var record))
                onRead(record, reply.Message ?? "");
            else
                onFailure(UnreadableReply);
        }
    }
}
