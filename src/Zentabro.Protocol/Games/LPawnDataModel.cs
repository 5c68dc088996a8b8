namespace Zentabro.Protocol;

/// <summary>One token of a seat.</summary>
public sealed class LPawnDataModel
{
    public int Index { get; set; }

    /// <summary>An index into the token's path, or -1 in the yard.</summary>
    public int Position { get; set; } = -1;

    public static List<LPawnDataModel> FourInTheYard() =>
        [.. Enumerable.Range(0, 4).Select(index => new LPawnDataModel { Index = index })];
}
