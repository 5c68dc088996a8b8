global using Avalonia;
global using Avalonia.Controls;
global using Avalonia.Media;
global using Zentabro.Client.App;
global using Zentabro.Client.Assets;
global using Zentabro.Engine;
