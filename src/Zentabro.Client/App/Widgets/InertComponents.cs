namespace Zentabro.Client.App;

/// <summary>Holds the settings of a button shake that nothing plays.</summary>
public sealed class ButtonAnimation : Component
{
    public double Delay { get; set; } = 0.1;

    public double Strength { get; set; } = 0.5;

    public int Vibrato { get; set; } = 1;

    public double Random { get; set; } = 0.5;
}

/// <summary>Wraps a button. The pressed look is the theme's, so it adds nothing.</summary>
public sealed class ButtonPopController : Component
{
    public Button? Button => Content as Button;
}

/// <summary>The title and close button of an in-app browser page.</summary>
public sealed class BrowserController : Component
{
    public TextBlock? TxtTitle { get; set; }

    public Button? BtnClose { get; set; }
}

/// <summary>A component without behaviour.</summary>
public sealed class EmptyComponent : Component;

/// <summary>Marks a member that a layout editor should show but not change. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
