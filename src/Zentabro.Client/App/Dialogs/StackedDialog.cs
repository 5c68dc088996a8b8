namespace Zentabro.Client.App;

/// <summary>A dialog that the back key closes.</summary>
public class StackedDialog : Dialog, IDialog
{
    public virtual void CloseDialog() => HideDialog();
}
