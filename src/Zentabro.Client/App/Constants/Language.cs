namespace Zentabro.Client.App;

/// <summary>A display language; <see cref="None"/> stands for the current one.</summary>
public enum Language
{
    English,
    Hindi,
    Punjabi,
    Gujarati,
    Marathi,
    Bangla,
    Tamil,
    Telugu,
    None,
}
