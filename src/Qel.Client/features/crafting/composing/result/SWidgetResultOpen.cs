namespace Qel;

/// <summary>The candidates, the roulette marker and the buttons under them.</summary>
public sealed class SWidgetResultOpen : Component
{
    public CUIItemComposeResultSlot[] arrSlot = new CUIItemComposeResultSlot[
        ItemComposeHelper.COMPOSE_RESULT_ITEM_COUNT
    ];
    public List<CEffectGrade> listHighestGradeEffect = [];
    public Button btnAction;

    /// <summary>Stands in the popup's title bar, as every popup's way out does, and shows only with the candidates.</summary>
    [SetByCode]
    public Button btnCloseTop;

    public UIFxSound effRoulette;

    public SceneObject goParent => Node;

    /// <summary>The slots not picked yet, in order: eight for the first roulette, seven for the second.</summary>
    public IEnumerable<CUIItemComposeResultSlot> GetActiveSlots() =>
        arrSlot.Where(slot => slot.State < CUIItemComposeResultSlot.EState.FIRST_CHOICE);
}
