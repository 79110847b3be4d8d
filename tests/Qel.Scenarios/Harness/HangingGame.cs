namespace Qel.Scenarios;

/// <summary>What the hang check's tests play in processes of their own: games that step a second and then stop.</summary>
public sealed class HangingGame
{
    // The scenario process makes an instance of the class whose method it plays.
    public static void StepsAndHangs() =>
        Game.Play(game =>
        {
            game.Frames(30);
            Thread.Sleep(Timeout.Infinite);
        });

    /// <summary>Ends its scenario, and then the process cannot end, as a thread that it must wait for goes on.</summary>
    public static void EndsButCannotExit() =>
        Game.Play(game =>
        {
            game.Frames(30);
            new Thread(() => Thread.Sleep(Timeout.Infinite)) { IsBackground = false }.Start();
        });

    /// <summary>The host waits for a guest that has stopped, and so steps no frame either.</summary>
    public static void HostsAGuestThatHangs() => Game.PlayTogether(host => host.Frames(60), HangAsTheGuest);

    private static void HangAsTheGuest(Game guest)
    {
        guest.Frames(30);
        Thread.Sleep(Timeout.Infinite);
    }

    public const string SpinningLine = "Spinning";

    /// <summary>No game: the main thread waits for a thread that spins, and so is itself never ready to run.</summary>
    public static void SpinsWhileTheMainThreadWaits()
    {
        var spinning = new Thread(() =>
        {
            Console.WriteLine(SpinningLine);
            while (true)
                Thread.SpinWait(1000);
        });
        spinning.Start();
        spinning.Join();
    }
}
