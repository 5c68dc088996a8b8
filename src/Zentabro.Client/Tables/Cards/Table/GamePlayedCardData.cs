namespace Zentabro.Client.Tables.Cards;

/// <summary>A card that lies on the table, and the position of the seat that played it.</summary>
public sealed record GamePlayedCardData(int Pos, CCard Card);
