namespace Qel;

/// <summary>Which text, if any, announces the health of a tower or stone.</summary>
public static class HealthWarnings
{
    /// <summary>Null when there is no maximum to measure by.</summary>
    public static int? Percent(int hp, int maxHp) => maxHp > 0 ? (int)((float)hp / maxHp * 100f) : null;

    /// <summary>A siege tower is announced only when it crosses a threshold.</summary>
    public static string? OfTeamTower(int? before, int? now) =>
        (before, now) switch
        {
            (> 0, 0) => "msg_siegewar_hp_state_0",
            (> 30, <= 30) => "msg_siegewar_hp_state_30",
            (> 70, <= 70) => "msg_siegewar_hp_state_70",
            _ => null,
        };

    public static string? OfGuardStone(int? percent) =>
        percent switch
        {
            0 => "msg_domain_hp_state_0",
            <= 10 => "msg_domain_hp_state_10",
            <= 30 => "msg_domain_hp_state_30",
            <= 50 => "msg_domain_hp_state_50",
            <= 70 => "msg_domain_hp_state_70",
            _ => null,
        };

    public static string? OfGuardTower(int? percent) =>
        percent switch
        {
            <= 10 => "Msg_OwguardTower_shotdown4",
            <= 30 => "Msg_OwguardTower_shotdown3",
            <= 50 => "Msg_OwguardTower_shotdown2",
            <= 70 => "Msg_OwguardTower_shotdown1",
            _ => null,
        };
}
