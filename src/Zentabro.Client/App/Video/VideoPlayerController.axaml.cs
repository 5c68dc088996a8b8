/*
 * Runs the video dialog around one slider that both shows the play position and sets it.
 * InitDialog hides the footer, raises the loader and prepares the url; OnPrepared or OnError then
 * takes the loader down, and OnPrepared starts playback and shows the footer. While the video
 * plays, OnUpdate copies its position to the slider. The drag flag and the follow flag keep that
 * copying apart from the user's own seeking.
 */
using Avalonia.Controls.Primitives;
using Avalonia.Interactivity;

namespace Zentabro.Client.App;

/// <summary>Plays a game's rules video, with pause and seeking.</summary>
public sealed partial class VideoPlayerController : Dialog
{
    /// <summary>The share of the video that the forward and backward buttons jump.</summary>
    private const double Jump = 0.1;

    private bool _isFollowingPlayer;

    public VideoPlayerController() => InitializeComponent();

    public Button BtnBack => MainPanel.BtnClose;

    public bool IsDraging { get; private set; }

    public void InitDialog(string? url)
    {
        FooterPanel.IsVisible = false;
        OpenDialog();
        ApplicationDialogManager.Instance.ShowDataLoader();
        VideoPlayer.Prepare(url);
        togglePlayPause.isOn = true;
    }

    public override void HideDialog()
    {
        VideoPlayer.Stop();
        ApplicationDialogManager.Instance.HideDataLoader();
        base.HideDialog();
    }

    public void OnDrag() => IsDraging = true;

    public void OnDragEnd()
    {
        IsDraging = false;
        SetSliderValueOnVideoPlayer(0);
    }

    public void Forward() => SetSliderValueOnVideoPlayer(Jump);

    public void Backward() => SetSliderValueOnVideoPlayer(-Jump);

    /// <summary>
    /// The button has already flipped when this runs, so isOn holds the state to move to.
    /// </summary>
    public void OnClickPlayPause()
    {
        if (togglePlayPause.isOn)
            VideoPlayer.Play();
        else
            VideoPlayer.Pause();
        IsUpdating = VideoPlayer.IsPlaying;
    }

    public void SetSliderValueOnVideoPlayer(double move)
    {
        // Clamping keeps a jump inside the video: from 0.95 a forward jump gives 1.05, cut to 1,
        // so the target is FrameCount. A move of 0 seeks to where the slider stands.
        VideoPlayer.Seek((long)(Math.Clamp(slider.Value + move, 0, 1) * VideoPlayer.FrameCount));
        FollowPlayer();
    }

    protected override void OnEnable()
    {
        BindSilent(BtnBack, HideDialog);
        BindSilent(BtnForward, Forward);
        BindSilent(BtnBackward, Backward);
        togglePlayPause.OnClick(OnClickPlayPause);

        // The slider handles its own pointer events, so they are caught on their way down. Keys move it without a drag.
        Lifetime.Own(slider.AddDisposableHandler(PointerPressedEvent, (_, _) => OnDrag(), RoutingStrategies.Tunnel));
        Lifetime.Own(slider.AddDisposableHandler(PointerReleasedEvent, (_, _) => OnDragEnd(), RoutingStrategies.Tunnel));
        Watch(slider, RangeBase.ValueProperty, _ =>
        {
            // A drag seeks once, on release, so changes during it are skipped. So are the values
            // that FollowPlayer writes, which would otherwise turn each position update into a
            // seek. Key presses pass.
            if (!IsDraging && !_isFollowingPlayer)
                SetSliderValueOnVideoPlayer(0);
        });

        Listen(VideoPlayer.Prepared, OnPrepared);
        Listen(VideoPlayer.EndReached, () => togglePlayPause.isOn = false);
        Listen(VideoPlayer.ErrorReceived, OnError);
    }

    protected override void OnUpdate()
    {
        if (!IsDraging)
            FollowPlayer();
        IsUpdating = VideoPlayer.IsPlaying;
    }

    private static void OnError(string message)
    {
        ApplicationDialogManager.Instance.HideDataLoader();
        Toasts.Say(message);
    }

    private void OnPrepared()
    {
        Log.Info("VideoPlayer_prepareCompleted");
        ApplicationDialogManager.Instance.HideDataLoader();
        VideoPlayer.Play();
        IsUpdating = FooterPanel.IsVisible = true;
    }

    private void FollowPlayer()
    {
        _isFollowingPlayer = true;
        // The floor of 1 keeps a FrameCount of 0 from causing a division by zero.
        slider.Value = (double)VideoPlayer.Frame / Math.Max(1, VideoPlayer.FrameCount);
        _isFollowingPlayer = false;
    }
}
