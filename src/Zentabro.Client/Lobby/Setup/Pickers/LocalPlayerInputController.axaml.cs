/*
 * Collects names and computer switches for up to four players and turns them into a list of seats.
 * PositionsOf decides which seats a player count uses, both for the rows on show and for the list
 * that GetPlayersInfo builds. Empty names are filled from ComputerNames, with a new random start
 * on each call.
 */
using System.Globalization;

namespace Zentabro.Client.Lobby.Setup;

/// <summary>Names the players of a table on this device, hands seats to the computer, and builds the seat list.</summary>
public sealed partial class LocalPlayerInputController : Component
{
    /// <summary>
    /// Kept below the 100 names available, because the fourth player reads two places past the
    /// start.
    /// </summary>
    private const int FirstNameChoices = 80;

    private readonly SeatRow[] _rows;

    public LocalPlayerInputController()
    {
        InitializeComponent();
        // A row's index is its seat position, so this order ties blue to 0, red to 1, green to 2
        // and yellow to 3.
        _rows =
        [
            new(RowBlue, inputBlue, toggleBlueUser),
            new(RowRed, inputRed, toggleRedUser),
            new(RowGreen, inputGreen, toggleGreenUser),
            new(RowYellow, inputYellow, toggleYellowUser),
        ];
    }

    public static string GetName(int index) => ComputerNames.All[index];

    public void Init(GameType gameType, PlayersCount playersCount)
    {
        SetActive(true);
        SetPlayerCount(playersCount);
        foreach (var row in _rows)
        {
            row.Input.Text = "";
            // Only a LOCAL table resets the computer switches; other types keep them as they were.
            if (gameType == GameType.LOCAL)
                row.IsComputer.IsChecked = false;
        }
    }

    public void SetPlayerCount(PlayersCount playersCount)
    {
        foreach (var (position, row) in _rows.Index())
            row.Panel.IsVisible = PositionsOf(playersCount).Contains(position);
    }

    /// <summary>The seats in turn order. Snakes and Ladders is always the user against the computer.</summary>
    public List<LPlayerData> GetPlayersInfo(PlayersCount playerCount, bool isLudo)
    {
        var firstName = Chance.Range(0, FirstNameChoices);
        // This pair sits at positions 0 and 1, not 0 and 2, and the computer's name ignores
        // whatever row 1 holds.
        return playerCount == PlayersCount.TWO && !isLudo
            ? [Typed(0), Seat(1, GetName(firstName), isBot: true)]
            : [.. PositionsOf(playerCount).Select(Typed)];

        LPlayerData Typed(int position)
        {
            var row = _rows[position];
            // With firstName 10, position 1 gets entry 10 and position 3 gets entry 12, so unnamed
            // seats at one table differ.
            var unnamed = position == 0 ? "You" : GetName(firstName + position - 1);
            return Seat(position, row.Input.Text.IsNullOrEmpty() ? unnamed : row.Input.Text, row.IsComputer.IsChecked == true);
        }
    }

    // Two players sit opposite each other.
    private static int[] PositionsOf(PlayersCount playersCount) => playersCount switch
    {
        PlayersCount.TWO => [0, 2],
        PlayersCount.THREE => [0, 1, 2],
        PlayersCount.FOUR => [0, 1, 2, 3],
        _ => [],
    };

    private static LPlayerData Seat(int position, string name, bool isBot)
    {
        // Seat numbers start at 1. Position 0 keeps the user's own id and the others append their
        // number: for id "U7", position 2 becomes "U73".
        var number = (position + 1).ToString(CultureInfo.InvariantCulture);
        return new LPlayerData
        {
            UserId = PreferenceManager.CurrentUser.UserId + (position == 0 ? "" : number),
            Pos = position,
            Name = name,
            PicUrl = number,
            IsBot = isBot,
            state = PlayerState.ACTIVE,
        };
    }

    private sealed record SeatRow(Control Panel, TextBox Input, ToggleSwitch IsComputer);
}
