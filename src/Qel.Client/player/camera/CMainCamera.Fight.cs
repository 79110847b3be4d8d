namespace Qel;

// The foes that the player fights are watched as he is: a tree or a roof over a boar at his side hides his fight,
// though it leaves his own figure clear.
public partial class CMainCamera
{
    /// <summary>How near the player a foe fights him: a blow's reach and a step or two, not an archer across the field.</summary>
    private const float FightReach = 5;

    /// <summary>How many foes are watched at most, the nearest first, so that a large pack costs no more than a few.</summary>
    private const int WatchedFoes = 3;

    /// <summary>The points of the foes watched at this pass, kept from pass to pass so that their samples hold.</summary>
    [Transient]
    private readonly List<FigurePoints> m_listFoeFigures = [];

    [Transient]
    private readonly List<CObjectBase> m_listFoes = [];

    /// <summary>Adds the foes in the player's fight to the figures that scenery must not hide.</summary>
    private void WatchFoes(CActorMyPlayer me, Vector3 sight)
    {
        TakeFoes(me);
        for (int i = 0; i < m_listFoes.Count; i++)
        {
            if (m_listFoeFigures.Count == i)
                m_listFoeFigures.Add(new FigurePoints());
            var foe = m_listFoes[i];
            m_listFoeFigures[i].Take(foe, MiddleOf(foe), sight);
            m_listWatched.Add(m_listFoeFigures[i]);
        }
    }

    /// <summary>His target and the monsters that attack him, within reach of him, the nearest first.</summary>
    private void TakeFoes(CActorMyPlayer me)
    {
        m_listFoes.Clear();
        if (CResManager.HasInstance)
            CResManager.s_Instance.GetMyPlayerAttackMonster(m_listFoes, true, null, false);
        if (me.AttackTargetObject is { } target && target.IsAlive() && !m_listFoes.Contains(target))
            m_listFoes.Add(target);

        Vector3 at = me.Transform.Position;
        m_listFoes.RemoveAll(foe => DistanceFrom(at, foe) > FightReach);
        m_listFoes.Sort((a, b) => DistanceFrom(at, a).CompareTo(DistanceFrom(at, b)));
        if (m_listFoes.Count > WatchedFoes)
            m_listFoes.RemoveRange(WatchedFoes, m_listFoes.Count - WatchedFoes);
    }

    private static float DistanceFrom(Vector3 at, CObjectBase foe) =>
        Vector3.Distance(foe.Transform.Position.Flat, at.Flat);
}
