using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Announces a domain battle: a wait for entry, then the fight. No guild holds a bid, so it names no map.</summary>
public sealed class DomainBattle : TimedEvent
{
    private const int PlaySeconds = 900;

    protected override string Word => "domainwar";

    protected override string Help => "Announces a domain battle that starts in five minutes or SECONDS, or ends it";

    protected override int UsualLead => 300;

    protected override void Open() => Then(Lead + PlaySeconds, End);

    protected override void Inform(Character player) => player.Send(Schedule(Lead, PlaySeconds));

    /// <summary>The schedule is cut short, so that the battle ends now.</summary>
    protected override void Close(IReadOnlyList<Character> players)
    {
        var wait = (int)Math.Min(Lead, Time.Now - StartedAt);
        players.Send(Schedule(wait, (int)(Time.Now - StartedAt - wait)));
    }

    private CNetMsg Schedule(int wait, int play) =>
        new CNetMsg(SC_ZONE_DOMAIN_WAR_START_NOTI).Add(StartedAt).Add(wait).Add(play).Add(0);
}
