namespace Qel;

/// <summary>What the lists of titles share: the state filter, its empty notices and the pooled rows.</summary>
internal static class TitleSlotList
{
    private static readonly Dictionary<TitleHelper.ETitleState, string> EmptyTexts = new()
    {
        [TitleHelper.ETitleState.TITLE_STATE_ALL] = "Text_NoTitleEvent",
        [TitleHelper.ETitleState.TITLE_STATE_EQUIPED] = "Text_NoTitleequiped",
        [TitleHelper.ETitleState.TITLE_STATE_EQUIP_ABLE] = "Text_NoTitleequipedable",
        [TitleHelper.ETitleState.TITLE_STATE_NOT_HAVE] = "Text_NoTitlenothave",
    };

    /// <summary>The notice of a filter that finds no title.</summary>
    public static string EmptyText(TitleHelper.ETitleState state) =>
        CLocalization.GetValue(EmptyTexts.GetValueOrDefault(state, ""));

    public static bool IsInState(CGameTable.STitle row, TitleHelper.ETitleState state) =>
        state == TitleHelper.ETitleState.TITLE_STATE_ALL || TitleHelper.GetTitleState(row.Index) == state;

    /// <summary>Hides the old rows and shows one pooled row for each title, in order, none of them chosen.</summary>
    public static void Refill(
        List<CUITitleSlot> shown,
        Transform parent,
        CUITitleSlot template,
        ToggleGroup group,
        IEnumerable<CGameTable.STitle> titles
    )
    {
        group.AllowAllOff = true;
        foreach (var slot in shown)
            slot.m_ui.tgTitleSelect.IsOn = false;
        foreach (SceneObject child in parent.Node.Children)
            child.SetActive(false);
        shown.Clear();

        foreach (var row in titles)
        {
            var slot = CUIUtile.GetPool(parent, template);
            slot.m_ui.tgTitleSelect.Group = group;
            slot.SetSlot(row.Index);
            slot.SetActive(true);
            shown.Add(slot);
        }
    }
}
