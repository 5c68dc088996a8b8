/*
 * Fills the fee labels and folds two linked sections in and out. SetData writes the amounts and
 * decides whether the entry fee can be clicked; OnEnable folds both sections and binds their
 * buttons. The sections' visibility is itself the open state, which Unfold changes together with
 * the arrow.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>An entry fee that unfolds into where the money comes from and where it goes. It always shows up folded.</summary>
public sealed partial class FeeBreakdownPanel : Component
{
    private const double ArrowUp = 90;
    private const double ArrowDown = -90;
    private const double TurnSeconds = 0.2;

    public FeeBreakdownPanel() => InitializeComponent();

    public bool IsOpenEntryFeePanel => FeeDescreptionPanel.IsVisible;

    public bool IsOpenPlatformFeePanel => EntryFeeBreakdownPanel.IsVisible;

    public void SetData(double entryFee, double winAmount, FeeBreakdown fees)
    {
        var isPaid = entryFee > 0;
        TxtEntryFee.Text = entryFee.ToFeeText();
        // A fee of zero or less loses its arrow and takes neither clicks nor focus, so it can't be
        // unfolded.
        EntryFeeIcon.IsVisible = BtnEntryFee.IsHitTestVisible = BtnEntryFee.Focusable = isPaid;
        TxtFeeFromBonus.Text = fees.FromBonus.ToAmount();
        TxtFeeFromCashback.Text = fees.FromCashback.ToAmount();
        TxtFeeFromWinningAndDeposit.Text = fees.FromWinningAndDeposit.ToAmount();
        // A win amount of exactly 0 falls back to the breakdown's pool: 0 with a pool of 180 shows
        // 180.
        TxtPrizePoolValue.Text = (winAmount == 0 ? fees.PrizePool : winAmount).ToAmount();
        TxtPlatformFee.Text = TxtNetPlatformFee.Text = fees.PlatformFee.ToAmount();
        TxtToBonus.Text = fees.ToBonus.ToAmount();
        TxtToCashback.Text = fees.ToCashback.ToAmount();
    }

    protected override void OnEnable()
    {
        FeeDescreptionPanel.IsVisible = EntryFeeBreakdownPanel.IsVisible = false;
        EntryFeeIcon.Rotation = PlatformFeeIcon.Rotation = ArrowDown;
        BindSilent(BtnEntryFee, ToggleEntryFee);
        BindSilent(BtnPlatformFee, () => Unfold(EntryFeeBreakdownPanel, PlatformFeeIcon, !IsOpenPlatformFeePanel));
    }

    private void ToggleEntryFee()
    {
        Unfold(FeeDescreptionPanel, EntryFeeIcon, !IsOpenEntryFeePanel);
        // Folds the platform fee whether the entry fee opens or closes, so reopening starts with
        // it folded.
        Unfold(EntryFeeBreakdownPanel, PlatformFeeIcon, isOpen: false);
    }

    private void Unfold(Control section, Control arrow, bool isOpen)
    {
        section.IsVisible = isOpen;
        // Ends a turn still running after a quick second click, which would otherwise compete for
        // the same rotation.
        arrow.KillTweens();
        Lifetime.Own(arrow.RotateTo(isOpen ? ArrowUp : ArrowDown, TurnSeconds));
    }
}
