/*
 * Answers what a client can ask without an account: none of these handlers reads the caller's
 * user. Map ties the API and RPC names to Authorize and Contact and serves a few fixed pages. Both
 * models are built afresh at each request from the server's Scenario and addresses, so nothing is
 * cached here. Contact ends by handing its model to the server's modules, which can add their own
 * settings through Describe.
 */
using Zentabro.Protocol;

namespace Zentabro.StandIn.Api;

/// <summary>What an app asks before anybody has signed in, and the pages that its links lead to.</summary>
internal sealed class StartModule(StandInServer server) : Module
{
    /// <summary>
    /// The same constants serve the routes in Map and the links in the models, so a changed path
    /// keeps both in step. Each begins with a slash, because it is joined straight onto BaseUrl.
    /// </summary>
    private const string AboutPath = "/about";
    private const string TermsPath = "/terms";
    private const string PrivacyPath = "/privacy";
    private const string PackagePath = "/download/zentabro.apk";

    private Scenario Scenario => server.Scenario;

    public override void Map(Routes routes)
    {
        routes.Api(API.MAINTENANCE_UPDATE, Authorize);
        routes.Api(API.GET_CONTACT_US_DATA_V2, _ => Contact());
        routes.Rpc(RPC.GET_CONTACT_US_DATA, _ => Contact());
        routes.Api(API.APP_BLOCKER, _ => null);

        routes.Get(AboutPath, _ => Page.Html("Zentabro", $"""
            <p>Ludo, Snakes and Ladders and Callbreak, served by a stand-in on this machine. There is no help desk behind it.</p>
            """));
        routes.Get(TermsPath, _ =>
            Page.Html("Terms", $"<p>Nothing can be bought, won or withdrawn here that has any value.</p>"));
        routes.Get(PrivacyPath, _ => Page.Html("Privacy", $"""
            <p>What you enter stays in the stand-in's folder on this machine. Never enter real documents or bank details.</p>
            """));
        routes.Get(PackagePath, _ =>
            new Page("This file stands in for an update package.\n"u8.ToArray(), "application/octet-stream"));
    }

    /// <summary>
    /// A null Scenario.Maintenance leaves MaintenanceModel null. Any other text, even an empty one,
    /// makes a notice whose window runs from now for one hour, so the window moves along with each
    /// request.
    /// </summary>
    private MaintenanceUpdateModel Authorize(Call call)
    {
        // Without a version in the scenario the caller's own is echoed, so a client on 1.5 hears
        // that 1.5 is the newest. BlockVersion below falls back in the same way.
        var released = Scenario.ReleasedVersion ?? call.Version;
        var home = server.BaseUrl;
        return new MaintenanceUpdateModel
        {
            MaintenanceModel = Scenario.Maintenance is not { } notice ? null : new MaintenanceModel
            {
                Msg = notice,
                IsForefull = Scenario.IsMaintenanceForced,
                StartDate = server.Now.UtcDateTime,
                EndDate = server.Now.UtcDateTime.AddHours(1),
            },
            ActiveAppVersion = new UpdateModel
            {
                AndroidAppLink = home + PackagePath,
                IOSAppLink = home + AboutPath,
                GooglPlayStoreLink = home + AboutPath,
                IosAppStoreLink = home + AboutPath,
                UpdatedAndroidAppVersion = released,
                UpdatedIOSAppVersion = released,
                BlockVersion = Scenario.BlockVersion ?? call.Version,
                IsForcefulUpdate = Scenario.IsUpdateForced,
                IsForcefullyFromWeb = Scenario.IsUpdateFromWeb,
                Message = "A new version of Zentabro is ready.",
                IsFunGame = Scenario.FunMode,
            },
            UrlModel = new UrlModel
            {
                ServerUrl = Scenario.IsHubAddressSchemeless ? new Uri(home).Authority : home,
                TdsUrl = home,
                KycUrl = home,
                ApiUrl = home,
            },
            SmsSender = "ZENTABRO",
            SmsContent = "Your Zentabro code",
            Festival = Scenario.Festival,
            SignupTerms = "This server deals in play money only.",
        };
    }

    private ContactModel Contact()
    {
        var about = server.BaseUrl + AboutPath;
        var contact = new ContactModel
        {
            Email = "support@zentabro.example",
            Facebook = about,
            Twitter = about,
            Instagram = about,
            YouTube = about,
            Messenger = about,
            Telegram = about,
            WhatsApp = about,
            SupportContact = about,
            Website = about,
            ShareLink = about,
            GameRuleUrl = about,
            TermsUrl = server.BaseUrl + TermsPath,
            PrivacyPolicyUrl = server.BaseUrl + PrivacyPath,
            BaseUrl = server.BaseUrl + "/",
            KingBaseUrl = server.BootstrapUrl,
            IsActive = true,
            BrandName = "Zentabro",
            ProductName = "Zentabro",
            TeamInfo = "You are playing on the local stand-in server, with play money.",
            SignupBonus = Scenario.SignupBonus,
            ReferBonus = Scenario.ReferBonus,
            ClassicTimer2Player = Scenario.TimerModeMinutes2Player,
            ClassicTimer4Player = Scenario.TimerModeMinutes4Player,
            kycMode = Scenario.KycMode,
            IsLocationEnable = Scenario.IsLocationEnabled,
        };
        // This runs after the values above are set, so a module can add to them or overwrite them;
        // DepositLimitModule switches on IsEnableDepositLimit here.
        foreach (var module in server.Modules)
            module.Describe(contact);
        return contact;
    }
}
