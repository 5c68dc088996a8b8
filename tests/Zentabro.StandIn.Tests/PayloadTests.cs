/*
 * Checks how Payload reads numbers that arrive as JSON strings: surrounding spaces are accepted,
 * control characters are refused.
 */
using System.Text.Json;
using Zentabro.Protocol;
using Zentabro.StandIn.Api;

namespace Zentabro.StandIn.Tests;

public sealed class PayloadTests
{
    /// <summary>
    /// .NET's own number parsing passes over trailing nulls and counts tab and newline as white
    /// space, so Payload has to reject these before parsing.
    /// </summary>
    [Theory]
    [InlineData("10\u0000")]
    [InlineData("10\n")]
    [InlineData("\t10")]
    public void A_number_with_a_control_character_is_refused_though_the_framework_would_skip_it(string text)
    {
        var payload = new Payload(JsonSerializer.SerializeToElement(new { Number = text }));

        Assert.Throws<Refusal>(() => payload.Money("Number"));
        Assert.Throws<Refusal>(() => payload.Int("Number"));
        Assert.Throws<Refusal>(() => payload.Enum<Game>("Number"));
        Assert.False(Payload.TryParseInt(text, out _));
    }

    [Fact]
    public void A_plain_number_is_read_as_before()
    {
        // Money is held in paise, so " 10.5 " becomes 1050.
        var payload = new Payload(JsonSerializer.SerializeToElement(new { Amount = " 10.5 ", Count = "4", Game = "2" }));

        Assert.Equal(
            (1050, 4, Game.SNAKE_AND_LADDERS), (payload.Money("Amount").Paise, payload.Int("Count"), payload.Enum<Game>("Game")));
    }
}
