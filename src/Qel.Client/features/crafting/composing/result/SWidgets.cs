namespace Qel;

/// <summary>The closed result box, waiting for a tap.</summary>
public sealed class SWidgetResultWait : Component
{
    public Button btnClickFullScreen;

    public SceneObject goParent => Node;
}

/// <summary>The candidates, the roulette marker and the buttons under them.</summary>
public sealed class SWidgetResultOpen : Component
{
    public CUIItemComposeResultSlot[] arrSlot = new CUIItemComposeResultSlot[
        ItemComposeHelper.COMPOSE_RESULT_ITEM_COUNT
    ];
    public List<CEffectGrade> listHighestGradeEffect = [];
    public Button btnAction;
    public Button btnCloseTop;
    public UIFxSound effRoulette;

    public SceneObject goParent => Node;

    /// <summary>The slots not picked yet, in order: eight for the first roulette, seven for the second.</summary>
    public IEnumerable<CUIItemComposeResultSlot> GetActiveSlots() =>
        arrSlot.Where(slot => slot.State < CUIItemComposeResultSlot.EState.FIRST_CHOICE);
}

/// <summary>What shows in every state: the glow of the best candidate grade.</summary>
public sealed class SWidgetCommon : Component
{
    public List<CEffectGrade> listMidMaxGradeEffect = [];
}

/// <summary>The popup's settings that a layout may change.</summary>
public sealed class SConstantValue
{
    /// <summary>Seconds between the slots showing and the roulette starting by itself.</summary>
    public float fStartDelay = 1.0f;
}
