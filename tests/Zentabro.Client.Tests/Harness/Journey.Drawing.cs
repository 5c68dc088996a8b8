namespace Zentabro.Client.Tests.Harness;

public sealed partial class Journey
{
    /// <summary>
    /// Lets time pass and checks that the given parts moved on the screen while no picture or text under the root was itself
    /// moved, scaled or faded: such a control has its drawing recorded again on every frame, a picture's whole art.
    /// </summary>
    public void AssertMovesInFrames(Visual root, double seconds, params Control[] moving)
    {
        Control[] drawings = [.. Showing<Control>(root).Where(control => control is Image or TextBlock)];
        var (poses, places) = (Poses(), Places());
        Advance(seconds);
        Assert.Equal(poses, Poses());
        Assert.All(moving.Zip(places, Places()), move => Assert.NotEqual(move.Second, move.Third));

        (Matrix, double)[] Poses() =>
            [.. drawings.Select(drawing => (drawing.RenderTransform?.Value ?? Matrix.Identity, drawing.Opacity))];

        Point[] Places() => [.. moving.Select(part => part.TranslatePoint(default, Window) ?? default)];
    }
}
