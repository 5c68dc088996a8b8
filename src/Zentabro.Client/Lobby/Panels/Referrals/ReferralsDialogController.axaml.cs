/*
 * Shows one of two panels, the how-to or the history, and fills the how-to texts each time it is
 * enabled. The code comes from the current user and the bonus amounts from the stored contact
 * data, so both are read afresh then.
 */
using Zentabro.Client.Lobby.Home;

namespace Zentabro.Client.Lobby.Panels;

/// <summary>How referring a friend pays, the user's code to share, and who has used it.</summary>
public sealed partial class ReferralsDialogController : StackedDialog
{
    private const string AmountColour = "#37FF00";

    public ReferralsDialogController() => InitializeComponent();

    public bool IsHowToRefer => HowToReferPanel.IsVisible;

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void InitDialog() => OpenDialog();

    /// <summary>True shows the how-to tab, false the history.</summary>
    public void SetPanel(bool value) => (HowToReferPanel.IsVisible, MyReferralsPanel.IsVisible) = (value, !value);

    protected override void OnEnable()
    {
        // Toggle and panels are set together before the toggle is bound, so it starts on the
        // how-to tab.
        toggleHowToRefer.IsChecked = true;
        SetPanel(true);
        BindToggle(toggleHowToRefer, SetPanel);
        BindClose(MainPanel);
        Bind(BtnShare, () => LobbyController.Instance?.ShareApp());

        var contact = PreferenceManager.GetContactUsData();
        TxtReferCode.Text = Texts.Get("REFER_CODE", PreferenceManager.CurrentUser.RefferCode);
        rule1.Text = Texts.Get("FriendSignUp-YouGet", Highlight(contact.ReferBonus));
        rule2.Text = Texts.Get("YourFriendGet", Highlight(contact.SignupBonus));
    }

    /// <summary>
    /// The rupee sign takes the colour along with the amount.
    /// </summary>
    private static string Highlight(double amount) => $"₹{amount.ToGeneral()}".Colored(AmountColour);
}
