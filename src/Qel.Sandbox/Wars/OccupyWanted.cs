using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>A fighter on a long enough killing streak is marked for everyone on its battlefield, until it falls.</summary>
public sealed class OccupyWanted : Feature
{
    private static TableRow Rules => TableSet.Sample.Settings("Occupy_War");

    protected internal override void SetUp() { }

    /// <summary>Shows or takes off the mark, as the fighter's streak on this battlefield now stands.</summary>
    public void Mark(Character fighter, OccupyDeeds deeds)
    {
        bool isWanted = deeds.KillStreak >= Rules.Int("KillComboTarget_Icon");
        var avatar = fighter.Avatar;
        if (avatar.Look.IsOccupyWanted == isWanted)
            return;

        avatar.Look.IsOccupyWanted = isWanted;
        avatar.Broadcast(new CNetMsg(SC_ZONE_OCCUPY_WANTED_NOTI).Add(fighter.Id).Add(isWanted));
    }
}
