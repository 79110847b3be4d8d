namespace Qel.Sandbox;

/// <summary>When the limit of a goods row starts again, in the server's day numbers.</summary>
public static class ShopPeriods
{
    /// <summary>The first day of the period that holds the day. Limits that never reset have one period.</summary>
    public static int Start(ENpcShopResetType reset, int day) =>
        reset switch
        {
            ENpcShopResetType.NSRT_DAILY => day,
            ENpcShopResetType.NSRT_WEEKLY => day - day % 7,
            ENpcShopResetType.NSRT_MONTHLY => FirstOfMonth(DateOnly.FromDayNumber(day)).DayNumber,
            _ => 0,
        };

    /// <summary>The day on which the next period starts.</summary>
    public static int NextStart(ENpcShopResetType reset, int day) =>
        reset switch
        {
            ENpcShopResetType.NSRT_DAILY => day + 1,
            ENpcShopResetType.NSRT_WEEKLY => Start(reset, day) + 7,
            ENpcShopResetType.NSRT_MONTHLY => FirstOfMonth(DateOnly.FromDayNumber(day)).AddMonths(1).DayNumber,
            _ => int.MaxValue,
        };

    private static DateOnly FirstOfMonth(DateOnly date) => new(date.Year, date.Month, 1);
}
