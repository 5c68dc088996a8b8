namespace Zentabro.Client.Tests.Harness;

/// <summary>One message between the app and the stand-in, decrypted.</summary>
/// <param name="IsFromApp">Its direction.</param>
/// <param name="HubMethod">The hub or client method that carried it; none for HTTP.</param>
/// <param name="Json">Its plain text.</param>
public sealed record WireMessage(bool IsFromApp, string? HubMethod, string Json)
{
    /// <summary>The API or RPC method, the event code as text, the broadcast's name, or else the hub method.</summary>
    public string Name { get; } = (IsEnveloped(HubMethod) ? Envelope(Json)?.Method : null) ?? HubMethod ?? "";

    public bool IsFromServer => !IsFromApp;

    public bool Is(Enum eventCode) => Name == eventCode.ToString("D");

    /// <summary>The payload of an envelope, or the whole record of a room request.</summary>
    public T Data<T>() =>
        (IsEnveloped(HubMethod) ? WireJson.Convert<T>(Envelope(Json)?.Data) : WireJson.Read<T>(Json))
        ?? throw new InvalidOperationException($"{Name} carries nothing.");

    private static BaseDataModel? Envelope(string json) => WireJson.Read<BaseDataModel>(json);

    private static bool IsEnveloped(string? hubMethod) => hubMethod is null
        or NetworkConstent.OnRequestEvent or NetworkConstent.EventResponse
        or NetworkConstent.PublicBroadcast or NetworkConstent.OnPublicBroadcast
        or NetworkConstent.OnRequestGlobleEvent or NetworkConstent.GlobalEventResponse;
}
