using static Qel.GameDefine.ETDestroySubType;

namespace Qel;

/// <summary>What a rebuild costs and how often it may be done, by the kind of castle object.</summary>
internal static class SiegeRebuildCosts
{
    private static CGameTable.CGuildWar War => CGameTable.GuildWar;

    /// <summary>The currency and price: the portal's of the defence portal, the door's of the keep gate, else a guard's.</summary>
    public static (EPropertType Currency, int Price) Of(ETDestroySubType subType) =>
        subType switch
        {
            E_SIEGEWAR_ONLY_DEFENSE_TEAM_PORTAL => (
                (EPropertType)War.Siege_Portal_Regen_Money_Type,
                War.Siege_Portal_Regen_Money_Value
            ),
            E_SIEGEWAR_ALDMOOR_DEFENSE_CASTLE_GATE => (
                (EPropertType)War.Siege_Door_Regen_Money_Type,
                War.Siege_Door_Regen_Money_Value
            ),
            _ => ((EPropertType)War.Siege_NPC_Regen_MoneyType, War.Siege_NPC_Regen_Money_Value),
        };

    public static string IconOf(EPropertType currency) =>
        currency switch
        {
            EPropertType.GOLD => "ICON_ITEM_GOLD",
            EPropertType.DIA => "ICON_ITEM_DIA",
            _ => "",
        };
}
