/*
 * Shows collection progress as a percentage, a bar and a reward slot. UpdateUI counts the owned
 * titles of the event kind or of all lasting kinds together, looks up the step that fits this
 * count, and passes the step's row to ShowReward. Nothing is kept between calls, so it has to be
 * called again when the owned titles or the kind change.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>How many titles of the list's kind are owned, against the collection's next step and its reward.</summary>
public sealed class CUITitleCollectView : CUIBase
{
    private const int FullRate = 100;

    public Label m_TitleText;
    public UIBarLong m_EffectSlider;
    public Label m_RateText;
    public SceneObject imgBlack;
    public CUIItemSlot? m_ItemSlot;

    public void UpdateUI(ETitleCategory category)
    {
        bool isEvent = category == ETitleCategory.TC_EVENT;
        m_TitleText.Text = CLocalization.GetValue(
            isEvent ? "Text_TitleCollect_EventReward" : "Text_TitleCollect_Reward"
        );

        int acquired = Data.TitleData.m_dicTitle.Keys.Count(title => IsCounted(title, isEvent));
        // Picks the first step that needs more than the acquired count, or the last if none does.
        // With steps at 10 and 20, both 12 and 25 titles give the step at 20.
        uint step = TitleHelper.GetCurrentTitleRegisterKey(acquired);
        var steps = CGameTable.TitleRegisterData;
        var row = steps.IsKey(step) ? steps.GetValue(step) : default;
        // Events are measured against the number of event titles in the table, the other kinds
        // against the count that the step needs.
        int total = isEvent
            ? TitleHelper.GetAllTitleData().Count(title => title.Category == ETitleCategory.TC_EVENT)
            : row.TitleRegister_Count;

        // RateOf cuts the fraction off: 3 of 8 is 37.5 and shows as 37. A total of 0 gives 0
        // instead of dividing.
        m_RateText.Text = $" {RateOf(acquired, total)}%";
        m_EffectSlider.Init(total, acquired);
        ShowReward(row, step, acquired >= total);
    }

    /// <summary>Never above 100, also when more titles are owned than the last step needs.</summary>
    public static int RateOf(int acquired, int total) =>
        total >= 1 ? Math.Min(FullRate, (int)((float)acquired / total * FullRate)) : 0;

    private static bool IsCounted(uint title, bool isEvent)
    {
        if (!CGameTable.TitleData.IsKey(title))
            return false;

        var category = CGameTable.TitleData.GetValue(title).Category;
        // Relies on the order of ETitleCategory: lasting kinds lie below TC_EVENT and season kinds
        // above it, so season titles count in neither case.
        return isEvent ? category == ETitleCategory.TC_EVENT : category < ETitleCategory.TC_EVENT;
    }

    private void ShowReward(CGameTable.STitleRegister row, uint step, bool isReached)
    {
        // Without an item slot the method ends here, and the cover is left as it was too.
        if (m_ItemSlot is not { } slot)
            return;

        slot.ClearIcon();
        // An item reward is looked up by its id. For the others the reward type is cast to
        // EPropertType, so the values of both enums have to agree.
        if (row.Complete_Reward_Type == ERewardType.ITEM)
            slot.SetIcon(row.Complete_Reward_Title, nCount: row.Complete_Reward_Count);
        else
            slot.SetIcon((EPropertType)row.Complete_Reward_Type, row.Complete_Reward_Count);
        imgBlack.SetActive(step == Data.TitleData.m_nRegisterIndex || isReached);
    }
}
