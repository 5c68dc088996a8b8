/*
 * Checks how routines share the game loop: when their steps run, when the loop may rest and how a
 * routine ends with its owner. The iterators record their progress in a list, and the tests move
 * time by hand through the rig.
 */
namespace Zentabro.Engine.Tests;

public sealed class RoutineTests
{
    [AvaloniaFact]
    public void A_routine_starts_at_once_and_the_loop_rests_while_it_waits()
    {
        using var rig = new EngineRig();
        var owner = rig.Add(new Component());
        rig.Advance(0.01);
        var reply = new TaskCompletionSource<string>();
        List<string> steps = [];

        var routine = owner.Run(Outer());
        Assert.Equal(["first"], steps);
        // Run has already gone through Outer into Nested, so the next tick is due only when the
        // 0.3 seconds end.
        Assert.Equal(TimeSpan.FromSeconds(0.3), GameLoop.TimeToNextTick);

        rig.Advance(0.3);
        Assert.Equal(["first", "nested"], steps);
        // Waiting for a task sets no time, so no tick is planned until the reply arrives.
        Assert.Null(GameLoop.TimeToNextTick);

        reply.SetResult("reply");
        rig.Advance(0.01);
        Assert.Equal(["first", "nested", "reply"], steps);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Outer()
        {
            steps.Add("first");
            yield return Wait.For(Nested());
            yield return Wait.For(reply.Task);
            steps.Add(reply.Task.TryGetResult(out var text) ? text : "failed");
        }

        IEnumerable<Wait> Nested()
        {
            yield return Wait.Seconds(0.3f);
            steps.Add("nested");
        }
    }

    [AvaloniaFact]
    public void A_routine_that_disables_its_owner_ends_at_its_next_yield_and_cleans_up()
    {
        using var rig = new EngineRig();
        var owner = rig.Add(new Component());
        List<string> steps = [];

        owner.Run(HideOwner());
        rig.Advance(1);

        Assert.Equal(["hidden", "cleaned up"], steps);

        IEnumerable<Wait> HideOwner()
        {
            try
            {
                // The routine is not cut off here. It runs on to its yield, where it ends, and the
                // finally block still runs.
                owner.SetActive(false);
                steps.Add("hidden");
                yield return Wait.NextFrame;
                steps.Add("too far");
            }
            finally
            {
                steps.Add("cleaned up");
            }
        }
    }
}
