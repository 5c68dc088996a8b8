namespace Zentabro.Client.Tables.Common;

/// <summary>What can lie over the middle of a board. The table takes each away once it no longer holds.</summary>
public sealed partial class BoardNotices : Component
{
    public BoardNotices() => InitializeComponent();
}
