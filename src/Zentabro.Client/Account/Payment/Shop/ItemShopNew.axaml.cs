using Avalonia.Automation;
using Avalonia.Markup.Xaml.MarkupExtensions;

namespace Zentabro.Client.Account.Payment;

/// <summary>One plan of the shop, lit up when it carries an offer.</summary>
public sealed partial class ItemShopNew : Component
{
    private Action? _onClick;

    public ItemShopNew() => InitializeComponent();

    /// <param name="data">The plan.</param>
    /// <param name="index">Its place in the list, from 1.</param>
    /// <param name="onClick">Gets the plan and the text of its offer.</param>
    public void SetData(PlanModel data, int index, Action<PlanModel, string?>? onClick)
    {
        var hasOffer = data.OfferPer > 0 || data.OfferFix > 0;
        var (offer, extra) = data.OfferPer > 0
            ? (data.OfferPer.ToGeneral() + "%", data.Coin * data.OfferPer / 100)
            : (data.OfferFix.ToGeneral(), data.OfferFix);

        OfferTag.IsVisible = hasOffer;
        TxtOffer.Text = hasOffer ? Texts.Get("SHOP_EXTRA", offer) : "";
        TxtCoin.Text =
            Texts.Get("SHOP_COINS", extra > 0 ? $"{data.Coin.ToGeneral()}+{extra.ToGeneral()}" : data.Coin.ToGeneral());
        TxtAmount.Text = data.Price.ToAmount();
        TxtCoin.Classes.Set("gold", hasOffer);
        TxtAmount.Classes.Set("gold", hasOffer);
        imgItem[!BackgroundProperty] = new DynamicResourceExtension(hasOffer ? "TileViolet" : "Surface");
        ImgCoin.Source = Sprites.Get(ShopSprites.HeapOf(Math.Min(index, ShopSprites.HeapCount)));
        AutomationProperties.SetName(imgItem, TxtCoin.Text);
        _onClick = () => onClick?.Invoke(data, TxtOffer.Text);
    }

    protected override void OnEnable() => Bind(imgItem, () => _onClick?.Invoke());
}
