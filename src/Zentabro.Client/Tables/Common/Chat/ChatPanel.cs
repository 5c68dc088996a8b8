namespace Zentabro.Client.Tables.Common;

/// <summary>The side of its seat towards which a chat bubble opens.</summary>
public enum ChatPanel { RIGHT, LEFT }
