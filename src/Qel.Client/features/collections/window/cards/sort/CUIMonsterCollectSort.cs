namespace Qel;

/// <summary>
/// The card filter: registered or not and by effect grade (only while it is shown), and the effect options, which
/// are kept on the device.
/// </summary>
public sealed class CUIMonsterCollectSort : CollectFilterPopup<EMONSTERSORTDROPDWON_TYPE, CMonsterCollectSortData>
{
    private static readonly string[] StateTexts =
    [
        "IG_MAX",
        "Text_ItemCollect_NotRegister",
        "IG_NARMAL",
        "IG_GOOD",
        "IG_RARE",
        "IG_EPIC",
        "IG_LEGENDRY",
    ];

    public SceneObject m_BlackBack;

    public EMONSTERSORTDROPDWON_TYPE MonsterCollectSortType => m_Type;

    protected override CGameTable.CEffectFilterData Filters => CGameTable.MonsterEffectFilterData;

    protected override void OnEnable() => m_BlackBack.SetActive(true);

    protected override void OnDisable() => m_BlackBack.IfAlive?.SetActive(false);

    /// <summary>Drawn over what stands beside it.</summary>
    public void InitMonsterCollectSort()
    {
        Reset();
        Node.MoveToLast();
    }

    public static string GetSortTypeText(EMONSTERSORTDROPDWON_TYPE _Type) => StateMenu.TextOf(StateTexts, (int)_Type);

    protected override CMonsterCollectSortData NewRow(uint position) => new() { m_nIndex = position };

    protected override string StateText(EMONSTERSORTDROPDWON_TYPE state) => GetSortTypeText(state);

    protected override void Resort() =>
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.MonsterCollectionSort();
}
