using Avalonia.Automation;
using Avalonia.Layout;

namespace Zentabro.Client.Lobby.Home;

/// <summary>
/// The illustrated button of one way to play. Its hint, its count of players and its play mark are built when a tile
/// first has them, since most tiles never show all three.
/// </summary>
public sealed partial class GameTile : Button
{
    public static readonly StyledProperty<string?> TitleProperty = AvaloniaProperty.Register<GameTile, string?>(nameof(Title));
    public static readonly StyledProperty<string?> HintProperty = AvaloniaProperty.Register<GameTile, string?>(nameof(Hint));

    private TextLabel? _hint;
    private Border? _playMark;

    public GameTile()
    {
        InitializeComponent();
        Classes.Add("tile");
    }

    public string? Title { get => GetValue(TitleProperty); set => SetValue(TitleProperty, value); }

    public string? Hint { get => GetValue(HintProperty); set => SetValue(HintProperty, value); }

    public IImage? Art { get => ImgArt.Source; set => ImgArt.Source = value; }

    /// <summary>Lies over the picture: an effect, or a button of the tile's own.</summary>
    public Control? Extra { get => ExtraSlot.Child; set => ExtraSlot.Child = value; }

    /// <summary>How many people are playing; the tile says nothing of it until it is told.</summary>
    public int OnlineCount
    {
        set
        {
            if (Online is null)
                Captions.Children.Add(Online = new OnlinePill());
            Online.Count = value;
        }
    }

    internal OnlinePill? Online { get; private set; }

    /// <summary>A round play button in the picture's corner, for a tile that fills its row.</summary>
    public bool HasPlayMark
    {
        set
        {
            if (_playMark is null && value)
                Face.Children.Insert(Face.Children.IndexOf(ExtraSlot), _playMark = CreatePlayMark());
            _playMark?.IsVisible = value;
        }
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TitleProperty)
            AutomationProperties.SetName(this, TxtTitle.Text = Title);
        else if (change.Property == HintProperty)
            ShowHint(Hint);
    }

    private void ShowHint(string? hint)
    {
        if (_hint is null && hint is not null)
            Captions.Children.Insert(1, _hint = new TextLabel { Classes = { "small" }, Opacity = 0.9 });
        _hint?.Text = hint;
        _hint?.IsVisible = hint is not null;
    }

    private static Border CreatePlayMark() => new()
    {
        Classes = { "badge", "gold" },
        HorizontalAlignment = HorizontalAlignment.Left,
        VerticalAlignment = VerticalAlignment.Bottom,
        Margin = new Thickness(60, 52),
        Width = 164,
        Height = 164,
        Child = new Glyph { Kind = IconKind.Play, Size = 110 },
    };
}
