using Avalonia.LogicalTree;

namespace Zentabro.Client.Account.Wallet;

/// <summary>The body of a linking sheet: the verified name, the sheet's own fields and the button that sends them.</summary>
public sealed partial class LinkAccountForm : Component
{
    public LinkAccountForm() => InitializeComponent();

    public Control? Fields { get => Slot.Child; set => Slot.Child = value; }

    public void Reset(string iconName, string? nameAsPerKyc)
    {
        ImgIcon.Source = Sprites.Get(iconName);
        txtNameAsPerKyc.Text = Texts.Get("LINK_KYC_NAME", nameAsPerKyc?.ToUpperInvariant());
        foreach (var input in Slot.GetLogicalDescendants().OfType<TextBox>())
            input.Text = "";
    }
}
