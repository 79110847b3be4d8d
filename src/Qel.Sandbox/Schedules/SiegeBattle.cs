using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The castle siege as the players hear of it. The siege week calls it: it is announced when the bidding is over,
/// begins with the war stage and ends with it, or when a keep tower falls. <c>/siege</c> calls the war sooner.
/// </summary>
public sealed class SiegeBattle : Feature
{
    private const string Off = "off";
    private const string Next = "next";
    private const int UsualLead = 300;

    private SiegeStages Calendar => Use<SiegeStages>();
    private SiegeFight Fight => Use<SiegeFight>();

    protected internal override void SetUp()
    {
        Command(
            $"siege [SECONDS|{Next}|{Off}]",
            "Ends the siege bidding and calls the siege to start in five minutes or SECONDS, or opens the bidding while "
                + "the week rests; next begins or ends the siege, off ends it",
            Run
        );
        OnEntry(EntryStage.Other, player =>
        {
            if (!Fight.IsAnnounced)
                return;

            bool isOverForHim = Fight.IsOverFor(player);
            player.Send(isOverForHim ? EndedSchedule() : Schedule(Calendar.WarStart(), Calendar.WarEnd()));
        });
    }

    private void Run(Character player, Arguments args)
    {
        string word = args.Count > 0 ? args.Text(0) : "";
        if (word == Off)
            Calendar.EndWar();
        else if (word == Next)
            Calendar.MoveWarOn();
        else
        {
            foreach (var line in Calendar.CallWar(args.Count > 0 ? args.Int(0, min: 1) : UsualLead))
                player.Tell(line);
            Use<SiegeBidding>().SendList(player);
            return;
        }
        player.Tell(Calendar.Standing());
    }

    /// <summary>Ends the siege before its time.</summary>
    public void Conclude() => Calendar.EndWar();

    internal void Announce()
    {
        Fight.Announce(Calendar.WarStart());
        Roster.Playing.Send(Schedule(Calendar.WarStart(), Calendar.WarEnd()));
        Fight.TellPhases();
    }

    internal void Begin() => Fight.Begin();

    /// <summary>The schedule is moved, so that the siege ends now, and the castles go to their winners.</summary>
    internal void Finish()
    {
        if (!Fight.IsAnnounced)
            return;

        Roster.Playing.Send(EndedSchedule());
        Fight.Finish();
    }

    /// <summary>The schedule with a castle's present phase, from the war's start or from its last change of sides.</summary>
    internal CNetMsg PhaseSchedule((long Start, long End) phase)
    {
        var schedule = new CNetMsg(SC_GUILD_SIEGEWARFARE_CHANGEEND_TIME_ACK).Add(Fight.AnnouncedAt);
        schedule.Add(Calendar.WarStart()).Add(Calendar.WarEnd()).Add(Time.Now);
        return schedule.Add(phase.Start).Add(phase.End);
    }

    /// <summary>The schedule of a siege that ends now.</summary>
    internal CNetMsg EndedSchedule() => Schedule(Math.Min(Fight.StartsAt, Time.Now), Time.Now);

    private CNetMsg Schedule(long start, long end) =>
        new CNetMsg(SC_GUILD_SIEGEWARFARE_TIME_ACK).Add(Fight.AnnouncedAt).Add(start).Add(end).Add(Time.Now);
}
