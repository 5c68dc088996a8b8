namespace Zentabro.Engine;

/// <summary>A loaded scene: its main component, under the dialogs that live and die with it.</summary>
public sealed class Scene : Component
{
    internal Scene(string name, Component? root)
    {
        Name = name;
        Root = root;
        IsVisible = false;
        Content = root is null ? Dialogs : new Panel { Children = { root, Dialogs } };
    }

    public Component? Root { get; }

    public DialogLayer Dialogs { get; } = new();
}
