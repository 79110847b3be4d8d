using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>
/// Feeds the client every handled message with empty, cut, random and full bodies over its socket, and checks that it
/// stays up, answers in time, keeps its heap and its own memory within bounds and leaves a way back into the world.
/// </summary>
internal static class HostileBodies
{
    private const int LongestBody = PGNG.MAX_PACKET_LENGTH - PGNG.PACKET_HEADER_LENGTH;
    private const long Megabyte = 1024 * 1024;
    private const long FirstFeedingBound = 48 * Megabyte;
    private const long OwnGrowthBound = 32 * Megabyte;

    /// <summary>The groups below this one end the session or the connection, so they are fed last.</summary>
    private const int FirstWorldMessage = 2000;

    /// <summary>One id in this many is fed its bodies again, to see whether the heap grows with each.</summary>
    private const int RepeatedEvery = 3;

    /// <summary>The chat's pooled lines need two feedings again to reach the size of their longest texts.</summary>
    private const int FeedingsAgain = 3;

    /// <summary>The answers of the way into a map, which lead out of the lobby by design.</summary>
    private static readonly HashSet<int> MapEntryAnswers =
    [
        Protocol.SC_ZONE_SELECT_ACK,
        Protocol.SC_ZONE_ENTER_ACK,
        Protocol.SC_ZONE_RECOVER_ACK,
        Protocol.SC_ZONE_ENTER_COMPLETE_ACK,
    ];

    /// <summary>
    /// An entry that these refuse with a result of no known kind ends the session by design: the connection is
    /// dropped and the disconnect box's one button quits. The feed sends them only the bodies that read as a success,
    /// and each refusal is fed in a game of its own.
    /// </summary>
    private static readonly int[] SessionEnders = [Protocol.SC_ZONE_ENTER_ACK, Protocol.SC_ZONE_RECOVER_ACK];

    // Far more than the slowest handler needs for a few bodies, which alone takes under a second; a loop that never ends
    // shows as this. It is counted in the game's own work, which a busy machine does not stretch as it does the clock's.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Feeds every id in the world with the windows open, then a third of them three times again, and last the ids of the session,
    /// each of which may end it. Whatever a body closes is opened again.
    /// </summary>
    public static void FeedInTheWorld(Game game, OpenWindows windows)
    {
        game.EnterAs(Sample.Veteran);
        OpenWindowSteps.Open(game, windows);
        var failures = WatchForFailures(game);
        var withCounts = SendsCounts || CountedInTheSuite.Contains(windows);
        // The sandbox saves every half minute, and its first save builds and keeps the serializer's account of every
        // saved class, some 4 MB. A short feed meets that save late, in a feeding again: save once before measuring.
        game.Server.Save();
        var home = CMapManager.s_Instance.MapID;
        var heapBefore = Heap();
        var ids = HandlerTable.ById.Keys.Order().Where(IsChosen).ToList();
        var worldIds = ids.Where(id => id >= FirstWorldMessage).ToList();

        foreach (var id in worldIds)
        {
            FeedOverTheSocket(game, id, withCounts);
            Assert.False(game.HasQuit, $"{MessageNames.FromServer(id)} ended the game.");
            Assert.False(game.OffersOnlyTheWayOut, $"{MessageNames.FromServer(id)} left only the way out of the game.");
            if (!game.IsInWorld || !OpenWindowSteps.AreOpen(game, windows))
                ComeBack(game, windows, after: id);
        }
        var heapAfterOnce = HeapOn(game, windows, home);
        List<long> owns = [OwnMemory()];

        // What the client keeps of a body is replaced when the same one comes again, or dropped at a bound, as the
        // chat's oldest lines are; but a list's pooled rows may go on growing for a while, to fit the longest text
        // that they have shown. The last of the feedings again, of the same bodies in the same order, must leave the
        // heap where the one before left it.
        List<long> heaps = [heapAfterOnce];
        for (var again = 0; again < FeedingsAgain; again++)
        {
            FeedAgain(game, windows, worldIds, withCounts);
            heaps.Add(HeapOn(game, windows, home));
            owns.Add(OwnMemory());
        }
        var growths = heaps.Zip(heaps.Skip(1), (before, after) => after - before).ToList();
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        Console.WriteLine(
            $"Hostile bodies with the {windows} open: the heap grew by {(heapAfterOnce - heapBefore) / Megabyte} MB, "
                + $"then by {string.Join(", ", growths.Select(growth => $"{growth / 1024} KB"))} for the same bodies "
                + $"again; the process held {string.Join(", ", owns.Select(own => $"{own / Megabyte}"))} MB of its "
                + $"own after each feeding, and peaked at {peak / Megabyte} MB."
        );
        // 17 to 32 MB in a sound run, kept once: the windows that the bodies open (the guild's, the bag's), the pooled
        // messages of the largest burst, and rows built for the longest lists, as the dissolve's results, the domain
        // board's or the siege mercenaries'. Keeping 4 KB of each of the ten thousand bodies would fail this.
        Assert.InRange(heapAfterOnce - heapBefore, long.MinValue, FirstFeedingBound);
        // Under 500 KB in a sound run; keeping 700 bytes of each of the three thousand bodies fed again fails this.
        Assert.InRange(growths[^1], long.MinValue, 2 * Megabyte);
        // The heap is not all that the process holds: pictures, glyphs, sounds and the renderer's buffers are native.
        // From the first feeding to the last, 7 MB less to 6 MB more in a sound run, with the heap's pooled rows up
        // to 15 MB more; keeping 4 KB of either kind for each of the nine thousand bodies fed again fails this.
        Assert.InRange(owns[^1] - owns[0], long.MinValue, OwnGrowthBound);

        failures.AssertNone("on bad bodies");

        // Each of these may end the session, but not the program, and a way back in is always on screen.
        foreach (var id in ids.Where(id => id < FirstWorldMessage))
        {
            FeedOverTheSocket(game, id, withCounts);
            Assert.False(game.HasQuit, $"{MessageNames.FromServer(id)} ended the game.");
            if (!game.IsInWorld)
                ComeBack(game, windows, after: id);
        }
    }

    /// <summary>Feeds one id in every few again, with the same bodies.</summary>
    private static void FeedAgain(Game game, OpenWindows windows, List<int> worldIds, bool withCounts)
    {
        foreach (var id in worldIds.Where((_, index) => index % RepeatedEvery == 0))
        {
            FeedOverTheSocket(game, id, withCounts);
            if (!game.IsInWorld || !OpenWindowSteps.AreOpen(game, windows))
                ComeBack(game, windows, after: id);
        }
    }

    /// <summary>Bad bodies are logged as errors, and labels then show nonsense.</summary>
    public static HandlerFailures WatchForFailures(Game game)
    {
        var failures = new HandlerFailures(game);
        game.KeepOnlyTheLogTail();
        game.StopCheckingLabels();
        return failures;
    }

    /// <summary>The chosen ids of the world's messages, in order, without the answers of the way into a map.</summary>
    public static IEnumerable<int> WorldMessagesButMapEntry() =>
        HandlerTable
            .ById.Keys.Where(id => id >= FirstWorldMessage && !MapEntryAnswers.Contains(id))
            .Order()
            .Where(IsChosen);

    /// <summary>Sends every kind of body under one id, and waits until the client has read them all.</summary>
    public static void FeedOverTheSocket(Game game, int id) => FeedOverTheSocket(game, id, SendsCounts);

    private static void FeedOverTheSocket(Game game, int id, bool withCounts)
    {
        var started = OwnWork.OfThisThread();
        // Seeded by the id, so that a second feeding sends the same bodies.
        var bodies = Bodies(new Random(id + OtherBodies), withCounts)
            .Where(body => !SessionEnders.Contains(id) || ReadsAsSuccess(body));
        foreach (var body in bodies)
            game.SendToClient(Message(id, body));
        game.UntilAllIsRead();

        var took = OwnWork.OfThisThread() - started;
        Assert.True(
            took < Patience,
            $"{MessageNames.FromServer(id)} held the client up for {took.TotalSeconds:0} s of processor time."
        );
    }

    /// <summary>The ids whose refusals end the session, each with the bodies of the set that refuse the entry.</summary>
    public static IEnumerable<(int Id, List<byte[]> Bodies)> SessionEndingRefusals() =>
        SessionEnders
            .Where(IsChosen)
            .Select(id =>
                (
                    id,
                    Bodies(new Random(id + OtherBodies), withCounts: false)
                        .Where(body => !ReadsAsSuccess(body))
                        .ToList()
                )
            );

    /// <summary>A result field that is cut short reads as 0, a success.</summary>
    private static bool ReadsAsSuccess(byte[] body) => body.Length < sizeof(int) || body is [0, 0, 0, 0, ..];

    /// <summary>QEL_HOSTILE_SEED=7 feeds other random bodies than the usual ones.</summary>
    private static readonly int OtherBodies = int.TryParse(
        Environment.GetEnvironmentVariable("QEL_HOSTILE_SEED"),
        out var seed
    )
        ? seed
        : 0;

    /// <summary>QEL_HOSTILE_IDS=6001,6003 feeds only those, to look into one.</summary>
    private static bool IsChosen(int id) =>
        Environment.GetEnvironmentVariable("QEL_HOSTILE_IDS") is not { } chosen || chosen.Split(',').Contains($"{id}");

    /// <summary>
    /// Takes the way back into the world that the screen offers, and opens the windows again where they are shut. The
    /// way back may give them back itself, as a lost connection's recovery gives back the chat that was open.
    /// </summary>
    private static void ComeBack(Game game, OpenWindows windows, int after)
    {
        Console.WriteLine($"Hostile bodies: back into the world after {MessageNames.FromServer(after)}.");
        game.FindTheWayIn();
        if (!OpenWindowSteps.AreOpen(game, windows))
            OpenWindowSteps.Open(game, windows);
    }

    /// <summary>Empty, cut, random and full bodies, some behind a result or an id of 0, which lets the handler go on.</summary>
    private static IEnumerable<byte[]> Bodies(Random dice, bool withCounts)
    {
        yield return [];
        yield return new byte[LongestBody];
        foreach (var zeros in (int[])[0, 4, 8])
        {
            yield return [.. new byte[zeros], .. RandomBytes(dice, 5)];
            yield return [.. new byte[zeros], .. RandomBytes(dice, 300)];
            yield return [.. new byte[zeros], .. Enumerable.Repeat((byte)0x7F, LongestBody - zeros)];
            yield return [.. new byte[zeros], .. Enumerable.Repeat((byte)0xFF, LongestBody - zeros)];
            if (!withCounts)
                continue;

            // A count that fits the body leads a list's reader on into its records, with random and small fields.
            foreach (var count in (byte[])[1, 2, 3])
            {
                yield return [.. new byte[zeros], count, 0, 0, 0, .. RandomBytes(dice, 64)];
                yield return [.. new byte[zeros], count, 0, 0, 0, .. RandomBytes(dice, 600)];
                yield return [.. new byte[zeros], count, 0, 0, 0, .. SmallNumbers(dice, 600)];
            }
        }
    }

    /// <summary>QEL_HOSTILE_COUNTS=1 also sends bodies that begin with a small count, with every arrangement.</summary>
    private static readonly bool SendsCounts = Environment.GetEnvironmentVariable("QEL_HOSTILE_COUNTS") is not null;

    /// <summary>
    /// The arrangements that the suite feeds bodies with a small count as well: the windows that every player has open
    /// now and then. The counts make a feed nearly twice as long, so the others have them only on demand.
    /// </summary>
    private static readonly HashSet<OpenWindows> CountedInTheSuite =
    [
        OpenWindows.Bag,
        OpenWindows.FullBag,
        OpenWindows.Skills,
        OpenWindows.Options,
        OpenWindows.Box,
        OpenWindows.Quests,
        OpenWindows.Post,
        OpenWindows.Friends,
        OpenWindows.WorldMap,
        OpenWindows.Recovery,
        OpenWindows.Chat,
        OpenWindows.Party,
    ];

    /// <summary>Whole numbers from 0 to 5, such as the ids of maps, slots and kinds.</summary>
    private static byte[] SmallNumbers(Random dice, int count)
    {
        var bytes = new byte[count];
        for (var at = 0; at < count; at += sizeof(int))
            bytes[at] = (byte)dice.Next(0, 6);
        return bytes;
    }

    private static byte[] RandomBytes(Random dice, int count)
    {
        var bytes = new byte[count];
        dice.NextBytes(bytes);
        return bytes;
    }

    public static CNetMsg Message(int id, byte[] body) => new CNetMsg(id).Add(body, (uint)body.Length);

    private static long Heap() => GC.GetTotalMemory(forceFullCollection: true);

    /// <summary>
    /// The process's own memory, once the collector has run the finalizers that free native buffers and handed back
    /// the pages that it holds free, which would otherwise come and go with its own choices.
    /// </summary>
    private static long OwnMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return ProcessMemory.Own();
    }

    /// <summary>
    /// The heap on the map that the feed began on. The bodies that move the player may leave it on another map, and
    /// one map's scene and grid may take some MB more than another's.
    /// </summary>
    private static long HeapOn(Game game, OpenWindows windows, uint home)
    {
        if (CMapManager.s_Instance.MapID != home)
        {
            game.Command($"/warp {home}");
            game.UntilIn(home);
            // The boxes of the last bodies may still wait in front of the HUD.
            game.FindTheWayIn();
            OpenWindowSteps.Open(game, windows);
        }
        return Heap();
    }
}
