namespace Zentabro.Client.App;

/// <summary>The font slots: 4 to 9 are the script fonts, the others the English faces.</summary>
public enum DefaultStyle
{
    KoblenzBold,
    NewFont,
    RobotoBlack,
    PoetsenOneRegular,
    Chanakaya,
    Gujarati,
    Punjabi,
    Tamil,
    Telugu,
    Bangla,
    Rubik_Bold,
    Rubik_Medium,
    Rubik_Regular,
}
