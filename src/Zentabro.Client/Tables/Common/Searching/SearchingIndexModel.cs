namespace Zentabro.Client.Tables.Common;

/// <summary>Which player holds one of the opponents' slots of the match-making screen.</summary>
public sealed class SearchingIndexModel(int index)
{
    public int Index => index;

    /// <summary>Empty while the slot is free.</summary>
    public string UserId { get; set; } = "";

    public bool IsActive => UserId.Length > 0;
}
