/*
 * Builds the button column from the current context and carries out each button's click.
 * CreateLeftButtons takes the wanted types from dicLeftBtns and asks LabelOf and ActionOf for the
 * text and the handler of each, so a new type needs an entry in both. The handlers read TargetUID
 * when clicked and pass that stone to a view of the soul-stone window or to the dissolve window.
 * Those that pick a stone for evolution or engraving also close the panel.
 */
using static Qel.CUISoulStoneInfo.ELeftButtonType;

namespace Qel;

// The column of buttons beside the panel. A reused button gets its new action in place of the old one.
public sealed partial class CUISoulStoneInfo
{
    /// <summary>
    /// The tab enum's values double as the view ids that OpenView and GetView take.
    /// </summary>
    private const int EnchantView = (int)CUISoulStoneView.ETab.ENCHANT;
    private const int EvolutionView = (int)CUISoulStoneView.ETab.EVOLUTION;
    private const int RegrantView = (int)CUISoulStoneView.ETab.REGRANT;

    private static CUISoulStoneWindow? Window => CUISoulStoneView.SoulStoneWindow;

    private void CreateLeftButtons()
    {
        var parent = m_uiWidget.trBtnParent;
        // Buttons are hidden, not destroyed, so that they can be reused. Any that the new context
        // does not need simply stay hidden.
        foreach (var child in parent.Node.Children)
            child.SetActive(false);

        // NONE is 0, so the comparison drops entries that stand for no button.
        var wanted = m_currentContext.dicLeftBtns.Values.Where(data => data.eButtonType > NONE);
        // Puts BTN_DISSOLVE (128) ahead of BTN_ENCHANT_TAB (4), for example, whatever order the
        // context was filled in.
        foreach (var data in wanted.OrderByDescending(data => data.eButtonType))
        {
            var button = CUIUtile.GetPool(parent, m_uiWidget.baseBtnBlue);
            // The pool is always asked for the blue template, and a reused button may still look
            // green from an earlier opening. The look is therefore copied for both colours.
            CopyLook(data.eColor == ELeftButtonColor.GREEN ? m_uiWidget.baseBtnGreen : m_uiWidget.baseBtnBlue, button);
            button.SetTextField(CLocalization.GetValue(LabelOf(data.eButtonType)));
            CGameUtility.SetButtonActive(button, data.bIsInteractable, true);
            // Without this a reused button would run its former action along with the new one.
            button.Clicked.Clear();
            if (ActionOf(data.eButtonType) is { } action)
                button.Clicked.Add(action);
            button.SetActive(true);
        }
    }

    /// <summary>
    /// The equip text depends on whether the stone is worn while the column is being built, so it
    /// changes only when the column is built again.
    /// </summary>
    private string LabelOf(ELeftButtonType type) =>
        type switch
        {
            BTN_EQUIP_OR_UNEQUIP => CSoulStoneHelper.GetEquipSetType(TargetUID) == EEquipType.ET_Equipped
                ? "Text_Unequip"
                : "Text_SoulStone_Equip",
            BTN_ENCHANT_TAB => "Text_Enchant",
            BTN_EVOLUTION_TAB => "Text_Evolution",
            BTN_REGRANT_TAB => "Text_Regrant",
            BTN_SELECT_EVOLUTION_TARGET => "Text_Btn_Evolution_Set_Target",
            BTN_SELECT_EVOLUTION_MATERIAL or BTN_SELECT_ENGRAVE_MATERIAL => "Text_Btn_Evolution_Set_Material",
            BTN_DISSOLVE => "Text_DissolveBtn",
            _ => "",
        };

    /// <summary>
    /// A type with no entry gives null, and its button is then shown without a click handler.
    /// </summary>
    private Action? ActionOf(ELeftButtonType type) =>
        type switch
        {
            BTN_EQUIP_OR_UNEQUIP => RequestEquipOrUnequip,
            BTN_ENCHANT_TAB => OpenEnchant,
            BTN_EVOLUTION_TAB => OpenEvolution,
            BTN_REGRANT_TAB => OpenRegrant,
            BTN_SELECT_EVOLUTION_TARGET => () => ToEvolution(view => view.SelectTargetSoulStone(TargetUID)),
            BTN_SELECT_EVOLUTION_MATERIAL => () => ToEvolution(view => view.SelectMaterial(TargetUID)),
            BTN_DISSOLVE => Dissolve,
            BTN_SELECT_ENGRAVE_MATERIAL => SelectEngraveMaterial,
            _ => null,
        };

    private void RequestEquipOrUnequip()
    {
        // Nothing is sent unless the equip view is available and the stone's type can be found.
        if (CUISoulStoneViewEquip.TryGetWindow(out var view) && CSoulStoneHelper.GetStoneType(TargetUID) is { } type)
            view.RequestEquipOrUnequip(TargetUID, type);
    }

    private void OpenEnchant()
    {
        // The uid is read before the view switch, so the enchant tab gets the clicked stone even
        // if opening it changes the panel's context.
        ulong uid = TargetUID;
        Window?.OpenView(EnchantView);
        Window?.GetView<CUISoulStoneViewEnchant>(EnchantView)?.SetEnchantStone(uid);
    }

    private void OpenEvolution() =>
        OpenGrowthTab<CUISoulStoneViewEvolution>(EvolutionView, CSoulStoneHelper.CanEvolutionItemData, (view, uid) =>
            view.SelectTargetSoulStone(uid)
        );

    private void OpenRegrant() =>
        OpenGrowthTab<CUISoulStoneViewRegrant>(RegrantView, CSoulStoneHelper.CanRegrantItemData, (view, uid) =>
            view.SetRegrantSoulStone(uid)
        );

    /// <summary>Hands the stone to another tab, if it is still in the bag and still qualifies.</summary>
    private void OpenGrowthTab<T>(int tab, Func<CNetData.CItemData, bool> qualifies, Action<T, ulong> hand)
        where T : CUIGroupView
    {
        ulong uid = TargetUID;
        // Checked before the tab is opened, so a stone that has left the bag or does not qualify
        // causes no tab change.
        if (Stone is not { } stone || !qualifies(stone))
            return;

        Window?.OpenView(tab);
        if (Window?.GetView<T>(tab) is { } view)
            hand(view, uid);
    }

    /// <summary>The panel closes whether or not the evolution tab is the shown one.</summary>
    private void ToEvolution(Action<CUISoulStoneViewEvolution> pick)
    {
        // The pick is passed on only if the evolution view is the selected one and still alive.
        if (Window?.SelectView.IfAlive is CUISoulStoneViewEvolution view)
            pick(view);
        Close();
    }

    private void SelectEngraveMaterial()
    {
        // As with evolution, the panel closes even when there is no engrave view to take the
        // stone.
        if (CUISoulStoneViewEngrave.TryGetWindow(out var view))
            view.SelectMaterial(TargetUID);
        Close();
    }

    private void Dissolve()
    {
        // Stops when dissolving is switched off in the project settings or the stone is no longer
        // in the bag.
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_DISSOLVE, true) || Stone is not { } stone)
            return;

        // Both windows may be missing, hence the null-conditional calls. The dissolve window gets
        // the stone first, and the inventory then updates that item's selection.
        CUIManager.s_Instance.OpenWindow<CUIDissolve>(UI_UID.Dissolve)?.AddorUpdateSlot(stone, false, 1);
        ItemWindows.Inventory?.UpdateSelectItem(stone.m_item_uid, true);
    }

    /// <summary>Gives a button the colours and pictures of every state of another.</summary>
    private static void CopyLook(Button from, Button to)
    {
        to.Colors = from.Colors;
        to.HoverSprite = from.HoverSprite;
        to.PressedSprite = from.PressedSprite;
        to.DisabledSprite = from.DisabledSprite;
        to.CaptionDisabledColor = from.CaptionDisabledColor;
        // The picture and caption colour are copied only when both buttons have a part of the
        // fitting kind; otherwise the target keeps its own.
        if (from.Target is Image fromBack && to.Target is Image toBack)
            toBack.Sprite = fromBack.Sprite;
        if (from.Caption is Graphic fromCaption && to.Caption is Graphic toCaption)
            toCaption.Color = fromCaption.Color;
    }
}
