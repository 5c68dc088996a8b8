namespace Zentabro.Client.App;

/// <summary>One toast: it pops in and, unless told to stay, fades out and destroys itself.</summary>
public sealed partial class ToastController : Component
{
    private const double StartScale = 0.6;
    private const double TransitionSeconds = 0.35;
    private const double ShownSeconds = 3;

    private Job? _timeline;

    public ToastController() => InitializeComponent();

    public void Show(string? toastMessage, bool isAutoHide = true, bool isNative = false, Action? onComplete = null)
    {
        SetActive(true);
        TxtMessage.SetNativeText(toastMessage, isNative);
        _timeline?.Stop();
        goToast.KillTweens();
        _timeline = Run(Play(isAutoHide, onComplete));
    }

    public void Hide() => SetActive(false);

    private IEnumerable<Wait> Play(bool isAutoHide, Action? onComplete)
    {
        goToast.Opacity = 1;
        goToast.Scale = StartScale;
        goToast.ScaleTo(1, TransitionSeconds).SetEase(Ease.OutBounce);
        if (!isAutoHide)
            yield break;

        yield return Wait.Seconds(TransitionSeconds + ShownSeconds);
        yield return goToast.FadeTo(0, TransitionSeconds).SetEase(Ease.Linear);
        onComplete?.Invoke();
        Destroy();
    }
}
