namespace Zentabro.Client.Theme;

/// <summary>
/// A border inside a control's template, styled by its name alone. The surface classes are for a <see cref="Border"/>
/// itself, so they are neither attached to the many layers of the buttons nor kept watching their classes.
/// </summary>
public sealed class Layer : Border;
