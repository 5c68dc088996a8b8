/*
 * Ties two toggles to CLASSIC and POPULAR; Init activates the component, then hands the starting
 * mode and the callback to the group.
 */
namespace Zentabro.Client.Lobby.Staking;

/// <summary>Picks between the two modes of a staked match.</summary>
public sealed partial class KingGameMode : Component
{
    private readonly ToggleGroup<GameMode> _group;

    public KingGameMode()
    {
        InitializeComponent();
        // Built after InitializeComponent, which creates the toggles.
        _group = new(new() { [GameMode.CLASSIC] = toggleClassic, [GameMode.POPULAR] = togglePopular });
    }

    public void Init(GameMode gameMode, Action<GameMode> onGameModeChanged)
    {
        SetActive(true);
        _group.Init(gameMode, onGameModeChanged);
    }
}
