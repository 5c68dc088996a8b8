namespace Zentabro.Client.Lobby.Staking;

/// <summary>A dialog that its frame's close button, or a tap outside, closes. It is not on the back stack.</summary>
public abstract class MainDialog : Dialog
{
    protected abstract DialogFrame Frame { get; }

    public void OnCloseDialog() => HideDialog();

    /// <summary>Opens the dialog, then runs the step.</summary>
    protected void OnInit(Action? onInit)
    {
        OpenDialog();
        onInit?.Invoke();
    }

    protected override void OnEnable() => BindClose(Frame, OnCloseDialog);
}
