/*
 * Shows one seated player's details and a grid of emoji buttons that is built once and reused for
 * whichever player is opened next. InitDialog stores the caller's callback, opens the dialog and
 * fills the texts from the SeatedPlayer. OnEnable binds the buttons, so that a tap plays the icon
 * and then reports the emoji to that callback. The caller can stop an icon through ResetEmoji.
 */
using System.Globalization;
using Avalonia.Automation;

namespace Zentabro.Client.Tables.Common;

/// <summary>A seated player's picture and statistics, with the emoji that can be sent to them.</summary>
public sealed partial class PlayerHudDialogController : Dialog
{
    private readonly Dictionary<Button, EmojiToggle> _emojiItems = [];
    private OnClickEmoji? _onClickEmoji;

    public PlayerHudDialogController()
    {
        InitializeComponent();
        foreach (var type in Enum.GetValues<Emoji>().Where(type => type != Emoji.None))
        {
            var icon = new EmojiToggle { Type = type, Height = 160, Margin = new Thickness(10) };
            _emojiItems.Add(
                new Button { Classes = { "plain" }, Content = icon, [AutomationProperties.NameProperty] = $"{type}" }, icon);
        }
        EmojiGrid.Children.AddRange(_emojiItems.Keys);
    }

    public delegate void OnClickEmoji(Emoji emojiType, int emojiCost, bool isReverse, float speed);

    public void InitDialog(SeatedPlayer player, OnClickEmoji? onClickEmoji)
    {
        _onClickEmoji = onClickEmoji;
        OpenDialog();
        ImgProfilePic.Source = player.ProfilePic;
        txtName.Text = $"{player.Name} ({player.UserId})";
        txtCoin.Text = player.Coins.ToString(CultureInfo.InvariantCulture);

        // Without statistics the rows are emptied, or they would pass the last player's off as this one's.
        var statistics = player.HudData;
        txtTotalEarningValue.Text = statistics?.Earnings;
        // The sign is trimmed before one is added, so "45" and "45%" both show as "45%".
        txtWinRateValue.Text = statistics is null ? null : $"{statistics.WinR?.TrimEnd('%')}%";
        txt2PlayerWinValue.Text = statistics?.TwoPWin;
        txt4PlayerWinValue.Text = statistics?.FourPWin;
        txtPrivateTableWin.Text = statistics?.PvtTblWin;
    }

    public void ResetEmoji(Emoji emoji) => _emojiItems.Values.FirstOrDefault(icon => icon.Type == emoji)?.Stop();

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        foreach (var (button, icon) in _emojiItems)
        {
            Bind(button, () =>
            {
                icon.Play();
                // The field is read at the tap, so the latest InitDialog's callback is used; with
                // null, only the icon plays.
                _onClickEmoji?.Invoke(icon.Type, emojiCost: 0, icon.IsReverse, (float)icon.AnimSpeed);
            });
        }
    }
}
