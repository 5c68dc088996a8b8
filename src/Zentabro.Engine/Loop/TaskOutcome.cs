using System.Diagnostics.CodeAnalysis;

namespace Zentabro.Engine;

/// <summary>Reads a task that a routine has waited for, without ever blocking.</summary>
public static class TaskOutcome
{
    public static bool TryGetResult<T>(this Task<T> task, [MaybeNullWhen(false)] out T result)
    {
        var succeeded = task.IsCompletedSuccessfully;
        result = succeeded ? task.GetAwaiter().GetResult() : default;
        return succeeded;
    }

    /// <summary>Why a task that has ended did not succeed.</summary>
    public static Exception GetError(this Task task) => task.Exception?.InnerException ?? new TaskCanceledException(task);
}
