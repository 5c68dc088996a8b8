/*
 * Checks three pieces of the Snakes and Ladders table: the row of anchor positions, the layouts of
 * the two seats and the help panel. The row and the help panel are shown alone in a blank app,
 * while the layouts are read from a local table opened by the shared steps.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tables.Snakes;

namespace Zentabro.Client.Tests.Tables.Snakes;

public sealed class SnakesPanelTests
{
    [AvaloniaFact]
    public void The_anchor_row_fits_the_player_count_and_keeps_its_spacing_for_one()
    {
        using var app = Journey.Blank();
        var row = app.Show(new SPinPositionPanel());

        row.SetMaxPlayer(2);
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(pos => row.GetPosition(pos).IsVisible));
        row.SetMaxPlayer(1);
        Assert.Equal((false, -250), (row.GetPosition(1).IsVisible, row.LayoutGroup.Spacing));
    }

    [AvaloniaFact]
    public void The_two_seats_are_laid_out_to_face_each_other()
    {
        using var app = Journey.SignedIn();
        var layouts = app.OpenLocal().PlayerPositionTransform;

        Assert.Equal(
            [(NumbersAlign.RIGHT, ChatPanel.RIGHT), (NumbersAlign.LEFT, ChatPanel.LEFT)],
            layouts.Select(layout => (layout.diceNumberAlign, layout.chatPanelPosition)));
    }

    [AvaloniaFact]
    public void The_help_panel_hides_itself_after_five_seconds()
    {
        using var app = Journey.Blank();
        var help = app.Show(new SHelpPanel());

        help.Run(help.ShowHelpPanel());
        // The two advances stand 0.1 s either side of the limit: 4.9 s leaves the panel up, 5.1 s
        // must have hidden it.
        app.Advance(4.9);
        Assert.True(help.IsVisible);
        app.Advance(0.2);
        Assert.False(help.IsVisible);
    }
}
