namespace Zentabro.Client.Tables.Common;

/// <summary>An emoji that one player sends to another; it plays its animation twice where it lands.</summary>
public sealed class EmojiItem : Flipbook
{
    private const int Passes = 2;
    private const double FlightSeconds = 0.5;

    private IReadOnlyList<IImage> _sprites = [];

    public EmojiItem()
    {
        Width = Height = 260;
        IsHitTestVisible = false;
    }

    protected override IReadOnlyList<IImage> Frames => _sprites;

    /// <summary>Flies a new emoji over <paramref name="layer"/> from one control to another, plays it and removes it.</summary>
    public static void Fly(Panel layer, Control from, Control to, EmojiDataModel data)
    {
        if (EmojiSprites.FramesOf(data.emojiType) is null)
            return;

        var item = new EmojiItem { AnimSpeed = Math.Clamp(data.speed, 0, 1), IsReverse = data.IsReverse };
        item.SetEmojiSprites(data.emojiType);
        layer.Children.Add(item);
        item.AnchoredPosition = item.PositionOver(from);
        item.Scale = 0.7;
        item.ScaleTo(1.5, FlightSeconds / 2).OnComplete(() => item.ScaleTo(1, FlightSeconds / 2));
        item.MoveOver(to, FlightSeconds).OnComplete(() => item.Play(item.Destroy));
    }

    /// <summary>Loads a type's frames and shows the first. A type without a sheet changes nothing.</summary>
    public void SetEmojiSprites(Emoji value)
    {
        if (EmojiSprites.FramesOf(value) is not { } frames)
            return;
        _sprites = frames;
        ImgIcon.Source = frames[0];
    }

    public void Play(Action? onComplete)
    {
        if (_sprites.Count > 0)
            Run(Animate(onComplete));
    }

    private IEnumerable<Wait> Animate(Action? onComplete)
    {
        yield return Wait.For(Flip(Passes));
        onComplete?.Invoke();
    }
}
