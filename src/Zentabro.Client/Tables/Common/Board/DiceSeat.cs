namespace Zentabro.Client.Tables.Common;

/// <summary>One player's place at a dice game: who sits there, shown on a <see cref="SeatCard"/>, and their tokens.</summary>
public abstract partial class DiceSeat(SeatCard card)
{
    private const int LongestName = 10;

    private string? _hudData;
    private Job? _pictureLoad;

    public SeatCard Card => card;

    public DiceController diceController => card.diceController;

    /// <summary>The seat's tokens, each at the index of its id.</summary>
    public abstract IReadOnlyList<BoardToken> Pawns { get; }

    /// <summary>The position of each token.</summary>
    public IReadOnlyList<int> Positions => [.. Pawns.Select(pawn => pawn.Position)];

    public PlayerState State { get; set; } = PlayerState.INACTIVE;

    /// <summary>The finishing rank; 0 until there is one.</summary>
    public int Rank { get; set; }

    /// <summary>The position that the server gives the player.</summary>
    public int Position
    {
        get;
        set
        {
            field = value;
            card.TxtPosition.Text = $"{value}";
        }
    } = -1;

    public bool IsPlayer { get; private set; }

    /// <summary>Whether the signed-in user sits here.</summary>
    public bool IsMine { get; set; }

    public bool IsBot { get; private set; }

    public bool IsCanBuyEvenOdd { get; set; } = true;

    public string? UserId { get; private set; }

    public string? Name { get; private set; }

    public string? ProfilePicUrl { get; private set; }

    public IImage? ProfilePic => card.ImgProfilePic.Source;

    public double Coins
    {
        get;
        set
        {
            field = value;
            card.txtChips.Text = FormattableString.Invariant($"{value}");
        }
    }

    public PinColor PlayerColor
    {
        get;
        set
        {
            field = value;
            card.Tint = new SolidColorBrush(ApplicationManager.GetColor(value));
            foreach (var pawn in Pawns)
                pawn.ImgPawnIcon.Source = ApplicationManager.GetPawnSprite(value);
        }
    }

    public void SetActive(bool active) => card.SetActive(active);

    public virtual void SetData(LPlayerData data)
    {
        SetAsActive();
        (IsPlayer, IsBot, IsCanBuyEvenOdd, State) = (true, data.IsBot, data.IsCanBuyEO, data.state);
        (Position, UserId, Name, Coins, _hudData) = (data.Pos, data.UserId, data.Name, data.Coins, data.HudData);
        card.txtName.Text = Name.ToShortner(LongestName);
        SetProfilePic(data.PicUrl);
        foreach (var pawn in Pawns)
            pawn.UserId = UserId;
    }

    public HudDataModel? GetHudData() => WireJson.TryRead<HudDataModel>(_hudData, out var statistics) ? statistics : null;

    public void SetProfilePic(string? value)
    {
        if (value is null)
            return;
        ProfilePicUrl = value;
        _pictureLoad?.Stop();
        _pictureLoad = card.Run(ApplicationManager.LoadAvatar(value, card.ImgProfilePic));
    }

    /// <summary>Shows the position numbers on the seat and its tokens.</summary>
    public void SetIsEnablePinIndex(bool isEnable)
    {
        card.TxtPosition.IsVisible = isEnable;
        foreach (var pawn in Pawns)
            pawn.txtPosition.IsVisible = isEnable;
    }

    public void SetAsActive()
    {
        card.BasePanel.IsVisible = card.ProfilePanel.IsVisible = card.NamePanel.IsVisible = card.DicePanel.IsVisible = true;
        ResetComponent();
    }

    /// <summary>Leaves the bare card, without a player.</summary>
    public void SetAsEmptySeat()
    {
        card.ProfilePanel.IsVisible = card.NamePanel.IsVisible = card.DicePanel.IsVisible = false;
        ResetComponent();
        ResetData();
    }

    /// <summary>Takes the card away too, leaving the place free.</summary>
    public void SetAsTakeSeat()
    {
        SetAsEmptySeat();
        card.BasePanel.IsVisible = card.turnSkipPanel.IsVisible = false;
    }

    /// <summary>Shows nothing of the seat.</summary>
    public void SetAsDefault()
    {
        SetAsTakeSeat();
        card.EmojiIcon.IsVisible = false;
    }

    /// <summary>Shows or hides the seat's lives, all unspent. They explain themselves, so no tips are offered.</summary>
    public void SetActiveSkipTurnOption(bool isActive)
    {
        card.BtnSkipTurnTips.IsVisible = false;
        card.turnSkipPanel.ResetSkipTurnOption();
        card.turnSkipPanel.SetActive(isActive);
    }

    public virtual void SetChatMessage(string? message) => card.ShowMessage(message);

    public virtual void SetWinRank(int rank) => (State, Rank) = (PlayerState.WIN, rank);

    /// <summary>Whether a token record names one of the seat's tokens and a place that it can be.</summary>
    public bool Accepts(int index, int position) =>
        Pawns.ElementAtOrDefault(index) is { } pawn && position >= BoardToken.OffBoard && position < pawn.Path.Count;

    /// <summary>Puts the tokens where their records say; a record out of range is skipped.</summary>
    public void SetPawnPosition(IEnumerable<LPawnDataModel> dataList, double spreadSeconds)
    {
        foreach (var data in dataList.Where(data => Accepts(data.Index, data.Position)))
            Pawns[data.Index].Place(data.Position, spreadSeconds);
    }

    /// <summary>Takes the tokens off the table; with <paramref name="keepsHome"/> all but those in the win box.</summary>
    public void RemoveTokens(bool keepsHome = false)
    {
        foreach (var pawn in Pawns.Where(pawn => !(keepsHome && pawn.IsWin)))
            pawn.Remove();
    }

    /// <summary>Withdraws every token that is on offer.</summary>
    public void ResetPawn()
    {
        foreach (var pawn in Pawns)
            pawn.Reset();
    }

    /// <summary>Walks a captured token of this seat back to the start of its path; the caller decides where it ends.</summary>
    public void BitePawn(BoardToken pawn, IReadOnlyList<BoardCell> path, double biteDelay, Action onPawnAtDoorPosition)
    {
        AudioManager.instance.Play(AUDIO.BITE_PAWN);
        pawn.WalkBack(path, biteDelay, onPawnAtDoorPosition);
    }

    protected virtual void ResetData()
    {
        (UserId, Name, Coins, IsPlayer, IsMine) = (null, null, 0, false, false);
        SetProfilePic("user");
    }

    private void ResetComponent()
    {
        HideTurn();
        ResetPawn();
        card.turnSkipPanel.ResetSkipTurnOption();
        diceController.Reset(isDefaultImage: true);
    }
}
