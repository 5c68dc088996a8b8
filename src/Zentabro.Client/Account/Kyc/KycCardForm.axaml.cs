namespace Zentabro.Client.Account.Kyc;

/// <summary>A picture of a document, and the inputs for the name and number on it.</summary>
public sealed partial class KycCardForm : UserControl
{
    public KycCardForm() => InitializeComponent();

    public IImage? Picture { get => ImgDocument.Source; set => ImgDocument.Source = value; }

    public string? NumberExample { get => inputNumber.PlaceholderText; set => inputNumber.PlaceholderText = value; }

    public string FullName { get => inputFullName.Typed(); set => inputFullName.Text = value; }

    public string Number { get => inputNumber.Typed(); set => inputNumber.Text = value; }
}
