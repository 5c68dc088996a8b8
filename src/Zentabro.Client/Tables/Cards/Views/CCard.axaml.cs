using Avalonia.Animation.Easings;
using Avalonia.Automation;
using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

/// <summary>One card on screen: its looks and its moves. It starts with its back up.</summary>
public sealed partial class CCard : Component
{
    public const double HandScale = 1.1;
    public const double TableScale = 0.8;

    private const double RaisedY = 30;
    private const double PulseSeconds = 0.7;
    private const double FlightSeconds = 0.3;
    private const double TurnOverSeconds = 0.1;

    private Tween? _move;
    private Tween? _resize;

    public CCard() => InitializeComponent();

    public PlayingCard Card { get; private set; }

    public CardType CardType => Card.Suit;

    public int Value => Card.Value;

    /// <summary>The card's place in the drawing order while it is not being dragged.</summary>
    public int Index { get; set => ZIndex = field = value; }

    /// <summary>Whether the card is raised in the hand.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>The card's home in the hand.</summary>
    public Point SourcePosition { get; private set; }

    /// <summary>Makes a card on a layer, face down.</summary>
    public static CCard Create(Panel layer, GameCardData data)
    {
        var card = new CCard();
        card.SetData(data);
        layer.Children.Add(card);
        return card;
    }

    public void SetData(GameCardData data)
    {
        Card = data.Card;
        IsEnable = LockPanel.IsVisible = HighlightPanel.IsVisible = false;
        ImgNumber.Source = data.CardNumber;
        ImgTypeIconTop.Source = ImgTypeIconBottom.Source = data.CardTypeIcon;
        ImgTypeActor.Source = data.CardActor;
        ImgTypeActor.IsVisible = data.CardActor is not null;
        ImgTypeIconBottom.IsVisible = data.CardActor is null;
        AutomationProperties.SetName(this, Texts.Get($"CARD_{CardType}", DeckSprites.Rank(Value)));
    }

    public void SetBackPanel(bool show) => BackPanel.IsVisible = show;

    public void SetHighlight(bool show) => HighlightPanel.IsVisible = show;

    public void SetAsDisableCard(bool isLocked) => LockPanel.IsVisible = isLocked;

    public void StartAnim()
    {
        StopAnim();
        HighlightPanelAnim.IsVisible = true;
        HighlightPanelAnim.FadeTo(1, PulseSeconds).SetLoops(-1, yoyo: true).SetEase(Ease.InOutSine);
    }

    public void StopAnim()
    {
        HighlightPanelAnim.KillTweens();
        HighlightPanelAnim.Opacity = 0;
        HighlightPanelAnim.IsVisible = false;
    }

    /// <summary>Makes the card playable.</summary>
    public void SetAsActive()
    {
        StartAnim();
        IsEnable = IsHitTestVisible = true;
        LockPanel.IsVisible = false;
    }

    /// <summary>Raises the card in the hand.</summary>
    public void SetSelectedEffect()
    {
        if (IsSelected)
            return;
        IsSelected = true;
        Move(SourcePosition.WithY(RaisedY), 0.1, Ease.OutBack);
    }

    /// <summary>Takes away all that marks the card as playable.</summary>
    public void Release()
    {
        StopAnim();
        IsEnable = IsHitTestVisible = IsSelected = IsAtGameArea = LockPanel.IsVisible = false;
    }

    /// <summary>Returns the card to rest in the hand.</summary>
    public void SetAsDefault()
    {
        StopAnim();
        IsSelected = false;
        GoHome(0.2, Ease.OutBack);
    }

    /// <summary>Returns a dragged card to the hand, still playable and raised if it was.</summary>
    public void SetAsLastPosition()
    {
        var back = GoHome(IsSelected ? 0.1 : 0.2, Ease.OutQuad);
        if (IsSelected)
            back.OnComplete(() => Move(SourcePosition.WithY(RaisedY), 0.1, Ease.OutBack));
    }

    /// <summary>Places the card in a hand, face up; or, without <paramref name="isDefault"/>, at the table's scale.</summary>
    public void SetAnchorPosition(Point position, bool isDefault, bool isAnimEnable, Action? onComplete = null)
    {
        SourcePosition = position;
        var brief = isAnimEnable ? 0.2 : 0;
        Resize(isDefault ? HandScale : TableScale, brief, Ease.OutQuad);
        TurnOver(brief);
        Move(position, isDefault && isAnimEnable ? 0.5 : brief, isDefault ? Ease.OutBack : Ease.OutQuad, onComplete);
    }

    /// <summary>Flies a played card to its place on the table, where it turns face up.</summary>
    public void SetPositionForPlay(Control place, Action? onComplete = null, bool isAnimEnable = true)
    {
        var pace = isAnimEnable ? 1 : 0;
        var half = FlightSeconds / 2 * pace;
        Resize(HandScale, half, Ease.Linear, () => Resize(TableScale, half, Ease.Linear));
        SetPosition(place, FlightSeconds * pace, () => TurnOver(TurnOverSeconds * pace, onComplete));
    }

    /// <summary>Flies a card of the draw for the dealer to a seat, where it turns face up.</summary>
    public void SetPositionForDealer(Control place, Action? onComplete = null)
    {
        Resize(1, FlightSeconds, Ease.OutQuad);
        SetPosition(place, FlightSeconds, () => TurnOver(TurnOverSeconds, onComplete));
    }

    public void SetPosition(Control place, double seconds, Action? onComplete = null) =>
        Move(this.PositionOver(place), seconds, Ease.Linear, onComplete);

    public void SetScale(double scale, double seconds, Action? onComplete = null) =>
        Resize(scale, seconds, Ease.Linear, onComplete);

    /// <summary>Spins the card once.</summary>
    public void SetRotation() => Tween.Value(this, 0, -360, 0.2, degrees => this.Rotation = degrees).SetEase(Ease.Linear);

    private Tween GoHome(double seconds, Easing easing)
    {
        IsAtGameArea = false;
        ZIndex = Index;
        Resize(HandScale, 0.1, Ease.OutQuad);
        return Move(SourcePosition, seconds, easing);
    }

    private void TurnOver(double seconds, Action? then = null)
    {
        if (!BackPanel.IsVisible)
        {
            then?.Invoke();
            return;
        }

        Start(BackPanel.FadeTo(0, seconds).OnComplete(() => BackPanel.IsVisible = false), seconds, then);
    }

    // A card has one move and one change of size at a time: a new one takes over from where the last has got to.
    private Tween Move(Point position, double seconds, Easing easing, Action? then = null)
    {
        _move?.Stop();
        return Start(_move = this.MoveTo(position, seconds).SetEase(easing), seconds, then);
    }

    private void Resize(double scale, double seconds, Easing easing, Action? then = null)
    {
        _resize?.Stop();
        Start(_resize = this.ScaleTo(scale, seconds).SetEase(easing), seconds, then);
    }

    private static Tween Start(Tween tween, double seconds, Action? then)
    {
        tween.OnComplete(then);
        if (seconds == 0)
            tween.Complete();
        return tween;
    }
}
