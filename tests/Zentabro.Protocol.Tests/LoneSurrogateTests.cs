namespace Zentabro.Protocol.Tests;

public sealed class LoneSurrogateTests
{
    private const string Key = "0123456789abcdef";

    [Theory]
    [InlineData("""{"Msg":"Hi \ud83d"}""", """{"Msg":"Hi \ufffd"}""")]
    [InlineData("""["\uDE00 \ud83d\ude00", "\ud83d\ud83d\ude00\ud83d"]""", """["\ufffd \ud83d\ude00", "\ufffd\ud83d\ude00\ufffd"]""")]
    [InlineData("""["\\ud83d", "\\\ud83d", "\u00e9\n\"", "\ud8", "\ud83d\u0041"]""", """["\\ud83d", "\\\ufffd", "\u00e9\n\"", "\ud8", "\ufffd\u0041"]""")]
    [InlineData("""{"Msg":"plain"}""", """{"Msg":"plain"}""")]
    [InlineData("\\", "\\")]
    public void Only_half_a_pair_on_its_own_is_replaced(string json, string mended) =>
        Assert.Equal(mended, LoneSurrogates.Mend(json));

    [Fact]
    public void A_sealed_record_with_a_text_cut_mid_emoji_is_read_with_the_rest_of_it()
    {
        var sealedText = Encrypt.ToEncrypt("""{"Method":"ChatMessage","Message":"Well played \ud83d","Status":true}""", Key);

        Assert.True(WireJson.TryOpen<BaseDataModel>(sealedText, Key, out var record));
        Assert.Equal(("ChatMessage", "Well played \uFFFD", true), (record.Method, record.Message, record.Status));
    }
}
