using System.Threading.Channels;

namespace Zentabro.Client.Tests.Net.Hub;

/// <summary>Hears what a hub line reports: "opened", "closed", each error and each message as method and argument.</summary>
internal sealed class LineListener : IHubListener
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Channel<string> _heard = Channel.CreateUnbounded<string>();

    public List<string> Heard { get; } = [];

    /// <summary>Waits until the line has reported this, failing after <paramref name="patience"/> or half a minute.</summary>
    public async Task Hears(string what, TimeSpan? patience = null)
    {
        var cancel = TestContext.Current.CancellationToken;
        while (await _heard.Reader.ReadAsync(cancel).AsTask().WaitAsync(patience ?? Patience, cancel) != what)
        {
        }
    }

    public void OnOpened() => Hear("opened");

    public void OnMessage(string method, string argument) => Hear($"{method} {argument}");

    public void OnError(string error) => Hear(error);

    public void OnClosed() => Hear("closed");

    private void Hear(string what)
    {
        lock (Heard)
            Heard.Add(what);
        _heard.Writer.TryWrite(what);
    }
}
