namespace Zentabro.Client.App;

/// <summary>The open dialogs, most recent on top. A dialog whose scene was unloaded counts as gone.</summary>
internal sealed class DialogStack
{
    private readonly List<IDialog> _dialogs = [];

    public int Count => _dialogs.Count;

    /// <summary>
    /// Puts a dialog on top, or one that is drawn beneath others, as a screen's is beneath the app's own, under those.
    /// </summary>
    public void Push(IDialog dialog, Func<IDialog, bool> isDrawnOver)
    {
        var index = _dialogs.Count;
        if (!isDrawnOver(dialog))
        {
            while (index > 0 && isDrawnOver(_dialogs[index - 1]))
                index--;
        }
        _dialogs.Insert(index, dialog);
    }

    public void Remove(IDialog dialog) => _dialogs.RemoveAll(entry => entry == dialog);

    public void DropGone() => _dialogs.RemoveAll(entry => entry is Component { IsDestroyed: true });

    /// <summary>Takes the topmost live dialog off the stack.</summary>
    public IDialog? Pop()
    {
        DropGone();
        if (_dialogs is not [.., var top])
            return null;
        _dialogs.RemoveAt(_dialogs.Count - 1);
        return top;
    }
}
