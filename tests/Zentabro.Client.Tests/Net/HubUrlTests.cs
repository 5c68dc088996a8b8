namespace Zentabro.Client.Tests.Net;

public sealed class HubUrlTests
{
    [Theory]
    [InlineData("127.0.0.1:7420", true, "http://127.0.0.1:7420/signalr")]
    [InlineData("localhost:7420", true, "http://localhost:7420/signalr")]
    [InlineData("[::1]:7420", true, "http://[::1]:7420/signalr")]
    [InlineData(" hub.example.com/live/ ", true, "http://hub.example.com/live/signalr")]
    [InlineData("http://127.0.0.1:7420", true, "http://127.0.0.1:7420/signalr")]
    [InlineData("HTTPS://hub.example.com/live/", true, "HTTPS://hub.example.com/live/signalr")]
    [InlineData("https://hub.example.com", false, "https://hub.example.com/signalr")]
    [InlineData("127.0.0.1:7420", false, null)]
    [InlineData("localhost:7420", false, null)]
    [InlineData("", true, null)]
    [InlineData("not a hub", true, null)]
    [InlineData("ftp://hub.example.com", true, null)]
    [InlineData("1http://hub.example.com", true, "http://1http://hub.example.com/signalr")]
    [InlineData("ht_tp://hub.example.com", true, "http://ht_tp://hub.example.com/signalr")]
    [InlineData("://hub.example.com", true, null)]
    public void Http_goes_only_before_an_address_without_a_scheme(string address, bool isAllowHttp, string? usableUrl)
    {
        var url = HubUrl.Of(address, isAllowHttp);
        Assert.Equal(usableUrl, HubUrl.IsUsable(url) ? url : null);
    }

    /// <summary>
    /// A scheme may hold digits, plus, dot and hyphen after its first letter, in either case, and a
    /// second "://" further on changes nothing.
    /// </summary>
    [Theory]
    [InlineData("ws://hub.example.com")]
    [InlineData("wss://hub.example.com")]
    [InlineData("Ws+a.b-1://hub.example.com/x://y")]
    public void An_address_with_a_socket_scheme_is_left_as_it_is(string address) =>
        Assert.Equal(address + "/signalr", HubUrl.Of(address, isAllowHttp: true));
}
