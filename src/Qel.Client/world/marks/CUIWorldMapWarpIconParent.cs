namespace Qel;

/// <summary>The root of one world's warp icons.</summary>
public sealed class CUIWorldMapWarpIconParent : Component
{
    /// <summary>False while the territory map makes its copies, which are only to be looked at.</summary>
    public static bool m_blForWorldmap = true;

    public UiRect? defaultPositionObject;
    public List<SceneObject> occupyWarEffects = [];
    public List<SceneObject>? changingIcons;

    public Vector2 GetDefaultPosition() => defaultPositionObject?.Offset ?? Vector2.Zero;

    protected override void OnStart()
    {
        changingIcons ??= [.. Node.FindAllBelow<CUIWorldMapChangingIcon>().Select(icon => icon.Node)];
        changingIcons.ForEach(icon => icon.SetActive(m_blForWorldmap));
        occupyWarEffects.ForEach(effect => effect.SetActive(m_blForWorldmap && !RiftRules.IsPeace));
    }
}
