namespace Zentabro.Client.Tables.Common;

/// <summary>A hand that bobs towards what the player should tap.</summary>
public sealed class HandIcon : Component
{
    internal const double Reach = 30;
    internal const double SecondsPerStroke = 0.4;

    /// <summary>Bitmap pixels to each of the screen's, so that a hand between pixels stays as sharp as a painted one.</summary>
    private const double Sharpness = 2;

    private readonly Image _hand = new();

    // What bobs is a frame around the picture: a control that is moved is recorded again, and the picture's art with it.
    private readonly Decorator _stroke;

    public HandIcon()
    {
        Width = Height = 140;
        IsHitTestVisible = false;
        Content = _stroke = new Decorator { Child = _hand };
    }

    /// <summary>Points left rather than right.</summary>
    public bool IsAnimLeftSide { get; set; }

    /// <summary>Points up, whatever <see cref="IsAnimLeftSide"/> says.</summary>
    public bool IsTurbo { get; set; }

    /// <summary>Takes its turn from the place that it is moved to.</summary>
    public bool IsVertical { get; set; }

    public void SetPosition(bool isLeft, Control handPosition)
    {
        this.AnchoredPosition = this.PositionOver(handPosition);
        IsAnimLeftSide = isLeft && !IsVertical;
        if (IsVertical)
            this.Rotation = handPosition.Rotation;
        if (IsActive)
            Bob();
    }

    protected override void OnEnable()
    {
        // It bobs on every frame for as long as it shows: as a bitmap, that costs a copy of its pixels.
        KeepAsPixels(Sharpness, _hand);
        Bob();
    }

    private void Bob()
    {
        _hand.Source = Sprites.Get(IsAnimLeftSide && !IsTurbo ? "GamePlay/hand_icon_left" : "GamePlay/hand_icon_right");
        _hand.Rotation = IsTurbo ? 90 : 0;
        _stroke.KillTweens();
        _stroke.AnchoredPosition = default;
        var stroke = IsTurbo ? new Point(0, Reach) : new Point(IsAnimLeftSide ? -Reach : Reach, 0);
        Lifetime.Own(_stroke.MoveTo(stroke, SecondsPerStroke).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true));
    }
}
