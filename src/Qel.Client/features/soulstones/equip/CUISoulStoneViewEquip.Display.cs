/*
 * Draws the equip tab in separate passes that UIUpdate calls in turn, each reading the player's
 * worn stones, the engraved options or the set in use anew. The passes do not depend on each
 * other's results. Only the ability pass keeps something between calls: the rows it drew, so that
 * the next call can hide them.
 */
namespace Qel;

// What the tab draws from the worn stones and the engraved options.
public sealed partial class CUISoulStoneViewEquip
{
    private const float SetCooldownSeconds = CUIBattleControl.EquipSetCooltime;

    private static readonly Color SetInUseColour = new(240 / 255f, 139 / 255f, 11 / 255f, 1);
    private static readonly Color SetIdleColour = new(128 / 255f, 128 / 255f, 128 / 255f, 1);

    /// <summary>
    /// An entry can exist with uid 0, which means an empty place, so counting the entries alone
    /// would count too many.
    /// </summary>
    private static IEnumerable<KeyValuePair<int, CNetData.EquipItem>> WornEntries =>
        Player.EquipSoulStone.Where(entry => entry.Value.m_item_uid != 0);

    private void UIUpdateEquipSlots()
    {
        foreach (var (type, worn) in Player.EquipSoulStone)
        {
            // The key of the worn entry is the index of its place; a key beyond the array is
            // skipped.
            if (m_uiSoulStoneSlot.ElementAtOrDefault(type) is not { } place)
                continue;

            var stone = worn.m_item_uid == 0 ? null : CSoulStoneHelper.GetItemDataInInven(worn.m_item_uid);
            place.SlotObject.SetItem(stone);
            // Follows the worn uid, while the two marks below also need the item itself to be
            // found in the inventory.
            place.EquipEffect.SetActive(worn.m_item_uid != 0);
            place.EffectEvolution.SetActive(stone is not null && CSoulStoneHelper.CanEvolutionItemData(stone));
            place.EffectRegrant.SetActive(stone is not null && CSoulStoneHelper.CanRegrantItemData(stone));
        }
    }

    private void UIUpdateEquipEffect()
    {
        // No stone lights neither effect, one stone lights the first, and a full set lights both.
        int worn = WornEntries.Count();
        bool isFull = worn >= CNetData.MAX_EQUIP_SOUL_STONE_SLOT;
        m_goEquipEffect1.SetActive(worn > 0);
        m_goEquipEffect2.SetActive(isFull);
    }

    /// <summary>The engraved options count whatever stones are worn.</summary>
    private void UIUpdateAbility()
    {
        m_txtNoInstall?.SetActive(false);
        foreach (var row in m_listAbilitySlot)
            row.SetActive(false);

        var ids = WornEntries.SelectMany(entry => CSoulStoneHelper.GetAllEffectIds(entry.Value.m_item_uid)).ToList();
        // Each engraved record adds two effect ids; an id of 0 stands for no effect and is dropped
        // before the values are worked out.
        foreach (var engraved in CNetData.s_Instance.StoneEngrave.GetValues())
            ids.AddRange([(uint)engraved.m_nStoneEffectIdx, (uint)engraved.m_nEngraveEffectIdx]);
        ids.RemoveAll(id => id == 0);

        var content = m_scrollAbility.Content!;
        List<CUIAbilitySlot> rows = [];
        foreach (var ability in AbilityUtil.GetAllEffectValue(ids))
        {
            var row = CUIUtile.GetPool(content, m_baseAbility);
            row.SetActive(true);
            row.SetDataDefault(ability);
            rows.Add(row);
        }

        // Replaces the list only after its old rows were hidden above; the next pass hides these
        // in turn.
        m_listAbilitySlot = rows;
        m_txtNoInstall?.SetActive(rows.Count == 0);
    }

    private void UIUpdateSetButton()
    {
        int inUse = Player.m_nSelectPartSet;
        PaintSetButton(m_btnSetA, inUse == 0);
        PaintSetButton(m_btnSetB, inUse == 1);

        // Without a battle control the remaining time counts as 0.
        float remaining = CharacterWindows.BattleControl?.EquipSetChangeCooltime ?? 0;
        foreach (var dial in m_arrCoolSetBtn)
        {
            dial.UseText = false;
            // The dial gets its callback as a name, so CooltimeEnd must keep a signature that can
            // be called that way.
            dial.Init(SetCooldownSeconds, remaining, nameof(CooltimeEnd), Transform);
            dial.SetActive(true);
        }
    }

    private void UIUpdateEngraveEffect()
    {
        int engraved = CNetData.s_Instance.StoneEngrave.GetCount();
        foreach (var (place, marker) in m_arrEngraveEffect.Index())
            marker.SetActive(place < engraved);
    }

    private static void PaintSetButton(Button button, bool isInUse)
    {
        if (button.Caption is { } caption)
            caption.Color = isInUse ? SetInUseColour : SetIdleColour;
        button.Node.Children.FirstOrDefault()?.SetActive(isInUse);
    }
}
