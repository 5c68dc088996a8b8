/*
 * Passes the same numbers and the same index to two list controls, so that whatever one strip
 * holds as current the other does too. SetData has to run first for Blink to have its full effect,
 * and it also makes the panel visible.
 */
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>The user's dealt numbers: a strip of those to come and a panel of them all, kept in step.</summary>
public sealed class NumberStrips : Panel
{
    private readonly TurboNumbersListController[] _both;
    private bool _isReady;

    public NumberStrips()
    {
        (NumberPanelNormal.OtherNumberPanel, NumberPanelFull.OtherNumberPanel) = (NumberPanelFull, NumberPanelNormal);
        _both = [NumberPanelNormal, NumberPanelFull];
        Children.AddRange(_both);
        IsVisible = false;
    }

    public TurboNumbersListController NumberPanelNormal { get; } = new() { HideInactive = true };

    public TurboNumbersListController NumberPanelFull { get; } = new() { IsFullPanel = true };

    public void SetData(List<DNumbers> numbers)
    {
        IsVisible = _isReady = true;
        NumberPanelNormal.SetData(numbers, () => NumberPanelNormal.ShowPanel(NumberPanelNormal, isDefault: true));
        NumberPanelFull.SetData(numbers, () => NumberPanelFull.HidePanel(NumberPanelFull));
    }

    public void Blink(int index)
    {
        // The index moves on even before SetData has run, but the blink itself waits for _isReady,
        // which nothing sets back to false.
        foreach (var strip in _both)
        {
            strip.SetCurrentIndex(index);
            if (_isReady)
                strip.BlinkNumber(index);
        }
    }

    public void UseBlinking() => Array.ForEach(_both, strip => strip.UpdateOnMoveDoneToken(isSkiped: false));

    public void Skip(int index) => Array.ForEach(_both, strip => strip.SetSkipedIndex(index));
}
