namespace Zentabro.Client.App;

/// <summary>
/// Serves the texts as resources, so that views follow the language without any subscription that could outlive them.
/// </summary>
internal sealed class TextResources : ResourceProvider
{
    public override bool HasResources => true;

    public override bool TryGetResource(object key, Avalonia.Styling.ThemeVariant? theme, out object? value)
    {
        value = key is TextKey text ? Texts.Get(text.Key) : null;
        return value is not null;
    }

    public void Refresh() => RaiseResourcesChanged();

    internal sealed record TextKey(string Key);
}
