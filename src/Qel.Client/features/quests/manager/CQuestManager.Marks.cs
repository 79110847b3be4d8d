using static Qel.GameDefine.EQuestIssuerType;
using static Qel.GameDefine.EQuestType;
using Signal = Qel.UISignal.ESignalType;

namespace Qel;

// How quests show outside their own windows: marks on world objects, red dots, names and colours.
public sealed partial class CQuestManager
{
    public static string GetQuestTypeString(GameDefine.EQuestType _eQuestType) =>
        CLocalization.GetValue(_eQuestType.ToString());

    public static Color GetQuestTypeColor(GameDefine.EQuestType _eQuestType) =>
        _eQuestType switch
        {
            QT_MAIN => new Color(1, 0.76f, 0, 1),
            QT_SUB => new Color(1, 0.5f, 0, 1),
            QT_EVENT => new Color(0.29f, 0.77f, 0.36f, 1),
            QT_SEASON => new Color(0.75f, 0.5f, 0.99f, 1),
            _ => Color.White,
        };

    public void SetQuestAlarm()
    {
        UISignal.SetSignal(Signal.Tap_Quest, HasRewardWaiting(QT_MAIN));
        UISignal.SetSignal(Signal.Tap_SubQuest, HasRewardWaiting(QT_SUB));
        UISignal.SetSignal(Signal.Tap_EventQuest, HasRewardWaiting(QT_EVENT));
        UISignal.SetSignal(Signal.Tap_SeasonQuest, HasRewardWaiting(QT_SEASON));
    }

    public void SetMissionAlarm(bool bAlarm) => UISignal.SetSignal(Signal.Tap_Mission, bAlarm);

    public void SetGuildMissionAlarm(bool bAlarm) => UISignal.SetSignal(Signal.Tap_GuildMission, bAlarm);

    public void SetAchieveAlarm(bool bAlarm) => UISignal.SetSignal(Signal.Tap_Achieve, bAlarm);

    /// <summary>The quest whose present step uses the placed object, or 0.</summary>
    public uint GetQustIndexOfObject(uint _nBatchIdx) => QuestAtObject(_nBatchIdx, except: null);

    /// <summary>The running quest that is after this kind of monster, or 0.</summary>
    public uint GetQustMonsterIndexOfObject(uint _nTableIndex) => QuestAfterMonster(_nTableIndex, except: null);

    public bool IsInQuest(uint _nBatchIndex) => GetQustIndexOfObject(_nBatchIndex) != 0;

    /// <summary>Moves a quest's marks from the objects of one step to those of another.</summary>
    public void SetQustObject(EQuestState _PreState, EQuestState _CurState, QuestData _questData)
    {
        if (_PreState == _CurState)
            return;

        var (left, reached) = (_questData.m_QuestTable.StepAt(_PreState), _questData.m_QuestTable.StepAt(_CurState));
        UnmarkLeftObjects(left, _questData);
        SetQustObject(reached.Issuer, reached.Batch, _questData.m_nQuestIndex, reached.Target);
    }

    /// <param name="_nQuestIdx">0 removes the mark.</param>
    public void SetQustObject(EQuestIssuerType _eStartType, uint _nBatchIndex, uint _nQuestIdx, uint _nTargetId)
    {
        if (!CResManager.HasInstance)
            return;

        foreach (var thing in SpawnedObjects(_eStartType, _nBatchIndex, _nTargetId))
            thing?.SetQustObject(_nQuestIdx);
        Hud.Main?.UIMinimap?.UpdateMonster(true);
    }

    private static IEnumerable<CObjectBase?> SpawnedObjects(EQuestIssuerType issuer, uint batch, uint monster)
    {
        var zone = CResManager.s_Instance;
        return issuer switch
        {
            QIT_ACTOR_MONSTER => zone
                .m_dicEnterMonster.Values.Where(e =>
                    e.MonsterData?.m_nBatchIdx == batch || e.MonsterData?.m_nIndex == monster
                )
                .Select(e => e.Entered),
            QIT_ACTOR_NPC_NORMAL => zone.m_dicEnterNpcNormal.Values.Where(IsPlacedActor).Select(e => e.Entered),
            QIT_ACTOR_NPC_ACTION => zone.m_dicEnterNpcAction.Values.Where(IsPlacedActor).Select(e => e.Entered),
            QIT_INTERACTION => zone.m_dicEnterInteraction.Values.Where(IsPlacedThing).Select(e => e.Entered),
            QIT_DESTROY => zone
                .m_dicEnterDestroy.Values.Where(e => e.ObjectDestroyData?.m_nBatchIdx == batch)
                .Select(e => e.Entered),
            QIT_AREA => zone.m_dicEnterArea.Values.Where(IsPlacedThing).Select(e => e.Entered),
            _ => [],
        };

        bool IsPlacedActor(CEnterActor actor) => (actor.m_ObjData as CNetData.CNPCData)?.m_nBatchIdx == batch;
        bool IsPlacedThing(CEnterObject thing) => (thing.m_ObjectData as CNetData.CObjectData)?.m_nBatchIdx == batch;
    }

    /// <summary>
    /// The objects of the step that a quest leaves keep the mark of another held quest that waits at them, as they
    /// would take it if they came into sight now; only with none is the mark taken away. The leaving quest itself is
    /// passed over, as its state may not have moved on yet.
    /// </summary>
    private void UnmarkLeftObjects(QuestStep left, QuestData leaving)
    {
        if (!CResManager.HasInstance)
            return;

        foreach (var thing in SpawnedObjects(left.Issuer, left.Batch, left.Target))
            thing?.SetQustObject(MarkLeftOn(thing, leaving));
        Hud.Main?.UIMinimap?.UpdateMonster(true);
    }

    private uint MarkLeftOn(CObjectBase thing, QuestData leaving) =>
        thing.m_eObjectType == EObjectBaseType.OT_ACTOR_MONSTER
            ? QuestAfterMonster(thing.TableIndex, leaving)
            : QuestAtObject(thing.BatchIndex, leaving);

    private uint QuestAtObject(uint batch, QuestData? except) =>
        batch == 0 ? 0 : FirstIndexWhere(quest => quest != except && quest.Step.Batch == batch);

    private uint QuestAfterMonster(uint monster, QuestData? except) =>
        FirstIndexWhere(quest =>
            quest != except && quest.Step is { Issuer: QIT_ACTOR_MONSTER } step && step.Target == monster
        );

    private uint FirstIndexWhere(Func<QuestData, bool> matches) =>
        m_dicQuestList.Values.FirstOrDefault(matches)?.m_nQuestIndex ?? 0;

    private bool HasRewardWaiting(GameDefine.EQuestType type) =>
        m_dicQuestList.Values.Any(quest =>
            quest.m_QuestTable.QuestType == type && quest.m_NetQuestData.State == EQuestState.QS_COMPLETE
        );
}
