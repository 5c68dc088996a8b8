/*
 * Adds a token colour, a mode picker and a play button to the shared online set-up. A tapped bet
 * runs through the base checks at once; the play button runs the same checks again for the bet
 * that is still selected. Colour, mode and bet are kept in the base properties, which the pickers
 * write and FinalPlay reads to describe the table.
 */
namespace Zentabro.Client.Lobby.Setup;

/// <summary>Sets up an online table of Ludo or of Snakes and Ladders.</summary>
public sealed class GameSettingDialogController() : OnlineSetupDialog(new BetSelectionController()), IDialog
{
    public override void Init(Game game, GameType gameType, GameMode gameMode, PlayersCount playersCount)
    {
        base.Init(game, gameType, gameMode, playersCount);
        // Each Init goes back to red, so a colour picked for an earlier table is not carried over.
        SetTokenColor(PinColor.red);
        Page.BtnChangeColor.IsVisible = true;
        Page.ColorPicker.SetActive(false);

        // The lobby's tile has already chosen the mode.
        Page.ModePicker.Init(gameMode is GameMode.CLASSIC or GameMode.CLASSICFIXTIME, gameType, gameMode, OnGameModeChanged);
        // Must follow the picker's Init, which makes it visible.
        Page.ModePicker.SetActive(false);
    }

    public void CloseDialog() => HideDialog();

    /// <summary>
    /// The assignment inside the call stores the colour and passes it on for the sprite.
    /// </summary>
    public void SetTokenColor(PinColor color) =>
        Page.ImgSelectedColor.Source = ApplicationManager.GetPawnSprite(pinColor = color);

    public override void OnBetAmountChanged(BetDetailDataModel bet, PlayerGameLossesInfo? lossesInfo)
    {
        base.OnBetAmountChanged(bet, lossesInfo);
        // The new bet changes the amount on the button, which would otherwise stay hidden or show
        // the previous stake.
        ShowPlayButton();
    }

    public override void FinalPlay(string lobbyName, string roomName, bool isJoinCode)
    {
        var table = Describe<TableInfoModel>(lobbyName, roomName, isJoinCode);
        table.pinColor = pinColor;
        table.BetId = betDetail?.BetId;
        table.IsEnableBackButton = gameType == GameType.ONLINE;
        // Snakes and Ladders takes its server from the client settings; any other game takes it
        // from the bet, so it is null without one.
        table.PluginUrl = game == Game.SNAKE_AND_LADDERS ? ClientSettings.Current.SnakesServerUrl : betDetail?.PluginUrl;
        LoadTable(table);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Bind(Page.BtnPlay, ValidateGameSetting);
        BindSilent(Page.BtnChangeColor, () =>
        {
            Page.ColorPicker.SetActive(!Page.ColorPicker.IsVisible);
            Page.ColorPicker.Init(pinColor, SetTokenColor);
        });
    }

    protected override void ShowChoices()
    {
        base.ShowChoices();
        ShowPlayButton();
    }

    private void OnGameModeChanged(GameMode mode)
    {
        (gameMode, betDetail) = (mode, null);
        // The bet was cleared with the mode change, so this asks for the new mode's list and hides
        // the play button until a bet is tapped.
        ShowChoices();
        PreferenceManager.SetLastGameMode(mode);
    }

    /// <summary>The button plays the last tapped bet, so it only shows while there is one.</summary>
    private void ShowPlayButton()
    {
        Page.BtnPlay.IsVisible = betDetail is not null;
        Page.BtnPlay.Content = Texts.Get("SETUP_PLAY_FOR", betAmount.ToAmount(!PreferenceManager.GetIsFunGame()));
    }
}
