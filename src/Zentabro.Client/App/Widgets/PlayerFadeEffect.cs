namespace Zentabro.Client.App;

/// <summary>Fades the picture that it wraps to half, over and over, for as long as it shows.</summary>
public sealed class PlayerFadeEffect : Component
{
    private const double FadedOpacity = 0.5;
    private const double FadeSeconds = 0.8;

    protected override void OnEnable()
    {
        if (Content is Control imgUser)
            Lifetime.Own(imgUser.FadeTo(FadedOpacity, FadeSeconds).SetLoops(-1));
    }
}
