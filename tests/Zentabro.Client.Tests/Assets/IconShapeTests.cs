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
            Assert.Equal(line.Outline, IconShapes.Get(kind));
        });
    }

    [Fact]
    public void An_icon_that_is_not_kept_comes_from_the_library() => Assert.Equal(
        MaterialIconDataProvider.GetData(MaterialIconKind.Abacus), IconShapes.Get(MaterialIconKind.Abacus));
}
