/*
 * Lets a seeded Monkey loose from several starting points, one test for each. Each test hands Run
 * a start action that brings a fresh Journey to its place; Run then alternates bursts of random
 * deeds with a calm phase in which the loaders must go away. After the last round it has the
 * monkey return to the lobby, except when the run began at the splash. A failure is rethrown with
 * the monkey's latest deeds.
 */
using System.Runtime.CompilerServices;
using Zentabro.Client.Tests.Lobby;

namespace Zentabro.Client.Tests.Soak;

/// <summary>
/// The monkey must find no exception, no loader that stays, and no paisa made or lost (the link audits the books).
/// </summary>
public sealed class MonkeyTests
{
    /// <summary>
    /// Six rounds of twenty deeds make 120 deeds for each seed and starting point.
    /// </summary>
    private const int Rounds = 6;
    private const int DeedsPerRound = 20;
    private const double LoaderPatience = 90;

    public static TheoryData<int> Seeds => [.. SoakSteps.Seeds];

    [AvaloniaTheory]
    [MemberData(nameof(Seeds))]
    public void From_the_splash(int seed) =>
        Run(seed, app => app.Launch().Load(Constant.SCENE_SPLASH).UntilScene(Constant.SCENE_LOGIN));

    [AvaloniaTheory]
    [MemberData(nameof(Seeds))]
    public void From_the_lobby(int seed) => Run(seed, app => app.SignIn().Load(Constant.SCENE_LOBBY));

    [AvaloniaTheory]
    [MemberData(nameof(Seeds))]
    public void From_the_wallet(int seed) => Run(seed, app =>
    {
        app.Link.Scenario.StartingWinnings = 2000;
        Open(app, "BtnWithdrawAmount");
    });

    /// <summary>
    /// The parity of the seed chooses the entry button, so Seeds needs odd and even values to cover
    /// both.
    /// </summary>
    [AvaloniaTheory]
    [MemberData(nameof(Seeds))]
    public void From_the_tournaments(int seed) => Run(seed, app => Open(app, seed % 2 == 1 ? "BtnTorunament" : "BtnLudoKing"));

    [AvaloniaTheory]
    [MemberData(nameof(Seeds))]
    public void From_a_Ludo_table(int seed) => Run(seed, app => SitDown(app, seed % 2 == 1 ? "BtnClassicMode" : "BtnTurboMode"));

    [AvaloniaTheory]
    [MemberData(nameof(Seeds))]
    public void From_a_Snakes_table(int seed) => Run(seed, app => SitDown(app, "BtnSnakeAndLadders_Classic"));

    [AvaloniaTheory]
    [MemberData(nameof(Seeds))]
    public void From_a_Callbreak_table(int seed) => Run(seed, app => SitDown(app, "BtnCallbreak"));

    private static void Open(Journey app, string button)
    {
        app.SignIn().EnterQuietLobby();
        app.Tap(button);
        app.Advance(2);
    }

    private static void SitDown(Journey app, string tile)
    {
        Open(app, tile);
        app.Tap("BtnBet");
        app.Advance(1);
        app.Tap("BtnJoinNow");
        // The table counts as entered once the lobby scene has gone, so the monkey starts at the
        // table and not on the joining sheet.
        app.Until(() => SceneManager.ActiveSceneName != Constant.SCENE_LOBBY);
    }

    private static void Run(int seed, Action<Journey> start, [CallerMemberName] string road = "")
    {
        using var app = new Journey(seed) { FrameLength = TimeSpan.FromSeconds(0.1) };
        start(app);
        app.Shrink();
        // The sum of the test name's letters sets the starting points apart: for seed 2,
        // From_the_lobby gives 2000 + 1451 = 3451. Renaming a test therefore changes its runs.
        var monkey = new Monkey(app, (seed * 1000) + road.Sum(letter => letter));
        try
        {
            for (var round = 0; round < Rounds; round++)
            {
                for (var deed = 0; deed < DeedsPerRound; deed++)
                    monkey.Act();
                // The network fault must end first, or a reply still being dropped or delayed
                // could keep a loader up.
                monkey.Rest();
                app.Until(() => !app.IsBlocked, LoaderPatience, "the loaders to go");

                // A refused profile signs the user out, and the monkey would seldom find the way back in.
                if (SceneManager.ActiveSceneName == Constant.SCENE_LOGIN && road != nameof(From_the_splash))
                    SignInAgain(app);
            }
            if (road != nameof(From_the_splash))
                monkey.GoHome();
        }
        catch (Exception failure)
        {
            // The failure is kept as the inner exception; the start action lies outside the try,
            // so its failures come without a trail.
            throw new InvalidOperationException($"The monkey failed after: {monkey.Trail}", failure);
        }
    }

    private static void SignInAgain(Journey app)
    {
        // The remembered user lets the splash lead on by itself, so the wait ends at whichever
        // scene follows.
        app.Launch().RememberUser();
        app.Load(Constant.SCENE_SPLASH).Until(() => SceneManager.ActiveSceneName is not Constant.SCENE_SPLASH);
        app.Shrink();
    }
}
