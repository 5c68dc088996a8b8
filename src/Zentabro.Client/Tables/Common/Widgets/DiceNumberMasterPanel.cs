/*
 * Six toggles numbered 1 to 6 sit in a row that starts disabled. Init clears them, opens the row
 * and stores the callback. Ticking a face closes the row and then passes its number on, so a
 * second pick needs Init or SetInteractable to open the row again.
 */
using Avalonia.Automation;
using Avalonia.Controls.Primitives;

namespace Zentabro.Client.Tables.Common;

/// <summary>Lets the player pick one face of the die, once.</summary>
public sealed class DiceNumberMasterPanel : Component
{
    private readonly ToggleButton[] _toggles = [.. Enumerable.Range(1, 6).Select(CreateToggle)];
    private readonly UniformGrid _row = new() { Rows = 1, ColumnSpacing = 20, IsEnabled = false };
    private Action<int>? _onClickSelectNumber;

    public DiceNumberMasterPanel()
    {
        _row.Children.AddRange(_toggles);
        Content = _row;
    }

    public void Init(Action<int>? onClickSelectNumber)
    {
        Reset();
        SetInteractable(true);
        _onClickSelectNumber = onClickSelectNumber;
    }

    /// <summary>Opens the picker, or blocks it and clears the pick.</summary>
    public void SetInteractable(bool value)
    {
        _row.IsEnabled = value;
        if (!value)
            Reset();
    }

    public void Reset() => Array.ForEach(_toggles, toggle => toggle.IsChecked = false);

    protected override void OnEnable()
    {
        foreach (var (index, toggle) in _toggles.Index())
        {
            Bind(toggle, () =>
            {
                // A click that unticks a face reports nothing. The index counts from 0, so the
                // first toggle gives 1.
                if (toggle.IsChecked == true)
                    OnClickToggle(index + 1);
            });
        }
    }

    private static ToggleButton CreateToggle(int number) => new()
    {
        Classes = { "option", "steady" },
        Content = new Image { Source = Sprites.Get($"GamePlay/dice_{number}") },
        [AutomationProperties.NameProperty] = $"{number}",
    };

    private void OnClickToggle(int number)
    {
        // Closes the row before the callback runs, so the callback may reopen it; the picked face
        // stays ticked.
        _row.IsEnabled = false;
        _onClickSelectNumber?.Invoke(number);
    }
}
