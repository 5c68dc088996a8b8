namespace Zentabro.Client.Tables.Common;

/// <summary>The clock of a timed game. The server ends the game; this only warns when a minute is left.</summary>
public sealed partial class GameTimer : Component
{
    private const int WarningSeconds = 60;
    private const int SecondsPerDay = 24 * 60 * 60;

    /// <summary>Puts each tick just past a whole second, so that it never reads the one before.</summary>
    private const double TickLag = 0.002;

    private double _endTime;
    private Action? _onTimeOut;
    private Job? _ticking;

    public GameTimer() => InitializeComponent();

    /// <summary>Whether the clock runs while it shows.</summary>
    public bool IsCounting
    {
        get;
        set
        {
            field = value;
            _ticking?.Stop();
            _ticking = value ? Run(Tick()) : null;
        }
    }

    /// <summary>Starts the clock; <paramref name="onTimeOut"/> runs once, when it first reads 01:00.</summary>
    public void Init(GameTimerModel data, Action? onTimeOut)
    {
        _onTimeOut = onTimeOut;
        _endTime = Clock.Time + ((long)(data.EndUtcTime - data.UtcTime).TotalSeconds % SecondsPerDay);
        IsCounting = true;
    }

    /// <summary>Minutes and seconds, two digits each; whole hours are left out.</summary>
    public static string Format(int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    protected override void OnEnable() => IsCounting = IsCounting;

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            var left = Math.Max(0, _endTime - Clock.Time - (TickLag / 2));
            var seconds = (int)left;
            TxtTimer.Text = Format(seconds);
            TxtTimer.Classes.Set("bad", seconds <= WarningSeconds);
            if (seconds == WarningSeconds && _onTimeOut is { } warn)
            {
                _onTimeOut = null;
                warn();
            }
            if (seconds == 0)
                yield break;
            yield return Wait.Seconds(left - seconds + TickLag);
        }
    }
}
