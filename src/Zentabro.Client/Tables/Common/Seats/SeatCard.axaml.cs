using Avalonia.Layout;

namespace Zentabro.Client.Tables.Common;

/// <summary>The look of a seat at a board game: picture, name, lives and die. Its owner drives the named parts.</summary>
public sealed partial class SeatCard : Component
{
    public SeatCard()
    {
        InitializeComponent();

        // The turn's clock must read on a frame of any colour, its own green included.
        ActionTimeLayer.Ring.Track = Palette.Night;
        Orient();
    }

    /// <summary>Puts the picture at the right and the die at the left, for a seat on the right of the screen.</summary>
    public bool IsMirrored
    {
        get;
        set
        {
            field = value;
            Orient();
        }
    }

    /// <summary>The seat is above the board, so its bubbles open upwards.</summary>
    public bool IsAtTop
    {
        get;
        set
        {
            field = value;
            Orient();
        }
    }

    /// <summary>The player's colour, on the picture's frame and the turn highlight.</summary>
    public IBrush? Tint
    {
        get => ImgProfileFrame.BorderBrush;
        set => ImgProfileFrame.BorderBrush = LocalTurnPanel.Background = value;
    }

    public void SetExtraRollEffect(bool value)
    {
        if (value)
            ExtraRoll.Play();
        else
            ExtraRoll.SetActive(false);
    }

    public void ShowMessage(string? message) => Bubbles.ShowMessage(message);

    protected override void OnEnable()
    {
        BindSilent(BtnSkipTurnTips, turnSkipPanel.ShowPanel);
        Watch(ActionTimeLayer, IsVisibleProperty, _ => ShowTurn());
        Watch(LocalTurnPanel, IsVisibleProperty, _ => ShowTurn());
        ShowTurn();

        // The turn's ring runs and the hand bobs over these on every frame of a turn.
        KeepAsPixels(1, BasePanel, LocalTurnPanel, TurnGlow, BtnProfile);
    }

    private void ShowTurn()
    {
        TurnGlow.IsVisible = ActionTimeLayer.IsVisible || LocalTurnPanel.IsVisible;
        BasePanel.Classes.Set("chosen", TurnGlow.IsVisible);

        // The hand overhangs the card and must not slip under the seat next to it.
        ZIndex = TurnGlow.IsVisible ? 1 : 0;
    }

    private void Orient()
    {
        var pictureSide = IsMirrored ? HorizontalAlignment.Right : HorizontalAlignment.Left;
        var dieSide = IsMirrored ? HorizontalAlignment.Left : HorizontalAlignment.Right;
        DockPanel.SetDock(ProfilePanel, IsMirrored ? Dock.Right : Dock.Left);
        DockPanel.SetDock(DicePanel, IsMirrored ? Dock.Left : Dock.Right);
        txtName.HorizontalAlignment = txtChips.HorizontalAlignment = turnSkipPanel.HorizontalAlignment = pictureSide;
        handIcon.HorizontalAlignment = TurboHandIcon.HorizontalAlignment = dieSide;
        handIcon.IsAnimLeftSide = !IsMirrored;

        Bubbles.HorizontalAlignment = pictureSide;
        Bubbles.VerticalAlignment = IsAtTop ? VerticalAlignment.Top : VerticalAlignment.Bottom;
        Bubbles.chatPanel = IsMirrored ? ChatPanel.LEFT : ChatPanel.RIGHT;
        Bubbles.OpensDown = !IsAtTop;
    }
}
