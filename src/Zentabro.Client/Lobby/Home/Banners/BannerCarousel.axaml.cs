/*
 * Shows a set of banners one page at a time, cross-fading between them. Show fills Pages and Marks
 * side by side, so a page and its mark share one index and the two lists must stay equally long.
 * Marks, arrows and the timer all end in TurnTo, which alone changes the current index, updates
 * both lists and starts the timer afresh. Follow is apart from this: it is static and acts on a
 * banner's address for whoever handles the click.
 */
using Avalonia.Automation;
using Avalonia.LogicalTree;

namespace Zentabro.Client.Lobby.Home;

/// <summary>Banners, one at a time. With more than one it has page marks and turns the page by itself.</summary>
public sealed partial class BannerCarousel : Component
{
    internal const double PageSeconds = 5;
    internal const double FadeSeconds = 0.3;

    private int _index;
    private BannerArrows? _arrows;
    private Job? _nextTurn;

    public BannerCarousel() => InitializeComponent();

    /// <summary>Set before the carousel is shown; one without arrows never builds them.</summary>
    public bool HasArrows
    {
        get => _arrows is not null;
        set
        {
            // The arrows' buttons are bound in OnEnable, so arrows added after that do nothing
            // until the carousel is enabled again.
            if (value && _arrows is null)
                Frame.Children.Add(_arrows = new BannerArrows());
        }
    }

    public int PageCount => Pages.Children.Count;

    public BannerPage? CurrentPage => Pages.Children.ElementAtOrDefault(_index) as BannerPage;

    /// <summary>Opens a banner's web address, or else hands its action to the lobby.</summary>
    public static void Follow(BannerDataModel banner)
    {
        Log.Info($"banner Url::::::{banner.Url}");
        if (banner.Url?.StartsWith("http", StringComparison.Ordinal) == true)
            Device.Links.Open(banner.Url);
        else
            LobbyController.Instance?.OnBannerAction(banner.Url);
    }

    public void Show(IEnumerable<BannerDataModel> banners, Action<BannerDataModel> onClick)
    {
        Pages.Children.Clear();
        Marks.Children.Clear();
        foreach (var (index, banner) in banners.Index())
        {
            // The first page starts opaque and the others clear, so a new set appears at once and
            // TurnTo(0) has no fade to show.
            Pages.Children.Add(
                new BannerPage { Address = banner.Img, Clicked = () => onClick(banner), Opacity = index == 0 ? 1 : 0 });
            Marks.Children.Add(CreateMark(index));
        }
        Marks.IsVisible = PageCount > 1;
        _arrows?.IsVisible = PageCount > 1;
        TurnTo(0);
    }

    protected override void OnEnable()
    {
        if (_arrows is not null)
        {
            Bind(_arrows.BtnPrevious, () => TurnTo(_index - 1));
            Bind(_arrows.BtnNext, () => TurnTo(_index + 1));
        }
        // Takes up the page that was current before, and starts its time from zero.
        TurnTo(_index);
    }

    private Button CreateMark(int index)
    {
        var mark = new Button { Classes = { "plain", "mark" }, Content = new Layer(), Focusable = false };
        AutomationProperties.SetName(mark, Texts.Get("LOBBY_PAGE", index + 1));
        mark.Click += (_, _) => TurnTo(index);
        return mark;
    }

    private void TurnTo(int index)
    {
        // Wraps at both ends. With three pages, going back from 0 gives (-1 + 3) % 3 = 2, and
        // going on from 2 gives 3 % 3 = 0. The check for zero pages avoids a division by zero.
        _index = PageCount == 0 ? 0 : (index + PageCount) % PageCount;
        foreach (var (at, page) in Pages.Children.Index())
        {
            var isCurrent = at == _index;
            Marks.Children[at].Classes.Set("chosen", isCurrent);
            // The pages lie over one another, so a faded page must not take clicks or focus meant
            // for the current one.
            page.IsHitTestVisible = page.IsEnabled = isCurrent;
            page.KillTweens();
            page.FadeTo(isCurrent ? 1 : 0, FadeSeconds);
        }
        // Stopping the old job first keeps a single timer running and gives a page chosen by hand
        // its full five seconds.
        _nextTurn?.Stop();
        if (PageCount > 1)
            _nextTurn = InvokeRepeating(TurnIfInView, PageSeconds, PageSeconds);
    }

    // Under a dialog the scene's own carousel rests, so that a still page draws no frames.
    private void TurnIfInView()
    {
        // A carousel inside a dialog goes on turning although a dialog is open. A skipped tick
        // only keeps the page, and the job tries again at the next one.
        if (!SceneDialogs.HasActiveChild || this.FindLogicalAncestorOfType<Dialog>() is not null)
            TurnTo(_index + 1);
    }
}
