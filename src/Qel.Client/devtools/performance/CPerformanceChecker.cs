using static Qel.GameDefine.EObjectBaseType;
using static Qel.HudContext;

namespace Qel;

/// <summary>Records frame rates, crowds and fights during a test run, and writes them as one report.</summary>
public sealed partial class CPerformanceChecker : Component
{
    private readonly SortedDictionary<uint, OrderedDictionary<string, CSaveData>> m_dicSaveData = [];
    private readonly Dictionary<uint, CBattleData> m_dicBattleData = [];
    private readonly List<CBattleData> m_dicBattleSaveData = [];
    private readonly Dictionary<uint, int> m_dicBattleUseItem = [];
    private OrderedDictionary<string, CSaveData>? m_CurrSceneData;
    private CSaveData? m_CurrSaveData;
    private bool m_blStatsWidget;
    private bool m_blSleepMode;
    private int m_nSleepTime;
    private float m_fStartTime;
    private (uint Id, string Name) _account;
    private (uint Id, string Name) _player;
    private byte m_bBeginLevel;
    private byte m_bEndLevel;
    private long m_lTotleExp;
    private long m_lTotleGold;

    public bool IsStart { get; private set; }

    private static SceneObject? StatsWidget => CUIResources.s_Instance.IfAlive?.m_StatsMonitor.IfAlive;

    /// <summary>A recorder kept after a failed upload goes on as it was, with the settings of its first start.</summary>
    public void Load()
    {
        if (IsStart)
            return;

        IsStart = true;
        m_blStatsWidget = StatsWidget is { IsActive: true };
        StatsWidget?.SetActive(true);
        (m_blSleepMode, m_nSleepTime) = (COption.SleepMode, COption.SleepTime);
        (COption.SleepMode, COption.SleepTime) = (false, 0);
    }

    /// <summary>
    /// Sends the report and ends the recording. A failed upload keeps everything recorded, and the recording goes on,
    /// so that the next stop sends it again.
    /// </summary>
    public void Save()
    {
        if (m_dicSaveData.Count > 0 && !DevReport.Upload("PFC", WriteReport()))
            return;

        m_dicSaveData.Clear();
        m_dicBattleData.Clear();
        m_dicBattleSaveData.Clear();
        m_dicBattleUseItem.Clear();
        (m_lTotleExp, m_lTotleGold, m_CurrSceneData, m_CurrSaveData) = (0, 0, null, null);
        IsStart = false;
        StatsWidget?.SetActive(m_blStatsWidget);
        (COption.SleepMode, COption.SleepTime) = (m_blSleepMode, m_nSleepTime);
    }

    public void UpdateMyPlayerAttack(uint id, uint batchIndex, uint tableIndex, string name, uint skill)
    {
        Log.Info($"BattleData PlayerAttack {name} PlayerSkill = {skill}");
        Fight(id, batchIndex, tableIndex, name).Player.AttackCount++;
    }

    public void UpdateMyPlayerReact(
        uint id,
        uint batchIndex,
        uint tableIndex,
        string name,
        uint skill,
        int damage,
        int curHP
    )
    {
        Log.Info($"BattleData PlayerReact {name} MonsterSkill = {skill} PlayerDamage = {damage} PlayerCurHP = {curHP}");
        CBattleData fight = Fight(id, batchIndex, tableIndex, name);
        fight.Monster.Strike(fight.Player, damage);
    }

    public void UpdateMonsterAttack(uint id, uint batchIndex, uint tableIndex, string name, uint skill)
    {
        Log.Info($"BattleData MonsterrAttack {name} MonsterSkill = {skill}");
        Fight(id, batchIndex, tableIndex, name).Monster.AttackCount++;
    }

    public void UpdateMonsterReact(
        uint id,
        uint batchIndex,
        uint tableIndex,
        string name,
        uint skill,
        int damage,
        int curHP
    )
    {
        Log.Info(
            $"BattleData MonsterReact {name} PlayerSkill = {skill} MonsterDamage = {damage} MonsterCurHP = {curHP}"
        );
        CBattleData fight = Fight(id, batchIndex, tableIndex, name);
        fight.Player.Strike(fight.Monster, damage);
    }

    public void UpdateMonsterDead(uint id, uint batchIndex, uint tableIndex, string name)
    {
        Log.Info($"BattleData MonsterDead {name}");
        if (!m_dicBattleData.Remove(id, out CBattleData? fight))
            return;

        fight.m_fDeadTime = m_CurrSaveData?.m_fPlayTime ?? 0;
        m_dicBattleSaveData.Add(fight);
    }

    public void UpdateMyPlayerExpGold(ExpMoneyAddType nType, long lExp, long lGold)
    {
        Log.Info($"BattleData Player Exp = {lExp} Gold = {lGold}");
        m_lTotleExp += lExp;
        m_lTotleGold += lGold;
    }

    public void UpdateMyPlayerUseItem(uint _MonsterUID, uint _ItemIndex, string _ItemName)
    {
        Log.Info($"BattleData PlayerUseItem {_ItemName} {_ItemIndex}");
        m_dicBattleUseItem[_ItemIndex] = m_dicBattleUseItem.GetValueOrDefault(_ItemIndex) + 1;
    }

    public void UpdateStats(int _nAVG)
    {
        if (!IsStart || !CGameManager.s_blInGameStart || m_CurrSaveData is null)
            return;

        m_CurrSaveData.m_FpsData.Add(_nAVG);
        CDevBox.s_blUpdateObjectCount = true;
    }

    public string GetTotalTime() => DevReport.AsClock(Clock.RealTime - m_fStartTime);

    public string GetPlayTime() => DevReport.AsClock(m_CurrSceneData?.Values.Sum(zone => zone.m_fPlayTime) ?? 0);

    protected override void OnStart() => m_fStartTime = Clock.RealTime;

    protected override void OnDestroy()
    {
        if (IsStart)
            Save();
    }

    protected override void OnLateUpdate()
    {
        if (!IsStart || !CGameManager.s_blInGameStart || Map is not { } map || Me is not { } me)
        {
            (m_CurrSceneData, m_CurrSaveData) = (null, null);
            return;
        }

        _account = (Data.MyAccountID, Net.m_SessionAccount);
        _player = (Data.MyPlayerID, Data.m_MyPlayer.m_strPlayerName);
        m_bEndLevel = Data.m_MyPlayer.m_bLevel;
        if (m_bBeginLevel == 0)
            m_bBeginLevel = m_bEndLevel;

        if (!m_dicSaveData.TryGetValue(map.MapID, out m_CurrSceneData))
            m_dicSaveData[map.MapID] = m_CurrSceneData = [];
        string zoneName = map.GetZoneName(me.Transform.Position);
        if (!m_CurrSceneData.TryGetValue(zoneName, out m_CurrSaveData))
            m_CurrSceneData[zoneName] = m_CurrSaveData = new CSaveData(zoneName);

        m_CurrSaveData.m_fPlayTime += Clock.Delta;
        if (CDevBox.s_blUpdateObjectCount && Res is { } res)
            CountActors(res, m_CurrSaveData);
    }

    private static void CountActors(CResManager res, CSaveData zone)
    {
        CDevBox.s_blUpdateObjectCount = false;
        int otherPlayers = res.GetActorCount(OT_ACTOR_PLAYER) - 1;
        int monsters = res.GetActorCount(OT_ACTOR_MONSTER);
        int rest =
            res.GetActorCount(OT_ACTOR_NPC_NORMAL)
            + res.GetActorCount(OT_ACTOR_NPC_ACTION)
            + res.GetActorCount(OT_ACTOR_PET);
        zone.m_ActorData.Add(otherPlayers + monsters + rest);
        zone.m_PlayerData.Add(otherPlayers);
        zone.m_MonsterData.Add(monsters);
    }

    private CBattleData Fight(uint id, uint batchIndex, uint tableIndex, string name)
    {
        if (!m_dicBattleData.TryGetValue(id, out CBattleData? fight))
            m_dicBattleData[id] = fight = new CBattleData();
        (fight._MonsterBatchIndex, fight._MonsterIndex, fight._MonsterName) = (batchIndex, tableIndex, name);
        return fight;
    }
}
