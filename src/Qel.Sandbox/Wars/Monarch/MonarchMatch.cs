using static Qel.GameDefine.EMonarchEndState;
using static Qel.GameDefine.EMonarchWarState;

namespace Qel.Sandbox;

/// <summary>A match of the monarch war's round: red against blue, and how it ended.</summary>
public sealed class MonarchMatch(int index, MonarchSide red, MonarchSide blue)
{
    public int Index { get; } = index;
    public MonarchSide Red { get; } = red;
    public MonarchSide Blue { get; } = blue;
    public GameDefine.EMonarchWarState State { get; set; } = MS_WAR_ENTER;
    public long StartedAt { get; set; }
    public int PlayTime { get; set; }
    public uint WinnerId { get; set; }
    public uint LoserId { get; set; }
    public GameDefine.EMonarchEndState EndType { get; set; } = MS_END_NONE;

    public bool IsDecided => WinnerId != 0 || EndType != MS_END_NONE;

    public IEnumerable<MonarchSide> Sides => [Red, Blue];

    /// <summary>A guild drawn alone meets the empty blue side, and has no one to fight.</summary>
    public bool IsBye => Blue.GuildId == 0;

    public MonarchSide? SideOf(uint guildId) =>
        guildId == 0 ? null : Sides.FirstOrDefault(side => side.GuildId == guildId);

    public MonarchSide OtherThan(MonarchSide side) => side == Red ? Blue : Red;

    /// <summary>
    /// At the round's end: a side that never came leaves the field to the other; else more kills win, then more
    /// damage, then fewer deaths, and the red side holds a tie.
    /// </summary>
    public void DecideAtTimeOver(long now)
    {
        if (IsDecided)
            return;

        if (Red.HasCome != Blue.HasCome || IsBye)
        {
            var present = Red.HasCome || IsBye ? Red : Blue;
            End(present, MS_END_DROP, now);
            return;
        }

        var ranked = Sides
            .OrderByDescending(side => side.Kills)
            .ThenByDescending(side => side.Damage)
            .ThenBy(side => side.Deaths)
            .ThenBy(side => side == Red ? 0 : 1);
        End(ranked.First(), MS_END_OVER_TIME, now);
    }

    /// <summary>
    /// A guild drawn alone goes on as the round begins, by the empty side's absence: its match is decided then, and is
    /// never under way.
    /// </summary>
    public void PassBye(long now)
    {
        if (IsBye && !IsDecided)
            End(Red, MS_END_DROP, now);
    }

    /// <summary>A side with nobody left standing loses at once.</summary>
    public void ShutDown(MonarchSide beaten, long now) => End(OtherThan(beaten), MS_END_SHUT_DOWN, now);

    private void End(MonarchSide winner, GameDefine.EMonarchEndState how, long now)
    {
        WinnerId = winner.GuildId;
        LoserId = OtherThan(winner).GuildId;
        EndType = how;
        State = MS_WAR_RESULT;
        PlayTime = StartedAt == 0 ? 0 : (int)(now - StartedAt);
    }
}
