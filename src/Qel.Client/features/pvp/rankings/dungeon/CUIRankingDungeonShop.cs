using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The colosseum's clear shop on the HUD's team-battle panel. It shows only in colosseum maps, and opens the shop
/// keeper's goods to a player who has scored enough points in the fight.
/// </summary>
public sealed class CUIRankingDungeonShop : Component
{
    private const uint ClearShopStore = 99917;
    private const string ShopBackground = "UI_Textures_NPCShop_General";
    private const int NoScore = -1;

    /// <summary>The quest fold's tween that takes the pill to its place beside the folded quests.</summary>
    private const string BesideTheFoldedQuests = "out";

    public UIButton m_Button;
    public bool m_blInitialized;
    public CGameTable.SNpcData? m_NpcData;

    public bool IsInitialized => m_blInitialized;

    public bool Initialized => m_blInitialized;

    protected override void OnCreate()
    {
        if (!m_blInitialized)
            Initialize();
    }

    public void Initialize()
    {
        Enabled = true;
        uint keeper = (uint)CGameTable.GameConfig.ClearShop_Colo_NpcIndex;
        m_NpcData = CGameTable.NpcData.IsKey(keeper) ? CGameTable.NpcData.GetValue(keeper) : null;
        m_Button.Clicked.Set(OnClick);
        if (HasData)
        {
            bool inColosseum = Map?.MapType == EMapType.MT_COLOSSEUM_DUNGEON;
            Node.SetActive(inColosseum);
            Log.Info($"CUIRankingDungeonShop Active: {inColosseum}");
        }
        m_blInitialized = true;
    }

    /// <summary>
    /// Takes the place that the pill keeps while the quests are folded, as they are when the pit begins. It was hidden
    /// when they were folded, and so did not move with them.
    /// </summary>
    public void StandBesideTheFoldedQuests() => Node.Get<TweenPlayer>()?.Restart(BesideTheFoldedQuests);

    /// <summary>The player's score on the HUD's colosseum board, or -1 when the board does not know it.</summary>
    public int MyScore()
    {
        uint me = Data.MyPlayerID;
        if (Hud.Main?.UIDungeonInfo.IfAlive?.ScoreOf(me) is { } score)
            return score;

        Log.Info($"DungeonInfo No ContainsKey MyUID {me}");
        return NoScore;
    }

    private void OnClick()
    {
        if (MyScore() < CGameTable.GameConfig.ClearShop_Colo_Point)
        {
            Toast("Msg_NotEnoughPoint");
            return;
        }

        if (Windows.GetCreateWindow<CUINpcShop>(UI_UID.Shop_Npc) is not { } shop)
            return;

        string portrait = m_NpcData?.Res_Spine_Patch ?? "";
        shop.SetNpcShop(0, ClearShopStore, "", portrait, UI_MINIMAP_ICON.None, ShopBackground);
        shop.Open();
        string greeting = m_NpcData?.Shop_Open ?? "";
        if (greeting.Length > 0 && Res is { } res && !res.IsSoundFxPlay(greeting))
            res.AddSoundFx(greeting, 1);
    }
}
