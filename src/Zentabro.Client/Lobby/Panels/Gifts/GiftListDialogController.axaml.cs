/*
 * Lists the stored gifts and claims one when its button is pressed. The rows are built from the
 * awake hook, each holding a callback for its own gift. A claim sends its request only after the
 * checks on KYC, cost and coins have passed.
 */
using System.Globalization;
using Zentabro.Client.Account.Kyc;

namespace Zentabro.Client.Lobby.Panels;

/// <summary>The gifts that coins can buy, as they were stored when it first opened. It is not on the back stack.</summary>
public sealed partial class GiftListDialogController : Dialog
{
    public GiftListDialogController() => InitializeComponent();

    public void InitDialog() => OpenDialog();

    public void populateList(List<GiftModel>? dataList)
    {
        TxtNoDataFound.IsVisible = dataList is null or [];
        foreach (var gift in dataList ?? [])
        {
            var row = new ItemGift();
            // Filled before it joins the panel, because the row loads its picture when it is
            // enabled.
            row.SetData(gift, () => Claim(gift));
            Rows.Children.Add(row);
        }
    }

    public static void ClaimGift(string? id) => RpcController.Instance.WithdrawGift(Payload.OfUser().With("ID", id));

    protected override void OnAwake() => populateList(PreferenceManager.GetGiftList());

    protected override void OnEnable() => BindClose(MainPanel);

    private static void Claim(GiftModel gift)
    {
        var user = PreferenceManager.CurrentUser;
        // The cost is text: "500" passes with 500 coins and fails with 499, while null or "12.5"
        // does not parse as a whole number.
        if (!user.IsKYC)
            SceneDialogs.Get<KycDialogController>().InitDialog();
        else if (!long.TryParse(gift.Cost, CultureInfo.InvariantCulture, out var cost))
            Toasts.Show("MESSAGE_CURRENTLY_UNAVAILABLE");
        else if (user.Coins >= cost)
            ClaimGift(gift.Id);
        else
            Toasts.Say("Insufficient Balance");
    }
}
