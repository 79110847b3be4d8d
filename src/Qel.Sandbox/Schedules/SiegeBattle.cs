using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Announces the castle siege: it begins after a wait and lasts a while, or until a keep tower falls.</summary>
public sealed class SiegeBattle : TimedEvent
{
    private const int PlaySeconds = 1800;

    protected override string Word => "siege";

    protected override string Help =>
        "Announces a castle siege that starts in five minutes or SECONDS, or ends it and names its winners";

    protected override int UsualLead => 300;

    private long Start => StartedAt + Lead;

    protected override void Open()
    {
        Use<SiegeFight>().Announce(Start);
        Then(Lead, Begin);
    }

    /// <summary>Ends the siege before its time.</summary>
    public void Conclude() => End();

    private void Begin()
    {
        Use<SiegeFight>().Begin();
        Then(PlaySeconds, End);
    }

    protected override void Inform(Character player) => player.Send(Schedule(Start, Start + PlaySeconds));

    /// <summary>The schedule is moved, so that the siege ends now.</summary>
    protected override void Close(IReadOnlyList<Character> players)
    {
        players.Send(Schedule(Math.Min(Start, Time.Now), Time.Now));
        Use<SiegeFight>().Finish();
    }

    private CNetMsg Schedule(long start, long end) =>
        new CNetMsg(SC_GUILD_SIEGEWARFARE_TIME_ACK).Add(StartedAt).Add(start).Add(end).Add(Time.Now);
}
