/*
 * Ties four toggles to pin colours through one ToggleGroup, built after InitializeComponent
 * because that call assigns the named toggles; Init passes the group its starting colour and
 * change callback.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>Picks the colour of the user's tokens.</summary>
public sealed partial class ColorSelectionController : Component
{
    private readonly ToggleGroup<PinColor> _group;

    public ColorSelectionController()
    {
        InitializeComponent();
        _group = new(new()
        {
            [PinColor.red] = toggleRed,
            [PinColor.green] = toggleGreen,
            [PinColor.yellow] = toggleYellow,
            [PinColor.blue] = toggleBlue,
        });
    }

    public void Init(PinColor pinColor, Action<PinColor> onPinColorChanged) => _group.Init(pinColor, onPinColorChanged);
}
