namespace Zentabro.Protocol;

/// <summary>The signed-in user.</summary>
public sealed class UserProfileModel
{
    public string? Guid { get; set; }
    public string? LoginId { get; set; }
    public string? Pin { get; set; }

    /// <summary>A built-in avatar's name or an uploaded file's.</summary>
    public string? PPic { get; set; }

    public string UName { get; set; } = "Guest";
    public string UserId { get; set; } = "1";
    public string? MobNo { get; set; }
    public string? Email { get; set; }
    public string? ReferredBy { get; set; }
    public bool IsProfileLock { get; set; }
    public bool IsClaimedBonus { get; set; }
    public bool IsMobileVerified { get; set; }
    public string Name { get; set; } = "";
    public string StateId { get; set; } = "0";
    public string CountryId { get; set; } = "0";
    public string Earnings { get; set; } = "0";
    public double Coins { get; set; }
    public string GWon { get; set; } = "0";
    public string WinR { get; set; } = "0%";
    public string TwoPWin { get; set; } = "0";
    public string FourPWin { get; set; } = "0";
    public string PvtTblWin { get; set; } = "0";
    public bool IsKYC { get; set; }
    public UserType userType { get; set; }

    /// <summary>The user's own referral code.</summary>
    public string? RefferCode { get; set; }

    public bool IsActive { get; set; }
    public bool IsPAN { get; set; }
    public bool IsAadhar { get; set; }
    public bool IsStateBlocked { get; set; }
    public LobbyGames? LobbyGame { get; set; }
    public bool IsFunGame { get; set; }

    /// <summary>A copy that shares nothing that can change with this profile.</summary>
    public UserProfileModel Copy()
    {
        var copy = (UserProfileModel)MemberwiseClone();
        copy.LobbyGame = LobbyGame?.Copy();
        return copy;
    }
}

/// <summary>The statistics that other players see: earnings, games won, win rate and wins by kind of table.</summary>
public sealed class HudDataModel
{
    public string? Earnings { get; set; }
    public string? GWon { get; set; }
    public string? WinR { get; set; }
    public string? TwoPWin { get; set; }
    public string? FourPWin { get; set; }
    public string? PvtTblWin { get; set; }
}

/// <summary>Whether a profile has signed in.</summary>
public enum UserType { Guest, Registered }
