/*
 * Builds a card for one item at one enchant level. Open looks the item up, fills the fixed labels,
 * then gathers the item's own effects and those of its enchant row into itemStats, one entry per
 * effect type. SetScrollText turns these sums into text lines in scrollViewData, which the scroll
 * view reads back by index or key. The gathering must therefore be finished before the text is
 * built. The buttons use the item index that Open remembered, or publish a message for the
 * registration.
 */
using System.Globalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// A short card of a promotion material: its icon, name, battle power, type, classes and stats, with a search of the
/// auction house and the way on to registering it.
/// </summary>
public sealed partial class CUIForcePromotionCollectPopup : CUIBase
{
    public const string ConstSlotBasePath = "UI/BaseSlot";
    public const string ConstPowerText = "Text_ItemInfo_BattlePower";

    /// <summary>
    /// Colours the enchant's share inside the brackets of a stat line.
    /// </summary>
    private const string BonusColour = "#ffd700";
    /// <summary>
    /// Scales whole-number values that are shown as a percentage: 1500 stands for 1.5 before the
    /// fraction is cut off.
    /// </summary>
    private const float PerMille = 0.001f;

    /// <summary>The height of one line of the list, as its row template gives it.</summary>
    private const float LineHeight = 28;

    /// <summary>The most lines the card shows at once; more scroll.</summary>
    private const int MostLinesShown = 10;

    public Button closeButton;
    public Button registrationButton;
    public Button auctionButton;
    public Transform itemSlot;
    public Label nameText;
    public Label typeText;
    public Label jobText;
    public Label powerText;
    public SceneObject optionImage;
    public CUIScrollViewBaseUint scrollView;

    /// <summary>
    /// Keys are line numbers from 0 without gaps, because AddLine uses the present count as the
    /// next key and entries are only removed all at once. An index and a key therefore mean the
    /// same line.
    /// </summary>
    private readonly Dictionary<uint, ForcePromotionCollectScrollData> scrollViewData = [];
    /// <summary>
    /// A list and not a dictionary, so the stats appear on the card in the order in which their
    /// types were first met.
    /// </summary>
    private readonly List<KeyValuePair<EEffectOptionType, CItemAddStat>> itemStats = [];
    /// <summary>
    /// Made by the first Open that finds its item, then reused for later ones.
    /// </summary>
    private CUISlotBase? slot;
    private uint collectItemIndex;

    public IReadOnlyList<string> Lines => [.. scrollViewData.Values.Select(row => row.ContentText)];

    protected override void OnCreate()
    {
        scrollView.OnGetItem = OnGetItem;
        scrollView.OnGetItemByKey = OnGetItemByKey;
        closeButton.Clicked.Add(CloseClick);
        registrationButton.Clicked.Add(ItemRegistrationClick);
        auctionButton.Clicked.Add(ItemAuctionClick);
    }

    /// <summary>
    /// The item index is remembered before the lookup because the auction search needs it later.
    /// The materialSlot argument has no influence on the card.
    /// </summary>
    public void Open(uint itemIndex, int enchantedLevel, int materialSlot, bool isCollected)
    {
        ACTIVE = true;
        collectItemIndex = itemIndex;
        if (CGameTable.s_ItemData.Find(itemIndex) is not { } item)
            return;

        CreateSlot();
        slot?.SetIcon(itemIndex, EEquipType.ET_None, 0, enchantedLevel, false, false);
        auctionButton.SetActive(item.Auction_Check);
        bool isMaterial = item.m_Item_Type == EItemType.IT_MATERIAL;
        nameText.Text = EnchantedName.Of(item, enchantedLevel);
        PlaceRows(isMaterial, CGameUtility.GetItemPower(itemIndex, enchantedLevel, false));
        typeText.Text = CLocalization.Format("Text_ItemInfo_Type", CGameUtility.GetItemTypeName(item.m_Item_Type));
        jobText.Text =
            $"{CLocalization.GetValue("Text_Item_Use_Class")} : {CGameUtility.GetClassName(item.m_UseClass)}";

        // AddItemOptionData adds to entries it finds, so sums left from the previous item would be
        // counted into this one.
        itemStats.Clear();
        // Base effects go in before the enchant's, since the first effect of a type decides
        // whether its value counts as the item's own or as bonus.
        SetItemOption(item, out uint groupID);
        // The group ID is 0 for an item that SetItemOption takes no effects from. A pair of group
        // and level without a row simply adds no bonus.
        if (CGameTable.ItemEnchantData.IsKey(groupID, enchantedLevel))
        {
            var enchant = CGameTable.ItemEnchantData.GetValue(groupID, enchantedLevel);
            foreach (uint id in enchant?.EffectID ?? [])
            {
                if (CGameTable.s_EffectData.IsKey(id))
                    AddItemOptionData(id, false);
            }
        }
        SetScrollText(itemIndex, enchantedLevel);
        CGameUtility.SetButtonActive(registrationButton, !isCollected, true);
    }

    public void Close() => ACTIVE = false;

    public void CloseClick() => Close();

    /// <summary>
    /// The index serves as the key, since lines are numbered from 0; one without a line gives null.
    /// </summary>
    public CBaseScrollItem? OnGetItem(int index) => scrollViewData.GetValueOrDefault((uint)index);

    public CBaseScrollItem? OnGetItemByKey(uint key) => scrollViewData.GetValueOrDefault(key);

    public void ItemRegistrationClick() => MessageBus.Publish(new BusMessage.ReplacementForcePromotionMaterial());

    /// <summary>The check shows its own refusals.</summary>
    public void ItemAuctionClick()
    {
        if (!CUIAuctionWindow.OpenPossibleCheck())
            return;

        // The window is opened only after the check has passed, and the search runs only if the
        // item still has a row in the table.
        if (Windows.OpenWindow<CUIAuctionWindow>(UI_UID.Auction) is not { } auction)
            return;

        auction.m_blReqList = false;
        if (CGameTable.s_ItemData.Find(collectItemIndex) is { } row)
            auction.SearchItem(row);
    }

    /// <summary>
    /// Returns at once when a slot exists, so opening the card repeatedly does not stack slots
    /// under itemSlot. If no slot came back, the next call tries again.
    /// </summary>
    public void CreateSlot()
    {
        if (slot is not null)
            return;

        slot = CUIUtile.AddChild<CUISlotBase>(itemSlot, ConstSlotBasePath, true);
        slot?.SetActive(true);
    }

    /// <summary>
    /// Adds the base effects and hands back the enchant group for the caller's bonus lookup. Both
    /// the row's class and its item type must fit; a material, for example, matches neither case,
    /// so it adds nothing and leaves groupID at 0.
    /// </summary>
    public void SetItemOption(CGameTable.SItemData data, out uint groupID)
    {
        groupID = 0;
        var effects = data switch
        {
            CGameTable.SItemDataEquip equip when data.m_Item_Type is EItemType.IT_WEAPON or EItemType.IT_ARMOR => (
                equip.m_Enchant_Data_Group_Id,
                equip.m_Efffect_Id
            ),
            CGameTable.SItemDataAccessory accessory when data.m_Item_Type == EItemType.IT_ACCESSORY => (
                accessory.m_Enchant_Data_Group_Id,
                accessory.m_Efffect_Id
            ),
            _ => ((uint)0, (List<uint>?)null),
        };
        if (effects.Item2 is null)
            return;

        groupID = effects.Item1;
        foreach (uint id in effects.Item2)
            AddItemOptionData(id, true);
    }

    /// <summary>A second effect of a type already listed counts as bonus, even a base one.</summary>
    public void AddItemOptionData(uint effectID, bool isBase)
    {
        if (!CGameTable.s_EffectData.IsKey(effectID))
            return;

        var effect = CGameTable.s_EffectData.GetValue(effectID);
        // An effect with neither a value nor a rate would only create an empty entry, and with it
        // a stats header with nothing to show.
        if (effect.Option_Value == 0 && effect.Option_Rate == 0)
            return;

        int place = itemStats.FindIndex(pair => pair.Key == effect.Option_Type);
        if (place >= 0)
        {
            // The entry is a class instance, so these additions reach the list. A base value of 10
            // followed by an enchant value of 5 ends as ItemValue 10 and EnchantValue 5. The
            // percentage setting stays that of the first effect.
            var stat = itemStats[place].Value;
            stat.EnchantValue += effect.Option_Value;
            stat.RateEnchantValue += effect.Option_Rate;
            return;
        }

        var added = new CItemAddStat { Percentage = effect.ShowPercent };
        if (isBase)
        {
            added.ItemValue = effect.Option_Value;
            added.RateValue = effect.Option_Rate;
        }
        else
        {
            added.EnchantValue = effect.Option_Value;
            added.RateEnchantValue = effect.Option_Rate;
        }
        itemStats.Add(new(effect.Option_Type, added));
    }

    /// <summary>
    /// Rebuilds all lines from itemStats, so the stats must already belong to this item. The order
    /// is header, description or weapon attack, stat lines, and the skill last.
    /// </summary>
    public void SetScrollText(uint itemIndex, int enchantLevel)
    {
        scrollViewData.Clear();
        optionImage.SetActive(false);
        var item = CGameTable.s_ItemData.Find(itemIndex);
        bool hasHeader = itemStats.Count > 0;
        if (hasHeader)
            AddStatsHeader();

        if (item?.m_Item_Type == EItemType.IT_MATERIAL)
        {
            AddLine(CLocalization.GetValue("Text_ItemInfo_Description"));
            AddLine(item.m_Description);
        }
        else if (item is CGameTable.SItemDataWeapon weapon && weapon.m_Item_Type == EItemType.IT_WEAPON)
        {
            // A weapon without any listed effect still has an attack line, which needs the header
            // above it.
            if (!hasHeader)
                AddStatsHeader();
            AddLine($"{CLocalization.GetValue("Text_WeaponAtk")} : +{weapon.m_Weapon_AtkPower}");
        }

        foreach (var (type, stat) in itemStats)
            AddStatLines(CLocalization.GetValue(type.ToString()), stat);
        AddSkillLine(item, enchantLevel);
        scrollView.SetDicItems(scrollViewData, reset: true);
        // The card is as tall as its lines, so a material's short description leaves no empty well below it.
        scrollView.FitRows(scrollViewData.Count, LineHeight, MostLinesShown);
    }

    /// <summary>The card's rows stand in a column, so a material's type and class rows move up into the power's place.</summary>
    private void PlaceRows(bool isMaterial, int power)
    {
        powerText.SetActive(!isMaterial);
        if (!isMaterial)
            powerText.Text = CLocalization.Format(ConstPowerText, power);
    }

    private void AddStatsHeader()
    {
        optionImage.SetActive(true);
        AddLine(CLocalization.GetValue("Text_ItemInfo_Stats"));
    }

    /// <summary>
    /// One effect type can give two lines, one for its whole-number value and one for its rate. The
    /// rate line needs at least one share above zero.
    /// </summary>
    private void AddStatLines(string label, CItemAddStat stat)
    {
        if (stat.ItemValue != 0 || stat.EnchantValue != 0)
            AddLine($"{label} : {IntegerValue(stat)}");
        if (stat.RateValue > 0 || stat.RateEnchantValue > 0)
            AddLine($"{label} : {RateValue(stat)}");
    }

    private static string IntegerValue(CItemAddStat stat)
    {
        // Plain numbers are summed as they are: 10 and 5 read +15[10+5], while 10 without a bonus
        // reads +10.
        if (stat.Percentage == 0)
        {
            int sum = stat.ItemValue + stat.EnchantValue;
            return stat.EnchantValue != 0 ? Bracketed(sum, stat.ItemValue, stat.EnchantValue, "") : $"+{sum}";
        }

        // Each figure is scaled and cut to a whole number on its own, so the shares can add up to
        // less than the total: 1500 and 1500 read +3[1+1]%.
        int total = (int)((stat.ItemValue + stat.EnchantValue) * PerMille);
        int item = (int)(stat.ItemValue * PerMille);
        int enchant = (int)(stat.EnchantValue * PerMille);
        return stat.EnchantValue != 0 ? Bracketed(total, item, enchant, "%") : $"+{total}%";
    }

    /// <summary>
    /// Rates are not scaled by PerMille and keep their fraction: 1.5 and 0.5 with a percentage read
    /// +2[1.5+0.5]%.
    /// </summary>
    private static string RateValue(CItemAddStat stat)
    {
        float total = stat.RateValue + stat.RateEnchantValue;
        string percent = stat.Percentage != 0 ? "%" : "";
        return stat.RateEnchantValue != 0
            ? Bracketed(total, stat.RateValue, stat.RateEnchantValue, percent)
            : $"+{Number(total)}{percent}";
    }

    private static string Bracketed(float total, float item, float enchant, string unit) =>
        $"+{Number(total)}[{Number(item)}<color={BonusColour}>+{Number(enchant)}</color>]{unit}";

    /// <summary>
    /// The invariant culture keeps the decimal sign a point whatever the player's system language.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Adds a line only for equipment whose skill ID is not 0 and is in the skill table. The
    /// enchant row's bonus is added to the item's own chance, so 5 and 2 read 7%; without such a
    /// row the bonus is 0.
    /// </summary>
    private void AddSkillLine(CGameTable.SItemData? item, int enchantLevel)
    {
        if (
            item is not CGameTable.SItemDataEquip { m_Skill_Id: not 0 } equip
            || !CGameTable.ItemSkill.IsKey(equip.m_Skill_Id)
        )
            return;

        var skill = CGameTable.ItemSkill.GetValue(equip.m_Skill_Id);
        uint group = equip.m_Enchant_Data_Group_Id;
        float bonus = CGameTable.ItemEnchantData.IsKey(group, enchantLevel)
            ? CGameTable.ItemEnchantData.GetValue(group, enchantLevel)?.Skill_Probit ?? 0
            : 0;
        string chance = Number(equip.m_Skill_Prob + bonus);
        AddLine($"<color=#00C2FF>{CLocalization.GetValue("Text_UI_ActionSkill")} : {skill.Name} {chance}%</color>");
    }

    private void AddLine(string text) =>
        scrollViewData[(uint)scrollViewData.Count] = new ForcePromotionCollectScrollData(text, Color.White);
}
