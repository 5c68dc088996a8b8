/*
 * Shows the state of an earlier KYC application and lets a blank or rejected one be edited.
 * OnEnable locks the submit button and asks the server for the application; ShowApplication then
 * sets the lock by its status and fills in the fields, pictures and status image. The visibility
 * of the pictures doubles as state, because Submit reads it to tell whether a document is present.
 */
namespace Zentabro.Client.Account.Kyc;

/// <summary>The older KYC form. It shows an earlier application; no request uploads the pictures that a new one needs.</summary>
public sealed partial class KycDialogController : Dialog
{
    public KycDialogController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    private Image ImgPanCard => BtnUploadPanCard.Picture;

    private Image ImgAdhaarCardFront => BtnUploadAdhaarCardFront.Picture;

    private Image ImgAdhaarCardBack => BtnUploadAdhaarCardBack.Picture;

    public void InitDialog() => OpenDialog();

    protected override void OnEnable()
    {
        ImgKycStatus.IsVisible = BtnSubmit.IsEnabled = false;
        BindClose(MainPanel);
        BindClickOnly(BtnUploadPanCard, BtnUploadAdhaarCardFront, BtnUploadAdhaarCardBack);
        Bind(BtnSubmit, Submit);
        RpcController.Instance.GetKycData(ShowApplication);
    }

    protected override void OnDisable()
    {
        // Hidden again on closing, so that pictures from this showing do not pass for present
        // documents in the next.
        ShowPictures(false);
        InputFieldFullName.Clear();
        InputFieldShippingAddress.Clear();
    }

    private void ShowApplication(KycModel application)
    {
        var status = application.KycStatus ?? "";
        // A missing status counts as "", meaning nothing was submitted. The comparison ignores
        // case, so "Rejected" unlocks the form too, while a status such as "Pending" locks it.
        FormPanel.IsEnabled = BtnSubmit.IsEnabled = status.ToLowerInvariant() is "" or "rejected";
        // The answer may arrive after the dialog has closed, and filling it then would undo the
        // clearing in OnDisable.
        if (status == "" || !IsActive)
            return;

        InputFieldFullName.Text = application.Name;
        InputFieldShippingAddress.Text = application.Address;
        ShowPictures(true);
        Run(ApplicationManager.GetImageFromURL(application.PanCard, ImgPanCard));
        Run(ApplicationManager.GetImageFromURL(application.AdhaarCardFront, ImgAdhaarCardFront));
        Run(ApplicationManager.GetImageFromURL(application.AdhaarCardBack, ImgAdhaarCardBack));
        // Uses the status as the server spelled it, not the lowered copy, so the sprite names must
        // match that spelling.
        ImgKycStatus.Source = Sprites.Find("KycStatus/" + status);
        ImgKycStatus.IsVisible = true;
    }

    private void ShowPictures(bool show) =>
        ImgPanCard.IsVisible = ImgAdhaarCardFront.IsVisible = ImgAdhaarCardBack.IsVisible = show;

    private void Submit()
    {
        if (!ImgPanCard.IsVisible || !ImgAdhaarCardFront.IsVisible
            || InputFieldFullName.Typed() == "" || InputFieldShippingAddress.Typed() == "")
        {
            Toasts.Show(nameof(Constant.MESSAGE_PLEASE_FILL_THE_DETAILS));
            return;
        }

        // What shows belongs to the rejected application, and does not count for a new one.
        ShowPictures(false);
        Toasts.Show(nameof(Constant.MESSAGE_PLEASE_UPLOAD_DOCUMENT_AGAIN));
    }
}
