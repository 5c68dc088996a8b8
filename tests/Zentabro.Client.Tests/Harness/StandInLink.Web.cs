using System.Text;
using Zentabro.StandIn.Api;
using Page = Zentabro.StandIn.Api.Page;

namespace Zentabro.Client.Tests.Harness;

public sealed partial class StandInLink
{
    /// <summary>While false, every HTTP request fails to connect.</summary>
    public bool IsApiUp { get; set; } = true;

    /// <summary>Answers inside the call, or inside the clock's advance: never on another thread.</summary>
    private sealed class WebHandler(StandInLink link) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellationToken)
        {
            // Continuations may run inside SetResult or SetException, which keeps the app's
            // follow-up work on the thread that completes the exchange.
            var exchange = new TaskCompletionSource<HttpResponseMessage>();
            // A missing or non-loopback address is refused too, so no request leaves the machine.
            if (!link.IsApiUp || message.RequestUri is not { IsLoopback: true } address)
                return Task.FromException<HttpResponseMessage>(new HttpRequestException("Connection refused"));

            using var body = new StreamReader(message.Content?.ReadAsStream(cancellationToken) ?? Stream.Null);
            var request = PageRequest.Get(address) with { Method = message.Method.Method, Body = body.ReadToEnd() };
            if (request.IsApiPost)
                Pass(isFromApp: true, request.Form(NetworkConstent.Data), Answer);
            else
                Finish(link.Server.HandlePage(request));
            // Already complete if nothing was delayed; otherwise a timer completes it when the
            // test advances the clock.
            return exchange.Task;

            void Answer(string data) =>
                Pass(isFromApp: false, WireJson.Read<ApiDataModel>(link.Server.HandleApi(data))?.Data ?? "", Reply);

            void Reply(string data) =>
                Finish(new Page(Encoding.UTF8.GetBytes(WireJson.Write(new ApiDataModel { Data = data })), "application/json"));

            void Finish(Page page) =>
                exchange.SetResult(new HttpResponseMessage(page.Status) { Content = new ByteArrayContent(page.Content) });

            void Pass(bool isFromApp, string cipherText, Action<string> arrive)
            {
                // A dropped message has null text and so ends in the exception, while a corrupted
                // one still arrives. Each crossing waits by itself: a 2-second rule matching both
                // request and reply holds the exchange for 4 seconds.
                if (link.Carry(isFromApp, hubMethod: null, cipherText) is ({ } text, var delay))
                    link.After(delay, () => WithoutContext(() => arrive(text)));
                else
                    WithoutContext(() => exchange.SetException(new HttpRequestException("The connection was reset")));
            }
        }

        // Under the UI thread's context, the HTTP client's own continuations would move to the thread pool.
        private static void WithoutContext(Action action)
        {
            var context = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(null);
            try
            {
                action();
            }
            finally
            {
                // Restored even if the action throws, as later code on this thread still needs its
                // context.
                SynchronizationContext.SetSynchronizationContext(context);
            }
        }
    }
}
