namespace Zentabro.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(double delay, object? subject)
    {
        Delay = delay;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    internal double Delay { get; }

    internal object? Subject { get; }

    /// <summary>Lets a routine yield a tween or another routine's handle to wait for its end.</summary>
    public static implicit operator Wait(Job job) => Until(() => !job.IsRunning);

    public static Wait Seconds(double seconds) => new(seconds, null);

    /// <summary>Tests the condition every frame, so keep it to short waits; prefer a <see cref="Signal"/>.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Waits until the task ends, however it ends. Read it with <see cref="TaskOutcome.TryGetResult"/>.</summary>
    public static Wait For(Task task) => new(0, task);

    /// <summary>Runs another routine to its end, as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new(0, routine);
}
