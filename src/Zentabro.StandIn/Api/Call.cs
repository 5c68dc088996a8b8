using Zentabro.Protocol;
using Zentabro.StandIn.Hub;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>One API or RPC request on its way through a handler.</summary>
internal sealed class Call(StandInServer server, BaseDataModel request, HubSession? session)
{
    public const string SignedOut = "Your session has ended. Please sign in again.";

    public Payload Data { get; } = new(request.Data);

    /// <summary>The hub connection of an RPC; none over HTTP.</summary>
    public HubSession? Session => session;

    /// <summary>The version of the app that asks.</summary>
    public string? Version => request.Ver;

    /// <summary>The message of a successful reply; a handler sets it where the client shows one.</summary>
    public string Message { get; set; } = "";

    /// <summary>
    /// The caller: over the hub the connection's user, over HTTP whoever "UserId" and "Guid" prove. Refuses otherwise.
    /// </summary>
    public Account User => Identify(needsProof: session is null);

    /// <summary>
    /// The caller of the few HTTP methods to which the client sends no "Guid". Show such a caller nothing secret.
    /// </summary>
    public Account NamedUser => Identify(needsProof: false);

    private Account Identify(bool needsProof)
    {
        var (userId, guid) = (Data.Text("UserId"), Data.Text("Guid"));
        var account = server.Accounts.Find(session is null ? userId : session.UserId ?? "");
        Refusal.If(account is null || (userId != "" && userId != account.UserId), SignedOut);
        Refusal.If((needsProof || guid != "") && !Vault.AreEqual(account.Guid, guid), SignedOut);
        return account;
    }
}
