namespace Zentabro.Rules.Ludo;

/// <summary>A square of the board's grid, counted from the top left.</summary>
public readonly record struct Square(int Column, int Row);
