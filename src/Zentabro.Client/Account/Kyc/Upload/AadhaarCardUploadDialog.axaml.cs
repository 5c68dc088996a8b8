namespace Zentabro.Client.Account.Kyc;

/// <summary>Asks for both sides of an Aadhaar card. No request takes them, so it ends at the chooser.</summary>
public sealed partial class AadhaarCardUploadDialog : Dialog
{
    public AadhaarCardUploadDialog() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.RightSlide;

    public void InitDialog() => OpenDialog();

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnUploadFront, () => Choose(BtnUploadFront));
        Bind(BtnUploadBack, () => Choose(BtnUploadBack));
    }

    private static void Choose(UploadSlot side) =>
        SceneDialogs.Get<KycUploadOptionDialogController>().InitDialog(side.Text, null);
}
