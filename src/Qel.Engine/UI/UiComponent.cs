namespace Qel.Engine;

/// <summary>A component that lives on a UI node.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Node.Rect;

    /// <summary>Stores a setting and says whether it changed.</summary>
    protected static bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        return true;
    }
}
