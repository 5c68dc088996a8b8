/*
 * Registers the pictures that the staking views look up by name through Sprites.Get. Three names
 * are aliases of existing pictures and the others are drawn here. KingCreateBetDialog and
 * KingCurrentGameItem use these names as plain strings, so a renamed entry has to be changed there
 * too.
 */
namespace Zentabro.Client.Lobby.Staking;

/// <summary>The pictures of the staking mode.</summary>
public sealed class StakingSprites : SpriteSheet
{
    public StakingSprites()
    {
        Alias("Staking/pay", "wallet");
        Alias("Staking/join", "Lobby/king");
        Alias("Staking/won", "trophy");
        Add("Staking/lost", 100, 100, s => s
            .Circle(50, 50, 40, Paint.Ball("#8C7BE8"))
            .Icon(IconKind.FlagVariant, 51, 50, 52, Tint.White));
        Add("Staking/screenshot", 300, 340, Screenshot);
    }

    /// <summary>
    /// Later calls paint over earlier ones, so their order matters. The frame and the screen share
    /// the centre x = 150: 72 + 156 / 2 and 82 + 136 / 2.
    /// </summary>
    private static void Screenshot(Sketch s) => s
        .Glow(150, 170, 150, 165, Tint.Violet.Alpha(0.7))
        .Shadow(Figure.Rect(72, 24, 156, 292, 24))
        .Rect(72, 24, 156, 292, 24, Tint.Ink, "#B4ABE6", 4)
        .Rect(82, 36, 136, 268, 15, Paint.Down("#22B4EE", "#3A2BC8"))
        .Sprite("rays", 150, 140, 136)
        .Sprite("trophy", 150, 140, 116)
        .Rect(100, 220, 100, 16, 8, Tint.Gold)
        .Rect(114, 248, 72, 12, 6, "#90FFFFFF")
        .Circle(226, 282, 36, Paint.Ball(Tint.Green), Tint.White, 4)
        .Icon(IconKind.ImagePlus, 226, 282, 42, Tint.White)
        .Sparkle(42, 90, 15, Tint.White)
        .Sparkle(262, 60, 11, Tint.Gold);
}
