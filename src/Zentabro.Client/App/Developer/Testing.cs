namespace Zentabro.Client.App;

/// <summary>A developer's pair of buttons that glide a scroll view to its top and bottom.</summary>
public sealed class Testing : Component
{
    private const double GlideSeconds = 1;

    public required ScrollViewer ScrollRect { get; init; }

    public required Button BtnTop { get; init; }

    public required Button BtnBottom { get; init; }

    public void NormalizedPos(double position) => ScrollRect.ScrollTo(position, GlideSeconds);

    protected override void OnEnable()
    {
        BindSilent(BtnBottom, () => NormalizedPos(0));
        BindSilent(BtnTop, () => NormalizedPos(1));
    }
}
