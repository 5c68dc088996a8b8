namespace Zentabro.Client.App;

/// <summary>The blocking loader: it covers the screen and says what the app is waiting for.</summary>
public sealed partial class LoaderDialogController : Dialog
{
    public LoaderDialogController() => InitializeComponent();

    public void Show(string? loadingMessage = "", bool isMsgKey = true)
    {
        OpenDialog();
        if (SceneManager.ActiveSceneName != Constant.SCENE_SPLASH)
            ImgAppLogo.IsVisible = false;

        if (isMsgKey)
            TxtLoading.Text = Texts.GetOrSelf(loadingMessage);
        else
            TxtLoading.SetNativeText(loadingMessage, isNative: false);

        // Hiding the dots first makes them start again from one.
        TxtLoadingDot.SetActive(false);
        TxtLoadingDot.SetActive(!string.IsNullOrWhiteSpace(isMsgKey ? TxtLoading.Text : loadingMessage));
    }

    public void Hide() => HideDialog();
}
