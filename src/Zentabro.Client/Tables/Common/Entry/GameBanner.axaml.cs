namespace Zentabro.Client.Tables.Common;

/// <summary>The coloured plate that introduces a game, with room for buttons under its pitch.</summary>
public sealed partial class GameBanner : UserControl
{
    public GameBanner() => InitializeComponent();

    public Control? Actions
    {
        get => ActionSlot.Child;
        set => (ActionSlot.Child, ActionSlot.IsVisible) = (value, value is not null);
    }

    public void Show(GameLook look) =>
        (Plate.Background, ImgGame.Source, TxtTagline.Text) = (look.Backdrop, look.Picture, look.Tagline);
}
