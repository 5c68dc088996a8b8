/*
 * Turns a picked gallery image into a scaled JPEG and uploads it for one game. InitDialog sets the
 * game and clears the picture, OnClickUpload runs LoadImage as a job, and ShowPicture keeps the
 * bytes in _jpeg for OnClickSubmit. A null _jpeg means that there is nothing to send.
 */
using SkiaSharp;

namespace Zentabro.Client.Lobby.Staking;

/// <summary>Lets the user pick a screenshot of a won game and send it as proof. It is not on the back stack.</summary>
public sealed partial class KingUploadWinScreenshotDialog : Dialog
{
    private const int LongestSide = 1024;

    private string? _gameId;
    private byte[]? _jpeg;
    private Job? _loading;

    public KingUploadWinScreenshotDialog() => InitializeComponent();

    public void InitDialog(string? gameId)
    {
        _gameId = gameId;
        ShowPicture(null);
        OpenDialog();
    }

    public void OnClickUpload() => Device.Gallery.Pick(Texts.Get("KING_PICK"), "image/*", path =>
    {
        if (path is null)
            return;
        // Stops the earlier load, so that a slow first pick cannot replace a later one.
        _loading?.Stop();
        _loading = Run(LoadImage(path));
    });

    public IEnumerable<Wait> LoadImage(string imagePath)
    {
        var reading = Task.Run(() => ReadScaled(imagePath));
        yield return Wait.For(reading);
        // A failed read counts like an undecodable image: the earlier picture and its _jpeg stay.
        using var texture = reading.TryGetResult(out var read) ? read : null;
        if (texture is null)
            Log.Warning($"Failed to load texture from path: {imagePath}");
        else
            ShowPicture(texture);
    }

    public void OnClickSubmit()
    {
        if (_gameId.IsNullOrEmpty() || _jpeg is null)
            return;

        HandIconSubmit.IsVisible = false;
        ApiController.Instance.UploadKingScreenshot(_gameId, Convert.ToBase64String(_jpeg), Toasts.Say, message =>
        {
            Toasts.Say(message);
            // The hint returns after a failure only if there is still a picture to send.
            HandIconSubmit.IsVisible = _jpeg is not null;
        });
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnUpload, OnClickUpload);
        Bind(BtnSubmit, OnClickSubmit);
    }

    private static SKBitmap? ReadScaled(string path)
    {
        using var whole = Extensions.DecodeTexture(File.ReadAllBytes(path));
        if (whole is null)
            return null;
        var longer = Math.Max(whole.Width, whole.Height);
        // Passes the new height, scaled so that the longer side is at most 1024: 3000 x 1500 gives
        // 1500 * 1024 / 3000 = 512, and 800 x 600 stays at 600. A 4000 x 3 image would give 0,
        // which Max raises to 1.
        return whole.ScaleTexture(Math.Max(1, whole.Height * Math.Min(longer, LongestSide) / longer));
    }

    private void ShowPicture(SKBitmap? texture)
    {
        _jpeg = texture?.EncodeToJpeg();
        ImgScreenshot.Source = texture?.ToSprite();
        Placeholder.IsVisible = HandIconUpload.IsVisible = texture is null;
        HandIconSubmit.IsVisible = texture is not null;
    }
}
