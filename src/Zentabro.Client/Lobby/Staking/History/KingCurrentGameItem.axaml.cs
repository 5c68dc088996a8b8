/*
 * Fills one row of the staking history from a game and the user's id. SetData splits the players
 * into the user's own seat and the opponent's, and derives colours, result picture and upload
 * button from the game's status.
 */
namespace Zentabro.Client.Lobby.Staking;

/// <summary>A staked game with its players and its state. Only a rejected one takes a screenshot.</summary>
public sealed partial class KingCurrentGameItem : Component
{
    private Action? _onClickSubmit;

    public KingCurrentGameItem() => InitializeComponent();

    public void SetData(string userId, KingCurrentGameData data, Action onClickSubmit)
    {
        // The handler bound in OnEnable reads this field at the press, so a row given another game
        // calls that game's action.
        _onClickSubmit = onClickSubmit;
        TxtEntryFee.Text = data.BetAmt.ToFeeText();
        TxtPrizePool.Text = data.WinAmt.ToAmount();
        TxtGameMessage.Text = data.GameMsg;
        // A missing list or no match gives null, which the seat shows as empty.
        Own.SetData(data.players?.FindLast(player => player.UserId == userId));
        Opponent.SetData(data.players?.FindLast(player => player.UserId != userId));

        var status = data.GameStatus;
        var isDecided = status is GameStatus.WIN or GameStatus.LOOSE;
        imgItem.Classes.Set("chosen", status == GameStatus.PLAYING);
        GameMessagePanel.Background = isDecided ? Palette.Night : status == GameStatus.REJECT ? Palette.Danger : Palette.Violet;
        ImgGameStatus.IsVisible = isDecided;
        ImgGameStatus.Source = Sprites.Get(status == GameStatus.WIN ? "Staking/won" : "Staking/lost");
        TxtWonAmt.IsVisible = status == GameStatus.WIN;
        TxtWonAmt.Text = "+" + TxtPrizePool.Text;
        // WIN and LOOSE hide the button, PLAYING shows it disabled, and any other status leaves it
        // usable.
        BtnUploadScreenshot.IsVisible = !isDecided;
        BtnUploadScreenshot.IsEnabled = status != GameStatus.PLAYING;
    }

    protected override void OnEnable() => Bind(BtnUploadScreenshot, () => _onClickSubmit?.Invoke());
}
