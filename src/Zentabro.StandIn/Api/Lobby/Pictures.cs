namespace Zentabro.StandIn.Api;

/// <summary>The pictures that are built into the stand-in, by file name without its ending.</summary>
internal sealed class Pictures(StandInServer server) : Module
{
    private const string Folder = "/banners/";

    public override void Map(Routes routes) => routes.Get(Folder, request => Serve(request.Path));

    public string AddressOf(string picture) => $"{server.BaseUrl}{Folder}{picture}.jpg";

    private static Page Serve(string path)
    {
        using var source = typeof(Pictures).Assembly.GetManifestResourceStream(path);
        using var bytes = new MemoryStream();
        source?.CopyTo(bytes);
        return source is null ? Page.NotFound : new Page(bytes.ToArray(), "image/jpeg");
    }
}
