/*
 * Fills the store's detail list with rows taken from a pool. IsPackageGoods and IsPetGoods tell
 * which kind the goods are, and SetStorePackageList, SetPetData and SetEtcData write the rows for
 * packages, pet picks and other goods. An item reward's text is put together by ItemRewardText,
 * which adds the item's restrictions and, for a box, its contents grouped by class. SetLayout is a
 * coroutine to run once the rows are in place.
 */
using System.Collections;

namespace Qel;

// The rows of a goods row's detail list: what a package holds, which pets a pick gives, and the goods' own words.
public sealed partial class CUIStoreWindow
{
    private const string SlotAreaPath = "SlotArea";
    private const string SlotPath = "SlotArea/trSlot";
    private const string TextPath = "Goods_Text/Text_Info";
    private const string ItemSlotAsset = "UI/ItemSlot";

    /// <summary>
    /// Null gives false here and in IsPetGoods, as neither pattern matches it.
    /// </summary>
    public static bool IsPackageGoods(CGameTable.SStoreBase? _data) => _data is { rewardData.Count: > 0 };

    public static bool IsPetGoods(CGameTable.SStoreBase? _data) =>
        _data is CGameTable.SStoreDataInMoney { Pet_Pick_ID: not 0 };

    /// <summary>A header row, then a row for each reward the goods give.</summary>
    public static void SetStorePackageList(
        CGameTable.SStoreBase _data,
        Transform _content,
        SceneObject _template,
        bool _useIcon
    )
    {
        // The header uses the same template as the rewards, so its slot area is turned off. The
        // rows below set theirs either way, since a pooled row may come from a use with the other
        // setting.
        var header = Row(_content, _template);
        header.Child(SlotAreaPath)?.SetActive(false);
        SetText(header, CLocalization.GetValue("Text_StoreGoodsDetailInfo"));

        bool isDescribed = false;
        foreach (var reward in _data.rewardData.Where(reward => reward.Give_Reward_Type != 0))
        {
            var row = Row(_content, _template);
            row.Child(SlotAreaPath)?.SetActive(_useIcon);
            // Without icons no slot is taken from the pool, and the SetIcon calls below do nothing
            // on null.
            var slot = _useIcon ? ItemSlotOf(row) : null;
            if (reward.Give_Reward_Type == (int)EPropertType.ITEM)
            {
                slot?.SetIcon(reward.Give_Reward_ID);
                SetText(row, ItemRewardText(reward));
            }
            else
            {
                slot?.SetIcon((EPropertType)reward.Give_Reward_Type, 0);
                // With an item and two currencies, the first currency's row carries the
                // description, and the item's and second currency's rows do not. A package of
                // items alone shows no goods description here.
                SetText(row, CurrencyRewardText(reward, isDescribed ? "" : _data.Item_Description));
                isDescribed = true;
            }
        }
    }

    /// <summary>
    /// A currency of a package, by name and amount. The goods' description speaks of the whole package, so only the
    /// first currency's row carries it, instead of each saying it again.
    /// </summary>
    private static string CurrencyRewardText(CGameTable.CStoreRewardData reward, string description)
    {
        string amount = StringHelper.CountText(StringHelper.GroupSeparator(reward.Give_Reward_Value));
        string text = $"{Propert.Name((EPropertType)reward.Give_Reward_Type)} {amount}";
        return description.Length > 0 ? $"{text}\n{description}" : text;
    }

    /// <summary>The pets that the goods' pick can give, by name.</summary>
    public static void SetPetData(CGameTable.SStoreBase _data, Transform _content, SceneObject _template)
    {
        if (_data is not CGameTable.SStoreDataInMoney { Pet_Pick_ID: not 0 } goods)
            return;
        // GetValue is asked only for IDs known to the table. An unknown pick adds no row at all.
        if (!CGameTable.PetPickData.IsKey(goods.Pet_Pick_ID))
            return;

        var pick = CGameTable.PetPickData.GetValue(goods.Pet_Pick_ID);

        var row = Row(_content, _template);
        if (row.Child(SlotPath) is { } area)
        {
            // The parent is the slot area, which a pooled row may have turned off when it last
            // served a list without icons.
            area.Parent?.SetActive(true);
            ItemSlotOf(row)?.SetIcon(pick.Store_Pet_Img);
        }

        // Groups and pets that their tables don't know are passed over. The names keep the order
        // of the groups, and a pet that stands in two groups is named twice.
        var pets = pick
            .DisplayGroupID.Where(group => CGameTable.PetPickDisplayData.IsKey(group))
            .SelectMany(group => CGameTable.PetPickDisplayData.GetValue(group).Pet_Ids)
            .Where(pet => CGameTable.PetData.IsKey(pet))
            .Select(pet => CGameTable.PetData.GetValue(pet).Name);
        SetText(
            row,
            $"{goods.Item_Name}\n\n{CLocalization.GetValue("Text_StoreGoodsDetailRandomItems")}\n{string.Join(", ", pets)}"
        );
    }

    /// <summary>The goods' own name and description, for goods that give nothing the list could name.</summary>
    public static void SetEtcData(
        CGameTable.SStoreBase? _data,
        Transform? _content,
        SceneObject? _template,
        bool _useIcon
    )
    {
        // Unlike the two methods above, this one takes null arguments: it logs which one is
        // missing and adds no row.
        if (_data is null)
        {
            Log.Error("store data is null");
            return;
        }
        if (_content is null)
        {
            Log.Error("content transform is null");
            return;
        }
        if (_template is null)
        {
            Log.Error("detail row template is null");
            return;
        }

        var row = Row(_content, _template);
        row.Child(SlotAreaPath)?.SetActive(_useIcon);
        if (_useIcon && ItemSlotOf(row) is { } slot)
        {
            // The slot is cleared before the goods' own picture is put on its image, so that the
            // clearing cannot undo the picture.
            slot.ClearIcon();
            if (slot.Node.FindBelow<Image>() is { } image)
            {
                image.Sprite = CSpriteAtlas.GetStoreSprite(_data.StoreItem_Img);
                image.Color = Color.White;
            }
        }

        // Roulette goods have their name in the rare grade's colour and a blank line below it;
        // other goods get plain text.
        string text = _data is CGameTable.SStoreDataInMoney { Roulette_ID: not 0 }
            ? $"<color=#{CGameUtility.GetItemGradeNameColor(EItemGrade.IG_RARE, EItemEquipSlot.IES_NONE)}>{_data.Item_Name}</color>\n\n{_data.Item_Description}"
            : $"{_data.Item_Name}\n{_data.Item_Description}";
        SetText(row, text);
    }

    /// <summary>One item of a package: its enchant, name and count.</summary>
    public static string GetPackageListDataString(CGameTable.stStoreDescItemInfo _item)
    {
        // An unknown item gives an empty text. BoxContents never meets this case, because ByClass
        // has already left such items out.
        if (CGameTable.ItemData.Find(_item.m_nItemIndex) is not { } row)
            return "";

        string enchant = _item.m_nEnchant >= 1 ? $"+{_item.m_nEnchant} " : "";
        string least = StringHelper.GroupSeparator(_item.m_nMinCount);
        string count;
        // A maximum of 0 means a fixed count. Least 1 and most 3 give 1~3, least 5 and most 0 give
        // 5, and least 1 and most 0 give no count, since a single item goes without saying.
        if (_item.m_nMaxCount != 0)
            count = " " + StringHelper.CountText($"{least}~{StringHelper.GroupSeparator(_item.m_nMaxCount)}");
        else if (_item.m_nMinCount != 1)
            count = " " + StringHelper.CountText(least);
        else
            count = "";
        return enchant + row.Name + count;
    }

    /// <summary>Lets a list measure the rows that it was just given.</summary>
    public static IEnumerator SetLayout(ScrollView list)
    {
        // The content is turned off at the end of one frame and on again at the end of the next,
        // so the list is hidden in between. Called without being run as a coroutine, the method
        // does nothing.
        yield return Wait.EndOfFrame;
        list.Content?.SetActive(false);
        yield return Wait.EndOfFrame;
        list.Content?.SetActive(true);
    }

    private static string ItemRewardText(CGameTable.CStoreRewardData reward)
    {
        // For an unknown item the row stays in the list, with an empty text.
        if (CGameTable.ItemData.Find(reward.Give_Reward_ID) is not { } item)
            return "";

        string text =
            $"{item.Name} {StringHelper.CountText(StringHelper.GroupSeparator(reward.Give_Reward_Value))}"
            + $"\n{CLocalization.GetValue("Text_UseEffect")} : {item.Description}";

        // Made a list because it is both counted and joined; the iterator would otherwise run
        // twice.
        var restrictions = Restrictions(item).ToList();
        if (restrictions.Count > 0)
            text += $"\n\n{CLocalization.GetValue("Text_StoreEtc")} : {string.Join(", ", restrictions)}";
        if (item.Consumption_Type == EItemConsumptionType.ICT_BOX_TYPE)
            text += BoxContents(reward);
        return text;
    }

    /// <summary>
    /// A flag that is false means the action is forbidden, so an item with all five set yields
    /// nothing and gets no restriction line.
    /// </summary>
    private static IEnumerable<string> Restrictions(CGameTable.SItemData item)
    {
        if (!item.Auction_Check)
            yield return CLocalization.GetValue("Text_NoAuction");
        if (!item.Personal_Trade_Check)
            yield return CLocalization.GetValue("Text_NoParcel");
        if (!item.Warehouse_Check)
            yield return CLocalization.GetValue("Text_NoStorage");
        if (!item.Sell_Check)
            yield return CLocalization.GetValue("Text_NoNpcSell");
        if (!item.Destroy_Check)
            yield return CLocalization.GetValue("Text_NoDelete");
    }

    /// <summary>A box's items by the classes that use them: the sure ones with class names, the chance ones without.</summary>
    private static string BoxContents(CGameTable.CStoreRewardData reward)
    {
        // The two lists become separate sections. A fixed group reads as the class name in
        // brackets with its items on the next line, a random group as one line of items.
        var fixedByClass = ByClass(reward.m_fixedItemIndexList);
        var randomByClass = ByClass(reward.m_nonfixedItemIndexList);
        string fixedText = string.Join(
            "\n",
            fixedByClass.Select(group =>
                $"[{CGameUtility.GetClassName(group.Key)}]\n{string.Join(", ", group.Select(GetPackageListDataString))}"
            )
        );
        string randomText = string.Join(
            "\n",
            randomByClass.Select(group => string.Join(", ", group.Select(GetPackageListDataString)))
        );

        string text = "";
        // A section without items is left out together with its heading, so a box with neither
        // adds nothing to the text.
        if (fixedText.Length > 0)
            text += $"\n\n{CLocalization.GetValue("Text_StoreGoodsDetailFixedItems")}\n{fixedText}";
        if (randomText.Length > 0)
            text += $"\n\n{CLocalization.GetValue("Text_StoreGoodsDetailRandomItems")}\n{randomText}";
        return text;
    }

    /// <summary>
    /// Filtering first is what makes the null-forgiving Find in GroupBy valid. Groups come in the
    /// order in which their class first appears in the list.
    /// </summary>
    private static List<IGrouping<EUseClass, CGameTable.stStoreDescItemInfo>> ByClass(
        List<CGameTable.stStoreDescItemInfo> items
    ) =>
        [
            .. items
                .Where(item => CGameTable.ItemData.Find(item.m_nItemIndex) is not null)
                .GroupBy(item => CGameTable.ItemData.Find(item.m_nItemIndex)!.UseClass),
        ];

    /// <summary>
    /// Rows from the pool may be hidden, so the row is shown before anyone fills it.
    /// </summary>
    private static SceneObject Row(Transform content, SceneObject template)
    {
        var row = CUIUtile.GetPool(content, template);
        row.SetActive(true);
        return row;
    }

    /// <summary>
    /// Null when the template has no slot node or the pool gives none; callers then leave the icon
    /// out and still write the text.
    /// </summary>
    private static CUIItemSlot? ItemSlotOf(SceneObject row) =>
        row.Child(SlotPath) is { } area
            ? CUIUtile.GetSlotPool(area.Transform, ItemSlotAsset)?.Get<CUIItemSlot>()
            : null;

    /// <summary>
    /// A row without the label is passed over silently.
    /// </summary>
    private static void SetText(SceneObject row, string text)
    {
        if (row.Child(TextPath)?.Get<Label>() is { } label)
            label.Text = text;
    }
}
