/*
 * Pins the byte layout of a message and how it behaves at its limits: cut texts, fields that do
 * not fit, reads past the end and counts larger than the data. Most tests write a message, hand
 * its frame to Received and read the fields in the same order, often with a further field behind
 * to show that the position is still right.
 */
namespace Qel.Tests;

public class CNetMsgTests
{
    [Fact]
    public void Fields_are_little_endian_after_the_header()
    {
        var msg = new CNetMsg(12102).Add(true).Add((short)-2).Add(0x01020304).Add(3.13f).Add("Aé", 3);

        byte[] frame = msg.GetBuffer(out ushort size);

        // The header is seven bytes: the length 0x0018 = 24 with the header included, a zero flag,
        // then the id 0x2F46 = 12102 in four bytes. The text fills three UTF-16 units, the last
        // one zero.
        Assert.Equal(
            "180000462F0000" + "01" + "FEFF" + "04030201" + "EC514840" + "4100E9000000",
            Convert.ToHexString(frame, 0, size)
        );
    }

    [Fact]
    public void Every_number_is_written_at_its_width_without_allocating()
    {
        var msg = new CNetMsg(1);
        // This call comes before the measurement, so first-call costs are not counted, and its
        // output is checked as well.
        Write(msg);
        byte[] frame = msg.GetBuffer(out ushort size);
        Assert.Equal(
            "FD" + "C8" + "D4C3B2A1" + "F8FFFFFFFFFFFFFF" + "0807060504030201" + "000000000000F0BF",
            Convert.ToHexString(frame, PGNG.PACKET_HEADER_LENGTH, size - PGNG.PACKET_HEADER_LENGTH)
        );

        // Requests are written every frame: a field must not box its value.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            Write(msg);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static void Write(CNetMsg msg)
        {
            // Going back to the start makes each round write the same 30 bytes over again.
            msg.SetStart();
            msg.Add((sbyte)-3).Add((byte)200).Add(0xA1B2C3D4u).Add(-8L).Add(0x0102030405060708UL).Add(-1.0);
        }
    }

    [Fact]
    public void A_long_text_is_cut_to_its_field()
    {
        var read = Received(new CNetMsg(1).Add("abcdefgh", 3).Add("z", 4).Add(long.MinValue));

        Assert.Equal(("abc", "z", long.MinValue), (read.GetString(3), read.GetString(4), read.GetLong()));
        Assert.Equal((0, false), (read.Remaining, read.Overran));
    }

    /// <summary>
    /// Widths count UTF-16 units. The first emoji takes two, so "ab" and the emoji need 4 where 3
    /// fit, and the emoji goes as a whole. The joined family takes 8 and would need 9 with the "a".
    /// A flag takes 4, so a width of 6 keeps one of two.
    /// </summary>
    [Theory]
    [InlineData("ab\uD83D\uDE00", 3, "ab")]
    [InlineData("abe\u0301", 3, "ab")]
    [InlineData("a\U0001F44D\U0001F3FD", 4, "a")]
    [InlineData("a\U0001F468\u200D\U0001F469\u200D\U0001F467", 8, "a")]
    [InlineData("\U0001F1F0\U0001F1F7\U0001F1F0\U0001F1F7", 6, "\U0001F1F0\U0001F1F7")]
    public void A_long_text_is_cut_between_whole_characters(string text, uint width, string expected)
    {
        var read = Received(new CNetMsg(1).Add(text, width).Add("!", 1));

        Assert.Equal((expected, "!"), (read.GetString(width), read.GetString(1)));
    }

    [Fact]
    public void A_field_past_the_end_reads_as_nothing_and_is_noticed()
    {
        // The body has three bytes, too few for the int or for two characters. The largest width
        // would wrap if doubled in 32 bits, so it tests the range check. Failed reads do not move
        // the position, which is why the short can still be read.
        var read = Received(new CNetMsg(1).Add((short)7).Add((byte)9));

        Assert.Equal((0, "", ""), (read.GetInt(), read.GetString(2), read.GetString(uint.MaxValue)));
        Assert.True(read.Overran);
        Assert.Equal((7, 1), (read.GetShort(), read.Remaining));
    }

    [Fact]
    public void A_field_that_does_not_fit_is_not_written()
    {
        // Leaves three bytes free: the int and the two-character text need four each and are
        // skipped whole, while the byte still fits after them.
        const int filler = PGNG.MAX_PACKET_LENGTH - PGNG.PACKET_HEADER_LENGTH - 3;
        var msg = new CNetMsg(1).Add([], filler).Add(-1).Add("ab", 2).Add((byte)5);

        byte[] frame = msg.GetBuffer(out ushort size);

        Assert.Equal(PGNG.MAX_PACKET_LENGTH - 2, size);
        Assert.Equal([5, 0, 0], frame[^3..]);
    }

    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(2, 2, false)]
    [InlineData(3, 2, true)]
    [InlineData(int.MaxValue, 2, true)]
    public void A_counted_list_ends_with_the_frame(int count, int expected, bool overran)
    {
        // Nine bytes hold two ints and one byte over. A third entry finds one byte where it needs
        // four, which ends the list and marks the overrun; a negative count gives an empty list.
        var read = Received(new CNetMsg(1).Add(10).Add(20).Add((byte)1));

        Assert.Equal(new[] { 10, 20 }[..expected], read.GetList(count, msg => msg.GetInt()));
        Assert.Equal(overran, read.Overran);
    }

    [Fact]
    public void A_counted_loop_that_reads_nothing_still_ends()
    {
        int turns = 0;
        // The body never reads, so the position cannot end the loop. The given entry size does: 16
        // bytes at 8 each allow two turns.
        foreach (int _ in Received(new CNetMsg(1).Add(1L).Add(2L)).Entries(int.MaxValue, sizeof(long)))
            turns++;

        Assert.Equal(2, turns);
    }

    private static CNetMsg Received(CNetMsg written) => new(written.GetBuffer(out ushort size), size);
}
