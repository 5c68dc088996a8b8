namespace Zentabro.Client.App;

/// <summary>How a label is set in some language.</summary>
public readonly record struct FontData(DefaultStyle Font, double Size, FontStyle Style)
{
    private const string Latin = "fonts:Inter#Inter";

    /// <summary>The script fonts are the system's; Latin letters and digits among them stay in the app's own face.</summary>
    public FontFamily Family => Font switch
    {
        DefaultStyle.Chanakaya => $"{Latin}, Noto Sans Devanagari",
        DefaultStyle.Gujarati => $"{Latin}, Noto Sans Gujarati",
        DefaultStyle.Punjabi => $"{Latin}, Noto Sans Gurmukhi",
        DefaultStyle.Tamil => $"{Latin}, Noto Sans Tamil",
        DefaultStyle.Telugu => $"{Latin}, Noto Sans Telugu",
        DefaultStyle.Bangla => $"{Latin}, Noto Sans Bengali",
        _ => Latin,
    };

    public FontWeight Weight => Font switch
    {
        DefaultStyle.RobotoBlack => FontWeight.Black,
        DefaultStyle.KoblenzBold or DefaultStyle.Rubik_Bold => FontWeight.Bold,
        DefaultStyle.PoetsenOneRegular => FontWeight.SemiBold,
        DefaultStyle.NewFont or DefaultStyle.Rubik_Medium => FontWeight.Medium,
        _ => FontWeight.Normal,
    };
}
