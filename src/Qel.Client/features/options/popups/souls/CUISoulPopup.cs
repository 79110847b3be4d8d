/*
 * Keeps the soul bars and the effect texts in step with the character's soul counts. Initialize
 * subscribes to both counts; a change goes through ShowCount to its bar, then SetSoulState works
 * out whether the effect applies, and the subscription to that state rewrites the texts through
 * SetUiBySoulState. OnStart gives the bars their maximum. The menu buttons lead on to crafting,
 * quests, the auction or the main menu.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Shows the character's souls, what they give, and the ways to get more.</summary>
public sealed class CUISoulPopup : CUIPopup
{
    public const int NORMAL_SOUL_MAX_COUNT = 89_000;
    public const int NATURE_SOUL_MAX_COUNT = 1_000;
    public const int SOUL_MAKING_ID = 150005111;
    public const int NORMAL_SOUL_AUTO_MAX_COUNT = 69_000;
    public const int NOT_ENOUGH_SOUL_COUNT = 1_000;

    /// <summary>
    /// The divisor from an effect's table value to the percentage shown: 10,000 gives 10. The
    /// division is whole, so 1,500 gives 1.
    /// </summary>
    private const int EffectUnitsPerPercent = 1_000;
    private const int SoulChallengeView = 3;
    private const int SoulAuctionCategory = 6;
    private const int SoulAuctionSubCategory = 4;

    public UIAnimationBar m_barNatureSoul;
    public UIAnimationBar m_barNormalSoul;
    public Label m_txtExpInfo;
    public Label m_txtGoldInfo;
    public Label m_txtDropItemInfo;

    [Transient]
    private readonly ReactiveProperty<ESoulState> m_eSoulState = new();

    public enum ESoulState
    {
        NOT_APPLIED_SOUL_EFFECT,
        APPLIED_SOUL_EFFECT,
    }

    private static CNetData.CPropertyData Amounts => Data.m_PropertyData;

    public static int GetExpPerSoulEffect(ESoulState state) => Bonus(state, CGameTable.GameConfig.SoulEffectID01);

    public static int GetGoldPerSoulEffect(ESoulState state) => Bonus(state, CGameTable.GameConfig.SoulEffectID02);

    public static string GetDropItemInfo(ESoulState state) =>
        CLocalization.GetValue(
            state == ESoulState.APPLIED_SOUL_EFFECT ? "Text_SoulPopup_DropItem_All" : "Text_SoulPopup_DropItem_NotEquip"
        );

    /// <summary>
    /// On a death tower map it only shows a message; with no map loaded, the window opens. The
    /// content switch is not tested here: OnMenuButtonClick tests it before calling.
    /// </summary>
    public static void OpenMakeWinodw()
    {
        if (Map is { IsDeathTowerMap: true })
            Toast("Text_InCrossworld_Error_1");
        else
            Windows.OpenWindow<CUIItemMakeWindow>(UI_UID.ItemMake)?.FocusingSlotByMakeId(SOUL_MAKING_ID);
    }

    /// <summary>
    /// The subscriptions are tied to this popup by EndWith. Returning the popup lets the caller
    /// chain the call.
    /// </summary>
    public CUISoulPopup Initialize()
    {
        m_nUID = UI_UID.SoulPopup;
        Amounts.ReNormalSoul.Subscribe(count => ShowCount(m_barNormalSoul, count)).EndWith(this);
        Amounts.ReNatureSoul.Subscribe(count => ShowCount(m_barNatureSoul, count)).EndWith(this);
        m_eSoulState.Subscribe(SetUiBySoulState).EndWith(this);
        return this;
    }

    /// <summary>
    /// One soul of either kind is enough: 0 normal and 1 nature count as applied. Only when both
    /// are 0 do the bonuses read 0.
    /// </summary>
    public void SetSoulState() =>
        m_eSoulState.Value =
            Amounts.NormalSoul + Amounts.NatureSoul > 0
                ? ESoulState.APPLIED_SOUL_EFFECT
                : ESoulState.NOT_APPLIED_SOUL_EFFECT;

    public void SetUiBySoulState(ESoulState state)
    {
        m_txtExpInfo.Text = CLocalization.Format("Text_SoulPopup_EffectData", GetExpPerSoulEffect(state));
        m_txtGoldInfo.Text = CLocalization.Format("Text_SoulPopup_EffectData", GetGoldPerSoulEffect(state));
        m_txtDropItemInfo.Text = GetDropItemInfo(state);
    }

    public void OnMenuButtonClick(SceneObject button)
    {
        // Buttons are told apart by their object's name, so renaming one in the template sends its
        // click to the main menu's handler below.
        switch (button.Name)
        {
            case "Btn_SoulToMaking":
                if (IsSwitchedOn(ContentDefine.CONTENT_MAKING))
                    OpenMakeWinodw();
                break;
            case "Btn_SoulToQuest":
                if (IsSwitchedOn(ContentDefine.CONTENT_QUEST))
                    Windows.OpenGroupWindow(UI_UID.Challenge, SoulChallengeView);
                break;
            case "Btn_Exchange":
                // The switch is tested first, so OpenPossibleCheck does not run while the auction
                // is switched off.
                if (IsSwitchedOn(ContentDefine.CONTENT_AUCTION) && CUIAuctionWindow.OpenPossibleCheck())
                    OpenAuction();
                break;
            default:
                Hud.Main?.UIMainMenu?.OnMenuButtonClick(button.Name);
                break;
        }
    }

    protected override void OnStart()
    {
        m_barNormalSoul.Init(NORMAL_SOUL_MAX_COUNT, Amounts.NormalSoul);
        m_barNatureSoul.Init(NATURE_SOUL_MAX_COUNT, Amounts.NatureSoul);
    }

    private static int Bonus(ESoulState state, uint effect) =>
        state == ESoulState.APPLIED_SOUL_EFFECT
            ? CGameTable.EffectData.GetValue(effect).Option_Value / EffectUnitsPerPercent
            : 0;

    /// <summary>
    /// The window opens itself on the category: opened first, its listings would ask for their first page, and the
    /// category's own request, too soon after it, would be dropped.
    /// </summary>
    private static void OpenAuction() =>
        Windows
            .GetCreateWindow<CUIAuctionWindow>(UI_UID.Auction)
            ?.OpenCurCategoryList(SoulAuctionCategory, SoulAuctionSubCategory);

    private void ShowCount(UIBar bar, int count)
    {
        bar.Cur = count;
        // The count passed in covers only one kind of soul, so the state is worked out again from
        // both totals.
        SetSoulState();
    }
}
