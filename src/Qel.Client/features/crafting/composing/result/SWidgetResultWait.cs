namespace Qel;

/// <summary>The closed result box, waiting for a tap.</summary>
public sealed class SWidgetResultWait : Component
{
    public Button btnClickFullScreen;

    public SceneObject goParent => Node;
}
