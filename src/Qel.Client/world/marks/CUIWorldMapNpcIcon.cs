using static Qel.UI_MINIMAP_ICON;

namespace Qel;

/// <summary>
/// An NPC on an area's picture. It shows only while its shop is open or its quest is running, and names the NPC while
/// the pointer is over it.
/// </summary>
public sealed class CUIWorldMapNpcIcon : Component, IHoverHandler
{
    private const string Prefix = "UI_HUD_Localmap_";

    public Image m_imgIcon;
    public uint m_nBatchIndex;
    public UI_MINIMAP_ICON m_eNpcType;
    public SceneObject m_goName;
    public Label m_txtName;

    /// <summary>The NPC's shop, for when the picture is not of the current map.</summary>
    public uint m_nNpcStoreIndex;

    private readonly NameSide m_nameSide = new();

    public uint BatchIndex => m_nBatchIndex;
    public UI_MINIMAP_ICON NpcType => m_eNpcType;

    public static Sprite? GetSpriteByNpcType(UI_MINIMAP_ICON type) =>
        CSpriteAtlas.GetWorldMapSprite(
            IsQuarry(type) ? $"{Prefix}QuestMonster"
            : HasLitSprite(type) ? $"{Prefix}{type}ON"
            : $"{Prefix}{type}"
        );

    protected override void OnEnable()
    {
        bool needsQuest = m_eNpcType == Npc_Quest || IsQuarry(m_eNpcType);
        m_imgIcon.Sprite = GetSpriteByNpcType(m_eNpcType);
        m_imgIcon.Enabled = !IsShopClosed() && (!needsQuest || HudContext.Quests?.IsInQuest(m_nBatchIndex) == true);
    }

    public void OnHoverStart(PointerEvent pointer)
    {
        string name = m_imgIcon.Enabled ? NpcName() : "";
        m_txtName.Text = name;
        m_goName.SetActive(name != "");
        // Drawn after its neighbours, so that none of their marks covers the name.
        Node.MoveToLast();
    }

    public void OnHoverEnd(PointerEvent pointer) => m_goName.SetActive(false);

    /// <summary>
    /// Moves the name that the pointer shows to the mark's other side while something drawn over the picture, such as
    /// the hero's arrow, would cover it, and back once it would not.
    /// </summary>
    public void KeepNameClearOf(Rect cover)
    {
        var mark = Node.Rect.ScreenRect;
        var name = m_goName.Rect;
        if (!m_goName.IsActive || mark.IsEmpty || name.ScreenRect.IsEmpty)
            return;

        name.Offset = m_nameSide.OffsetClearOf(cover, mark, name.ScreenRect, name.Offset);
    }

    protected override void OnDisable() => m_goName.SetActive(false);

    /// <summary>The NPC's name and calling, as its placement in the current map gives them; empty elsewhere.</summary>
    private string NpcName()
    {
        if (HudContext.Map?.FindNpc(m_nBatchIndex)?.m_npcProperties is not { } placed)
            return "";
        if (!CGameTable.NpcData.IsKey(placed.m_nDBIndex))
            return "";

        var npc = CGameTable.NpcData.GetValue(placed.m_nDBIndex);
        return npc.JobName == "" || npc.JobName == npc.Name
            ? npc.Name
            : CLocalization.Format("Text_LocalMap_Townsfolk", npc.Name, npc.JobName);
    }

    private static bool IsQuarry(UI_MINIMAP_ICON type) =>
        type is Boss or QuestMonster_Main or QuestMonster_Sub or QuestMonster_Day;

    private static bool HasLitSprite(UI_MINIMAP_ICON type) =>
        type
            is (>= Npc_Quest and <= Npc_Shop_Storage)
                or (Npc_GuildRaid or Npc_Event)
                or (Npc_Reward or Npc_Shop_Bank or Npc_SiegeKeeper)
                or (Npc_Shop_Port or NPC_Event_Tree or NPC_Occupy_Teleport)
                or (Npc_Shop_CrossWorld or Npc_Season_Store);

    private bool IsShopClosed()
    {
        uint index = HudContext.Map?.FindNpc(m_nBatchIndex)?.m_npcProperties switch
        {
            null => m_nNpcStoreIndex,
            { m_nIconType: > Npc_Quest } placed => placed.m_nStoreID,
            _ => 0,
        };
        if (index == 0 || !CGameTable.s_NpcStore.IsKey(index))
            return false;

        var shop = CGameTable.s_NpcStore.GetValue(index);
        var now = GameTimer.GetServerTimeToDateTime();
        return shop.Open_Time >= now || (shop.Closing_Time != default && shop.Closing_Time <= now);
    }
}
