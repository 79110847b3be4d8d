using Qel.Content;
using static Qel.GameDefine.EMonarchWarState;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The monarch war's phases, timed by the war's table. Each round passes through all of them, and the war runs round
/// after round while its battle has guilds left to draw. Each change of phase is raised for its battle.
/// </summary>
public sealed class MonarchWar : PhasedEvent
{
    private static TableRow Lengths => TableSet.Sample.Settings("MonarchData");

    /// <summary>The phase that the war is in; the end while it does not run.</summary>
    public GameDefine.EMonarchWarState Stage => (GameDefine.EMonarchWarState)State;

    /// <summary>The round that the war is in, from 1; 0 while it does not run.</summary>
    public int Round { get; private set; }

    /// <summary>When the first round's entry opens (or opened), in server seconds; 0 while no war runs.</summary>
    public long StartsAt { get; private set; }

    /// <summary>When entry to the round opens (or opened), in server seconds; 0 while no war runs.</summary>
    public long EntryOpensAt =>
        Stage switch
        {
            MS_WAR_READY => PhaseStart + Lengths.Int("MonarchReadyTime"),
            MS_WAR_ENTER => PhaseStart,
            MS_WAR_STARTED => PhaseStart - Lengths.Int("Round_ReadyTime"),
            MS_WAR_RESULT => PhaseStart - Lengths.Int("Round_ReadyTime") - Lengths.Int("MonarchRoundTime"),
            _ => 0,
        };

    protected override string Word => "monarchwar";

    protected override string Help =>
        "Starts the monarch war, its first phase SECONDS long if given; next moves it on a phase, off ends it";

    protected override string Title => "The monarch war";

    protected override IReadOnlyList<(int State, int Seconds, string Name)> Phases =>
        [
            ((int)MS_WAR_READY, Lengths.Int("MonarchReadyTime"), "wait for entry"),
            ((int)MS_WAR_ENTER, Lengths.Int("Round_ReadyTime"), "entry"),
            ((int)MS_WAR_STARTED, Lengths.Int("MonarchRoundTime"), "round"),
            ((int)MS_WAR_RESULT, Lengths.Int("RoundResultTime"), "round's result"),
        ];

    protected internal override void SetUp()
    {
        base.SetUp();
        On(CS_MONARCH_WAR_STATE_REQ, Inform);
    }

    protected override bool RunsAgain => Use<MonarchWarBattle>().HasNextRound;

    protected override void Open()
    {
        Round = 0;
        base.Open();
    }

    protected override void OnPhaseBegun(int state)
    {
        if (state == (int)MS_WAR_READY)
            Round++;
        // Planned when the war is announced; an operator may open the entry early.
        if (Round == 1 && state is (int)MS_WAR_READY or (int)MS_WAR_ENTER)
            StartsAt = EntryOpensAt;
        Raise(new MonarchWarStaged((GameDefine.EMonarchWarState)state));
    }

    protected override void Close(IReadOnlyList<Character> players)
    {
        Raise(new MonarchWarStaged(MS_WAR_END));
        (Round, StartsAt) = (0, 0);
        base.Close(players);
    }

    protected override CNetMsg StateMessage(int state, long since) =>
        new CNetMsg(SC_MONARCH_WAR_STATE_NOTI).Add(state).Add(since);
}
