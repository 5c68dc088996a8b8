/*
 * Shows a plan as a row with its price, coins and a coin picture, and passes a tap on the row or
 * its purchase button to the owner.
 */
using Avalonia.Automation;

namespace Zentabro.Client.Account.Payment;

/// <summary>One plan of the older shop.</summary>
public sealed partial class ItemShop : Component
{
    private const int LargestHeap = 6;

    private Action? _onClick;

    public ItemShop() => InitializeComponent();

    public void SetData(PlanModel data, int index, Action<PlanModel>? onClick)
    {
        TxtAmount.Text = ApplicationManager.GetRupeeSymbol() + data.Price.ToGeneral();
        TxtCoin.Text = data.Coin.ToGeneral();
        // The picture grows with the place in the list up to the sixth, so a ninth row shows heap
        // 6.
        ImgCoin.Source = Sprites.Get(ShopSprites.HeapOf(Math.Min(index, LargestHeap)));
        AutomationProperties.SetName(BtnRow, TxtCoin.Text);
        AutomationProperties.SetName(BtnPurchase, TxtAmount.Text);
        _onClick = () => onClick?.Invoke(data);
    }

    protected override void OnEnable()
    {
        Bind(BtnRow, () => _onClick?.Invoke());
        Bind(BtnPurchase, () => _onClick?.Invoke());
    }
}
