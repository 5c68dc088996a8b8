/*
 * Checks parts that a component keeps as bitmaps: when the bitmap is renewed, when it is reused,
 * and whether it looks the same as direct painting. Each test wraps its parts in Kept, activates
 * it, and then reads the part's CacheMode and Clip or the pixels of a captured frame. A Clip marks
 * a part whose bitmap has been laid on whole screen pixels. The capturing helpers run pending jobs
 * and advance two frames first, so the frame shows the latest state.
 */
using System.Runtime.InteropServices;
using Avalonia.Controls.Primitives;
using Avalonia.Headless;
using Avalonia.Layout;
using Avalonia.Media;
using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Zentabro.Engine.Tests;

public sealed class PixelsTests
{
    [AvaloniaFact]
    public void A_part_kept_as_pixels_shows_a_change_to_its_own_look_and_to_what_lies_inside_it()
    {
        using var rig = new EngineRig();
        var inner = new Border { Background = Brushes.Red };
        // One part changes its own background and the other only that of its child, so both kinds
        // of change are covered.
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
        // The cache object stands for the bitmap: the same instance means it was kept, a new one
        // that it was made again.
        var bitmap = part.CacheMode;

        part.AnchoredPosition = new Point(10, 20);
        part.Scale = 1.5;
        part.Rotation = 30;
        part.Opacity = 0.5;
        Assert.Same(bitmap, part.CacheMode);

        part.Background = Brushes.Blue;
        Assert.NotSame(bitmap, part.CacheMode);
    }

    /// <summary>
    /// A bitmap that starts between the screen's pixels is blended onto them and blurs every edge of its art; one laid on
    /// whole pixels is copied and holds the art as a painting straight onto the screen does, wherever the part lies.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0.35, 0.35, 13.3, 7.7)]
    [InlineData(0.5, 0.5, 21.9, 0.6)]
    [InlineData(0.35, 0.401, 13.3, 7.7)]
    public void A_still_part_kept_as_pixels_looks_as_it_does_painted_on_the_screen(
        double firstScale, double scale, double left, double top)
    {
        using var rig = new EngineRig();
        rig.Window.Stage.ScaleFactor = scale;
        // A function because two identical controls are needed, one painted directly and one kept.
        // The fractional margins put edges between pixels, where a badly laid bitmap would blur.
        Control Art() => new Border
        {
            Width = 101, Height = 57, Margin = new Thickness(left, top, 0, 0), CornerRadius = new CornerRadius(9),
            HorizontalAlignment = HorizontalAlignment.Left, VerticalAlignment = VerticalAlignment.Top,
            Background = Brushes.White, BorderBrush = Brushes.Black, BorderThickness = new Thickness(3),
            Child = new Border { Margin = new Thickness(20.4), Background = Brushes.DarkRed },
        };

        var painted = rig.Add(Art());
        var place = Place(rig, painted);
        var straight = Pixels(rig, place);
        // Removed so that the reference does not lie beneath the kept copy in the second capture.
        rig.Window.Stage.PersistentLayer.Children.Remove(painted);

        // The screen may have been scaled anew since the part was first kept.
        var part = Art();
        rig.Window.Stage.ScaleFactor = firstScale;
        rig.Add(new Kept(part) { Content = part }).SetActive(true);
        // Called for its effect only: it renders the part at the first scale, so that in the third
        // row a bitmap made for 0.35 must give way to one for 0.401.
        Pixels(rig, place);
        rig.Window.Stage.ScaleFactor = scale;
        Stage.ScreenChanged.Raise();
        // Both captures must cover the same pixels, or the comparison below would mean nothing.
        Assert.Equal(place, Place(rig, part));
        Assert.NotNull(part.Clip);
        var kept = Pixels(rig, place);
        // Compares byte by byte and allows a difference of 2 out of 255. Bytes are widened to int
        // before the subtraction, so it cannot wrap around.
        Assert.InRange(kept.Zip(straight, (one, other) => Math.Abs(one - other)).Max(), 0, 2);
    }

    /// <summary>
    /// Each row departs from the plain case in one way only: sharpness, scale or rotation. Any one
    /// of them is enough to leave the part without a clip.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(2, 1, 0)]
    [InlineData(1, 1.5, 0)]
    [InlineData(1, 1, 30)]
    public void A_part_whose_bitmap_is_blended_anyway_is_left_to_cover_what_it_draws(double sharpness, double scale, double turn)
    {
        using var rig = new EngineRig();
        rig.Window.Stage.ScaleFactor = 0.5;
        var part = new Border { Width = 40, Height = 40, Background = Brushes.Red };
        (part.Scale, part.Rotation) = (scale, turn);
        rig.Add(new Kept(part) { Content = part, Sharpness = sharpness }).SetActive(true);
        rig.Window.UpdateLayout();
        Assert.Null(part.Clip);
    }

    [AvaloniaFact]
    public void A_kept_part_is_laid_again_when_it_or_what_lies_inside_it_moves()
    {
        using var rig = new EngineRig();
        rig.Window.Stage.ScaleFactor = 0.5;
        var mark = new Border { Width = 10, Height = 10, Background = Brushes.Red };
        var part = new Canvas
        {
            Width = 40, Height = 40, Margin = new Thickness(3.3, 0, 0, 0), Background = Brushes.White, Children = { mark },
            HorizontalAlignment = HorizontalAlignment.Left, VerticalAlignment = VerticalAlignment.Top,
        };
        rig.Add(new Kept(part) { Content = part }).SetActive(true);
        rig.Window.UpdateLayout();
        Assert.NotNull(part.Clip);

        // Art that reaches past the part's own box is kept whole.
        Canvas.SetLeft(mark, 60.2);
        rig.Window.UpdateLayout();
        // The mark now ends at 70.2 while the part is 40 wide, so a clip the size of the part
        // would cut it off.
        Assert.True(Box(part).Contains(new Rect(60.2, 0, 10, 10)));

        // A part laid elsewhere is laid on whole pixels again.
        part.Margin = new Thickness(7.1, 0, 0, 0);
        rig.Window.UpdateLayout();
        // The left matrix applies first: from the part to the window, then to device pixels.
        var pixels = part.TransformToVisual(rig.Window)!.Value * Matrix.CreateScale(rig.Window.RenderScaling, rig.Window.RenderScaling);
        var onScreen = Box(part).TransformToAABB(pixels);
        // The int 6 means decimal places. At half scale the move from 3.3 to 7.1 is 1.9 window
        // units, not a whole number, so the clip has to be worked out again to start on a pixel.
        Assert.Equal(Math.Round(onScreen.X), onScreen.X, 6);

        // What moves only the container is followed once the screen has changed and the stage is laid out anew.
        var container = (Control)part.GetVisualParent()!;
        container.Margin = new Thickness(0.7, 0, 0, 0);
        Stage.ScreenChanged.Raise();
        rig.Window.UpdateLayout();
        // Raising the event and laying out are not relied on alone; the frames let work left to
        // the loop finish before the clip is read.
        rig.Advance(0.02);
        pixels = part.TransformToVisual(rig.Window)!.Value * Matrix.CreateScale(rig.Window.RenderScaling, rig.Window.RenderScaling);
        onScreen = Box(part).TransformToAABB(pixels);
        Assert.Equal(Math.Round(onScreen.X), onScreen.X, 6);

        static Rect Box(Control part) => Assert.IsType<RectangleGeometry>(part.Clip).Rect;
    }

    /// <summary>The whole pixels that a control covers in the window.</summary>
    private static PixelRect Place(EngineRig rig, Control control)
    {
        rig.Window.UpdateLayout();
        // Rounds outwards so that partly covered edge pixels count. A box from 4.655 to 40.005
        // gives X 4 and width 41 - 4 = 37.
        var box = new Rect(control.Bounds.Size).TransformToAABB(control.TransformToVisual(rig.Window)!.Value);
        return new PixelRect(
            (int)Math.Floor(box.X), (int)Math.Floor(box.Y), (int)Math.Ceiling(box.Right) - (int)Math.Floor(box.X),
            (int)Math.Ceiling(box.Bottom) - (int)Math.Floor(box.Y));
    }

    private static byte[] Pixels(EngineRig rig, PixelRect place)
    {
        Dispatcher.UIThread.RunJobs();
        rig.Advance(0.02);
        using var frame = rig.Window.CaptureRenderedFrame()!;
        // Four bytes for each pixel, with rows packed without padding. The unmanaged block is
        // freed in the finally block even when copying fails.
        var (pixels, bytes) = (new byte[place.Width * place.Height * 4], Marshal.AllocHGlobal(place.Width * place.Height * 4));
        try
        {
            frame.CopyPixels(place, bytes, pixels.Length, place.Width * 4);
            Marshal.Copy(bytes, pixels, 0, pixels.Length);
            return pixels;
        }
        finally
        {
            Marshal.FreeHGlobal(bytes);
        }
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
            // The spread reads all parts into the array before the finally block frees the buffer
            // that they share.
            return
            [
                .. parts.Select(part =>
                {
                    var centre = part.TranslatePoint(new Rect(part.Bounds.Size).Center, rig.Window)!.Value;
                    frame.CopyPixels(new PixelRect((int)centre.X, (int)centre.Y, 1, 1), bytes, 4, 4);
                    Marshal.Copy(bytes, pixel, 0, 4);
                    // The first three bytes are taken as red, green and blue, and the fourth is
                    // ignored.
                    return Color.FromRgb(pixel[0], pixel[1], pixel[2]);
                }),
            ];
        }
        finally
        {
            Marshal.FreeHGlobal(bytes);
        }
    }

    /// <summary>
    /// Parts are kept from OnEnable, so a test must call SetActive(true), and Sharpness has to be
    /// set before that.
    /// </summary>
    private sealed class Kept(params Control[] parts) : Component
    {
        public double Sharpness { get; init; } = 1;

        protected override void OnEnable() => KeepAsPixels(Sharpness, parts);
    }
}
