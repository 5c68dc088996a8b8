namespace Zentabro.Protocol;

/// <summary>A chat phrase.</summary>
public sealed class ChatModel
{
    public string? UserId { get; set; }
    public string? Message { get; set; }
}

/// <summary>An emoji thrown from one seat to another.</summary>
public sealed class EmojiDataModel
{
    public string? FromUserId { get; set; }
    public string? ToUserId { get; set; }
    public int ToUserPosition { get; set; }
    public Emoji emojiType { get; set; }
    public bool IsReverse { get; set; }

    /// <summary>Seconds per frame.</summary>
    public float speed { get; set; }
}

/// <summary>The animated emoji.</summary>
public enum Emoji
{
    None,
    Hi,
    GoodLuck,
    DanceFace,
    Cry,
    HitWall,
    Thinking,
    ShootSelf,
    Smoking,
    MoneyBath,
    StayHome,
    Think,
    Wining,
    Bomb,
    Boxing,
    LoveBee,
}
