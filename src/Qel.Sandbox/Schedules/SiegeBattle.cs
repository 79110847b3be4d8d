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

    /// <summary>When the siege was announced, in server seconds; 0 while none is.</summary>
    private long _announcedAt;

    /// <summary>When the announced siege begins.</summary>
    private long _startsAt;

    private SiegeStages Calendar => Use<SiegeStages>();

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
            if (_announcedAt == 0)
                return;

            bool isOverForHim = Use<SiegeFight>().IsOverFor(player);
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
        }
    }

    /// <summary>Ends the siege before its time.</summary>
    public void Conclude() => Calendar.EndWar();

    internal void Announce()
    {
        (_announcedAt, _startsAt) = (Time.Now, Calendar.WarStart());
        Use<SiegeFight>().Announce(_startsAt);
        Roster.Playing.Send(Schedule(Calendar.WarStart(), Calendar.WarEnd()));
        Use<SiegeFight>().TellPhases();
    }

    internal void Begin() => Use<SiegeFight>().Begin();

    /// <summary>The schedule is moved, so that the siege ends now, and the castles go to their winners.</summary>
    internal void Finish()
    {
        if (_announcedAt == 0)
            return;

        Roster.Playing.Send(EndedSchedule());
        Use<SiegeFight>().Finish();
        _announcedAt = 0;
    }

    /// <summary>The schedule with a castle's present phase, from the war's start or from its last change of sides.</summary>
    internal CNetMsg PhaseSchedule((long Start, long End) phase)
    {
        var schedule = new CNetMsg(SC_GUILD_SIEGEWARFARE_CHANGEEND_TIME_ACK).Add(_announcedAt);
        schedule.Add(Calendar.WarStart()).Add(Calendar.WarEnd()).Add(Time.Now);
        return schedule.Add(phase.Start).Add(phase.End);
    }

    /// <summary>The schedule of a siege that ends now.</summary>
    internal CNetMsg EndedSchedule() => Schedule(Math.Min(_startsAt, Time.Now), Time.Now);

    private CNetMsg Schedule(long start, long end) =>
        new CNetMsg(SC_GUILD_SIEGEWARFARE_TIME_ACK).Add(_announcedAt).Add(start).Add(end).Add(Time.Now);
}
