/*
 * Holds the operator's settings as plain values with no logic of their own. A property that is not
 * set keeps its initial value, so the initializers decide how a partly filled model behaves: most
 * strings are null, numbers are 0 unless given a default, and the mode switches start on.
 */
namespace Zentabro.Protocol;

/// <summary>The operator's links, limits and switches.</summary>
public sealed class ContactModel
{
    public string? Email { get; set; }
    public string? Facebook { get; set; }
    public string? Twitter { get; set; }
    public string? Instagram { get; set; }
    public string? YouTube { get; set; }
    public string? Messenger { get; set; }
    public string? Telegram { get; set; }
    public string? WhatsApp { get; set; }
    public string? SupportContact { get; set; }
    public string? TermsUrl { get; set; }
    public string? PrivacyPolicyUrl { get; set; }

    /// <summary>The base of uploaded pictures.</summary>
    public string? BaseUrl { get; set; }

    /// <summary>The staking endpoint.</summary>
    public string? KingBaseUrl { get; set; }

    public string? GameRuleUrl { get; set; }
    public string? TdsHelpUrl { get; set; }
    public bool IsActive { get; set; }
    public bool IsEnableFBLogin { get; set; }
    public string? Website { get; set; }
    public string? ShareLink { get; set; }
    public string? BrandName { get; set; }
    /// <summary>
    /// Unlike the other strings here, this one starts with a value, so it can be shown before
    /// anything sets it.
    /// </summary>
    public string ProductName { get; set; } = "Ludo";
    public string? TeamInfo { get; set; }
    public double SignupBonus { get; set; }
    public double ReferBonus { get; set; }
    public string? ReferBanner { get; set; }
    /// <summary>
    /// This switch and the next three start as true, so a mode is turned off only by an explicit
    /// false.
    /// </summary>
    public bool IsEnableClassic { get; set; } = true;
    public bool IsEnableQuick { get; set; } = true;
    public bool IsEnableTurbo { get; set; } = true;
    public bool IsEnableTimerMode { get; set; } = true;
    public int ClassicTimer2Player { get; set; }
    public int ClassicTimer4Player { get; set; }
    public double MinDeposit { get; set; }
    public double MinWithdraw { get; set; }
    /// <summary>
    /// Left unset, this is ALL, the first member of the enum, which asks for both documents.
    /// </summary>
    public KycRequared kycMode { get; set; }
    public int GameWarningTime { get; set; }
    public bool IsLocationEnable { get; set; }
    public GameRules? gameRules { get; set; }
    /// <summary>
    /// Starts as an empty list, so it can be walked without a null check unless null is assigned.
    /// </summary>
    public List<GameButtons> GameButtons { get; set; } = [];
    public bool IsEnableDepositLimit { get; set; }
    public bool IsEnableBetRefresh { get; set; }

    /// <summary>Seconds between two refreshes of a bet list.</summary>
    public int RefreshDelay { get; set; } = 30;
}
