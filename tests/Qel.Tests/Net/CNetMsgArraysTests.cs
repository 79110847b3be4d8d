/*
 * Writes fixed arrays of bools, ints, uints and longs into one message, compares the frame with
 * bytes put together separately, then reads them back. Neither way carries a count, so the reader
 * has to bring arrays of the right length in the order of writing.
 */
namespace Qel.Tests;

public sealed class CNetMsgArraysTests
{
    [Fact]
    public void Fixed_arrays_of_each_kind_go_out_and_come_back_at_their_own_widths()
    {
        bool[] flags = [true, false, true];
        int[] numbers = [-1, 2];
        uint[] indexes = [uint.MaxValue, 3];
        long[] times = [long.MinValue, 4];
        // Flags take one byte, ints and uints four, longs eight, so the body is 3 + 8 + 8 + 16 =
        // 35 bytes.
        var wire = new WireBytes().Flag(true).Flag(false).Flag(true).I32(-1).I32(2);
        wire.U32(uint.MaxValue).U32(3).I64(long.MinValue).I64(4);

        var written = new CNetMsg(1);
        written.AddAll(flags);
        written.AddAll(numbers);
        written.AddAll(indexes);
        written.AddAll(times);
        Assert.Equal(Frame(wire.Message(1)), Frame(written));

        var read = new CNetMsg(written.GetBuffer(out ushort size), size);
        bool[] readFlags = new bool[3];
        int[] readNumbers = new int[2];
        uint[] readIndexes = new uint[2];
        long[] readTimes = new long[2];
        read.Fill(readFlags);
        read.Fill(readNumbers);
        read.Fill(readIndexes);
        read.Fill(readTimes);

        Assert.Equal(flags, readFlags);
        Assert.Equal(numbers, readNumbers);
        Assert.Equal(indexes, readIndexes);
        Assert.Equal(times, readTimes);
        // Nothing left over and no overrun proves that reading used up exactly the widths that
        // were written.
        Assert.Equal((0, false), (read.Remaining, read.Overran));
    }

    private static string Frame(CNetMsg msg)
    {
        byte[] frame = msg.GetBuffer(out ushort size);
        return Convert.ToHexString(frame, 0, size);
    }
}
