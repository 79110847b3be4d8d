/*
 * Gives the local map its filter buttons, which show or hide the NPC marks under m_trLocalMap by
 * kind. BindFilters hooks them up once, CheckSelectButton sets them afresh at the end of a move to
 * an area, and clicks go through the same SetFilter. One number ties together a row of
 * FilteredKinds, a flag in m_LocalSelectMenuOnList and a child of m_trLocalSelectMenu, so their
 * orders must agree.
 */
using static Qel.UI_MINIMAP_ICON;

namespace Qel;

// The buttons that hide kinds of NPC marks.
public sealed partial class CUILocalMap
{
    /// <summary>The kinds of mark that each button stands for. Other kinds always show.</summary>
    private static readonly UI_MINIMAP_ICON[][] FilteredKinds =
    [
        [
            Npc_Shop_Equip,
            Npc_Shop_General,
            Npc_Shop_Book,
            Npc_Shop_Resell,
            Npc_Shop_CrossWorld,
            Npc_Season_Store,
            Npc_Period_Store,
        ],
        [Npc_Shop_Storage],
        [Npc_Shop_Recover],
        [
            Npc_Quest,
            Npc_Teleport,
            Npc_Guild,
            Npc_Event,
            Npc_Reward,
            Npc_Shop_Bank,
            NPC_Event_Tree,
            NPC_Statue,
            Npc_Overlord,
            Npc_ThirdAnniversaryAward,
        ],
    ];

    public Transform m_trLocalSelectMenu;
    public Color m_ActiveTextColor;
    public Color m_deactiveTextColor;

    private readonly bool[] m_LocalSelectMenuOnList = new bool[FilteredKinds.Length];

    private Button FilterAt(int index) => m_trLocalSelectMenu.Node.Children[index].Require<Button>();

    /// <summary>
    /// Inactive marks are searched too, or a filter switched off could not find its marks to show
    /// them again.
    /// </summary>
    private IEnumerable<CUIWorldMapNpcIcon> MarksOf(int filter) =>
        m_trLocalMap
            .Node.FindAllBelow<CUIWorldMapNpcIcon>(includeInactive: true)
            .Where(mark => FilteredKinds[filter].Contains(mark.NpcType));

    private void BindFilters()
    {
        // Each pass of foreach has its own variable for the handler to keep; a for loop's would be
        // shared.
        foreach (int filter in Enumerable.Range(0, FilteredKinds.Length))
            FilterAt(filter).Clicked.Add(() => SetFilter(filter, !m_LocalSelectMenuOnList[filter]));
    }

    private void CheckSelectButton()
    {
        for (int filter = 0; filter < FilteredKinds.Length; filter++)
        {
            bool hasMarks = MarksOf(filter).Any();
            FilterAt(filter).Interactable = hasMarks;
            SetFilter(filter, hasMarks);
        }
    }

    private void SetFilter(int filter, bool isOn)
    {
        m_LocalSelectMenuOnList[filter] = isOn;
        FilterButton.Draw(FilterAt(filter).Node, isOn, isOn ? m_ActiveTextColor : m_deactiveTextColor);
        foreach (var mark in MarksOf(filter))
            mark.SetActive(isOn);
    }
}
