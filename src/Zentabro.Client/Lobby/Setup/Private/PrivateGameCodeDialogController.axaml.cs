/*
 * Shows a code and, on the share button, sends it out with the app icon. The text control is the
 * only place the code is kept: InitDialog writes it and Share reads it back.
 */
namespace Zentabro.Client.Lobby.Setup;

/// <summary>Shows a private table's code and shares an invitation to it.</summary>
public sealed partial class PrivateGameCodeDialogController : Dialog
{
    public PrivateGameCodeDialogController() => InitializeComponent();

    public void InitDialog(string code)
    {
        TxtGameCode.Text = code;
        OpenDialog();
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnShare, Share);
    }

    private void Share()
    {
        var contact = PreferenceManager.GetContactUsData();
        var subject = $"Let's Play {contact.BrandName}";
        // Opens with the subject and puts the link on a second line.
        var text = $"{subject}, Enter room code: {TxtGameCode.Text}\n {contact.ShareLink}";
        ApplicationManager.Instance.SharePicture(Sprites.Get("app_icon"), subject, text);
    }
}
