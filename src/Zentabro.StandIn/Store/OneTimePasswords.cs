namespace Zentabro.StandIn.Store;

/// <summary>Random codes that expire, work once and stand only a few wrong guesses.</summary>
internal sealed class OneTimePasswords(StandInServer server)
{
    /// <summary>What the client is told to wait before it asks for another code.</summary>
    public const int ResendSeconds = 30;

    private const int MaxGuesses = 5;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    private readonly Dictionary<(string Purpose, string Subject), Issued> _issued = [];

    /// <summary>Texts a new code to a device and the console. It replaces the last one for that purpose and subject.</summary>
    public void Send(string purpose, string subject, string deviceId, int length = 6)
    {
        var code = Vault.RandomDigits(length);
        _issued[(purpose, subject)] = new Issued(code, server.Now + Lifetime, MaxGuesses);

        var text = $"{code} is your Zentabro {purpose} code.";
        server.Push.Send(deviceId, "SMS", text);
        server.Log($"SMS: {text}");
    }

    /// <summary>Uses the code up, or refuses.</summary>
    public void Redeem(string purpose, string subject, string? code)
    {
        if (!_issued.Remove((purpose, subject), out var issued) || issued.Expires <= server.Now)
            throw new Refusal("This OTP has expired. Please request a new one.");
        if (Vault.AreEqual(issued.Code, code ?? ""))
            return;

        if (issued.GuessesLeft > 1)
            _issued[(purpose, subject)] = issued with { GuessesLeft = issued.GuessesLeft - 1 };
        throw new Refusal("That OTP is not correct.");
    }

    private sealed record Issued(string Code, DateTimeOffset Expires, int GuessesLeft);
}
