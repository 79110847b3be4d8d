/*
 * Checks the Rabbit cipher against published keystreams, then the way frames are masked with it,
 * and what it refuses. The vectors are written high byte first while the cipher works low byte
 * first, so LowByteFirst turns each value round before use.
 */
using static Qel.RabbitManaged;

namespace Qel.Tests;

public class RabbitTests
{
    private const string ZeroKey = "00000000000000000000000000000000";

    // The vectors of RFC 4503, which writes every value with its most significant byte first.
    [Theory]
    [InlineData(
        ZeroKey,
        null,
        "B15754F036A5D6ECF56B45261C4AF702",
        "88E8D815C59C0C397B696C4789C68AA7",
        "F416A1C3700CD451DA68D1881673D696"
    )]
    [InlineData(
        "912813292E3D36FE3BFC62F1DC51C3AC",
        null,
        "3D2DF3C83EF627A1E97FC38487E2519C",
        "F576CD61F4405B8896BF53AA8554FC19",
        "E5547473FBDB43508AE53B20204D4C5E"
    )]
    [InlineData(
        ZeroKey,
        "0000000000000000",
        "C6A7275EF85495D87CCD5D376705B7ED",
        "5F29A6AC04F5EFD47B8F293270DC4A8D",
        "2ADE822B29DE6C1EE52BDB8A47BF8F66"
    )]
    [InlineData(
        ZeroKey,
        "C373F575C1267E59",
        "1FCD4EB9580012E2E0DCCC9222017D6D",
        "A75F4E10D12125017B2499FFED936F2E",
        "EBC112C393E738392356BDD012029BA7"
    )]
    public void The_keystream_matches_the_published_vectors(
        string key,
        string? iv,
        string first,
        string second,
        string third
    )
    {
        // A null vector leaves out the IV setup, which gives another keystream than an IV of
        // zeros.
        var cipher = new Rabbit(LowByteFirst(key), iv is null ? null : LowByteFirst(iv));

        Assert.Equal(
            [.. LowByteFirst(first), .. LowByteFirst(second), .. LowByteFirst(third)],
            cipher.KeyStreamBytes(48)
        );
    }

    [Fact]
    public void Frames_are_masked_with_the_block_of_the_present_state()
    {
        var cipher = new Rabbit(new byte[16], new byte[8]);
        byte[] block = cipher.KeyStreamBytes(16);

        for (int frame = 0; frame < 2; frame++)
        {
            var data = new byte[40];
            // The data is zero, so masking it leaves the bare keystream. From offset 3 up to 38
            // there are 35 bytes: the same block twice and its first three bytes. The last two
            // bytes lie past the size and stay zero. The second frame comes out the same, because
            // masking does not move the state on.
            cipher.ProcessBytes(Rabbit.Encipher, data, 38, 3, data);
            Assert.Equal([0, 0, 0, .. block, .. block, .. block[..3], 0, 0], data);
        }
    }

    [Fact]
    public void A_wrong_key_or_a_cleared_cipher_is_refused()
    {
        // One byte short of the 16-byte key, and below one short of the 8-byte IV.
        Assert.Throws<ArgumentOutOfRangeException>("key", () => new Rabbit(new byte[15]));
        Assert.Throws<ArgumentOutOfRangeException>("iv", () => new Rabbit(new byte[16], new byte[7]));

        var cipher = new Rabbit(new byte[16]);
        cipher.Clear();
        Assert.Throws<InvalidOperationException>(() => cipher.ProcessBytes(0, new byte[7], 7, 3, new byte[7]));
    }

    private static byte[] LowByteFirst(string hex) => [.. Convert.FromHexString(hex).Reverse()];
}
