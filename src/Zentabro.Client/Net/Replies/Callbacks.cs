using System.Reflection;

namespace Zentabro.Client.Net;

/// <summary>
/// The callback slot of one kind of call. Replies carry no request id, so the latest caller hears them all; once the
/// caller's screen has gone they are heard by nobody until the next call, and the slot no longer keeps that screen.
/// </summary>
internal sealed class Callbacks<T> : ICallbackSlot
{
    private Action<T>? _onSuccess;
    private Action<string>? _onFailure;

    public void Keep(Action<T>? onSuccess, Action<string>? onFailure = null) => (_onSuccess, _onFailure) = (onSuccess, onFailure);

    public void Succeed(T result) => _onSuccess?.Invoke(result);

    public void Fail(string message) => _onFailure?.Invoke(message);

    /// <summary>For a failure callback that takes no message.</summary>
    public void Keep(Action<T>? onSuccess, Action? onFailure) => Keep(onSuccess, _ => onFailure?.Invoke());

    public void ForgetGoneScreens()
    {
        if (LeftScreens.Owns(_onSuccess) || LeftScreens.Owns(_onFailure))
            (_onSuccess, _onFailure) = (null, null);
    }
}

internal interface ICallbackSlot
{
    /// <summary>Empties the slot if what it keeps belongs to a screen that has gone.</summary>
    void ForgetGoneScreens();
}

internal static class CallbackSlots
{
    /// <summary>Empties, on each change of scene, those of a controller's callback slots that keep a gone screen's.</summary>
    public static void ForgetGoneScreens(Service controller)
    {
        ICallbackSlot[] slots =
        [
            .. controller.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
                .Select(field => field.GetValue(controller)).OfType<ICallbackSlot>(),
        ];
        controller.Lifetime.Listen(SceneManager.ActiveSceneChanged, _ => Array.ForEach(slots, slot => slot.ForgetGoneScreens()));
    }
}
