namespace Qel;

/// <summary>Binds the pooled toggles that choose a category.</summary>
internal static class CategoryToggles
{
    /// <summary>Sets the toggle's state without choosing; from then on, switching it on chooses.</summary>
    public static void Join(this Toggle toggle, ToggleGroup group, bool isOn, Action choose)
    {
        toggle.Group = null;
        toggle.SetSilently(isOn);
        toggle.Group = group;
        toggle.Changed.Set(isNowOn =>
        {
            if (isNowOn)
                choose();
        });
    }
}
