namespace Zentabro.Client.Lobby.Panels;

/// <summary>A player's picture in a row that is reused: it never keeps, or goes on loading, the previous player's.</summary>
public sealed class PlayerPicture : Component
{
    private const int LongestBuiltInName = 2;

    private readonly Avatar _avatar = new();
    private string? _path;
    private Job? _loading;

    public PlayerPicture() => Content = _avatar;

    public void Show(string? pic, int longestBuiltInName = LongestBuiltInName)
    {
        _path = ApplicationManager.GetAvatarPath(pic, longestBuiltInName);
        OnEnable();
    }

    protected override void OnEnable()
    {
        _loading?.Stop();
        _avatar.Source = Sprites.Find(_path) ?? ApplicationManager.GetDefaultImage();
        if (WebAddress.TryParse(_path ?? "", out _))
            _loading = Run(ApplicationManager.GetImageFromURL(_path, _avatar));
    }
}
