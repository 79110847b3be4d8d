/*
 * Turns a requested amount into one that can be made, and brings the material slots, the price and
 * the make button into line with it. SetMakeAmount is the centre: it takes its ceiling from
 * GetMaxAmount, has SetMaterialSlots check and show the materials, and only then stores m_nAmount.
 * The number pad ends there too, through ConfirmAmount.
 */
using static Qel.CGameTable;

namespace Qel;

// How many items to make: the amount controls, the price, and the material counts for that amount.
public sealed partial class CUIItemMakePopup
{
    private const int MaxAmount = 9999;

    /// <summary>Minus at 1 jumps to the largest amount, and plus at the largest wraps to 1.</summary>
    public void SetMakeAmount(int n)
    {
        // A material that does not stack rules out making several at once, so any amount but 1
        // ends in a notice and the smallest amount.
        if (n != 1 && m_listMaterials.Any(material => IsSingleStack(material.nIndex)))
        {
            CNotice.Show(CLocalization.GetValue("msg_temp_make"));
            m_nAmount = MAKE_MIN_AMOUNT;
            return;
        }

        // With a maximum of 5, a request for 0 gives 5, 3 stays 3 and 6 gives 1.
        long max = GetMaxAmount();
        long amount =
            n <= 0 ? max
            : n > max ? 1
            : n;
        // When nothing can be made the maximum is 0, so the amount is lifted to MAKE_MIN_AMOUNT
        // again.
        amount = Math.Max(MAKE_MIN_AMOUNT, amount);
        // Without a recipe or enough materials, m_nAmount keeps its former value.
        if (!SetMaterialSlots((int)amount) || Recipe is not { } recipe)
        {
            m_txtMakePriceValue.Text = "0";
            m_btnMake.Interactable = false;
            return;
        }

        long price = amount * recipe.Money_Value;
        m_imgMakePriceType.Sprite = Propert.ItemIcon(recipe.Money_Type);
        m_txtMakePriceValue.Text = StringHelper.GroupSeparator(price);
        m_txtAmount.Text = $"{amount}";
        m_nAmount = (int)amount;
        if (MakeDisplay.IsCounted(recipe.Money_Type))
        {
            bool canPay = MakeDisplay.CanPay(recipe.Money_Type, price);
            m_txtMakePriceValue.Color = canPay ? m_clrGold : Palette.PureRed;
            m_btnMake.Interactable = canPay;
        }

        // Comes after the purse check, so a used-up limit keeps the button off even when the price
        // could be paid.
        if (LimitItem && AlreadyMade >= recipe.Limit_Amount)
            m_btnMake.Interactable = false;
    }

    /// <summary>The most that the owned materials, the purse and the limit allow now.</summary>
    public long GetMaxAmount()
    {
        long max = MaxAmount;
        foreach (var material in m_listMaterials)
        {
            int owned = CUIItemMakeWindow.OwnedCount(material.nIndex, material.nEnchant, false);
            // Whole items only: 7 owned at 3 each make 2. A count of 0 gives 0 instead of a
            // division by zero.
            long makeable = owned < 1 || material.nCount == 0 ? 0 : owned / material.nCount;
            max = Math.Min(max, makeable);
        }

        if (Recipe is not { } recipe)
            return max;

        if (MakeDisplay.IsCounted(recipe.Money_Type) && recipe.Money_Value > 0)
        {
            long balance = MakeDisplay.Balance(recipe.Money_Type);
            // With a maximum of 10, a price of 300 and a balance of 1000, the full 3000 is too
            // much and the maximum drops to 3.
            if (balance < max * recipe.Money_Value)
                max = balance / recipe.Money_Value;
        }

        if (recipe.Limit_Type != 0)
            max = Math.Min(max, m_nLimitTypeMaxCount);
        return max;
    }

    /// <summary>Shows each material for the amount; true when every one is owned in full.</summary>
    private bool SetMaterialSlots(int n)
    {
        var slots = MaterialSlots().ToList();
        if (Recipe is not { } recipe)
        {
            slots.ForEach(slot => slot.SetActive(false));
            return false;
        }

        // Multiplied as long, since 9999 times 300000 is already beyond the range of int.
        bool enough = m_listMaterials.All(material => Owned(material) >= (long)n * material.nCount);
        // On a shortage the slots keep showing counts for m_nAmount, which SetMakeAmount leaves
        // unchanged in that case.
        int shownAmount = enough ? n : m_nAmount;
        for (int i = 0; i < slots.Count; i++)
        {
            bool used = i < recipe.MakeSlotData.Count && i < m_listMaterials.Count;
            slots[i].SetActive(used);
            if (!used)
                continue;

            var material = m_listMaterials[i];
            slots[i]
                .SetSlot(
                    recipe.MakeSlotData[i],
                    material.nIndex,
                    Owned(material),
                    material.nCount * shownAmount,
                    material.isSoulEnchant,
                    i
                );
        }
        return enough;
    }

    private void OpenNumberPad()
    {
        if (ItemWindows.Manager?.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;

        string tooMany = CLocalization.GetValue("msg_err_limitcount_over_itemmake");
        pad.AttachObject(Node, null, GetMaxAmount, null, amount => ConfirmAmount(pad, amount), tooMany, true);
        pad.SetHolder(1);
    }

    private void ConfirmAmount(CUINumberPadPopup pad, long amount)
    {
        // Clamped before the cast, so a large entry cannot overflow int. An entry of 0 then asks
        // SetMakeAmount for the largest amount.
        m_nAmount = (int)Math.Clamp(amount, 0, MaxAmount);
        pad.Close();
        SetMakeAmount(m_nAmount);
    }

    private static bool IsSingleStack(uint item) => s_ItemData.Find(item) is { Stack_Count: 1 };

    private static int Owned(CUIItemMakeSlot.MaterialInfo material) =>
        CUIItemMakeWindow.OwnedCount(material.nIndex, material.nEnchant, material.isSoulEnchant);
}
