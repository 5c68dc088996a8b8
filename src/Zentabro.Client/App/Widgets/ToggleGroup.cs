/*
 * Ties each enum value to a toggle and passes the value on when its toggle becomes checked; Init
 * sets the choice and the listener together.
 */
using Avalonia.Controls.Primitives;

namespace Zentabro.Client.App;

/// <summary>Radio buttons that stand for values. It reports the user's choices, never the one that the code sets.</summary>
internal sealed class ToggleGroup<T> where T : struct, Enum
{
    private readonly Dictionary<T, ToggleButton> _toggles;
    private Action<T>? _onChanged;

    public ToggleGroup(Dictionary<T, ToggleButton> toggles)
    {
        _toggles = toggles;
        foreach (var (value, toggle) in toggles)
            toggle.IsCheckedChanged += (_, _) => Log.Guard(() => Report(toggle, value));
    }

    public void Init(T chosen, Action<T> onChanged)
    {
        // Without a listener, Report ignores the changes that the loop below causes.
        _onChanged = null;
        foreach (var (value, toggle) in _toggles)
            toggle.IsChecked = value.Equals(chosen);
        _onChanged = onChanged;
    }

    private void Report(ToggleButton toggle, T value)
    {
        // Unchecking raises the same event, so a toggle that goes off is dropped here.
        if (toggle.IsChecked != true || _onChanged is null)
            return;
        _onChanged(value);
        AudioManager.instance.Play(AUDIO.BUTTON_CLICK);
    }
}
