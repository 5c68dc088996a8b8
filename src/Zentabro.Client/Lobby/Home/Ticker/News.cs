/*
 * Fetches the headlines some seconds after the lobby opens, unless it is in fun mode, and scrolls
 * them leftwards without end. The reply fills _fillerItems, Initialize puts the first headline in
 * the lane, and OnUpdate then moves the items, adds a random one behind the last and drops the
 * first once it is out. OnUpdate indexes the lane directly, so it relies on MoveWhileUncovered to
 * let it run only while the lane has items.
 */
namespace Zentabro.Client.Lobby.Home;

/// <summary>The headline ticker: asks for the headlines and then scrolls them, in random order, from right to left.</summary>
public sealed class News : Component
{
    private const double RequestDelay = 4;
    private const double StartDelay = 1;
    internal const double CrossingSeconds = 10;

    private readonly Canvas _lane = new() { ClipToBounds = true };
    private string[] _fillerItems = [];
    private bool _hasRequested;

    public News() => Content = _lane;

    private static bool IsCovered => LobbyController.Instance?.dialogParent.HasActiveChild == true;

    public void GetHeadlines()
    {
        // Only a repeated request is dropped under a dialog; the first goes out regardless.
        if (_hasRequested && IsCovered)
            return;
        _hasRequested = true;
        RpcController.Instance.GetHeadlines(OnResponseGetHeadlines);
    }

    public void OnResponseGetHeadlines(List<HeadlinesDataModel>? headlines)
    {
        if (headlines is null or [])
            return;
        _fillerItems = [.. headlines.Select(headline => headline.Headlines ?? "")];
        Invoke(Initialize, StartDelay);
    }

    public void Initialize()
    {
        _lane.Children.Clear();
        AddNewsItem(_fillerItems[0]);
        MoveWhileUncovered();
    }

    public void AddNewsItem(string msg)
    {
        var item = new NewsItem(msg) { [Canvas.LeftProperty] = Bounds.Width };
        _lane.Children.Add(item);
        // Measured at once because OnUpdate compares positions with GetWidth, which would be 0
        // until a layout pass.
        item.Measure(Size.Infinity);
    }

    protected override void OnEnable()
    {
        if (!PreferenceManager.GetIsFunGame())
            Invoke(GetHeadlines, RequestDelay);
        Listen(SceneDialogs.Changed, MoveWhileUncovered);
    }

    protected override void OnUpdate()
    {
        var step = new Vector(Bounds.Width / CrossingSeconds * Clock.DeltaTime, 0);
        foreach (var item in _lane.Children)
            item.AnchoredPosition -= step;
        // Positions count from the right edge. In a lane 400 wide, moving 40 a second, a headline
        // of 150 is followed by the next after 150 and removed after 550, so the lane does not run
        // empty.
        if (_lane.Children[^1] is NewsItem last && last.GetXPosition < -last.GetWidth)
            AddNewsItem(Chance.Pick(_fillerItems));
        if (_lane.Children[0] is NewsItem first && first.GetXPosition <= -(Bounds.Width + first.GetWidth))
            _lane.Children.RemoveAt(0);
    }

    // Under a dialog the ticker rests, so that a still page draws no frames.
    private void MoveWhileUncovered() => IsUpdating = _lane.Children.Count > 0 && !IsCovered;
}
