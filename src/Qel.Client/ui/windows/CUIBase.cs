namespace Qel;

/// <summary>A piece of UI that can be shown and hidden.</summary>
public class CUIBase : Base
{
    /// <summary>The object's own switch. Writing it does nothing once the object is destroyed.</summary>
    public bool ACTIVE
    {
        get => Node.IsActive;
        set => Node.IfAlive?.SetActive(value);
    }

    public string NAME
    {
        get => Node.Name;
        set => Node.Name = value;
    }
}
