/*
 * Shows after the war which field maps my world took. Open fills the region names from the stored
 * total result and starts Reveal, which switches on each region's success or fail visuals frame by
 * frame and collects their particle effects. The confirm button replaces this popup with the
 * result sheet, while the close button just closes it. Regions and map results are paired by
 * position, so the order of the slots has to follow that of the results.
 */
using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>The map of the four field maps after the war: each lights up as taken or lost by my world, one by one.</summary>
public sealed class CUIOccupyResult : CUIPopup
{
    private const string MapArt = "UITexture/OccupyMap/Occupymap";

    public Image m_imgOccupyMapBG;
    public Button m_btnClose;
    public Button m_btnConfirm;
    public SRegionSlot[] m_RegionSlots = [];
    public List<ParticleEmitter> m_particleFX = [];
    public CNetData.stOccupyWarResult[] m_ResultData = [];

    /// <summary>One field map on the result map.</summary>
    public sealed class SRegionSlot
    {
        public SceneObject m_objSlot;
        public Label m_txtRegionName;
        public Image m_imgSuccess;
        public Image m_imgFail;
        public SceneObject m_objSuccessFX;
        public SceneObject m_objFailFX;
        public SceneObject m_objSuccessPinBG;
        public SceneObject m_objFailPinBG;

        /// <summary>
        /// Hides the whole slot too, so a region stays invisible until Open has a result for it.
        /// </summary>
        public void Reset()
        {
            m_txtRegionName.Text = "";
            m_imgSuccess.SetActive(false);
            m_imgFail.SetActive(false);
            m_objSuccessFX.SetActive(false);
            m_objFailFX.SetActive(false);
            m_objSlot.SetActive(false);
        }

        /// <summary>
        /// Gives null when the chosen effect object has no emitter below it.
        /// </summary>
        public ParticleEmitter? GetResultParticleSystem(bool blSuccess) =>
            (blSuccess ? m_objSuccessFX : m_objFailFX).FindBelow<ParticleEmitter>();
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        UID = UI_UID.OccupyResultPopup;
        m_imgOccupyMapBG.Sprite = CAssetManager.GetAsset<Sprite>(MapArt);
        foreach (var region in m_RegionSlots)
            region.Reset();
        m_btnClose.Clicked.Add(Close);
        m_btnConfirm.Clicked.Add(OccupyResultScoreView);
    }

    public override void Open()
    {
        base.Open();
        // Without a stored result the popup still opens, but no region is filled and no reveal
        // starts.
        if (Data.OccupyWar.m_OccupyWarTotalResult is not { } result)
            return;

        m_ResultData = result.m_WarResult;
        // Zip stops at the shorter side: with four slots and three results, the fourth slot is
        // left untouched.
        foreach (var (region, map) in m_RegionSlots.Zip(m_ResultData))
        {
            region.m_objSlot.SetActive(true);
            region.m_txtRegionName.Text = CGameTable.s_MapData.GetValue((uint)map.m_nMapIndex).Name;
            // Reset does not touch the pins, so both are hidden here until Reveal picks one.
            region.m_objSuccessPinBG.SetActive(false);
            region.m_objFailPinBG.SetActive(false);
        }
        // Ends a reveal that may still be running, so that two never work on the same regions and
        // effect list.
        StopRoutines();
        Run(Reveal());
    }

    public override void Close()
    {
        m_particleFX.Clear();
        base.Close();
    }

    /// <summary>Opens my result sheet, which counts its scores up, in place of this map.</summary>
    public void OccupyResultScoreView()
    {
        // The sheet opens with its counting sequence. Without a result only this popup closes.
        if (Data.OccupyWar.m_OccupyWarTotalResult is { } result)
            Windows.OpenWindow<CUIOccupyResultInfoPopup>(UI_UID.OccupyResultInfoPopup)?.SetData(result, true);
        Windows.CloseWindow(UI_UID.OccupyResultPopup);
    }

    /// <summary>
    /// True for an empty list as well, so the reveal does not hang when no region has an emitter.
    /// </summary>
    public bool IsResultFXDone() => m_particleFX.TrueForAll(fx => !fx.IsAlive || !fx.IsPlaying);

    private IEnumerator Reveal()
    {
        int myWorld = (int)Net.m_nWorldIndex;
        foreach (var (region, map) in m_RegionSlots.Zip(m_ResultData))
        {
            // There are only two outcomes: a map not won by my world shows as lost, whoever holds
            // it.
            bool won = map.m_nWinWorldID == myWorld;
            region.m_imgSuccess.SetActive(won);
            region.m_objSuccessFX.SetActive(won);
            region.m_objSuccessPinBG.SetActive(won);
            region.m_imgFail.SetActive(!won);
            region.m_objFailFX.SetActive(!won);
            region.m_objFailPinBG.SetActive(!won);
            if (region.GetResultParticleSystem(won) is { } fx)
                m_particleFX.Add(fx);
            // Spreads the regions over successive frames instead of lighting them all in one.
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Until(IsResultFXDone);
        m_particleFX.Clear();
        yield return Wait.NextFrame;
    }
}
