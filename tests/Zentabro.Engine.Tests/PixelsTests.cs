using System.Runtime.InteropServices;
using Avalonia.Controls.Primitives;
using Avalonia.Headless;
using Avalonia.Media;
using Avalonia.Threading;

namespace Zentabro.Engine.Tests;

public sealed class PixelsTests
{
    [AvaloniaFact]
    public void A_part_kept_as_pixels_shows_a_change_to_its_own_look_and_to_what_lies_inside_it()
    {
        using var rig = new EngineRig();
        var inner = new Border { Background = Brushes.Red };
        var (own, parent) = (new Border { Background = Brushes.Red }, new Border { Child = inner });
        var kept = rig.Add(new Kept(own, parent) { Content = new UniformGrid { Columns = 2, Children = { own, parent } } });
        kept.SetActive(true);
        Assert.Equal([Colors.Red, Colors.Red], Colours(rig, own, parent));

        own.Background = inner.Background = Brushes.Blue;
        Assert.Equal([Colors.Blue, Colors.Blue], Colours(rig, own, parent));
    }

    [AvaloniaFact]
    public void Moving_turning_and_fading_a_part_keep_its_bitmap()
    {
        using var rig = new EngineRig();
        var part = new Border { Background = Brushes.Red };
        rig.Add(new Kept(part) { Content = part }).SetActive(true);
        rig.Advance(0.02);
        var bitmap = part.CacheMode;

        part.AnchoredPosition = new Point(10, 20);
        part.Scale = 1.5;
        part.Rotation = 30;
        part.Opacity = 0.5;
        Assert.Same(bitmap, part.CacheMode);

        part.Background = Brushes.Blue;
        Assert.NotSame(bitmap, part.CacheMode);
    }

    /// <summary>The colour at the centre of each part, as the window shows it.</summary>
    private static Color[] Colours(EngineRig rig, params Control[] parts)
    {
        Dispatcher.UIThread.RunJobs();
        rig.Advance(0.02);
        using var frame = rig.Window.CaptureRenderedFrame()!;
        var (pixel, bytes) = (new byte[4], Marshal.AllocHGlobal(4));
        try
        {
            return
            [
                .. parts.Select(part =>
                {
                    var centre = part.TranslatePoint(new Rect(part.Bounds.Size).Center, rig.Window)!.Value;
                    frame.CopyPixels(new PixelRect((int)centre.X, (int)centre.Y, 1, 1), bytes, 4, 4);
                    Marshal.Copy(bytes, pixel, 0, 4);
                    return Color.FromRgb(pixel[0], pixel[1], pixel[2]);
                }),
            ];
        }
        finally
        {
            Marshal.FreeHGlobal(bytes);
        }
    }

    private sealed class Kept(params Control[] parts) : Component
    {
        protected override void OnEnable() => KeepAsPixels(1, parts);
    }
}
