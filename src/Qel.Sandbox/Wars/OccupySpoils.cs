using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// What a scored occupy war hands a fighter: the reward of its grade with the item of each battlefield that its world
/// took, and on each battlefield where it ranked, the reward of its rank band and, where its world took the
/// battlefield, the band's bonus. A fighter whose rank points stay below the war's minimum earns nothing.
/// </summary>
public static class OccupySpoils
{
    private static readonly Dictionary<uint, string> WinningItemColumns = new()
    {
        [30004] = "Lab",
        [30005] = "City",
        [30006] = "Ruin",
        [30007] = "Peak",
    };

    public static List<Goods> Of(OccupyFighter fighter, OccupyStandings standings, TableRow rules)
    {
        if (fighter.Deeds.Sum(deeds => deeds.RankScore) < rules.Int("Exempt_Point"))
            return [];

        List<Goods> spoils = [];
        if (TableSet.Sample["OccupyGrade_Reward"].Find(fighter.Grade) is { } grade)
        {
            AddReward(spoils, grade, "RankingReward_Type", "RankingReward_Id", "RankingReward_Conut");
            foreach (var field in standings.Fields.Where(field => field.WonBy == fighter.World))
            {
                if (WinningItemColumns.TryGetValue(field.Map, out var column))
                    AddItem(spoils, grade.UInt($"{column}_WinningItem_ID"), grade.Int($"{column}_WinningItem_Count"));
            }
        }

        foreach (var deeds in fighter.Deeds.Where(deeds => deeds.Rank > 0))
        {
            if (BandOf(deeds) is not { } band)
                continue;

            AddReward(spoils, band, "RankingReward_Type", "RankingReward_ID", "RankingReward_Count");
            if (standings.FieldOf(deeds.Map)?.WonBy == fighter.World)
                AddReward(spoils, band, "WinningBonus_Type", "WinningBonus_ID", "WinningBonus_Count");
        }
        return spoils;
    }

    private static TableRow? BandOf(OccupyDeeds deeds)
    {
        if (TableSet.Sample["MapData_OccupyWar"].Find(deeds.Map) is not { } map)
            return null;

        int group = map.Int("RankingReward_GroupID");
        return TableSet
            .Sample["Occupy_RankingReward"]
            .FirstOrDefault(band =>
                band.Int("RankingReward_GroupID") == group
                && band.Int("Ranking_Min") <= deeds.Rank
                && deeds.Rank <= band.Int("Ranking_Max")
            );
    }

    /// <summary>An item by its index, or an amount of a currency as the item that stands for it.</summary>
    private static void AddReward(List<Goods> spoils, TableRow row, string type, string id, string count)
    {
        var kind = row.Enum<EPropertType>(type);
        if (kind == EPropertType.ITEM)
            AddItem(spoils, row.UInt(id), row.Int(count));
        else if (ItemTables.MoneyItemOf(kind) is { } money)
            AddItem(spoils, money, row.Int(count));
    }

    private static void AddItem(List<Goods> spoils, uint item, int count)
    {
        if (item != 0 && count > 0)
            spoils.Add(new Goods(item, count));
    }
}
