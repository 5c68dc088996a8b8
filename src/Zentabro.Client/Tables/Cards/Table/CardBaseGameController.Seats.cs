/*
 * Ties the seats on screen to the server's positions and user ids, fills and empties them, and
 * shows chat and emojis between them. The order of GamePlayers is fixed and starts at the user's
 * seat; turning the table only changes each seat's Position. Positions must therefore be set
 * before a seat is looked up by number: SetPlayersData first turns the table, then SetPlayerData
 * finds each seat by Pos, fills it and calls OnSeated. A lookup without a match gives null, which
 * the updates treat as nothing to do.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Protocol.Callbreak;

namespace Zentabro.Client.Tables.Cards;

// Who sits where, and what the players send each other.
public abstract partial class CardBaseGameController
{
    /// <summary>The four seats as they lie on screen, anticlockwise from the user's.</summary>
    public IReadOnlyList<CPlayerController> GamePlayers { get; }

    private string? MyUserId => Channel.UserProfile.UserId;

    public CPlayerController? GetPlayer(string? userId) =>
        userId.IsNullOrEmpty() ? null : GamePlayers.FirstOrDefault(seat => seat.UserId == userId);

    /// <summary>
    /// A negative position finds no seat, even if a seat's own Position is negative.
    /// </summary>
    public CPlayerController? GetPlayer(int pos) => GamePlayers.FirstOrDefault(seat => pos >= 0 && seat.Position == pos);

    public CPlayerController? GetMePlayer() => GetPlayer(MyUserId);

    /// <summary>The seats that hold a player, by position.</summary>
    public IEnumerable<CPlayerController> GetPlayers() => GamePlayers.Where(seat => seat.IsPlayer).OrderBy(seat => seat.Position);

    public IEnumerable<CPlayerController> GetActivePlayers() => GetPlayers().Where(seat => seat.State == PlayerState.ACTIVE);

    public IEnumerable<CPlayerController> GetAllPlayers() => GamePlayers;

    /// <summary>Gives the seats, from the user's onwards, their numbers at the server.</summary>
    public void InitPlayerPositions(IEnumerable<int> positions)
    {
        // Zip stops at the shorter sequence, so seats without a matching number keep their old
        // one.
        foreach (var (seat, position) in GamePlayers.Zip(positions))
            seat.Position = position;
    }

    public virtual void SetDefaultPlayer()
    {
        TurnTableTo(0);
        foreach (var seat in GamePlayers)
            seat.SetAsEmptySeat();
    }

    public void ResetAllPlayer()
    {
        foreach (var seat in GamePlayers)
            seat.SetAsDefault();
    }

    /// <summary>Fills the seats. The first list that names the user turns the table so that they sit at the bottom.</summary>
    public void SetPlayersData(List<PlayerData> playerDataList)
    {
        // Once the user is seated the table is not turned again, as that would renumber seats
        // already filled. If the list lacks the user, the numbers stay as they are and the players
        // are still seated by them.
        if (GetMePlayer() is null)
        {
            if (playerDataList.Find(player => player.UserId == MyUserId) is { } me)
                TurnTableTo(me.Pos);
            else
                Log.Error("Invalid Playerd Data-> Mine Player Not Found");
        }

        playerDataList.ForEach(SetPlayerData);
    }

    public void SetPlayerData(PlayerData data)
    {
        if (GetPlayer(data.Pos) is not { } seat)
        {
            Log.Warning(FormattableString.Invariant($"There is no seat at position {data.Pos}."));
            return;
        }

        seat.SetActive(true);
        seat.SetData(data);
        // Compared only after SetData, against the id the seat then holds, and before OnSeated, so
        // that the subclass can rely on IsMine.
        seat.IsMine = seat.UserId == MyUserId;
        OnSeated(seat);
    }

    public void SetPlayerScore(PlayerScoreInfo data) => GetPlayer(data.Pos)?.SetScore(data.Score);

    public void SetPlayerAsAutoPlay(PlayerInfoModel data) => GetPlayer(data.Pos)?.SetAsAutoPlay(true);

    public void SetWinRank(PlayerRankModel data)
    {
        // Rank 0 leaves the seat's state alone; any other rank marks a win.
        if (data.Rank != 0)
            GetPlayer(data.UserId)?.State = PlayerState.WIN;
    }

    public void LeavePlayerResponse(PlayerInfoModel data)
    {
        if (FindLeaver(data) is not { } seat)
            return;

        // IsMine is read before the seat is emptied. Afterwards GetMePlayer no longer finds the
        // user, which is how ShowResult knows not to open.
        if (seat.IsMine)
            LeaveGame();
        seat.SetAsEmptySeat();
    }

    public void ShowChatMessage(string jsonData)
    {
        if (TableChat.Accept(jsonData) is { } chat)
            GetPlayer(chat.UserId)?.SetChatMessage(chat.Message);
    }

    public void SendEmoji(string jsonData)
    {
        // The sender is found by user id but the target by position, and the emoji flies only if
        // both seats exist.
        if (PreferenceManager.GetEmojiStatus()
            && WireJson.TryRead<EmojiDataModel>(jsonData, out var emoji)
            && GetPlayer(emoji.FromUserId) is { } from
            && GetPlayer(emoji.ToUserPosition) is { } to)
        {
            EmojiItem.Fly(EmojiParent, from.EmojiPanel, to.EmojiPanel, emoji);
        }
    }

    protected abstract void OnSeated(CPlayerController seat);

    protected abstract CPlayerController? FindLeaver(PlayerInfoModel data);

    /// <summary>
    /// False sorts before true and OrderBy is stable, so the positions rotate: with four seats and
    /// first = 2 they become 2, 3, 0, 1, and the user's seat gets 2.
    /// </summary>
    private void TurnTableTo(int first) =>
        InitPlayerPositions(Enumerable.Range(0, GamePlayers.Count).OrderBy(position => position < first));
}
