using System.Globalization;
using Avalonia.Input;

namespace Zentabro.Client.Lobby.Staking;

/// <summary>The tab in which the user types a stake, or picks one of the server's.</summary>
public sealed partial class KingBetListPanel : Component
{
    // A decimal, so that a stake of 9 wins 15.3 and not 15.299999999999999.
    private const decimal PrizeFactor = 1.7m;

    private Action<KingBetDataModel>? _onClickItem;
    private int _betAmount;

    public KingBetListPanel() => InitializeComponent();

    public KingBetSetting? betSettingData { get; set; }

    public double WinAmount => (double)(_betAmount * PrizeFactor);

    public void InitDialog(Action<KingBetDataModel> onClickItem)
    {
        _onClickItem = onClickItem;
        ClearBetData();
        dataController.Init(onClickItem);
    }

    public void ClearBetData()
    {
        inputBetAmount.Text = "";
        CalculateWinAmount("");
    }

    /// <summary>Whatever is no whole number counts as 0.</summary>
    public void CalculateWinAmount(string betValue)
    {
        _betAmount = int.TryParse(betValue, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
        txtWinAmount.Text = WinAmount.ToAmount();
    }

    /// <summary>Gives the list the whole tab when the settings allow no new stakes.</summary>
    public void SetPanelSize() => CreateBetPanel.IsVisible = betSettingData?.IsCreateEnable ?? CreateBetPanel.IsVisible;

    protected override void OnEnable()
    {
        BindText(inputBetAmount, CalculateWinAmount);
        Bind(BtnCreateRoom, Create);
        Listen(inputBetAmount, KeyDownEvent, e =>
        {
            if (e.Key == Key.Enter)
                Create();
        });
    }

    private void Create()
    {
        if (_betAmount > 0)
            _onClickItem?.Invoke(new KingBetDataModel { BetAmt = _betAmount, WinAmt = WinAmount, RoomCode = "" });
        else
            Toasts.Show("KING_INVALID_STAKE");
    }
}
