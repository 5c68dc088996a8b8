using Avalonia.Automation;

namespace Zentabro.Client.Account.Kyc;

/// <summary>The place for a photograph of one side of a document.</summary>
public sealed partial class UploadSlot : Button
{
    public static readonly StyledProperty<string?> TextProperty = TextBlock.TextProperty.AddOwner<UploadSlot>();

    public UploadSlot()
    {
        InitializeComponent();
        TxtCaption[!TextProperty] = this[!TextProperty];
        this[!AutomationProperties.NameProperty] = this[!TextProperty];
    }

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    /// <summary>Shows faintly what is wanted while there is no photograph.</summary>
    public IImage? Specimen { get => ImgSpecimen.Source; set => ImgSpecimen.Source = value; }

    protected override Type StyleKeyOverride => typeof(Button);
}
