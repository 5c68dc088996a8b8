/*
 * Checks the limit on what may wait for a slow client, counted in characters and in frames. TryAdd
 * claims room before sending and Sent gives it back.
 */
using Zentabro.StandIn.Hosting;

namespace Zentabro.StandIn.Tests.Hosting;

public sealed class BacklogTests
{
    [Fact]
    public void A_frame_larger_than_the_bound_goes_to_a_client_that_reads_in_time()
    {
        var backlog = new Backlog(largestCharacters: 100, largestFrames: 3);

        Assert.True(backlog.TryAdd(250));
        backlog.Sent(250);
        Assert.True(backlog.TryAdd(250));
    }

    [Fact]
    public void A_client_that_does_not_read_is_refused_once_what_waits_passes_a_bound()
    {
        var characters = new Backlog(largestCharacters: 100, largestFrames: 10);
        // The second 60 is accepted as only 60 wait, under 100; then 120 wait and even one
        // character is refused.
        Assert.True(characters.TryAdd(60));
        Assert.True(characters.TryAdd(60));
        Assert.False(characters.TryAdd(1));

        var frames = new Backlog(largestCharacters: 100, largestFrames: 2);
        Assert.True(frames.TryAdd(1));
        Assert.True(frames.TryAdd(1));
        Assert.False(frames.TryAdd(1));
    }
}
