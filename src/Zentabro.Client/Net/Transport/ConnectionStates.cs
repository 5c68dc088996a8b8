namespace Zentabro.Client.Net;

/// <summary>The states of a hub connection.</summary>
public enum ConnectionStates { Initial, Authenticating, Negotiating, Connecting, Connected, Reconnecting, Closed }
