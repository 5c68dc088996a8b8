using Zentabro.Protocol;

namespace Zentabro.StandIn;

/// <summary>The situation that the stand-in plays: "scenario.json" in its data folder. Amounts are rupees.</summary>
public sealed class Scenario
{
    /// <summary>Fixes dice, shuffles and bots. Without it every start differs.</summary>
    public int? Seed { get; set; }

    public bool FunMode { get; set; }

    /// <summary>"authorize" names the hub as host and port only, without "http://", as an operator's server may.</summary>
    public bool IsHubAddressSchemeless { get; set; }

    /// <summary>The maintenance notice; none while the service is open.</summary>
    public string? Maintenance { get; set; }

    public bool IsMaintenanceForced { get; set; }

    /// <summary>The newest release. Without it, whatever version asks is the newest.</summary>
    public string? ReleasedVersion { get; set; }

    public bool IsUpdateForced { get; set; }
    public bool IsUpdateFromWeb { get; set; }

    /// <summary>Versions above this one are held at the splash. Without it, none is.</summary>
    public string? BlockVersion { get; set; }

    public string Festival { get; set; } = "";
    public KycRequared KycMode { get; set; } = KycRequared.ALL_OR;
    public bool IsLocationEnabled { get; set; }

    public double StartingDeposit { get; set; } = 500;
    public double StartingWinnings { get; set; }
    public double StartingBonus { get; set; }
    public double SignupBonus { get; set; } = 50;
    public double ReferBonus { get; set; } = 25;

    /// <summary>The entry fees of every bet list.</summary>
    public double[] EntryFees { get; set; } = [5, 10, 25, 50, 100, 250];

    /// <summary>The warning about losses that comes with every bet list; none by default.</summary>
    public string? LossesWarning { get; set; }

    public double PlatformFeePercent { get; set; } = 10;
    public int CallbreakRounds { get; set; } = 2;
    public int TimerModeMinutes2Player { get; set; } = 5;
    public int TimerModeMinutes4Player { get; set; } = 8;

    /// <summary>How long a table waits for people before computers take its empty seats.</summary>
    public double BotWaitSeconds { get; set; } = 6;

    /// <summary>How long a private table waits for its friends before it closes, and a staked match for its rival.</summary>
    public double PrivateBotWaitSeconds { get; set; } = 30;

    /// <summary>How long after it is taken a staked match asks for a screenshot.</summary>
    public double StakedMatchSeconds { get; set; } = 20;

    /// <summary>How often in a Ludo match each player may pick the face of a roll.</summary>
    public int DicePowerUses { get; set; } = 1;

    /// <summary>The price of Ludo's even-odd power-up; at 0 it is not on sale.</summary>
    public int EvenOddCost { get; set; }

    /// <summary>The Snakes and Ladders board, 0 to 8. Without it each table draws one.</summary>
    public int? SnakesLevel { get; set; }

    /// <summary>How many rows each page of a history or a tournament board holds.</summary>
    public int PageSize { get; set; } = 20;

    /// <summary>The code of the private Ludo table that is always open.</summary>
    public string PrivateTableCode { get; set; } = "123456";
}
