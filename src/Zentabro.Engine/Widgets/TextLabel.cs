/*
 * Replaces the text block's own layout only when BestFit or IsRich is set. CreateTextLayout turns
 * the text into plain characters and style spans through Read, then Lay builds a layout from them
 * at a given size and room. With BestFit, Fits lays out trials at ever smaller sizes until one
 * stays within the room or MinFontSize is reached. The same layout path serves rich and plain
 * text, the latter simply having no spans.
 */
using Avalonia.Media.TextFormatting;
using Avalonia.Utilities;

namespace Zentabro.Engine;

/// <summary>A text block that can shrink to fit its room and, when asked to, read style tags.</summary>
public class TextLabel : TextBlock
{
    public static readonly StyledProperty<bool> BestFitProperty = AvaloniaProperty.Register<TextLabel, bool>(nameof(BestFit));
    public static readonly StyledProperty<bool> IsRichProperty = AvaloniaProperty.Register<TextLabel, bool>(nameof(IsRich));

    /// <summary>
    /// This is a floor for shrinking only: a label whose FontSize is already at or below it never
    /// shrinks and goes straight to the ellipsis when it does not fit.
    /// </summary>
    public static readonly StyledProperty<double> MinFontSizeProperty =
        AvaloniaProperty.Register<TextLabel, double>(nameof(MinFontSize), 40);

    private const double ShrinkStep = 0.94;
    /// <summary>
    /// How far a trial may exceed the room, in width and in height, and still count as fitting.
    /// </summary>
    private const double RoundingSlack = 1;

    /// <summary>Shrinks the text until it fits; what does not fit at <see cref="MinFontSize"/> ends in an ellipsis.</summary>
    public bool BestFit { get => GetValue(BestFitProperty); set => SetValue(BestFitProperty, value); }

    /// <summary>Reads b, i, color and size tags. Never set it for text that another player wrote.</summary>
    public bool IsRich { get => GetValue(IsRichProperty); set => SetValue(IsRichProperty, value); }

    public double MinFontSize { get => GetValue(MinFontSizeProperty); set => SetValue(MinFontSizeProperty, value); }

    /// <summary>The text as the reader sees it, without tags.</summary>
    public string PlainText => Read(Text).Plain;

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        // These properties are declared here, so the base class does not know that the layout
        // depends on them.
        if (change.Property == BestFitProperty || change.Property == IsRichProperty || change.Property == MinFontSizeProperty)
            InvalidateTextLayout();
    }

    protected override TextLayout CreateTextLayout(string? text)
    {
        if (!BestFit && !IsRich)
            return base.CreateTextLayout(text);

        var content = Read(text);
        var room = new Size(Bound(_constraint.Width), Bound(_constraint.Height));
        if (!BestFit)
            return Lay(content, FontSize, room, TextTrimming);

        var size = FontSize;
        while (!Fits(content, size, room))
        {
            // This check ends the loop, since the step below stops exactly at MinFontSize.
            if (size <= MinFontSize)
                return Lay(content, size, room, TextTrimming.CharacterEllipsis);
            // From 60 with a minimum of 40 the sizes tried are 56.4, 53.0, 49.8, 46.8, 44.0, 41.4
            // and then 40.
            size = Math.Max(MinFontSize, size * ShrinkStep);
        }
        // Fits tolerates a slight excess in height, so the height limit is lifted here; otherwise
        // the last line could be dropped from text that was just accepted.
        return Lay(content, size, room.WithHeight(double.PositiveInfinity), TextTrimming.None);
    }

    private static double Bound(double length) => double.IsNaN(length) ? double.PositiveInfinity : length;

    private RichText Read(string? text) => IsRich ? RichText.Parse(text ?? "") : new RichText(text ?? "", []);

    private bool Fits(RichText content, double size, Size room)
    {
        // Without wrapping the line is measured at its full length and then compared with the
        // room. With wrapping the width limit shapes the lines, and too much text shows up as
        // height.
        var width = TextWrapping == TextWrapping.NoWrap ? double.PositiveInfinity : room.Width;
        using var trial = Lay(content, size, new Size(width, double.PositiveInfinity), TextTrimming.None);
        return trial.Width <= room.Width + RoundingSlack && trial.Height <= room.Height + RoundingSlack;
    }

    /// <summary>
    /// Span positions count characters of Plain, not of the tagged text, so the two must come from
    /// the same RichText.
    /// </summary>
    private TextLayout Lay(RichText content, double size, Size room, TextTrimming trimming) => new(
        content.Plain, new Typeface(FontFamily, FontStyle, FontWeight, FontStretch), size, Foreground,
        IsMeasureValid ? TextAlignment : TextAlignment.Left, TextWrapping, trimming, TextDecorations, FlowDirection,
        room.Width, room.Height, LineHeight, LetterSpacing, MaxLines, FontFeatures,
        [.. content.Spans.Select(span => new ValueSpan<TextRunProperties>(span.Start, span.Length, StyleOf(span, size)))]);

    /// <summary>
    /// A span's own size shrinks in proportion with the label: a span of 30 in a label of FontSize
    /// 60 laid out at 45 becomes 22.5, while a span without a size becomes 45.
    /// </summary>
    private GenericTextRunProperties StyleOf(RichSpan span, double size) => new(
        new Typeface(FontFamily, span.IsItalic ? FontStyle.Italic : FontStyle, span.IsBold ? FontWeight.Bold : FontWeight),
        (span.Size ?? FontSize) * size / FontSize,
        TextDecorations,
        span.Color is { } color ? new SolidColorBrush(color) : Foreground);
}
