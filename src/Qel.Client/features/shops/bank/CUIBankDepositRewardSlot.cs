/*
 * Fills one row of the level list from the item that OnUpdateViews receives. A row may have shown
 * another level before, so each update has to set or clear what the last one left.
 */
namespace Qel;

/// <summary>A row of the level list: the level, its gold, its buff and rewards, and whether it is reached.</summary>
public sealed class CUIBankDepositRewardSlot : CUIScrollSlotBase
{
    public Label m_DepositLevelText;
    public Image m_GoldImage;
    public Label m_GoldText;
    public SceneObject m_Apply;
    public SceneObject m_Apply_Schedule;
    public SceneObject m_BlackImage;
    public Image m_BuffImage;
    public CUIRewardSlot[] m_RewardView = [];

    public CBankRewardData? m_RewardData { get; private set; }

    protected override void OnCreate() => m_Apply_Schedule.SetActive(false);

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        m_RewardData = item as CBankRewardData;
        m_GoldImage.Sprite = Propert.ItemIcon(EPropertType.GOLD);
        // Done ahead of both branches, because ShowNothing does not touch the reward slots and
        // they would keep the previous level's items.
        BankRewards.Hide(m_RewardView);
        if (m_RewardData is not { } data || !CGameTable.BankData.IsKey(data._BankData.BankIndex))
        {
            ShowNothing();
            return;
        }

        var row = data._BankData;
        m_DepositLevelText.Text = CLocalization.Format("Text_Bank_RewardTitle_Main", row.BankCharLevel);
        m_GoldText.Text = StringHelper.GroupSeparator(row.BankMaxGold);
        BankRewards.ShowBuff(m_BuffImage, row.BankBuffGroup);
        // With level 3 reached, row 4 is covered, row 3 is marked as applied, and row 2 shows
        // neither.
        m_BlackImage.SetActive(data._ApplyIndex < row.BankIndex);
        m_Apply.SetActive(data._ApplyIndex == row.BankIndex);
        BankRewards.ShowItems(m_RewardView, row);
    }

    /// <summary>
    /// The image may be gone before the slot, so the sprite is cleared only on a live one.
    /// </summary>
    protected override void OnDestroy() => m_GoldImage.IfAlive?.Sprite = null;

    private void ShowNothing()
    {
        m_DepositLevelText.Text = CLocalization.Format("Text_Bank_RewardTitle_Main", 0);
        m_GoldText.Text = "0";
        m_Apply.SetActive(false);
        m_Apply_Schedule.SetActive(false);
        m_BlackImage.SetActive(false);
    }
}
