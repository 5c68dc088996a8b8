/*
 * Checks what becomes of messages with broken characters or too much text, first through a whole
 * line to a FakeHubServer and then in BoundedLineReader alone. Over webSockets and
 * serverSentEvents an oversized message is skipped and the line goes on, while over longPolling it
 * ends the line.
 */
namespace Zentabro.Client.Tests.Net.Hub;

/// <summary>What the line makes of messages that it cannot read, or that are too large to take in.</summary>
public sealed class HubReadingTests
{
    [Theory]
    [InlineData("webSockets")]
    [InlineData("serverSentEvents")]
    public async Task A_line_drops_only_what_it_cannot_take_in_and_goes_on(string transport)
    {
        await using var server = await FakeHubServer.StartAsync(transport);
        var listener = new HubLineTests.Listener();
        using var line = SocketHubConnection.Open(new HubAddress(server.Url, "Event", ""), listener);
        await listener.Hears("opened");

        var (large, tooLarge) = (new string('x', 4 << 20), new string('x', (16 << 20) + 1));
        // Half a surrogate pair, in the argument or in the groups, must not cost the message: the
        // argument arrives with U+FFFD in its place.
        server.Push(Message("d-1,1", "EventResponse", "cut \\ud83d", groups: "g\\udc00"));
        // One character over 16 Mi is dropped silently, while the 4 Mi message after it arrives
        // whole.
        server.Push(Message("d-1,2", "EventResponse", tooLarge));
        server.Push(Message("d-1,3", "EventResponse", large));
        server.Push(Message("d-1,4", "OnConnectUser", "after"));
        await listener.Hears("OnConnectUser after");

        Assert.Equal(["opened", "EventResponse cut \uFFFD", $"EventResponse {large}", "OnConnectUser after"], listener.Heard);
    }

    [Fact]
    public async Task A_poll_too_large_to_take_in_loses_the_line()
    {
        await using var server = await FakeHubServer.StartAsync("longPolling");
        var listener = new HubLineTests.Listener();
        using var line = SocketHubConnection.Open(new HubAddress(server.Url, "Event", ""), listener);
        await listener.Hears("opened");

        server.Push(Message("d-1,1", "EventResponse", "cut \\ud83d"));
        server.Push(Message("d-1,2", "EventResponse", new string('x', (16 << 20) + 1)));
        await listener.Hears("closed");

        Assert.Equal(["opened", "EventResponse cut \uFFFD", "Connection failed: HttpRequestException", "closed"], listener.Heard);
    }

    /// <summary>
    /// With a limit of 4, "abcd" is whole and "abcde" is cut to "abcd". "\r\n" counts as one break,
    /// so "\r\r\n\n" holds three empty lines, and no further line follows a final break.
    /// </summary>
    [Theory]
    [InlineData("a\nbb\r\n\r\nc\rd", "a|bb||c|d")]
    [InlineData("abcd\nabcde\r\nabcdefgh\n\n", "abcd|abcd cut|abcd cut|")]
    [InlineData("\r\r\n\n", "||")]
    public async Task Lines_end_at_any_break_and_keep_no_more_than_the_limit(string text, string lines)
    {
        var reader = new BoundedLineReader(new StringReader(text), limit: 4);
        List<string> read = [];
        while (await reader.ReadLineAsync(TestContext.Current.CancellationToken) is { } line)
            read.Add(reader.WasCut ? line + " cut" : line);
        Assert.Equal(lines, string.Join('|', read));
    }

    /// <summary>
    /// The argument goes into the JSON as it is, so callers must escape it themselves.
    /// </summary>
    private static string Message(string id, string method, string argument, string groups = "") =>
        $$"""{"C":"{{id}}","G":"{{groups}}","M":[{"H":"Event","M":"{{method}}","A":["{{argument}}"]}]}""";
}
