/*
 * Puts four mode toggles into one group and, on Init, shows those that suit the table type and the
 * operator's settings.
 */
namespace Zentabro.Client.Lobby.Setup;

/// <summary>Picks a Ludo mode among those that the table type and the operator allow.</summary>
public sealed partial class GameModeController : Component
{
    private readonly ToggleGroup<GameMode> _group;

    public GameModeController()
    {
        InitializeComponent();
        _group = new(new()
        {
            [GameMode.CLASSIC] = toggleClassic,
            [GameMode.QUICK] = toggleQuick,
            [GameMode.TURBO] = toggleTurbo,
            [GameMode.CLASSICFIXTIME] = toggleTimerMode,
        });
    }

    public void Init(bool isClassicMode, GameType gameType, GameMode gameMode, Action<GameMode> onGameModeChanged)
    {
        // A caller that wants the picker hidden has to hide it after Init.
        SetActive(true);
        _group.Init(gameMode, onGameModeChanged);

        var contact = PreferenceManager.GetContactUsData();
        var isLocal = gameType is GameType.COMPUTER or GameType.LOCAL;
        // A local table offers classic and quick whatever the operator's settings say. Otherwise
        // isClassicMode splits the four: true leaves classic and timer, false leaves quick and
        // turbo, each only if enabled.
        toggleClassic.IsVisible = isLocal || (isClassicMode && contact.IsEnableClassic);
        toggleQuick.IsVisible = isLocal || (!isClassicMode && contact.IsEnableQuick);
        toggleTimerMode.IsVisible = !isLocal && isClassicMode && contact.IsEnableTimerMode;
        toggleTurbo.IsVisible = !isLocal && !isClassicMode && contact.IsEnableTurbo;
    }
}
