/*
 * Shows one identity document as a button, either inviting the user to verify it or giving the
 * verdict. SetStatus derives the picture, texts, style classes and CanVerify from kycType and the
 * status, so kycType must be set first; Show adds the document's details.
 */
using Avalonia.Automation;

namespace Zentabro.Client.Account.Kyc;

/// <summary>A document's button, with the verdict on it or an invitation to verify it.</summary>
public sealed partial class KycButtonItem : Button
{
    public KycButtonItem()
    {
        InitializeComponent();
        this[!AutomationProperties.NameProperty] = TxtDocument[!TextBlock.TextProperty];
    }

    public KYCType kycType { get; set; }

    /// <summary>An approved or pending document cannot be submitted again.</summary>
    public bool CanVerify { get; private set; }

    /// <summary>
    /// Without this, Avalonia would look for a theme under the derived type and miss the one for
    /// Button.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);

    public void Show(KycStatusDataModel document)
    {
        // Must come first, since SetStatus writes the invitation into txtStatus, which the next
        // line replaces.
        SetStatus(document.KycStatus, isDefault: false);
        txtStatus.Text = $"{document.StatusMsg}\n{document.Name}\n{document.Number}";
    }

    /// <summary>With <paramref name="isDefault"/>, nothing has been submitted yet.</summary>
    public void SetStatus(KycStatus kycStatus, bool isDefault)
    {
        var isPan = kycType == KYCType.PANCard;
        ImgDocument.Source = Sprites.Get(isPan ? "Kyc/pan" : "Kyc/aadhaar");
        TxtDocument.Text = Texts.Get(isPan ? "KYC_PAN_CARD" : "KYC_AADHAAR_CARD");

        statusIcon.Source = Sprites.Find($"KycStatus/{kycStatus}");
        statusIcon.IsVisible = !isDefault;
        BtnVerifyNow.IsVisible = isDefault;
        Classes.Set("judged", !isDefault);
        txtStatus.Text = Texts.Get("KYC_CLICK_TO_VERIFY");
        txtStatus.Classes.Set("good", !isDefault && kycStatus == KycStatus.APPROVED);
        txtStatus.Classes.Set("bad", !isDefault && kycStatus != KycStatus.APPROVED);
        // A status other than approved or pending, such as a rejection, lets the user try again.
        CanVerify = isDefault || kycStatus is not (KycStatus.APPROVED or KycStatus.PENDING);
    }
}
