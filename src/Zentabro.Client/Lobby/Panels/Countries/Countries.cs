using System.Globalization;

namespace Zentabro.Client.Lobby.Panels;

/// <summary>The countries that the platform knows, by English name.</summary>
public static class Countries
{
    /// <summary>The one id that the server prescribes. Every other country goes by its two-letter code.</summary>
    public const string India = "365";

    public static List<CountryModel> Load() =>
    [
        .. CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .Select(culture => new RegionInfo(culture.Name))
            .Where(region => region.TwoLetterISORegionName is [>= 'A' and <= 'Z', _])
            .DistinctBy(region => region.TwoLetterISORegionName)
            .OrderBy(region => region.EnglishName, StringComparer.InvariantCulture)
            .Select(region => Describe(region.TwoLetterISORegionName, region.EnglishName)),
    ];

    private static CountryModel Describe(string code, string name) =>
        new() { Id = code == "IN" ? India : code, Name = name, ShortName = code, FlagName = code };
}
