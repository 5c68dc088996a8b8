using Material.Icons;

namespace Zentabro.Client.Theme;

/// <summary>A full-screen page with a back button.</summary>
public sealed class PageFrame() : DialogFrame(Dock.Left, MaterialIconKind.ArrowLeft);
