/*
 * Checks AES encryption of short texts to Base64 and back, and the sealing of whole records on top
 * of it. Fixed ciphertext pins the format, so a change of cipher settings that still round-trips
 * fails here.
 */
using System.Security.Cryptography;

namespace Zentabro.Protocol.Tests;

public sealed class EncryptTests
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void Matches_what_openssl_makes()
    {
        Assert.Equal("9ZxUWMkJ7KbDIQU/ZxcmlA==", Encrypt.ToEncrypt("₹10", Key));
        Assert.Equal("₹10", Encrypt.ToDecrypt("9ZxUWMkJ7KbDIQU/ZxcmlA==", Key));
        Assert.Equal(16, Encrypt.ToByte("", Key).Length);
    }

    [Fact]
    public void Skips_a_byte_order_mark() => Assert.Equal("{}", Encrypt.ToDecrypt(Encrypt.ToEncrypt("\uFEFF{}", Key), Key));

    /// <summary>
    /// AES takes 16, 24 or 32 bytes. The 20 characters miss that, and the last key has 16
    /// characters but 18 bytes, since ₹ takes three in UTF-8.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0123456789abcdef0123")]
    [InlineData("₹123456789abcdef")]
    public void Refuses_a_key_whose_bytes_are_not_an_AES_length(string key) =>
        Assert.Throws<CryptographicException>(() => Encrypt.ToEncrypt("text", key));

    [Fact]
    public void Opens_only_its_own_keys_records()
    {
        var room = WireJson.Seal(new RoomInfo { RoomId = "7" }, Key);
        Assert.True(WireJson.TryOpen<RoomInfo>(room, Key, out var opened));
        Assert.Equal("7", opened.RoomId);

        // The first 16 characters are a valid key length, so this fails on the wrong key and not
        // on its size.
        Assert.False(WireJson.TryOpen<RoomInfo>(room, Key[..16], out _));
        Assert.All(
            [null, "", "not Base64", "AAAA", room[4..], Encrypt.ToEncrypt("[1]", Key), Encrypt.ToEncrypt("null", Key)],
            garbage => Assert.False(WireJson.TryOpen<RoomInfo>(garbage, Key, out _)));
    }
}
