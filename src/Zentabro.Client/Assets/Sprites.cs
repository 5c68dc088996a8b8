using Zentabro.Client.Account;
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Account.Start;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Lobby.Panels;
using Zentabro.Client.Lobby.Staking;
using Zentabro.Client.Tables.Cards;
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Client.Tables.Snakes;

namespace Zentabro.Client.Assets;

/// <summary>
/// The built-in pictures of every <see cref="SpriteSheet"/>, by name, ignoring case. Each is drawn on first use.
/// </summary>
public static class Sprites
{
    /// <summary>
    /// Every sheet, named here rather than found by reflection: walking the assembly's types would load each library
    /// that any of them touches, and keep it in memory all the while.
    /// </summary>
    internal static IEnumerable<SpriteSheet> Sheets() =>
    [
        new AccountSprites(), new AvatarSprites(), new BrandSprites(), new CardTableSprites(), new DeckSprites(),
        new EmojiSprites(), new FlagSprites(), new InterfaceSprites(), new LobbySprites(), new LudoSprites(),
        new PanelSprites(), new PieceSprites(), new PrizeSprites(), new ShopSprites(), new SnakesSprites(),
        new StakingSprites(), new StartSprites(), new TableSprites(), new ThemeSprites(), new VideoSprites(),
        new WalletSprites(),
    ];

    private static readonly Dictionary<string, Lazy<IImage>> Catalogue = Sheets()
        .SelectMany(sheet => sheet.Entries)
        .ToDictionary(entry => entry.Name, entry => entry.Image, StringComparer.OrdinalIgnoreCase);

    public static IReadOnlyCollection<string> Names => Catalogue.Keys;

    /// <summary>The sprite of that name, or null when there is none.</summary>
    public static IImage? Find(string? name) => name is null ? null : Catalogue.GetValueOrDefault(name)?.Value;

    /// <summary>A sprite that the app itself names, so that a missing one is a fault.</summary>
    public static IImage Get(string name) => Find(name) ?? throw new KeyNotFoundException($"No sprite is named '{name}'.");
}
