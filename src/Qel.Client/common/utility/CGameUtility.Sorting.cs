/*
 * Provides comparison methods for sorting target lists. Each public object order gives
 * CompareByRank a rank and a distance; the rank decides first and the distance only breaks ties.
 * The orders built on CompareTargets need the player to exist and measure the walking path in a
 * maze, while SortObjectByDistance uses the camera distance on any map.
 */
namespace Qel;

// Orders for lists of targets: what the options prefer, then the nearest, and missing objects last.
public static partial class CGameUtility
{
    /// <summary>
    /// Tuples compare from left to right, so attacking first outweighs a quest, and a quest
    /// outweighs a mission. An option that is off makes its flag false for both targets, which
    /// leaves the decision to the next one.
    /// </summary>
    public static int SortMonsterByPathDistance(CObjectBase? a, CObjectBase? b) =>
        CompareTargets(a, b, target =>
            (
                COption.AttackMonstersFirstSearch && AttacksFirst(target),
                COption.QuestFirsetSearch && target.IsQustObject(),
                COption.MissionFirsetSearch && IsMissionTarget(target)
            )
        );

    public static int SortMonsterSearchAttackButton(CObjectBase? a, CObjectBase? b) =>
        CompareTargets(a, b, target =>
            (
                COption.OptionTargetViewFirstTabRhsRanking4 && AttacksFirst(target),
                COption.OptionTargetViewFirstTabRhsRanking5 && target.IsQustObject()
            )
        );

    public static int SortMonsterSearchTargetButton(CObjectBase? a, CObjectBase? b) =>
        CompareTargets(a, b, target =>
            (
                COption.OptionTargetViewFirstTabLhsRanking4 && AttacksFirst(target),
                COption.OptionTargetViewFirstTabLhsRanking5 && target.IsQustObject()
            )
        );

    /// <summary>
    /// The constant rank makes every pair equal, so only the distance decides.
    /// </summary>
    public static int SortObjectByPathDistance(CObjectBase? a, CObjectBase? b) => CompareTargets(a, b, _ => 0);

    public static int SortObjectByDistance(CObjectBase? a, CObjectBase? b) =>
        CompareByRank(a, b, _ => 0, (x, y) => SortByDistance(x.Transform.Position, y.Transform.Position));

    /// <summary>By the distance from what the camera looks at.</summary>
    public static int SortByDistance(Vector3 va, Vector3 vb) => CameraDistance(va).CompareTo(CameraDistance(vb));

    /// <summary>The higher rank goes first, equals go by the tie-break, and missing objects go last.</summary>
    internal static int CompareByRank<T, TRank>(T? a, T? b, Func<T, TRank> rankOf, Comparison<T> tieBreak)
        where T : CObjectBase
        where TRank : IComparable<TRank>
    {
        var (first, second) = (a.IfAlive, b.IfAlive);
        // False sorts before true, so a missing object goes after a living one, and two missing
        // ones are equal.
        if (first is null || second is null)
            return (first is null).CompareTo(second is null);

        // The operands are swapped to put the higher rank first: ranks 1 for a and 0 for b give a
        // negative result, so a leads.
        var order = rankOf(second).CompareTo(rankOf(first));
        return order != 0 ? order : tieBreak(first, second);
    }

    /// <summary>
    /// Without the player every pair counts as equal, because TargetDistance may need the player's
    /// position.
    /// </summary>
    private static int CompareTargets<TRank>(CObjectBase? a, CObjectBase? b, Func<CObjectBase, TRank> rankOf)
        where TRank : IComparable<TRank> =>
        CActorMyPlayer.HasInstance
            ? CompareByRank(a, b, rankOf, (x, y) => TargetDistance(x).CompareTo(TargetDistance(y)))
            : 0;

    private static bool AttacksFirst(CObjectBase target) => target is CActorMonster { AttackFirst: true };

    /// <summary>
    /// Reached only when the mission option is on, since the caller tests that first.
    /// </summary>
    private static bool IsMissionTarget(CObjectBase target) =>
        CNetData.s_Instance.m_listGuildMissionData.ContainsKey(target.m_nTableIndex);

    /// <summary>In a maze, what is near may be a long walk away.</summary>
    private static float TargetDistance(CObjectBase target) =>
        CMapManager.HasInstance && CMapManager.s_Instance.IsMazeMap
            ? CalculatePathDistance(CActorMyPlayer.s_Instance.Transform.Position, target.Transform.Position)
            : CameraDistance(target.Transform.Position);

    /// <summary>
    /// Without a camera all distances are 0, so comparisons by camera distance end in ties.
    /// </summary>
    private static float CameraDistance(Vector3 position) =>
        CMainCamera.HasInstance ? CMainCamera.s_Instance.GetCameraTargetDist(position) : 0f;
}
