using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The co-operative mission slots and missions, as the tables set them.</summary>
public static class SharedMissionTables
{
    /// <summary>The mission kind that counts defeated monsters.</summary>
    public const int KillMission = 1;

    public static IReadOnlyList<TableRow> Slots => [.. TableSet.Sample["GuildShareHead"]];

    public static TableRow? Slot(int slot) => Slots.ElementAtOrDefault(slot);

    public static TableRow? Mission(uint mission) =>
        TableSet.Sample["GuildShareMission"].FirstOrDefault(row => row.UInt("MissionId") == mission);

    public static bool IsOpenByDefault(TableRow slot) => slot.Bool("DefaultSlotOpen");

    /// <summary>The mission's rewards: item or currency, and count.</summary>
    public static IEnumerable<Goods> Rewards(TableRow mission) =>
        Enumerable
            .Range(1, 3)
            .Where(n => mission.Int($"ItemCount{n}") > 0)
            .Select(n => new Goods(mission.UInt($"ItemIndex{n}"), mission.Int($"ItemCount{n}")));
}
