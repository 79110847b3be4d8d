/*
 * Fills one mission row of the race window. SetInfo keeps the table row, finds the controls by the
 * template's kind, writes the text by the mission's category, and then adds the limit label and a
 * point total of 0. UpdatePoint can later replace that total, and AttachEvent supplies the action
 * for the hand-in button.
 */
using static Qel.CUIGuildRaceMissionMonsterHuntView;

namespace Qel;

/// <summary>One race mission: what it asks, its cap and the points earned so far.</summary>
public sealed class CUIGuildRaceMissionSlot : CUIBase
{
    /// <summary>
    /// Completed by the limit's enum name, or by its number if the enum lacks it.
    /// </summary>
    private const string PointLimitPrefix = "GuildRace_Mission_PointLimit_";
    private const string HuntKey = "GuildRace_Mission_HuntExp_SubTask{0}";

    /// <summary>The kind of mission that the row's template is laid out for.</summary>
    public eGRMViewCategory m_Category;

    [Transient]
    public Action<CGameTable.SGuildRaceMission>? OnClickItemInputPopupOpen;

    /// <summary>
    /// Kept for UpdatePoint and for the button, which still need the row after SetInfo has
    /// returned.
    /// </summary>
    [Transient]
    public CGameTable.SGuildRaceMission MissionData;

    [Transient]
    private Transform? m_ItemTr;

    [Transient]
    private Button? m_BtnInput;

    [Transient]
    private Label? m_TxtMainInfo;

    [Transient]
    private Label? m_TxtSubInfo;

    [Transient]
    private Label? m_TxtPointLimitType;

    [Transient]
    private Label? m_TxtTotalPoint;

    public void AttachEvent(Action<CGameTable.SGuildRaceMission> action) => OnClickItemInputPopupOpen = action;

    public void SetInfo(eGRMViewCategory category, CGameTable.SGuildRaceMission row)
    {
        MissionData = row;
        FindControls();
        // On false the limit label and the points are left as they are.
        if (!SetMainText(category, row))
            return;

        m_TxtPointLimitType?.Text = CLocalization.GetValue(PointLimitPrefix + PointLimitName(row.Mission_PointLimit));
        UpdatePoint(0);
    }

    /// <summary>
    /// Needs SetInfo first, for the row and the label. With a limit type other than 0 the total is
    /// shown with the maximum, such as 30 and 100; with 0 it stands alone.
    /// </summary>
    public void UpdatePoint(long total)
    {
        m_TxtTotalPoint?.Text =
            MissionData.Mission_PointLimit != 0
                ? CLocalization.Format("GuildRace_Mission_GetPoint2", total, MissionData.Mission_PointMax)
                : CLocalization.Format("GuildRace_Mission_GetPoint1", total);
    }

    /// <summary>
    /// A limit that the enum does not define gives its number, so an undefined 99 would lead to the
    /// key GuildRace_Mission_PointLimit_99.
    /// </summary>
    private static string PointLimitName(int limit) =>
        Enum.IsDefined((eGRMPointLimit)limit) ? ((eGRMPointLimit)limit).ToString() : $"{limit}";

    /// <summary>The controls of the template's kind, by their names.</summary>
    private void FindControls()
    {
        // Goes by the template's own m_Category, while SetMainText goes by the category given to
        // SetInfo. The two must agree, or the text is meant for labels that were not looked up.
        switch (m_Category)
        {
            case eGRMViewCategory.GRM_MonsterHunt or eGRMViewCategory.GRM_Pvp or eGRMViewCategory.GRM_TargetMonster:
                m_TxtMainInfo = LabelNamed("Text");
                break;
            case eGRMViewCategory.GRM_ItemInput:
                m_ItemTr = Node.Descendant("ItemSlot")?.Transform;
                m_BtnInput = Node.Descendant("Btn_Put")?.Get<Button>();
                break;
            case eGRMViewCategory.GRM_TargetQuest or eGRMViewCategory.GRM_TargetMission:
                m_TxtMainInfo = LabelNamed("Text_Title");
                m_TxtSubInfo = LabelNamed("Text_Explain");
                break;
            // Returns before the two shared labels are found, so an unknown kind shows no limit
            // and no points.
            default:
                Logger.Error("[GRM] Sorry category was invalid");
                return;
        }
        m_TxtPointLimitType = LabelNamed("Text_EXPTitle");
        m_TxtTotalPoint = LabelNamed("Text_EXPPoint");
    }

    private Label? LabelNamed(string name) => Node.Descendant(name)?.Get<Label>();

    /// <summary>Fills the main text; false when the row's data cannot be shown, which also leaves out the points.</summary>
    private bool SetMainText(eGRMViewCategory category, CGameTable.SGuildRaceMission row)
    {
        switch (category)
        {
            case eGRMViewCategory.GRM_MonsterHunt:
                SetHuntText(row);
                return true;
            case eGRMViewCategory.GRM_ItemInput:
                return SetItem(row);
            case eGRMViewCategory.GRM_Pvp:
                return SetDuelText(row);
            case eGRMViewCategory.GRM_TargetMonster:
                // Here Mission_Target_Form is a monster's key; other categories read the same
                // column as an item, a quest or a type.
                if (CGameTable.s_MonsterData.IsKey((uint)row.Mission_Target_Form))
                {
                    SetMain(CGameTable.s_MonsterData.GetValue((uint)row.Mission_Target_Form).Name);
                    return true;
                }
                Log.Error("[GRM] 목표 몬스터 처치 미션 - 몬스터 인덱스가 유효하지 않습니다.");
                return false;
            case eGRMViewCategory.GRM_TargetQuest:
                if (CGameTable.s_QuestData.Find((uint)row.Mission_Target_Form) is { } quest)
                {
                    SetMain(quest.Sub_Category_Name);
                    return true;
                }
                Log.Error("[GRM] 목표 퀘스트 미션 - 퀘스트 인덱스가 유효하지 않습니다.");
                return false;
            case eGRMViewCategory.GRM_TargetMission:
                return SetMissionText(row);
            default:
                Log.Error("[GRM] Sorry Couldn't Find View Category.");
                return false;
        }
    }

    /// <summary>
    /// The argument is a localization key, not display text; names from the tables are passed
    /// through it too.
    /// </summary>
    private void SetMain(string text) => m_TxtMainInfo?.Text = CLocalization.GetValue(text);

    private void SetHuntText(CGameTable.SGuildRaceMission row)
    {
        switch ((eGRMMissionType)row.GuildRace_MissionType)
        {
            case eGRMMissionType.GradeMonster:
                // The form is raised by one, which leaves SubTask0 to hunting any monster: form 0
                // gives SubTask1 and form 2 gives SubTask3.
                m_TxtMainInfo?.Text = CLocalization.Format(string.Format(HuntKey, row.Mission_Target_Form + 1));
                break;
            // Accepts only a form below 1; a larger one falls to the next case, which logs it and
            // leaves the text alone.
            case eGRMMissionType.AllMonster when row.Mission_Target_Form < 1:
                m_TxtMainInfo?.Text = CLocalization.Format(string.Format(HuntKey, row.Mission_Target_Form));
                break;
            case eGRMMissionType.AllMonster:
                Log.Error(
                    string.Format(
                        "[GRM] 몬스터 경험치 미션 - 테이블 데이터가 유효하지 않습니다. {0} != {1}",
                        (int)eGRMMissionType.AllMonster,
                        row.Mission_Target_Form
                    )
                );
                break;
        }
    }

    private bool SetItem(CGameTable.SGuildRaceMission row)
    {
        if (CGameTable.s_ItemData.Find((uint)row.Mission_Target_Form) is null)
        {
            Log.Error("[GRM] 아이템 투입 미션 - 아이템 인덱스가 유효하지 않습니다.");
            return false;
        }

        CUIUtile
            .AddChild(m_ItemTr, "UI/BaseSlot")
            ?.Get<CUISlotBase>()
            ?.SetIcon((uint)row.Mission_Target_Form, EEquipType.ET_None, 0, 0, false, false);
        // Both the action and the row are read at the click, so AttachEvent may come after
        // SetInfo.
        m_BtnInput?.Clicked.Add(() => OnClickItemInputPopupOpen?.Invoke(MissionData));
        return true;
    }

    private bool SetDuelText(CGameTable.SGuildRaceMission row)
    {
        switch ((eGRMPVPType)row.Mission_Target_Form)
        {
            case eGRMPVPType.KillUser:
                SetMain("Text_GuildRace_MissionDuelAny");
                return false;
            case eGRMPVPType.RemainBattleRecord:
                SetMain("Text_GuildRace_MissionDuelRecord");
                return false;
            // The guarded case must stand before the plain one: a known map shows its name, an
            // unknown one drops to the log.
            case eGRMPVPType.KillUserSpecificMap when CGameTable.s_MapData.IsKey((uint)row.Mission_Target_Detail):
                SetMain(CGameTable.s_MapData.GetValue((uint)row.Mission_Target_Detail).Name);
                return true;
            case eGRMPVPType.KillUserSpecificMap:
                Log.Error("[GRM] PVP 미션 - 맵 인덱스가 유효하지 않습니다.");
                return false;
            default:
                Log.Error("[GRM] PVP Type was invalid");
                return false;
        }
    }

    private bool SetMissionText(CGameTable.SGuildRaceMission row)
    {
        switch ((eGRMTargetMission)row.Mission_Target_Form)
        {
            // For this type the detail column is the key of the mission whose text is shown.
            case eGRMTargetMission.NormalMission when CGameTable.s_MissionData.IsKey((uint)row.Mission_Target_Detail):
                SetMain(CGameTable.s_MissionData.GetValue((uint)row.Mission_Target_Detail).InfoText);
                return true;
            case eGRMTargetMission.NormalMission:
                Log.Error("[GRM] 목표 미션 - 미션 인덱스가 유효하지 않습니다.");
                return false;
            // Writes no text, so the template's own stays, while the limit and the points are
            // still filled in.
            case eGRMTargetMission.GuildMission or eGRMTargetMission.GuildShareMission:
                return true;
            default:
                Log.Error("[GRM] Target Mission Type was invalid");
                return true;
        }
    }
}
