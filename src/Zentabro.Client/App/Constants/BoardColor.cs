namespace Zentabro.Client.App;

/// <summary>The four token colours, in HTML notation.</summary>
public static class BoardColor
{
    public const string RED = "#EC1C23";
    public const string GREEN = "#02A04A";
    public const string YELLOW = "#FFDE16";
    public const string BLUE = "#27AEFF";
}
