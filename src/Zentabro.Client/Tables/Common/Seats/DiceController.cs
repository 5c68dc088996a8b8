using Avalonia.Automation;

namespace Zentabro.Client.Tables.Common;

/// <summary>A seat's die: a tap tumbles it and reports the face it lands on.</summary>
public sealed class DiceController : Component
{
    internal const double SecondsPerFrame = 0.045;
    private const double LandingScale = 1.22;
    private const double LandingSeconds = 0.22;

    private static readonly int[] Numbers = [1, 2, 3, 4, 5, 6];

    /// <summary>
    /// The tumbling cube's pictures as the screen's pixels where the die is, so that a tumble swaps bitmaps rather than
    /// painting its art on every frame. They are painted again when the die moves or the screen is scaled.
    /// </summary>
    private PixelImage[] _tumble = [];

    private readonly Image _face = new() { Source = FaceOf(0) };
    private Action<int>? _onClickDice;

    public DiceController()
    {
        BtnDice = new Button { Name = nameof(BtnDice), Classes = { "plain", "steady" }, Content = _face, IsEnabled = false };
        AutomationProperties.SetName(BtnDice, Texts.Get("TABLE_ROLL"));
        Content = new Panel { Children = { BtnDice, DiceAnim } };
    }

    public Button BtnDice { get; }

    /// <summary>Overhangs the die, so that the tumbling cube has room to jump.</summary>
    public Image DiceAnim { get; } = new() { IsVisible = false, IsHitTestVisible = false, Margin = new Thickness(-64) };

    /// <summary>The face that the die shows or will show; 0 while there is none.</summary>
    public int DiceNumber { get; private set; }

    /// <summary>When false a tap only reports the number.</summary>
    public bool IsAllowToRoll { get; private set; } = true;

    public bool IsInteractable => BtnDice.IsEnabled;

    public void SetDiceNumber(int value) => DiceNumber = value;

    public void SetIsInteractable(bool value) => BtnDice.IsEnabled = value;

    /// <summary>Readies the die for a turn; with a number of 0 it picks its own face.</summary>
    public void Init(int diceNumber, Action<int>? onClickDice, bool isBotPlayer, bool isAllowToRoll)
    {
        IsAllowToRoll = isAllowToRoll;
        if (!isBotPlayer)
            SetIsInteractable(true);
        DiceNumber = diceNumber;
        _onClickDice = onClickDice;
    }

    public void OnClickDiceButton()
    {
        if (!IsAllowToRoll)
        {
            _onClickDice?.Invoke(DiceNumber);
            return;
        }

        if (DiceNumber == 0)
            DiceNumber = Chance.Pick(Numbers);
        Run(Roll(DiceNumber, _onClickDice));
    }

    /// <summary>Tumbles, lands on a face and reports <see cref="DiceNumber"/>.</summary>
    public IEnumerable<Wait> Roll(int diceNumber, Action<int>? onDiceRolled)
    {
        AudioManager.instance.Play(AUDIO.DICE_ROLL);
        SetIsInteractable(false);
        ShowTumbling(true);
        for (var frame = 0; frame < PieceSprites.RollFrames; frame++)
        {
            DiceAnim.Source = TumbleFrame(frame);
            yield return Wait.Seconds(SecondsPerFrame);
        }

        ShowTumbling(false);
        _face.Source = FaceOf(diceNumber);
        BtnDice.Scale = LandingScale;
        BtnDice.ScaleTo(1, LandingSeconds).SetEase(Ease.OutBack);
        onDiceRolled?.Invoke(DiceNumber);
    }

    /// <summary>Shows a face without changing <see cref="DiceNumber"/>.</summary>
    public void SetDiceSprite(int diceNumber)
    {
        Reset(isDefaultImage: true);
        _face.Source = FaceOf(diceNumber);
    }

    public void Reset(bool isDefaultImage)
    {
        SetIsInteractable(false);
        this.Scale = 1;
        _face.Source = FaceOf(isDefaultImage ? 0 : DiceNumber);
    }

    public void ResetNumber() => DiceNumber = 0;

    protected override void OnEnable() => BindSilent(BtnDice, OnClickDiceButton);

    protected override void OnDisable() => ShowTumbling(false);

    protected override void OnDestroy()
    {
        Array.ForEach(_tumble, picture => picture.Dispose());
        _tumble = [];
    }

    private static IImage FaceOf(int number) => Sprites.Get($"GamePlay/dice_{(number is >= 1 and <= 6 ? number : 0)}");

    private static IImage Tumble(int frame) => Sprites.Get($"GamePlay/dice_roll_{frame}");

    /// <summary>A picture of the tumble, as pixels when the die is on a screen.</summary>
    private IImage TumbleFrame(int frame)
    {
        if (OnScreen() is not var (scale, phase))
            return Tumble(frame);
        if (_tumble.Length == 0 || !IsNear(_tumble[0].Scale, scale) || !IsNear(_tumble[0].Phase, phase))
        {
            var old = _tumble;
            // A loop: a query here would be compiled at the die's first roll, while the table plays.
            _tumble = new PixelImage[PieceSprites.RollFrames];
            for (var each = 0; each < _tumble.Length; each++)
                _tumble[each] = new PixelImage(Tumble(each), scale, phase);
            Array.ForEach(old, picture => picture.Dispose());
        }
        return _tumble[frame];

        static bool IsNear(Vector one, Vector other) => (one - other).Length < 1e-3;
    }

    /// <summary>
    /// The screen's pixels to each unit of the tumbling cube's art, and where its corner falls between pixels; null while the
    /// die is on no screen, or turned or mirrored there, where its art is painted as it stands.
    /// </summary>
    private (Vector Scale, Vector Phase)? OnScreen()
    {
        // The cube overhangs the die's panel, which is laid out even while the cube is hidden; it is centred in its place.
        var (panel, art) = ((Control)Content!, Tumble(0).Size);
        var place = new Rect(panel.Bounds.Size).Deflate(DiceAnim.Margin);
        var shown = DiceAnim.Stretch.CalculateSize(place.Size, art, DiceAnim.StretchDirection);
        if (TopLevel.GetTopLevel(this) is not { } window || panel.TransformToVisual(window) is not { } placing
            || shown.Width <= 0 || shown.Height <= 0 || placing.M12 != 0 || placing.M21 != 0 || placing.M11 <= 0 || placing.M22 <= 0)
            return null;

        var pixels = placing * Matrix.CreateScale(window.RenderScaling, window.RenderScaling);
        var onScreen = place.CenterRect(new Rect(shown)).TransformToAABB(pixels);
        var phase = new Vector(onScreen.X - Math.Floor(onScreen.X), onScreen.Y - Math.Floor(onScreen.Y));
        return (new Vector(onScreen.Width / art.Width, onScreen.Height / art.Height), phase);
    }

    private void ShowTumbling(bool isTumbling)
    {
        DiceAnim.IsVisible = isTumbling;
        _face.Opacity = isTumbling ? 0 : 1;
    }
}
