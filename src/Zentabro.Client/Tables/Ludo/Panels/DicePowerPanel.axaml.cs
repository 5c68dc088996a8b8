using Avalonia.Automation;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>Lets the user pick the face of a roll, a few times a match. Outside their own roll a cover says why not.</summary>
public sealed partial class DicePowerPanel : Component
{
    private int _maxPowerCount;

    public DicePowerPanel()
    {
        InitializeComponent();
        for (var number = 1; number <= LudoMoves.Six; number++)
        {
            var button =
                new Button { Classes = { "plain" }, Content = new Image { Source = Sprites.Get($"GamePlay/dice_{number}") } };
            AutomationProperties.SetName(button, Texts.Get("LUDO_DICE_POWER_FACE", number));
            BtnNumbers.Children.Add(button);
        }
        Cover();
    }

    public Signal<int> NumberChosen { get; } = new();

    /// <summary>The uses that are left.</summary>
    public int AvailblePower { get; private set; }

    /// <summary>Shows the panel if the table allows any use at all.</summary>
    public void Init(int maxPowerCount)
    {
        _maxPowerCount = maxPowerCount;
        SetDicePowerCount(powerUse: 0);
        SetActive(maxPowerCount > 0);
    }

    public void SetDicePowerCount(int powerUse)
    {
        AvailblePower = Math.Max(0, _maxPowerCount - powerUse);
        TxtTotalDicePower.Text = Texts.Get("LUDO_DICE_POWER", AvailblePower);
    }

    /// <summary>It is the user's roll: the numbers can be pressed while uses are left.</summary>
    public void Open() => SetNumberPanelState(AvailblePower > 0);

    public void Cover() => SetNumberPanelState(false);

    protected override void OnEnable()
    {
        BindSilent(DicePowerPanelDisable, () =>
            ApplicationManager.Instance.ShowToast(AvailblePower > 0 ? "LUDO_DICE_POWER_WAIT" : "LUDO_DICE_POWER_SPENT"));
        foreach (var (index, button) in BtnNumbers.Children.OfType<Button>().Index())
        {
            BindSilent(button, () =>
            {
                Cover();
                NumberChosen.Raise(index + 1);
            });
        }
    }

    private void SetNumberPanelState(bool isOpen)
    {
        BtnNumbers.IsEnabled = isOpen;
        DicePowerPanelDisable.IsVisible = !isOpen;
    }
}
