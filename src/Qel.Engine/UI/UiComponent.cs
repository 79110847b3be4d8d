namespace Qel.Engine;

/// <summary>A component that lives on a UI node.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Node.Rect;

    /// <summary>False in a template and before the component is added, where a change raises no event.</summary>
    private protected bool IsInScene => Node?.Scene is not null;

    /// <summary>Has the node measured and laid out again. An object initialiser may call it before there is one.</summary>
    private protected void InvalidateContent() => Node?.Rect.InvalidateContent();

    /// <summary>Stores a setting and says whether it changed.</summary>
    protected static bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        return true;
    }
}
