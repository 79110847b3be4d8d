/*
 * Counts how many objects of each kind have a model and holds those counts against the caps in the
 * options. A change only marks its kind through UpdateVisibleCount; RecountModels then counts the
 * marked kinds from the enter records. IsOverCap compares the counts with the caps for both
 * loading queues, and IsSurelyView names the objects exempt from that. UpdateVisible evens out the
 * other players, either by queuing full looks for dummies or by taking models away. The counts are
 * only as fresh as the last RecountModels, so code that hands out several models in a row must
 * recount in between.
 */
using static Qel.GameDefine.EObjectBaseType;

namespace Qel;

// The options cap how many objects of each kind have a model.
public sealed partial class CResManager
{
    /// <summary>
    /// A set, so many changes of one kind between two recounts cost a single count.
    /// </summary>
    private readonly HashSet<EObjectBaseType> _kindsToRecount = [];
    /// <summary>
    /// Shared by each call of NearestFirstWithModels, whose result therefore lasts only until the
    /// next call.
    /// </summary>
    private readonly List<CActorPlayer> m_listVisibleSort = [];
    private float m_fLastUpdateVisible;

    private int m_nCurrentDummyPlayerCount;
    /// <summary>
    /// Leaves out the local player and the dummies, so a dummy takes no place under the cap.
    /// </summary>
    private int m_nCurrentVisiblePlayerCount;
    private int m_nCurrentVisibleMonsterCount;
    private int m_nCurrentVisibleNpcNormalCount;
    private int m_nCurrentVisibleNpcActionCount;
    private int m_nCurrentVisibleDropitemCount;
    private int m_nCurrentVisiblePetCount;

    /// <summary>Other players whose model is a stand-in, since the cap is reached.</summary>
    public int CurrentDummyPlayerCount => m_nCurrentDummyPlayerCount;
    public int CurrentVisiblePlayerCount => m_nCurrentVisiblePlayerCount;
    public int CurrentVisibleMonsterCount => m_nCurrentVisibleMonsterCount;
    public int CurrentVisibleNpcNormalCount => m_nCurrentVisibleNpcNormalCount;
    public int CurrentVisibleNpcActionCount => m_nCurrentVisibleNpcActionCount;
    public int CurrentVisibleDropitemCount => m_nCurrentVisibleDropitemCount;
    public int CurrentVisiblePetCount => m_nCurrentVisiblePetCount;

    /// <summary>Set to a kind when one of its objects gains or loses a model. It is counted on the next frame.</summary>
    public EObjectBaseType UpdateVisibleCount
    {
        set => _kindsToRecount.Add(value);
    }

    /// <summary>Whether an object matters so much to the player that neither a cap nor slowness may hide it.</summary>
    public static bool IsSurelyView(CObjectBase? _objectBase)
    {
        // Without a local player nothing is exempt, and the caps hold for each kind that has one.
        if (_objectBase.IfAlive is not { } obj || MyPlayer is not { } me)
            return false;

        // Both NPC kinds are exempt, so their caps can refuse a model only while there is no local
        // player. The three object kinds on the next line have no cap, so for them this matters
        // only to the waiting while the game is slow.
        return obj.m_eObjectType is OT_ACTOR_NPC_NORMAL or OT_ACTOR_NPC_ACTION
            || obj.m_eObjectType is OT_OBJECT_AREA or OT_OBJECT_INTERACTION or OT_OBJECT_DESTROY
            || ReferenceEquals(obj, me)
            || ReferenceEquals(obj, me.m_Pet)
            || me.IsAttackTarget(obj)
            || me.IsAttackerMonster(obj)
            || me.IsSelectedObject(obj)
            || me.IsQuestTarget(obj)
            || me.IsTargetPartyMember(obj.m_nID)
            || me.GetPkPlayer(obj.m_nID);
    }

    public void ViewportInAllPlayerRemoveHudEmoticonSpeechBubble()
    {
        // Covers the players that ObjectsOf yields, with no test of the viewport. A player may
        // have no living label, hence the null checks.
        foreach (var player in ObjectsOf(m_dicEnterPlayer.Values))
        {
            var label = player.m_UILabelTop.IfAlive;
            label?.RemoveEmotionEmoticon();
            label?.RemoveSpeechBubbleText();
        }
    }

    private static int CountModels(IEnumerable<IEnterRecord<CObjectBase>> records) =>
        ObjectsOf(records).Count(HasModel);

    /// <summary>
    /// Dummies still pass HasModel, so callers that care about the difference must test for both.
    /// </summary>
    private static bool IsDummy(CActorPlayer player) => player.m_PlayerDummy.IsAlive;

    /// <summary>
    /// A kind is full as soon as its count reaches the cap: with a cap of 10, the tenth model is
    /// allowed and the eleventh refused. Exempt objects are let in beyond the cap but still count,
    /// so the number can exceed it. Kinds not listed, drop items among them, have no cap.
    /// </summary>
    private bool IsOverCap(CObjectBase obj)
    {
        var isFull = obj.m_eObjectType switch
        {
            OT_ACTOR_PLAYER => m_nCurrentVisiblePlayerCount >= COption.VisiblePlayerCountMax,
            OT_ACTOR_MONSTER => m_nCurrentVisibleMonsterCount >= COption.VisibleMonsterCountMax,
            OT_ACTOR_NPC_NORMAL => m_nCurrentVisibleNpcNormalCount >= COption.VisibleNpcCountMax,
            OT_ACTOR_NPC_ACTION => m_nCurrentVisibleNpcActionCount >= COption.VisibleNpcCountMax,
            OT_ACTOR_PET => m_nCurrentVisiblePetCount >= COption.VisiblePetCountMax,
            _ => false,
        };
        return isFull && !IsSurelyView(obj);
    }

    /// <summary>
    /// A lazy query: each use walks the enter records afresh.
    /// </summary>
    private IEnumerable<CActorPlayer> OthersWithModels() => ObjectsOf(m_dicEnterPlayer.Values).Where(IsOtherWithModel);

    private static bool IsOtherWithModel(CActorPlayer player) => !player.IsMyPlayer && HasModel(player);

    private void RecountModels()
    {
        // Remove is true only for a marked kind and clears the mark in the same step, so unmarked
        // kinds cost nothing.
        if (_kindsToRecount.Remove(OT_ACTOR_PLAYER))
        {
            m_nCurrentDummyPlayerCount = OthersWithModels().Count(IsDummy);
            // With 12 other players that have models, 5 of them dummies, this gives 7.
            m_nCurrentVisiblePlayerCount = OthersWithModels().Count() - m_nCurrentDummyPlayerCount;
        }
        if (_kindsToRecount.Remove(OT_ACTOR_MONSTER))
            m_nCurrentVisibleMonsterCount = CountModels(m_dicEnterMonster.Values);
        if (_kindsToRecount.Remove(OT_ACTOR_NPC_NORMAL))
            m_nCurrentVisibleNpcNormalCount = CountModels(m_dicEnterNpcNormal.Values);
        if (_kindsToRecount.Remove(OT_ACTOR_NPC_ACTION))
            m_nCurrentVisibleNpcActionCount = CountModels(m_dicEnterNpcAction.Values);
        if (_kindsToRecount.Remove(OT_DROP_ITEM))
            m_nCurrentVisibleDropitemCount = CountModels(m_dicEnterDropitem.Values);
        if (_kindsToRecount.Remove(OT_ACTOR_PET))
            m_nCurrentVisiblePetCount = CountModels(m_dicEnterPet.Values);
    }

    /// <summary>
    /// Marks in _kindsToRecount are left as they are, so a kind marked earlier is still counted by
    /// the next RecountModels.
    /// </summary>
    private void ResetCounts()
    {
        m_nCurrentDummyPlayerCount = 0;
        m_nCurrentVisiblePlayerCount = 0;
        m_nCurrentVisibleMonsterCount = 0;
        m_nCurrentVisibleNpcNormalCount = 0;
        m_nCurrentVisibleNpcActionCount = 0;
        m_nCurrentVisibleDropitemCount = 0;
        m_nCurrentVisiblePetCount = 0;
    }

    /// <summary>Gives free places under the cap to the nearest dummies, or hides the farthest players beyond it.</summary>
    private void UpdateVisible()
    {
        // Leaves before the time is noted, so a call without a local player does not count as an
        // update.
        if (!CActorMyPlayer.HasInstance)
            return;

        // Every second of play: the players are gathered into a kept list rather than through a chain of queries.
        var cap = COption.VisiblePlayerCountMax;
        // With dummies switched on, this branch is taken even beyond the cap. The room is then
        // negative, and nothing is queued.
        if (CDevBox.s_blUseDummyActor || m_nCurrentVisiblePlayerCount <= cap)
        {
            var dummies = NearestFirstWithModels(onlyDummies: true);
            // With a cap of 10 and 7 full models, the 3 nearest dummies are queued. The count does
            // not move during the loop, because AddPlayerLoading only queues a request, which is
            // judged again when its turn comes.
            int room = cap - m_nCurrentVisiblePlayerCount;
            // A player without an enter record passes an empty array, which AddPlayerLoading turns
            // away for its length.
            for (int i = 0; i < dummies.Count && i < room; i++)
                AddPlayerLoading(dummies[i], dummies[i].EnterPlayer?.m_aryPartIndex ?? []);
        }
        else
        {
            var players = NearestFirstWithModels(onlyDummies: false);
            // The list runs from near to far, so with a cap of 10 and 13 players, those at 10, 11
            // and 12 lose their models. A negative cap is read as 0 to keep the index valid.
            for (int i = Math.Max(cap, 0); i < players.Count; i++)
                players[i].RestoreResource();
        }

        // The list is kept between updates, and clearing it stops it from holding on to players
        // who have left.
        m_listVisibleSort.Clear();
        m_fLastUpdateVisible = Clock.RealTime;
    }

    /// <summary>The other players with a model, or those of them with a stand-in that is not loading, nearest first.</summary>
    private List<CActorPlayer> NearestFirstWithModels(bool onlyDummies)
    {
        m_listVisibleSort.Clear();
        foreach (var record in m_dicEnterPlayer.Values)
        {
            if (record.Entered is not CActorPlayer player || !IsOtherWithModel(player))
                continue;
            // A dummy already in the queue is passed over, so its request is not made a second
            // time.
            if (!onlyDummies || (IsDummy(player) && !player.m_blInLoading))
                m_listVisibleSort.Add(player);
        }
        m_listVisibleSort.Sort(CGameUtility.SortObjectByDistance);
        return m_listVisibleSort;
    }
}
