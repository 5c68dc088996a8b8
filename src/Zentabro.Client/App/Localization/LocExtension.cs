using Avalonia.Data;
using Avalonia.Markup.Xaml.MarkupExtensions;

namespace Zentabro.Client.App;

/// <summary><c>Text="{Loc KEY}"</c>: the key's text, following the current language.</summary>
public sealed class LocExtension(string key)
{
    /// <summary>The same from code: <c>label.Bind(TextBlock.TextProperty, LocExtension.Binding(key))</c>.</summary>
    public static BindingBase Binding(string key) => new DynamicResourceExtension(new TextResources.TextKey(key));

    public BindingBase ProvideValue() => Binding(key);
}
