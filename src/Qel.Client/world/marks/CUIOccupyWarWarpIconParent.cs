namespace Qel;

/// <summary>Shows the Rift's warp icons for peace, or those for the occupy war.</summary>
public sealed class CUIOccupyWarWarpIconParent : Component
{
    public List<SceneObject>? normalWarpIcons;
    public List<SceneObject>? warTimeWarpIcons;

    public void SetIcons(bool isNormalTime)
    {
        normalWarpIcons?.ForEach(icon => icon.SetActive(isNormalTime));
        warTimeWarpIcons?.ForEach(icon => icon.SetActive(!isNormalTime));
    }

    protected override void OnStart() => SetIcons(RiftRules.IsPeace);
}
