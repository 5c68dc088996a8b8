namespace Zentabro.Client.Net;

/// <summary>One encrypted form post and its reply.</summary>
internal static class ApiPost
{
    /// <summary>Whatever goes wrong ends as a refusal of the request's method. The HTTP status is not examined.</summary>
    public static async Task<BaseDataModel> SendAsync(string address, BaseDataModel request, string key)
    {
        if (!WebAddress.TryParse(address, out var uri))
            return Refusal(request, NetworkConstent.ERROR_SERVER_ADDRESS_NOT_FOUND);

        try
        {
            using var form = new FormUrlEncodedContent([new(NetworkConstent.Data, WireJson.Seal(request, key))]);
            using var response = await Device.Http.PostAsync(uri, form).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            return WireJson.TryRead<ApiDataModel>(body, out var wrapper)
                && WireJson.TryOpen<BaseDataModel>(wrapper.Data, key, out var reply)
                    ? reply
                    : Refusal(request, ReplyTable.UnreadableReply);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            NetLog.Info($"Error While Sending: {error.Message}");
            return Refusal(request, error.Message);
        }
    }

    private static BaseDataModel Refusal(BaseDataModel request, string message) =>
        new() { Method = request.Method, Message = message, IsUnanswered = true };
}
