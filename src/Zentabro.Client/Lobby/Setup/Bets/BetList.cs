/*
 * Requests the bets of one lobby and turns each into a row that a subclass creates. Init stores
 * the callback and the request, then GetBets sends it, and a refresh sends the same request again.
 * OnResponse builds the rows, shows the empty state if there are none, and starts the refresh
 * button's rest. The data loader goes up with each request and comes down with the answer or when
 * the list is disabled.
 */
using Avalonia.Layout;

namespace Zentabro.Client.Lobby.Setup;

/// <summary>
/// The server's bets for one lobby, with a refresh button that rests between requests. A game supplies the rows.
/// </summary>
public abstract class BetList : Component
{
    private readonly StackPanel _rows = new() { Spacing = 28 };
    private readonly EmptyState _empty = new() { Icon = IconKind.TableFurniture, Text = Texts.Get("SETUP_NO_TABLES") };
    private OnlineGameBetReqModel _request = new();
    private Action<BetDetailDataModel, PlayerGameLossesInfo?>? _onSelectedBetAmount;
    private Job? _refreshRest;

    protected BetList()
    {
        var title = new TextLabel
        {
            Classes = { "heading" },
            Text = Texts.Get("SETUP_CHOOSE_TABLE"),
            VerticalAlignment = VerticalAlignment.Center,
        };
        // The button is docked first, because a DockPanel gives the space that is left to its last
        // child, the title.
        var header = new DockPanel { Height = 96, Margin = new Thickness(12, 0, 0, 0), Children = { BtnRefresh, title } };
        Content = new StackPanel { Spacing = 20, Children = { header, _rows, _empty } };
    }

    public Button BtnRefresh { get; } = new()
    {
        Name = nameof(BtnRefresh),
        Classes = { "link" },
        Content = Texts.Get("SETUP_REFRESH"),
        [Glyph.IconProperty] = IconKind.Refresh,
        [DockPanel.DockProperty] = Dock.Right,
    };

    /// <summary>Whether the built-in list answers in place of the server.</summary>
    protected virtual bool IsFunMode => false;

    protected virtual bool HasRefresh => true;

    public void Init(
        Game game, GameMode gameMode, string lobbyName, PlayersCount maxPlayer,
        Action<BetDetailDataModel, PlayerGameLossesInfo?> onSelectedBetAmount)
    {
        SetActive(true);
        _onSelectedBetAmount = onSelectedBetAmount;
        // Stays hidden until an answer shows that refreshing is allowed.
        BtnRefresh.IsVisible = false;
        ClearCoroutine();
        _request = new OnlineGameBetReqModel { Lobby = lobbyName, Players = (int)maxPlayer, game = game, gameMode = gameMode };
        GetBets();
    }

    public void GetBets()
    {
        ApplicationDialogManager.Instance.ShowDataLoader();
        ClearList();
        _request.UserId = PreferenceManager.CurrentUser.UserId.Trim();
        ApiController.Instance.GetOnlineGameBetList(_request, OnResponse, IsFunMode);
    }

    public void OnResponse(GameBetDataModel betData)
    {
        // An answer can arrive after the list was hidden; it must not put rows back.
        if (!IsActive)
            return;
        // Two requests can overlap, and without this the second answer would add its rows below
        // the first one's.
        ClearList();
        foreach (var bet in betData.betList ?? [])
        {
            var row = CreateRow(bet);
            // A bet without an id still gets a row, but selecting it does nothing.
            if (bet.BetId is not null)
                row.Selected = () => _onSelectedBetAmount?.Invoke(bet, betData.gameLossesInfo);
            _rows.Children.Add(row);
        }
        _empty.IsVisible = _rows.Children.Count == 0;
        RefreshButtonState();
        ApplicationDialogManager.Instance.HideDataLoader();
    }

    public void ClearList()
    {
        _rows.Children.Clear();
        _empty.IsVisible = false;
    }

    public void ClearCoroutine() => _refreshRest?.Stop();

    protected abstract BetRow CreateRow(BetDetailDataModel bet);

    protected override void OnEnable() => BindSilent(BtnRefresh, () =>
    {
        // Blocks a second tap while the request runs; the rest that follows the answer enables the
        // button again.
        BtnRefresh.IsEnabled = false;
        GetBets();
    });

    protected override void OnDisable()
    {
        ApplicationDialogManager.Instance.HideDataLoader();
        ClearList();
    }

    private void RefreshButtonState()
    {
        var contact = PreferenceManager.GetContactUsData();
        if (!HasRefresh || IsFunMode || !contact.IsEnableBetRefresh)
            return;
        // Stops an earlier rest, which would otherwise end during this one and enable the button
        // too soon.
        ClearCoroutine();
        (BtnRefresh.IsVisible, BtnRefresh.IsEnabled) = (true, false);
        _refreshRest = Invoke(() => BtnRefresh.IsEnabled = true, contact.RefreshDelay);
    }
}
