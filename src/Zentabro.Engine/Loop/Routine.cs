namespace Zentabro.Engine;

/// <summary>Steps an iterator across frames.</summary>
internal sealed class Routine : Job
{
    private readonly Stack<IEnumerator<Wait>> _calls = new();
    private Func<bool>? _condition;
    private bool _isStepping;

    public Routine(IEnumerable<Wait> steps) => _calls.Push(steps.GetEnumerator());

    internal override void Advance()
    {
        if (_condition?.Invoke() == false)
            return;

        _condition = null;
        _isStepping = true;
        try
        {
            while (IsRunning && Step())
            {
            }
        }
        finally
        {
            _isStepping = false;
            if (!IsRunning)
                Unwind();
        }
    }

    // A routine may stop itself, say by hiding its dialog; an iterator cannot be disposed while it runs.
    private protected override void OnStopped()
    {
        if (!_isStepping)
            Log.Guard(Unwind);
    }

    /// <summary>Runs to the next yield and says whether to go straight on.</summary>
    private bool Step()
    {
        var call = _calls.Peek();
        if (!call.MoveNext())
        {
            _calls.Pop().Dispose();
            if (_calls.Count == 0)
                Stop();
            return true;
        }

        switch (call.Current.Subject)
        {
            case IEnumerable<Wait> nested:
                _calls.Push(nested.GetEnumerator());
                return true;
            case Task { IsCompleted: false } task:
                Due = TimeSpan.MaxValue;
                task.ContinueWith(
                    _ => GameLoop.Post(() => Due = EveryFrame),
                    CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
                return false;
            case var subject:
                _condition = subject as Func<bool>;
                Due = Clock.After(call.Current.Delay);
                return false;
        }
    }

    private void Unwind()
    {
        while (_calls.TryPop(out var call))
            call.Dispose();
    }
}
