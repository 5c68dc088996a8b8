namespace Zentabro.Client.App;

/// <summary>The two faces of the video's play and pause button.</summary>
public sealed class VideoSprites : SpriteSheet
{
    public VideoSprites()
    {
        Add("video_play", 100, 100, s => Disc(s).Path("M39,30 L72,50 L39,70 Z", Tint.Ink));
        Add("video_pause", 100, 100, s => Disc(s).Rect(35, 31, 11, 38, 3, Tint.Ink).Rect(54, 31, 11, 38, 3, Tint.Ink));
    }

    private static Sketch Disc(Sketch sketch) =>
        sketch.Circle(50, 50, 48, Paint.Down(Tint.Gold.Lighter(0.2), Tint.Gold.Darker(0.1)));
}
