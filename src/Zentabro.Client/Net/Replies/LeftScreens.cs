using System.Reflection;
using System.Runtime.CompilerServices;
using Avalonia.VisualTree;

namespace Zentabro.Client.Net;

/// <summary>
/// Whether a kept callback belongs to a screen that has gone: the callback is a method of a control whose component has
/// been destroyed, or its closure took such a control. A callback that needs no screen, and one whose screen is still
/// there, hidden or not, belongs to no gone screen.
/// </summary>
internal static class LeftScreens
{
    // A closure that a closure took, and a callback that wraps another, are followed this deep.
    private const int Depth = 3;

    public static bool Owns(Delegate? callback) =>
        callback is not null && callback.GetInvocationList().Any(one => IsGone(one.Target, Depth));

    private static bool IsGone(object? target, int depth) => target switch
    {
        Visual visual => visual.FindAncestorOfType<Component>(includeSelf: true) is { IsDestroyed: true },
        Delegate inner => depth > 0 && inner.GetInvocationList().Any(one => IsGone(one.Target, depth - 1)),
        not null when depth > 0 && target.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) =>
            target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Any(field => !field.FieldType.IsValueType && IsGone(field.GetValue(target), depth - 1)),
        _ => false,
    };
}
