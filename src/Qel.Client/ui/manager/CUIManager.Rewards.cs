/*
 * Takes new totals, stores them and shows what was gained. Both SetReward forms pass each total
 * through UpdateReward, which works out the gain against the stored amount and announces it in the
 * chat; they then choose a popup or an effect by the reason for the gain.
 */
namespace Qel;

// New currency and experience totals, and how their gain is shown.
public sealed partial class CUIManager
{
    /// <summary>Stores a new total and returns the gain; a loss counts as 0.</summary>
    public long UpdateReward(EPropertType type, long lCount, ExpMoneyAddType AddType)
    {
        // The text key also decides which types are handled: one without a key is neither stored
        // nor counted, except ADVENTURE_MILEAGE, which is stored without a chat line.
        var key = GainTextOf(type);
        if (key is null && type != EPropertType.ADVENTURE_MILEAGE)
            return 0;

        var purse = CNetData.s_Instance.m_PropertyData;
        // Must be read before the new total is stored. With 100 stored, a total of 150 gives 50
        // and a total of 80 gives 0; an amount not yet known counts as 0, so the whole total is
        // the gain.
        var gain = Math.Max(0, lCount - (purse.AmountOf(type) ?? 0));
        purse.UpdateProperty(type, lCount, false);
        if (type == EPropertType.GOLD)
            Log.Info($"Gold UpdateReward lAddCount : {gain}");
        // Set at each DIA update, so the next ordinary one with a total of 0 or more turns the
        // signal off again.
        if (type == EPropertType.DIA)
            UISignal.SetSignal(
                UISignal.ESignalType.Btn_DiaWithDraw,
                AddType == ExpMoneyAddType.ET_CASH_WITHDRAW || lCount < 0
            );

        if (key is not null && gain > 0 && ShowChattingPropertAddType(AddType))
            ChattingHelper.SystemChat(
                ChatTypeOf(type),
                CLocalization.Format(key, StringHelper.GroupSeparator(gain)),
                true,
                true
            );
        return gain;
    }

    public bool ShowChattingPropertAddType(ExpMoneyAddType AddType) => AddType != ExpMoneyAddType.ET_SVR;

    public bool ShowRewardFX() => VisibleFullWindow is not (UI_UID.Enchant or UI_UID.Store or UI_UID.LuckyWheelPopup);

    public void SetReward(ExpMoneyAddType AddType, EPropertType type, long lCount)
    {
        var gain = UpdateReward(type, lCount, AddType);
        if (gain == 0)
            return;

        if (AddType == ExpMoneyAddType.ET_QUEST_REWARD)
            GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)?.SetReward(type, gain);
        else if (AddType == ExpMoneyAddType.ET_MONSTER_DEAD)
            ShowKillGain(type, gain);
    }

    public void SetReward(ExpMoneyAddType AddType, List<CUIRewardPopup.SReward> rewardList)
    {
        // ToList runs UpdateReward for the whole list at once, so the totals are stored whatever
        // the reason; this must stay ahead of the return below, which skips only the display.
        var gains = rewardList
            .Select(total =>
                (Type: total.m_ePropertType, Amount: UpdateReward(total.m_ePropertType, total.m_nCount, AddType))
            )
            .Where(gain => gain.Amount > 0)
            .ToList();
        if (AddType != ExpMoneyAddType.ET_MONSTER_DEAD || gains.Count == 0)
            return;

        if (CDevBox.s_blEnablePerformanceCheck)
        {
            // FindLast gives a default tuple when the type is absent, so its amount is then 0.
            var exp = gains.FindLast(gain => gain.Type == EPropertType.EXP).Amount;
            var gold = gains.FindLast(gain => gain.Type == EPropertType.GOLD).Amount;
            CDevBox.s_PerformanceChecker?.UpdateMyPlayerExpGold(AddType, exp, gold);
        }
        foreach (var (type, amount) in gains)
            ShowKillGain(type, amount);
    }

    /// <summary>
    /// A new currency needs a line here, or UpdateReward drops its totals.
    /// </summary>
    private static string? GainTextOf(EPropertType type) =>
        type switch
        {
            EPropertType.GOLD => "msg_get_gold",
            EPropertType.DIA => "msg_get_dia",
            EPropertType.HONOR_COIN => "msg_get_honor_coin",
            EPropertType.GUILD_COIN => "msg_get_guild_coin",
            EPropertType.MILEAGE => "msg_get_mileage",
            EPropertType.NORMAL_SOUL => "msg_get_soul",
            EPropertType.NATURE_SOUL => "msg_get_recoverysoul",
            EPropertType.WORLD_COIN => "msg_get_world_coin",
            EPropertType.SEASON_COIN => "msg_get_season_coin",
            EPropertType.EXP => "msg_get_exp",
            _ => null,
        };

    private static CUIChatting.EChatType ChatTypeOf(EPropertType type) =>
        type is EPropertType.GOLD or EPropertType.EXP
            ? CUIChatting.EChatType.CT_SYSTEM_GOLD
            : CUIChatting.EChatType.CT_SYSTEM_DEFAULT;

    /// <summary>
    /// Shows nothing if the player's option is off or one of the windows named in ShowRewardFX is
    /// the full window; the total has been stored by then.
    /// </summary>
    private void ShowKillGain(EPropertType type, long gain)
    {
        if (COption.OutputExperienceEffect && ShowRewardFX())
            GetCreateWindow<CUIRewardFX>(UI_UID.RewardFX)?.SetReward(type, gain);
    }
}
