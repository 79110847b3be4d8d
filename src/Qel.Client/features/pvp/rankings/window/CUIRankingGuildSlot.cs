/*
 * Draws one guild row and handles its enemy panel. OnUpdateViews copies the row's data into the
 * controls; OnArrow opens or closes the panel and tells the guild view, which closes the one
 * opened before; OnRegister sends the request. The open state is kept in the row's data as well as
 * in the slot, so a redraw restores it. In a list across worlds the arrow is hidden and the panel
 * stays closed.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One row of a guild ranking, with the panel that names the guild an enemy of the player's guild.</summary>
public sealed class CUIRankingGuildSlot : CUIScrollSlotBase
{
    /// <summary>
    /// The values serve as indexes into m_listRegisterEnemy, so the order of that array must match
    /// them.
    /// </summary>
    public enum e_RegisterEnemyGuild
    {
        RegisterEnemeyGuildUnSelect = 0,
        RegisterEnemyGuildSelect = 1,
    }

    public SceneObject m_MyImage;
    public Image m_RankingImage;
    public Label m_RankingText;
    public Image m_RankingMaskImage;
    public Image m_GuildImage;
    public Label m_GuildName;
    public Label m_GuildMaster;
    public Label m_GuildMember;
    public Label m_GuildGrade;
    public Label m_GuildInfo;
    public Label m_WorldID;
    public SceneObject m_EffectObject;
    public UIButton m_btnRegisterEnemyArrow;
    public SceneObject[] m_listRegisterEnemy = [];
    public SceneObject m_goRegisterEnemy;
    public UIButton m_btnRegisterEnemy;
    public CUIRankingGuildView? m_rankingGuildView;

    public uint m_nGuildUID;
    public string m_strGuildName = "";
    public bool m_blSelectEnemyGuild;

    /// <summary>
    /// The data last drawn in this slot, null before the first draw. The button handlers write the
    /// panel state to it.
    /// </summary>
    private CRankingGuildViewData? m_Row;

    protected override void OnCreate()
    {
        // A view that is already assigned is kept; otherwise the nearest one above this node is
        // taken.
        m_rankingGuildView ??= Node.FindAbove<CUIRankingGuildView>();
        m_btnRegisterEnemyArrow.Clicked.Add(OnArrow);
        m_btnRegisterEnemy.Clicked.Add(OnRegister);
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CRankingGuildViewData data)
            return;

        m_Row = data;
        m_MyImage.SetActive(data.MyInfo);
        m_EffectObject.SetActive(data.MyInfo);
        m_nGuildUID = data.GuildUID;
        m_strGuildName = data.GuildName;
        RankingRows.ShowPlace(m_RankingImage, m_RankingText, data.Ranking);
        m_RankingMaskImage.SetActive(data.RankingMask != RankingMask.RANK_NONE);
        m_RankingMaskImage.Sprite = CGameUtility.GetRankMaskImage(data.RankingMask);
        m_GuildImage.Sprite = CSpriteAtlas.GetGuildMarkSprite(data.GuildMark);
        // Must follow the sprite's assignment, since a guild whose mark yields no sprite hides the
        // image.
        m_GuildImage.SetActive(m_GuildImage.Sprite is not null);
        m_GuildName.Text = data.GuildName;
        m_GuildMaster.Text = data.GuildMaster;
        m_GuildMember.Text = $"{data.GuildMemberCurrent} / {data.GuildMemberMax}";
        CUITextHelper.SetGuildLevel(m_GuildGrade, data.GuildLevel);
        m_GuildInfo.Text = data.GuildInfo;
        m_WorldID.Text = CGameTable.LocalWorldName.GetValue(data.nWorldID);
        // The panel state comes from the data, as the slot may have shown another row before. It
        // is set ahead of the layout below, which closes the panel again in a list across worlds.
        SetSelectRegisterEnemyGuild(data.Select);
        // A guild cannot be its own enemy, so the own rows offer no register button.
        m_btnRegisterEnemy.SetActive(data.GuildUID != Data.GetGuildUID());
        SetUISlotFromRankingType(
            m_rankingGuildView?.IsWorldList == true ? CUIRanking.ERankingType.World : CUIRanking.ERankingType.Server
        );
    }

    /// <summary>Opens or closes the row's panel.</summary>
    public void SetSelectRegisterEnemyGuild(bool _blSelect)
    {
        m_blSelectEnemyGuild = _blSelect;
        m_goRegisterEnemy.SetActive(_blSelect);
        // Shows the one image whose index equals the state: when open, image 1 is on and image 0
        // off.
        for (int image = 0; image < m_listRegisterEnemy.Length; image++)
        {
            var shown = _blSelect
                ? e_RegisterEnemyGuild.RegisterEnemyGuildSelect
                : e_RegisterEnemyGuild.RegisterEnemeyGuildUnSelect;
            m_listRegisterEnemy[image].SetActive(image == (int)shown);
        }
    }

    public void SetUISlotFromRankingType(CUIRanking.ERankingType type)
    {
        bool isWorld = type == CUIRanking.ERankingType.World;
        m_GuildInfo.SetActive(!isWorld);
        m_GuildMember.SetActive(!isWorld);
        m_btnRegisterEnemyArrow.SetActive(!isWorld);
        m_WorldID.SetActive(isWorld);
        if (isWorld)
            SetSelectRegisterEnemyGuild(false);
    }

    private void OnArrow()
    {
        bool open = !m_blSelectEnemyGuild;
        // Stored in the data too, or the next redraw would bring back the former state.
        m_Row?.Select = open;
        SetSelectRegisterEnemyGuild(open);
        if (!open)
            return;

        // A lower position number means a higher standing: with a limit of 2, positions 0 to 2 may
        // register and 3 may not. A player without a guild may not either.
        bool mayRegister =
            Data.IsGuild() && CGameTable.GuildData.Hostile_SignUp >= Data.m_GuildMyData.m_byGuildUserPosition;
        CGameUtility.SetButtonActive(m_btnRegisterEnemy, mayRegister, true);
        // Reported only on opening, so that the view can close the panel of another row.
        m_rankingGuildView?.OnSelectRankingSlot(this, m_nGuildUID, m_strGuildName);
    }

    /// <summary>Refuses a full enemy list, the own guild and an ally before asking the server.</summary>
    private void OnRegister()
    {
        // The panel closes before the checks, so it is closed after a refusal as well as after a
        // request.
        m_Row?.Select = false;
        SetSelectRegisterEnemyGuild(false);
        var own = Data.m_GuildMyData;
        if (own.IsMaxGuildEnemy())
            CMessageBox.Show(CLocalization.GetValue("msg_MoreRegisterFailEnemyGuild"));
        else if (m_nGuildUID == Data.GetGuildUID())
            CMessageBox.Show(CLocalization.GetValue("Text_CantRegisterEnemyGuildMyGuild"));
        else if (own.FindAllianceGuild(m_nGuildUID))
            CMessageBox.ShowOneButton(
                CLocalization.GetValue("Text_RegisgerEnemyGuildFail_AllianceGuild"),
                CLocalization.GetValue("CloseButton"),
                null
            );
        else
            Net.cs_guild_enemy_adddel_req((int)m_nGuildUID, 0, m_strGuildName);
    }
}
