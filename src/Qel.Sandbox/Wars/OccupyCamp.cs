using Qel.Content;
using static Qel.GameDefine.EOccupyWarState;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The camp where the occupy war gathers. Between wars it is open to everyone. While the war takes applications it
/// is shut, and whoever is in it is sent out; once the applications close, only the war's participants come in.
/// </summary>
public sealed class OccupyCamp : Feature
{
    private static TableRow Rules => TableSet.Sample.Settings("Occupy_War");

    public static IReadOnlyList<uint> Camps =>
        [
            .. Zones
                .Maps.Where(row => row.Enum<EMapType>("MapType") == EMapType.MT_OCCUPY_TOWN)
                .Select(row => row.UInt("Index")),
        ];

    public static bool IsInACamp(Character player) => Camps.Contains(player.MapId);

    protected internal override void SetUp() => Listen<SelectingMap>(Admit);

    /// <summary>The war has opened for applications: the camp empties until they close.</summary>
    public void Close()
    {
        var travel = Use<Travel>();
        foreach (var player in Roster.Playing.Where(IsInACamp))
            travel.Send(player, Rules.UInt("KickOut_Map"), 0, ERR_NO_USE_OCCUPY_WAR_TIME);
    }

    private void Admit(SelectingMap selecting)
    {
        if (!Camps.Contains(selecting.MapId))
            return;

        var stage = Use<OccupyWar>().Stage;
        if (stage == STATE_WAR_REQUEST)
            selecting.Refusal = ERR_NO_OCCUPY_WAR_WAIT_TIME;
        else if (stage is STATE_WAR_READY or STATE_WAR_STARTED && !Use<OccupyWarEntry>().TakesPart(selecting.Character))
            selecting.Refusal = ERR_NO_OCCUPY_WAR_MEMBER;
    }
}
