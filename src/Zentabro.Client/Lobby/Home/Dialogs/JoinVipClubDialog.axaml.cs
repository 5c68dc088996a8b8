namespace Zentabro.Client.Lobby.Home;

/// <summary>Invites the user to the VIP club, which is joined through support.</summary>
public sealed partial class JoinVipClubDialog : Dialog
{
    public JoinVipClubDialog() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void InitDialog() => OpenDialog();

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        BindSilent(BtnJoinVipClub, () =>
        {
            HideDialog();
            Device.Links.Open(PreferenceManager.GetContactUsData().SupportContact);
        });
    }
}
