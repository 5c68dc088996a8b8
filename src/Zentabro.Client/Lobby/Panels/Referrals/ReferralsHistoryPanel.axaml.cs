namespace Zentabro.Client.Lobby.Panels;

/// <summary>The referred friends and their total reward, asked for once: when the tab first shows.</summary>
public sealed partial class ReferralsHistoryPanel : Component
{
    public ReferralsHistoryPanel()
    {
        InitializeComponent();
        Friends.UseRows<ReferralsItem, ReferralDataModel>((row, friend, index) => row.SetData(friend, index + 1));
    }

    public void GetReferralsHistory() => ApiController.Instance.GetReferralHistory(SetDataList);

    public void SetDataList(List<ReferralDataModel> data)
    {
        Friends.Show(data);
        TxtTotalRewards.Text = data.Sum(friend => friend.Reward).ToNumberFormat();
    }

    protected override void OnAwake() => GetReferralsHistory();
}
