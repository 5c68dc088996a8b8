using System.Globalization;

namespace Zentabro.Client.App;

/// <summary>Formats numbers and dates in whichever culture is current at the time.</summary>
public sealed class CurrentCultureFormatProvider : IFormatProvider
{
    public object? GetFormat(Type? formatType) => CultureInfo.CurrentCulture.GetFormat(formatType);
}
