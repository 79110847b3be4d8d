namespace Qel;

/// <summary>The options of a tier drop-down: one per run of equal tiers, in the competition's order.</summary>
public static class GuildRaceTierOptions
{
    /// <summary>Fills the drop-down and gives the tier of each option. Tiers that <paramref name="offers"/> refuses are left out.</summary>
    public static void Build(
        DropDown dropDown,
        Dictionary<int, int> tierOfOption,
        Func<CGameTable.SGuildRaceTier, bool> offers
    )
    {
        dropDown.Options = [];
        tierOfOption.Clear();
        int? previous = null;
        List<string> options = [];
        foreach (var tier in CUIGuildRaceHelper.s_Instance.GetCurrentSchedule_TierList().Where(offers))
        {
            if (tier.Tier_Group == previous)
                continue;

            tierOfOption[options.Count] = tier.Tier_Group;
            options.Add($"{tier.Tier_Group}");
            previous = tier.Tier_Group;
        }
        dropDown.Options = options;
    }

    /// <summary>The first tier row of the competition with this number.</summary>
    public static CGameTable.SGuildRaceTier? Find(int tierGroup) =>
        CUIGuildRaceHelper.s_Instance.GetCurrentSchedule_TierList().Find(tier => tier.Tier_Group == tierGroup)
            is { Index: not 0 } tier
            ? tier
            : null;
}
