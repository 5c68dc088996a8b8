/*
 * Compares the app's kept icon outlines with the icon library, by name, number and path data, and
 * then with the IconKind values the app draws.
 */
using Material.Icons;
using Zentabro.Client.Assets;

namespace Zentabro.Client.Tests.Assets;

public sealed class IconShapeTests
{
    [Fact]
    public void Every_kept_outline_is_the_icon_librarys_own()
    {
        var lines = IconShapes.Lines().ToList();
        Assert.NotEmpty(lines);
        Assert.All(lines, line =>
        {
            var kind = Enum.Parse<MaterialIconKind>(line.Name);
            Assert.Equal(line.Number, (int)kind);
            Assert.Equal(MaterialIconDataProvider.GetData(kind), line.Outline);
        });
    }

    [Fact]
    public void Every_icon_the_app_draws_has_its_outline_under_its_own_name()
    {
        // A number kept twice would make ToDictionary throw.
        var names = IconShapes.Lines().ToDictionary(line => line.Number, line => line.Name);
        Assert.All(Enum.GetValues<IconKind>(), kind =>
        {
            Assert.Equal(kind.ToString(), names.GetValueOrDefault((int)kind));
            Assert.StartsWith("M", IconShapes.Get(kind));
        });
        // Each kind was found above, so equal counts mean no outline is kept without a kind.
        Assert.Equal(names.Count, Enum.GetValues<IconKind>().Length);
    }
}
