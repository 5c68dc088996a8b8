namespace Zentabro.Client.App;

/// <summary>Opens and closes dialog panels. They snap: callers rely on the callback having run when the call returns.</summary>
public static partial class AnimationController
{
    /// <summary>In seconds.</summary>
    public const double Speed = 0.35;

    public static void OpenAnimate(Control panel, AnimationStyle openStyle, Action? onOpen, bool isFadeEnable = true)
    {
        PopDialog(panel);
        onOpen?.Invoke();
    }

    public static void CloseAnimate(Control panel, AnimationStyle closeStyle, Action? onClose)
    {
        PopDialog(panel);
        onClose?.Invoke();
    }

    public static void PopDialog(Control panel)
    {
        if (panel.Scale != 1)
            panel.Scale = 1;
    }
}
