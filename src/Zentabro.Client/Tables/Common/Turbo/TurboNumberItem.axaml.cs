namespace Zentabro.Client.Tables.Common;

/// <summary>One of the numbers that a turbo match has dealt in advance.</summary>
public sealed partial class TurboNumberItem : Component
{
    private const double UsedOpacity = 0.5;
    private const double FadeSeconds = 0.1;

    public TurboNumberItem() => InitializeComponent();

    /// <summary>The number's place in the dealt list.</summary>
    public int Index { get; private set; }

    public int Value { get; private set; }

    public bool IsBlinking { get; private set; }

    public void Init(DNumbers data)
    {
        Index = data.Index;
        Value = data.Number;
        txtValue.Text = $"{Value}";
        SetState(data.IsActive);
        SetAsSkiped(data.IsSkip);
    }

    /// <summary>Shows the number as still to come, or fades it as used.</summary>
    public void SetState(bool value, Action? onFade = null)
    {
        if (!value)
            SetBlink(false);
        ImgBg.FadeTo(value ? 1 : UsedOpacity, FadeSeconds).OnComplete(onFade);
    }

    public void SetBlink(bool value)
    {
        IsBlinking = value;
        ImgBg.Background = value ? Palette.Gold : Palette.White;
        ImgBg.BorderBrush = value ? Palette.Amber : Palette.Muted;
        if (value)
            this.Pulse(1.05, 0.2);
        else
            this.StopPulse();
    }

    public void SetAsSkiped(bool value) => SkipedPanel.IsVisible = value;
}
