namespace Zentabro.Client.App;

/// <summary>A component without behaviour.</summary>
public sealed class EmptyComponent : Component;
