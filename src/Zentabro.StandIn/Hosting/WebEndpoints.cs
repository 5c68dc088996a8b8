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
        using var body = new StreamReader(request.Body);
        var query = request.QueryString.ToString().TrimStart('?');
        var page = server.HandlePage(
            new PageRequest(request.Method, request.Path.Value ?? "/", query, await body.ReadToEndAsync(ending)));

        (response.StatusCode, response.ContentType, response.ContentLength) =
            ((int)page.Status, page.ContentType, page.Content.Length);
        await response.Body.WriteAsync(page.Content, ending);
    }

    /// <summary>One JSON object a line, for as long as the device listens.</summary>
    private async Task FeedAsync(HttpContext context, CancellationToken ending)
    {
        var deviceId = context.Request.Query["deviceId"].ToString();
        var queue = Channel.CreateUnbounded<Notification>();
        server.Push.Sent += Enqueue;
        try
        {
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
