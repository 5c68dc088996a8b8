using System.Text.Json.Serialization;

namespace Zentabro.Protocol;

/// <summary>An entry of a country or state picker.</summary>
public abstract class RegionModel
{
    public string? Id { get; set; }
    public string? Name { get; set; }
    public string? ShortName { get; set; }
    public string? FlagName { get; set; }

    public bool Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            selectedChanged?.Invoke(value);
        }
    }

    /// <summary>Called when <see cref="Selected"/> takes a different value.</summary>
    [JsonIgnore]
    public Action<bool>? selectedChanged { get; set; }
}

/// <summary>A country.</summary>
public sealed class CountryModel : RegionModel;

/// <summary>A state of India.</summary>
public sealed class StateModel : RegionModel;
