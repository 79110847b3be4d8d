/*
 * Runs the NPC itself: it loads its table row, puts up its buttons and turns a pick into talk or
 * service. InitNpc has to come first, because the row it loads answers for targeting, rotation,
 * talk and job name. A pick goes to OnOpenTalk for a quest or a talker, and otherwise to
 * OnOpenNpcShop. CreateHud and SetQustObject match the buttons to the quest state, and ClearObject
 * ends what is still running.
 */
namespace Qel;

/// <summary>A townsperson who talks, gives quests or keeps a shop.</summary>
public sealed partial class CActorNpcNormal : CActorNpc
{
    [Transient]
    public CGameTable.SNpcData m_sNpcData;

    public CEnterNpcNormal? EnterNpc
    {
        // An enter actor of another kind reads as null, which leaves NpcData and Model null too.
        get => m_cEnterActor as CEnterNpcNormal;
        set => m_cEnterActor = value;
    }

    public CNetData.CNpcNormalData? NpcData => EnterNpc?.NpcData;

    /// <summary>It turns to the player while it is selected.</summary>
    public override ESelect SelectObject
    {
        set
        {
            // An NPC that cannot be targeted ignores the selection altogether, so the base never
            // hears of it.
            if (!IsTargeting())
                return;

            base.SelectObject = value;
            // The else covers more than deselection: an NPC with Is_Rotation off is also set to
            // its placed angle when it is selected.
            if (value != ESelect.ST_NONE && m_sNpcData.Is_Rotation && Me is { } me)
                LookAtTargetDir(me.Transform.Position);
            else if (Placement is { } placement)
                SetRotation(placement.Transform.Angles.Y);
        }
    }

    protected override (string Path, bool IsBatch)? Model =>
        EnterNpc is { } enter ? (enter.m_strResPath, enter.m_blIsBatchRes) : null;

    protected override uint TalkId => m_sNpcData.Talk_Id;

    /// <summary>
    /// The quest button has the talk button's mark and opens the quest's talk, so while there is a quest the talk button
    /// steps aside; otherwise a talking quest giver would wear the same mark twice.
    /// </summary>
    protected override bool OffersTalk => base.OffersTalk && !IsQustObject();

    /// <summary>
    /// Looked up anew at each use, and null without a map or a matching placement, so callers must
    /// test it.
    /// </summary>
    private CEditorNpc? Placement => Map?.FindNpc(BatchIndex);

    public override void InitNpc(string id, string name, bool isLocalObject)
    {
        // Loaded before InitActor, because GetJobName reads the row for the argument below.
        m_sNpcData = CGameTable.s_NpcData.GetValue(m_nTableIndex);
        InitActor(id, name, GetJobName(), EObjectBaseType.OT_ACTOR_NPC_NORMAL, isLocalObject);
        if (Placement is { } placement)
            ShowType = (EShowType)placement.m_npcProperties.m_nShowType;
    }

    public override bool IsTargeting() => m_sNpcData.Is_Target;

    public override string GetJobName() => m_sNpcData.JobName ?? "";

    public override void CreateHud()
    {
        base.CreateHud();
        if (HudUnitManager is null)
            return;

        // The button appears for a store or a teleport target, the same two things that Serve acts
        // on.
        if (Placement?.m_npcProperties is { } npc && (npc.m_nStoreID != 0 || npc.m_listTeleport_ID.Count > 0))
            AddShopButton(npc.m_nIconType);
        if (IsQustObject())
            AddQuestButton();
    }

    public override void SetQustObject(uint questIndex)
    {
        // Goes first so that IsQustObject answers for the new quest below. Without a label the
        // minimap is left alone as well.
        base.SetQustObject(questIndex);
        if (HudUnitManager is not { } label)
            return;

        var minimap = Hud.Main?.UIMinimap.IfAlive;
        if (IsQustObject())
        {
            label.RemoveButton(CHudUnitManager.EHUD_TYPE.HT_NPC_TALK_BUTTON);
            AddQuestButton();
            minimap?.AddObject(Node);
        }
        else
        {
            label.RemoveButton(CHudUnitManager.EHUD_TYPE.HT_QUEST_BUTTON);
            if (OffersTalk)
                AddTalkButton();
            minimap?.RemoveObject(Node);
        }
    }

    public override void OnPicking()
    {
        base.OnPicking();
        // Talk wins over trade: an NPC with both a talk and a store does not open the store from a
        // pick.
        if (IsQustObject() || TalkId != 0)
            OnOpenTalk();
        else
            OnOpenNpcShop();
    }

    public override void OnOpenTalk()
    {
        TakePlayersAttention();
        // Without a quest manager not even the plain talk opens, though the player's attention has
        // been taken.
        if (!CQuestManager.HasInstance)
            return;

        if (IsQustObject())
            CQuestManager.s_Instance.TalkToPickedSpeaker(m_nQuestIndex, this);
        else
            base.OnOpenTalk();
    }

    public override void ClearObject()
    {
        StopRoutines();
        CancelCalls();
        // A stopped GuildAgitWarp never reaches its own reset, and the flag left set would block
        // the next guild hall question.
        isCoroutine = false;
        base.ClearObject();
    }

    private void AddQuestButton() =>
        HudUnitManager?.AddButton(CHudUnitManager.EHUD_TYPE.HT_QUEST_BUTTON, TalkIcon, OnOpenTalk);
}
