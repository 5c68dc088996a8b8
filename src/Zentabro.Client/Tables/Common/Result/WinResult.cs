namespace Zentabro.Client.Tables.Common;

/// <summary>How a result is headed: won or lost online, or the victory of a local match.</summary>
public enum WinResult { WIN, LOSE, VICTORY }
