namespace Qel.Engine;

/// <summary>Reaches the rectangle of a UI node from the node or any of its components.</summary>
public static class UiNodes
{
    extension(SceneObject node)
    {
        public UiRect Rect =>
            node.Transform as UiRect
            ?? throw new InvalidOperationException($"'{node.Name}' is no UI node. Make it with UiRect.Create.");
    }

    extension(Component component)
    {
        public UiRect Rect => component.Node.Rect;
    }
}
