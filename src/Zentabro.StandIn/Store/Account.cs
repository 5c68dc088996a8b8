namespace Zentabro.StandIn.Store;

/// <summary>A user. Change one with <c>with</c> and <see cref="Accounts.Save"/>; every property is stored.</summary>
internal sealed record Account
{
    public required string UserId { get; init; }
    public required string Guid { get; init; }
    public required string UName { get; init; }

    /// <summary>Sealed like the PIN, because a Google account's login is its PIN.</summary>
    public required string SealedLoginId { get; init; }

    /// <summary>The PIN under the server's own key; see <see cref="Accounts.PinOf"/>.</summary>
    public string SealedPin { get; init; } = "";

    /// <summary>The device that signed in last: the only one that may use the hub, and where texts are sent.</summary>
    public string DeviceId { get; init; } = "";

    public string MobNo { get; init; } = "";
    public string Email { get; init; } = "";
    public string Name { get; init; } = "";
    public string PPic { get; init; } = "1";
    public string StateId { get; init; } = "0";
    public string CountryId { get; init; } = "0";
    public string RefferCode { get; init; } = "";
    public string ReferredBy { get; init; } = "";
    public string NameAsPerKyc { get; init; } = "";

    /// <summary>The last four characters of the document's number: all that is kept of it.</summary>
    public string PanEnding { get; init; } = "";

    /// <inheritdoc cref="PanEnding"/>
    public string AadharEnding { get; init; } = "";

    public bool IsProfileLock { get; init; }
    public bool IsClaimedBonus { get; init; }
    public bool IsMobileVerified { get; init; }
    public bool IsPAN { get; init; }
    public bool IsAadhar { get; init; }
    public bool IsStateBlocked { get; init; }
    public DateTimeOffset CreatedAt { get; init; }
}
