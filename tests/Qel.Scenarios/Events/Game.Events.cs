namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>
    /// Enters as the veteran, his heroes dated to today: his level and dice with the newcomers' events, which the sample
    /// veteran, who played long before them, is not offered.
    /// </summary>
    public void EnterAsVeteranOfToday()
    {
        foreach (var hero in Server.Roster.AccountNamed(SampleAccounts.Veteran).Characters)
            hero.Saved<Growth>().CreatedAt = Server.Time.Now;
        EnterAs(Sample.Veteran);
    }

    /// <summary>Opens the event window from the main menu.</summary>
    public CUIEventWindow OpenEvents()
    {
        var window = OpenFromMenu<CUIEventWindow>("Btn_Event");
        Until(() => window.IsVisible());
        return window;
    }

    /// <summary>Uses a festival roulette ticket from the bag, and waits for the roulette to be set.</summary>
    public CUIEventRoulettePopup OpenRoulette()
    {
        OpenBag();
        Click(Slot("Festival Roulette Ticket"));
        Click("m_btnUse", Details());
        var roulette = Find<CUIEventRoulettePopup>();
        Until(() => roulette.IsVisible() && roulette.m_Group_Main.IsActive);
        return roulette;
    }

    /// <summary>Opens the lucky wheel from its goods in the store's special tab.</summary>
    public CUILuckyWheelPopup OpenLuckyWheel()
    {
        const uint tenSpins = 1005;
        var store = OpenStore("Tab_Special");
        Until(() => All<CUIStoreSlot>(store).Exists(slot => slot.SlotData?.Index == tenSpins));
        Click(GoodsSlot(store, tenSpins).m_btnSlot);
        var wheel = Find<CUILuckyWheelPopup>();
        Until(() => wheel.IsVisible());
        return wheel;
    }

    /// <summary>Walks up to a reward NPC and talks until what it shows is up.</summary>
    public void TalkToRewardNpc(uint npc, Func<bool> shown)
    {
        Transform keeper = CMapManager.s_Instance.FindNpc(npc)!.Transform;
        TalkTo(keeper, Before(keeper), shown);
    }
}
