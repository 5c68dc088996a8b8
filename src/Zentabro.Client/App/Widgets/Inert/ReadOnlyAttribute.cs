namespace Zentabro.Client.App;

/// <summary>Marks a member that a layout editor should show but not change. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
