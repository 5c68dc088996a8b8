using Avalonia.Metadata;

// The shared controls need no prefix in a view.
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Zentabro.Client.App")]
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Zentabro.Client.Assets")]
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Zentabro.Client.Theme")]
[assembly: XmlnsDefinition("https://github.com/avaloniaui", "Zentabro.Client.Tables.Common")]
