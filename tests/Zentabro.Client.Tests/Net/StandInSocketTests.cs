/*
 * Runs real sockets and HTTP requests against a StandInHost started on port 0, so that the system
 * picks a free port. The tests cover a hub connection, the login code that arrives on a push
 * stream, and a payment made through the web page. Time is real here, so waits for events are
 * bounded by Patience and by the test's cancellation token. Listener turns the transport's
 * callbacks into a queue that a test reads in order.
 */
using System.Net;
using System.Text.RegularExpressions;
using System.Threading.Channels;
using Zentabro.StandIn;
using Zentabro.StandIn.Hosting;
using Zentabro.StandIn.Tests;

namespace Zentabro.Client.Tests.Net;

/// <summary>The client's real transports against the stand-in's real host.</summary>
public sealed class StandInSocketTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Theory]
    [InlineData("")]
    [InlineData("/snakes")]
    public async Task A_hub_connection_carries_calls_both_ways_and_notices_the_server_going(string hub)
    {
        var listener = new Listener();
        // Declared outside the host's block so that the connection outlives the host and can
        // report its closing.
        IHubConnection connection;
        await using (var host = new StandInHost(port: 0))
        {
            var server = await host.StartAsync(new StandInOptions());
            var user = new TestClient(server).SignIn(Journey.MobileNumber);
            connection = SocketHubConnection.Open(new HubAddress($"{host.BaseUrl}{hub}/signalr", "Event", ""), listener);
            await listener.Hears("opened");

            // A long, unreadable request goes first; the connection must survive it, since the
            // ConnectUser call after it still has to be answered.
            connection.Send(NetworkConstent.OnRequestEvent, new string('?', 20_000));
            var actor = new Actor { UserId = user.UserId, DeviceId = user.DeviceId };
            connection.Send(NetworkConstent.ConnectUser, WireJson.Seal(actor, server.Keys.GameServerKey));
            await listener.Hears(NetworkConstent.OnConnectUser);
        }

        await listener.Hears("closed");
        connection.Dispose();
    }

    [Fact]
    public async Task A_request_made_before_the_server_has_started_waits_and_its_code_arrives_by_push()
    {
        await using var host = new StandInHost(port: 0);
        using var http = new HttpClient();
        var options = new StandInOptions();
        // The request is started but not awaited, because its answer can come only after
        // StartAsync below; awaiting it here would hang.
        var listening = http.GetStreamAsync($"{host.PushUrl}?deviceId=phone", Cancel);
        await host.StartAsync(options);
        using var feed = new StreamReader(await listening);

        var request =
            new BaseDataModel { Method = API.GET_LOGIN_OTP, Data = new { MobileNo = Journey.MobileNumber, DeviceId = "phone" } };
        using var form = new FormUrlEncodedContent([new("Data", WireJson.Seal(request, options.Keys.ApiKey))]);
        using var response = await http.PostAsync(host.BootstrapUrl, form, Cancel);

        var reply = WireJson.Read<ApiDataModel>(await response.Content.ReadAsStringAsync(Cancel));
        Assert.Contains("\"Status\":true", Encrypt.ToDecrypt(reply?.Data ?? "", options.Keys.ApiKey));
        // The code comes as one JSON line on the stream opened earlier, not in the HTTP reply,
        // which only tells success.
        var push = WireJson.Read<PushMessage>(await feed.ReadLineAsync(Cancel).AsTask().WaitAsync(Patience, Cancel));
        Assert.Matches(@"^\d{6} is your", push?.Body);
    }

    [Fact]
    public async Task A_browser_pays_once_on_the_payment_page()
    {
        await using var host = new StandInHost(port: 0);
        using var browser = new HttpClient();
        var server = await host.StartAsync(new StandInOptions());
        var user = new TestClient(server).SignIn(Journey.MobileNumber);
        var plan = user.Api<List<PlanModel>>(API.GET_SHOP_PLAN_LIST_NEW)[0];

        // Padded until the cipher text holds a "+", which the app leaves unescaped.
        var parameter = Enumerable.Range(0, 100)
            .Select(padding => new ShopData { PlauId = plan.Id, UserId = user.UserId, Mode = new string('x', padding) })
            .Select(order => WireJson.Seal(order, server.Keys.ApiKey))
            .First(text => text.Contains('+'));
        // The text goes into the link as it is: a "+" in a query is commonly read as a space, and
        // that would spoil the cipher text.
        var link = new Uri($"{plan.PaymentUrl}&param={parameter}");
        var form = Regex.Match(await browser.GetStringAsync(link, Cancel), "action=\"(.+?)\".* value=\"(.+?)\"").Groups;

        // Both posts carry the same order value, so the first is accepted, the second refused, and
        // the balance below reflects a single payment.
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.BadRequest], [await Confirm(), await Confirm()]);
        Assert.Equal(525, user.Coins);

        async Task<HttpStatusCode> Confirm()
        {
            using var fields = new FormUrlEncodedContent([new("order", form[2].Value)]);
            // The form's action may be relative, so it is resolved against the page's own address.
            using var response = await browser.PostAsync(new Uri(link, form[1].Value), fields, Cancel);
            return response.StatusCode;
        }
    }

    private sealed class Listener : IHubListener
    {
        /// <summary>
        /// Unbounded, so TryWrite does not drop an event that arrives before the test starts to
        /// read.
        /// </summary>
        private readonly Channel<string> _heard = Channel.CreateUnbounded<string>();

        /// <summary>
        /// Everything read before the wanted event is thrown away, so calls must follow the order
        /// of arrival. An error text is skipped in the same way and shows up only as a timeout.
        /// Patience bounds each read, not the whole wait.
        /// </summary>
        public async Task Hears(string what)
        {
            while (await _heard.Reader.ReadAsync(Cancel).AsTask().WaitAsync(Patience, Cancel) != what)
            {
            }
        }

        public void OnOpened() => _heard.Writer.TryWrite("opened");

        public void OnMessage(string method, string argument) => _heard.Writer.TryWrite(method);

        public void OnError(string error) => _heard.Writer.TryWrite(error);

        public void OnClosed() => _heard.Writer.TryWrite("closed");
    }
}
