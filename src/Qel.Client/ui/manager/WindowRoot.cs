namespace Qel;

/// <summary>The parents that windows are created under.</summary>
internal enum WindowRoot
{
    MainEnd,
    MainEndSafe,
    Full,
    Popup,
    Top,
    Effect,
    ResidentCanvas,
    Sleep,
    ResourceManager,
}
