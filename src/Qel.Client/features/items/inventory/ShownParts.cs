namespace Qel;

/// <summary>
/// What a window beside the bag shows that a floating item name must not hide: its texts, its buttons, its bars, its
/// slots that hold something, and the item details that a pick opens over it. An empty slot, with its frame and its
/// number, may be covered. The bag's own are left out, since the name keeps beside the bag already.
/// </summary>
public static class ShownParts
{
    public static IEnumerable<Transform> Of(Component window)
    {
        SceneObject root = window.Node;
        IEnumerable<Component> parts =
        [
            .. root.FindAllBelow<Label>().Where(label => label.Text.Length > 0 && !InASlot(label)),
            .. root.FindAllBelow<Button>().Where(button => !InASlot(button)),
            .. root.FindAllBelow<Slider>(),
            .. root.FindAllBelow<CUISlotBase>().Where(HoldsSomething),
        ];
        return
        [
            .. parts.Where(part => part.Node.FindAbove<CUIInven>() is null).Select(part => part.Transform),
            .. CUIItemInfoWindow.ShownPanels,
        ];
    }

    private static bool InASlot(Component part) => part.Node.FindAbove<CUISlotBase>() is not null;

    private static bool HoldsSomething(CUISlotBase slot) =>
        slot.ItemIndex != 0 || slot.PropertType != EPropertType.NONE || slot.MonsterIndex != 0;
}
