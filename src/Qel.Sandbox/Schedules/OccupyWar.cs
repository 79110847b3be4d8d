using Qel.Content;
using static Qel.GameDefine.EOccupyWarState;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The occupy war's phases, timed by the war's table. The battle is fought while it is started; once it ends, the
/// state message names the battlefields that the own world took.
/// </summary>
public sealed class OccupyWar : PhasedEvent
{
    private static TableRow Lengths => TableSet.Sample.Settings("Occupy_War");

    /// <summary>The phase that the war is in; the end while it does not run.</summary>
    public GameDefine.EOccupyWarState Stage => (GameDefine.EOccupyWarState)State;

    protected override string Word => "occupywar";

    protected override string Help =>
        "Starts the occupy war, its first phase SECONDS long if given; next moves it on a phase, off ends it";

    protected override string Title => "The occupy war";

    protected override IReadOnlyList<(int State, int Seconds, string Name)> Phases =>
        [
            ((int)STATE_WAR_REQUEST, Lengths.Int("Subscription_Time"), "applications"),
            ((int)STATE_WAR_READY, Lengths.Int("PlayWait_Time"), "wait for the battle"),
            ((int)STATE_WAR_STARTED, Lengths.Int("Play_Time"), "battle"),
        ];

    /// <summary>Applications and results are for one war: the next one starts with none.</summary>
    protected override void Open()
    {
        World.Saved<OccupyApplications>().ByAccount.Clear();
        Use<OccupyBattle>().Reset();
        base.Open();
    }

    protected override void OnPhaseBegun(int state)
    {
        if (state == (int)STATE_WAR_REQUEST)
            Use<OccupyCamp>().Close();
        else if (state == (int)STATE_WAR_READY)
            Roster.Playing.Send(CountdownMessage());
        else if (state == (int)STATE_WAR_STARTED)
            Use<OccupyBattle>().Begin();
    }

    /// <summary>The players hear of the end before they are sent back out, so that they ask for their results.</summary>
    protected override void Close(IReadOnlyList<Character> players)
    {
        var battle = Use<OccupyBattle>();
        battle.Finish();
        base.Close(players);
        battle.SendOut(players);
    }

    protected override void Inform(Character player)
    {
        base.Inform(player);
        if (Stage == STATE_WAR_READY)
            player.Send(CountdownMessage());
    }

    protected override CNetMsg StateMessage(int state, long since)
    {
        var captured = state == (int)STATE_WAR_END ? Use<OccupyBattle>().TakenByHomeWorld() : [];
        var message = new CNetMsg(SC_OCCUPY_WAR_STATE_NOTI).Add(state).Add(since);
        return message.AddList(captured, (msg, map) => msg.Add((int)map).Add(true));
    }

    /// <summary>The war begins when the waiting phase ends.</summary>
    private CNetMsg CountdownMessage() => new CNetMsg(SC_OCCUPY_WAR_COUNT_DOWN_NOTI).Add(Time.Now).Add(PhaseEnd).Add(0);
}
