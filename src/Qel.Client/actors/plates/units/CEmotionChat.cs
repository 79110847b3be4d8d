using System.Collections;

namespace Qel;

/// <summary>An emoticon over a name.</summary>
public sealed class CEmotionChat : CHudUnit
{
    public const string c_strPath = "UI/ChatEmotion";
    public const float c_EmoticonPlaySecond = 3f;
    public const float EMOTICON_ANIMATION_PLAYTIME = c_EmoticonPlaySecond;
    private const string PictureFolder = "UITexture/Emoticon/";
    private const float PictureSize = 128;

    public Image m_Image;
    public TweenPlayer m_animatorEmoticon;

    public override string GetResPath() => c_strPath;

    /// <summary>A second emoticon takes the place of the first, and goes when that one would have.</summary>
    public void SetEmoticon(int nEmoticonDataID)
    {
        string key = CGameTable.Emoticon.GetValue(nEmoticonDataID).m_strAnimationKey;
        Log.Info($"Emoticon AnimationPlayName:{key}");
        if (key == "" || CAssetManager.GetAsset<Sprite>(PictureFolder + key) is not { } picture)
        {
            Off();
            return;
        }

        ACTIVE = true;
        InitTransformInfo();
        m_Image.Sprite = picture;
        m_animatorEmoticon.RestartAll();
        Run(EndInTime());
    }

    public void InitTransformInfo()
    {
        Node.Rect.Size = new Vector2(PictureSize);
        m_Image.Color = Color.White;
        m_Image.Transform.LocalScale = Vector3.One;
        m_Image.Transform.LocalRotation = Quaternion.Identity;
    }

    public void Off()
    {
        Leave();
        InitTransformInfo();
    }

    private IEnumerator EndInTime()
    {
        yield return Wait.Seconds(EMOTICON_ANIMATION_PLAYTIME);
        Off();
    }
}
