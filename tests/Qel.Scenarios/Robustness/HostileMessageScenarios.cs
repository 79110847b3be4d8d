namespace Qel.Scenarios;

public sealed class HostileMessageScenarios
{
    private const int LongestBody = 8000;
    private const long Megabyte = 1024 * 1024;

    /// <summary>The groups below this one end the session or the connection, so they are fed last.</summary>
    private const int FirstWorldMessage = 2000;

    [Fact]
    public void No_body_of_any_message_ends_the_client_or_makes_it_grow() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            game.AllowError("");
            var dice = new Random(7);
            var heapBefore = GC.GetTotalMemory(forceFullCollection: true);

            foreach (var id in HandlerTable.ById.Keys.OrderBy(id => id < FirstWorldMessage).ThenBy(id => id))
            {
                foreach (var body in Bodies(dice))
                {
                    var allocated = Feed(id, body);
                    Assert.True(allocated < 64 * Megabyte, $"{MessageNames.FromServer(id)} took {allocated} bytes.");
                }
                game.Frames(1);
                Assert.False(game.HasQuit && id >= FirstWorldMessage, $"{MessageNames.FromServer(id)} ended the game.");
            }

            Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - heapBefore, long.MinValue, 300 * Megabyte);

            // What the screen shows by now is nonsense, and not worth a check.
            Platform.Quit();
            game.Frames(1);
        });

    /// <summary>Empty, cut, random and full bodies, some behind a result or an id of 0, which lets the handler go on.</summary>
    private static IEnumerable<byte[]> Bodies(Random dice)
    {
        yield return [];
        yield return new byte[LongestBody];
        foreach (var zeros in (int[])[0, 4, 8])
        {
            yield return [.. new byte[zeros], .. RandomBytes(dice, 5)];
            yield return [.. new byte[zeros], .. RandomBytes(dice, 300)];
            yield return [.. new byte[zeros], .. Enumerable.Repeat((byte)0x7F, LongestBody)];
            yield return [.. new byte[zeros], .. Enumerable.Repeat((byte)0xFF, LongestBody)];
        }
    }

    private static byte[] RandomBytes(Random dice, int count)
    {
        var bytes = new byte[count];
        dice.NextBytes(bytes);
        return bytes;
    }

    /// <summary>Returns how much memory the handler asked for.</summary>
    private static long Feed(int id, byte[] body)
    {
        var message = new CNetMsg(id);
        foreach (var value in body)
            message.Add(value);

        var before = GC.GetAllocatedBytesForCurrentThread();
        CNetHandler.s_Instance.Dispatch(message);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
