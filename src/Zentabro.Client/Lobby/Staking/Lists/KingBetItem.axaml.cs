using Avalonia.Automation;

namespace Zentabro.Client.Lobby.Staking;

/// <summary>A stake: one to join if it has a room, else one to create a room for.</summary>
public sealed partial class KingBetItem : Component
{
    private Action? _onClick;

    public KingBetItem() => InitializeComponent();

    public void SetData(KingBetDataModel data, Action onClick)
    {
        _onClick = onClick;
        txtEntryFee.Text = data.BetAmt.ToFeeText();
        txtPrizePool.Text = data.WinAmt.ToAmount();

        var hasRoom = !data.RoomCode.IsNullOrEmpty();
        WaitingPanel.IsVisible = btnJoin.IsVisible = hasRoom;
        btnCreate.IsVisible = !hasRoom;
        ImgStake.Source = Sprites.Get(hasRoom ? "crown" : "coin_stack");
        AutomationProperties.SetName(BtnItem, $"{Texts.Get(hasRoom ? "KING_JOIN" : "KING_CREATE")} {txtEntryFee.Text}");
    }

    protected override void OnEnable() => Bind(BtnItem, () => _onClick?.Invoke());
}
