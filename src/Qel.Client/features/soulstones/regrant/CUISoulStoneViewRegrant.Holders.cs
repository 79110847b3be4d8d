/*
 * Groups the widgets of the regrant view into buttons, option lists and the count of re-rolls, and
 * turns the view's state into what each group shows. The view's UIUpdate calls the three SetActive
 * methods on each redraw, and the groups remember nothing but their widgets. The new options are
 * the exception to this path: the view passes them to UIOptions itself when the server's answer
 * arrives.
 */
using static Qel.CUISoulStoneViewRegrant.EState;

namespace Qel;

public sealed partial class CUISoulStoneViewRegrant
{
    /// <summary>
    /// A full run goes from NONE through SELECTED_TARGET_STONE, EFFECT_PLAY and ACK_WAIT to
    /// AFTER_REGRANT_REQ, then through ACK_WAIT a second time for the confirmation and back to
    /// NONE. SetError leads to NONE from wherever the run stands.
    /// </summary>
    public enum EState
    {
        NONE = 0,
        SELECTED_TARGET_STONE = 1,
        EFFECT_PLAY = 2,
        ACK_WAIT = 3,
        AFTER_REGRANT_REQ = 4,
    }

    public sealed class UIButtons
    {
        public Button btnRegrant;
        public Button btnCancel;
        public Button btnChange;

        /// <summary>Once new options are shown, only keeping or taking them is offered.</summary>
        public void SetActive(EState state, bool _canRegrant)
        {
            bool isChoosing = state == AFTER_REGRANT_REQ;
            btnRegrant.SetActive(!isChoosing);
            btnCancel.Node.Parent?.SetActive(isChoosing);
            if (!isChoosing)
                CGameUtility.SetButtonActive(btnRegrant, _canRegrant, true);
        }
    }

    public sealed class UIOptions
    {
        public Transform trBeforeOptionContent;
        public Transform trAfterOption;
        public CUIAbilitySlot baseOptionBeforeSlot;
        public CUIAbilitySlot baseOptionAfterSlot;
        public Label txtUnknownOption;
        public Label txtRegrantDesc;

        public void SetActive(EState state, CUISlotBase _targetSlot)
        {
            // EFFECT_PLAY and ACK_WAIT have no case, so during the effect and both waits the lists
            // stay as the state before left them.
            switch (state)
            {
                case NONE:
                    Show(isDescribing: true, isBefore: false, isUnknown: false, isAfter: false);
                    break;
                case SELECTED_TARGET_STONE:
                    Show(isDescribing: false, isBefore: true, isUnknown: true, isAfter: false);
                    SetDataBeforeOption(OptionsOf(_targetSlot.ItemData));
                    break;
                case AFTER_REGRANT_REQ:
                    // The old options are not filled in again; the rows from SELECTED_TARGET_STONE
                    // are still there for comparison.
                    Show(isDescribing: false, isBefore: true, isUnknown: false, isAfter: true);
                    break;
            }
        }

        public void SetDataBeforeOption(IEnumerable<SAbilityInfo> options) =>
            Fill(trBeforeOptionContent, baseOptionBeforeSlot, options);

        public void SetDataAfterOption(IEnumerable<SAbilityInfo> options) =>
            Fill(trAfterOption, baseOptionAfterSlot, options);

        public void ClearBeforeOption() => Fill(trBeforeOptionContent, baseOptionBeforeSlot, []);

        public void ClearAfterOption() => Fill(trAfterOption, baseOptionAfterSlot, []);

        /// <summary>
        /// Zeros are empty places in an id array and are dropped before the lookup, so 12, 0, 7
        /// asks the table for two effects.
        /// </summary>
        public static IEnumerable<SAbilityInfo> OptionsOf(IEnumerable<uint> ids) =>
            CSoulStoneHelper.GetEffectDatas(ids.Where(id => id != 0)).Select(SAbilityInfo.FromTable);

        private static IEnumerable<SAbilityInfo> OptionsOf(CNetData.CItemData? stone) =>
            stone is null ? [] : OptionsOf(stone.m_nEffectIDX);

        private void Show(bool isDescribing, bool isBefore, bool isUnknown, bool isAfter)
        {
            txtRegrantDesc.SetActive(isDescribing);
            trBeforeOptionContent.SetActive(isBefore);
            txtUnknownOption.SetActive(isUnknown);
            trAfterOption.SetActive(isAfter);
        }

        private static void Fill(Transform list, CUIAbilitySlot template, IEnumerable<SAbilityInfo> options)
        {
            // Rows are hidden and not removed, so that GetPool can be asked for them again. With
            // no options the second loop does nothing, which is how the Clear methods empty a
            // list.
            foreach (var row in list.Node.Children)
                row.SetActive(false);

            foreach (var option in options)
            {
                var row = CUIUtile.GetPool(list, template);
                row.SetActive(true);
                row.m_txtOptionType.Text = option.GetOptionTypeLocalText();
                row.m_txtOptionValue.Text = option.GetValueTextDefault();
            }
        }
    }

    public sealed class UIRegrantCountWidget
    {
        public SceneObject goParent;
        public Label txtBeforeRegrantCount;
        public Label txtAfterRegrantCount;

        public void SetActive(EState state, CUISlotBase _slotTarget)
        {
            goParent.SetActive(state is SELECTED_TARGET_STONE or AFTER_REGRANT_REQ);
            // Without a stone the two numbers are left as they were.
            if (_slotTarget.ItemData is not { m_cCnt: > 0 } stone)
                return;

            // Shows the re-rolls left now and after one more: a stone with 2 used shows 3 and 2.
            // With all 5 used the second would be -1, which Max turns into 0.
            txtBeforeRegrantCount.Text = $"{CSoulStoneHelper.MAX_REGRANT_COUNT - stone.m_cRegrant}";
            txtAfterRegrantCount.Text = $"{Math.Max(0, CSoulStoneHelper.MAX_REGRANT_COUNT - 1 - stone.m_cRegrant)}";
        }
    }
}
