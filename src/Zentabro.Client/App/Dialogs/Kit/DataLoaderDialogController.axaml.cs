namespace Zentabro.Client.App;

/// <summary>The light loader that shows while a screen fetches its data.</summary>
public sealed partial class DataLoaderDialogController : Dialog
{
    public DataLoaderDialogController() => InitializeComponent();

    public void Show() => OpenDialog();

    public void Hide() => HideDialog();
}
