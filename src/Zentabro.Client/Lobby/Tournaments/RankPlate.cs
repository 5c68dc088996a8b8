namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>How a row of prizes or scores shows its rank.</summary>
internal static class RankPlate
{
    private static readonly IBrush FadeToTheRight = new LinearGradientBrush
    {
        EndPoint = new RelativePoint(0.4, 0, RelativeUnit.Relative),
        Opacity = 0.6,
        GradientStops = { new GradientStop(Colors.Black, 0), new GradientStop(Colors.Transparent, 1) },
    }.ToImmutable();

    /// <summary>Exactly "1", "2" and "3" get a medal and a tinted plate; any other rank is written out.</summary>
    public static void Show(string? rank, Border tint, Image medal, TextLabel label)
    {
        var colour = rank switch { "1" => Palette.Gold, "2" => Palette.Muted, "3" => Palette.Coral, _ => null };
        (tint.Background, tint.OpacityMask) = (colour, FadeToTheRight);
        (medal.IsVisible, label.IsVisible) = (colour is not null, colour is null);
        medal.Source = colour is null ? null : Sprites.Get($"GamePlay/Rank/{rank}");
        label.Text = $"#{rank}";
    }
}
