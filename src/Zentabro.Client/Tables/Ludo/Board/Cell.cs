using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>A cell of the ring, of a home column, or a win box.</summary>
public sealed class Cell(int id, Point anchor, double size, Panel marks) : BoardCell(id, anchor, size, marks)
{
    private Glyph? _icon;

    /// <summary>Tokens that share the cell stand in a column instead of a row.</summary>
    public bool IsVertical { get; init; }

    /// <summary>That column starts half a cell from the board's middle line and runs outwards, wherever the cell is.</summary>
    public bool IsSecondAdjusted { get; init; }

    /// <summary>What a token of this user captures on arriving here.</summary>
    public List<Pawn> FindInsecurePawns(string? userId) =>
        LudoMoves.FindInsecurePawns(IsSafe, PawnList.OfType<Pawn>().Where(pawn => pawn.UserId != userId));

    /// <summary>Lays a star of this colour over the painted cell.</summary>
    public void SetIconColor(Color color) =>
        (_icon ??= Overlay(new Glyph { Kind = IconKind.Star, Size = Size / 2, ZIndex = 1 })).Foreground =
            new SolidColorBrush(color);

    protected override Point SharedPlace(double inset, double step) =>
        !IsVertical ? base.SharedPlace(inset, step)
        : IsSecondAdjusted ? new Point(Anchor.X + step, (Anchor.Y >= 0 ? 1 : -1) * (Size / 2 + inset))
        : new Point(Anchor.X + step, Across(Anchor.Y, inset));
}
