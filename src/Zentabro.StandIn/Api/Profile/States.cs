using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Zentabro.Protocol;

namespace Zentabro.StandIn.Api;

/// <summary>The states and union territories. An id is a place in this list, so add only at its end.</summary>
internal static class States
{
    /// <summary>The id of a user who has not chosen yet.</summary>
    public const string None = "0";

    private static readonly string[] Names =
    [
        "Andaman and Nicobar Islands", "Andhra Pradesh", "Arunachal Pradesh", "Assam", "Bihar", "Chandigarh", "Chhattisgarh",
        "Dadra and Nagar Haveli and Daman and Diu", "Delhi", "Goa", "Gujarat", "Haryana", "Himachal Pradesh",
        "Jammu and Kashmir", "Jharkhand", "Karnataka", "Kerala", "Ladakh", "Lakshadweep", "Madhya Pradesh", "Maharashtra",
        "Manipur", "Meghalaya", "Mizoram", "Nagaland", "Odisha", "Puducherry", "Punjab", "Rajasthan", "Sikkim", "Tamil Nadu",
        "Telangana", "Tripura", "Uttar Pradesh", "Uttarakhand", "West Bengal",
    ];

    public static IReadOnlyList<StateModel> All { get; } =
        [.. Names.Select((name, index) =>
            new StateModel { Id = (index + 1).ToString(CultureInfo.InvariantCulture), Name = name })];

    public static bool Has([NotNullWhen(true)] string? id) => All.Any(state => state.Id == id);
}
