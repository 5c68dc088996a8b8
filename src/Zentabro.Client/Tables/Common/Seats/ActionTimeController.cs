namespace Zentabro.Client.Tables.Common;

/// <summary>The ring around a seat's picture that fills as its turn runs out.</summary>
public sealed class ActionTimeController : Component
{
    private const double WarningShare = 0.75;

    private Action? _onWarning;
    private Action? _onTimeOut;
    private double _countedUntil;

    public ActionTimeController()
    {
        IsHitTestVisible = false;
        Content = Ring;
    }

    public RadialRing Ring { get; } = new() { FillAmount = 0, Thickness = 14 };

    /// <summary>Seconds of the turn that have passed.</summary>
    public double AnimationTimeFrame { get; private set; }

    public double TotalActionTime { get; private set; }

    /// <summary>Whether the warning has fired.</summary>
    public bool IsStartWarnTime { get; private set; }

    public bool IsActiveTimer
    {
        get => IsUpdating;
        set
        {
            _countedUntil = Clock.Time;
            IsUpdating = value;
        }
    }

    public void OnStartActionTime(Action? onWarning, Action? onTimeOut, double tableActionTime, double remainingTime)
    {
        _onWarning = onWarning;
        _onTimeOut = onTimeOut;
        TotalActionTime = tableActionTime;
        AnimationTimeFrame = tableActionTime - remainingTime;
        Ring.FillAmount = 0;
        IsStartWarnTime = false;
        IsActiveTimer = true;
    }

    /// <summary>Shows the ring and lets it run, or hides and stops it.</summary>
    public void Switch(bool isOn)
    {
        SetActive(isOn);
        IsActiveTimer = isOn;
    }

    protected override void OnUpdate()
    {
        AnimationTimeFrame += Clock.Time - _countedUntil;
        _countedUntil = Clock.Time;
        Ring.FillAmount = TotalActionTime > 0 ? AnimationTimeFrame / TotalActionTime : 1;

        if (!IsStartWarnTime && Math.Round(AnimationTimeFrame) >= Math.Round(TotalActionTime * WarningShare))
        {
            IsStartWarnTime = true;
            _onWarning?.Invoke();
        }
        Ring.Stroke = IsStartWarnTime ? Palette.Coral : Ring.FillAmount > 0.5 ? Palette.Gold : Palette.Mint;

        if (AnimationTimeFrame >= TotalActionTime)
        {
            // Stopped first, so that the callback may start the next turn.
            IsActiveTimer = false;
            _onTimeOut?.Invoke();
        }
    }
}
