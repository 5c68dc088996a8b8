namespace Zentabro.Client.Lobby.Panels;

/// <summary>A gift with its cost and a button to claim it.</summary>
public sealed partial class ItemGift : Component
{
    private string? _pic;
    private Action? _onClaim;

    public ItemGift() => InitializeComponent();

    /// <summary>Call it before the row is shown: the picture loads then.</summary>
    public void SetData(GiftModel data, Action onClaim) =>
        (TxtName.Text, TxtCost.Text, _pic, _onClaim) = (data.Name, data.Cost, data.Pic, onClaim);

    protected override void OnEnable()
    {
        Run(ApplicationManager.GetImageFromURL(_pic, ImgPic));
        Bind(BtnClaim, () => _onClaim?.Invoke());
    }
}
