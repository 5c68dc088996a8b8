namespace Zentabro.Client.Net;

// The HTTP road. Its replies, and its failures, come back as envelopes like the hub's.
public abstract partial class SignalRConnection
{
    /// <summary>The endpoint of the requests that name none.</summary>
    public string APIBaseURL { get; private set; } = "";

    private string ApiKey => settings.APIKey.Trim();

    /// <summary>Posts one request, with no retry; the reply is raised as <see cref="EventResponse"/>.</summary>
    /// <returns>The wait for the reply: stopping it discards the reply.</returns>
    public Job RaiseAPI(string method, object? data, string? apiUrl = null, int actionCode = 0)
    {
        var address = string.IsNullOrEmpty(apiUrl) ? APIBaseURL : apiUrl;
        NetLog.Info($"API Name:: {method} || URL :: {address}");
        var request = Stamp(new BaseDataModel { Method = method, Data = data, ActionCode = actionCode });
        return Lifetime.Await(ApiPost.SendAsync(address, request, ApiKey), OnAPIResponse);
    }

    private static void OnAPIResponse(BaseDataModel reply)
    {
        reply.Type = RequestType.API;
        EventResponse.Raise(reply);
    }
}
