/*
 * Pins down the order and the limits of a component's life: waking, enabling, starting, disabling
 * and destroying, scene changes, and what happens when a handler throws. Probes write each handler
 * call to one shared list, and AssertCalls compares and then empties it, so each check covers only
 * what happened since the one before. Nothing that waits for a frame happens until the rig
 * advances its fake clock.
 */
using Avalonia.Interactivity;

namespace Zentabro.Engine.Tests;

public sealed class ComponentTests
{
    private readonly List<string> _calls = [];

    [AvaloniaFact]
    public void Handlers_of_a_subtree_run_inside_the_call()
    {
        using var rig = new EngineRig();
        var hidden = new Probe("hidden", _calls) { IsVisible = false };
        var panel = new Panel { Children = { new Probe("inner", _calls), hidden } };

        var outer = rig.Add(new Probe("outer", _calls) { Content = panel });
        outer.SetActive(true);
        // Waking goes from the outside in and enabling from the inside out. Start is absent
        // because it waits for the next tick.
        AssertCalls("outer awake", "inner awake", "inner enable", "outer enable");

        rig.Advance(0.01);
        AssertCalls("inner start", "outer start");

        panel.IsVisible = false;
        // Activating a child of a hidden panel calls nothing yet. It wakes only when the panel is
        // shown, whereas "inner" is just enabled again.
        hidden.SetActive(true);
        AssertCalls("inner disable");

        panel.IsVisible = true;
        AssertCalls("inner enable", "hidden awake", "hidden enable");

        outer.Destroy();
        // Everything in the subtree is disabled before anything is destroyed.
        AssertCalls("outer disable", "inner disable", "hidden disable", "outer destroy", "inner destroy", "hidden destroy");
        Assert.Null(outer.Parent);
    }

    [AvaloniaFact]
    public void A_disabled_component_leaves_nothing_behind()
    {
        using var rig = new EngineRig();
        var signal = new Signal();
        var button = new Button();
        var probe = rig.Add(new Probe("probe", []));
        rig.Advance(0.01);
        probe.StartEverything(signal, button, () => _calls.Add("called"));

        probe.SetActive(false);
        // Work asked for while disabled must be dropped, not kept for later. The null below shows
        // that no timer is left waiting either.
        probe.Invoke(() => _calls.Add("started while disabled"), 0);
        Assert.Null(GameLoop.TimeToNextTick);

        probe.SetActive(true);
        signal.Raise();
        button.RaiseEvent(new RoutedEventArgs(Button.ClickEvent));
        // Three seconds is well past the one-second delays, so any call that outlived the
        // disabling would show up.
        rig.Advance(3);
        Assert.Empty(_calls);
        Assert.False(signal.HasListeners);
    }

    [AvaloniaFact]
    public void The_last_scene_request_wins_and_the_old_scene_ends_first()
    {
        using var rig = new EngineRig();
        SceneManager.Reset(
            new[] { "a", "b", "c" }.ToDictionary(name => name, name => new Func<Component>(() => new Probe(name, _calls))));
        SceneManager.LoadScene("a");
        // The second frame lets scene "a" start, and its calls are then cleared away.
        rig.Advance(0.02);
        _calls.Clear();

        SceneManager.LoadScene("b");
        SceneManager.LoadScene("c");
        Assert.Equal("a", SceneManager.ActiveSceneName);
        rig.Advance(0.01);

        // Scene "b" is never built, and "c" has not started yet because its first tick is still to
        // come.
        AssertCalls("a disable", "a destroy", "c awake", "c enable");
    }

    [AvaloniaFact]
    public void A_failing_handler_is_reported_and_the_others_still_run()
    {
        using var rig = new EngineRig();
        var probe = rig.Add(new Probe("probe", []));
        var signal = new Signal();
        probe.Lifetime.Listen(signal, () => throw new InvalidOperationException());
        probe.Lifetime.Listen(signal, () => _calls.Add("listener"));
        probe.Invoke(() => throw new InvalidOperationException(), 0);
        Tween.Progress(probe, 1, _ => throw new InvalidOperationException());
        probe.Invoke(() => _calls.Add("call"), 0);

        signal.Raise();
        rig.Advance(0.1);

        AssertCalls("listener", "call");
        // One fault each from the listener, the call and the tween. The tween spans ten frames
        // here but fails once, so it is dropped after its first exception.
        Assert.Equal(3, rig.Faults.Count);
        // The rig's Dispose fails on any fault left in the list, so expected ones are removed.
        rig.Faults.Clear();
    }

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        /// <summary>
        /// Uses each way of starting work that the disabling test covers: a signal, a button, a
        /// delayed call, a repeating call and a routine.
        /// </summary>
        public void StartEverything(Signal signal, Button button, Action action)
        {
            Listen(signal, action);
            Bind(button, action);
            Invoke(action, 1);
            InvokeRepeating(action, 1, 1);
            Run(Later());

            IEnumerable<Wait> Later()
            {
                yield return Wait.Seconds(1);
                action();
            }
        }

        protected override void OnAwake() => calls.Add($"{name} awake");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
