namespace Qel;

/// <summary>Passes the drags on an entry that takes them itself on to the scroll view above it.</summary>
public class DragContents : Component, IDragHandler
{
    public SceneObject? ParentScrol;

    public void OnBeginDrag(PointerEvent pointer) => PassOn(nameof(OnBeginDrag), pointer);

    public void OnDrag(PointerEvent pointer) => PassOn(nameof(OnDrag), pointer);

    public void OnEndDrag(PointerEvent pointer) => PassOn(nameof(OnEndDrag), pointer);

    protected override void OnCreate() => ParentScrol ??= Node.FindInParentsObject<ScrollView>();

    private void PassOn(string message, PointerEvent pointer)
    {
        // A scroll view on this very node has heard the drag already, and the message would come back here.
        if (ParentScrol != Node)
            ParentScrol.IfAlive?.Send(message, pointer);
    }
}
