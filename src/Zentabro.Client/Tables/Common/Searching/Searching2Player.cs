namespace Zentabro.Client.Tables.Common;

/// <summary>Springs the two seats of a duel into view and says when they have arrived.</summary>
public sealed class Searching2Player : Component
{
    private const double IntroSeconds = 0.5;

    private Action? _onCompleteAnim;

    public void Init(Action onCompleteAnim)
    {
        _onCompleteAnim = onCompleteAnim;
        this.Scale = 0.6;
        Lifetime.Own(this.ScaleTo(1, IntroSeconds).SetEase(Ease.OutBack).OnComplete(StopAnimation));
    }

    public void StopAnimation()
    {
        this.KillTweens();
        this.Scale = 1;
        _onCompleteAnim?.Invoke();
    }
}
