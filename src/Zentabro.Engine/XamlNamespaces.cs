using Avalonia.Metadata;

// Components and widgets need no prefix in a view.
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Zentabro.Engine")]
