using Avalonia.Automation;

namespace Zentabro.Client.Lobby.Home;

/// <summary>The illustrated button of one way to play.</summary>
public sealed partial class GameTile : Button
{
    public static readonly StyledProperty<string?> TitleProperty = AvaloniaProperty.Register<GameTile, string?>(nameof(Title));
    public static readonly StyledProperty<string?> HintProperty = AvaloniaProperty.Register<GameTile, string?>(nameof(Hint));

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
        set => (TxtOnline.Text, OnlinePanel.IsVisible) = ($"{value}", true);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TitleProperty)
            AutomationProperties.SetName(this, TxtTitle.Text = Title);
        else if (change.Property == HintProperty)
            (TxtHint.Text, TxtHint.IsVisible) = (Hint, Hint is not null);
    }
}
