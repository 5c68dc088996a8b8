/*
 * Takes pictures of the main screens in languages other than English, to show how other scripts
 * fit. The lobby is pictured in all of them; sign-in, setup, wallet and the Ludo table only in
 * Hindi and Tamil. The language is set on the LocalizationManager singleton once a Journey exists,
 * and its name tells the pictures apart.
 */
using Zentabro.Client.Account.Start;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Lobby.Setup;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Client.Tests.Account.Wallet;
using Zentabro.Client.Tests.Lobby;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Client.Tests.Tables.Ludo;

namespace Zentabro.Client.Tests.Gallery;

public sealed class LanguageGallery
{
    [AvaloniaFact]
    public void Lobby_in_every_script()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        foreach (var language in Enum.GetValues<Language>().Except([Language.English, Language.None]))
        {
            // The lobby is already open here, so its texts have to change in place.
            LocalizationManager.Instance.SetLanguage = language;
            app.Picture<LobbyController>($"{language}");
        }
    }

    [AvaloniaTheory]
    [InlineData(Language.Hindi)]
    [InlineData(Language.Tamil)]
    public void Sign_in(Language language)
    {
        using var app = Journey.Blank();
        // Set before the scene loads, so the login screen is built in this language.
        LocalizationManager.Instance.SetLanguage = language;
        app.Load(Constant.SCENE_LOGIN).Advance(0.5);
        app.Picture<LoginSignUpControllerNew>($"{language}");
    }

    [AvaloniaTheory]
    [InlineData(Language.Hindi)]
    [InlineData(Language.Tamil)]
    public void Setup_and_wallet(Language language)
    {
        using var app = WalletSteps.Winner();
        LocalizationManager.Instance.SetLanguage = language;
        app.EnterQuietLobby();
        app.OpenSetup("BtnTimerMode");
        app.Picture<GameSettingDialogController>($"{language}");

        app.Esc();
        // The footer caption is itself translated, so the tap looks it up by key instead of by
        // English text.
        app.TapFooter(Texts.Get("LOBBY_WALLET"));
        app.Picture<WalletDialogController>($"{language}");
    }

    [AvaloniaTheory]
    [InlineData(Language.Hindi)]
    [InlineData(Language.Tamil)]
    public void Ludo_table(Language language)
    {
        using var app = Journey.SignedIn();
        LocalizationManager.Instance.SetLanguage = language;
        app.OpenOnline(GameMode.TURBO, 4, PinColor.red);
        // Plays on past 20 seconds until it is the user's turn, so the board has pawns under way.
        app.PlayUntil(() => Clock.Time > 20 && app.Me.Home.IsBlinking);
        app.Picture<LGameController>($"{language}");
    }
}
