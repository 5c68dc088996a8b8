global using Avalonia;
global using Avalonia.Controls;
global using Avalonia.Headless.XUnit;
