/*
 * Registers pictures by name: the medals are aliases of the game's rank pictures, and the two
 * referral pictures are drawn in code.
 */
namespace Zentabro.Client.Lobby.Panels;

/// <summary>The leaderboard's medals and the pictures of the referral scheme.</summary>
public sealed class PanelSprites : SpriteSheet
{
    public PanelSprites()
    {
        // Shares its bound with the ranking rows, so raising it also needs a game picture for the
        // new rank.
        for (var rank = 1; rank <= LeaderboardItem.Medals; rank++)
            Alias($"Leaderboard/rank_{rank}", $"GamePlay/Rank/{rank}");
        Add("Referrals/hero", 640, 300, Hero);
        Add("Referrals/invite", 200, 200, s => s.With(Invitation).Sparkle(176, 28, 16, Tint.White));
    }

    /// <summary>
    /// The two users differ, so they stay outside the mirrored part; 544 is 640 - 96, which sets
    /// them equally far from the edges.
    /// </summary>
    private static void Hero(Sketch s) => s
        .Sprite("rays", 320, 150, 300)
        .Glow(320, 150, 220, 145, Tint.Gold.Alpha(0.35))
        .Mirror(m => m
            .Line("M130,96 Q190,26 256,84", "#80FFFFFF", 4)
            .Circle(96, 166, 76, Tint.White)
            .Sprite("coin", 196, 244, 56, -18)
            .Sparkle(34, 60, 16, Tint.White))
        .Sprite("default/User/2", 96, 166, 140)
        .Sprite("default/User/5", 544, 166, 140)
        .Sprite("gift", 320, 156, 250);

    private static void Invitation(Sketch s) => s
        .Circle(100, 104, 80, Paint.Diagonal("#5CC8FF", "#2F5BE8"))
        .Icon(IconKind.ShareVariant, 96, 104, 96, Tint.White);
}
