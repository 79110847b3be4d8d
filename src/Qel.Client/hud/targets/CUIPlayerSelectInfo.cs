/*
 * Runs the popup in two modes that share one selected id and name: a chosen player with buttons
 * and a countdown, or an attacked one with neither. SelectPlayer and AttackPlayer both go through
 * ShowPlayer, which resets the labels, and then AskForDetails, whose answer comes back through
 * UpdatePlayerInfo. OnUpdate counts the chosen player's time down and then hands the popup over to
 * a living attack target, if that is a player. The id must be set before Open, which does nothing
 * without one, and Close clears it again.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Names the selected player and offers what can be done with them; or just names the attacked one.</summary>
public sealed partial class CUIPlayerSelectInfo : CUIPopup
{
    private const float ShowSeconds = 10;
    private const int MaxReportablePlayers = 5;

    private Label m_NameText;
    private Label m_GuildNameText;
    private Image m_GuildMark;
    private Label m_NoGuildNameText;
    private SceneObject m_goNoGuild;
    private SceneObject m_goGuild;
    /// <summary>
    /// Seconds left. Open sets it in both modes, but OnUpdate lets it run only while
    /// m_blAttackPlayer is false.
    /// </summary>
    private float m_fCloseTime;
    private uint m_nSelectPlayerID;
    private string m_strSelectPlayerName = "";
    private bool m_blAttackPlayer;

    public uint SelectPlayerID => m_nSelectPlayerID;

    public string SelectPlayerName => m_strSelectPlayerName;

    /// <summary>
    /// Looked up afresh at each use and null if the player is not found, so a caller must cope with
    /// either.
    /// </summary>
    private CActorPlayer? Actor => Res?.FindPlayer(m_nSelectPlayerID);

    /// <summary>
    /// False without an actor; with an actor but no Me the comparison against null makes it true.
    /// </summary>
    private bool IsOfOtherTeam => Actor is { } actor && actor.m_nTeam != Me?.m_nTeam;

    private bool IsOccupyEnemy =>
        OccupyWarHelper.IsOnTheOccupyWarIn() && !OccupyWarHelper.IsSameWorldAsMe(m_nSelectPlayerID);

    private bool IsCrossWorldEnemy =>
        Map is { IsCrossWorldMap: true } && !CUICrossWorldManager.s_Instance.IsSameTeamInCrossWorld(m_nSelectPlayerID);

    public override void UIInitial()
    {
        // Keeps a second call from adding the click handlers again.
        if (IsInitial)
            return;

        m_nUID = UI_UID.PlayerSelectInfo;
        m_blUseEscape = true;
        m_blCloseDestroy = false;
        Hud.Main?.UIPlayerSelectInfo = this;
        base.UIInitial();
        m_aActiveButtons = [.. Node.FindAllBelow<Button>()];
        foreach (Button button in m_aActiveButtons)
            button.Clicked.Add(() => OnActiveButtonClick(button.Name));
        SetVisible(false);
    }

    public override void Open()
    {
        if (m_nSelectPlayerID == 0)
            return;

        m_fCloseTime = ShowSeconds;
        base.Open();
    }

    /// <summary>
    /// Leaves m_blAttackPlayer alone: AttackPlayer sets it before ShowPlayer closes the previous
    /// view, and it has to survive that.
    /// </summary>
    public override void Close()
    {
        base.Close();
        m_fCloseTime = 0;
        m_nSelectPlayerID = 0;
        m_strSelectPlayerName = "";
    }

    /// <summary>Shows a player with the actions that fit. An id of 0 closes the popup.</summary>
    public void SelectPlayer(uint nUID, string strName)
    {
        m_blAttackPlayer = false;
        // Choosing the player already shown stops here, so it does not restart the ten seconds.
        if (CloseUnlessShowable(nUID, strName) || nUID == m_nSelectPlayerID)
            return;

        ShowPlayer(nUID, strName);
        // With a request under way the player is listed in UpdatePlayerInfo instead, once the
        // guild label that the entry copies has been filled.
        if (!AskForDetails())
            AddReportablePlayerList(Actor);
        // Comes after ShowPlayer, since it reads the new id and may replace the name and team that
        // ShowPlayer has just reset.
        OfferButtons();
        Open();
    }

    /// <summary>
    /// Shows the attacked player, without actions or countdown. An id of 0 ends that view; a player that the
    /// player chose stays for the rest of its time, since the attack target changes all through a fight.
    /// </summary>
    public void AttackPlayer(uint nUID, string strName)
    {
        if (!IsShowable(nUID, strName))
        {
            // Only an attack view is closed here; for a chosen player the flag is false and the
            // countdown carries on.
            if (m_blAttackPlayer && IsVisible())
                Close();
            m_blAttackPlayer = false;
            return;
        }

        m_blAttackPlayer = true;

        // Done before the check for the same id, so a chosen player who becomes the attack target
        // loses the buttons as well.
        HideButtons();
        if (nUID == m_nSelectPlayerID)
            return;

        ShowPlayer(nUID, strName);
        AskForDetails();
        bool isBattleEnemy = CGameUtility.IsBattleMap() && IsOfOtherTeam;
        if (isBattleEnemy)
            m_GuildNameText.Text = GetBattleMapTeamName();
        if (isBattleEnemy || IsOccupyEnemy || IsCrossWorldEnemy || (InMonarchWar && IsOfOtherTeam))
            ShowActorName();
        Open();
    }

    public void UpdatePlayerInfo(uint nPlayerID, string PlayerName, uint nGuildUID, string GuildName, short sGuildMark)
    {
        // The answer may arrive after the popup has closed or moved on to another player, and is
        // then dropped.
        if (!IsVisible() || nPlayerID != m_nSelectPlayerID)
            return;

        if (CGameUtility.IsBattleMap())
        {
            ShowGuildLayout(true);
            ShowGuild(GetBattleMapTeamName(), GetBattleMapTeamMark());
        }
        else if (IsOccupyEnemy || (!OccupyWarHelper.IsOnTheOccupyWarIn() && !InMonarchWar && nGuildUID == 0))
        {
            ShowGuildLayout(false);
            ShowGuild("", null);
        }
        else if (OccupyWarHelper.IsOnTheOccupyWarIn())
            ShowGuild(GetBattleMapTeamName(), GetBattleMapTeamMark());
        else
        {
            ShowGuildLayout(true);
            ShowGuild(GuildName, CSpriteAtlas.GetGuildMarkSprite(sGuildMark));
        }
        // Stays last, because the entry takes its guild name from the label set above.
        AddReportablePlayerList(Actor);
    }

    protected override void OnUpdate()
    {
        if (m_fCloseTime <= 0 || m_blAttackPlayer)
            return;

        m_fCloseTime -= Clock.Delta;
        if (m_fCloseTime > 0)
            return;

        Close();
        // Close has reset the id to 0, so even the player just shown passes AttackPlayer's check
        // for the same id and reappears without buttons.
        if (Me?.AttackTargetObject.IfAlive is CActorPlayer enemy)
            AttackPlayer(enemy.m_nID, enemy.GetName());
    }

    /// <summary>
    /// True tells the caller to stop; whatever was on show has then been closed.
    /// </summary>
    private bool CloseUnlessShowable(uint uid, string name)
    {
        if (IsShowable(uid, name))
            return false;

        if (IsVisible())
            Close();
        return true;
    }

    /// <summary>
    /// Also refuses the local player, and everyone while no map is loaded.
    /// </summary>
    private static bool IsShowable(uint uid, string name) =>
        uid != 0 && !string.IsNullOrEmpty(name) && uid != CActorMyPlayer.MyUID && Map is { IsNotPlayerInfo: false };

    private void ShowPlayer(uint uid, string name)
    {
        // Has to come before the assignments, as Close would wipe the new id and name.
        if (IsVisible())
            Close();
        m_nSelectPlayerID = uid;
        m_strSelectPlayerName = name;
        ShowGuildLayout(false);
        m_NameText.Text = m_NoGuildNameText.Text = name;
        ShowGuild("", null);
    }

    /// <summary>The guild or team comes with the answer; false if the player has neither.</summary>
    private bool AskForDetails()
    {
        // An actor that cannot be found counts as guildless, but on a battle map the request goes
        // out regardless.
        if (Actor is not { IsGuild: true } && !CGameUtility.IsBattleMap())
            return false;

        Net.cs_zone_player_select_req(m_nSelectPlayerID);
        return true;
    }

    /// <summary>In a war the actor may go by another name than its own.</summary>
    private void ShowActorName()
    {
        // Without an actor the name passed to ShowPlayer stays.
        if (Actor is { } actor)
            m_NameText.Text = m_NoGuildNameText.Text = actor.GetName();
    }

    private void ShowGuildLayout(bool hasGuild)
    {
        m_goGuild.SetActive(hasGuild);
        m_goNoGuild.SetActive(!hasGuild);
    }

    private void ShowGuild(string name, Sprite? mark)
    {
        m_GuildNameText.Text = name;
        m_GuildMark.Sprite = mark;
        m_GuildMark.SetActive(mark is not null);
    }

    /// <summary>
    /// In a castle battle team 3 reads Text_siegewarfare_Team3, while a team outside 1 to 4 gives
    /// an empty name. A missing actor makes the team null, which matches neither pattern.
    /// </summary>
    private string GetBattleMapTeamName() =>
        (Map?.MapType, Actor?.m_nTeam) switch
        {
            (EMapType.MT_CASTLE_BATTLE, >= 1 and <= 4 and int team) => CLocalization.GetValue(
                $"Text_siegewarfare_Team{team}"
            ),
            (EMapType.MT_FIELD_BATTLE, int team) => DomainTeamName(team),
            _ => "",
        };

    private static string DomainTeamName(int team)
    {
        // Without a letter the whole name is empty, so the word for domain never stands alone.
        string letter = CGameUtility.GetDomainTeamLetter(team);
        return letter == "" ? "" : CLocalization.GetValue("Text_Domain") + letter;
    }

    private Sprite? GetBattleMapTeamMark() =>
        (Map?.MapType, Actor?.m_nTeam) switch
        {
            (EMapType.MT_CASTLE_BATTLE, >= 1 and <= 4 and int team) => CSpriteAtlas.GetGuildMarkSprite(
                CGameUtility.GetSiegeTeamBigMark(team)
            ),
            (EMapType.MT_FIELD_BATTLE, int team) => CSpriteAtlas.GetIconSprite(CGameUtility.GetDomainTeamMark(team)),
            _ => null,
        };

    private void AddReportablePlayerList(CActorPlayer? actor)
    {
        if (Map is { IsNotReport: true } || !HasData || actor?.EnterPlayer?.PlayerData is not { } player)
            return;

        List<CNetData.stReportPlayer> listed = Data.m_listReportPlayer;
        // Once five are listed newcomers are ignored; no older entry makes room.
        if (listed.Count >= MaxReportablePlayers || listed.Exists(entry => entry.m_uID == player.m_nPlayerUID))
            return;

        listed.Add(
            new CNetData.stReportPlayer
            {
                m_uID = player.m_nPlayerUID,
                m_strName = player.m_strPlayerName,
                m_ePlayerClass = actor.GetPlayerClass(),
                m_strGuildName = actor.IsGuild ? m_GuildNameText.Text : "",
            }
        );
    }
}
