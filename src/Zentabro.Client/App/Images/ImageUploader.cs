namespace Zentabro.Client.App;

/// <summary>The counterpart of <see cref="ImageDownloader"/>. It has no behaviour.</summary>
public sealed class ImageUploader : Component;
