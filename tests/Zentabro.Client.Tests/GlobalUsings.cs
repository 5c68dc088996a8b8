global using Avalonia;
global using Avalonia.Controls;
global using Avalonia.Headless.XUnit;
global using Zentabro.Client.App;
global using Zentabro.Client.Tests.Harness;
global using Zentabro.Engine;
global using Zentabro.Engine.Platform;
global using Zentabro.Protocol;
