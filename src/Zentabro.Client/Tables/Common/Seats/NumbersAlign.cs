namespace Zentabro.Client.Tables.Common;

/// <summary>The side of a seat that its marks line up with.</summary>
public enum NumbersAlign { RIGHT, LEFT }
