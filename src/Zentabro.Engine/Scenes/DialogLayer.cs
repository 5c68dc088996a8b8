namespace Zentabro.Engine;

/// <summary>Holds one of each kind of dialog or page, built on first use.</summary>
public sealed class DialogLayer : Panel
{
    /// <summary>Raised when one of the layer's dialogs has been shown or hidden.</summary>
    public Signal Changed { get; } = new();

    /// <summary>Whether any of the layer's dialogs is showing.</summary>
    public bool HasActiveChild => Children.Any(child => child.IsVisible);

    /// <summary>The layer's dialog of this type; a new one starts hidden.</summary>
    public T Get<T>() where T : Control, new()
    {
        if (Find<T>() is { } built)
            return built;

        var dialog = new T { IsVisible = false };
        dialog.PropertyChanged += (_, change) =>
        {
            if (change.Property == IsVisibleProperty)
                Changed.Raise();
        };
        Children.Add(dialog);
        return dialog;
    }

    /// <summary>The dialog if it has been built: for hiding or refreshing one without building it.</summary>
    public T? Find<T>() where T : Control => (T?)Children.FirstOrDefault(child => child.GetType() == typeof(T));
}
