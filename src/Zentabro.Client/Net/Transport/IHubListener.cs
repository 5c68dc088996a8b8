namespace Zentabro.Client.Net;

/// <summary>What a line reports, in order and on any thread.</summary>
public interface IHubListener
{
    void OnOpened();

    void OnMessage(string method, string argument);

    /// <summary>The text contains "404" only when the server knows no such hub.</summary>
    void OnError(string error);

    /// <summary>The line could not be opened, or was lost.</summary>
    void OnClosed();
}
