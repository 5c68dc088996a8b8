/*
 * Turns each Button directly under chatItems into a phrase: InitDialog stores the callback before
 * opening, and a press passes it the button's content as text, then hides the dialog.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>The canned phrases; picking one sends it and closes the sheet.</summary>
public sealed partial class ChatDialogController : Dialog
{
    private Action<string>? _onClickSend;

    public ChatDialogController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void InitDialog(Action<string> onClickSend)
    {
        _onClickSend = onClickSend;
        OpenDialog();
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        foreach (var phrase in chatItems.Children.OfType<Button>())
        {
            Bind(phrase, () =>
            {
                // Content is an object, so interpolation makes the string; null content gives an
                // empty one.
                _onClickSend?.Invoke($"{phrase.Content}");
                HideDialog();
            });
        }
    }
}
