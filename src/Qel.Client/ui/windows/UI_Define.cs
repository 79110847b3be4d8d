/*
 * Holds compile-time constants for the UI, two numbers and four name prefixes, whose values are
 * built into the code that uses them.
 */
namespace Qel;

/// <summary>Constants that several windows share.</summary>
public static class UI_Define
{
    public const float UI_PLANE_DISTANCE = 100f;
    public const float m_fFadeTime = 0.5f;
    public const string UI_Minimap_PreName = "UI_HUD_Minimap_";
    public const string UI_Localmap_PreName = "UI_HUD_Localmap_";
    public const string UI_Worldmap_PreName = "UI_HUD_Worldmap_";
    public const string UI_MenuIcon_PreName = "UI_Menu_Icon_";
}
