namespace Zentabro.Client.App;

/// <summary>The open dialogs, most recent on top. A dialog whose scene was unloaded counts as gone.</summary>
internal sealed class DialogStack
{
    private readonly List<IDialog> _dialogs = [];

    public int Count => _dialogs.Count;

    public void Push(IDialog dialog) => _dialogs.Add(dialog);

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
