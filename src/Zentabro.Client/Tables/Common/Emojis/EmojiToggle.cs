namespace Zentabro.Client.Tables.Common;

/// <summary>An emoji of a picker, which loops its animation once played.</summary>
public sealed class EmojiToggle : LoopingIcon
{
    private IReadOnlyList<IImage> _sprites = [];

    public Emoji Type { get; init; }

    public bool IsEnableAnimation { get; init; } = true;

    protected override double RestSeconds => 1;

    protected override IReadOnlyList<IImage> Frames => _sprites;

    /// <summary>A type without a sheet changes nothing.</summary>
    public void SetEmojiSprites(Emoji value) => _sprites = EmojiSprites.FramesOf(value) ?? _sprites;

    protected override void OnAwake()
    {
        DefaultImage ??= EmojiSprites.FramesOf(Type)?[0];
        if (IsEnableAnimation)
            SetEmojiSprites(Type);
    }
}
