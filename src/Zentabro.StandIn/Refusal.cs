using System.Diagnostics.CodeAnalysis;

namespace Zentabro.StandIn;

/// <summary>Ends a request with a failed reply that carries this message for the user.</summary>
internal sealed class Refusal(string message) : Exception(message)
{
    public static void If([DoesNotReturnIf(true)] bool condition, string message)
    {
        if (condition)
            throw new Refusal(message);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, string message) => If(!condition, message);
}
