/*
 * Checks that each listed sprite has a width, that lookup ignores case, and that for an unknown
 * name Find returns null while Get throws.
 */
using Zentabro.Client.Assets;

namespace Zentabro.Client.Tests;

public sealed class SpriteTests
{
    [AvaloniaFact]
    public void EverySpriteCanBeDrawn() => Assert.All(Sprites.Names, name => Assert.True(Sprites.Get(name).Size.Width > 0));

    [AvaloniaFact]
    public void NamesIgnoreCaseAndAnUnknownOneGivesNothing()
    {
        Assert.Same(Sprites.Get("default/User/12"), Sprites.Find("Default/user/12"));
        Assert.Null(Sprites.Find("default/User/"));
        Assert.Throws<KeyNotFoundException>(() => Sprites.Get("default/User/"));
    }
}
