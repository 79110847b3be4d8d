/*
 * Adds the player's normal and nature souls, shows the total, and turns it into one of four icon
 * states. A change of either count runs OnChangeSoulCount, which writes m_eIconState; the
 * subscription to that state then switches the images and effects.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Shows how many souls the player has, and opens their popup.</summary>
public sealed class CUISoulButton : CUIBase
{
    private const int FullSouls = 90_000;
    private const int EnoughSouls = 1_000;

    [Transient]
    private readonly ReactiveProperty<ESoulIconState> m_eIconState = new();

    private Image m_imgSoulHaveIcon;
    private Image m_imgSoulHaveNotIcon;
    private SceneObject m_goFullEffect;
    private SceneObject m_goNotEnoughEffect;
    private Label m_txtSoulCount;

    public enum ESoulIconState
    {
        SOUL_NOTHING,
        SOUL_NOT_ENOUGH,
        SOUL_ENOUGH,
        SOUL_FULL,
    }

    public void OpenSoulPopup() => Windows.OpenWindow(UI_UID.SoulPopup);

    protected override void OnCreate()
    {
        // Without data there are no counts to follow, but the icon's own subscription is still
        // made.
        if (HasData)
        {
            Data.m_PropertyData.ReNormalSoul.Subscribe(_ => OnChangeSoulCount()).EndWith(this);
            Data.m_PropertyData.ReNatureSoul.Subscribe(_ => OnChangeSoulCount()).EndWith(this);
        }
        m_eIconState.Subscribe(SetIconImage).EndWith(this);
    }

    private void OnChangeSoulCount()
    {
        // Both counts are read afresh, since either event brings only its own half of the sum.
        int total = Data.m_PropertyData.NormalSoul + Data.m_PropertyData.NatureSoul;
        m_txtSoulCount.Text = StringHelper.GroupSeparator(total);
        // The first matching arm wins, so the limits must stay in descending order: 600 normal and
        // 500 nature souls make 1,100, which is enough, while 999 is not and 90,000 is full.
        m_eIconState.Value = total switch
        {
            >= FullSouls => ESoulIconState.SOUL_FULL,
            >= EnoughSouls => ESoulIconState.SOUL_ENOUGH,
            > 0 => ESoulIconState.SOUL_NOT_ENOUGH,
            _ => ESoulIconState.SOUL_NOTHING,
        };
    }

    private void SetIconImage(ESoulIconState state)
    {
        m_imgSoulHaveNotIcon.SetActive(state == ESoulIconState.SOUL_NOTHING);
        m_imgSoulHaveIcon.SetActive(state != ESoulIconState.SOUL_NOTHING);
        m_goFullEffect.SetActive(state == ESoulIconState.SOUL_FULL);
        m_goNotEnoughEffect.SetActive(state == ESoulIconState.SOUL_NOT_ENOUGH);
    }
}
