/*
 * Turns the events of a match into what the table shows. SetTableStructure must come first,
 * because it stores the table's description and lays out the level that the rest builds on. Player
 * records then go through SnakesSeating, which calls back to OnSeated for the search panel and the
 * chat button.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

// The frame of a match: its description, who comes and goes, its start, its counters and its result.
public sealed partial class SGameController
{
    public override void SetTableStructure(TableInfoModel data)
    {
        (tableInfo, IsTableValidate) = (data, true);
        // An unknown level leaves the board as it was and takes the user away from the table.
        // JoinLocalGame checks Board.LevelInfo afterwards to see whether a match can begin.
        if (SLevels.GetLevelInfo(data.Level) is not { } level)
        {
            Log.Error($"There is no board for level {data.Level}.");
            LeavePlayerResponse();
            return;
        }

        BtnRules.IsVisible = true;
        TxtPrizePool.Text = data.WinAmount.ToAmount();
        (PrizePoolPanel.IsVisible, Emblem.IsVisible) = (IsOnlineGame, IsLocalGame);
        Board.SetLevel(level);
        foreach (var seat in GamePlayers)
        {
            seat.Card.turnSkipPanel.SetMaxSkipTurn(data.MaxTurnSkip);
            seat.SetIsEnablePinIndex(data.IsEnablePinIndex);
        }
    }

    public override void SetPlayersData(List<LPlayerData> playerDataList)
    {
        // Journeys end before the records are applied, so that a move under way does not compete
        // with the new positions.
        GamePlayers.FinishJourneys();
        playerDataList.ForEach(_seating.SetPlayerData);
    }

    public override void GameStartAnimation()
    {
        ShowStart(GameStartPanel);
        // If no record has brought token positions, the players become active here; otherwise they
        // keep the states from their records.
        if (!_seating.IsTokenSet)
            GamePlayers.GetPlayers().ForEach(seat => seat.State = PlayerState.ACTIVE);
        if (GamePlayers.GetMePlayer() is not null)
            ShowChatButton();
    }

    public override void SetGameHandId(HandIdDataModel data) =>
        (TxtHandId.Text, AutoRollPanel.IsVisible) = (data.HandId, tableInfo.IsEnableAutoDiceRoll);

    public override void SetTotalMoveLeft(int value) => MoveLeftPanel.SetMoveLeft(value);

    public override void SetPlayerScore(List<PlayerPointsDataModel> dataList)
    {
        // The setter floats the difference: going from 30 to 42 shows a rise of 12. Scores of
        // users without a seat are skipped.
        foreach (var data in dataList)
            GamePlayers.GetPlayer(data.UserId)?.Score.Points = data.Points;
    }

    public override void SetWinner(List<LWinningDataModel> winningDataList)
    {
        ResetActiveTurn();
        ShowResult(winningDataList, Constant.SCENE_GAME_SNAKE);
        HideOwnControls();
        MoveLeftPanel.IsVisible = false;
    }

    /// <summary>Flies an emoji from one seat to the other.</summary>
    public void SendEmoji(string jsonData)
    {
        // The sender is found by user id but the receiver by table position. If emojis are
        // switched off, the data is unreadable or a seat is missing, nothing flies.
        if (PreferenceManager.GetEmojiStatus() && WireJson.TryRead<EmojiDataModel>(jsonData, out var emoji)
            && GamePlayers.GetPlayer(emoji.FromUserId) is { } from && GamePlayers.GetPlayer(null, emoji.ToUserPosition) is { } to)
        {
            EmojiItem.Fly(EmojiParent, from.EmojiPanel, to.EmojiPanel, emoji);
        }
    }

    /// <summary>Plays the extra-roll badge over the middle of the board.</summary>
    public void SetExtraRollEffect() => ExtraRollEffect.Play();

    /// <summary>What the rest of the table does about a player who has taken a seat.</summary>
    internal void OnSeated(SPlayerController seat, LPlayerData data)
    {
        if (!seat.IsMine)
        {
            SearchingPanel?.SeatPlayer(data.UserId, data.PicUrl, data.Name);
            return;
        }

        SearchingPanel?.OnJoinPlayer(0, data.PicUrl, data.Name);
        // A user who is seated as already active gets the chat button at once; others get it from
        // GameStartAnimation.
        if (data.state == PlayerState.ACTIVE)
            ShowChatButton();
    }

    protected override void StandUp(SPlayerController seat)
    {
        seat.SetAsDefault();
        seat.RemoveTokens();
    }

    protected override void HideOwnControls()
    {
        base.HideOwnControls();
        BtnChat.IsVisible = AutoRollPanel.IsVisible = false;
    }

    private void ShowChatButton()
    {
        // The order matters: ValidateChatOption works on the button after its visibility has been
        // set for the kind of game.
        BtnChat.IsVisible = IsOnlineGame;
        TableChat.ValidateChatOption(BtnChat);
    }
}
