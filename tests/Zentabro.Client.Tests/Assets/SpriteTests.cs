/*
 * Checks the sprite catalogue: its names give drawable images, its sheets match the SpriteSheet
 * classes in the assembly, and lookup by name ignores case.
 */
using Zentabro.Client.Assets;

namespace Zentabro.Client.Tests.Assets;

public sealed class SpriteTests
{
    [AvaloniaFact]
    public void Every_sprite_can_be_drawn() => Assert.All(Sprites.Names, name => Assert.True(Sprites.Get(name).Size.Width > 0));

    [AvaloniaFact]
    public void The_catalogue_holds_every_sheet_once()
    {
        var sheets = typeof(Sprites).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(SpriteSheet)) && !type.IsAbstract);
        // Comparing sorted lists, not sets, makes a sheet that is listed twice fail as well as a
        // missing one.
        Assert.Equal(
            sheets.Select(type => type.FullName).Order(StringComparer.Ordinal),
            Sprites.Sheets().Select(sheet => sheet.GetType().FullName).Order(StringComparer.Ordinal));
    }

    [AvaloniaFact]
    public void Names_ignore_case_and_an_unknown_one_gives_nothing()
    {
        Assert.Same(Sprites.Get("default/User/12"), Sprites.Find("Default/user/12"));
        Assert.Null(Sprites.Find("default/User/"));
        Assert.Throws<KeyNotFoundException>(() => Sprites.Get("default/User/"));
    }
}
