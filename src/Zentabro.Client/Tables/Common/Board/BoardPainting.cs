namespace Zentabro.Client.Tables.Common;

/// <summary>The still part of a board. It is kept as a bitmap, so that a moving token costs only the pixels under it.</summary>
public class BoardPainting : Component
{
    /// <summary>Bitmap pixels to each of the screen's: more than one for a painting that is itself moved or scaled.</summary>
    public double Sharpness { get; set; } = 1;

    /// <summary>The four colours, clockwise from a given one.</summary>
    public static List<PinColor> GetBoardColorOrder(PinColor first) =>
        [.. Enum.GetValues<PinColor>().OrderBy(color => color < first)];

    protected override void OnEnable() => KeepAsPixels(Sharpness, this);
}
