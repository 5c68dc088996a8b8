using Avalonia.Data;
using Avalonia.Data.Converters;
using Avalonia.Markup.Xaml.MarkupExtensions;

namespace Zentabro.Client.App;

/// <summary><c>Text="{Loc KEY}"</c>: the key's text, following the current language.</summary>
public sealed class LocExtension(string key)
{
    private static readonly FuncMultiValueConverter<object?, object?> OnlyValue = new(values => values.FirstOrDefault());

    /// <summary>The same from code: <c>label.Bind(TextBlock.TextProperty, LocExtension.Binding(key))</c>.</summary>
    public static BindingBase Binding(string key) => new MultiBinding
    {
        // Wrapped only to rank below a local value, so that a text set from code outlasts a change of language.
        Priority = BindingPriority.Template,
        Bindings = [new DynamicResourceExtension(new TextResources.TextKey(key))],
        Converter = OnlyValue,
    };

    public BindingBase ProvideValue() => Binding(key);
}
