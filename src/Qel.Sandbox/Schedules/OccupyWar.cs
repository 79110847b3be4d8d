using Qel.Content;
using static Qel.GameDefine.EOccupyWarState;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>The occupy war's phases, timed by the war's table. No map is taken, so the list of captures is empty.</summary>
public sealed class OccupyWar : PhasedEvent
{
    private static TableRow Lengths => TableSet.Sample.Settings("Occupy_War");

    /// <summary>The phase that the war is in; the end while it does not run.</summary>
    public GameDefine.EOccupyWarState Stage => (GameDefine.EOccupyWarState)State;

    protected override string Word => "occupywar";

    protected override string Help =>
        "Starts the occupy war, its first phase SECONDS long if given; next moves it on a phase, off ends it";

    protected override IReadOnlyList<(int State, int Seconds)> Phases =>
        [
            ((int)STATE_WAR_REQUEST, Lengths.Int("Subscription_Time")),
            ((int)STATE_WAR_READY, Lengths.Int("PlayWait_Time")),
            ((int)STATE_WAR_STARTED, Lengths.Int("Play_Time")),
        ];

    /// <summary>Applications are for one war: the next one starts with none.</summary>
    protected override void Open()
    {
        World.Saved<OccupyApplications>().ByAccount.Clear();
        base.Open();
    }

    protected override CNetMsg StateMessage(int state, long since) =>
        new CNetMsg(SC_OCCUPY_WAR_STATE_NOTI).Add(state).Add(since).Add(0);
}
