using Avalonia.Automation;
using Avalonia.VisualTree;

namespace Zentabro.Client.Tests.Harness;

public sealed partial class Journey
{
    /// <summary>Every text that is showing, covered by a dialog or not.</summary>
    public IReadOnlyList<string> VisibleTexts =>
        [.. Showing<Control>().Select(TextOf).OfType<string>().Where(text => text != "")];

    /// <summary>Whether some showing text contains this one.</summary>
    public bool Sees(string text) =>
        Showing<Control>().Any(control => TextOf(control)?.Contains(text, StringComparison.Ordinal) == true);

    public void AssertSees(string text) => Assert.True(Sees(text), $"\"{text}\" is not showing. {DescribeScreen()}");

    public bool IsActive<T>() where T : Component => Showing<T>().Any();

    /// <summary>The showing controls of a type, in tree order.</summary>
    public IEnumerable<T> Showing<T>(Visual? under = null) where T : Visual
    {
        Window.UpdateLayout();
        List<T> found = [];
        Collect(under ?? Window);
        return found;

        void Collect(Visual visual)
        {
            if (!visual.IsVisible)
                return;
            if (visual is T match)
                found.Add(match);
            foreach (var child in visual.GetVisualChildren())
                Collect(child);
        }
    }

    /// <summary>The last showing control of a type, and of a name if one is given.</summary>
    public T Find<T>(string? name = null) where T : Control =>
        Showing<T>().LastOrDefault(control => name is null || control.Name == name)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} {name} is showing. {DescribeScreen()}");

    private static string? TextOf(Control control) => control switch
    {
        TextLabel label => label.PlainText,
        TextBlock block => block.Inlines is { Count: > 0 } inlines ? inlines.Text : block.Text,
        TextBox input => input.Text,
        _ => null,
    };

    private static bool IsCalled(Control control, string label) =>
        control.Name == label || TextOf(control) == label || AutomationProperties.GetName(control) == label;

    private string DescribeScreen() => $"Scene \"{SceneManager.ActiveSceneName}\" shows: {string.Join(" | ", VisibleTexts)}";
}
