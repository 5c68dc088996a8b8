/*
 * Sends a hand-written HTTP request over a raw socket to a running StandInHost and checks the
 * status line that comes back, because an ordinary HTTP client would write valid chunk sizes
 * itself.
 */
using System.Net.Sockets;
using System.Text;
using Zentabro.StandIn.Hosting;

namespace Zentabro.StandIn.Tests.Hosting;

public sealed class WebRequestTests
{
    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>
    /// The first size is twenty hex digits, or 80 bits, too many for a 64-bit length; the second is
    /// not hexadecimal at all.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFFFFFFFFFFFFFF")]
    [InlineData("zz")]
    public async Task A_body_in_chunks_of_an_unreadable_size_is_a_bad_request(string size)
    {
        await using var host = new StandInHost(port: 0);
        await host.StartAsync(new StandInOptions());
        var address = new Uri(host.BootstrapUrl);
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(address.Host, address.Port, Cancel);
        using var stream = new NetworkStream(socket);

        // Only the chunk size is malformed, so the 400 cannot come from the headers.
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST {address.AbsolutePath} HTTP/1.1\r\nHost: {address.Authority}\r\nTransfer-Encoding: chunked\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\n\r\n{size}\r\nData=x\r\n0\r\n\r\n"), Cancel);
        using var reply = new StreamReader(stream);

        Assert.Equal("HTTP/1.1 400 Bad Request", await reply.ReadLineAsync(Cancel));
    }
}
