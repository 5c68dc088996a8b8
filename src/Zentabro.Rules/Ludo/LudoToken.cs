namespace Zentabro.Rules.Ludo;

/// <summary>A token as the rules see it: its owner's corner, its number in the seat and its index on the owner's path.</summary>
public readonly record struct LudoToken(int Corner, int Index, int Position)
{
    public bool IsInYard => Position == LudoBoard.Yard;
}
