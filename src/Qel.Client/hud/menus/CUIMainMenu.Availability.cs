/*
 * Switches the menu's buttons on or off to suit the map or war the player is in. Keep must first
 * have stored the buttons by name, since a field still null is skipped. CheckUnActiveMainMenu then
 * picks one case and hands lists of buttons to SetButtonsActive, which runs SetButtonActive on
 * each. Switching a button off also puts out its lit red dot and notes it in m_dicRedDotStatus,
 * from where switching it on lights it again.
 */
using static Qel.HudContext;

namespace Qel;

// Greys out the contents that the present map rules out.
public sealed partial class CUIMainMenu
{
    private const float GreyedOut = 0.390625f;

    /// <summary>Red dots that wait, by button name, until their button is enabled again.</summary>
    private readonly Dictionary<string, UISignal.ESignalType> m_dicRedDotStatus = [];

    private Button? m_Btn_Domain;
    private Button? m_Btn_SiegeWarfare;
    private Button? m_Btn_PVP;
    private Button? m_Btn_Auction;
    private Button? m_Btn_OccupyWar;
    private Button? m_Btn_Event;
    private Button? m_Btn_ConditionalShop;
    private Button? m_Btn_Schedule;
    private Button? m_Btn_OverLord;
    private Button? m_Btn_CrossWorld;
    private Button? m_Btn_GuildRace;
    private Button? m_Btn_Sponsor;
    private Button? m_Btn_Making;
    private Button? m_Btn_Dungeon;
    private Button? m_Btn_BossDungeon;
    private Button? m_Btn_Friend;
    private Button? m_Btn_Guild;
    private Button? m_Btn_Ranking;
    private Button? m_Btn_Post;
    private Button? m_Btn_Restart;

    /// <summary>
    /// Kept out of the nested lists below, because EnableAll may switch these two on only under
    /// their own content settings.
    /// </summary>
    private Button?[] TaxedWars => [m_Btn_Domain, m_Btn_SiegeWarfare];

    private Button?[] OffInWars => [m_Btn_PVP, m_Btn_Auction, m_Btn_CrossWorld];

    private Button?[] OffAcrossWorlds =>
        [
            .. OffInWars,
            m_Btn_Schedule,
            m_Btn_OccupyWar,
            m_Btn_OverLord,
            m_Btn_Dungeon,
            m_Btn_BossDungeon,
            m_Btn_GuildRace,
        ];

    /// <summary>
    /// The lists nest: this one holds OffAcrossWorlds, which holds OffInWars. EnableAll relies on
    /// that to bring back what the cases switched off, so a button added to a case must also end up
    /// here or be enabled there by name.
    /// </summary>
    private Button?[] OffInDeathTower =>
        [
            .. OffAcrossWorlds,
            m_Btn_Making,
            m_Btn_Friend,
            m_Btn_Guild,
            m_Btn_Ranking,
            m_Btn_Post,
            m_Btn_Restart,
            ShownSponsor,
        ];

    /// <summary>
    /// Null while the button is hidden, and SetButtonActive passes over null entries.
    /// </summary>
    private Button? ShownSponsor => m_Btn_Sponsor is { Node.IsActive: true } ? m_Btn_Sponsor : null;

    /// <summary>
    /// The first matching case wins, so a war takes precedence over the kind of map. The
    /// restricting cases switch off, except for the occupy war's own button, and the general return
    /// to normal is left to EnableAll.
    /// </summary>
    public void CheckUnActiveMainMenu()
    {
        // Sets only whether the button reacts. Its tint and red dot change in RefreshEventIconUI.
        m_Btn_Event?.Interactable = EventUIUtility.EventIconCheck();
        if (OccupyWarHelper.IsOnTheOccupyWarIn())
        {
            SetButtonsActive([.. TaxedWars, .. OffInWars], false);
            SetButtonActive(m_Btn_OccupyWar, true);
        }
        else if (InMonarchWar)
            SetButtonsActive([.. TaxedWars, .. OffInWars, m_Btn_OccupyWar], false);
        else if (Map is { IsCrossWorldMap: true })
            SetButtonsActive([.. TaxedWars, .. OffAcrossWorlds], false);
        else if (Map is { IsDeathTowerMap: true })
            SetButtonsActive([.. TaxedWars, .. OffInDeathTower], false);
        else
            EnableAll();
    }

    public void RefreshEventIconUI() => SetButtonActive(m_Btn_Event, EventUIUtility.EventIconCheck());

    public void SetButtonActive(Button? button, bool active)
    {
        if (button is null)
            return;

        Color tint = active ? Color.White : new Color(GreyedOut, GreyedOut, GreyedOut, 1);
        IconOf(button)?.Color = tint;
        button.Node.FindBelow<Label>(includeInactive: true)?.Color = tint;
        button.Interactable = active;
        // Remove reads and deletes the entry in one go, so a parked dot is lit once, and enabling
        // the button again finds nothing to restore.
        if (!active)
            ParkRedDot(button);
        else if (m_dicRedDotStatus.Remove(button.Name, out UISignal.ESignalType parked))
            UISignal.SetSignal(parked, true);
    }

    /// <summary>The sponsor button may carry two pictures, of which the one that shows takes the tint.</summary>
    private static Image? IconOf(Button button)
    {
        if (button.Node.FindChildComponent<Image>("Icon") is { } icon)
            return icon;
        if (button.Name != "Btn_Sponsor")
            return null;

        return ShownImage(button, "Icon_Off") ?? ShownImage(button, "Icon_On");
    }

    private static Image? ShownImage(Button button, string name) =>
        button.Node.FindChildComponent<Image>(name) is { Node.IsActive: true } image ? image : null;

    private void EnableAll()
    {
        // With its setting off, the button is left as it stands and is not switched off here.
        if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_DOMAIN_TAX))
            SetButtonActive(m_Btn_Domain, true);
        if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_SIEGE_TAX))
            SetButtonActive(m_Btn_SiegeWarfare, true);
        RefreshEventIconUI();
        SetButtonsActive(OffInDeathTower, true);
    }

    private void SetButtonsActive(Button?[] buttons, bool active) =>
        Array.ForEach(buttons, button => SetButtonActive(button, active));

    private void ParkRedDot(Button button)
    {
        // A dot that is not lit is not parked. Disabling a button twice therefore keeps the entry
        // from the first time, when the dot was still on.
        if (button.Node.FindBelow<UISignal>(includeInactive: true) is not { } dot || !UISignal.IsSignal(dot.SignalType))
            return;

        m_dicRedDotStatus[button.Name] = dot.SignalType;
        UISignal.SetSignal(dot.SignalType, false);
    }

    /// <summary>
    /// Each arm is an assignment, used for its effect, and the result is discarded. Two layout
    /// names differ from their fields: Btn_Exchange fills m_Btn_Auction and Btn_DungeonStyle fills
    /// m_Btn_BossDungeon. Other names are ignored, and of two buttons with the same name the later
    /// one is kept.
    /// </summary>
    private void Keep(Button button) =>
        _ = button.Name switch
        {
            "Btn_Domain" => m_Btn_Domain = button,
            "Btn_SiegeWarfare" => m_Btn_SiegeWarfare = button,
            "Btn_PVP" => m_Btn_PVP = button,
            "Btn_Exchange" => m_Btn_Auction = button,
            "Btn_OccupyWar" => m_Btn_OccupyWar = button,
            "Btn_Event" => m_Btn_Event = button,
            "Btn_ConditionalShop" => m_Btn_ConditionalShop = button,
            "Btn_Schedule" => m_Btn_Schedule = button,
            "Btn_OverLord" => m_Btn_OverLord = button,
            "Btn_CrossWorld" => m_Btn_CrossWorld = button,
            "Btn_GuildRace" => m_Btn_GuildRace = button,
            "Btn_Sponsor" => m_Btn_Sponsor = button,
            "Btn_Making" => m_Btn_Making = button,
            "Btn_Dungeon" => m_Btn_Dungeon = button,
            "Btn_DungeonStyle" => m_Btn_BossDungeon = button,
            "Btn_Friend" => m_Btn_Friend = button,
            "Btn_Guild" => m_Btn_Guild = button,
            "Btn_Ranking" => m_Btn_Ranking = button,
            "Btn_Post" => m_Btn_Post = button,
            "Btn_Restart" => m_Btn_Restart = button,
            _ => null,
        };
}
