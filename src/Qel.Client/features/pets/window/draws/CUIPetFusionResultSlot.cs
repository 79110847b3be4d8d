/*
 * Shows one drawn pet as a card that starts face down and ends on the pet in m_PetIdx.
 * SetPetFusionResult resets the card and gives its toggle a handler that starts the EOpenEvent
 * routine through CardOpenClick, while SkipCardEvent puts the end state on screen at once and
 * stops a routine still under way. m_coOpenEvent marks a running spin and m_bOpenCard an opened
 * card. SetPetFusionResult has to come first, because it stores the pet and builds the grade pairs
 * from which SetPetFusionCard picks the effect.
 */
namespace Qel;

/// <summary>
/// One card of a draw's result. A touch flips it round and round through candidates, slower and slower, until it
/// stops on the real pet; a good result may first replay the spin once with its final effect.
/// </summary>
public sealed partial class CUIPetFusionResultSlot : Component
{
    /// <summary>
    /// Entry 0 of the advanced effect lists belongs to grade 2, so six entries cover grades 2 to 7.
    /// </summary>
    private const int FirstEffectGrade = 2;
    private const int EffectGrades = 6;

    public SceneObject m_PetRootObj;
    public Image? m_imgCardBack;
    public Image m_imgCardGrade;
    public Image m_imgCard;
    public Image m_PetImage;
    public Image m_PetGradeImage;
    public Label m_Text;
    public UIToggle m_Toggle;
    public SceneObject m_BeforEffect;
    public SceneObject m_CardOpenEffect;
    public SceneObject m_CardEndEffect;
    public List<SceneObject> m_BeforAdvancedEffect = [];
    public List<SceneObject> m_AfterAdvancedEffect = [];
    public List<SceneObject> m_ExpectEffects = [];
    public List<SceneObject> m_FinalEffects = [];
    public List<Transform> RotateTransforms = [];
    public SceneObject m_goAlart;

    public uint m_PetIdx;
    public bool m_bOpenCard;
    /// <summary>
    /// Filled by the first SetPetFusionResult and kept for later draws on the same card.
    /// </summary>
    public readonly List<GradeEffectObj> m_ListEffectObj = [];
    public GradeEffectObj? m_bSelectEffect;
    public CUIPetFusionEventParams? m_petFusionParams;

    /// <summary>
    /// Not null while a spin is under way; CardOpenClick relies on that to refuse a second start.
    /// </summary>
    [Transient]
    public Routine? m_coOpenEvent;

    public bool GetCardOpen => m_bOpenCard;

    public bool IsDoingOpenEvent() => m_coOpenEvent is not null;

    private static bool IsResultShown => ItemWindows.Manager?.IsVisible(UI_UID.PetFusion_ResultPopup) == true;

    public void SetPetFusionResult(
        uint _PetIdx,
        List<uint> _listDisp,
        int nHopeEffectDispIndex,
        int nFinalEffectDispIndex,
        int nFixedEffectDispIndex,
        ToggleGroup _ToggleGroup
    )
    {
        m_PetIdx = _PetIdx;
        SetPetFusionCard(false);
        CardEffectOff();
        m_goAlart.SetActive(false);
        m_Toggle.SetSilently(false);
        m_Toggle.Group = _ToggleGroup;
        // The handler closes over this draw's candidates and effect indexes. Without the clearing,
        // a card used again would also run the handler of the draw before.
        m_Toggle.Changed.Clear();
        m_Toggle.Changed.Add(isOn =>
        {
            if (isOn && !m_bOpenCard)
                CardOpenClick(_listDisp, nHopeEffectDispIndex, nFinalEffectDispIndex, nFixedEffectDispIndex);
        });
        // This also sets m_bOpenCard back to false, without which the toggle's handler would take
        // the card for an opened one and ignore the touch.
        EffctControll(false);
        if (m_ListEffectObj.Count == 0)
            BuildGradeEffects();
    }

    public void CardOpenClick(List<uint> _listDisp, int hope, int final, int fixedIndex)
    {
        // A second routine would turn the same card, and m_coOpenEvent would hold just the later
        // one, leaving SkipCardEvent unable to stop the first.
        if (IsDoingOpenEvent())
            return;

        m_CardOpenEffect.SetActive(true);
        m_CardOpenEffect.Get<UIFxSound>()?.OnPlaySound();
        m_coOpenEvent = Run(EOpenEvent(_listDisp, hope, final, fixedIndex));
    }

    /// <summary>Reveals the real pet at once.</summary>
    public void SkipCardEvent()
    {
        // The expect effect flashed for a candidate and has played out: left lit, it would give the pet drawn the
        // colour of a grade that it may not have.
        m_ExpectEffects.ForEach(effect => effect.SetActive(false));
        EffctControll(true);
        SetPetFusionCard(true);
        var data = CNetData.s_Instance;
        // The mark for a new pet shows when the pet is in the red bullet list, or when the result
        // popup is visible and the player's own list does not hold the pet.
        bool isNew =
            data.m_listPetIndexForRedBullet.Contains(m_PetIdx)
            || (IsResultShown && !data.m_PetMyList.Contains(m_PetIdx));
        m_goAlart.SetActive(isNew);
        // Called after EffctControll(true), so GetCardOpen already answers true for this card when
        // the popup checks its skip button.
        if (IsResultShown)
            ItemWindows.Existing<CUIPetFusionResultPopup>(UI_UID.PetFusion_ResultPopup)?.SetCheckSkipButton();
        // A stopped routine leaves the parts at the angle they had reached, so they are turned
        // back to face the player squarely.
        if (m_coOpenEvent is { } spin)
        {
            spin.Stop();
            m_coOpenEvent = null;
            RotateTransforms.ForEach(part => part.LocalRotation = Quaternion.Identity);
        }
    }

    public void EffctControll(bool bCardOpen)
    {
        m_bOpenCard = bCardOpen;
        m_BeforEffect.SetActive(!bCardOpen);
        m_CardEndEffect.SetActive(bCardOpen);
    }

    /// <summary>
    /// Hiding needs no pet, but showing reads m_PetIdx. A key missing from the pet table leaves the
    /// root active with the grade frames and candidate image hidden and no effect selected.
    /// </summary>
    public void SetPetFusionCard(bool _bShow)
    {
        m_PetRootObj.SetActive(_bShow);
        if (!_bShow)
        {
            m_imgCardGrade.SetActive(false);
            m_imgCard.SetActive(false);
            return;
        }

        if (!CGameTable.PetData.IsKey(m_PetIdx))
        {
            m_bSelectEffect = null;
            m_PetGradeImage.SetActive(false);
            m_imgCardGrade.SetActive(false);
            m_imgCard.SetActive(false);
            return;
        }

        var row = CGameTable.PetData.GetValue(m_PetIdx);
        m_PetImage.Sprite = CSpriteAtlas.GetPetMarkSprite(row.Pet_Image);
        m_Text.Text = row.Name;
        m_PetGradeImage.SetActive(true);
        m_PetGradeImage.Color = CGameUtility.GetPetGradeColor(row.Grade);
        // A grade outside 2 to 7 finds no pair, so the result is null and no effect is lit.
        m_bSelectEffect = GetCardEffect(row.Grade);
        m_bSelectEffect?.m_BeforAdvancedEffect?.SetActive(true);
    }

    public void CardEffectOff()
    {
        m_BeforAdvancedEffect.ForEach(effect => effect.SetActive(false));
        m_AfterAdvancedEffect.ForEach(effect => effect.SetActive(false));
        // The state of the last spin goes back to its start values, so that the next one does not
        // go on from an old angle or deceleration.
        m_blFront = true;
        m_fDecelerationValue = 0;
        m_blMyCardState = false;
        m_blLastEvent = false;
        m_fLastAngle = 0;
        m_fTargetValue = -1;
    }

    public GradeEffectObj? GetCardEffect(EPatGrade grade) => m_ListEffectObj.Find(pair => pair.m_Grade == (int)grade);

    /// <summary>A recorded pet on a card of the restore popup.</summary>
    public void SetPetImage(uint _petKey)
    {
        if (!CGameTable.PetData.IsKey(_petKey))
            return;

        var row = CGameTable.PetData.GetValue(_petKey);
        ShowCandidate(row);
        m_BeforAdvancedEffect.ForEach(effect => effect.SetActive(false));
        // The entry is the grade less 2, so grade 3 lights entry 1. A grade below EP_RARE or above
        // EP_MYTH lights entry 0.
        int entry = row.Grade is >= EPatGrade.EP_RARE and <= EPatGrade.EP_MYTH ? (int)row.Grade - FirstEffectGrade : 0;
        // The effect list may be shorter than the range of grades; then the card simply has no
        // effect.
        if (entry < m_BeforAdvancedEffect.Count)
            m_BeforAdvancedEffect[entry].SetActive(true);
    }

    protected override void OnEnable() => m_goAlart.SetActive(false);

    protected override void OnDestroy()
    {
        m_imgCard.Sprite = null;
        m_PetImage.Sprite = null;
    }

    private void BuildGradeEffects()
    {
        for (int i = 0; i < EffectGrades; i++)
        {
            // A list with fewer than six effects gives null for the missing ones, which
            // GradeEffectObj.Show skips. The pair still exists for its grade.
            var pair = new GradeEffectObj
            {
                m_Grade = i + FirstEffectGrade,
                m_BeforAdvancedEffect = m_BeforAdvancedEffect.ElementAtOrDefault(i),
                m_AfterAdvancedEffect = m_AfterAdvancedEffect.ElementAtOrDefault(i),
            };
            pair.Show(false);
            m_ListEffectObj.Add(pair);
        }
    }

    private void ShowCandidate(CGameTable.SPetData row)
    {
        m_imgCard.SetActive(true);
        m_imgCardGrade.SetActive(true);
        m_imgCard.Sprite = CSpriteAtlas.GetPetMarkSprite(row.Pet_Image);
        m_imgCardGrade.Color = CGameUtility.GetPetGradeColor(row.Grade);
    }
}
