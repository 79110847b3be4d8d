/*
 * Shows one title's details and handles its buttons. An index enters through
 * SetSelectedTitleIndex, and each one but 0 redraws the whole panel from the title's row and its
 * present state. The buttons act on the index held last: they send a request through Net, open the
 * achievement or show a message. A press does not redraw the panel itself; that happens when an
 * index is next passed in.
 */
using static Qel.HudContext;
using static Qel.TitleHelper.ETitleState;

namespace Qel;

/// <summary>The chosen title: how it is obtained, what wearing it grants, and the button that fits its state.</summary>
public sealed partial class CUITitleInfo : Component
{
    /// <summary>
    /// The no-break space, which Bracketed puts in place of ordinary spaces.
    /// </summary>
    private const char NoBreak = '\u00A0';

    public SUINormalWidget m_ui = new();
    public SUIDay m_uiDay = new();
    public SUIOption m_uiOption = new();
    public SUIEquipCondition m_uiEquip = new();

    private readonly ReactiveProperty<uint> m_rpCurrentTitleIndex = new(0);

    private uint Current => m_rpCurrentTitleIndex.Value;

    /// <summary>Notifies also when the index is the same.</summary>
    public void SetSelectedTitleIndex(uint index) => m_rpCurrentTitleIndex.OnNext(index);

    protected override void OnCreate()
    {
        // The property's first value is 0 and is filtered out, so UpdateUI does not look up a row
        // before a title is chosen.
        m_rpCurrentTitleIndex.Where(index => index != 0).Subscribe(UpdateUI).EndWith(this);
        m_ui.btnEquip.Clicked.Add(OnEquip);
        m_ui.btnUnequip.Clicked.Add(OnUnequip);
        m_ui.btnGetPath.Clicked.Add(OnClickGetPath);
        m_ui.btnGetPath_Disable.Clicked.Add(OnClickGetPath);
    }

    private void UpdateUI(uint index)
    {
        var row = CGameTable.TitleData.GetValue(index);
        var state = TitleHelper.GetTitleState(index);
        m_ui.txtGetPath.Text = TitleHelper.GetTitlePathString(row);
        m_ui.txtName.Text = $"{TitleHelper.GetTitleNameWithColor(row.Name, row.Grade)} {Bracketed(state)}";
        ShowEndDay(row.Effective_End_Day);
        ShowButtons(state, row.Get_Type);
        ShowOptions(index);
    }

    /// <summary>A long name wraps before the state in brackets, which so never breaks within them.</summary>
    private static string Bracketed(TitleHelper.ETitleState state) =>
        $"({TitleHelper.TitleStateToString(state)})".Replace(' ', NoBreak);

    private void ShowEndDay(DateTime end)
    {
        // DateTime.MinValue in the table means that the title has no end day; the whole block is
        // then hidden.
        bool hasEnd = end > DateTime.MinValue;
        m_uiDay.goParent.SetActive(hasEnd);
        m_uiDay.txtEndDay.Text = hasEnd
            ? CLocalization.Format("Text_Title_Effect_Time_Limit_Format", end.Year, end.Month, end.Day)
            : "";
    }

    private void ShowButtons(TitleHelper.ETitleState state, ETitleGetType way)
    {
        bool isMissing = state == TITLE_STATE_NOT_HAVE;
        bool isAchievement = way == ETitleGetType.TGT_ACHIEVEMENT;
        // GetTitleState returns only the three states tested here, never TITLE_STATE_ALL, so
        // exactly one of the four buttons is visible. A missing title gets one of the two path
        // buttons, depending on whether an achievement awards it.
        m_ui.btnUnequip.SetActive(state == TITLE_STATE_EQUIPED);
        m_ui.btnEquip.SetActive(state == TITLE_STATE_EQUIP_ABLE);
        m_ui.btnGetPath.SetActive(isMissing && isAchievement);
        m_ui.btnGetPath_Disable.SetActive(isMissing && !isAchievement);
        m_ui.txtUnequip.Text = CLocalization.GetValue("Text_Title_Unequip");
        // btnGetPath_Disable stays clickable as well, because its click explains by message that
        // there is no way to jump to.
        foreach (var button in new[] { m_ui.btnEquip, m_ui.btnUnequip, m_ui.btnGetPath, m_ui.btnGetPath_Disable })
            button.Interactable = true;
    }

    private void ShowOptions(uint index)
    {
        // The lines come from the effects of owning the title, read through GetTitleEffectDatas,
        // and not from the buff that GetTitleOptionDatas reads.
        var lines = TitleHelper.GetTitleEffectDatas(index).ToList();
        Transform parent = m_uiOption.trSlotParent;
        // All earlier lines are hidden first and only those filled below are shown again.
        // Otherwise a title with one line, chosen after one with three, would keep two old ones.
        foreach (SceneObject child in parent.Node.Children)
            child.SetActive(false);

        parent.SetActive(lines.Count > 0);
        m_uiOption.goNothingDescParent.SetActive(lines.Count == 0);
        foreach (var line in lines)
        {
            var label = CUIUtile.GetPool(parent, m_uiOption.txtOptionBase);
            label.Text = $"{line.GetOptionTypeLocalText()} +{line.GetValueTextDefault()}";
            label.SetActive(true);
        }
    }

    /// <summary>
    /// More than a test: when it returns true it has also told the player why, so callers just
    /// return. They check for index 0 first, which keeps the notice away while no title is chosen.
    /// </summary>
    private static bool HidesTitles()
    {
        if (Map is not { IsNotPlayerInfo: true })
            return false;

        NoticeLog("msg_not_use_map");
        return true;
    }

    private void OnEquip()
    {
        if (Current == 0 || HidesTitles())
            return;
        // The state is read again at the press, since the visible button reflects the last redraw
        // and the title may have changed since.
        if (TitleHelper.GetTitleState(Current) == TITLE_STATE_EQUIP_ABLE)
            Net.cs_title_equip_req(Current);
    }

    private void OnUnequip()
    {
        if (Current == 0 || HidesTitles())
            return;
        // The request names no title. This check keeps it from taking off a worn title other than
        // the one shown.
        if (TitleHelper.GetTitleState(Current) == TITLE_STATE_EQUIPED)
            Net.cs_title_unequip_req();
    }

    /// <summary>Only from the title window, and only for a title not owned yet.</summary>
    private void OnClickGetPath()
    {
        if (Current == 0 || PvpWindows.VisibleTitles is null)
            return;
        if (TitleHelper.GetTitleState(Current) != TITLE_STATE_NOT_HAVE)
            return;

        var row = CGameTable.TitleData.GetValue(Current);
        // Only achievements can be jumped to; quests and other ways end in the message.
        if (row.Get_Type == ETitleGetType.TGT_ACHIEVEMENT)
            AchievementFinder.Show(row.Get_Link_ID);
        else
            CMessageBox.ShowOneButton(
                CLocalization.GetValue("Text_NoTitleGet"),
                CLocalization.GetValue("OkButton"),
                null
            );
    }
}
