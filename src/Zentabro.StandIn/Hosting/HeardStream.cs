/*
 * Wraps the raw stream under a WebSocket to measure how long the client has been silent. Each read
 * passes through Heard, which notes the time when bytes arrive, while writes go straight to the
 * inner stream. Upgrade takes the place of the request's upgrade feature, so the WebSocket is
 * built on the wrapper, and keeps the stream for HubSocket to ask for its Silence.
 */
using Microsoft.AspNetCore.Http.Features;

namespace Zentabro.StandIn.Hosting;

/// <summary>An upgraded connection's stream that notes when the client last sent anything, control frames included.</summary>
internal sealed class HeardStream(Stream inner, TimeProvider time) : Stream
{
    /// <summary>
    /// Starts at the time of the upgrade, so a client that never sends anything is silent from then
    /// on and not for an undefined time.
    /// </summary>
    private long _lastHeard = time.GetTimestamp();

    /// <summary>How long the client has sent nothing.</summary>
    public TimeSpan Silence => time.GetElapsedTime(Interlocked.Read(ref _lastHeard));

    public override bool CanRead => inner.CanRead;
    public override bool CanSeek => false;
    public override bool CanWrite => inner.CanWrite;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Heard(inner.Read(buffer, offset, count));

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        Heard(await inner.ReadAsync(buffer, cancellationToken).ConfigureAwait(false));

    /// <summary>
    /// Goes through the overload above, which already notes the time, so it must not call Heard
    /// itself.
    /// </summary>
    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
        inner.WriteAsync(buffer, cancellationToken);

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        inner.WriteAsync(buffer, offset, count, cancellationToken);

    public override void Flush() => inner.Flush();

    public override Task FlushAsync(CancellationToken cancellationToken) => inner.FlushAsync(cancellationToken);

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override ValueTask DisposeAsync() => inner.DisposeAsync();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>
    /// A read of zero bytes means the end of the stream or an empty buffer, not a sign of life, so
    /// it leaves the time alone.
    /// </summary>
    private int Heard(int count)
    {
        if (count > 0)
            Interlocked.Exchange(ref _lastHeard, time.GetTimestamp());
        return count;
    }

    /// <summary>Upgrades a request to such a stream, standing in before the WebSocket middleware upgrades.</summary>
    public sealed class Upgrade(IHttpUpgradeFeature upgrade, TimeProvider time) : IHttpUpgradeFeature
    {
        /// <summary>
        /// Null until UpgradeAsync has completed.
        /// </summary>
        public HeardStream? Stream { get; private set; }

        public bool IsUpgradableRequest => upgrade.IsUpgradableRequest;

        public async Task<Stream> UpgradeAsync() =>
            Stream = new HeardStream(await upgrade.UpgradeAsync().ConfigureAwait(false), time);
    }
}
