namespace Qel;

/// <summary>One choice reward of a result: its item, how many times it will be given, and whether it is picked.</summary>
public sealed class CUISelectRewardSlot : CUIBase
{
    private const string ItemSlotAsset = "UI/ItemSlot";

    public Transform trSlotParent;
    public CUIItemSlot? slotItem;
    public Label txtRewardMultiple;
    public SceneObject goSelectEff;
    public int listIndex;

    public CUISelectRewardSlot SetRewardData(CGameTable.SDungeonReward_DataItem reward, int listIndex)
    {
        if (!slotItem.IsAlive)
        {
            slotItem = CUIUtile.AddChildGetComponent<CUIItemSlot>(trSlotParent.Node, ItemSlotAsset)!;
            slotItem.Initialize();
            slotItem.Transform.LocalScale = Vector3.One;
            slotItem.Transform.LocalPosition = Vector3.Zero;
        }
        CUIUtile.SetRewardSlot(slotItem, reward);
        this.listIndex = listIndex;
        SetSelect(StyleDungeonHelper.EChoiceReward.REWARD_CHOICE_NONE);
        SetActive(true);
        return this;
    }

    public void SetSelect(StyleDungeonHelper.EChoiceReward choice)
    {
        txtRewardMultiple.Text = GetMultipleValue(choice);
        goSelectEff.SetActive((int)choice == listIndex);
    }

    /// <summary>Once each while nothing is picked; after a pick, the multiple for the picked one and none for the rest.</summary>
    public string GetMultipleValue(StyleDungeonHelper.EChoiceReward choice)
    {
        int times =
            choice == StyleDungeonHelper.EChoiceReward.REWARD_CHOICE_NONE ? 1
            : (int)choice == listIndex ? CGameTable.GameConfig.StyleDungeon_Reward_Multiple
            : 0;
        return string.Format(StyleDungeonHelper.FORMAT_SELECT_REWARD_MULTIPLE, times);
    }
}
