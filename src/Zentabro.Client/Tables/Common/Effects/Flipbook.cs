/*
 * Steps an Image through the frames that a subclass supplies; the subclass runs Flip as a sequence
 * of waits and may await its end.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>A picture that steps through frames.</summary>
public abstract class Flipbook : Component
{
    private const double LeadInSeconds = 0.05;

    protected Flipbook() => Content = ImgIcon;

    public Image ImgIcon { get; } = new();

    /// <summary>Seconds for which each frame shows.</summary>
    public double AnimSpeed { get; set; } = 0.1;

    public bool IsReverse { get; set; }

    protected abstract IReadOnlyList<IImage> Frames { get; }

    /// <summary>
    /// The last frame shown stays on the image afterwards. With no passes or no frames, only the
    /// lead-in is waited. AnimSpeed is read anew for each frame.
    /// </summary>
    protected IEnumerable<Wait> Flip(int passes)
    {
        yield return Wait.Seconds(LeadInSeconds);
        for (var pass = 0; pass < passes; pass++)
        {
            foreach (var frame in IsReverse ? Frames.Reverse() : Frames)
            {
                ImgIcon.Source = frame;
                yield return Wait.Seconds(AnimSpeed);
            }
        }
    }
}
