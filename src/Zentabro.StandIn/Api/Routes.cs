/*
 * Maps method names and page paths to handlers and turns what a handler does into a reply. Modules
 * fill the tables through Api, Rpc, Get and Post; afterwards AnswerApi, AnswerRpc and AnswerPage
 * look the request up. The first two share Answer, which makes the Call, runs the handler and
 * turns exceptions into messages; AnswerApi also opens the request and seals the reply with the
 * API key. Pages have their own lookup, where order counts, and a Refusal becomes a 400 page.
 */
using System.Net;
using Zentabro.Protocol;
using Zentabro.StandIn.Hub;
using Zentabro.StandIn.Rooms;

namespace Zentabro.StandIn.Api;

/// <summary>Answers a call with the reply's payload, or throws a <see cref="Refusal"/>.</summary>
internal delegate object? Handler(Call call);

/// <summary>The tables of everything that the modules serve.</summary>
internal sealed class Routes(StandInServer server)
{
    public const string ApiPath = "/app/method";
    public const string KycPath = "/kyc/api";

    /// <summary>
    /// Names match without regard to case. Add throws on a name that is already there, so two
    /// modules cannot serve the same one.
    /// </summary>
    private readonly Dictionary<string, Handler> _api = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Handler> _rpc = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// A list and not a dictionary, because one route may cover many paths; the first match in
    /// order of registration wins.
    /// </summary>
    private readonly List<(string Method, string Path, Func<PageRequest, Page> Serve)> _pages = [];

    /// <summary>An HTTP method. The API, KYC, tournament and staking addresses all lead to this one table.</summary>
    public void Api(string method, Handler handler) => _api.Add(method, handler);

    public void Rpc(string method, Handler handler) => _rpc.Add(method, handler);

    public void ApiAndRpc(string method, Handler handler)
    {
        Api(method, handler);
        Rpc(method, handler);
    }

    /// <summary>A page or picture. A path that ends in "/" serves everything below it.</summary>
    public void Get(string path, Func<PageRequest, Page> serve) => _pages.Add(("GET", path, serve));

    public void Post(string path, Func<PageRequest, Page> serve) => _pages.Add(("POST", path, serve));

    /// <summary>The rooms in which a game is played.</summary>
    public void Room(Game game, Func<RoomSetup, Room> create) => server.Rooms.Register(game, create);

    public string AnswerApi(string? data)
    {
        // A request that cannot be opened still gets a sealed reply, so the client reads this
        // error like any other.
        var reply = WireJson.TryOpen<BaseDataModel>(data, server.Keys.ApiKey, out var request)
            ? Answer(_api, request, session: null)
            : new BaseDataModel { Message = Payload.Unreadable };
        reply.Type = RequestType.API;
        return WireJson.Write(new ApiDataModel { Data = WireJson.Seal(reply, server.Keys.ApiKey) });
    }

    public BaseDataModel AnswerRpc(BaseDataModel request, HubSession session) => Answer(_rpc, request, session);

    public Page AnswerPage(PageRequest request)
    {
        // With no match, Find returns the default tuple, whose Serve is null and leads to
        // NotFound.
        var serve = _pages.Find(page => page.Method == request.Method && Covers(page.Path, request.Path)).Serve;
        try
        {
            return serve?.Invoke(request) ?? Page.NotFound;
        }
        catch (Refusal refusal)
        {
            return Page.Html("Sorry", $"<p>{refusal.Message}</p>") with { Status = HttpStatusCode.BadRequest };
        }

        // The route /pics/ covers /pics/1.png. The pattern asks for at least two characters, so /
        // alone covers only itself and not the whole site.
        static bool Covers(string route, string path) =>
            route == path || (route is [_, .., '/'] && path.StartsWith(route, StringComparison.Ordinal));
    }

    private BaseDataModel Answer(Dictionary<string, Handler> table, BaseDataModel request, HubSession? session)
    {
        var reply = new BaseDataModel { Method = request.Method, ActionCode = request.ActionCode };
        try
        {
            Refusal.Unless(table.TryGetValue(request.Method ?? "", out var handler), "This service is not available.");
            var call = new Call(server, request, session);
            // Status turns true only once the handler has returned, and the message is read
            // afterwards because handlers set it on the call.
            reply.Data = handler(call);
            (reply.Status, reply.Message) = (true, call.Message);
        }
        catch (Refusal refusal)
        {
            reply.Message = refusal.Message;
        }
        catch (Exception fault)
        {
            server.Report(fault);
            reply.Message = "Something went wrong. Please try again.";
        }

        return reply;
    }
}
