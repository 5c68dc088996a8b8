using Zentabro.Client.Tables.Common;
using Zentabro.Protocol.Callbreak;

namespace Zentabro.Client.Tables.Cards;

/// <summary>A seat at a card table: who sits there, in which of its four looks. It knows nothing of cards.</summary>
public abstract class CardBasePlayerController : Component
{
    private const int LongestName = 10;

    private Job? _pictureLoad;

    /// <summary>The seat's fixed place on screen, counted from the user's.</summary>
    public int Index { get; set; }

    /// <summary>The seat's number at the server. It outlives the player who sat there.</summary>
    public int Position { get; set => Profile.TxtPosition.Text = (field = value).ToNumberFormat(); } = -1;

    public PlayerState State { get; set; } = PlayerState.INACTIVE;
    public bool IsPlayer { get; private set; }
    public bool IsMine { get; set; }
    public bool IsBot { get; private set; }
    public bool IsDealer { get; set; }
    public bool IsChatBlocked { get; set; } = true;
    public string? UserId { get; private set; }
    public string? PlayerName { get; private set; }
    public string? ProfilePicUrl { get; private set; }
    public double Coins { get; private set; }

    public IImage? ProfilePic => Profile.ImgProfilePic.Source;

    /// <summary>The player's statistics as JSON text. The Callbreak room sends none.</summary>
    public string? hudData { get; set; }

    /// <summary>Whether the server plays for this seat, which is then offered no cards.</summary>
    public bool IsAutoPlay { get; set => Profile.AutoPlayTag.IsVisible = field = value; } = true;

    /// <summary>Where emojis leave from and arrive.</summary>
    public Control EmojiPanel => Profile.EmojiPanel;

    protected abstract CardSeatProfile Profile { get; }

    protected abstract ChatBubbleHost Bubbles { get; }

    public virtual void SetAsEmptySeat() => Vacate(Profile.EmptyPanel);

    public void SetAsTakeSeat() => Vacate(Profile.TakeSeatPanel);

    public void SetAsDefault()
    {
        SetEmojiIcon(false);
        Vacate(null);
    }

    public virtual void SetAsActive() => ShowLook(Profile.ProfilePanel);

    public void ResetData()
    {
        UserId = PlayerName = null;
        Coins = 0;
        IsPlayer = IsMine = IsAutoPlay = false;
        SetProfilePic("user");
        SetActionTimeLayerIsActive(false);
    }

    public virtual void SetData(PlayerData data)
    {
        (IsPlayer, IsBot, Position, UserId, Coins) = (true, data.IsBot, data.Pos, data.UserId, data.Coins);
        SetName(data.Name);
        SetProfilePic(data.PicUrl);
        State = PlayerState.ACTIVE;
    }

    public void SetName(string? name)
    {
        PlayerName = name;
        Profile.txtName.Text = name.ToShortner(LongestName);
    }

    /// <summary>Loads a built-in or an uploaded picture; without one the old picture stays.</summary>
    public void SetProfilePic(string? picture)
    {
        if (picture is null)
            return;
        ProfilePicUrl = picture;
        _pictureLoad?.Stop();
        _pictureLoad = Run(ApplicationManager.LoadAvatar(picture, Profile.ImgProfilePic));
    }

    public void SetEmojiIcon(bool show) => Profile.EmojiIcon.IsVisible = show;

    public HudDataModel? GetHudData() => WireJson.TryRead<HudDataModel>(hudData, out var statistics) ? statistics : null;

    /// <summary>Chooses the side of the seat on which its chat bubbles open.</summary>
    public void SetChatAlign(ChatPanel side) => Bubbles.chatPanel = side;

    public void SetChatMessage(string? message) => Bubbles.ShowMessage(message);

    public void ClearChatItem() => Bubbles.Clear();

    public abstract void ResetComponent();

    public abstract void SetTurn(int tableActionTime, int remainingTime, GameCardData? playedCard, GameCardData? trumpCard);

    public abstract void HideTurn();

    // A card table has no player popup, so a tap on the picture only clicks.
    protected override void OnEnable() => Bind(Profile.BtnProfile, () => { });

    protected void SetActionTimeLayerIsActive(bool isActive) => Profile.ActionTimeLayer.Switch(isActive);

    protected virtual void ShowLook(Control? look)
    {
        Profile.EmptyPanel.IsVisible = look == Profile.EmptyPanel;
        Profile.TakeSeatPanel.IsVisible = look == Profile.TakeSeatPanel;
        Profile.ProfilePanel.IsVisible = Profile.NamePanel.IsVisible = look == Profile.ProfilePanel;
    }

    private void Vacate(Control? look)
    {
        ShowLook(look);
        ResetData();
    }
}
