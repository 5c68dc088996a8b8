namespace Zentabro.Client.Account.Pin;

/// <summary>A page of the PIN recovery, with one input and a send button.</summary>
public partial class PinPrompt : Dialog
{
    public PinPrompt() => InitializeComponent();

    protected void Open(string titleKey, string explanationKey, string labelKey)
    {
        MainPanel.Title = Texts.Get(titleKey);
        TxtExplanation.Text = Texts.Get(explanationKey);
        Field.Label = Texts.Get(labelKey);
        OpenDialog();
    }

    protected override void OnEnable()
    {
        Input.Clear();
        TxtAppVersion.Text = ApplicationManager.GetAppVersion();
        BindClose(MainPanel);
        BindEnter(BtnSend, Input);
    }
}
