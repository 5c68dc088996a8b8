namespace Zentabro.Client.Tests.Net;

public sealed class ServerManagerTests
{
    [AvaloniaFact]
    public void Signs_in()
    {
        using var app = Journey.SignedIn();
        Assert.Equal(ConnectionStates.Connected, ServerManager.Instance.ConnectionState);
        Assert.True(PreferenceManager.GetContactUsData().IsActive);
    }
}
