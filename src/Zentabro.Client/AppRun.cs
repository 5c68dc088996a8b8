using Zentabro.Client.Account.Start;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Tables.Cards;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Client.Tables.Snakes;
using Avalonia.Media.TextFormatting;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client;

/// <summary>One run of the app, from its window opening to shutdown: where services and scenes are put together.</summary>
public sealed class AppRun : IDisposable
{
    private static readonly Dictionary<string, Func<Component>> Scenes = new()
    {
        [Constant.SCENE_GAME_CLASSIC] = () => new LGameController(LudoBoard.Classic),
        [Constant.SCENE_GAME_QUICK] = () => new LGameController(LudoBoard.Quick),
        [Constant.SCENE_GAME_SNAKE] = () => new SGameController(),
        [Constant.SCENE_SPLASH] = () => new SplashController(),
        [Constant.SCENE_LOGIN] = () => new LoginScene(),
        [Constant.SCENE_LOBBY] = () => new LobbyController(),
        [Constant.SCENE_GAME_CALLBREAK] = () => new CGameController(),
        [Constant.SCENE_GAME_RUMMY] = () => new RummyGameController(),
    };

    /// <summary>Builds the window and starts the services. No scene is loaded yet, and the caller ticks the loop.</summary>
    public AppRun(TimeProvider time, Random random, HubConnector connector)
    {
        GameLoop.Reset(time, random);
        SceneManager.Reset(Scenes);
        Window = new StageWindow { Title = "Zentabro" };
        Services.Start(
        [
            new LocalizationManager(),
            new UIScaleManagerNew(),
            new ApplicationManager(),
            new ApplicationDialogManager(),
            new AudioManager(),
            new DeviceManager(ClientSettings.Current.IpEchoUrl),
            new ServerManager(ClientSettings.Current, connector),
            new ApiController(ClientSettings.Current),
            new RpcController(ClientSettings.Current),
            new SeatFinder(),
            new GoogleLoginController(ClientSettings.Current.GoogleWebClientId),
            new CrashReportInit(),
            new DeepLinkManager(),
            new AdvertController(),
        ]);
    }

    public StageWindow Window { get; }

    /// <summary>Makes the sprite catalogue and loads the English texts. Any thread, before a run begins.</summary>
    public static void WarmUp()
    {
        _ = Sprites.Names.Count;
        BaseLocalization.TranslateText(Language.English, "");
    }

    /// <summary>
    /// Lays out a line in each weight of the first screens, so that the splash finds the font loaded and shaping
    /// ready. Any thread, once the toolkit is set up.
    /// </summary>
    public static void WarmUpText()
    {
        foreach (var weight in (ReadOnlySpan<FontWeight>)[FontWeight.Bold, FontWeight.SemiBold, FontWeight.Normal])
        {
            using var line = new TextLayout("Ludo 0123 AKQJ", new Typeface(Figure.Lettering, FontStyle.Normal, weight), 48);
        }
    }

    /// <summary>Ends everything that the run started, so that another can follow in the same process.</summary>
    public void Dispose()
    {
        SceneManager.Reset(Scenes);
        Window.Stage.Destroy();
        Services.Shutdown();
        Constant.Reset();
        SIMSelector.Reset();
        GameLoop.Reset(Clock.Provider, Chance.Source);
        Window.Close();
    }
}
