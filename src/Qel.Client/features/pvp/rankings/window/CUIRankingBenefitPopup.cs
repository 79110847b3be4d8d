/*
 * Previews a ranking reward by borrowing the shared model stage. SetInfoData comes first: it looks
 * up the buff, dresses the figure and attaches the effect. Open then writes the texts from the
 * stored place. Close and OnDestroy both go through HideModel, which removes the effect and gives
 * the stage back.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>What a place across worlds earns: its buff's effect on the player's own figure, and a word on it.</summary>
public sealed class CUIRankingBenefitPopup : CUIPopup
{
    public UIButton m_btnClose;
    public UIButton m_btnConfirm;
    public Label m_txtRanking;
    public Label m_txtBenefitDesc;
    public ModelView m_backGroundPlayer;
    public CGameTable.SBuffData? m_buffData;
    public int m_ranking;
    public CActorPlayer? m_playerModel;
    public CInstFx? m_worldRankingEffect;

    private CUIModelCtrl? m_Stage;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_btnClose.Clicked.Add(Close);
        m_btnConfirm.Clicked.Add(Close);
    }

    public void SetInfoData(uint _buffIdx, int _ranking)
    {
        // An unknown buff gives null, and the figure is then shown without an effect.
        m_buffData = CGameTable.BuffData.IsKey(_buffIdx) ? CGameTable.BuffData.GetValue(_buffIdx) : null;
        m_ranking = _ranking;
        SetModel();
        SetEffect();
    }

    public override void Open()
    {
        base.Open();
        // Reads m_ranking, so SetInfoData must have set the place before the popup opens.
        TextInit();
    }

    public override void Close()
    {
        HideModel();
        base.Close();
    }

    public void TextInit()
    {
        m_txtRanking.Text = CLocalization.Format("Text_WorldRanking_Rankings", m_ranking);
        m_txtBenefitDesc.Text = CLocalization.Format("Text_WorldRanking_Reward_disc", m_ranking);
    }

    /// <summary>The player's own figure, dressed as it is, on the shared stage without its dais.</summary>
    public void SetModel()
    {
        // Without a stage there is no figure, and SetEffect then has nothing to attach to.
        if (!HasData || !CUIManager.HasInstance || Windows.UIModelCtrl is not { } stage)
            return;

        // Kept so that HideModel restores the very stage that was changed here.
        m_Stage = stage;
        m_playerModel = stage.ActorPlayer;
        stage.m_trPlane.SetActive(false);
        stage.SetActive(true);
        stage.SetCameraForClass();
        m_backGroundPlayer.Camera = stage.Camera;
        StageDressing.Dress(m_playerModel, Data.m_MyPlayer);
    }

    /// <summary>The buff's effect on the figure, drawn by the stage's camera alone.</summary>
    public void SetEffect()
    {
        // Runs before the checks, so that a buff without an effect doesn't keep the last one's on
        // the figure.
        DeleteEffect();
        if (
            m_buffData is not { } buff
            || string.IsNullOrEmpty(buff.Effect_Path)
            || m_playerModel.IfAlive is not { } model
        )
            return;

        var place = model.Transform;
        m_worldRankingEffect = Res?.AddInstFx(
            buff.Effect_Path,
            0,
            place.Position,
            place.Rotation,
            place,
            _blImmediately: true
        );
        if (m_worldRankingEffect.IfAlive is not { } effect)
            return;

        // The layer is set on every node of the effect, since setting it on the root alone would
        // not reach its children.
        foreach (var part in effect.Node.Subtree())
            part.Layer = Layers.Of(PreviewStage.LayerName);
    }

    protected override void OnDestroy()
    {
        // Covers a popup destroyed without Close. After a Close this does nothing more, as the
        // fields are already null.
        HideModel();
        base.OnDestroy();
    }

    private void HideModel()
    {
        // The stage is shared, so its dais must be shown again for the next user.
        m_Stage.IfAlive?.m_trPlane.SetActive(true);
        DeleteEffect();
        m_Stage.IfAlive?.SetActive(false);
        m_Stage = null;
        m_playerModel = null;
    }

    private void DeleteEffect()
    {
        // The effect may have ended by itself, so only a living one is deleted, but the reference
        // is dropped either way.
        m_worldRankingEffect.IfAlive?.DeleteFx();
        m_worldRankingEffect = null;
    }
}
