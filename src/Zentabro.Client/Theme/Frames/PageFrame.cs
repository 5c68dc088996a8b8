using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Input;
using Avalonia.Layout;
using Avalonia.Media;
using Avalonia.Metadata;
using Material.Icons;
using Zentabro.Engine;

namespace Zentabro.Client.Theme;

/// <summary>A full-screen page with a back button.</summary>
public sealed class PageFrame() : DialogFrame(Dock.Left, MaterialIconKind.ArrowLeft);
