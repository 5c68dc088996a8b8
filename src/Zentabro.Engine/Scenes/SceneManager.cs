using Zentabro.Engine.Platform;

namespace Zentabro.Engine;

/// <summary>Loads scenes by name onto the stage, one at a time.</summary>
public static class SceneManager
{
    // Loading a scene builds and frees the most: once it has fetched and drawn what it shows, the freed pages go back, on a
    // worker, since walking every heap takes milliseconds; what the runtime frees later, while the scene is shown, as well.
    private const double SettleSeconds = 3;

    private static Job? _settling;
    private static CancellationTokenSource _atRest = new();
    private static IReadOnlyDictionary<string, Func<Component>> _catalogue = new Dictionary<string, Func<Component>>();
    private static Scene? _active;

    /// <summary>Raised with the new scene's name, after its components are enabled.</summary>
    public static Signal<string> ActiveSceneChanged { get; } = new();

    public static Scene ActiveScene => _active ?? throw new InvalidOperationException("No scene is loaded.");

    /// <summary>The active scene's name; empty before the first one.</summary>
    public static string ActiveSceneName => _active?.Name ?? "";

    /// <summary>The scene that has been asked for and will be loaded on the next frame, if any.</summary>
    public static string? PendingSceneName { get; private set; }

    /// <summary>Replaces the active scene on the next frame. Of several requests in one frame the last wins.</summary>
    public static void LoadScene(string name)
    {
        if (!_catalogue.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        PendingSceneName = name;
        GameLoop.Post(() =>
        {
            if (PendingSceneName is { } pending)
                Show(pending, _catalogue[pending]);
        });
    }

    /// <summary>Replaces the active scene inside the call, with one that need not be in the catalogue.</summary>
    public static void Show(string name, Func<Component?> build)
    {
        PendingSceneName = null;
        _active?.Destroy();
        _active = new Scene(name, build());
        Stage.Current.SceneLayer.Children.Add(_active);
        _active.SetActive(true);
        ActiveSceneChanged.Raise(name);
        _settling?.Stop();
        _atRest.Cancel();
        _atRest = new CancellationTokenSource();
        var stop = _atRest.Token;
        _settling = Stage.Current.Invoke(() => Task.Run(() => RestingMemory.OfThisProcess().HandBack(stop)), SettleSeconds);
    }

    /// <summary>Unloads the active scene and sets the scenes that can be loaded from now on.</summary>
    public static void Reset(IReadOnlyDictionary<string, Func<Component>> catalogue)
    {
        _settling?.Stop();
        _atRest.Cancel();
        _active?.Destroy();
        _active = null;
        PendingSceneName = null;
        _catalogue = catalogue;
    }
}
