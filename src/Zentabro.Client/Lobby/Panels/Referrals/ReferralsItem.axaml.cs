namespace Zentabro.Client.Lobby.Panels;

/// <summary>A friend who signed up with the user's code, and what that earned.</summary>
public sealed partial class ReferralsItem : Component
{
    public ReferralsItem() => InitializeComponent();

    public void SetData(ReferralDataModel data, int index)
    {
        TxtSrno.Text = $"{index}";
        ImgPic.Show(data.Pic);
        TxtName.Text = data.Name;
        TxtReward.Text = data.Reward.ToNumberFormat();
    }
}
