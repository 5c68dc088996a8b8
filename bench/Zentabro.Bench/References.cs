using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Controls.Shapes;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Avalonia.Themes.Simple;
using Zentabro.Desktop;
using Scene = (Avalonia.Controls.Control Content, System.Action<double> Animate);

namespace Zentabro.Bench;

/// <summary>
/// The bare window, of the app's size, in which only what moves on one of the app's screens moves, drawn the plainest way:
/// stock controls, moved by render transforms and opacity on every frame.
/// </summary>
internal sealed class References : Application
{
    private const int Headlines = 8;

    private static readonly IBrush Ink = Brushes.DarkSlateBlue;

    public static int Lobby(string folder) => Run(folder, LobbyScene);

    public static int Waiting(string folder) => Run(folder, WaitingScene);

    public static int Playing(string folder) => Run(folder, PlayingScene);

    /// <summary>A line of text scrolling at the ticker's speed and a page cross-fading as the banners do.</summary>
    public static Scene LobbyScene(Moving moving)
    {
        var (lane, page) = (moving.Ticker!, moving.Page!);
        // One headline after another, as the app's ticker keeps its lane full.
        var text = new TextBlock
        {
            Text = string.Concat(Enumerable.Repeat(moving.TickerText, Headlines)), FontSize = moving.TickerFontSize,
            RenderTransform = new TranslateTransform(),
        };
        var strip = new Canvas { Width = lane.Width, Height = lane.Height, ClipToBounds = true, Children = { text } };
        var pages = new[] { Picture(page, Brushes.Teal), Picture(page, Brushes.IndianRed) };
        pages[1].Opacity = 0;
        return (Place([strip, .. pages], [lane, page, page]), time =>
        {
            var headline = text.DesiredSize.Width / Headlines;
            ((TranslateTransform)text.RenderTransform!).X = -(time * moving.TickerSpeed % headline);

            var shown = (int)(time / moving.PageSeconds) % 2;
            var fade = Math.Min(1, (time % moving.PageSeconds) / moving.FadeSeconds);
            pages[shown].Opacity = fade;
            pages[1 - shown].Opacity = 1 - fade;
        });
    }

    /// <summary>A ring emptying and a pointer bobbing.</summary>
    public static Scene WaitingScene(Moving moving)
    {
        var (box, pointer) = (moving.Ring!, moving.Pointer!);
        var ring = new Arc
        {
            Stroke = Brushes.Gold, StrokeThickness = moving.RingThickness, StrokeLineCap = PenLineCap.Round,
            Width = box.Width, Height = box.Height, StartAngle = -90,
        };
        var hand = new Avalonia.Controls.Shapes.Path
        {
            Fill = Ink, Stretch = Stretch.Uniform, Data = Geometry.Parse("M0,4 H6 V0 L10,5 L6,10 V6 H0 Z"),
            Width = pointer.Width, Height = pointer.Height, RenderTransform = new TranslateTransform(),
        };
        return (Place([ring, hand], [box, pointer]), time =>
        {
            ring.SweepAngle = 360 * (1 - (time % moving.RingSeconds / moving.RingSeconds));
            var stroke = time / moving.PointerSeconds % 2;
            var along = (1 - Math.Cos(Math.PI * (stroke < 1 ? stroke : 2 - stroke))) / 2;
            ((TranslateTransform)hand.RenderTransform!).X = moving.PointerReach * along;
        });
    }

    /// <summary>A die turning and a token hopping.</summary>
    public static Scene PlayingScene(Moving moving)
    {
        const int cells = 6;
        var (box, piece) = (moving.Die!, moving.Token!);
        var die = new Border
        {
            Background = Brushes.White, BorderBrush = Ink, BorderThickness = new Thickness(4), CornerRadius = new CornerRadius(12),
            Width = box.Width / 2, Height = box.Height / 2, RenderTransform = new RotateTransform(),
            Child = new Ellipse { Fill = Ink, Width = box.Width / 8, Height = box.Width / 8 },
        };
        var token = new Ellipse { Fill = Brushes.Crimson, Width = piece.Width, Height = piece.Height, RenderTransform = new TranslateTransform() };
        return (Place([new Border { Child = die }, token], [box, piece]), time =>
        {
            ((RotateTransform)die.RenderTransform!).Angle = 360 * (time / moving.DieSeconds % 1);
            var hops = time / moving.HopSeconds % (2 * cells);
            var (cell, progress) = (Math.Floor(hops), hops % 1);
            var place = hops < cells ? cell + progress : (2 * cells) - cell - progress;
            ((TranslateTransform)token.RenderTransform!).X = moving.Hop * place;
            ((TranslateTransform)token.RenderTransform!).Y = -0.3 * piece.Height * 4 * progress * (1 - progress);
        });
    }

    public override void Initialize() => Styles.Add(new SimpleTheme());

    private static int Run(string folder, Func<Moving, Scene> build)
    {
        var moving = Moving.Take(folder);
        return Open(moving.Window, () => build(moving), _ => CpuShare.MeasureSettled());
    }

    /// <summary>
    /// Opens the window with the first scene and runs the script, which may show other scenes in its place. Each scene's time starts
    /// at the first frame that shows it.
    /// </summary>
    public static int Open(Box size, Func<Scene> first, Func<Action<Scene>, Task> script)
    {
        using var lifetime = new ClassicDesktopStyleApplicationLifetime();
        DesktopApp.Configure<References>().SetupWithLifetime(lifetime);
        var (content, animate) = first();

        // In the middle of the screen, as the app's window opens, so that the pointer rests over both alike.
        var window = new Window
        {
            Width = size.Width,
            Height = size.Height,
            Content = content,
            WindowStartupLocation = WindowStartupLocation.CenterScreen,
        };
        lifetime.MainWindow = window;

        TimeSpan? start = null;
        window.RequestAnimationFrame(Frame);
        Frames.WhenFirstDrawn(_ => script(Show));
        return lifetime.Start();

        void Show(Scene scene)
        {
            (window.Content, animate, start) = (scene.Content, scene.Animate, null);
        }

        void Frame(TimeSpan now)
        {
            start ??= now;
            animate((now - start.Value).TotalSeconds);
            window.RequestAnimationFrame(Frame);
        }
    }

    private static Canvas Place(Control[] controls, Box[] boxes)
    {
        var canvas = new Canvas();
        foreach (var (control, box) in controls.Zip(boxes))
        {
            Canvas.SetLeft(control, box.X);
            Canvas.SetTop(control, box.Y);
            if (double.IsNaN(control.Width))
                (control.Width, control.Height) = (box.Width, box.Height);
            canvas.Children.Add(control);
        }
        return canvas;
    }

    /// <summary>A picture of the page's size, drawn once.</summary>
    private static Image Picture(Box page, IBrush tint)
    {
        var size = new PixelSize((int)page.Width, (int)page.Height);
        var bitmap = new RenderTargetBitmap(size);
        using (var context = bitmap.CreateDrawingContext())
        {
            context.FillRectangle(tint, new Rect(size.ToSize(1)));
            context.DrawEllipse(Brushes.White, null, new Rect(size.ToSize(1)).Center, page.Height / 3, page.Height / 3);
        }
        return new Image { Source = bitmap, Stretch = Stretch.Fill };
    }
}
