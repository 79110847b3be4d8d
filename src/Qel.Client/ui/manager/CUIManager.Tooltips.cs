namespace Qel;

// The tooltips and the drag icon that all windows share.
public sealed partial class CUIManager
{
    private const float GapAbove = 15;
    private const float GapBelow = 1;

    public static Image? s_DraggedIcon;

    public SceneObject m_ItemNameObj;
    public Label m_ItemNameText;
    public SceneObject m_BuffObj;

    /// <summary>Starts dragging a copy of an image, or with null ends it.</summary>
    public static void SetDraggedIcon(Image? image)
    {
        if (!s_DraggedIcon.IsAlive)
            s_DraggedIcon = CreateDraggedIcon();

        s_DraggedIcon.SetActive(image is not null);
        s_DraggedIcon.Sprite = image?.Sprite;
        if (image is null)
            return;

        s_DraggedIcon.Rect.Size = image.Rect.Size;
        s_DraggedIcon.Rect.MoveToScreenPoint(image.Rect.ScreenRect.Center);
    }

    public static void SetDraggedPosition(PointerEvent eventData) =>
        s_DraggedIcon.IfAlive?.Rect.MoveToScreenPoint(eventData.Position);

    public void ItemNameToolTip(string strName, UiRect target) => ShowName(strName, target, Above(target));

    public void PetCollectToolTip(string strName, UiRect target) =>
        ShowName(strName, target, -((target.Height / 2) + GapBelow));

    public void BuffToolTip(uint BuffIdx, UiRect target)
    {
        PlaceTooltip(m_BuffObj.Rect, target, Above(target));
        m_BuffObj.Require<CUIBuffTooltip>().SetTarget(target, BuffIdx);
    }

    private static float Above(UiRect target) => (target.Height / 2) + GapAbove;

    private static void PlaceTooltip(UiRect tooltip, UiRect target, float rise)
    {
        tooltip.MoveToScreenPoint(target.ScreenRect.Center);
        tooltip.LocalPosition += Vector3.Up * rise;
        tooltip.KeepOnScreen();
    }

    private static Image CreateDraggedIcon()
    {
        var canvas = HasInstance ? s_Instance.m_Canvas : Scenes.Find<Canvas>();
        var rect = UiRect.Create("DraggedIcon", canvas?.Node);
        rect.Anchor = Anchor.Center;
        return rect.Node.Add(new Image { TakesPointer = false, KeepAspect = true });
    }

    private void ShowName(string name, UiRect target, float rise)
    {
        // Hiding it first starts its time on screen afresh.
        m_ItemNameObj.SetActive(false);
        m_ItemNameText.Text = name;
        m_ItemNameObj.SetActive(true);
        PlaceTooltip(m_ItemNameObj.Rect, target, rise);
        m_ItemNameObj.Require<CUIItemNameTooltip>().SetTarget(target);
    }
}
