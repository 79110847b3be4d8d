using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The overlay of a castle battle: the gates of the gate group that stands in the attackers' way, each team's guard
/// tower, and a word in the chat and a toast whenever a tower, gate or portal falls. Its toggles walk the player there.
/// </summary>
public sealed partial class CUISiegeHUD : CUIWindow
{
    private const string ShowTween = "out";
    private const string HideTween = "in";

    public SceneObject m_trSiegeStatus;
    public TweenPlayer m_twSiegeStatus;
    public CUISiegeGuildList m_siegeGuildList;
    public TweenPlayer m_twSiegeGuildList;
    public CUISiegeGateList m_siegeGateList;

    public readonly Dictionary<uint, CUISiegeObjectInfo> m_dicTowers = [];
    public readonly Dictionary<uint, CUISiegeObjectInfo> m_dicPortals = [];
    public readonly Dictionary<uint, CUISiegeObjectInfo> m_dicGates = [];

    /// <summary>Each gate group's gates, in the order the map lists them.</summary>
    public readonly Dictionary<int, List<uint>> m_dicGateSet = [];

    public bool m_blFirst = true;
    public int m_nCurrGateGroup = 1;
    public bool m_blUpdateUI;
    public bool m_blInitDone;

    public CUISiegeHUD() => (UseEscape, CloseMoveScene) = (false, false);

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.SiegeHUD;
        Hud.Main?.UISiegeHUD = this;
        base.UIInitial();
        Windows.GetCreateWindow<CUISiegeCountDown>(UI_UID.SiegeCountDown);
    }

    public override void Open()
    {
        base.Open();
        Run(Init());
    }

    /// <summary>
    /// Opens the HUD once the map has set up its own panels, and gives it the states that have come in since entry.
    /// </summary>
    public static void OpenWithStates()
    {
        if (
            Hud.Main?.UISiegeHUD.IsAlive == true
            || Windows.GetCreateWindow<CUISiegeHUD>(UI_UID.SiegeHUD) is not { } hud
        )
            return;

        hud.Open();
        foreach (var state in Data.m_DicSiegeWarDestroyState.Values.ToList())
            hud.UpdateByBatch(state.m_nBatchIndex, state.m_nCurHp, state.m_nMaxHp);
    }

    /// <summary>The HUD follows the castle objects by their fighting-NPC rows, which share their batch index.</summary>
    public void UpdateByBatch(uint batch, int hp, int maxHp)
    {
        if (Map?.FindNpcAction(batch) is { } placed)
            UpdateUI(placed.m_npcProperties.m_nDBIndex, batch, hp, maxHp);
    }

    public override void Close()
    {
        if (Hud.Main is { } hud)
        {
            hud.RemoveMinimapButtonList(m_twSiegeStatus);
            hud.RemoveQuestButtonList(m_twSiegeGuildList);
            if (!hud.SetToggleMinimapShow(true))
                m_twSiegeStatus.Restart(HideTween);
            if (!hud.SetToggleQuestShow(true))
                m_twSiegeGuildList.Restart(HideTween);
        }
        base.Close();
        Windows.DestroyWindow(UI_UID.SiegeCountDown);
    }

    protected override void OnDestroy()
    {
        foreach (var gate in m_dicGates.Values)
            gate.m_goGateBox.IfAlive?.Destroy();
        base.OnDestroy();
    }

    public void SetMyTower(int index) => m_siegeGuildList.SetMyTower(index);

    public void SetGuildList(int index, string name, CUISiegeObjectInfo info) =>
        m_siegeGuildList.SetName(index, name, info);

    public void SetTowerHP(int index, int current, int maximum) => m_siegeGuildList.SetHP(index, current, maximum);

    public void ClearAllGates() => m_siegeGateList.ClearAllGates();

    public void SetGateList(int index, string name, CUISiegeObjectInfo info) =>
        m_siegeGateList.SetName(index, name, info);

    public void SetGateHP(int index, int current, int maximum) => m_siegeGateList.SetHP(index, current, maximum);

    public Toggle? GetActiveToggle() => m_siegeGateList.m_toggleGroup.FirstOn;

    private IEnumerator Init()
    {
        (m_blUpdateUI, m_blInitDone, m_nCurrGateGroup, m_blFirst) = (false, false, 1, true);
        DestroyGateBoxes();
        m_dicTowers.Clear();
        m_dicPortals.Clear();
        m_dicGates.Clear();
        m_dicGateSet.Clear();

        m_siegeGuildList.SetActive(true);
        m_siegeGuildList.Clear();
        m_siegeGateList.SetActive(true);
        m_siegeGateList.ClearAllGates();
        m_trSiegeStatus.SetActive(true);
        if (Hud.Main is { } hud)
        {
            hud.AddMinimapButtonList(m_twSiegeStatus);
            hud.AddQuestButtonList(m_twSiegeGuildList);
            if (!hud.SetToggleMinimapShow(false))
                m_twSiegeStatus.Restart(ShowTween);
            if (!hud.SetToggleQuestShow(false))
                m_twSiegeGuildList.Restart(ShowTween);
        }

        while (Map is null)
            yield return null;

        CollectObjects(Map);
        while (!m_blUpdateUI)
            yield return null;

        m_blInitDone = true;
    }

    private void DestroyGateBoxes()
    {
        foreach (var gate in m_dicGates.Values)
            gate.m_goGateBox.IfAlive?.Destroy();
    }
}
