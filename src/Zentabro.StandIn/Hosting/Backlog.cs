namespace Zentabro.StandIn.Hosting;

/// <summary>
/// Counts what waits to be sent to one client. A frame is taken as long as what already waits is within the bounds, so
/// a client that reads in time gets even a reply larger than them, and one that does not read falls behind by at most
/// one frame more.
/// </summary>
internal sealed class Backlog(long largestCharacters, int largestFrames)
{
    private long _characters;
    private int _frames;

    /// <summary>Counts a frame that is about to wait; false when the client is already too far behind to take it.</summary>
    public bool TryAdd(int characters)
    {
        var waiting = Interlocked.Add(ref _characters, characters) - characters;
        var frames = Interlocked.Increment(ref _frames);
        return waiting <= largestCharacters && frames <= largestFrames;
    }

    /// <summary>A frame has been sent.</summary>
    public void Sent(int characters)
    {
        Interlocked.Add(ref _characters, -characters);
        Interlocked.Decrement(ref _frames);
    }
}
