/*
 * Routes a web request to one of three handlers: the hub protocol, the push feed, or a page answer
 * built by the server. ServeAsync picks the handler by path and gives it one token that ends when
 * the host stops or the client goes away. Page answers are read, computed and written in a single
 * pass, while the feed holds its response open and copies notifications from PushChannel through a
 * queue of its own.
 */
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;
using Zentabro.StandIn.Api;

namespace Zentabro.StandIn.Hosting;

/// <summary>Sorts web requests into the hub, the push feed and everything else.</summary>
internal sealed class WebEndpoints(StandInServer server, CancellationToken stopping)
{
    public const string PushPath = "/push";

    private readonly ClassicHubProtocol _hub = new(server);

    public async Task ServeAsync(HttpContext context)
    {
        // Linking the two tokens lets a long-lived feed or hub request end on either cause, and
        // lets the catch below tell such an ending from an unrelated cancellation.
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping, context.RequestAborted);
        var path = context.Request.Path;
        try
        {
            if (path.StartsWithSegments(ClassicHubProtocol.Path, out var step)
                || path.StartsWithSegments(StandInServer.SnakesHubPath + ClassicHubProtocol.Path, out step))
                await _hub.ServeAsync(context, step, ending.Token);
            else if (path == PushPath)
                await FeedAsync(context, ending.Token);
            else
                await AnswerAsync(context, ending.Token);
        }
        catch (OperationCanceledException) when (ending.IsCancellationRequested)
        {
            context.Abort();
        }
    }

    private async Task AnswerAsync(HttpContext context, CancellationToken ending)
    {
        var (request, response) = (context.Request, context.Response);
        // Null means that the body could not be read; an empty body is an empty string and still
        // reaches HandlePage.
        if (await ReadBodyAsync(request, ending) is not { } body)
        {
            response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var query = request.QueryString.ToString().TrimStart('?');
        var page = server.HandlePage(new PageRequest(request.Method, request.Path.Value ?? "/", query, body));

        (response.StatusCode, response.ContentType, response.ContentLength) =
            ((int)page.Status, page.ContentType, page.Content.Length);
        await response.Body.WriteAsync(page.Content, ending);
    }

    // The web server refuses most bodies that break the rules of chunks itself, but leaves a few, such as a chunk size
    // that overflows, as a plain failure to read.
    private static async Task<string?> ReadBodyAsync(HttpRequest request, CancellationToken ending)
    {
        using var body = new StreamReader(request.Body);
        try
        {
            return await body.ReadToEndAsync(ending);
        }
        catch (IOException error) when (error is not BadHttpRequestException)
        {
            return null;
        }
    }

    /// <summary>One JSON object a line, for as long as the device listens.</summary>
    private async Task FeedAsync(HttpContext context, CancellationToken ending)
    {
        var deviceId = context.Request.Query["deviceId"].ToString();
        // Enqueue runs on the sender's thread, so the queue has no limit: a slow device delays its
        // own feed and not the sender.
        var queue = Channel.CreateUnbounded<Notification>();
        // Subscribing before the headers go out means that a notification sent as soon as the
        // device sees the response is already queued.
        server.Push.Sent += Enqueue;
        try
        {
            // Sends the headers at once; otherwise the device would see no response until its
            // first notification.
            await context.Response.Body.FlushAsync(ending);
            await foreach (var message in queue.Reader.ReadAllAsync(ending))
                await context.Response.WriteAsync(
                    JsonSerializer.Serialize(new { message.Title, message.Body, message.Data }) + "\n", ending);
        }
        finally
        {
            server.Push.Sent -= Enqueue;
        }

        void Enqueue(Notification message)
        {
            if (message.DeviceId == deviceId)
                queue.Writer.TryWrite(message);
        }
    }
}
