namespace Zentabro.Client.App;

/// <summary>A dialog that the back key can close.</summary>
public interface IDialog
{
    /// <summary>Closes the dialog as its own close button would.</summary>
    void CloseDialog();
}
