/*
 * Binds the lucky wheel's fields to nodes of its layout. OnEdit does the work when its flag is
 * set, with Part for single nodes, ButtonAndText for a button and its caption, and EffectSet for
 * groups of effects. Part throws on a missing node, so a broken layout fails during binding, while
 * the nullable fields are looked up directly and may stay null.
 */
namespace Qel;

// The lucky wheel finds its parts by their names in its layout.
public sealed partial class CUILuckyWheelPopup
{
    [SetByCode]
    private Transform m_trWheel;

    [SetByCode]
    private SceneObject m_goResultList;

    [SetByCode]
    private ScrollView m_ResultScroll;

    [SetByCode]
    private Transform m_trResultItems;

    private Image? m_imgBackground;

    [SetByCode]
    private Button m_btnExit;

    [SetByCode]
    private Button m_btnSpin01;

    [SetByCode]
    private Button m_btnSpin10;

    [SetByCode]
    private Button m_btnSkip;

    [SetByCode]
    private Button m_btnBack;

    [SetByCode]
    private Button m_btnRetry;

    [SetByCode]
    private Label m_txtSkip;

    [SetByCode]
    private Label m_txtRetry;

    [SetByCode]
    private Label m_txtSpin01Count;

    [SetByCode]
    private Label m_txtSpin10Count;

    private Label? m_txtWarning;

    [SetByCode]
    private Label m_txtSpin01;

    [SetByCode]
    private Label m_txtSpin10;

    private Label? m_txtGetData;

    [SetByCode]
    private SceneObject m_goSpinSound;

    [SetByCode]
    private Transform m_trTopPrizes;

    [SetByCode]
    private Transform m_trOtherPrizes;

    [SetByCode]
    private SceneObject m_goWaiting;

    [SetByCode]
    private SceneObject m_goDimmed;

    /// <summary>
    /// Indexed by tier index, one below the tier number. Entries may be null, so users must check
    /// before switching one on.
    /// </summary>
    private SceneObject?[] m_goTierHighlights = [];
    /// <summary>
    /// This array, m_goStart and m_goEnd are all read with the same effectIndex, so their sets must
    /// keep the same order.
    /// </summary>
    private SceneObject[] m_goTurning = [];
    private SceneObject[] m_goStart = [];
    private SceneObject[] m_goEnd = [];

    /// <summary>With <paramref name="isEdit"/> set, binds every part by its node's name.</summary>
    public override void OnEdit(bool isEdit)
    {
        base.OnEdit(isEdit);
        if (!isEdit)
            return;

        m_trWheel = Part("Plate_Roulette").Transform;
        // The names must match the layout letter for letter, including unusual spellings such as
        // this one and the space in "Text _Warning_text".
        m_goResultList = Part("Roulette_ItemLsit");
        m_ResultScroll = m_goResultList.Descendant("ScrollView")!.Require<ScrollView>();
        m_trResultItems = m_goResultList.Descendant("Content")!.Transform;
        m_imgBackground = Node.Descendant("UI_Roulette_BG")?.Get<Image>();
        m_btnExit = Part("Btn_Exit").Require<Button>();
        (m_btnSpin01, m_txtSpin01Count) = ButtonAndText("Btn_Spin_01");
        (m_btnSpin10, m_txtSpin10Count) = ButtonAndText("Btn_Spin_10");
        (m_btnSkip, m_txtSkip) = ButtonAndText("Btn_Skip");
        m_btnBack = Part("Btn_Back").Require<Button>();
        (m_btnRetry, m_txtRetry) = ButtonAndText("Btn_Retry");
        m_txtWarning = Node.Descendant("Text _Warning_text")?.Get<Label>();
        m_txtSpin01 = Part("Text_Spin01").Require<Label>();
        m_txtSpin10 = Part("Text_Spin10").Require<Label>();
        m_txtGetData = Node.Descendant("Text_GetData")?.Get<Label>();
        m_goSpinSound = Part("SoundObject");
        // Both prize groups contain a node called ItemSlot_Container, so each is searched for
        // under its own parent.
        m_trTopPrizes = Part("Top").Descendant("ItemSlot_Container")!.Transform;
        m_trOtherPrizes = Part("Etc").Descendant("ItemSlot_Container")!.Transform;
        m_goWaiting = Part("UI_FX_Roulette_Waiting");
        m_goDimmed = Part("Image_dimed");
        // Tier 1 is Roulette_01 at index 0, with numbers padded to two digits. A missing node
        // stays in the array as null, which keeps the later tiers at their own index.
        m_goTierHighlights =
        [
            .. Enumerable.Range(1, rouletteTierCount).Select(n => Node.Descendant($"Roulette_{n:D2}")),
        ];
        m_goTurning = EffectSet("fx_bg", "fx_bg_Grade2", "fx_bg_Grade1");
        m_goStart = EffectSet("UI_FX_Roulette_Start", "UI_FX_Roulette_Start_Grade2", "UI_FX_Roulette_Start_Grade1");
        m_goEnd = EffectSet("UI_FX_Roulette_End", "UI_FX_Roulette_End_Grade2", "UI_FX_Roulette_End_Grade1");
    }

    private SceneObject Part(string name) =>
        Node.Descendant(name) ?? throw new InvalidOperationException($"The lucky wheel's layout lacks {name}.");

    /// <summary>
    /// The caption is searched for inside the button, since several buttons have a child named
    /// Text.
    /// </summary>
    private (Button, Label) ButtonAndText(string name)
    {
        var button = Part(name);
        return (button.Require<Button>(), button.Descendant("Text")!.Require<Label>());
    }

    /// <summary>The ordinary set first, then those of tier 2 and tier 1.</summary>
    private SceneObject[] EffectSet(params string[] names)
    {
        // A name missing from the layout throws in Part; the length check catches a call that
        // passes the wrong number of names.
        var set = names.Select(Part).ToArray();
        return set.Length == TYPE_COUNT ? set : throw new InvalidOperationException("An effect set has three parts.");
    }
}
