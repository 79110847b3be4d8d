namespace Qel;

/// <summary>The game's video player.</summary>
public class CMediaPlayerCtrl : MoviePlayer
{
    public void SetVolumeByOption() => Volume = COption.BgmVolume * 0.01f;

    /// <summary>Blanks the surfaces that showed the video.</summary>
    public void ClearView()
    {
        var black = Assets.Load<Texture>("GUI/black");
        foreach (var target in TargetObjects)
        {
            target.Get<MeshRenderer>()?.Material?.Texture = black;
            target.Get<TextureView>()?.Source = black;
        }
    }
}
