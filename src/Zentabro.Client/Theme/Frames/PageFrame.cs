namespace Zentabro.Client.Theme;

/// <summary>A full-screen page with a back button.</summary>
public sealed class PageFrame() : DialogFrame(Dock.Left, IconKind.ArrowLeft);
